using System.Numerics;

namespace Game.UI;

/// <summary>
/// Where the HUD's parts stand on the 1080×1920 portrait screen, in reference units from the
/// anchor each is placed by (y up): the coin counter and the settings at the top, the main level
/// under them, the ad offers and the dance button at the sides, the extras and map buttons on the
/// right, and the upgrade dock at the bottom. The cash entry's place is the cash-out's
/// (<see cref="Game.CashOut.PPEntranceBuilder.ButtonCentre"/>).
/// </summary>
static class HudLayout
{
    // Top row, from the top centre: the coin counter's pill, its coin and its number.
    public static readonly Vector2 CoinPill = new(30, -118), CoinPillSize = new(560, 124);
    public static readonly Vector2 CoinIcon = new(-210, -118), CoinIconSize = new(148, 148);
    public static readonly Vector2 CoinText = new(60, -118), CoinTextSize = new(400, 112);

    /// <summary>The settings button, from the top right corner.</summary>
    public static readonly Vector2 Setup = new(-86, -118), SetupSize = new(120, 120);

    /// <summary>The main level bar, from the top right corner, under the top row.</summary>
    public static readonly Vector2 MainLevel = new(-24, -208), MainLevelSize = new(620, 120);

    /// <summary>The double-income offer, from the top left corner; its banner shows below it.</summary>
    public static readonly Vector2 DoubleIncome = new(130, -460);
    public static readonly Vector2 IncomeBanner = DoubleIncome + new Vector2(0, -140);

    /// <summary>The two flying offers, from the screen's centre.</summary>
    public static readonly Vector2 FlyCash = new(-330, 150), FlyCoin = new(330, 150);

    /// <summary>The dance button, from the bottom left corner.</summary>
    public static readonly Vector2 Dance = new(110, 660), DanceSize = new(180, 180);

    /// <summary>The side buttons' centres, from the bottom right corner: extras over the map.</summary>
    public const float SideX = -100f, ExtrasBottom = 660f, MapBottom = 470f;
    public static readonly Vector2 SideSize = new(150, 150);

    // The dock at the bottom: three upgrade buttons side by side, each on a darker edge.
    public const float UpgradeWidth = 325f, UpgradeHeight = 290f, UpgradeBottom = 46f, UpgradeEdgeDrop = 12f;
    public const float PriceX = -345f, SpeedX = 0f, DevicesX = 345f;
    public static readonly Vector2 Dock = new(0, -40), DockSize = new(1080, UpgradeHeight + UpgradeBottom + 70);
    public static readonly Vector2 UpgradesSize = new(1080, UpgradeHeight + UpgradeBottom);

    /// <summary>The first upgrade's hint stands above the Price button.</summary>
    public static readonly Vector2 SkillHint = new(PriceX, UpgradeBottom + UpgradeHeight + 20), SkillHintSize = new(340, 200);
}
