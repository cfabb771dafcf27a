/*
 * Checks that input fed between frames is reported by the next World.Step, with the pressed flag
 * gone a frame later, and that a culture maps to its language number.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Core;

public class InputTests : WorldFixture
{
    [Fact]
    public void PressAndReleaseInOneFrameReportBoth()
    {
        Input.FeedMousePosition(new Vector2(10, 20));
        Input.FeedMouseButton(0, true);
        Input.FeedMouseButton(0, false);
        World.Step();
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.True(Input.GetMouseButtonUp(0));
        Assert.False(Input.GetMouseButton(0));
        Assert.Equal(new Vector2(10, 20), Input.MousePosition);
        World.Step();
        Assert.False(Input.GetMouseButtonDown(0));
    }

    /// <summary>
    /// The two Chinese rows differ by region alone, so the language code isn't enough to choose the
    /// number.
    /// </summary>
    [Theory]
    [InlineData("en-US", 10)]
    [InlineData("zh-CN", 40)]
    [InlineData("zh-TW", 41)]
    [InlineData("fr-FR", 14)]
    public void LanguageNumbersFollowTheCulture(string culture, int number) =>
        Assert.Equal(number, Application.LanguageNumber(new System.Globalization.CultureInfo(culture)));
}
