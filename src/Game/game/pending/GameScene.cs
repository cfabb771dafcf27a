/*
 * Gives access to the hall's scene root and finds the machine set of the current country's scene.
 */
using Engine;
using Game.Common;
using Game.Framework;
using Game.UI;

namespace Game.Hall;

/// <summary>Stand-in for the hall scene's root until the hall branch merges; delete then.</summary>
public sealed class GameScene : Behaviour
{
    public static GameScene? Inst;

    public GameObject[] Scenes = Array.Empty<GameObject>();

    /// <summary>
    /// BtnUpUI and InputManager register in their Awake, so this stays false until both have run.
    /// </summary>
    public static bool IsInit =>
        Inst != null && InputManager.Inst != null && BtnUpUI.Inst.Count > 0 && CreateMachines.Inst != null;

    public static CreateMachines? GetCreateMachines()
    {
        var scenes = Inst?.Scenes;
        int city = ExtWorldUI.GetCountry();
        // The stored country is used as an index, so one beyond the array yields null.
        if (scenes == null || city < 0 || city >= scenes.Length || scenes[city] == null) return null;
        return UIHelper.FindComponent<CreateMachines>(scenes[city], "Game/Machine");
    }
}
