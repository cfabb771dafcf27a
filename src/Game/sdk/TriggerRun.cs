using Engine;
using Game.Sdk.Kelvo;

namespace Game.Sdk;

/// <summary>
/// One trigger on the SDK helper's road: reads the trigger reply, shows the offered ad when asked,
/// and reports exactly one result to its caller.
/// </summary>
internal sealed class TriggerRun
{
    public const string NormalAds = "normalAds";
    public const string ExcitationAds = "excitationAds";

    readonly string eventName;
    readonly TriggerResultCallback? onResult;
    readonly ExcitationCallback? onExcitation;

    public TriggerRun(string eventName, TriggerResultCallback? onResult, ExcitationCallback? onExcitation)
    {
        this.eventName = eventName;
        this.onResult = onResult;
        this.onExcitation = onExcitation;
    }

    public void OnTriggerReply(TriggerReturn? reply)
    {
        if (reply == null) { ReportNothing(); return; }
        var result = new AdEventResult { code = reply.code, stage = AdEventStage.TRIGGER, eventName = eventName };
        var data = reply.data;
        if (data != null)
        {
            result.type = data.type;
            result.kind = data.kind;
            result.price = data.price;
            result.id = data.id;
        }

        if (reply.code == 0)
        {
            // An available offer goes only to the offer callback, and an unknown type to no one: a
            // caller of the result would take the code 0 for an ad that was shown.
            if (data == null) ReportNothing();
            else if (data.type == NormalAds) ShowAd(result, data.id);
            else if (data.type == ExcitationAds) onExcitation?.Invoke(result);
            return;
        }
        if (reply.code == 201)
        {
            result.code = 0;
            Report(result);
            return;
        }
        if (data == null) ReportNothing();
        else if (data.type == ExcitationAds) ReportOffer(result);
        else Report(result);
    }

    void ShowAd(AdEventResult result, string? id)
    {
        bool requested = false;
        try
        {
            SDKHelper.Bridge.showAds(id, shown =>
            {
                result.stage = AdEventStage.SHOWAD;
                result.code = shown?.code ?? -1;
                Report(result);
            });
            requested = true;
        }
        catch (Exception ex)
        {
            Log.Error("trigger " + eventName + ": showAds could not be sent: " + ex.Message);
        }
        if (requested) return;
        result.stage = AdEventStage.SHOWAD;
        result.code = -1;
        Report(result);
    }

    void Report(AdEventResult result) => onResult?.Invoke(result);

    // A refused cash offer goes to the offer callback; a caller without one still hears the code.
    void ReportOffer(AdEventResult result)
    {
        if (onExcitation != null) onExcitation(result);
        else onResult?.Invoke(result);
    }

    void ReportNothing()
    {
        if (onResult != null) onResult(null);
        else onExcitation?.Invoke(null);
    }
}
