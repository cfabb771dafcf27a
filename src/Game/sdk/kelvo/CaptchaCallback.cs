namespace Game.Sdk.Kelvo;

/// <summary>Receives a parsed "sendCaptcha" reply, or null for an empty or unreadable one.</summary>
public delegate void CaptchaCallback(CaptchaReturn? reply);
