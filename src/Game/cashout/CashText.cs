using System.Globalization;

namespace Game.CashOut;

/// <summary>How every cash amount and payout date of the cash-out windows reads.</summary>
public static class CashText
{
    /// <summary>What a value that cannot be shown reads as.</summary>
    public const string Missing = "—";

    /// <summary>Hundredths of a dollar as dollars in the device's number format: 150 reads "1.5$", 5 reads "0.05$".</summary>
    public static string Amount(long hundredths) =>
        string.Format(CultureInfo.CurrentCulture, "{0}$", hundredths / 100.0);

    /// <summary>The local date of a Unix time in milliseconds as "dd/MM/yyyy"; "—" for no time (0 or less) or one past the calendar.</summary>
    public static string Date(long unixMillis)
    {
        if (unixMillis <= 0) return Missing;
        try
        {
            return Game.Common.RandomUtil.FormatUnixMillis(unixMillis, "dd/MM/yyyy");
        }
        catch (ArgumentOutOfRangeException)
        {
            return Missing;
        }
    }

    /// <summary>The text in the selected language: English, or Chinese while Chinese is selected.</summary>
    public static string InLanguage(string english, string chinese) =>
        // IsChinese is true while English is selected (or nothing is), false while Chinese is.
        Game.Common.Language.IsChinese() ? english : chinese;

    /// <summary>A plugin text cut to a length a label can hold, with an ellipsis when cut.</summary>
    public static string Clip(string text, int max)
    {
        if (text.Length <= max) return text;
        int cut = max - 1;
        if (cut > 0 && char.IsHighSurrogate(text[cut - 1])) cut--;
        return text[..cut] + "…";
    }
}
