using System.Numerics;
using Engine;
using Game.Sdk;
using Game.Framework;
using Game.Common;
using Game.UI;

namespace Game.Hall;

/// <summary>
/// The root of the hall scene: holds the six halls (index = city id), the visitor templates and the
/// shared effects; brings the stored city's hall up, switches halls, turns a tap into a one-second
/// speed-up and credits visitors' payments with a floating coin label.
/// </summary>
public sealed class GameScene : Behaviour
{
    public static GameScene? Inst;

    public GameObject[] Scenes = Array.Empty<GameObject>();
    public GameObject[] Peoples = Array.Empty<GameObject>();
    public GameObject? FxCoin;
    public GameObject? FxClick;
    public GameObject[] Emojis = Array.Empty<GameObject>();
    public Transform? Pools;
    public bool SpeedUp;
    public float speedUpUntil;

    /// <summary>The input service, an upgrade button and the active machine set all exist.</summary>
    public static bool IsInit =>
        Inst != null && InputManager.Inst != null && BtnUpUI.Inst.Count > 0 && CreateMachines.Inst != null;

    /// <summary>The spawner of the stored city's hall ("Country", not "CountryId").</summary>
    public static CreatePeoples? GetCreatePeoples()
    {
        var scene = Inst;
        int city = ExtWorldUI.GetCountry();
        if (scene == null || !scene.HasHall(city)) return null;
        return Resolve(ref scene.peopleOf[city], scene.Scenes[city], "Game/People");
    }

    /// <summary>The machine set of the stored city's hall.</summary>
    public static CreateMachines? GetCreateMachines() => MachinesOf(ExtWorldUI.GetCountry());

    /// <summary>The machine set of the city's hall; null without the hall scene or such a hall.</summary>
    public static CreateMachines? MachinesOf(int city)
    {
        var scene = Inst;
        if (scene == null || !scene.HasHall(city)) return null;
        return Resolve(ref scene.machinesOf[city], scene.Scenes[city], "Game/Machine");
    }

    /// <summary>
    /// The machines the city's hall has, the highest Devices level it can use; outside the hall
    /// scene (the dance) the most any hall has.
    /// </summary>
    public static int MachineCount(int city) => MachinesOf(city)?.GetMaxCount() ?? Content.HallLayout.MaxMachines;

    // Found once per hall: every visitor asks for these every frame.
    [NonSerialized] CreatePeoples?[] peopleOf = Array.Empty<CreatePeoples?>();
    [NonSerialized] CreateMachines?[] machinesOf = Array.Empty<CreateMachines?>();

    bool HasHall(int city)
    {
        if (city < 0 || city >= Scenes.Length || Scenes[city] == null) return false;
        if (peopleOf.Length != Scenes.Length)
        {
            peopleOf = new CreatePeoples?[Scenes.Length];
            machinesOf = new CreateMachines?[Scenes.Length];
        }
        return true;
    }

    static T? Resolve<T>(ref T? slot, GameObject hall, string path) where T : Component
    {
        if (slot == null || !slot.Transform.IsChildOf(hall.Transform)) slot = UIHelper.FindComponent<T>(hall, path);
        return slot;
    }

    protected override void Awake()
    {
        Inst = this;
        UIHelper.StartDelayCall(this, InitWhenReady, 0.1f);
    }

    void InitWhenReady()
    {
        if (InputManager.Inst == null || BtnUpUI.Inst.Count == 0)
        {
            UIHelper.StartDelayCall(this, InitWhenReady, 0.1f);
            return;
        }
        InputManager.Inst.Click += OnTap;
        ChangeCountry(ExtWorldUI.RepairCountry());
        GameUI.UpdateCoin = true;
        // The panel drew its bar at its start, before a repair could change the city.
        if (MainLevelUI.Inst != null) MainLevelUI.Inst.RefreshBar();
    }

    protected override void Update()
    {
        if (!IsInit) return;
        if (speedUpUntil <= Time.Elapsed) SpeedUp = false;
        if (speedUpUntil - 0.5 <= Time.ElapsedAsDouble && FxClick != null) FxClick.SetActive(false);
    }

    /// <summary>A tap anywhere: a one-second speed-up and the tap effect where the pointer is.</summary>
    void OnTap()
    {
        SpeedUp = true;
        speedUpUntil = Time.Elapsed + 1f;
        if (FxClick == null) return;
        FxClick.SetActive(true);
        var cam = Camera.Main;
        if (cam != null)
        {
            var pos = InputManager.Pos;
            FxClick.Transform.Position = cam.ScreenToWorldPoint(new Vector3(pos.X, pos.Y, 10f));
        }
        FxClick.GetComponentInChildren<ParticleSystem>()?.Play();
    }

    /// <summary>Makes the city's hall the active one; the order of the steps is relied on by stored progress.</summary>
    public void ChangeCountry(int city)
    {
        if (city < 0 || city >= Scenes.Length)
        {
            Log.Error($"There is no hall for city {city}");
            return;
        }
        GetCreatePeoples()?.Reset();
        GetCreateMachines()?.Reset();
        PrefsHelper.SetInt("CountryId", city);
        for (int i = 0; i < Scenes.Length; i++)
        {
            if (Scenes[i] == null) continue;
            if (i == city)
            {
                UIHelper.FindComponent<CreateMachines>(Scenes[i], "Game/Machine")?.Init();
                Scenes[i].SetActive(true);
            }
            else Scenes[i].SetActive(false);
        }
        if (GameUI.Inst != null) GameUI.Inst.ChangeScene();
        if (city != 0)
        {
            string key = "CID" + city;
            if (PrefsHelper.GetInt(key, 0) == 0)
            {
                GameAdsMG.NewMapTrigger();
                PrefsHelper.SetInt(key, 1);
            }
        }
    }

    /// <summary>A visitor has paid: the price with its label, then a main-level step.</summary>
    public void PeopleAddCoin(Transform at)
    {
        GetCoin(at, GameFormula.GetPrice());
        if (MainLevelUI.Inst != null) MainLevelUI.Inst.AddProgress();
    }

    /// <summary>Credits the amount (doubled while double income runs) and floats it above a visitor on screen.</summary>
    public void GetCoin(Transform? at, int amount)
    {
        // Doubled in 64 bits: a large price must not wrap to a negative credit.
        long credited = AdsUI.Countdown > 0 ? (long)amount << 1 : amount;
        GameUI.AddCoin(credited);
        var cam = Camera.Main;
        if (at == null || cam == null) return;
        var vp = cam.WorldToViewportPoint(at.Position);
        if (!(vp.Y > 0f && vp.Y < 1f && vp.X > 0f && vp.X < 1f && vp.Z > 0f)) return;
        if (FxCoin == null) return;
        var label = ObjectPool.Spawn(FxCoin);
        label.Transform.SetParent(Pools);
        label.Transform.Position = at.Position + Vector3.UnitY * 3f;
        var text = UIHelper.FindComponent<TextMesh>(label, "txtCoin");
        if (text != null) text.Text = GameUI.FormatNumber(credited);
    }
}
