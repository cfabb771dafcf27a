/*
 * Registers upgrade buttons by kind and reads stored levels.
 */
using Game.Framework;
using Engine;

namespace Game.Hall;

/// <summary>TEMPORARY stand-in; delete on merge.</summary>
public sealed class BtnUpUI : Behaviour
{
    public static readonly Dictionary<UpType, BtnUpUI> Inst = new();
    public UpType UpType;
    /// <summary>
    /// UpType must be set before this runs, because it is the key.
    /// </summary>
    protected override void Awake() => Inst[UpType] = this;
    public static int GetLevel(UpType kind) => PrefsHelper.GetInt(ExtWorldUI.GetCountry() + "UpLevel" + kind, 1);
}
