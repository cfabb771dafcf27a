namespace Game.Sdk.Kelvo;

/// <summary>Reply of "sendCaptcha": 0 when the verification code was sent.</summary>
public class CaptchaReturn
{
    public int code;
}
