/*
 * Keeps the screens' colours as static read-only values that builders such as LoadingScene and
 * UiKit read while they create images and labels. Color.FromBytes takes channels on a 0 to 255
 * scale, the constructor takes fractions from 0 to 1, and a fourth argument is the alpha. No entry
 * is derived from another, so those that share a red, green and blue, such as Night, DanceNight
 * and LoadingNight, must be edited together to stay matched.
 */
using Engine;

namespace Game.Framework;

/// <summary>
/// Every colour of the game's screens, named once: the HUD, the windows, the cash-out, the dance
/// screen and the launcher take theirs from here. The hall's world keeps its own in its themes.
/// </summary>
public static class Palette
{
    // Shared by every screen
    public static readonly Color White = Color.White;
    /// <summary>
    /// Also colours the tagline on the loading screen, so a change here reaches the launcher as
    /// well as the gold that OnGold text sits on.
    /// </summary>
    public static readonly Color Gold = Color.FromBytes(255, 206, 58);
    /// <summary>Dark brown text on gold (a "MAX" tag, the level star, a x3 badge).</summary>
    public static readonly Color OnGold = Color.FromBytes(120, 60, 0);
    public static readonly Color Ink = Color.FromBytes(58, 35, 80);
    public static readonly Color DeepInk = Color.FromBytes(60, 20, 90);
    public static readonly Color Rose = Color.FromBytes(236, 64, 122);
    public static readonly Color Amber = Color.FromBytes(255, 167, 38);
    public static readonly Color Alert = Color.FromBytes(255, 59, 48);
    public static readonly Color Crimson = Color.FromBytes(198, 40, 40);
    /// <summary>A pressed button's tint.</summary>
    public static readonly Color Pressed = new(0.85f, 0.85f, 0.85f);
    /// <summary>
    /// The channels under the zero alpha are black: raising just the alpha, as UIHelper.SetAlpha
    /// does, gives a black shade, not a white one.
    /// </summary>
    public static readonly Color Transparent = new(0, 0, 0, 0);
    /// <summary>
    /// The digits in the Black and White names are the alpha in hundredths, so name and value have
    /// to change together: Black08 is 0.08. UIHelper.SetColor keeps the graphic's own alpha, so
    /// passing one of these through it drops the shade's strength and hands over plain black.
    /// </summary>
    public static readonly Color Black08 = new(0, 0, 0, 0.08f);
    public static readonly Color Black25 = new(0, 0, 0, 0.25f);
    public static readonly Color Black30 = new(0, 0, 0, 0.3f);
    public static readonly Color Black35 = new(0, 0, 0, 0.35f);
    public static readonly Color Black38 = new(0, 0, 0, 0.38f);
    public static readonly Color Black45 = new(0, 0, 0, 0.45f);
    public static readonly Color White18 = new(1, 1, 1, 0.18f);

    // The window family (and the HUD's light cards)
    public static readonly Color PanelFace = Color.FromBytes(255, 248, 252);
    public static readonly Color PanelRim = Color.FromBytes(176, 75, 217);
    /// <summary>
    /// PanelRim's red, green and blue at alpha 90 of 255, about 0.35; recolouring the rim means
    /// editing both lines.
    /// </summary>
    public static readonly Color PanelRimFaint = Color.FromBytes(176, 75, 217, 90);
    /// <summary>
    /// Backs the list in UiKit.ScrollList, where rows from UiKit.Row lie on it in white with a
    /// RowEdge rim.
    /// </summary>
    public static readonly Color Inset = Color.FromBytes(244, 231, 248);
    /// <summary>
    /// Shared by the loading spinner and bar, UiKit.PillButton and the title ribbon, so a change
    /// shows in all four; the last two draw white captions on it and need the contrast.
    /// </summary>
    public static readonly Color Accent = Color.FromBytes(255, 79, 154);
    public static readonly Color Toast = Color.FromBytes(28, 14, 40, 240);
    /// <summary>
    /// Accent's channels at alpha 220 of 255, about 0.86, entered as separate numbers that do not
    /// follow a change to Accent.
    /// </summary>
    public static readonly Color ToastRim = Color.FromBytes(255, 79, 154, 220);
    public static readonly Color WindowMask = new(0f, 0f, 0f, 0.55f);

