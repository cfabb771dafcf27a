using System.Collections;
using Engine;
using Game.Common;
using Game.Framework;
using Game.Sdk;
using Game.UI;

namespace Game.Hall;

/// <summary>
/// The dance event on the dance scene's object "World": dancers in lanes race their bars, the
/// player's boosted by taps; the place decides the reward, which the hall pays when it is back.
/// </summary>
public sealed class DanceScene : Behaviour
{
    /// <summary>A lane's slowest fill per racing frame, the player's untapped speed and the tap boost's step.</summary>
    public const float Min = 0.0032f;
    /// <summary>A lane's fastest fill per racing frame and the tap boost's cap.</summary>
    public const float Max = 0.0036f;

    const string DanceTimesKey = "DanceTimes";
    const string GuideKey = "danceGuide";
    const float BoostSeconds = 0.1f;
    const float MaxDanceSpeed = 3f;

    public GameObject[] PeoplesTemplates = Array.Empty<GameObject>();
    public GameObject? PlayerFlag;
    /// <summary>The lanes; each holds a placeholder dancer as its first child.</summary>
    public GameObject[] Peoples = Array.Empty<GameObject>();
    /// <summary>One bar per lane, in the lanes' order.</summary>
    public Image[] Progress = Array.Empty<Image>();
    /// <summary>The result panel with "Rank", "btnAds" and "btnClose".</summary>
    public Transform? UI;
    public GameObject? Cli;
    public GameObject? TipsUI;
    public GameObject? LoadSceneUI;
    public Text? LoadPercent_txt;
    public Image? LoadSlider_img;

    /// <summary>The rank value once the result is known.</summary>
    public int ranRa = 1;

    /// <summary>The reward base: the hall's rank income when the dance was started.</summary>
    public static long DanceCoin;

    public bool isRacing;
    public int playerIndex;
    public float[] speeds = Array.Empty<float>();
    public float boostUntil;
    public float tapBoost;
    public float danceSpeed = 1f;

    [NonSerialized] Animator?[] dancers = Array.Empty<Animator?>();
    [NonSerialized] int lanes;
    [NonSerialized] bool guideOpen;
    [NonSerialized] bool returning;

    /// <summary>Lanes that race: the shorter of the lanes and the bars.</summary>
    public int LaneCount => lanes;

    /// <summary>The way back to the hall has begun; later rewards and returns are ignored.</summary>
    public bool IsReturning => returning;

    protected override void Start()
    {
        GameAdsMG.dance_startTrigger();
        guideOpen = PrefsHelper.GetInt(GuideKey, 0) == 0;
        if (Cli != null) Cli.SetActive(guideOpen);
        PrefsHelper.SetInt(DanceTimesKey, PrefsHelper.GetInt(DanceTimesKey, 0) + 1);
        AdsUI.ischangeScene = true;
        if (LoadSceneUI != null) LoadSceneUI.SetActive(false);
        if (LoadPercent_txt != null) LoadPercent_txt.Value = "0%";
        if (LoadSlider_img != null) LoadSlider_img.FillAmount = 0f;

        lanes = Math.Min(Peoples.Length, Progress.Length);
        if (Peoples.Length != Progress.Length)
            Log.Error($"The dance has {Peoples.Length} lanes but {Progress.Length} bars; {lanes} race");
        PlaceDancers();
        playerIndex = Rand.Range(0, lanes);
        speeds = new float[lanes];
        for (int i = 0; i < lanes; i++) speeds[i] = Rand.Range(Min, Max);
        if (lanes > 0) speeds[playerIndex] = Min;
        foreach (var bar in Progress)
            if (bar != null) bar.FillAmount = 0f;

        if (InputManager.Inst != null) InputManager.Inst.Click += OnTap;
        else Log.Error("The dance scene has no input service; taps do nothing");
        UIHelper.StartDelayCall(this, StartRace, 3f);
    }

