using Engine;
using Game.Framework;

namespace Game.Gallery;

/// <summary>Shows the stock windows of the gallery: on its buttons, and by itself one after another on a loop.</summary>
sealed class WindowsGalleryDemo : Behaviour
{
    /// <summary>Seconds of one round of the demo.</summary>
    public const float Round = 10f;

    /// <summary>Seconds a demo request takes before its reply "arrives".</summary>
    public const float ReplyAfter = 3f;

    float clock;
    int shown;

    public static void ShowConfirm() => WindowManager.Instance.ShowConfirm("Welcome to the dance hall!\nTap OK to start the music.");

    public static void ShowFloatTip() => WindowManager.Instance.ShowFloatTip("Ad is loading");

    /// <summary>The overlay over a request whose reply comes after a few seconds.</summary>
    public void ShowLoading() =>
        WindowManager.Instance.ShowLoading(handle => UIHelper.StartDelayCall(this, handle.Finish, ReplyAfter), 10f, 1f, null);

    protected override void Update()
    {
        clock += Time.DeltaTime;
        if (clock >= Round)
        {
            clock -= Round;
            shown = 0;
        }
        // 0.5 s: message box; 2.5 s: toast; 4.5 s: overlay, spinner from 5.5 s, reply at 7.5 s.
        if (shown == 0 && clock >= 0.5f) { shown = 1; ShowConfirm(); }
        else if (shown == 1 && clock >= 2.5f) { shown = 2; WindowManager.Instance.Close<Confirm>(); ShowFloatTip(); }
        else if (shown == 2 && clock >= 4.5f) { shown = 3; ShowLoading(); }
    }
}
