/*
 * Pins down how Options.Parse reads a command line and what Options.Usage says. Each test line is
 * cut into arguments by Split and parsed; a good one is flattened by Show so that one comparison
 * covers all the options shown, and a bad one must give null options and the exact reason.
 */
namespace Desktop.Tests.Host;

public sealed class OptionsTests
{
    /// <summary>
    /// A null value prints as nothing, so "frames=" means that no frame count was set, which
    /// differs from "frames=0".
    /// </summary>
    static string Show(Options o) =>
        $"headless={o.Headless} frames={o.Frames} data={o.DataDir} shot={o.Screenshot} testers={o.Testers} help={o.Help} scene={o.Scene} seed={o.Seed}";

    /// <summary>
    /// A screenshot without a frame count gets 60 frames, and an explicit 5 wins over that. Options
    /// after --help are still read.
    /// </summary>
    [Theory]
    [InlineData("", "headless=False frames= data= shot= testers=False help=False scene= seed=")]
    [InlineData("--headless --frames 600 --data-dir /tmp/d", "headless=True frames=600 data=/tmp/d shot= testers=False help=False scene= seed=")]
    [InlineData("--screenshot a.png", "headless=False frames=60 data= shot=a.png testers=False help=False scene= seed=")]
    [InlineData("--screenshot a.png --frames 5", "headless=False frames=5 data= shot=a.png testers=False help=False scene= seed=")]
    [InlineData("--testers --scene Gallery --seed -42", "headless=False frames= data= shot= testers=True help=False scene=Gallery seed=-42")]
    [InlineData("-h", "headless=False frames= data= shot= testers=False help=True scene= seed=")]
    [InlineData("--help --headless", "headless=True frames= data= shot= testers=False help=True scene= seed=")]
    public void Good_command_lines(string line, string parsed)
    {
        var o = Options.Parse(Split(line), out var error);
        // Checked first, so a wrongly refused line fails showing its reason rather than on the
        // null options below.
        Assert.Null(error);
        Assert.Equal(parsed, Show(o!));
    }

    /// <summary>
    /// A missing value is reported as ''. The frame count takes no sign, so +5 is refused, while
    /// --seed accepts -42 above; 99999999999 is beyond the 32-bit range.
    /// </summary>
    [Theory]
    [InlineData("--frames", "--frames needs a positive whole number, got ''")]
    [InlineData("--frames 0", "--frames needs a positive whole number, got '0'")]
    [InlineData("--frames +5", "--frames needs a positive whole number, got '+5'")]
    [InlineData("--frames 99999999999", "--frames needs a positive whole number, got '99999999999'")]
    [InlineData("--seed 4.5", "--seed needs a whole number, got '4.5'")]
    [InlineData("--seed", "--seed needs a whole number, got ''")]
    [InlineData("--data-dir", "--data-dir needs a folder")]
    [InlineData("--screenshot", "--screenshot needs a file path")]
    [InlineData("--scene", "--scene needs a scene name")]
    [InlineData("--screenshot a.png --headless", "--screenshot needs a window; leave out --headless")]
    [InlineData("--fast", "unknown option '--fast'")]
    [InlineData("headless", "unknown option 'headless'")]
    public void Bad_command_lines_give_one_line_reasons(string line, string reason)
    {
        Assert.Null(Options.Parse(Split(line), out var error));
        Assert.Equal(reason, error);
    }

    [Fact]
    public void The_help_text_names_every_option_and_says_what_the_seed_really_seeds()
    {
        // A new option has to be added to this list by hand to be covered.
        foreach (string option in new[] { "--headless", "--frames", "--data-dir", "--screenshot", "--testers", "--scene", "--seed", "--help" })
            Assert.Contains(option, Options.Usage);
        // Single throws unless exactly one usage line starts with --seed, so the option needs a
        // line of its own.
        string seedLine = Options.Usage.Split('\n').Single(l => l.TrimStart().StartsWith("--seed", StringComparison.Ordinal));
        Assert.Contains("simulated plugin", seedLine);
        Assert.DoesNotContain("game's random draws", seedLine);
    }

    /// <summary>
    /// Empty pieces are dropped, so "" gives no arguments at all; an argument containing a space
    /// cannot be written in these cases.
    /// </summary>
    static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
