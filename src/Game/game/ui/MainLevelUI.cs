using Engine;
using Game.Framework;
using Game.Hall;

namespace Game.UI;

/// <summary>
/// The main level of each city. For now the stored levels and the payment counting; the bar and
/// the level-up pop-up are not built yet, and nothing adds this panel to the HUD.
/// </summary>
public sealed class MainLevelUI : Behaviour
{
    /// <summary>The number of cities summed into the total level.</summary>
    public const int Max = 6;

    public static MainLevelUI? Inst;

    /// <summary>A city's main level (-1 is the current city): 1 for city 0 and 0 for the others when not stored.</summary>
    public static int GetLevel(int city)
    {
        if (city == -1) city = ExtWorldUI.GetCountry();
        return PrefsHelper.GetInt(CityKeys.Of(city, "MainLevel"), city == 0 ? 1 : 0);
    }

    /// <summary>The total level: the sum of the six cities' main levels (the argument is not used).</summary>
    public static int GetAllLevel(int ignored = 0)
    {
        int sum = 0;
        for (int c = 0; c < Max; c++) sum += GetLevel(c);
        return sum;
    }

    /// <summary>Payments counted toward the current city's next main level.</summary>
    public static int GetProgress() => PrefsHelper.GetInt(CityKeys.Of(ExtWorldUI.GetCountry(), "MainLevelProgress"), 0);

    protected override void Awake() => Inst = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Inst, this)) Inst = null;
    }

    /// <summary>Level-up with the triple bonus (a watched level-up video).</summary>
    public void UpRewardAdsPlaySuc() { }

    /// <summary>Level-up with the single bonus.</summary>
    public void UpWithout3B() { }

    /// <summary>A visitor paid: one step of progress, counted only in the newest city the total level unlocks.</summary>
    public void AddProgress()
    {
        var mg = ChangeGameMG.Ensure();
        if (mg.GetNL() != mg.GetCountryId()) return;
        PrefsHelper.SetInt(CityKeys.Of(ExtWorldUI.GetCountry(), "MainLevelProgress"), GetProgress() + 1);
    }
}
