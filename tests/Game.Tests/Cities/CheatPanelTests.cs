/*
 * Clicks the buttons of ZumetGM in a loaded hall and checks what they leave in PrefsHelper, in the
 * wallet of GameUI and in MainLevelUI. Stored keys start with the city's number, as in
 * "0UpLevelPrice", and a test that needs a starting level writes it before loading the hall. The
 * last two tests cover the full wipe, which has to reset static fields as well as stored keys and
 * then bring the game up again.
 */
using Engine;
using Game.Framework;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Cities;

/// <summary>The testers' panel: only with the flag, and what each button writes.</summary>
public sealed class CheatPanelTests : CityFixture
{
    /// <summary>
    /// Looked up through the current HUD on each read, so after a wipe has rebuilt the HUD it gives
    /// the new panel and not the destroyed one.
    /// </summary>
    static ZumetGM Panel => At("GM").GetComponent<ZumetGM>()!;

    static void Click(Button? button) => button!.OnClick.Invoke();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_panel_opens_only_in_a_testers_run(bool testers)
    {
        // The testers flag goes in before the hall loads, because the HUD built with the hall
        // shows or hides the button from it.
        LauncherBuilder.Build(testers);
        LoadHall();
        var gm = Panel;
        Assert.Equal(testers, gm.GmBtn!.GameObject.ActiveSelf);
        Assert.False(gm.GMUI!.ActiveSelf);
        if (!testers) return;
        // An offline-earnings or level-up pop-up is drawn over the testers' button.
        Assert.All(new[] { "OffLineCoin", "SceneLevelUp" }, p => Assert.True(gm.Transform.GetSiblingIndex() < At(p).Transform.GetSiblingIndex()));
        Click(gm.GmBtn);
        Assert.True(gm.GMUI.ActiveSelf);
        Click(gm.GmBtn);
        Assert.False(gm.GMUI.ActiveSelf);
    }

    // A level never stored reads as the game's 1, so a step from it shows.
    [Theory]
    [InlineData("PriceBtn10", "0UpLevelPrice", null, 11)]
    [InlineData("PriceBtn10", "0UpLevelPrice", 95, 100)]
    [InlineData("PriceBtn10", "0UpLevelPrice", 100, 100)]
    [InlineData("SpeedBtn10", "0UpLevelSpeed", null, 11)]
    [InlineData("SpeedBtn10", "0UpLevelSpeed", 45, 50)]
    [InlineData("DeviceBtn5", "0UpLevelDevices", null, 6)]
    [InlineData("DeviceBtn5", "0UpLevelDevices", 6, 8)] // the hall has 8 machines
    [InlineData("dev15", "0ExtUpUI0", null, 6)]
    [InlineData("dev15", "0ExtUpUI0", 18, 20)]
    [InlineData("dev55", "0ExtUpUI4", null, 6)]
    public void The_level_buttons_raise_the_current_city_within_the_caps(string button, string key, int? before, int after)
    {
        // A null start leaves the key unset, and the level then counts as 1: 1 + 10 gives 11.
        // Steps past a cap stop at it: 95 + 10 gives 100, and 18 + 5 gives 20.
        if (before is int b) PrefsHelper.SetInt(key, b);
        var hall = LoadHall(machines: 8);
        var gm = Panel;
        // The test data names a public field of ZumetGM. Renaming that field still compiles, but
        // the lookup here then returns null and the test fails when it runs.
        Click((Button?)typeof(ZumetGM).GetField(button)!.GetValue(gm));
        Assert.Equal(after, PrefsHelper.GetInt(key));
        if (button == "DeviceBtn5")
        {
            // The first machine's active children must match the new device level, so the hall is
            // redrawn by the click and not just the stored number changed.
            Assert.Equal(after, hall.Machines[0].Transform.Children.Count(c => c.GameObject.ActiveSelf));
            Assert.True(gm.GMUI!.ActiveSelf == false); // a level button, not a second close button
        }
    }

