using Engine;

namespace Game.Framework;

/// <summary>Builds the persistent UI root: the canvases Normal, Modal, Tips and System, drawn in that order above the scene's own canvases (<see cref="CanvasLayers"/>).</summary>
public static class UIRootBuilder
{
    /// <summary>Makes the root in the scene being built (or the active one) and returns the one root of the process.</summary>
    public static UIRootTwoD Build()
    {
        var go = new GameObject("UIRoot", true);
        go.RectTransform!.Stretch();
        var normal = MakeCanvas(go, "NormalCanvas", 0);
        var modal = MakeCanvas(go, "ModalCanvas", 1);
        var tips = MakeCanvas(go, "TipsCanvas", 2);
        var system = MakeCanvas(go, "SystemCanvas", 3);
        var root = go.AddComponent<UIRootTwoD>();
        if (!root) return UIRootTwoD.Instance!;
        SaveNotice.AddTo(system);
        root.normalCanvas = normal;
        root.modalCanvas = modal;
        root.tipCanvas = tips;
        root.systemCanvas = system;
        return UIRootTwoD.Instance ?? root;
    }

    static Canvas MakeCanvas(GameObject root, string name, int layer)
    {
        var go = new GameObject(name, true);
        go.Transform.SetParent(root.Transform, false);
        go.RectTransform!.Stretch();
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = CanvasLayers.Window(layer);
        return canvas;
    }
}
