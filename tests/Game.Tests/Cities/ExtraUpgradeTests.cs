/*
 * Follows an extra upgrade from its stored level to its effect in the hall. Levels are written to
 * PrefsHelper before LoadHall, coins go into the GameUI wallet, and a click, a hold or a direct
 * TryUpgrade on ExtUpUI makes the purchase; the tests then read the level, the row's texts and the
 * GameFormula values. Adding coins does not refresh the rows at once: a test that checks whether a
 * button is enabled first calls UpdateUI or opens the panel.
 */
using Engine;
using Game.Framework;
using Game.Hall;
using Game.Sdk;
using Game.UI;

namespace Game.Tests.Cities;

/// <summary>The extra-upgrade panel: keys, caps and costs, purchases by click and hold, and the HUD's badge.</summary>
public sealed class ExtraUpgradeTests : CityFixture
{
    static readonly PointerEventData Pointer = new();

    static Button Btn(int index) => At(ExtUpUI.ButtonPaths[index]).GetComponent<Button>()!;

    static string Row(int index, string child) => TextAt(ExtUpUI.ButtonPaths[index] + "/" + child);

    static bool RowShown(int index, string child) => Shown(ExtUpUI.ButtonPaths[index] + "/" + child);

    [Theory]
    [InlineData(0, 0, 1, "0ExtUpUI0", 1200, "1.2K")] // the first queue place
    [InlineData(0, 1, 19, "0ExtUpUI1", 53300, "53.3K")]
    [InlineData(1, 2, 2, "1ExtUpUI2", 4300, "4.3K")] // city 1 doubles every cost
    [InlineData(0, 4, 1, "0ExtUpUI4", 2400, "2.4K")] // indexes 3 and 4 pay the full table entry
    [InlineData(4, 3, 10, "4ExtUpUI3", 248000, "248K")]
    public void Each_upgrade_shows_its_stored_level_and_next_cost(int city, int index, int level, string key, int cost, string text)
    {
        StoreCity(city);
        Assert.Equal(key, ExtUpUI.LevelKey(city, index));
        PrefsHelper.SetInt(key, level);
        // City numbers start at 0, so city + 1 halls are needed for the stored city to have one of
        // its own.
        LoadHall(halls: city + 1);

        // The cost call takes no city and uses the current one, which is why the city is stored
        // before this point.
        Assert.Equal(cost, UpgradeCost.GetExtUpCost(index, level));
        Assert.Equal((level.ToString(), text), (Row(index, "txtLV"), Row(index, "txtCoin")));
        Assert.False(RowShown(index, "Max"));
        Assert.False(Btn(index).Interactable);

        // Exactly the price is added, so the row must unlock when wallet and cost are equal.
        GameUI.AddCoin(cost);
        ExtUpUI.Inst!.UpdateUI();
        Assert.True(Btn(index).Interactable);
        Assert.True(ExtUpUI.CanUp());
    }

    [Fact]
    public void Opening_the_panel_shows_what_the_wallet_can_buy_now()
    {
        LoadHall();
        GameUI.AddCoin(1200); // the first queue place, earned while the panel was shut
        // The coins are in the wallet, but the closed panel has not been redrawn; opening it is
        // what updates the button.
        Assert.False(Btn(0).Interactable);
        Click("Panel/btnExt");
        Assert.True(Shown("ExtLevelUp"));
        Assert.True(Btn(0).Interactable);
    }

    [Fact]
    public void A_first_purchase_of_the_queue_place_makes_room_for_a_second_visitor()
    {
        var hall = LoadHall();
        for (int i = 0; i < ExtUpUI.Max; i++) Assert.Equal("1", Row(i, "txtLV"));
        Assert.Equal(1, GameFormula.GetQueueCount());
        GameUI.AddCoin(1200);

        // The row was not refreshed after the coins came in. Invoking OnClick runs the purchase
        // even while the button is still greyed out.
        Btn(0).OnClick.Invoke();

        Assert.Equal((2, 0), (ExtUpUI.GetLevel(0), GameUI.GetCoin()));
        Assert.Equal(2, PrefsHelper.GetInt("0ExtUpUI0"));
        Assert.Equal("device1LevelUp", GameAdsMG.LastTrigger);
        Assert.Equal("2", Row(0, "txtLV"));
        Assert.Equal(2, GameFormula.GetQueueCount());
        // Visitors arrive one after another, seconds apart, so the longer queue needs this time to
        // fill.
        World.StepSeconds(8f);
        Assert.Equal(2, hall.People[0].GetQueueCount()); // one plays, two wait
    }

    /// <summary>
    /// Maps a row to the value the hall reads for it, so one test can cover all five rows. The last
    /// arm stands for row 4.
    /// </summary>
    static float Effect(int index) => index switch
    {
        0 => GameFormula.GetQueueCount(),
        1 => GameFormula.GetTouristTime(),
        2 => GameFormula.GetExtPrice(),
        3 => GameFormula.GetExtSpeed(),
        _ => GameFormula.GetExtPrice2(),
    };

