/*
 * Exercises the window manager's life cycle: loading a template by class name, opening, closing,
 * reopening, groups and failures. Tests register templates through RegisterWindow, act through
 * Manager, and then compare the window's flags, the OpenWindows list, the hook journal and the
 * logged errors. OpenWindows holds class names in the order of opening. A loaded window stays
 * cached after closing, so Window returns the same instance later.
 */
using Engine;
using Game.Framework;

namespace Game.Tests.Windows;

public class WindowManagerTests : WindowsFixture
{
    [Theory]
    [InlineData(WindowType.Normal, "NormalCanvas")]
    [InlineData(WindowType.Modal, "ModalCanvas")]
    [InlineData(WindowType.Tips, "TipsCanvas")]
    [InlineData(WindowType.System, "SystemCanvas")]
    public void OpenLoadsTheWindowUnderTheCanvasOfItsType(WindowType type, string canvas)
    {
        RegisterWindow<ProbeWindow>(i => i.windowType = type);

        Manager.Open<ProbeWindow>("a");

        var w = Window<ProbeWindow>();
        Assert.Equal("Win_ProbeWindow", w.GameObject.Name);
        Assert.Equal(canvas, w.Transform.Parent!.GameObject.Name);
        Assert.True(w.hasOpen);
        Assert.True(w.GameObject.ActiveInHierarchy);
        Assert.Equal(new object?[] { "a" }, w.LastArgs);
        Assert.Equal(new[] { "ProbeWindow" }, Manager.OpenWindows);
        // Windows live in the persistent scene along with the UI root.
        Assert.Same(World.PersistentScene, w.GameObject.Scene);
    }

    [Fact]
    public void ReopeningAnOpenWindowDropsTheNewArgumentsAndKeepsItsPlace()
    {
        RegisterWindow<ProbeWindow>();
        RegisterWindow<OtherWindow>();
        Manager.Open<ProbeWindow>("first");
        Manager.Open<OtherWindow>();
        // Clears the hooks of the first opens, so that an empty journal proves the repeated Open
        // ran none.
        Journal.Clear();

        Manager.Open<ProbeWindow>("second");

        Assert.Empty(Journal);
        Assert.Equal(new object?[] { "first" }, Window<ProbeWindow>().LastArgs);
        // ProbeWindow is not raised either: the last child draws on top, and that is still
        // OtherWindow.
        Assert.Same(Window<OtherWindow>().Transform, Root.normalCanvas!.Transform.Children[^1]);
        Assert.Equal(new[] { "ProbeWindow", "OtherWindow" }, Manager.OpenWindows);
    }

    [Fact]
    public void TheWindowOpenedLastDrawsOnTopOfItsCanvas()
    {
        RegisterWindow<ProbeWindow>();
        RegisterWindow<OtherWindow>();
        Manager.Open<OtherWindow>();
        Manager.Open<ProbeWindow>();
        // The close matters, because opening a window that is still open would leave its place
        // among the children unchanged.
        Manager.Close<OtherWindow>();

        Manager.Open<OtherWindow>();

        Assert.Same(Window<OtherWindow>().Transform, Root.normalCanvas!.Transform.Children[^1]);
    }

    [Fact]
    public void CloseHidesTheWindowAndKeepsTheSameInstanceForTheNextOpen()
    {
        RegisterWindow<ProbeWindow>();
        Manager.Open<ProbeWindow>();
        var first = Window<ProbeWindow>();

        Manager.Close<ProbeWindow>();
        // The second close must do nothing, which the single RemoveListeners entry below confirms.
        Manager.Close<ProbeWindow>();

        Assert.False(first.hasOpen);
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Empty(Manager.OpenWindows);
        Assert.Equal(1, Journal.Count(j => j == "ProbeWindow.RemoveListeners"));

        Manager.Open<ProbeWindow>();
        Assert.Same(first, Window<ProbeWindow>());
        // InitView belongs to loading, so it must not run again when the cached instance reopens.
        Assert.Single(Journal, j => j.StartsWith("ProbeWindow.InitView"));
    }

    [Fact]
    public void ClosingAWindowThatWasNeverLoadedDoesNotLoadIt()
    {
        RegisterWindow<ProbeWindow>();

        Manager.Close<ProbeWindow>();
        // An unknown name is ignored just as quietly as a registered window that was never loaded.
        Manager.Close("NoSuchWindow");

        Assert.Empty(Journal);
        Assert.Empty(Root.normalCanvas!.Transform.Children);
        Assert.Empty(Log.Recent());
    }

    [Fact]
    public void OpeningAWindowOfAGroupClosesTheOthersOfThatGroupOnAnyCanvas()
    {
        RegisterWindow<ProbeWindow>(i => i.group = 1);
        // The shared group spans two canvases, Normal and Modal, so closing cannot depend on the
        // canvas.
        RegisterWindow<OtherWindow>(i => { i.group = 1; i.windowType = WindowType.Modal; });
        RegisterWindow<ThirdWindow>();
        Manager.Open<ProbeWindow>();
        Manager.Open<ThirdWindow>();

        Manager.Open<OtherWindow>();

        Assert.False(Window<ProbeWindow>().hasOpen);
        Assert.True(Window<ThirdWindow>().hasOpen);
        Assert.Equal(new[] { "ThirdWindow", "OtherWindow" }, Manager.OpenWindows);
    }

