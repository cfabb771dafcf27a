/*
 * DataPaths.Resolve picks the data directory from an explicit option, then the environment, then a
 * platform default. The environment comes in as a lookup function and the platform as a flag, so
 * the tests never change real variables.
 */
using Engine;

namespace Engine.Tests.Prefs;

public sealed class DataPathsTests
{
    /// <summary>
    /// Option and environment paths are used as given, while the XDG and home locations get the
    /// program's folder appended. Blank values count as unset, and a relative XDG path is passed
    /// over in favour of the home directory.
    /// </summary>
    [Theory]
    [InlineData("/opt/d", "/env/d", "/xdg", "/opt/d")]
    [InlineData(null, "/env/d", "/xdg", "/env/d")]
    [InlineData("  ", "/env/d", "/xdg", "/env/d")]
    [InlineData(null, null, "/xdg", "/xdg/IdleDanceHall")]
    [InlineData(null, "", "", "/home/u/.local/share/IdleDanceHall")]
    [InlineData(null, null, "relative/xdg", "/home/u/.local/share/IdleDanceHall")]
    public void Option_then_environment_then_xdg_data_home(string? option, string? env, string? xdg, string expected)
    {
        var vars = new Dictionary<string, string?>
        {
            ["IDLEDANCEHALL_DATA_DIR"] = env,
            ["XDG_DATA_HOME"] = xdg,
            ["HOME"] = "/home/u",
        };
        Assert.Equal(Path.GetFullPath(expected), DataPaths.Resolve(option, v => vars.GetValueOrDefault(v), linux: true));
    }

    [Fact]
    public void Elsewhere_the_local_application_data_folder_is_used()
    {
        string expected = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "IdleDanceHall");
        Assert.Equal(expected, DataPaths.Resolve(null, _ => null, linux: false));
    }

    [Fact]
    public void A_relative_option_becomes_a_full_path()
    {
        Assert.Equal(Path.GetFullPath("saves"), DataPaths.Resolve("saves", _ => null, linux: true));
    }
}
