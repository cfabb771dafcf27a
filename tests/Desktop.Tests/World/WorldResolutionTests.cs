namespace Desktop.Tests.World;

/// <summary>The world's resolution is capped only in very large frames, keeping the frame's shape.</summary>
public class WorldResolutionTests
{
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(810, 1440, 810, 1440)]
    [InlineData(1080, 1920, 810, 1440)]
    [InlineData(1440, 2560, 810, 1440)]
    [InlineData(2000, 1500, 1920, 1440)]
    [InlineData(1, 3000, 1, 1440)]
    public void Only_frames_taller_than_the_cap_are_scaled_down_to_it(int width, int height, int expectedWidth, int expectedHeight)
    {
        Assert.Equal((expectedWidth, expectedHeight), WorldResolution.For(width, height));
    }
}
