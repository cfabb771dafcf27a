/*
 * Checks the text pipeline in two parts: RichText.Parse, which splits markup into coloured and
 * bold runs, and TextLayout.Build, which breaks text into lines for a given width. Show flattens
 * runs into a string for comparison. The widths rely on the approximate measurer that the base
 * fixture installs, so the expected breaks change if its metrics do.
 */
namespace Engine.Tests.UI;

public class TextTests : UiFixture
{
    /// <summary>
    /// Joins runs with "|" and prefixes each with its colour as hex, then "b:" if bold. A run
    /// without a colour gets no prefix, which tells "no colour set" from any actual colour.
    /// </summary>
    static string Show(List<TextRun> runs) => string.Join("|", runs.Select(r =>
        (r.Color is { } c ? $"#{(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}:" : "")
        + (r.Bold ? "b:" : "") + r.Text));

    /// <summary>
    /// Nested tags combine, and an unclosed colour lasts to the end. An unknown colour, a bracket
    /// with spaces and a closing tag without an opener stay as visible text.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a<color=red>b</color>c", "a|#FF0000:b|c")]
    [InlineData("<color=#00FF80>x</color>", "#00FF80:x")]
    [InlineData("<color=\"blue\">x</color>", "#0000FF:x")]
    [InlineData("<b>bold <color=yellow>both</color></b> no", "b:bold |#FFFF00:b:both| no")]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>")]
    [InlineData("a < b > c </b>", "a < b > c </b>")]
    [InlineData("<color=red>open", "#FF0000:open")]
    [InlineData("“<color=red>a@b.c</color>”", "“|#FF0000:a@b.c|”")]
    public void RichTextReadsColourAndBoldTags(string text, string expected) =>
        Assert.Equal(expected, Show(RichText.Parse(text, rich: true)));

    [Fact]
    public void WithoutRichTextMarkupIsShownExactly()
    {
        const string s = "<color=red>x</color><b>y</b>";
        Assert.Equal(s, Show(RichText.Parse(s, rich: false)));
        var label = new GameObject("t", rect: true).AddComponent<Text>();
        label.Value = s;
        // The label's rich-text setting is untouched, so markup is plain text by default. The
        // large width keeps it on one line, which Single requires.
        var layout = label.GetLayout(10000);
        Assert.Equal(s, string.Concat(layout.Lines.Single().Runs.Select(r => r.Text)));
    }

    [Fact]
    public void LinesBreakAtLineFeedsAndWrapBetweenWords()
    {
        // Approximate metrics at size 10: letters 5.5, spaces 3.
        var layout = TextLayout.Build("aaaa bbbb cccc\nd", 10, false, false, 50);
        // "aaaa bbbb" measures 22 + 3 + 22 = 47 and fits in 50; another space and word would make
        // 72. The space at the break is dropped, so the width stays 47.
        Assert.Equal(new[] { "aaaa bbbb", "cccc", "d" }, layout.Lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))));
        Assert.Equal(3 * 12f, layout.Height, 3);
        Assert.Equal(47f, layout.Width, 3);
    }

    [Fact]
    public void ChineseWrapsBetweenCharactersAndLongWordsBreak()
    {
        var cjk = TextLayout.Build("你好，舞厅欢迎你", 10, false, false, 35);
        Assert.Equal(new[] { "你好，", "舞厅欢", "迎你" }, cjk.Lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))));
        var longWord = TextLayout.Build("abcdefghij", 10, false, false, 30);
        // Five letters take 27.5 and a sixth would make 33, over the limit of 30, so the word is
        // cut there.
        Assert.Equal(new[] { "abcde", "fghij" }, longWord.Lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))));
    }
}