    /// <summary>Swaps each lane's placeholder for a random dancer template.</summary>
    void PlaceDancers()
    {
        dancers = new Animator?[lanes];
        var templates = PeoplesTemplates.Where(t => t != null).ToArray();
        for (int i = 0; i < Peoples.Length; i++)
        {
            var lane = Peoples[i];
            if (lane == null) continue;
            if (lane.Transform.ChildCount > 0) Destroy(lane.Transform.GetChild(0).GameObject);
            if (templates.Length == 0)
            {
                Log.Error("The dance scene has no dancer templates");
                continue;
            }
            var dancer = Instantiate(templates[Rand.Range(0, templates.Length)], lane.Transform);
            dancer.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            dancer.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            if (i < lanes) dancers[i] = dancer.GetComponentInChildren<Animator>();
        }
    }

    /// <summary>The bars start moving; every dancer picks one of the six dances.</summary>
    public void StartRace()
    {
        isRacing = true;
        foreach (var dancer in dancers) dancer?.SetInteger("Dance", Rand.Range(0, 6));
    }

    /// <summary>A tap boosts the player's bar for a moment and speeds its dancer up.</summary>
    void OnTap()
    {
        boostUntil = Time.Elapsed + BoostSeconds;
        tapBoost = Math.Min(tapBoost + Min, Max);
        danceSpeed = Math.Min(danceSpeed + 1f, MaxDanceSpeed);
    }

    protected override void Update()
    {
        if (guideOpen && (Input.AnyKeyDown || FingerWentDown()))
        {
            guideOpen = false;
            if (Cli != null) Cli.SetActive(false);
            PrefsHelper.SetInt(GuideKey, 1);
        }
        if (PlayerFlag != null && playerIndex < Peoples.Length && Peoples[playerIndex] != null)
            PlayerFlag.Transform.Position = Peoples[playerIndex].Transform.Position;
        if (!isRacing || lanes == 0) return;

        bool finished = false;
        for (int i = 0; i < lanes; i++)
        {
            var bar = Progress[i];
            if (bar == null) continue;
            bar.FillAmount += speeds[i];
            if (bar.FillAmount >= 1f)
            {
                dancers[i]?.SetBool("Over", true);
                finished = true;
            }
        }
        var player = dancers[playerIndex];
        if (boostUntil > Time.Elapsed)
        {
            if (Progress[playerIndex] != null) Progress[playerIndex].FillAmount += tapBoost;
        }
        else
        {
            tapBoost = Min;
            danceSpeed = 1f;
        }
        if (player != null) player.Speed = danceSpeed;
        if (finished)
        {
            isRacing = false;
            // A race that ends inside a boost must not leave the dancer spinning at triple speed.
            if (player != null) player.Speed = 1f;
            StartRoutine(ShowResult());
        }
    }

