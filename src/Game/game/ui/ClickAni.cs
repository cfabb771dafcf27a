using Engine;

namespace Game.UI;

/// <summary>Blinks between two images every <see cref="clickmaxtime"/> seconds of game time, the first one first.</summary>
public sealed class ClickAni : Behaviour
{
    public GameObject? ClickEff;
    public GameObject? ClickEff1;
    public float clickmaxtime = 0.2f;
    public float timeLeft;
    public bool changeimg;

    protected override void Update()
    {
        if (BlinkClock.Tick(ref timeLeft, ref changeimg, clickmaxtime)) ChangeImage();
    }

    void ChangeImage()
    {
        if (ClickEff != null) ClickEff.SetActive(changeimg);
        if (ClickEff1 != null) ClickEff1.SetActive(!changeimg);
    }
}
