using System.Numerics;
using Engine;
using Game.Common;

namespace Game.Framework;

/// <summary>
/// A plain banner at the top of the screen, above every window, shown while progress is not being
/// saved (a read-only or full disk) and hidden again once a save works. It never catches touches.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    public const string ChineseText = "游戏进度暂时无法保存，请检查磁盘";
    public const string EnglishText = "Progress is not being saved: check the disk";

    /// <summary>Where the notice reads whether saving fails; the engine's store unless replaced.</summary>
    [NonSerialized] public Func<bool> savingFails = () => Prefs.SavingFails;

    GameObject? banner;
    Text? label;

    /// <summary>The banner object (hidden while saving works).</summary>
    public GameObject? Banner => banner;

    /// <summary>Builds the hidden banner under the canvas and the notice that shows it.</summary>
    public static SaveNotice AddTo(Canvas canvas)
    {
        var top = new Vector2(0.5f, 1f);
        // In the gap under the HUD's level row and over the hall's back wall: no control is hidden behind it.
        var banner = UiFactory.Rect("SaveNotice", canvas.Transform, top, top, new Vector2(0f, -314f), new Vector2(1000f, 72f)).GameObject;
        UiKit.Panel(banner, color: Palette.Toast, radius: 36f, edge: Palette.Accent).RaycastTarget = false;
        var label = UiKit.Label(UiKit.Fill("txtNotice", banner, margin: 10f), "", fontSize: 32f, color: Palette.White);
        label.RaycastTarget = false;
        banner.SetActive(false);
        var notice = canvas.GameObject.AddComponent<SaveNotice>();
        notice.banner = banner;
        notice.label = label;
        return notice;
    }

    protected override void LateUpdate()
    {
        if (banner == null) return;
        bool failing = savingFails();
        if (failing == banner.ActiveSelf) return;
        // IsChinese is true while English is selected (or nothing is), false while Chinese is.
        if (failing && label != null) label.Value = Language.IsChinese() ? EnglishText : ChineseText;
        banner.SetActive(failing);
    }
}
