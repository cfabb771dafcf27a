using Engine;

namespace Game.Hall.Content;

/// <summary>Gives the main camera the hall's sky colour while the hall is the active one.</summary>
public sealed class HallBackdrop : Behaviour
{
    public Color Background;

    protected override void OnEnable()
    {
        var cam = Camera.Main;
        if (cam != null) cam.Background = Background;
    }
}
