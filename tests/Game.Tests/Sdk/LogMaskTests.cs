using Game.Sdk;

namespace Game.Tests.Sdk;

public class LogMaskTests
{
    [Theory]
    [InlineData("player@example.com", "p***@example.com")]
    [InlineData("a@b", "a***@b")]
    [InlineData("@example.com", "***")]
    [InlineData("no-at-sign", "***")]
    [InlineData("", "")]
    public void EmailKeepsOnlyItsFirstLetterAndDomain(string email, string shown) =>
        Assert.Equal(shown, LogMask.MaskEmail(email));

    [Theory]
    // request parameters
    [InlineData("{\"account\":\"player@example.com\",\"taskId\":\"t1\",\"captcha\":\"8642\"}",
                "{\"account\":\"p***@example.com\",\"taskId\":\"t1\",\"captcha\":\"***\"}")]
    [InlineData("{\"account\":\"player@example.com\"}", "{\"account\":\"p***@example.com\"}")]
    [InlineData("{\"captcha\":8642}", "{\"captcha\":\"***\"}")]
    // a reply envelope carrying them inside its data text
    [InlineData("{\"id\":\"call1\",\"data\":\"{\\\"account\\\":\\\"player@example.com\\\",\\\"captcha\\\":\\\"8642\\\"}\"}",
                "{\"id\":\"call1\",\"data\":\"{\\\"account\\\":\\\"p***@example.com\\\",\\\"captcha\\\":\\\"***\\\"}\"}")]
    // text that is not JSON is masked by pattern, escaped quotes included
    [InlineData("{\"captcha\":\"8642\",", "{\"captcha\":\"***\",")]
    [InlineData("x {\\\"account\\\":\\\"player@example.com\\\"", "x {\\\"account\\\":\\\"***\\\"")]
    public void SecretsAreMasked(string text, string shown) => Assert.Equal(shown, LogMask.Apply(text));

    [Theory]
    [InlineData("{\"\\u0061ccount\":\"player@example.com\",\"c\\u0061ptcha\":\"739154\"}")] // escaped keys
    [InlineData("{\"captcha\":\"111111\",\"captcha\":\"739154\",\"account\":\"x\",\"account\":\"player@example.com\"}")] // repeated keys
    [InlineData("{\"captcha\":\"7391")] // cut off
    [InlineData("{\"captcha\":\"\"739154\",\"x\":1")] // broken past its quote
    [InlineData("{\"captcha\":739154}")]
    [InlineData("\"captcha\":739154, \"account\": player@example.com}")] // unquoted values in broken text
    [InlineData("{\"Captcha\":\"739154\",\"ACCOUNT\":\"player@example.com\"}")] // other case
    [InlineData("{\"id\":\"call1\",\"data\":\"{\\\"data\\\":\\\"{\\\\\\\"captcha\\\\\\\":\\\\\\\"739154\\\\\\\"}\\\"}\"}")] // nested twice
    [InlineData("{\"account\":{\"mail\":\"player@example.com\"},\"captcha\":[739154]}")] // objects and arrays
    [InlineData("captcha=739154&account=player@example.com")] // no JSON at all
    [InlineData("{\"account\":\"player@example.com\",\"captcha\":\"739154\",")] // unreadable: the e-mail hidden whole
    public void EveryFormOfASecretIsMasked(string text)
    {
        string shown = LogMask.Apply(text);
        Assert.DoesNotContain("739154", shown);
        Assert.DoesNotContain("player", shown);
        Assert.Contains(LogMask.Hidden, shown);
    }

    [Theory]
    // keys with a backslash in them, in text that cannot be read
    [InlineData("{\"acco\\unt\":\"player@example.com\",\"x\":1}")]
    [InlineData("{\"c\\aptcha\":\"739154\",\"x\":1}")]
    [InlineData("{\"accou\\nt\":\"player@example.com\",")]
    [InlineData("{\"CAPT\\cha\":\"739 154\",")] // a value with a space in it, hidden whole
    [InlineData("{\"accou\\nt\": \"player@example.com\", \"c\\aptcha\" : 739154,")]
    [InlineData("x {\\\"c\\\\aptcha\\\":\\\"739154\\\"")] // escaped once more
    [InlineData("c\\aptcha=739154&acco\\unt=player@example.com")] // no quotes at all
    [InlineData("{\"id\":\"c1\",\"data\":\"{\\\"c\\\\aptcha\\\":\\\"739154\\\",\"}")] // in a data text that cannot be read
    // an e-mail under any key, or none, in text that cannot be read
    [InlineData("{\"mail\":\"player@example.com\",")]
    [InlineData("broken { player.one+x@mail.example.com")]
    [InlineData("{\"to\":\\\"player@example.com\\\"")]
    public void InTextThatCannotBeReadEveryEmailAndEveryKeyWithBackslashesIsMasked(string text)
    {
        string shown = LogMask.Apply(text);
        Assert.DoesNotContain("739", shown);
        Assert.DoesNotContain("player", shown);
        Assert.DoesNotContain("@example", shown);
        Assert.Contains(LogMask.Hidden, shown);
    }

    [Fact]
    public void TextThatCannotBeReadIsMaskedWithoutThrowing()
    {
        string broken = "{\"captcha\":\"" + '\uD800' + "739154\\uDC00\",\"account\":\"\\u12";
        string shown = LogMask.Apply(broken);
        Assert.DoesNotContain("739154", shown);
    }

    [Fact]
    public void A_crafted_reply_of_unclosed_keys_at_falling_escape_levels_is_masked()
    {
        // Keys quoted at ever fewer levels of escaping: no later quote closes an earlier one, so the old
        // pattern scanned to the end from each of them (its cost is measured in the mask benchmarks).
        var sb = new System.Text.StringBuilder("{\"captcha\":\"739154\"} ");
        for (int level = 1000; level > 0; level--)
        {
            string q = new string('\\', level) + "\"";
            sb.Append(q).Append("captcha").Append(q).Append(':').Append(q).Append('x');
        }
        string shown = LogMask.Apply(sb.ToString());
        Assert.DoesNotContain("739154", shown);
        Assert.DoesNotContain("\\\"captcha\\\":\\\"x", shown);
    }

    [Theory]
    [InlineData("{\"code\":0}")]
    [InlineData("{ \"taskId\" : \"t1\" }")]
    [InlineData("not json")]
    [InlineData("")]
    public void TextWithoutSecretsIsLeftAsItCame(string text) => Assert.Same(text, LogMask.Apply(text));
}
