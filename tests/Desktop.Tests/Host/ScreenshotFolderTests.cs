using Tests.Shared;

namespace Desktop.Tests.Host;

/// <summary>The screenshot's folder is made when it can be, and a folder that cannot be made is a refusal, not a crash.</summary>
public sealed class ScreenshotFolderTests
{
    // where the screenshot goes, relative to a fresh folder → whether its folder can be made
    [Theory]
    [InlineData("shot.png", true)]
    [InlineData("new/deeper/shot.png", true)]
    [InlineData("a-file/shot.png", false)] // a file stands where the folder would be
    public void The_folder_is_made_or_refused(string relative, bool made)
    {
        using var dir = new TempDataDir("shots");
        File.WriteAllText(Path.Combine(dir.Path, "a-file"), "");
        var file = Path.Combine(dir.Path, relative);

        Assert.Equal(made, DesktopHost.MakeFolderOf(file));
        Assert.Equal(made, Directory.Exists(Path.GetDirectoryName(file)));
    }
}
