using Engine;

namespace Game.Tests;

/// <summary>The UI under a root, reached by child path as the windows find their controls; a missing child fails with its path.</summary>
public static class UiPaths
{
    public static GameObject At(this Transform root, string path) =>
        root.Find(path)?.GameObject ?? throw new InvalidOperationException($"no '{path}' under '{root.Name}'");

    public static string TextAt(this Transform root, string path) =>
        root.At(path).GetComponent<Text>()?.Value ?? throw new InvalidOperationException($"'{path}' has no text");

    /// <summary>Whether the child's own switch is on (its parents aside).</summary>
    public static bool ShownAt(this Transform root, string path) => root.At(path).ActiveSelf;

    public static void ClickAt(this Transform root, string path) =>
        (root.At(path).GetComponent<Button>() ?? throw new InvalidOperationException($"'{path}' is no button")).OnClick.Invoke();
}
