using Engine;

namespace Game.UI;

/// <summary>Shows or hides one button for the scene's own event bindings; no code calls it.</summary>
public sealed class HideBtnDance : Behaviour
{
    public static HideBtnDance? instance;

    public Button? BtnDance;

    protected override void Awake() => instance = this;

    public void DisplayBtn()
    {
        if (BtnDance != null) BtnDance.GameObject.SetActive(true);
    }

    public void HideBtn()
    {
        if (BtnDance != null) BtnDance.GameObject.SetActive(false);
    }
}
