using Engine.Json;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Tests.Sdk;

public class RecordJsonTests
{
    // Each record in its canonical JSON: every field by name, in declaration order, nulls written.
    public static TheoryData<Type, string> Canonical => new()
    {
        { typeof(AsyncMessageReturn), "{\"id\":\"call1\",\"data\":\"{\\\"code\\\":0}\"}" },
        { typeof(BaseResult), "{\"code\":5}" },
        { typeof(TriggerReturn), "{\"code\":0,\"data\":{\"id\":\"AD_1\",\"type\":\"normalAds\",\"kind\":\"rewardVideo\",\"price\":250,\"eventName\":\"newMap\"}}" },
        { typeof(ShowAdReturn), "{\"code\":301,\"data\":{\"eventName\":\"\",\"type\":\"normal\"}}" },
        { typeof(ExchangeReturn), "{\"code\":403}" },
        { typeof(ExchangeListReturn), "{\"code\":0,\"data\":[{\"exchangeAmount\":500,\"exchangeStatus\":2,\"exchangeTime\":1700000000000,\"userTips\":null}]}" },
        { typeof(CaptchaReturn), "{\"code\":0}" },
        { typeof(BaseUser), "{\"userId\":7,\"accountId\":\"acc\",\"adVideoNum\":1,\"rewardAdVideoNum\":2,\"dataVer\":3,\"rewardAmount\":450}" },
        { typeof(userInfo), "{\"userId\":7,\"accountId\":null,\"adVideoNum\":0,\"rewardAdVideoNum\":0,\"dataVer\":0,\"rewardAmount\":450,\"onlineDayNum\":3,\"itemTimes\":4}" },
        { typeof(task), "{\"taskId\":\"t1\",\"taskSort\":1,\"exchangeStatus\":0,\"rewardAmount\":500,\"onlineDayNum\":2,\"targetAmount\":500,\"itemTimes\":3,\"unlockCountry\":1,\"userLevel\":5}" },
        { typeof(OnlineParams), "{\"danceInterval\":30,\"floatInterval\":45,\"floatPPRate\":0,\"floatBaseNum\":0}" },
        { typeof(PlayerData), "{\"level\":1,\"priceSkill\":2,\"deviceSkill\":3,\"speedSkill\":4,\"device1Level\":5,\"device2Level\":6,\"device3Level\":7,\"device4Level\":8,\"device5Level\":9,\"danceTimes\":10}" },
        { typeof(Vosk_Data), "{\"code\":0,\"data\":{\"eventName\":\"newMap\",\"id\":\"AD_1\",\"type\":\"excitationAds\",\"price\":300,\"kind\":\"rewardVideo\"}}" },
        { typeof(AdEventResult), "{\"code\":302,\"stage\":1,\"id\":\"AD_1\",\"type\":\"normalAds\",\"kind\":\"empty\",\"price\":120,\"eventName\":\"dance_click\"}" },
        { typeof(ExchangeInfo), "{\"exchangeTime\":1700000000000,\"exchangeAmount\":500,\"exchangeStatus\":1}" },
    };

    [Theory]
    [MemberData(nameof(Canonical))]
    public void RecordsReadAndWriteByFieldName(Type type, string json)
    {
        var record = JsonMapper.FromJson(json, type);
        Assert.IsType(type, record);
        Assert.Equal(json, JsonMapper.ToJson(record));
    }

    [Fact]
    public void KeysInAnyOrderUnknownSkippedAbsentAtDefault()
    {
        var user = JsonMapper.FromJson<userInfo>("{\"itemTimes\":4,\"vip\":true,\"rewardAmount\":450}")!;
        Assert.Equal((4, 450, 0, (string?)null), (user.itemTimes, user.rewardAmount, user.onlineDayNum, user.accountId));
    }

    [Fact]
    public void TaskWithoutTaskIdReadsEmptyText()
    {
        Assert.Equal("", JsonMapper.FromJson<task>("{\"rewardAmount\":100}")!.taskId);
        Assert.Equal("", new task().taskId);
    }

    [Fact]
    public void ProgressLineDefaultsMarkATextLine()
    {
        var line = new ProgressLine("Paypal card collection", "1$/5$");
        Assert.Equal((-1, -1), (line.current, line.target));
        Assert.Equal((-1, -1), (new ProgressLine().current, new ProgressLine().target));
    }

    [Theory]
    [InlineData(typeof(userInfo), "{\"userId\":\"7\"}")]
    [InlineData(typeof(userInfo), "{\"rewardAmount\":4.5}")]
    [InlineData(typeof(task), "{\"taskId\":12}")]
    [InlineData(typeof(ExchangeItem), "{\"exchangeTime\":\"1700000000000\"}")]
    [InlineData(typeof(Vosk_Data), "{\"code\":0,\"data\":{\"price\":\"300\"}}")]
    [InlineData(typeof(TriggerReturn), "{\"code\":0,\"data\":[]}")]
    [InlineData(typeof(BaseTaskItem), "{}")]
    public void WrongKindsAreMappingErrors(Type type, string json) =>
        Assert.Throws<JsonMapException>(() => JsonMapper.FromJson(json, type));
}
