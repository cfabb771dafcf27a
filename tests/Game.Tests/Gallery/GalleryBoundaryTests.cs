/*
 * Guards the border between game and gallery by reading the source files as text and the built
 * assembly by reflection. RepoRoot finds the checkout, Sources lists the code below it, and the
 * two tests compare folders with namespaces and search the other code for gallery type names.
 */
using System.Text.RegularExpressions;

namespace Game.Tests.Gallery;

/// <summary>
/// The gallery scenes are for looking at the game, not part of it: they live in one folder under
/// one namespace, and the shipping code names none of them.
/// </summary>
public sealed class GalleryBoundaryTests
{
    /// <summary>
    /// Runs once, before the first test, so a missing solution file fails the tests here with the
    /// message from RepoRoot.
    /// </summary>
    static readonly string GameSource = Path.Combine(RepoRoot(), "src", "Game");

    static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "IdleDanceHall.sln"))) return dir.FullName;
        throw new InvalidOperationException("no IdleDanceHall.sln above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// Only the path below GameSource is split, so a folder named bin higher up does not hide the
    /// sources.
    /// </summary>
    static IEnumerable<string> Sources() =>
        Directory.EnumerateFiles(GameSource, "*.cs", SearchOption.AllDirectories)
            .Where(f => !Path.GetRelativePath(GameSource, f).Split(Path.DirectorySeparatorChar).Any(p => p is "obj" or "bin"));

    /// <summary>
    /// Recognises the form that ends in a semicolon. A file without one gives null, which counts as
    /// a namespace of its own when a folder's values are compared.
    /// </summary>
    static string? Namespace(string file) =>
        File.ReadLines(file).Select(l => Regex.Match(l, @"^namespace ([\w.]+);")).FirstOrDefault(m => m.Success)?.Groups[1].Value;

    /// <summary>
    /// The separator keeps a sibling such as "GalleryTools" from counting as the gallery.
    /// </summary>
    static bool InGallery(string file) => Path.GetRelativePath(GameSource, file).StartsWith("Gallery" + Path.DirectorySeparatorChar);

    [Fact]
    public void Every_folder_holds_one_namespace_and_the_galleries_are_the_gallery_folder()
    {
        // A subfolder is a group of its own, so "Hall" and "Hall/Content" may differ.
        var byFolder = Sources().GroupBy(f => Path.GetRelativePath(GameSource, Path.GetDirectoryName(f)!))
            .ToDictionary(g => g.Key, g => g.Select(Namespace).Distinct().ToArray());
        Assert.All(byFolder, kv => Assert.True(kv.Value.Length == 1, $"{kv.Key}: {string.Join(", ", kv.Value)}"));
        Assert.Equal(new[] { "Game.Gallery" }, byFolder["Gallery"]);
        Assert.All(Sources().Where(f => Namespace(f) == "Game.Gallery"), f => Assert.True(InGallery(f), f));
    }

    [Fact]
    public void No_shipping_code_names_a_gallery_type()
    {
        // Nested types are left out, as are names with "<", which source code cannot spell. A
        // generic name loses its arity: "Pool`1" becomes "Pool".
        var galleryTypes = typeof(GameApp).Assembly.GetTypes()
            .Where(t => t.Namespace == "Game.Gallery" && !t.IsNested && !t.Name.Contains('<'))
            .Select(t => t.Name.Split('`')[0]).ToArray();
        // Proves that the filter really finds gallery types before the search relies on it.
        Assert.Contains("UiBuild", galleryTypes);
        // Whole words are matched in raw lines, so a mention in a comment or a string counts as a
        // use too.
        var word = new Regex(@"\bGame\.Gallery\b|\b(" + string.Join("|", galleryTypes) + @")\b");
        var uses = Sources().Where(f => !InGallery(f))
            .SelectMany(f => File.ReadLines(f).Select((line, i) => (f, i, line)))
            .Where(x => word.IsMatch(x.line))
            .Select(x => $"{Path.GetRelativePath(GameSource, x.f)}:{x.i + 1}: {x.line.Trim()}");
        Assert.Empty(uses);
    }
}
