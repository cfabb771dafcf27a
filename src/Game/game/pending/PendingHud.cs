using Game.Framework;
using Engine;

namespace Game.Hall;

/// <summary>TEMPORARY: registers the three upgrade kinds until the real HUD lands; delete on merge.</summary>
public static class PendingHud
{
    public static void Build()
    {
        foreach (var kind in new[] { UpType.Price, UpType.Speed, UpType.Devices })
        {
            var go = new GameObject("btn" + kind);
            go.SetActive(false);
            go.AddComponent<BtnUpUI>().UpType = kind;
            go.SetActive(true);
        }
    }
}
