/*
 * Gives test windows a common base that records each hook under the concrete window's type name,
 * such as "ProbeWindow.OnShow". The entries go to the static WindowsFixture.Journal, shared by all
 * windows, so one list shows the order across them.
 */
using Game.Framework;

namespace Game.Tests.Windows;

/// <summary>A window that writes each hook it runs into the fixture's journal.</summary>
public abstract class JournalWindow<T> : BaseWindowWrapper<T> where T : JournalWindow<T>
{
    /// <summary>Throws from SetData when the first argument is this text.</summary>
    public const string Fail = "fail";

    /// <summary>
    /// Stays as it was when SetData throws, since the failure comes before the assignment.
    /// </summary>
    public object?[]? LastArgs;

    void Note(string hook) => WindowsFixture.Journal.Add($"{typeof(T).Name}.{hook}");

    protected override void InitView()
    {
        // Listed in sibling order, at the moment the hook runs.
        var children = string.Join(",", Transform.Children.Select(c => c.GameObject.Name));
        Note($"InitView[{children}]");
    }

    protected override void SetData(object?[]? args)
    {
        Note("SetData");
        if (args is { Length: > 0 } && Equals(args[0], Fail)) throw new ArgumentException("bad arguments");
        LastArgs = args;
    }

    protected override void OnShow() => Note("OnShow");
    protected override void AddListeners() => Note("AddListeners");
    protected override void OnOpenStart() => Note("OnOpenStart" + (GameObject.ActiveSelf ? "(active)" : ""));
    protected override void OnOpenEnd() => Note("OnOpenEnd");
    protected override void RemoveListeners() => Note("RemoveListeners");
    protected override void OnCloseStart() => Note("OnCloseStart");

    protected override void OnCloseEnd()
    {
        Note("OnCloseEnd");
        // The base hook runs after the note, so the entry is written whatever the base does.
        base.OnCloseEnd();
    }
}
