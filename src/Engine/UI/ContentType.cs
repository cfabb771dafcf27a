namespace Engine;

/// <summary>What an input field accepts.</summary>
public enum ContentType
{
    /// <summary>Any printable character on one line.</summary>
    Standard,
    /// <summary>Letters, digits and the characters of an e-mail address, one "@".</summary>
    EmailAddress,
    /// <summary>Digits only.</summary>
    IntegerNumber,
}
