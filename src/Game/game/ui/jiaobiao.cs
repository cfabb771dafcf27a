using Engine;

namespace Game.UI;

// The scene data names this component in lower case.
#pragma warning disable CS8981
/// <summary>Pulses a corner badge between 75 % and full opacity every <see cref="clickmaxtime"/> seconds of game time.</summary>
public sealed class jiaobiao : Behaviour
#pragma warning restore CS8981
{
    public Image? ClickEff;
    public float clickmaxtime = 0.5f;
    public float timeLeft;
    public bool changeimg;
    public Color realColor;

    protected override void Start()
    {
        if (ClickEff != null) realColor = ClickEff.Color;
    }

    protected override void Update()
    {
        if (BlinkClock.Tick(ref timeLeft, ref changeimg, clickmaxtime)) ChangeImage();
    }

    void ChangeImage()
    {
        realColor = realColor.WithAlpha(changeimg ? 0.75f : 1f);
        if (ClickEff != null) ClickEff.Color = realColor;
    }
}
