/*
 * Tests the three upgrade buttons, Price, Speed and Devices, from press to purchase: a short tap
 * buys one level through the click, while a press held for a second buys on every frame until the
 * cap, the wallet or the release stops it. Levels and coins are stored per city, and the labels,
 * the Max mark and the greying follow them. Most tests call the pointer handlers or TryUpgrade
 * directly, and one sends real input through the event system.
 */
using Engine;
using Game.Sdk;
using Game.Tests.Economy;
using Game.Tests.Hall;
using Game.UI;

namespace Game.Tests.Hud;

public class UpgradeButtonTests : EconomyFixture
{
    /// <summary>
    /// Carries no position or button; the handlers are called directly, so no hit test needs one.
    /// </summary>
    static readonly PointerEventData Pointer = new();

    /// <summary>
    /// Runs a quarter second instead of a single frame, so the buttons and labels have settled
    /// before a test looks at them.
    /// </summary>
    static TestHall Ready(int machines = 4)
    {
        var stage = TestHall.Asleep(machines);
        World.StepSeconds(0.25f);
        return stage;
    }

    [Fact]
    public void AFirstRunShowsLevelOneWithTheFirstCostsGreyedOut()
    {
        var stage = Ready(machines: 5);
        foreach (var (kind, cost) in new[] { (UpType.Price, "30"), (UpType.Speed, "50"), (UpType.Devices, "100") })
        {
            Assert.Equal("01", stage.Child(kind, "txtLv"));
            Assert.Equal(cost, stage.Child(kind, "txtCoin"));
            Assert.False(stage.Shown(kind, "Max"));
            // The wallet is empty, so even the cheapest step, 30 for Price, is out of reach.
            Assert.False(stage.Button(kind).Btn!.Interactable);
        }
        // The cap of Devices is the number of machines in the hall, not a fixed level.
        Assert.Equal(5, stage.Button(UpType.Devices).Cap);
        Assert.Equal("0", stage.Canvas.Transform.TextAt("Panel/txtCoin"));
    }

