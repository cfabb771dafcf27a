using System.Globalization;
using Engine;
using Game.Framework;
using Game.Hall;

namespace Game.UI;

/// <summary>
/// The world map "ExtWorld": six city buttons, each locked until the total level reaches its
/// unlock level. Owns the current city "Country", from which every per-city key is built, and
/// the visited marks "Country0".."Country5" behind the map button's badge.
/// </summary>
public sealed class ExtWorldUI : Behaviour
{
    /// <summary>The running map.</summary>
    public static ExtWorldUI? Inst;

    /// <summary>The number of cities.</summary>
    public const int Max = 6;

    /// <summary>Under the HUD root: the parent whose first six children are the city buttons.</summary>
    public const string ContentPath = "ExtWorld/Scroll View/Viewport/Content";

    public GameObject?[] Btns = new GameObject?[Max];

    /// <summary>The current city, "Country", 0 when not stored.</summary>
    public static int GetCountry() => PrefsHelper.GetInt("Country", 0);

    /// <summary>Makes the city the current one and marks it visited.</summary>
    public static void SetCountry(int city)
    {
        PrefsHelper.SetInt("Country", city);
        PrefsHelper.SetInt(VisitedKey(city), 1);
    }

    /// <summary>
    /// The stored city when it is one of the six and unlocked; otherwise (an old or edited store)
    /// city 0, or the newest unlocked city for one still locked, stored so that every per-city key
    /// is built from it again. Logged once: the repair sticks, and no other key is touched.
    /// </summary>
    public static int RepairCountry()
    {
        int city = GetCountry();
        if (city is < 0 or >= Max)
        {
            Log.Warning($"The stored city {city} is not one of the {Max} cities; starting in city 0");
            PrefsHelper.SetInt("Country", 0);
            return 0;
        }
        if (IsUnlocked(city)) return city;
        int newest = ChangeGameMG.Ensure().GetNL();
        Log.Warning($"The stored city {city} is still locked at total level {MainLevelUI.GetAllLevel()}; starting in city {newest}");
        PrefsHelper.SetInt("Country", newest);
        return newest;
    }

    /// <summary>The key of a city's visited mark ("Country3").</summary>
    public static string VisitedKey(int city) => "Country" + city.ToString(CultureInfo.InvariantCulture);

    /// <summary>The total level the city needs.</summary>
    public static int UnlockLevel(int city) => GameFormula.countryUnlockLevels[city];

    /// <summary>Whether the total level has unlocked the city.</summary>
    public static bool IsUnlocked(int city) => MainLevelUI.GetAllLevel() >= UnlockLevel(city);

    /// <summary>Some unlocked city has not been visited yet.</summary>
    public static bool CanUp()
    {
        for (int i = 0; i < Max; i++)
            if (IsUnlocked(i) && PrefsHelper.GetInt(VisitedKey(i), 0) == 0) return true;
        return false;
    }

    protected override void Start()
    {
        if (SingleOnHud.IsSecond(this, Inst))
        {
            Destroy(this);
            return;
        }
        Inst = this;
        var content = Transform.Find(ContentPath);
        for (int i = 0; i < Max; i++)
        {
            var button = content != null && i < content.ChildCount ? content.GetChild(i).GameObject : null;
            Btns[i] = button;
            if (button == null)
            {
                Log.Warning($"The world map has no button for city {i}");
                continue;
            }
            var binding = new CountryButtonBinding(i, this);
            button.GetComponent<Button>()?.OnClick.AddListener(binding.OnClick);
            var lockLabel = UIHelper.FindComponent<Text>(button, "Lock/Image (1)/Text");
            if (lockLabel != null) lockLabel.Value = "LV." + UnlockLevel(i).ToString(CultureInfo.InvariantCulture);
        }
        UpdateUI();
        PrefsHelper.SetInt(VisitedKey(0), 1);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Inst, this)) Inst = null;
    }

    /// <summary>Shows each city's lock and its income figure (the current hall's income at that city's machine count).</summary>
    public void UpdateUI()
    {
        for (int i = 0; i < Max; i++)
        {
            var button = Btns[i];
            if (button == null) continue;
            var cover = button.Transform.Find("Lock")?.GameObject;
            if (cover != null) cover.SetActive(!IsUnlocked(i));
            var income = UIHelper.FindComponent<Text>(button, "txtCoin");
            if (income != null) income.Value = GameUI.FormatNumber(GameFormula.GetPerSecondIncome(i));
        }
    }

    /// <summary>
    /// A city button: switches to an unlocked city other than the current one. The hall writes
    /// "CountryId" first, the map then "Country", so the machines are built once more after it.
    /// </summary>
    public void SelectCountry(int city)
    {
        if (city == GetCountry()) return;
        if (city < 0 || city >= Max || !IsUnlocked(city)) return;
        GameScene.Inst?.ChangeCountry(city);
        SetCountry(city);
        BtnUpUI.UpdateAllUI();
        CreateMachines.Inst?.Init();
        // The bar, its level-up button and hint are the new city's from now on.
        MainLevelUI.Inst?.RefreshBar();
    }
}
