using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>The toast: pops, waits, rises and closes itself 2.4 s of game time after it opened.</summary>
public sealed class FloatTip : BaseWindowWrapper<FloatTip>
{
    /// <summary>Height the toast rises to before it closes.</summary>
    public const float RiseTo = 300f;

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
        var p = bg.LocalPosition;
        bg.LocalPosition = new Vector3(p.X, 0f, p.Z);
        sequence = Tweens.Sequence()
            .Append(bg.DoScale(1.2f, 0.2f))
            .Append(bg.DoScale(1f, 0.2f))
            .AppendInterval(1f)
            .Append(bg.DoLocalMoveY(RiseTo, 1f))
            .AppendCallback(() => WindowManager.Instance.Close<FloatTip>());
    }

    protected override void OnOpenStart() { }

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