    [Fact]
    public void The_coin_and_main_level_buttons_go_through_the_wallet_and_the_main_level()
    {
        LoadHall();
        var gm = Panel;
        Click(gm.btnAddCoin100K);
        Assert.Equal(100000, GameUI.GetCoin());
        // Adding a billion to the 100,000 already held would still fit an int, so the expected
        // int.MaxValue means this button takes the wallet to its ceiling.
        Click(gm.AddCoin1B);
        Assert.Equal(int.MaxValue, GameUI.GetCoin());
        Click(gm.DeleteCoin);
        Assert.Equal(0, GameUI.GetCoin());
        Click(gm.AddLevel5);
        Click(gm.AddLevel10);
        Click(gm.AddLevel1);
        // The main level starts at 1, so 1 + 5 + 10 + 1 gives 17. No other city has levels yet, so
        // the total is the same.
        Assert.Equal(17, MainLevelUI.GetLevel(0));
        Assert.Equal(17, MainLevelUI.GetAllLevel());
    }

    [Fact]
    public void Max_all_cities_caps_devices_at_each_halls_machines_and_redraws_the_coins()
    {
        LoadHall(halls: 2, machines: 4);
        World.StepFrames(3);
        // Lowered first, so finding it raised below proves that the click asked for the redraw.
        GameUI.UpdateCoin = false;
        Click(Panel.ManJi);

        Assert.True(GameUI.UpdateCoin);
        for (int n = 0; n < 6; n++)
        {
            Assert.Equal(int.MaxValue, PrefsHelper.GetInt(n + "Coin"));
            Assert.Equal(200, PrefsHelper.GetInt(n + "MainLevel"));
            Assert.Equal((100, 50), (PrefsHelper.GetInt(n + "UpLevelPrice"), PrefsHelper.GetInt(n + "UpLevelSpeed")));
            // Two halls with 4 machines each are loaded, so cities 0 and 1 are capped at 4. Cities
            // 2 to 5 have no hall to count and get 27.
            Assert.Equal(n < 2 ? 4 : 27, PrefsHelper.GetInt(n + "UpLevelDevices"));
            for (int i = 0; i < 5; i++) Assert.Equal(20, PrefsHelper.GetInt(n + "ExtUpUI" + i));
        }
        World.StepFrames(2);
        // 2,147,483,647 coins, shortened to one decimal.
        Assert.Equal("2.1B", TextAt("Panel/txtCoin"));
    }

    [Fact]
    public void Wiping_all_data_also_resets_the_process_timers_and_restarts()
    {
        PrefsHelper.SetInt("language", 6);
        PrefsHelper.SetInt("firstGuide", 1);
        LoadHall();
        // Coins, timers and dance coins get values unlike their reset ones, so each check after
        // the wipe can fail if its reset is dropped.
        GameUI.AddCoin(900);
        AdsUI.Countdown = 120;
        AdsUI.DanceCooldown = 45;
        DanceScene.DanceCoin = 3;
        GameUI.DanceCoin = 4;

        var ads = new GameObject("Ads").AddComponent<Game.Sdk.QuobAdsManager>();
        EngineObject.DontDestroyOnLoad(ads.GameObject);

        Click(Panel.DeleteAll);
        World.Step();
        Assert.Same(ads, Game.Sdk.QuobAdsManager.instance); // it outlives the wipe and stays the one triggers use

        Assert.False(PrefsHelper.HasKey("language"));
        Assert.False(PrefsHelper.HasKey("firstGuide"));
        Assert.False(PrefsHelper.HasKey("0Coin"));
        // These are static fields, which a scene load does not touch, so the wipe must reset them
        // itself. Their starting values differ: 0, 1, 0 and -1.
        Assert.Equal((0, 1), (AdsUI.Countdown, AdsUI.DanceCooldown));
        Assert.Equal((0L, -1L), ((long)DanceScene.DanceCoin, (long)GameUI.DanceCoin));
        Assert.Equal(SceneManager.IsRegistered("Loading") ? "Loading" : "Game", SceneManager.ActiveScene.Name);
        StepUntil(() => GameScene.IsInit);
        Assert.Equal(0, GameUI.GetCoin());
    }

    [Fact]
    public void After_a_wipe_the_testers_run_still_shows_the_panel_button()
    {
        GameApp.Testers = true;
        try
        {
            GameApp.Boot();
            StepUntil(() => GameScene.IsInit);
            ZumetGM.WipeAll();
            World.Step();
            // The restart takes several frames, and the HUD must exist again before Panel can be
            // read.
            StepUntil(() => GameScene.IsInit && GameUI.Inst != null);
            World.Step();
            Assert.True(Panel.GmBtn!.GameObject.ActiveSelf);
        }
        finally
        {
            // The flag is static and would carry over into later tests if a failed check skipped
            // this line.
            GameApp.Testers = false;
        }
    }
}
