/*
 * Start captures where the label was placed, so a spawner must position it before then; Update
 * turns its age into a 0-to-1 fraction driving rise, fade and removal.
 */
using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>A paid reward's label: rises from where it was placed, fades out and removes itself.</summary>
public sealed class RewardLabel : Behaviour
{
    public float Rise = 420f;
    public float Duration = 1.4f;

    [NonSerialized] float age;
    [NonSerialized] Vector2 start;
    [NonSerialized] CanvasGroup? fade;

    protected override void Start()
    {
        start = GameObject.RectTransform?.AnchoredPosition ?? Vector2.Zero;
        fade = GetComponent<CanvasGroup>();
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        float k = Math.Clamp(age / Duration, 0f, 1f);
        var rt = GameObject.RectTransform;
        // Ease-out: halfway through (k = 0.5) the label has already risen 0.75 × 420 = 315 units.
        if (rt != null) rt.AnchoredPosition = start + new Vector2(0, Rise * (1f - (1f - k) * (1f - k)));
        if (fade != null) fade.Alpha = k < 0.6f ? 1f : 1f - (k - 0.6f) / 0.4f;
        if (k >= 1f) Destroy(GameObject);
    }
}
