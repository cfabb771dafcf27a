/*
 * Tests the phrase table and the lookups built on it: GetStr for part and whole texts, Compare for
 * the position of a match, and the Language component that keeps a label in step with the selected
 * language. Lookups go by the stored "language" key, or by the device's language while nothing is
 * stored. Table order matters, because part matching stops at the first phrase that fits.
 */
using Engine;
using Game.Common;

namespace Game.Tests.Hud;

public class LanguageTests : GameFixture
{
    /// <summary>
    /// Gives the tests the same English device to start from; the device test overrides it.
    /// </summary>
    public LanguageTests() => Application.SystemLanguage = 10;

    [Theory]
    // part matching: the first phrase in table order wins, and only its first occurrence is replaced
    [InlineData(10, "upgrade the price", false, "upgrade the Price")]
    [InlineData(6, "upgrade the price", false, "upgrade the 价格")]
    [InlineData(6, "Speed frequency up", false, "速度频率 up")]
    [InlineData(6, "Dance Rank", false, "舞蹈排名")]
    [InlineData(6, "touch to speed up", false, "touch to 速度 up")] // "Speed" comes before the longer phrase
    [InlineData(10, "价格 and 价格", false, "Price and 价格")]     // a shown translation is recognised
    [InlineData(6, "Dan\u00ADce", false, "Dan\u00ADce")]          // no ordinal match: left alone
    // whole-text matching
    [InlineData(10, "dance", true, "Dance")]
    [InlineData(6, "touch to speed up", true, "点击屏幕加速")]
    [InlineData(6, "Dance now", true, "Dance now")]
    [InlineData(10, "领取", true, "Get")] // a whole-text label shown in Chinese comes back
    [InlineData(6, "nothing known", false, "nothing known")]
    public void GetStrReplacesTheFirstKnownPhrase(int code, string text, bool allMatch, string expected)
    {
        // Writes the key directly, so GetStr is tested without the label refresh of a language
        // switch.
        Prefs.SetInt("language", code);
        Assert.Equal(expected, Language.GetStr(text, allMatch));
    }

    [Theory]
    [InlineData(10, "Price")]
    [InlineData(14, "price")] // a French device: unchanged
    [InlineData(40, "price")] // a Chinese device before the first choice: no entries under 40
    public void BeforeAnyChoiceLabelsFollowTheDevice(int device, string expected)
    {
        Application.SystemLanguage = device;
        // Whole-text matching ignores case, so on device 10 "price" comes back in the table's
        // spelling, "Price".
        Assert.Equal(expected, Language.GetStr("price", true));
        // IsChinese is true here on all three devices, even 40: it tells that the English default
        // applies, not what the device speaks.
        Assert.True(Language.IsChinese());
    }

    [Fact]
    public void CompareMarksTheMatchInTheText()
    {
        Assert.True(Language.Compare("Now: Get it", "get", out int start, out int end));
        // The end is exclusive: "Now: " takes indexes 0 to 4, so "Get" starts at 5 and ends before
        // 8. Case is ignored.
        Assert.Equal((5, 8), (start, end));
        Assert.False(Language.Compare("Now", "get", out start, out end));
        Assert.Equal((-1, -1), (start, end));
        // A null phrase counts as no match and must not throw.
        Assert.False(Language.Compare("Now", null, out _, out _));
    }

    [Fact]
    public void TheTableHoldsThirtyFourPhrasesEachWithARealChineseEntry()
    {
        Assert.Equal(34, Language.LanguageDictionary.Count);
        // The first and last keys pin the order as well as the content, since GetStr depends on
        // which phrase comes first.
        Assert.Equal("Income X2", Language.LanguageDictionary.GetAt(0).Key);
        Assert.Equal("Western City", Language.LanguageDictionary.GetAt(33).Key);
        foreach (var (phrase, entries) in Language.LanguageDictionary)
        {
            var chinese = Assert.Single(entries);
            Assert.NotEqual(phrase, chinese);
            // One character from the CJK ideograph block is enough, so an entry may also hold
            // digits or Latin letters.
            Assert.Contains(chinese, c => c >= '\u4e00' && c <= '\u9fff');
        }
    }

    [Fact]
    public void EnabledLabelsFollowEverySwitchAndDisabledOnesDoNot()
    {
        var shown = Label("Get", out _);
        var hidden = Label("Get", out var hiddenGo);
        // An inactive object's label misses the switch and keeps its old text until it is enabled.
        hiddenGo.SetActive(false);

        Language.StaticChangeLanguage(Language.Chinese);
        Assert.Equal(("领取", "Get"), (shown.Value, hidden.Value));
        Language.StaticChangeLanguage(Language.English);
        Assert.Equal("Get", shown.Value);

        Language.StaticChangeLanguage(Language.Chinese);
        hiddenGo.SetActive(true); // refreshed when enabled again
        Assert.Equal("领取", hidden.Value);
    }

    /// <summary>
    /// The text is set before Language is added, and AllMatch makes the whole text count as the
    /// phrase.
    /// </summary>
    static Text Label(string value, out GameObject go)
    {
        go = new GameObject("label", rect: true);
        var text = go.AddComponent<Text>();
        text.Value = value;
        go.AddComponent<Language>().AllMatch = true;
        return text;
    }
}
