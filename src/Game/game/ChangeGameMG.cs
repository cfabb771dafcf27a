using Engine;
using Game.Framework;
using Game.UI;

namespace Game.Hall;

/// <summary>
/// Per-city multipliers of income and costs, the payments a main level needs and the newest
/// unlocked city. Kept across scene loads; made on first use when no scene brought one.
/// </summary>
public sealed class ChangeGameMG : Behaviour
{
    public static ChangeGameMG? instance;

    /// <summary>The running instance, made on an object kept across loads when there is none.</summary>
    public static ChangeGameMG Ensure()
    {
        if (instance != null) return instance;
        var go = new GameObject(nameof(ChangeGameMG));
        var made = go.AddComponent<ChangeGameMG>();
        instance = made;
        DontDestroyOnLoad(go);
        return made;
    }

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        instance = this;
    }

    /// <summary>"CountryId", the city whose multipliers apply; 0 when not stored.</summary>
    public int GetCountryId() => PrefsHelper.GetInt("CountryId", 0);

    /// <summary>Multiplier of every visitor's price.</summary>
    public float GetOutputMultiple() => GetCountryId() switch
    {
        0 => 1.5f,
        1 => 2f,
        2 => 3f,
        3 => 4f,
        4 => 5f,
        5 => 6f,
        _ => 1f,
    };

    /// <summary>Multiplier of every upgrade cost; city 0 (and any unknown id) pays the base costs.</summary>
    public int GetUpConsumptionMultipe()
    {
        int id = GetCountryId();
        return id is >= 1 and <= 5 ? id + 1 : 1;
    }

    /// <summary>Payments the next main level needs, by total level.</summary>
    public int GetNowLevel() => MainLevelUI.GetAllLevel(0) switch
    {
        1 => 2,
        2 => 4,
        3 => 6,
        4 => 8,
        5 => 10,
        6 => 20,
        7 => 30,
        8 => 40,
        _ => 50,
    };

    /// <summary>The newest city the total level unlocks.</summary>
    public int GetNL()
    {
        int total = MainLevelUI.GetAllLevel(0);
        if (total < 20) return 0;
        if (total < 40) return 1;
        if (total < 60) return 2;
        if (total < 80) return 3;
        if (total < 100) return 4;
        return 5;
    }
}