    // The HUD
    public static readonly Color Night = Color.FromBytes(34, 14, 52, 205);
    public static readonly Color Go = Color.FromBytes(67, 196, 98);
    /// <summary>
    /// Darker than Go in every channel (30, 140, 60 against 67, 196, 98), which is what lets a rim
    /// stand out from its face; adjust the two together.
    /// </summary>
    public static readonly Color GoEdge = Color.FromBytes(30, 140, 60);
    public static readonly Color PriceEdge = Color.FromBytes(199, 110, 0);
    public static readonly Color Speed = Color.FromBytes(41, 182, 246);
    public static readonly Color SpeedEdge = Color.FromBytes(0, 124, 190);
    public static readonly Color DevicesEdge = Color.FromBytes(170, 0, 78);
    public static readonly Color UpgradeDisabled = new(0.55f, 0.55f, 0.6f, 0.9f);
    public static readonly Color LevelFill = Color.FromBytes(120, 230, 120);
    public static readonly Color DoubleIncome = Color.FromBytes(255, 112, 67);
    public static readonly Color DoubleIncomeInk = Color.FromBytes(120, 40, 0);
    public static readonly Color FlyCash = Color.FromBytes(46, 184, 92);
    public static readonly Color FlyCoin = Color.FromBytes(255, 160, 0);
    public static readonly Color Extras = Color.FromBytes(126, 87, 194);
    public static readonly Color ExtrasEdge = Color.FromBytes(81, 45, 168);
    public static readonly Color Map = Color.FromBytes(38, 166, 154);
    public static readonly Color MapEdge = Color.FromBytes(0, 121, 107);
    public static readonly Color Queue = Color.FromBytes(66, 165, 245);
    public static readonly Color Guests = Color.FromBytes(102, 187, 106);
    public static readonly Color GiftBox = Color.FromBytes(171, 71, 188);
    public static readonly Color ExtraDisabled = new(0.6f, 0.6f, 0.65f, 0.95f);
    public static readonly Color CityTagInk = Color.FromBytes(90, 40, 0);
    public static readonly Color CityLocked = new(0.05f, 0.02f, 0.1f, 0.72f);
    public static readonly Color PopupDim = new(0.05f, 0f, 0.1f, 0.62f);
    /// <summary>
    /// Matches PopupDim's alpha of 0.62, so both cover the background equally and let 38 percent of
    /// it through.
    /// </summary>
    public static readonly Color SidePanelDim = new(0.04f, 0.01f, 0.1f, 0.62f);
    public static readonly Color SidePanelCard = Color.FromBytes(46, 24, 78, 250);
    public static readonly Color SidePanelClose = Color.FromBytes(229, 57, 53);
    public static readonly Color Curtain = Color.FromBytes(40, 18, 70, 245);
    public static readonly Color Declined = Color.FromBytes(130, 110, 150);
    public static readonly Color SwitchOff = Color.FromBytes(190, 180, 200);

    // The testers' panel
    public static readonly Color CheatBack = new(0.05f, 0.06f, 0.08f, 0.93f);
    public static readonly Color CheatFace = Color.FromBytes(69, 90, 100);
    public static readonly Color CheatGood = Color.FromBytes(46, 125, 50);
    public static readonly Color CheatTitle = Color.FromBytes(255, 213, 79);
    public static readonly Color CheatMaxAll = Color.FromBytes(255, 143, 0);

    // The dance screen
    public static readonly Color DanceNight = Color.FromBytes(34, 14, 52, 215);
    public static readonly Color DanceCard = Color.FromBytes(52, 24, 88);
    public static readonly Color DanceRow = Color.FromBytes(74, 44, 112);
    public static readonly Color DanceTrack = Color.FromBytes(20, 10, 34, 210);
    public static readonly Color DanceChecker = Color.FromBytes(30, 20, 40);
    public static readonly Color DanceSkyTop = Color.FromBytes(70, 24, 110);
    public static readonly Color DanceSkyBottom = Color.FromBytes(20, 16, 60);
    public static readonly Color DanceResultDim = new(0.03f, 0.01f, 0.08f, 0.72f);
    public static readonly Color RibbonEdge = Color.FromBytes(150, 20, 70);
    public static readonly Color PlaceFirst = Color.FromBytes(255, 190, 30);
    public static readonly Color PlaceSecond = Color.FromBytes(190, 200, 215);
    public static readonly Color PlaceThird = Color.FromBytes(214, 128, 64);
    public static readonly Color PlaceOther = Color.FromBytes(120, 92, 176);
    public static readonly Color VideoOffer = Color.FromBytes(255, 146, 30);
    public static readonly Color VideoOfferEdge = Color.FromBytes(196, 92, 0);
    public static readonly Color Collect = Color.FromBytes(64, 190, 110);
    public static readonly Color CollectEdge = Color.FromBytes(20, 130, 60);

    // The launcher
    public static readonly Color LoadingNight = Color.FromBytes(34, 14, 52);
    /// <summary>
    /// Lies behind the Accent fill bar and shows as its 8-unit border and as the part not loaded
    /// yet, so it must stay distinct from both Accent and LoadingNight.
    /// </summary>
    public static readonly Color LoadingTrack = Color.FromBytes(70, 36, 98);
    public static readonly Color LoadingError = Color.FromBytes(255, 120, 120);
    /// <summary>
    /// Alpha 232 of 255, about 0.91, leaves a little of the screen visible behind.
    /// </summary>
    public static readonly Color ConsoleBack = Color.FromBytes(10, 8, 16, 232);
    public static readonly Color ConsoleText = Color.FromBytes(222, 230, 240);

    // The cash-out
    public static readonly Color CashGreen = Color.FromBytes(39, 174, 96);
    public static readonly Color CashGreenDark = Color.FromBytes(22, 122, 64);
    public static readonly Color CashGold = Color.FromBytes(255, 196, 40);
    public static readonly Color CashGoldDark = Color.FromBytes(214, 140, 0);
    public static readonly Color CashCardInk = Color.FromBytes(120, 70, 0);
    public static readonly Color BalanceCaption = Color.FromBytes(220, 255, 230);
    public static readonly Color RowEdge = Color.FromBytes(226, 206, 238);
    /// <summary>
    /// Colours the note that UiKit.ListNote puts on an Inset list, so it has to stay readable on
    /// that pale ground.
    /// </summary>
    public static readonly Color SoftText = Color.FromBytes(128, 104, 150);
    /// <summary>
    /// Face of UiKit.CloseButton, under a white cross and inside a white rim.
    /// </summary>
    public static readonly Color CashClose = Color.FromBytes(236, 72, 120);
    public static readonly Color RedDot = Color.FromBytes(255, 45, 45);
    /// <summary>A locked task's icon and an input field's hint.</summary>
    public static readonly Color Locked = Color.FromBytes(170, 150, 190);
    public static readonly Color HistoryBlue = Color.FromBytes(72, 132, 240);
    public static readonly Color HistoryBlueEdge = Color.FromBytes(40, 90, 190);
    public static readonly Color StatusFailed = new(1f, 0f, 0f, 1f);
}