    static bool FingerWentDown()
    {
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].Phase == TouchPhase.Began) return true;
        return false;
    }

    /// <summary>The race is over: after a pause the result panel lists every place and binds its buttons.</summary>
    IEnumerator ShowResult()
    {
        var result = new DanceResult(this);
        GameAdsMG.DanceEndTrigger();
        yield return new WaitForSeconds(2f);
        if (UI != null) UI.GameObject.SetActive(true);
        if (TipsUI != null) TipsUI.SetActive(false);
        yield return WaitForEndOfFrame.Instance;

        int n = lanes;
        int place = PlaceOf(Progress.Take(n).Select(b => b == null ? 0f : b.FillAmount).ToArray(), playerIndex);
        var rank = UI?.Find("Rank");
        if (rank == null) Log.Error("The dance result panel has no \"Rank\"");
        else if (rank.ChildCount < n) Log.Error($"The dance result panel has {rank.ChildCount} rows for {n} places");
        for (int k = 0; k < n; k++) SetRow(rank, k, NextName(), DanceCoin * (n - k), false);
        result.rankValue = n - place;
        SetRow(rank, place, Language.GetStr("Your", false), DanceCoin * result.rankValue, true);
        ranRa = result.rankValue;

        UIHelper.FindComponent<Button>(UI, "btnAds")?.OnClick.AddListener(SendVideoTrigger);
        UIHelper.FindComponent<Button>(UI, "btnClose")?.OnClick.AddListener(result.Close);
    }

    /// <summary>The player's place from the top (0 = first): the rivals strictly ahead; a level rival counts behind.</summary>
    public static int PlaceOf(IReadOnlyList<float> fills, int player)
    {
        int ahead = 0;
        for (int j = 0; j < fills.Count; j++)
            if (j != player && fills[j] > fills[player]) ahead++;
        return ahead;
    }

    static string NextName()
    {
        if (RandomName.Inst != null) return RandomName.Inst.GetName();
        Log.Warning("The dance scene has no name service; rivals get given names");
        return RandomName.GetFullName();
    }

    /// <summary>Fills row k of "Rank": its name and "+" with the amount; the player's row is highlighted.</summary>
    internal static void SetRow(Transform? rank, int k, string name, long amount, bool isPlayer)
    {
        if (rank == null || k < 0 || k >= rank.ChildCount) return;
        var row = rank.GetChild(k);
        var label = UIHelper.FindComponent<Text>(row.GameObject, "name");
        if (label != null) label.Value = name;
        var coin = UIHelper.FindComponent<Text>(row.GameObject, "Coin/Text");
        if (coin != null) coin.Value = "+" + GameUI.FormatNumber(amount);
        var mark = row.Find("imgSelf");
        if (mark != null && isPlayer) mark.GameObject.SetActive(true);
    }

    static void SendVideoTrigger() => GameAdsMG.DanceRewardAdsTrigger();

    /// <summary>The "danceFinishPlus" video was watched: three times the place's reward.</summary>
    public void DanceRewardAds() => TakeReward(ranRa * 3L);

    /// <summary>The "danceFinishPlus" video failed: the panel stays as it is.</summary>
    public void DanceAdsFail() { }

    /// <summary>The single reward without a video.</summary>
    public void DontHaveDanceAds() => TakeReward(ranRa);

    /// <summary>
    /// Stores the reward multiplier and goes back to the hall, once: a second Close, or a video
    /// reply arriving after Close, must not replace the reward or start a second load.
    /// </summary>
    internal void TakeReward(long multiplier)
    {
        if (returning)
        {
            Log.Info("The way back to the hall is already under way; the reward stays as it was");
            return;
        }
        GameUI.DanceCoin = multiplier;
        ReturnToHall();
    }

    /// <summary>Covers the result with the loading panel and loads the hall in the background.</summary>
    public void ReturnToHall()
    {
        if (returning) return;
        returning = true;
        if (LoadSceneUI != null) LoadSceneUI.SetActive(true);
        StartRoutine(nameof(LoadGame));
    }

    /// <summary>The percent text and bar of the loading panel.</summary>
    public void SetPercentage(int p)
    {
        if (LoadPercent_txt != null) LoadPercent_txt.Value = p.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        if (LoadSlider_img != null) LoadSlider_img.FillAmount = p / 100f;
    }

    /// <summary>Loads the hall with its activation held until the bar has counted to 100.</summary>
    IEnumerator LoadGame()
    {
        yield return WaitForEndOfFrame.Instance;
        var load = SceneManager.LoadSceneAsync("Game");
        load.AllowSceneActivation = false;
        var counting = CountPercent(() => load.Progress);
        while (load.Error == null && counting.MoveNext()) yield return counting.Current;
        if (load.Error != null)
        {
            // The hall cannot come in: the bar stops and the console shows why.
            DebugConsole.ShowIfPresent();
            yield break;
        }
        load.AllowSceneActivation = true;
    }

    /// <summary>
    /// The loading bar: follows the load a percent a frame, creeps a percent per pass towards 90
    /// while it is ahead of the load, and counts to 100 a percent a frame once the load is ready.
    /// </summary>
    internal IEnumerator CountPercent(Func<float> progress)
    {
        int shown = 0;
        while (progress() < 0.9f)
        {
            int target = (int)(progress() * 100f);
            yield return new WaitForSeconds(0.2f);
            if (shown < target)
            {
                while (shown < target)
                {
                    SetPercentage(++shown);
                    yield return null;
                }
            }
            else
            {
                if (shown < 90) SetPercentage(++shown);
                yield return null;
            }
            yield return null;
        }
        while (shown < 100)
        {
            SetPercentage(++shown);
            yield return null;
        }
    }
}
