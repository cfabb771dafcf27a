using Engine.Json;
using Game.Sdk;

namespace Game.Tests.Sdk;

public class SnapshotTests : SdkFixture
{
    static PlayerData Sample() => new()
    {
        level = 23, priceSkill = 5, deviceSkill = 3, speedSkill = 7,
        device1Level = 1, device2Level = 2, device3Level = 1, device4Level = 4, device5Level = 1, danceTimes = 0,
    };

    const string SampleText =
        "{\"level\":23,\"priceSkill\":5,\"deviceSkill\":3,\"speedSkill\":7,\"device1Level\":1,\"device2Level\":2,\"device3Level\":1,\"device4Level\":4,\"device5Level\":1,\"danceTimes\":0}";

    [Fact]
    public void SnapshotTakesTheCurrentCitysLevelsAndTheTotal()
    {
        Engine.Prefs.SetInt("0UpLevelPrice", 9);
        Engine.Prefs.SetInt("0ExtUpUI0", 4);
        Engine.Prefs.SetInt("0MainLevel", 12);
        Engine.Prefs.SetInt("2MainLevel", 3);
        Engine.Prefs.SetInt("Country", 2);
        var snap = GameAdsMG.TakeSnapshot();
        Assert.Equal(
            "{\"level\":15,\"priceSkill\":1,\"deviceSkill\":1,\"speedSkill\":1,\"device1Level\":1,\"device2Level\":1,\"device3Level\":1,\"device4Level\":1,\"device5Level\":1,\"danceTimes\":0}",
            QuobAdsManager.ChangeToJSON(snap));
        Engine.Prefs.SetInt("Country", 0);
        Engine.Prefs.SetInt("DanceTimes", 2);
        snap = GameAdsMG.TakeSnapshot();
        Assert.Equal((9, 4, 2), (snap.priceSkill, snap.device1Level, snap.danceTimes));
    }

    [Fact]
    public void SnapshotTextIsExact() => Assert.Equal(SampleText, QuobAdsManager.ChangeToJSON(Sample()));

    [Fact]
    public void TriggerCarriesTheSnapshotAsAJsonString()
    {
        MakeBridge();
        SDKHelper.Trigger("priceSkillUp", QuobAdsManager.ChangeToJSON(Sample()), null);
        Assert.Equal("{\"event\":\"priceSkillUp\",\"gameData\":" + JsonMapper.ToJson(SampleText) + "}", Plugin.Last.Params);
        Assert.Equal(SampleText, JsonMapper.ToMap(Plugin.Last.Params)["gameData"]);
    }

    [Theory]
    [InlineData("{\"code\":0,\"data\":{\"eventName\":\"newMap\",\"type\":\"normal\",\"more\":1}}", "0|newMap|normal||0|")]
    [InlineData("{\"code\":301}", "301|no data")]
    [InlineData("{\"code\":0,\"data\":null}", "0|no data")]
    [InlineData("{\"code\":0,\"data\":{\"id\":\"AD_1\",\"price\":250,\"kind\":\"rewardVideo\"}}", "0|||AD_1|250|rewardVideo")]
    public void RepliesReadIntoVoskData(string text, string expected)
    {
        var reply = QuobAdsManager.ChangeToObject(text);
        var d = reply.data;
        Assert.Equal(expected, d == null ? $"{reply.code}|no data" : $"{reply.code}|{d.eventName}|{d.type}|{d.id}|{d.price}|{d.kind}");
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{\"code\":\"0\"}")]
    [InlineData("{\"code\":0,\"data\":{\"price\":2.5}}")]
    public void UnfitRepliesRaiseOurError(string text) =>
        Assert.Throws<JsonMapException>(() => QuobAdsManager.ChangeToObject(text));
}
