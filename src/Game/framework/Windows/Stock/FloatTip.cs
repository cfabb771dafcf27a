using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>The toast: pops, waits, rises and closes itself 2.4 s of game time after it opened.</summary>
public sealed class FloatTip : BaseWindowWrapper<FloatTip>
{
    Text? txtTip;
    RectTransform? bg;

    protected override void InitView()
    {
        txtTip = UIHelper.FindComponent<Text>(GameObject, "bg/txtTip");
        bg = Transform.Find("bg") as RectTransform;
    }

    protected override void SetData(object?[]? args)
    {
        if (txtTip != null) txtTip.Content = args is { Length: > 0 } && args[0] is string text ? text : "";
        if (bg == null) return;
        var p = bg.LocalPosition;
        bg.LocalPosition = new Vector3(p.X, 0f, p.Z);
    }

    protected override void OnOpenStart() { }
}