    /// <summary>
    /// The direction differs by row: the visitor interval and the play time share fall with a
    /// purchase, while queue places and both price values rise.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 2f)] // queue places
    [InlineData(1, 3f, 2f)] // seconds between two visitors
    [InlineData(2, 132f, 147f)] // coins added to the base price
    [InlineData(3, 0.99f, 0.98f)] // share of the play time
    [InlineData(4, 1.01f, 1.02f)] // price factor
    public void A_purchase_moves_what_the_hall_reads_of_it(int index, float before, float after)
    {
        LoadHall();
        GameUI.AddCoin(10_000);
        Assert.Equal(before, Effect(index), 3);
        Btn(index).OnClick.Invoke();
        Assert.Equal(after, Effect(index), 3);
    }

    [Fact]
    public void At_the_cap_a_row_shows_max_and_buys_nothing()
    {
        for (int i = 0; i < ExtUpUI.Max; i++) PrefsHelper.SetInt(ExtUpUI.LevelKey(0, i), ExtUpUI.MaxLevel);
        LoadHall();
        GameUI.AddCoin(int.MaxValue);
        ExtUpUI.Inst!.UpdateUI();

        Assert.True(RowShown(2, "Max"));
        Assert.False(RowShown(2, "txtCoin"));
        Assert.False(Btn(2).Interactable);
        Assert.Equal("20", Row(2, "txtLV"));
        // Called directly to get past the disabled button. With a full wallet, only the level cap
        // can refuse the purchase.
        ExtUpUI.Inst.TryUpgrade(2);
        Assert.Equal((20, int.MaxValue), (ExtUpUI.GetLevel(2), GameUI.GetCoin()));
        // Coins are plentiful, so CanUp must also take the caps into account and not just compare
        // prices with the wallet.
        Assert.False(ExtUpUI.CanUp());
    }

    [Fact]
    public void A_held_row_buys_after_a_second_even_while_greyed_out_until_the_wallet_runs_dry()
    {
        LoadHall();
        At("ExtLevelUp").SetActive(true);
        var hold = At("ExtLevelUp/btnGuest").GetComponent<PointerDownTime>()!;
        hold.OnPointerDown(Pointer);
        // Longer than the one-second delay, so the hold is already trying to buy and is stopped by
        // the empty wallet.
        World.StepSeconds(1.2f);
        Assert.Equal(1, ExtUpUI.GetLevel(1)); // nothing to pay with
        Assert.False(Btn(1).Interactable);

        // Pays for exactly two steps, 1200 from level 1 and 2150 from level 2. The 100 left over
        // are too few for a third, so the level stops at 3 without a new press.
        GameUI.AddCoin(1200 + 2150 + 100);
        World.StepFrames(5);
        Assert.Equal((3, 100), (ExtUpUI.GetLevel(1), GameUI.GetCoin()));
        hold.OnPointerUp(Pointer);
        // Far more than the next price, so any purchase after the release would show as a level
        // above 3.
        GameUI.AddCoin(1_000_000);
        World.StepSeconds(1f);
        Assert.Equal(3, ExtUpUI.GetLevel(1));
        Assert.Equal(1, ExtUpUI.GetLevel(0)); // the other rows are untouched
    }

    [Fact]
    public void The_badges_follow_the_wallet_and_the_unvisited_cities()
    {
        LoadHall();
        // The badges are brought up to date as frames pass, not by the calls that change the
        // wallet or the level, so each change is followed by a few frames.
        World.StepFrames(3);
        Assert.False(Shown("Panel/btnExt/Tips"));
        Assert.False(Shown("Panel/btnWorld/Tips"));

        GameUI.AddCoin(1200);
        World.StepFrames(3);
        Assert.True(Shown("Panel/btnExt/Tips"));
        Assert.False(Shown("Panel/btnWorld/Tips"));

        // Spending the 1200 coins clears the upgrade badge, and main level 20 then unlocks city 1,
        // which raises the world badge until that city is visited.
        ExtUpUI.Inst!.TryUpgrade(0);
        PrefsHelper.SetInt("0MainLevel", 20);
        World.StepFrames(3);
        Assert.False(Shown("Panel/btnExt/Tips"));
        Assert.True(Shown("Panel/btnWorld/Tips"));

        ExtWorldUI.Inst!.SelectCountry(1);
        World.StepFrames(3);
        Assert.False(Shown("Panel/btnWorld/Tips"));
    }

    [Fact]
    public void A_second_panel_on_the_same_hud_stands_down_so_a_click_buys_once()
    {
        // The full name is needed because the fixture has a property called Hud that hides the
        // class.
        Game.UI.Hud.Build().AddComponent<ExtUpUI>();
        World.StepFrames(2);
        Assert.Single(Hud.GetComponents<ExtUpUI>());
        GameUI.AddCoin(10_000);
        Btn(0).OnClick.Invoke();
        // Two panels listening to the same row would both buy and take the level to 3.
        Assert.Equal(2, ExtUpUI.GetLevel(0));
    }
}
