using Engine;

namespace Game.UI;

/// <summary>Keeps one copy of a HUD component per HUD: the HUD adds its panels when it starts, and a second copy stands down.</summary>
static class SingleOnHud
{
    /// <summary>Whether another live copy on the same object is already the running one.</summary>
    public static bool IsSecond(Behaviour self, Behaviour? running) =>
        running != null && running != self && running.IsAlive && running.GameObject == self.GameObject;
}
