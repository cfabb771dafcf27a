/*
 * Drives the settings panel by clicks and checks both ends of each setting: the stored key and
 * what the player sees or hears. For "volume" and "Vibrate", 0 means on and 1 means off;
 * "language" holds 10 for English and 6 for Chinese. Values are stored on the click, take effect
 * at once and are read again when a HUD starts, where bad ones fall back to their defaults.
 */
using Engine;
using Game.Common;
using Game.UI;

namespace Game.Tests.Hud;

public class SettingsTests : HudFixture
{
    const string EnglishTick = "Setup/Langue/btnEnglish/dagou", ChineseTick = "Setup/Langue/btnChinese/dagou";

    [Fact]
    public void SoundMutesTheListenerAtOnceAndOnEveryLaterStart()
    {
        var stage = StartHud();
        Click(stage, "Panel/btnSetup");
        Assert.True(Shown(stage, "Setup"));
        Assert.Equal(1f, AudioListener.Volume);
        Assert.True(Shown(stage, "Setup/btnSound/Image"));

        Click(stage, "Setup/btnSound");
        Assert.Equal(1, Prefs.GetInt("volume"));
        Assert.Equal(0f, AudioListener.Volume);
        Assert.False(Shown(stage, "Setup/btnSound/Image"));

        // Drops the stage but keeps the stored settings, as a restart of the game would; the new
        // HUD must apply the mute without a click.
        World.Reset();
        var again = StartHud();
        Assert.Equal(0f, AudioListener.Volume);

        Click(again, "Setup/btnSound");
        // The second click stores 0 instead of deleting the key, and the listener is loud again.
        Assert.Equal(0, Prefs.GetInt("volume"));
        Assert.Equal(1f, AudioListener.Volume);
    }

    [Fact]
    public void VibrationTogglesItsKeyAndIcon()
    {
        var stage = StartHud();
        Click(stage, "Panel/btnSetup");
        Click(stage, "Setup/btnVibrate");
        // The icon marks vibration as on, so it disappears when the key becomes 1.
        Assert.Equal((1, false), (Prefs.GetInt("Vibrate"), Shown(stage, "Setup/btnVibrate/Image")));
        Click(stage, "Setup/btnVibrate");
        Assert.Equal((0, true), (Prefs.GetInt("Vibrate"), Shown(stage, "Setup/btnVibrate/Image")));
    }

    [Fact]
    public void TheCloseButtonHidesThePanel()
    {
        var stage = StartHud();
        Click(stage, "Panel/btnSetup");
        Click(stage, "Setup/btnClose");
        Assert.False(Shown(stage, "Setup"));
    }

    [Fact]
    public void TheTickSitsUnderTheSelectedLanguageAndEveryPhraseLabelFollows()
    {
        var stage = StartHud();
        Click(stage, "Panel/btnSetup");
        // This label lies outside the settings panel, which shows that a switch reaches the whole
        // HUD.
        const string price = "Panel/Upgrades/btnPrice/txtName";
        Assert.Equal((true, false), (Shown(stage, EnglishTick), Shown(stage, ChineseTick)));
        Assert.Equal("Price", TextAt(stage, price));

        Click(stage, "Setup/Langue/btnChinese");
        Assert.Equal(6, Prefs.GetInt("language"));
        // The name misleads here: after choosing Chinese the answer is false.
        Assert.False(Language.IsChinese()); // true only while English is selected
        Assert.Equal((false, true), (Shown(stage, EnglishTick), Shown(stage, ChineseTick)));
        Assert.Equal("价格", TextAt(stage, price));
        Assert.Equal("设置", TextAt(stage, "Setup/imgTitle/txtTitle"));
        Find(stage, "OffLineCoin")!.SetActive(true); // a label never shown yet follows once it is
        Assert.Equal("离线收益", TextAt(stage, "OffLineCoin/imgTitle/txtTitle"));

        Click(stage, "Setup/Langue/btnEnglish");
        Assert.Equal((true, false), (Shown(stage, EnglishTick), Shown(stage, ChineseTick)));
        Assert.Equal("Price", TextAt(stage, price));
        // Switching back must also restore labels that were showing Chinese a moment ago.
        Assert.Equal("Setup", TextAt(stage, "Setup/imgTitle/txtTitle"));
    }

    /// <summary>
    /// Devices 40, 41 and 6 all lead to a stored 6; the other two lead to 10, so a French device
    /// starts in English.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(40, 6)]
    [InlineData(41, 6)]
    [InlineData(6, 6)]
    [InlineData(14, 10)]
    public void TheFirstRunPicksTheLanguageFromTheDevice(int device, int stored)
    {
        Application.SystemLanguage = device;
        StartHud();
        Assert.Equal(stored, Prefs.GetInt("language"));
        // For a device such as 40 this differs from what a first run would choose, so a second
        // InitLanguage that chose again would show up as 6.
        Prefs.SetInt("language", 10);
        Language.InitLanguage(); // only a first run chooses
        Assert.Equal(10, Prefs.GetInt("language"));
    }

    [Theory]
    [InlineData("volume", 7)]
    [InlineData("Vibrate", -1)]
    [InlineData("language", -3)]
    public void StoredSettingsOutOfRangeReadAsTheirDefaults(string key, int value)
    {
        Prefs.SetInt(key, value);
        var stage = StartHud();
        // Half a second of frames gives a repeated read the chance to warn again; one warning in
        // all is allowed.
        World.StepSeconds(0.5f);
        Assert.Equal(1f, AudioListener.Volume);
        // Looks at ActiveSelf because the settings panel is closed, and Shown would be false for
        // anything inside it.
        Assert.True(Find(stage, "Setup/btnSound/Image")!.ActiveSelf);
        Assert.True(Language.IsChinese()); // English, the default
        Assert.Equal(1, Warnings("\"" + key + "\""));
    }

    [Fact]
    public void ASettingOfTheWrongKindReadsAsItsDefault()
    {
        // Text under a number's key reads as sound on, with the same single warning as a number
        // out of range.
        Prefs.SetString("volume", "loud");
        StartHud();
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal(1, Warnings("\"volume\""));
    }
}
