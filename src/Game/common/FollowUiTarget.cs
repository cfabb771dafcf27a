using System.Numerics;
using Engine;

namespace Game.Common;

/// <summary>
/// Keeps its object at the world point behind a UI element (at a fixed distance from the main
/// camera), so world-space effects can fly onto a HUD element such as the wallet.
/// </summary>
public sealed class FollowUiTarget : Behaviour
{
    /// <summary>Path of the UI element, e.g. "Canvas/Panel/imgCoin".</summary>
    public string targetPath = "";

    /// <summary>Distance from the camera along its view, in world units.</summary>
    public float depth = 10f;

    RectTransform? found;

    protected override void LateUpdate()
    {
        var cam = Camera.Main;
        if (cam == null) return;
        // Looked up again only when the element is gone (the HUD is built after this object).
        if (found == null || !found.GameObject.ActiveInHierarchy) found = GameObject.Find(targetPath)?.RectTransform;
        if (found is not RectTransform rt) return;
        var r = UiLayout.GetScreenRect(rt);
        Transform.Position = cam.ScreenToWorldPoint(new Vector3(r.X + r.Width / 2f, r.Y + r.Height / 2f, depth));
    }
}
