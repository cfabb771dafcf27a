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
    [InlineData("{\"code\":0}")]
    [InlineData("{ \"taskId\" : \"t1\" }")]
    [InlineData("not json")]
    [InlineData("")]
    public void TextWithoutSecretsIsLeftAsItCame(string text) => Assert.Same(text, LogMask.Apply(text));
}
