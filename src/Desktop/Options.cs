/*
 * Walks the argument array once, left to right, and fills an Options object whose nullable fields
 * stay null when their option is absent. An option that takes a value pulls it from the array
 * through a local function that moves the loop's own index. The first bad argument ends the parse
 * with null and a reason, so a caller must test the result before using it. Rules that join two
 * options are checked after the loop, which makes the order of arguments irrelevant to them.
 */
using System.Globalization;

namespace Desktop;

/// <summary>The game's command line.</summary>
public sealed class Options
{
    public bool Headless;
    public int? Frames;
    public string? DataDir;
    public string? Screenshot;
    public bool Testers;
    public bool Help;
    public string? Scene;
    public int? Seed;

    public const string Usage =
        "usage: IdleDanceHall [--headless] [--frames N] [--data-dir DIR] [--screenshot PATH] [--testers] [--scene NAME] [--seed N] [--help]\n" +
        "  --headless         run without a window (no display needed)\n" +
        "  --frames N         stop after N frames\n" +
        "  --data-dir DIR     keep progress and the log in DIR\n" +
        "  --screenshot PATH  write a PNG of the window after the last frame (needs --frames)\n" +
        "  --testers          show the testers' cheat panel\n" +
        "  --scene NAME       start in the named scene instead of the usual first one\n" +
        "  --seed N           seed the simulated plugin's random replies so they repeat (the hall's own draws are not seeded)\n" +
        "  --help             show this text";

    /// <summary>Parses the arguments; on a bad one returns null and the one-line reason.</summary>
    public static Options? Parse(string[] args, out string? error)
    {
        var o = new Options();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Advances the loop's i, so the value is not read again as an option. At the end of
            // the array it returns null and leaves i alone. Whatever comes next counts as the
            // value, even text starting with dashes.
            string? Next()
            {
                if (i + 1 >= args.Length) return null;
                return args[++i];
            }
            switch (a)
            {
                case "--headless": o.Headless = true; break;
                case "--testers": o.Testers = true; break;
                case "--help": case "-h": o.Help = true; break;
                case "--frames":
                {
                    var v = Next();
                    // NumberStyles.None accepts digits only, so "+5", "-5" and " 5" fail to parse,
                    // as does a number beyond int; "0" parses and is refused by the last test.
                    if (v == null || !int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
                    {
                        error = $"--frames needs a positive whole number, got '{v ?? ""}'";
                        return null;
                    }
                    o.Frames = n;
                    break;
                }
                case "--data-dir":
                {
                    var v = Next();
                    if (string.IsNullOrWhiteSpace(v)) { error = "--data-dir needs a folder"; return null; }
                    o.DataDir = v;
                    break;
                }
                case "--screenshot":
                {
                    var v = Next();
                    if (string.IsNullOrWhiteSpace(v)) { error = "--screenshot needs a file path"; return null; }
                    o.Screenshot = v;
                    break;
                }
                case "--seed":
                {
                    var v = Next();
                    // Unlike --frames, a leading sign and zero are accepted: "-7" gives -7.
                    if (v == null || !int.TryParse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                    {
                        error = $"--seed needs a whole number, got '{v ?? ""}'";
                        return null;
                    }
                    o.Seed = seed;
                    break;
                }
                case "--scene":
                {
                    var v = Next();
                    if (string.IsNullOrWhiteSpace(v)) { error = "--scene needs a scene name"; return null; }
                    o.Scene = v;
                    break;
                }
                default:
                    error = $"unknown option '{a}'";
                    return null;
            }
        }
        // A screenshot is taken after the last frame, so the run needs an end: "--screenshot
        // a.png" alone stops after 60 frames, while an explicit --frames is kept.
        if (o.Screenshot != null && o.Frames == null) o.Frames = 60;
        if (o.Screenshot != null && o.Headless) { error = "--screenshot needs a window; leave out --headless"; return null; }
        return o;
    }
}