    [Fact]
    public void ATapOnAButtonThroughTheEventSystemBuysAndIsNoHallTap()
    {
        var stage = Ready();
        GameUI.AddCoin(100);
        int hallTaps = 0;
        Game.Common.InputManager.Inst!.Click += () => hallTaps++;
        // Screen positions come from the layout, so it has to be current before the button's
        // centre is read.
        UiLayout.Refresh();
        Engine.Input.FeedMousePosition(UiLayout.GetScreenRect(stage.Button(UpType.Price).GameObject.RectTransform!).Center);
        // Press and release fall in separate frames, as with a finger, so the event system sees
        // both.
        Engine.Input.FeedMouseButton(0, true);
        World.Step();
        Engine.Input.FeedMouseButton(0, false);
        World.Step();
        Assert.Equal(2, BtnUpUI.GetLevel(UpType.Price));
        Assert.Equal(0, hallTaps);

        // The same tap beside the buttons must reach the hall, which proves that the count of 0
        // above was not just a dead handler. Press and release within one frame count too.
        Engine.Input.FeedMousePosition(new System.Numerics.Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Engine.Input.FeedMouseButton(0, true);
        Engine.Input.FeedMouseButton(0, false);
        World.Step();
        Assert.Equal(1, hallTaps);
    }

    [Fact]
    public void AShortTapBuysExactlyOneLevelAndFiresTheKindsTrigger()
    {
        var stage = Ready();
        GameUI.AddCoin(100);
        World.Step();
        var price = stage.Button(UpType.Price);
        Assert.True(price.Btn!.Interactable);

        price.OnPointerDown(Pointer);
        // Half a second is under the one-second delay, so the hold itself buys nothing.
        World.StepSeconds(0.5f);
        price.OnPointerUp(Pointer);
        price.Btn.OnClick.Invoke(); // the release over the button is a click
        // Waits well past the delay: a hold that survived the release would buy again here.
        World.StepSeconds(1.5f);

        Assert.Equal(2, BtnUpUI.GetLevel(UpType.Price));
        // 100 less the first Price step of 30.
        Assert.Equal(70, GameUI.GetCoin());
        Assert.Equal(("02", "150"), (stage.Child(UpType.Price, "txtLv"), stage.Child(UpType.Price, "txtCoin")));
        Assert.Equal("priceSkillUp", GameAdsMG.LastTrigger);
        Assert.False(price.Btn.Interactable); // 70 left, the next step costs 150
    }

    [Fact]
    public void HoldingBuysOncePerFrameAfterTheFirstSecondUntilTheCap()
    {
        var stage = Ready();
        // A full wallet leaves the cap as the only thing that can end the buying.
        GameUI.AddCoin(int.MaxValue);
        var speed = stage.Button(UpType.Speed);
        speed.OnPointerDown(Pointer);
        // At 60 frames a second, 59 frames stop just short of the delay.
        World.StepFrames(59);
        Assert.Equal(1, BtnUpUI.GetLevel(UpType.Speed));
        World.StepFrames(2);
        int after = BtnUpUI.GetLevel(UpType.Speed);
        // Rounding in the summed frame times may move the first purchase by a frame, so either
        // count will do; from there on the pace must be exact.
        Assert.InRange(after, 2, 3);
        World.StepFrames(10);
        Assert.Equal(after + 10, BtnUpUI.GetLevel(UpType.Speed));

        // Sixty more frames would go far beyond level 50 if the cap did not stop them.
        World.StepSeconds(1f);
        Assert.Equal(50, BtnUpUI.GetLevel(UpType.Speed));
        Assert.Equal("50", stage.Child(UpType.Speed, "txtLv"));
        Assert.True(stage.Shown(UpType.Speed, "Max"));
        Assert.False(stage.Shown(UpType.Speed, "txtCoin"));
        Assert.False(speed.Btn!.Interactable);

        int wallet = GameUI.GetCoin();
        speed.OnPointerUp(Pointer);
        // At the cap a direct purchase must neither raise the level nor take coins.
        speed.TryUpgrade();
        World.Step();
        Assert.Equal((50, wallet), (BtnUpUI.GetLevel(UpType.Speed), GameUI.GetCoin()));
        Assert.Equal(1, BtnUpUI.GetLevel(UpType.Price)); // the other kinds are untouched
    }

    [Fact]
    public void AHeldGreyedButtonBuysAsSoonAsTheWalletReachesTheCost()
    {
        var stage = Ready();
        var price = stage.Button(UpType.Price);
        price.OnPointerDown(Pointer);
        // The delay has passed but the wallet is empty, so the hold waits without buying.
        World.StepSeconds(1.5f);
        Assert.Equal(1, BtnUpUI.GetLevel(UpType.Price));
        // Exactly the cost of the first step: the next frame buys it and leaves 0.
        GameUI.AddCoin(30);
        World.Step();
        Assert.Equal((2, 0), (BtnUpUI.GetLevel(UpType.Price), GameUI.GetCoin()));
        price.OnPointerUp(Pointer);
        // Plenty of money after the release must buy nothing, since the hold has ended.
        GameUI.AddCoin(1000);
        World.StepSeconds(2f);
        Assert.Equal(2, BtnUpUI.GetLevel(UpType.Price));
    }

    [Fact]
    public void DevicesShowOneMoreMachinePerLevelUpToTheMachineCount()
    {
        var stage = Ready(machines: 3);
        GameUI.AddCoin(100_000);
        var devices = stage.Button(UpType.Devices);
        Assert.Equal(1, stage.ActiveMachines);
        // Five tries against a cap of three: two succeed, and the rest must cost nothing.
        for (int i = 0; i < 5; i++) devices.TryUpgrade();
        World.Step();
        Assert.Equal((3, 3), (BtnUpUI.GetLevel(UpType.Devices), stage.ActiveMachines));
        Assert.Equal("deviceSkillUp", GameAdsMG.LastTrigger);
        Assert.True(stage.Shown(UpType.Devices, "Max"));
        Assert.Equal(100_000 - 100 - 500, GameUI.GetCoin()); // 10 x 10 from level 1, 10 x 50 from level 2
    }

    [Fact]
    public void TheUpgradeHintShowsWhileAffordableUntilAPurchaseUnderIt()
    {
        var stage = Ready();
        var hint = stage.Canvas.Transform.Find("Panel/skillHint")!.GameObject;
        Assert.False(hint.ActiveSelf);
        // 30 pays for the cheapest first step, which is enough to bring up the hint.
        GameUI.AddCoin(30);
        World.Step();
        Assert.True(hint.ActiveSelf);
        stage.Button(UpType.Price).TryUpgrade();
        // No frame has run since the purchase, so the purchase itself hides the hint.
        Assert.False(hint.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt("skillGuide"));
        // The stored "skillGuide" keeps the hint away for good, however much can be afforded.
        GameUI.AddCoin(10_000);
        World.StepSeconds(0.5f);
        Assert.False(hint.ActiveSelf);
    }

    [Fact]
    public void AfterACitySwitchTheButtonsShowThatCitysLevelsAndCosts()
    {
        var stage = Ready();
        // Levels are stored under the city's number, so this one belongs to city 0 and must not
        // show in city 2.
        Prefs.SetInt("0UpLevelPrice", 7);
        Prefs.SetInt("CountryId", 2);
        Prefs.SetInt("Country", 2);
        // The keys were changed directly, so the buttons redraw only when told to; the checks
        // follow without a frame in between.
        BtnUpUI.UpdateAllUI();
        Assert.Equal(("01", "90"), (stage.Child(UpType.Price, "txtLv"), stage.Child(UpType.Price, "txtCoin")));
        Prefs.SetInt("Country", 0);
        Prefs.SetInt("CountryId", 0);
        BtnUpUI.UpdateAllUI();
        Assert.Equal(("07", "3.6K"), (stage.Child(UpType.Price, "txtLv"), stage.Child(UpType.Price, "txtCoin")));
    }

    [Fact]
    public void TheCoinLabelFollowsTheWalletOnceTheFlagIsSet()
    {
        var stage = Ready();
        var label = stage.Canvas.Transform.Find("Panel/txtCoin")!.GameObject.GetComponent<Text>()!;
        Assert.False(GameUI.UpdateCoin); // cleared at the end of the HUD's first frame
        // Changes the wallet without going through AddCoin, so the flag stays down and the label
        // keeps its old text.
        Prefs.SetInt("0Coin", 5000);
        World.StepSeconds(0.1f);
        Assert.Equal("0", label.Value);
        GameUI.AddCoin(1450);
        World.StepSeconds(0.05f);
        // 5000 and 1450 make 6450, shown rounded to 6.5K. The coins written directly appear now
        // too, because the label reads the whole wallet.
        Assert.Equal("6.5K", label.Value);
    }

    [Fact]
    public void WithoutAMachineSetTheDevicesCapIsOne()
    {
        var stage = Ready();
        Game.Hall.CreateMachines.Inst = null;
        Assert.Equal(1, stage.Button(UpType.Devices).Cap);
        // More than enough for the first step of 100, so it is the cap that refuses the purchase.
        GameUI.AddCoin(1000);
        stage.Button(UpType.Devices).TryUpgrade();
        Assert.Equal(1, BtnUpUI.GetLevel(UpType.Devices));
    }

    [Theory]
    [InlineData(float.NaN, 70, 72)] // every frame from the first second on
    [InlineData(0.5f, 3, 3)]        // at 1 s, 1.5 s and 2 s
    public void TheHoldRepeaterWaitsItsDelayThenRepeats(float interval, int min, int max)
    {
        var hold = new GameObject("btnExt").AddComponent<PointerDownTime>();
        // The interval is set before the press. NaN stands for no interval at all, which gives a
        // call on every frame.
        hold.CallbackTime = interval;
        int calls = 0;
        hold.Callback = () => calls++;
        hold.OnPointerDown(Pointer);
        // 58 frames stay below one second, so even a rounding error cannot bring the first call
        // forward.
        World.StepFrames(58);
        Assert.Equal(0, calls);
        // 130 frames in all are about 2.17 seconds: some 71 calls at one per frame from the 60th
        // on, or three at half-second steps, as the next would be due at 2.5 seconds.
        World.StepFrames(130 - 58);
        hold.OnPointerUp(Pointer);
        Assert.InRange(calls, min, max);
        int atRelease = calls;
        World.StepSeconds(1f);
        // A released hold must stay silent, even long enough for another delay to pass.
        Assert.Equal(atRelease, calls);
    }
}
