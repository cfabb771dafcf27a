using Engine;
using Game.Framework;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.CashOut;

/// <summary>
/// The cash reward pop-up: shows an offered amount; Collect plays the rewarded video, and once it
/// was watched the user is fetched again so the balance the plugin credited reaches the windows.
/// </summary>
public sealed class RewardCollect : BaseWindowWrapper<RewardCollect>
{
    public const string AdLoadingTip = "Ad is loading";

    Button? closeButton;
    Button? collectButton;
    Text? amountText;
    string? offerId;
    int opening;
    bool collecting;

    /// <summary>The offer shown.</summary>
    public string? OfferId => offerId;

    /// <summary>A video request is out for this opening and its reply not yet in.</summary>
    public bool Collecting => collecting;

    protected override void InitView()
    {
        closeButton = UIHelper.FindComponent<Button>(GameObject, "imgBg/btnClose");
        collectButton = UIHelper.FindComponent<Button>(GameObject, "imgBg/btnCollect");
        amountText = UIHelper.FindComponent<Text>(GameObject, "imgBg/txtAmount");
    }

    protected override void SetData(object?[]? args)
    {
        offerId = args is { Length: > 0 } ? args[0] as string : null;
        int price = args is { Length: > 1 } && args[1] is int p ? p : 0;
        if (amountText != null) amountText.Value = CashText.Amount(price);
        opening++;
        SetCollecting(false);
    }

    protected override void AddListeners()
    {
        closeButton?.OnClick.AddListener(Close);
        collectButton?.OnClick.AddListener(Collect);
    }

    protected override void RemoveListeners()
    {
        closeButton?.OnClick.RemoveListener(Close);
        collectButton?.OnClick.RemoveListener(Collect);
    }

    static void Close() => WindowManager.Instance.Close<RewardCollect>();

    void SetCollecting(bool value)
    {
        collecting = value;
        if (collectButton != null) collectButton.Interactable = !value;
    }

    /// <summary>Collect: asks the plugin to play the video for the offer; one request at a time.</summary>
    public void Collect()
    {
        if (collecting) return;
        var sdk = QuobSDK.Instance;
        if (sdk == null)
        {
            Log.Warning("RewardCollect: no SDK bridge to play the video");
            Close();
            return;
        }
        int mine = opening;
        SetCollecting(true);
        try
        {
            sdk.showAds(offerId, reply => OnVideoReply(mine, reply));
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or ArgumentException)
        {
            Log.Warning($"RewardCollect: showAds was refused ({e.Message})");
            OnVideoReply(mine, null);
        }
    }

    void OnVideoReply(int mine, ShowAdReturn? reply)
    {
        int code = reply?.code ?? -1;
        if (mine != opening)
        {
            // The pop-up has moved on to another offer; only a credit still needs to reach the windows.
            if (code == 0) RefreshUser();
            return;
        }
        SetCollecting(false);
        if (code == 302)
        {
            // Above the pop-up, clear of the amount and Collect.
            WindowManager.Instance.ShowFloatTip(AdLoadingTip, Transform.Find("imgBg") as RectTransform);
            return;
        }
        if (code == 0) RefreshUser();
        Close();
    }

    /// <summary>Fetches the user; then UpdateUserInfo and UpdateExchangeView carry it to the windows.</summary>
    public static void RefreshUser() => SDKHelper.FetchUserInfo(_ =>
    {
        EventBus.Dispatch(GameEvent.UpdateUserInfo, Array.Empty<object>());
        EventBus.Dispatch(GameEvent.UpdateExchangeView, Array.Empty<object>());
    });
}
