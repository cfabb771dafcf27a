using Engine;

namespace Game.Framework;

/// <summary>
/// The overlay a request waits under: the work starts at once, the spinner shows only after the
/// delay, and the overlay closes when the work's handle is finished or the time-out runs out.
/// Both delays count scaled game time.
/// </summary>
public sealed partial class Loading : BaseWindowWrapper<Loading>
{
    const float DefaultTimeout = 10f;
    const float DefaultShowDelay = 1f;

    float timeout = DefaultTimeout;
    float showDelay = DefaultShowDelay;
    LoadingHandle handle = new();
    LoadingTimeout? onTimeout;
    GameObject? bgMask;

    protected override void InitView() => bgMask = Transform.Find("bgMask")?.GameObject;

    protected override void SetData(object?[]? args)
    {
        handle = new LoadingHandle();
        int count = args?.Length ?? 0;
        var work = count > 0 ? args![0] as LoadingWork : null;
        timeout = count > 1 ? Seconds(args![1], DefaultTimeout, "timeout") : DefaultTimeout;
        showDelay = count > 2 ? Seconds(args![2], DefaultShowDelay, "showDelay") : DefaultShowDelay;
        onTimeout = count > 3 ? args![3] as LoadingTimeout : null;
        handle.work = work;
        SetMaskShown(false);
        if (work == null)
        {
            // Nothing would ever finish this open: close on the first frame instead of blocking the screen.
            Log.Error("Loading opened without a LoadingWork; it closes again");
            handle.Finish();
            return;
        }
        handle.Start();
    }

    protected override void OnOpenStart() { }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (handle.done)
        {
            SetMaskShown(false);
            WindowManager.Instance.Close<Loading>();
            return;
        }
        if (showDelay > 0f)
        {
            showDelay -= dt;
            if (showDelay > 0f) return;
            SetMaskShown(true);
        }
        if (timeout <= 0f) return;
        timeout -= dt;
        if (timeout > 0f) return;
        SetMaskShown(false);
        WindowManager.Instance.Close<Loading>();
        onTimeout?.Invoke();
    }

    void SetMaskShown(bool shown) => bgMask?.SetActive(shown);

    static float Seconds(object? value, float fallback, string name)
    {
        switch (value)
        {
            case float f: return f;
            case double or int or long or decimal: return Convert.ToSingle(value, System.Globalization.CultureInfo.InvariantCulture);
            default:
                Log.Error($"Loading {name} is not a number ({value ?? "null"}); using {fallback}");
                return fallback;
        }
    }
}
