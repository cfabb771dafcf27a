namespace Desktop.Tests.Host;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]       // the default window: exact
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]   // the reference itself
    [InlineData(1280, 1024, 352, 0, 576, 1024)]  // wide: bars left and right
    [InlineData(300, 2000, 0, 733, 300, 533)]    // tall: bars above and below
    [InlineData(1080, 1080, 236, 0, 608, 1080)]  // square: 607.5 rounds to even
    [InlineData(2000, 500, 859, 0, 281, 500)]
    [InlineData(0, 0, 0, 0, 1, 1)]               // minimised: still one pixel
    [InlineData(-5, 100, 0, 49, 1, 2)]
    public void The_frame_keeps_its_aspect_fills_one_side_and_is_centred(int ww, int wh, int x, int y, int w, int h)
    {
        Assert.Equal((x, y, w, h), Letterbox.Fit(ww, wh, Engine.Screen.ReferenceWidth, Engine.Screen.ReferenceHeight));
    }
}
