/*
 * Builds small trees of canvases and images and checks what comes out at the far end: the draw
 * order in Canvas.Sorted, the alpha in UiLayout.Nodes and the hits of EventSystem.RaycastAll at a
 * point. Layout nodes are read after UiLayout.Refresh, while the raycasts here follow changes
 * directly.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class CanvasTests : UiFixture
{
    [Fact]
    public void FourLayersStackBySortOrderWhateverTheirHierarchyOrder()
    {
        var root = new GameObject("UIRoot", rect: true);
        var names = new[] { "System", "Tips", "Modal", "Normal" };
        var orders = new[] { 3, 2, 1, 0 };
        // The canvases are created topmost first, against their sort order. The windows all cover
        // the centre, so one ray meets all four.
        for (int i = 0; i < 4; i++)
        {
            var go = new GameObject(names[i], rect: true);
            go.Transform.SetParent(root.Transform);
            go.AddComponent<Canvas>().SortOrder = orders[i];
            MakeImage(names[i] + "Window", go.GetComponent<Canvas>()!, Vector2.Zero, new Vector2(200 + 100 * i, 200 + 100 * i));
        }
        var hits = EventSystem.RaycastAll(At(0, 0)).Select(r => r.GameObject!.Name);
        // Hits come front to back, Canvas.Sorted back to front, hence the reversed lists.
        Assert.Equal(new[] { "SystemWindow", "TipsWindow", "ModalWindow", "NormalWindow" }, hits);
        Assert.Equal(new[] { "Normal", "Modal", "Tips", "System" }, Canvas.Sorted.Select(c => c.Name));
    }

    [Fact]
    public void CanvasGroupsMultiplyAlphaAndSwitchInputDownTheTree()
    {
        var c = MakeCanvas();
        var outer = MakeImage("outer", c, Vector2.Zero, new Vector2(400, 400));
        var og = outer.GameObject.AddComponent<CanvasGroup>();
        og.Alpha = 0.5f;
        var inner = MakeImage("inner", outer, Vector2.Zero, new Vector2(200, 200));
        inner.GameObject.AddComponent<CanvasGroup>().Alpha = 0.4f;
        var leaf = MakeImage("leaf", inner, Vector2.Zero, new Vector2(100, 100));

        UiLayout.Refresh();
        float Alpha(Graphic g) => UiLayout.Nodes.Single(n => n.Graphic == g).Alpha;
        Assert.Equal(0.5f, Alpha(outer), 4);
        // The leaf has no group of its own and gets 0.5 * 0.4 = 0.2 from the two above it.
        Assert.Equal(0.2f, Alpha(leaf), 4);

        og.BlocksRaycasts = false;
        Assert.Empty(EventSystem.RaycastAll(At(0, 0)));
        og.BlocksRaycasts = true;
        og.Alpha = 0f;
        Assert.Equal(3, EventSystem.RaycastAll(At(0, 0)).Count); // invisible but still in the way
        // Alpha is clamped on being set, so 7 reads back as 1.
        og.Alpha = 7f;
        Assert.Equal(1f, og.Alpha);
    }

    [Fact]
    public void OneEventSystemIsMadeAndKeptAcrossSceneLoads()
    {
        SceneManager.Register("UiTestA", () => MakeCanvas("A"));
        // Two canvases in one scene check that a second canvas does not bring a second event
        // system.
        SceneManager.Register("UiTestB", () => { MakeCanvas("B1"); MakeCanvas("B2"); });
        SceneManager.LoadSceneNow("UiTestA");
        var first = EventSystem.Current;
        Assert.NotNull(first);
        SceneManager.LoadSceneNow("UiTestB");
        World.Step();
        Assert.Same(first, EventSystem.Current);
        Assert.Single(EngineObject.FindAll<EventSystem>());
        Assert.Equal("DontDestroyOnLoad", first!.GameObject.Scene!.Name);
    }

    [Fact]
    public void ATopLevelRectWithoutACanvasIsLaidOutOnTheScreen()
    {
        var rt = new GameObject("template", rect: true).RectTransform!;
        rt.SizeDelta = new Vector2(100, 50);
        // Centred on a 1080x1920 screen: 540 - 50 = 490 and 960 - 25 = 935.
        Assert.Equal(new Rect(490, 935, 100, 50), UiLayout.GetRect(rt));
        Assert.Empty(EventSystem.RaycastAll(At(0, 0)));
    }
}
