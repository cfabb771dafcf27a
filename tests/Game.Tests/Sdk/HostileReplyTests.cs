/*
 * Feeds thousands of randomly damaged replies into QuobSDK.onMessage and checks that nothing
 * throws, that callers are answered as often as promised and that secrets stay out of the log.
 * Each round makes a request through Call, takes its identifier from the recording plugin, builds
 * a reply with Damage and Envelope, and delivers it. What is damaged decides the promise: inside a
 * sound envelope the caller gets exactly one answer, with a damaged envelope at most one. The
 * random seeds are fixed, so a failing round comes back on the next run.
 */
using System.Text;
using Engine;
using Game.Sdk;
using Game.Sdk.Kelvo;

namespace Game.Tests.Sdk;

/// <summary>Malformed replies by the thousand: none escapes the channel, and every caller is answered once.</summary>
public class HostileReplyTests : SdkFixture
{
    /// <summary>
    /// Walked by round number, so 4000 rounds give each of the ten operations 400 turns. A name
    /// that Call does not list falls to its default branch and sends init.
    /// </summary>
    static readonly string[] Ops = ["getUserInfo", "getTaskList", "getOnlineParams", "trigger", "showAds", "getAdsStatus", "exchange", "exchangeList", "sendCaptcha", "init"];

    /// <summary>
    /// Well-formed replies of several shapes. One is picked at random without regard to the
    /// operation, so a caller also meets data meant for another call.
    /// </summary>
    static readonly string[] Samples =
    [
        "{\"code\":0,\"data\":{\"userId\":7,\"accountId\":\"a\",\"adVideoNum\":1}}",
        "{\"code\":0,\"data\":[{\"taskId\":\"t1\",\"taskSort\":1},{\"taskId\":\"t2\"}]}",
        "{\"danceInterval\":30,\"floatInterval\":5,\"floatPPRate\":0.5}",
        "{\"code\":0,\"data\":{\"type\":\"normalAds\",\"price\":1.5,\"eventName\":\"x\"}}",
        "{\"code\":0,\"account\":\"player@example.com\",\"captcha\":\"739154\"}",
        "{\"code\":0,\"data\":[{\"id\":\"e1\",\"amount\":5}]}",
    ];

    /// <summary>
    /// Hides the different callback types behind one action without parameters: the value is
    /// dropped and only the fact of an answer counts.
    /// </summary>
    static void Call(QuobSDK sdk, string op, Action answered)
    {
        switch (op)
        {
            case "getUserInfo": sdk.getUserInfo(typeof(userInfo), _ => answered()); break;
            case "getTaskList": sdk.getTaskList(typeof(task), _ => answered()); break;
            case "getOnlineParams": sdk.getOnlineParams<OnlineParams>(_ => answered()); break;
            case "trigger": sdk.trigger("newMap", "{}", _ => answered()); break;
            case "showAds": sdk.showAds("AD_1", _ => answered()); break;
            case "getAdsStatus": sdk.getAdsStatus("AD_1", _ => answered()); break;
            case "exchange": sdk.exchange("player@example.com", "t1", "739154", _ => answered()); break;
            case "exchangeList": sdk.exchangeList("t1", _ => answered()); break;
            case "sendCaptcha": sdk.sendCaptcha("player@example.com", _ => answered()); break;
            default: sdk.initExtern(_ => answered()); break;
        }
    }

    /// <summary>One damaged copy of a sample: cut, a character changed, a lone surrogate, a bad escape, deep nesting.</summary>
    static string Damage(string text, Random random)
    {
        var sb = new StringBuilder(text);
        // One to three edits, each made on the result of the one before, so a cut may be followed
        // by an insertion.
        int cuts = random.Next(1, 4);
        for (int k = 0; k < cuts; k++)
        {
            // The result can equal Length: an insertion then appends, a cut keeps everything, and
            // the replacement in case 1 has to skip it because no character stands there.
            int at = random.Next(sb.Length + 1);
            switch (random.Next(9))
            {
                case 0: sb.Length = at; break;
                case 1: if (at < sb.Length) sb[at] = (char)random.Next(0x20, 0x7f); break;
                case 2: sb.Insert(at, (char)random.Next(0xD800, 0xE000)); break; // invalid UTF-16
                case 3: sb.Insert(at, "\\uD83D"); break; // a lone surrogate escape
                case 4: sb.Insert(at, "\\u12"); break;
                case 5: sb.Insert(at, new string('[', 200)); break;
                case 6: sb.Insert(at, "99999999999999999999999999"); break;
                case 7: sb.Insert(at, "\"captcha\":739"); break;
                // Next(-2, 3) gives -2 to 2, so a second code that may contradict the first can
                // land anywhere in the text.
                default: sb.Insert(at, ",\"code\":" + random.Next(-2, 3)); break;
            }
        }
        return sb.ToString();
    }

