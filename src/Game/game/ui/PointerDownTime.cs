using Engine;

namespace Game.UI;

/// <summary>
/// Press-and-hold repeater: once a press has been held for <see cref="DelayTime"/> seconds the
/// callback runs every frame, or every <see cref="CallbackTime"/> seconds when that is a number.
/// The owner binds the click separately.
/// </summary>
public sealed class PointerDownTime : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    [NonSerialized] public Action? Callback;
    public float DelayTime = 1f;
    public float CallbackTime = float.NaN;
    public float RepeatStartTime = float.NaN;
    public float NextCallbackTime = float.NaN;

    public void OnPointerDown(PointerEventData eventData)
    {
        float now = Engine.Time.Elapsed;
        RepeatStartTime = now + DelayTime;
        NextCallbackTime = now;
    }

    public void OnPointerUp(PointerEventData eventData) => RepeatStartTime = float.NaN;

    protected override void Update()
    {
        float now = Engine.Time.Elapsed;
        if (float.IsNaN(RepeatStartTime) || RepeatStartTime > now) return;
        if (float.IsNaN(CallbackTime))
        {
            Callback?.Invoke();
        }
        else if (!(NextCallbackTime > now))
        {
            NextCallbackTime = now + CallbackTime;
            Callback?.Invoke();
        }
    }
}
