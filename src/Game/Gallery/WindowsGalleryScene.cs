/*
 * Lays out a static page and leaves the behaviour to WindowsGalleryDemo, which sits on the page's
 * canvas. Both the buttons and the demo's own timer end in the same show methods, which go through
 * WindowManager.
 */
using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.Gallery;

/// <summary>The gallery scene "Windows": a backdrop, a button for each stock window and a demo that shows them in turn.</summary>
static class WindowsGalleryScene
{
    public const string Name = "Windows";

    /// <summary>
    /// Found through the attribute when GameApp registers the assembly's content. Only the delegate
    /// is stored here; Build runs when the scene is loaded.
    /// </summary>
    [Content]
    static void Register() => SceneManager.Register(Name, Build);

    static void Build()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>().Background = Color.FromBytes(40, 22, 58);
        // Builds the window layers before the demo and the buttons that open windows exist.
        UIRootBuilder.Build();

        var canvasGo = UiKit.Node("GalleryCanvas", parent: null);
        canvasGo.RectTransform!.Stretch();
        canvasGo.AddComponent<Canvas>();

        var floor = UiKit.Fill("imgFloor", canvasGo);
        floor.AddComponent<Image>().Color = Color.FromBytes(70, 36, 96);
        var title = UiKit.Node("txtTitle", canvasGo, size: new Vector2(1000, 140), position: new Vector2(0, 820));
        UiKit.Label(title, "Stock windows", fontSize: 72f, color: Palette.White).Bold = true;
        var hint = UiKit.Node("txtHint", canvasGo, size: new Vector2(1000, 80), position: new Vector2(0, 720));
        UiKit.Label(hint, "They also open by themselves, one after another.", fontSize: 38f, color: Color.FromBytes(220, 200, 235));

        // Kept in a variable because ShowLoading is an instance method: it runs its delayed reply
        // on this component. The other two handlers are static.
        var demo = canvasGo.AddComponent<WindowsGalleryDemo>();
        // A click calls the show method directly and leaves the demo's clock alone, so the
        // automatic round carries on with its own timetable.
        Button("btnConfirm", "Message box", -420, canvasGo).OnClick.AddListener(WindowsGalleryDemo.ShowConfirm);
        Button("btnFloatTip", "Toast", -580, canvasGo).OnClick.AddListener(WindowsGalleryDemo.ShowFloatTip);
        Button("btnLoading", "Loading", -740, canvasGo).OnClick.AddListener(demo.ShowLoading);
    }

    /// <summary>
    /// Callers step y by 160 for a button height of 130, which leaves 30 units between buttons; a
    /// further one would go at -900.
    /// </summary>
    static Button Button(string name, string caption, float y, GameObject parent) =>
        UiKit.PillButton(UiKit.Node(name, parent, size: new Vector2(560, 130), position: new Vector2(0, y)), caption);
}