    // The envelope written by hand, so damaged text (even invalid UTF-16) reaches the channel as it is.
    static string Envelope(string id, string data)
    {
        var sb = new StringBuilder("{\"id\":\"").Append(id).Append("\",\"data\":\"");
        foreach (char c in data)
        {
            // Escaping these two is enough, since neither the samples nor Damage bring in control
            // characters. The text {"code" is written as {\"code and reads back unchanged.
            if (c is '"' or '\\') sb.Append('\\');
            sb.Append(c);
        }
        return sb.Append("\"}").ToString();
    }

    [Fact]
    public void Damaged_data_never_throws_and_each_caller_is_answered_once_with_its_entry_removed()
    {
        var sdk = MakeBridge();
        var random = new Random(20261230);
        for (int round = 0; round < 4000; round++)
        {
            int answers = 0;
            string op = Ops[round % Ops.Length];
            Call(sdk, op, () => answers++);
            string id = Plugin.Last.Id;
            string data = Damage(Samples[random.Next(Samples.Length)], random);

            var thrown = Record.Exception(() => sdk.onMessage(Envelope(id, data)));

            Assert.True(thrown == null, $"{op} with {data}: {thrown}");
            Assert.True(answers == 1, $"{op} with {data}: answered {answers} times");
            Assert.Empty(NativeBridge.PendingCalls);
        }
    }

    [Fact]
    public void A_damaged_envelope_never_throws_and_never_answers_twice()
    {
        var sdk = MakeBridge();
        var random = new Random(7);
        for (int round = 0; round < 4000; round++)
        {
            // One variable per round: a damaged identifier may hit a request left over from an
            // earlier round, and that answer then counts there and not here.
            int answers = 0;
            Call(sdk, Ops[round % Ops.Length], () => answers++);
            string envelope = Damage(Envelope(Plugin.Last.Id, Samples[random.Next(Samples.Length)]), random);

            var thrown = Record.Exception(() => sdk.onMessage(envelope));

            Assert.True(thrown == null, $"{envelope}: {thrown}");
            Assert.InRange(answers, 0, 1);
            // An unanswered caller must still be waiting and an answered one must be gone. The
            // whole table cannot be expected empty here, because requests whose envelopes were
            // broken stay in it.
            Assert.Equal(answers == 0, NativeBridge.PendingCalls.ContainsKey(Plugin.Last.Id));
        }
    }

    [Fact]
    public void Secrets_never_reach_the_log_whatever_is_broken_around_them()
    {
        var sdk = MakeBridge();
        var random = new Random(99);
        string[] secrets = ["\"captcha\":\"739154\"", "\"\\u0061ccount\":\"player@example.com\"", "\"CAPTCHA\":739154", "\"Account\" : \"player@example.com\"",
            "\"acco\\unt\":\"player@example.com\"", "\"c\\aptcha\":\"739154\""]; // broken escapes: never readable
        for (int round = 0; round < 2000; round++)
        {
            string secret = secrets[round % secrets.Length];
            string before = Damage("{\"code\":0,", random), after = Damage(",\"x\":[1,{\"y\":\"z\"}]}", random);
            // Cut anywhere: inside the secret too, which leaves a truncated value.
            string reply = before + secret + after;
            // About one round in four is cut at or after the start of the secret, so the part
            // before it stays whole and the secret may be missing, shortened or complete.
            if (random.Next(4) == 0) reply = reply[..random.Next(before.Length, reply.Length)];
            // Cleared before the request and not after it: exchange itself carries the e-mail and
            // the captcha, so its start line is checked along with the reply's lines.
            Log.ClearRecent();
            Call(sdk, "exchange", () => { });
            sdk.onMessage(Envelope(Plugin.Last.Id, reply));
            string log = LogText();
            Assert.False(log.Contains("739154") || log.Contains("player@"), log);
        }
    }
}