    [Fact]
    public void WindowsOfGroupZeroNeverCloseOthers()
    {
        // Registered without settings, both windows are in group 0, which CloseGroup can close as
        // a whole but which Open does not treat as exclusive.
        RegisterWindow<ProbeWindow>();
        RegisterWindow<OtherWindow>();
        Manager.Open<ProbeWindow>();
        Manager.Open<OtherWindow>();

        Manager.CloseGroup(0);
        Assert.Empty(Manager.OpenWindows);

        Manager.Open<ProbeWindow>();
        Manager.Open<OtherWindow>();
        Assert.Equal(new[] { "ProbeWindow", "OtherWindow" }, Manager.OpenWindows);
    }

    [Fact]
    public void AMissingTemplateLogsThreeLinesOnceAndIsNotLoadedAgain()
    {
        Manager.Open<MissingWindow>();

        Assert.Equal(new[]
        {
            "Failed UIPrb_Local from ui/Win_MissingWindow",
            "无法获得窗口MissingWindow资源！",
            "open window fail window is null MissingWindow",
        }, Errors());

        // With the log cleared, the next two calls leave two "window is null" lines between them
        // and no load failure, because the failed load is remembered. Close on a window whose load
        // was never tried logs nothing.
        Log.ClearRecent();
        Manager.Open<MissingWindow>();
        Manager.Close<MissingWindow>();

        Assert.Equal(new[]
        {
            "open window fail window is null MissingWindow",
            "open window fail window is null MissingWindow",
        }, Errors());
        Assert.Null(Manager.GetOrLoad("MissingWindow"));
        Assert.Empty(Manager.OpenWindows);
    }

    [Fact]
    public void ATemplateFoundOnlyInTheFallbackFolderIsUsed()
    {
        // Registered by hand because RegisterWindow uses only the "ui/" folder. Falling back must
        // not log an error for the first folder.
        Assets.RegisterTemplate("Kelvo/ui/Win_ProbeWindow", () =>
        {
            var go = new GameObject("ProbeWindow", true);
            go.AddComponent<WindowInfo>();
            go.AddComponent<ProbeWindow>();
            return go;
        });

        Manager.Open<ProbeWindow>();

        Assert.True(Window<ProbeWindow>().hasOpen);
        Assert.Empty(Errors());
    }

    [Fact]
    public void ATemplateWithoutAWindowComponentFailsEachTimeAndLeavesNoInstance()
    {
        // Unlike a missing template, this failure is not remembered: each Open builds the object
        // again, finds no window component and logs the same pair of lines.
        Assets.RegisterTemplate("ui/Win_NoScriptWindow", () =>
        {
            var go = new GameObject("NoScriptWindow", true);
            go.AddComponent<WindowInfo>();
            return go;
        });

        Manager.Open<NoScriptWindow>();
        World.Step();
        Manager.Open<NoScriptWindow>();
        World.Step();

        Assert.Equal(new[]
        {
            "预制上没有挂对应的脚本:NoScriptWindow",
            "open window fail window is null NoScriptWindow",
            "预制上没有挂对应的脚本:NoScriptWindow",
            "open window fail window is null NoScriptWindow",
        }, Errors());
        // A leftover object would still be findable by its instance name once the frames have
        // passed.
        Assert.Null(GameObject.Find("Win_NoScriptWindow"));
        Assert.Empty(Manager.OpenWindows);
    }

    [Fact]
    public void AHookThatThrowsDuringAnOpenRollsTheOpenBack()
    {
        RegisterWindow<ProbeWindow>();

        // The Fail argument makes a hook throw midway, after the window has been loaded. The
        // manager logs the exception and leaves the instance closed, inactive and off the list.
        Manager.Open<ProbeWindow>(JournalWindow<ProbeWindow>.Fail);

        var w = Window<ProbeWindow>();
        Assert.False(w.hasOpen);
        Assert.False(w.GameObject.ActiveSelf);
        Assert.Empty(Manager.OpenWindows);
        Assert.Contains(Errors(), e => e.StartsWith("open window ProbeWindow failed") && e.Contains("bad arguments"));

        // The same instance must open normally afterwards, so the rollback may not leave it marked
        // as open or broken.
        Manager.Open<ProbeWindow>("good");
        Assert.True(w.hasOpen);
        Assert.True(w.GameObject.ActiveSelf);
        Assert.Equal(new[] { "ProbeWindow" }, Manager.OpenWindows);
    }

    [Fact]
    public void ASecondUIRootRemovesItselfAndTheFirstStays()
    {
        // The fixture has already built a root, so Build hands back that one and its duplicate is
        // removed.
        var second = UIRootBuilder.Build();

        Assert.Same(Root, second);
        Assert.Same(Root, UIRootTwoD.Instance);
        Assert.Single(World.PersistentScene.GetRootGameObjects(), g => g.Name == "UIRoot");
        Assert.True(Log.Contains(LogLevel.Info, " UIRoot2D Already Awaked !!! "));
    }
}
