using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>
/// The toast: pops, waits, rises and closes itself 2.4 s of game time after it opened. Given the
/// control (or panel) it is about, it rests just above it and rises away from it, or, without room
/// above, rests below it and sinks, so it never covers it.
/// </summary>
public sealed class FloatTip : BaseWindowWrapper<FloatTip>
{
    /// <summary>Height the toast rises to before it closes.</summary>
    public const float RiseTo = 300f;

    /// <summary>Space kept between the toast and the control it keeps clear of.</summary>
    public const float Gap = 24f;

    /// <summary>Seconds of game time from opening to closing: pop, wait, rise.</summary>
    public const float Lifetime = 0.2f + 0.2f + 1f + 1f;

    Text? txtTip;
    RectTransform? bg;
    [NonSerialized] Sequence? sequence;

    protected override void InitView()
    {
        txtTip = UIHelper.FindComponent<Text>(GameObject, "bg/txtTip");
        bg = Transform.Find("bg") as RectTransform;
    }

    protected override void SetData(object?[]? args)
    {
        StopSequence();
        if (txtTip != null) txtTip.Value = args is { Length: > 0 } && args[0] is string text ? text : "";
        if (bg == null)
        {
            // Nothing to animate, but the toast must still go away on time.
            Log.Error("FloatTip has no rect-shaped \"bg\"; it closes after " + Lifetime + " s without moving");
            sequence = Tweens.Sequence()
                .AppendInterval(Lifetime)
                .AppendCallback(() => WindowManager.Instance.Close<FloatTip>());
            return;
        }
        float rest = 0f, rise = RiseTo;
        if (args is { Length: > 1 } && args[1] is RectTransform clearOf) (rest, rise) = ClearOf(bg, clearOf);
        var p = bg.LocalPosition;
        bg.LocalPosition = new Vector3(p.X, rest, p.Z);
        sequence = Tweens.Sequence()
            .Append(bg.DoScale(1.2f, 0.2f))
            .Append(bg.DoScale(1f, 0.2f))
            .AppendInterval(1f)
            .Append(bg.DoLocalMoveY(rest + rise, 1f))
            .AppendCallback(() => WindowManager.Instance.Close<FloatTip>());
    }

    protected override void OnOpenStart() { }

    /// <summary>The control's rect on screen, grown to take in whatever of its shown children sticks out (a panel's title, its close button).</summary>
    static Rect Around(RectTransform control)
    {
        var r = UiLayout.GetScreenRect(control);
        foreach (var child in control.Children)
        {
            if (child is not RectTransform c || !c.GameObject.ActiveSelf) continue;
            var k = UiLayout.GetScreenRect(c);
            r = Rect.FromMinMax(Vector2.Min(r.Min, k.Min), Vector2.Max(r.Max, k.Max));
        }
        return r;
    }

    /// <summary>
    /// Where the toast rests and how far it moves so that, popped to its full 1.2 scale, it stays
    /// off the control: above it rising when it fits under the top of the screen there, else below it sinking.
    /// </summary>
    static (float At, float Move) ClearOf(RectTransform bg, RectTransform control)
    {
        if (bg.Parent is not RectTransform parent) return (0f, RiseTo);
        var area = UiLayout.GetScreenRect(parent);
        var around = Around(control);
        float perUnit = UiLayout.GetParentScale(bg).Y;
        if (perUnit <= 0f) return (0f, RiseTo);
        // Local y 0 is the middle of the parent; the popped toast reaches 0.6 of its height each way.
        float half = UiLayout.GetLocalSize(bg).Y * 0.6f;
        float top = (around.YMax - area.Center.Y) / perUnit;
        float bottom = (around.YMin - area.Center.Y) / perUnit;
        float roof = (area.YMax - area.Center.Y) / perUnit;
        float above = top + Gap + half;
        if (above + half <= roof) return (above, RiseTo);
        return (bottom - Gap - half, -RiseTo);
    }

    protected override void OnCloseEnd()
    {
        StopSequence();
        base.OnCloseEnd();
    }

    /// <summary>Kills the running sequence where it stands, without completing it.</summary>
    void StopSequence()
    {
        sequence?.Kill();
        sequence = null;
    }
}
