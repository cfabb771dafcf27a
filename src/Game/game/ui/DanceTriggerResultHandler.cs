using Engine;
using Game.Framework;

namespace Game.UI;

/// <summary>
/// The result of one dance request: closes its loading overlay and, for code 0, starts the dance.
/// Only the first result counts, and none after the overlay gave up waiting, so a late or repeated
/// answer cannot open the dance scene again.
/// </summary>
public sealed class DanceTriggerResultHandler
{
    public readonly Loading.LoadingHandle handle;
    bool settled;

    public DanceTriggerResultHandler(Loading.LoadingHandle handle) => this.handle = handle;

    /// <summary>The overlay timed out: the player was given the hall back.</summary>
    public void Expire() => settled = true;

    public void OnResult(int code)
    {
        handle.Finish();
        if (settled)
        {
            Log.Info($"dance_click result {code} came after its request was over; ignored");
            return;
        }
        settled = true;
        if (code != 0) return;
        AdsUI.StartDance();
    }
}
