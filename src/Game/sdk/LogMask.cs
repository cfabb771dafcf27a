using System.Text;
using System.Text.Json;

namespace Game.Sdk;

/// <summary>
/// Hides the payout secrets in channel log lines: every value under a key "captcha" or "account"
/// (any letter case, escaped or not, repeated, nested in JSON carried as text, quoted or not) is
/// masked. A verification code is never shown; an e-mail in readable JSON shows only its first
/// letter and domain. In text that is not JSON every e-mail is hidden whole, whatever its key, and
/// a key counts as secret with any backslashes in it left out ("acco\unt"). One pass over the text
/// per level of nesting, so a crafted reply costs no more than its length; it never throws.
/// </summary>
public static class LogMask
{
    public const string Hidden = "***";

    // Deeper nesting than this is masked as a whole rather than read further.
    const int MaxDepth = 8;
    // Longest raw key text worth decoding: "captcha" with every letter escaped at a few levels.
    const int LongestKeyText = 256;

    /// <summary>The text with every secret masked; the same instance when nothing needed masking.</summary>
    public static string Apply(string? text)
    {
        if (string.IsNullOrEmpty(text)) return text ?? "";
        if (!MayHoldSecret(text)) return text;
        try
        {
            string masked = MaskLevel(text, false, 0);
            return masked == text ? text : masked;
        }
        catch (Exception)
        {
            return $"[{text.Length} characters hidden: they could not be masked]";
        }
    }

    /// <summary>"player@example.com" becomes "p***@example.com"; anything without a local part is fully hidden.</summary>
    public static string MaskEmail(string? email)
    {
        if (string.IsNullOrEmpty(email)) return email ?? "";
        int at = email.IndexOf('@');
        return at <= 0 ? Hidden : email[0] + Hidden + email[at..];
    }

    // A key can hide behind escapes ("\u0061ccount") or broken ones ("c\aptcha"), so any "\u" counts
    // as a maybe, and so does an "@": text that cannot be read has its e-mails hidden wherever they are.
    static bool MayHoldSecret(string text) =>
        text.Contains('@')
        || text.Contains("\\u", StringComparison.Ordinal)
        || FindName(text, "account", 0, out _) >= 0
        || FindName(text, "captcha", 0, out _) >= 0;

    /// <summary>
    /// Where the name next occurs from the given index on, any letter case, with backslashes allowed
    /// between its letters; end is the index after it. -1 when it does not occur.
    /// </summary>
    static int FindName(string text, string name, int from, out int end)
    {
        for (int at = from; at < text.Length; at++)
        {
            if (char.ToLowerInvariant(text[at]) != name[0]) continue;
            int i = at + 1, matched = 1;
            while (matched < name.Length && i < text.Length)
            {
                if (text[i] == '\\') { i++; continue; }
                if (char.ToLowerInvariant(text[i]) != name[matched]) break;
                matched++;
                i++;
            }
            if (matched == name.Length)
            {
                end = i;
                return at;
            }
        }
        end = -1;
        return -1;
    }

    static bool IsReadable(string text)
    {
        try
        {
            using var _ = JsonDocument.Parse(text);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    // One level of text: read as JSON when it can be, else masked conservatively and swept.
    static string MaskLevel(string text, bool conservative, int depth)
    {
        conservative = conservative || !IsReadable(text);
        string masked = Mask(text, conservative, depth);
        return conservative ? Sweep(masked) : masked;
    }

    static bool EndsWithSecretKey(string key) =>
        key.EndsWith("captcha", StringComparison.OrdinalIgnoreCase) || key.EndsWith("account", StringComparison.OrdinalIgnoreCase);

    static bool IsSecretKey(string key) =>
        key.Equals("captcha", StringComparison.OrdinalIgnoreCase) || key.Equals("account", StringComparison.OrdinalIgnoreCase);

    static string Mask(string text, bool conservative, int depth)
    {
        var sb = new StringBuilder(text.Length);
        var unclosed = new Quotes(text);
        int n = text.Length, i = 0;
        while (i < n)
        {
            char c = text[i];
            if (char.IsAsciiLetter(c) || c == '\\' && IsLetterEscape(text, i))
            {
                // A bare word, escapes allowed ("\u0061ccount" outside any string in broken text).
                int start = i;
                while (i < n && (char.IsAsciiLetterOrDigit(text[i]) || text[i] == '_' || IsLetterEscape(text, i)))
                    i += text[i] == '\\' ? 6 : 1;
                sb.Append(text, start, i - start);
                int colon = SkipQuotesAndSpace(text, i);
                if (colon < n && text[colon] is ':' or '=' && i - start <= LongestKeyText && IsSecretKey(Unescape(text.AsSpan(start, i - start))))
                {
                    string key = Unescape(text.AsSpan(start, i - start));
                    sb.Append(text, i, colon + 1 - i);
                    i = MaskValue(text, SkipSpace(text, colon + 1), -1, key, conservative, sb, colon + 1, unclosed);
                }
                continue;
            }
            if (c is '"' or '\\')
            {
                int level = Backslashes(text, i);
                if (i + level >= n || text[i + level] != '"')
                {
                    sb.Append(text, i, Math.Max(1, level));
                    i += Math.Max(1, level);
                    continue;
                }
                i = QuotedToken(text, i, level, sb, conservative, depth, unclosed);
                continue;
            }
            sb.Append(c);
            i++;
        }
        return sb.ToString();
    }

    // A string opened at i by `level` backslashes and a quote: a secret key with its value masked,
    // a value string whose nested JSON is masked, or copied as it is. Returns the index after it.
    static int QuotedToken(string text, int i, int level, StringBuilder sb, bool conservative, int depth, Quotes unclosed)
    {
        int n = text.Length, contentStart = i + level + 1;
        int close = FindClose(text, contentStart, level, unclosed);
        int after = close < 0 ? n : close + level + 1;
        int colon = SkipSpace(text, after);
        bool isKey = close >= 0 && colon < n && text[colon] == ':';
        if (isKey && close - contentStart <= LongestKeyText)
        {
            string key = Decode(text.AsSpan(contentStart, close - contentStart), level);
            // A key can carry damage or quotes before its name ("co\"account"): the end of it decides.
            string name = key.Trim().Trim('"', '\'', '\\');
            // In text that cannot be read a backslash in a key may be damage: "acco\unt", "accou\nt".
            if (conservative && !EndsWithSecretKey(name))
                name = text.Substring(contentStart, close - contentStart).Replace("\\", "").Trim().Trim('"', '\'');
            if (EndsWithSecretKey(name))
            {
                sb.Append(text, i, colon + 1 - i);
                return MaskValue(text, SkipSpace(text, colon + 1), level, name.EndsWith("account", StringComparison.OrdinalIgnoreCase) ? "account" : name, conservative, sb, colon + 1, unclosed);
            }
        }
        if (!isKey && level == 0 && close >= 0 && depth < MaxDepth)
        {
            string inner = Decode(text.AsSpan(contentStart, close - contentStart), 0);
            if (MayHoldSecret(inner))
            {
                string masked = MaskLevel(inner, conservative, depth + 1);
                if (masked != inner)
                {
                    sb.Append('"').Append(Encode(masked)).Append('"');
                    return after;
                }
            }
        }
        if (close < 0)
        {
            // Never closed: what follows is read as text, not swallowed, so keys in it are still found.
            sb.Append(text, i, level + 1);
            return contentStart;
        }
        sb.Append(text, i, after - i);
        return after;
    }

    // Appends the masked form of the value at v (level -1: after a bare key) and returns the index after it.
    static int MaskValue(string text, int v, int level, string key, bool conservative, StringBuilder sb, int copyFrom, Quotes unclosed)
    {
        int n = text.Length;
        sb.Append(text, copyFrom, v - copyFrom);
        if (v >= n) return n;
        int quoteLevel = text[v] is '"' or '\\' ? Backslashes(text, v) : -1;
        bool quoted = quoteLevel >= 0 && v + quoteLevel < n && text[v + quoteLevel] == '"' && (level < 0 || quoteLevel == level);
        if (quoted)
        {
            string marker = text.Substring(v, quoteLevel + 1);
            int contentStart = v + quoteLevel + 1;
            int close = FindClose(text, contentStart, quoteLevel, unclosed);
            if (close < 0)
            {
                sb.Append(marker).Append(Hidden); // cut off: everything after it may be the secret
                return n;
            }
            string shown = Hidden;
            if (!conservative && quoteLevel == 0 && key.Equals("account", StringComparison.OrdinalIgnoreCase))
                shown = Encode(MaskEmail(Decode(text.AsSpan(contentStart, close - contentStart), 0)));
            sb.Append(marker).Append(shown).Append(marker);
            int next = close + quoteLevel + 1;
            // In broken text the value may run on past its closing quote: hide up to the next separator too.
            return conservative ? SeparatorAfter(text, next) : next;
        }
        int end = text[v] is '{' or '[' ? MatchingClose(text, v, unclosed) : PlainValueEnd(text, v, level);
        if (end == v) return v;
        if (level < 0) sb.Append(Hidden);
        else
        {
            string marker = new string('\\', level) + '"';
            sb.Append(marker).Append(Hidden).Append(marker);
        }
        return end;
    }

    static int SeparatorAfter(string text, int i)
    {
        while (i < text.Length && text[i] is not (',' or '}' or ']' or '\r' or '\n')) i++;
        return i;
    }

    // The end of an unquoted value: up to the next separator of the surrounding text.
    static int PlainValueEnd(string text, int v, int level)
    {
        int i = v;
        while (i < text.Length)
        {
            char c = text[i];
            if (c is ',' or '}' or ']' or '\r' or '\n' or '"') break;
            if (level != 0 && (c is '\\' or ';' or '&' || char.IsWhiteSpace(c))) break;
            i++;
        }
        while (i > v && char.IsWhiteSpace(text[i - 1])) i--;
        return i;
    }

    // The index after the bracket closing the object or array at v, strings skipped; the end when unbalanced.
    static int MatchingClose(string text, int v, Quotes unclosed)
    {
        int depth = 0;
        for (int i = v; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '"')
            {
                int close = FindClose(text, i + 1, 0, unclosed);
                if (close < 0) return text.Length;
                i = close;
                continue;
            }
            if (c is '{' or '[') depth++;
            else if (c is '}' or ']' && --depth == 0) return i + 1;
        }
        return text.Length;
    }

    // "\u" and four hex digits standing for a letter.
    static bool IsLetterEscape(string text, int i) =>
        i + 6 <= text.Length && text[i] == '\\' && text[i + 1] == 'u'
        && int.TryParse(text.AsSpan(i + 2, 4), System.Globalization.NumberStyles.AllowHexSpecifier, null, out int code)
        && char.IsAsciiLetter((char)code);

    static int SkipQuotesAndSpace(string text, int i)
    {
        while (i < text.Length && (text[i] is '"' or '\\' or '\'' || char.IsWhiteSpace(text[i]))) i++;
        return i;
    }

    // Broken text can hide a key inside what reads as another string: after masking, every plain
    // key name followed by a separator gets the value after it hidden too, unless it already is.
    // Backslashes between the name's letters are passed over, and every e-mail is hidden.
    static string Sweep(string text)
    {
        StringBuilder? sb = null;
        int copied = 0;
        foreach (string name in new[] { "captcha", "account" })
        {
            int from = 0;
            while (from < text.Length)
            {
                if (FindName(text, name, from, out from) < 0) break;
                int j = SkipQuotesAndSpace(text, from);
                if (j >= text.Length || text[j] is not (':' or '=')) continue;
                int v = SkipQuotesAndSpace(text, j + 1);
                if (text.AsSpan(v).StartsWith(Hidden) || text.AsSpan(v).StartsWith("[")) continue;
                int end = v;
                while (end < text.Length && text[end] is not (',' or '}' or ']' or '"' or '\\' or '&' or ';') && !char.IsWhiteSpace(text[end])) end++;
                if (end == v) continue;
                if (sb == null) sb = new StringBuilder(text.Length);
                if (v < copied) continue;
                sb.Append(text, copied, v - copied).Append(Hidden);
                copied = end;
            }
            if (sb != null)
            {
                sb.Append(text, copied, text.Length - copied);
                text = sb.ToString();
                sb = null;
                copied = 0;
            }
        }
        return HideEmails(text);
    }

    // Every e-mail-shaped run (a local part, "@", a domain with a dot in it) becomes the hidden mark.
    static string HideEmails(string text)
    {
        StringBuilder? sb = null;
        int copied = 0;
        for (int at = text.IndexOf('@'); at >= 0; at = at + 1 < text.Length ? text.IndexOf('@', at + 1) : -1)
        {
            int start = at;
            while (start > copied && IsLocalPartChar(text[start - 1])) start--;
            while (start < at && text[start] == '\\') start++; // an escape before it belongs to the text around
            int end = at + 1;
            while (end < text.Length && (char.IsLetterOrDigit(text[end]) || text[end] is '-' or '.')) end++;
            while (end > at + 1 && text[end - 1] == '.') end--;
            int dot = text.IndexOf('.', at + 1, end - at - 1);
            if (start == at || dot <= at + 1 || dot == end - 1) continue;
            sb ??= new StringBuilder(text.Length);
            sb.Append(text, copied, start - copied).Append(Hidden);
            copied = end;
            at = end - 1;
        }
        if (sb == null) return text;
        return sb.Append(text, copied, text.Length - copied).ToString();
    }

    // Letters, digits, the usual marks of an address, and backslashes (escapes inside a broken one).
    static bool IsLocalPartChar(char c) =>
        char.IsLetterOrDigit(c) || c is '.' or '_' or '%' or '+' or '-' or '!' or '#' or '$' or '*' or '^' or '~' or '\\';

    static int Backslashes(string text, int i)
    {
        int k = 0;
        while (i + k < text.Length && text[i + k] == '\\') k++;
        return k;
    }

    static int SkipSpace(string text, int i)
    {
        while (i < text.Length && char.IsWhiteSpace(text[i])) i++;
        return i;
    }

    // Where the string's closing marker starts (level backslashes and a quote), or -1 when it never closes.
    // At level 0 a quote closes after an even run of backslashes; deeper, after a run of exactly `level`.
    static int FindClose(string text, int from, int level, Quotes quotes) => quotes.Close(from, level);

    /// <summary>
    /// Every quote of a text by the run of backslashes before it, found in one pass, so that finding
    /// where any string closes is a binary search: many unclosed strings cost no rescans of the text.
    /// </summary>
    sealed class Quotes
    {
        readonly List<int> even = new();
        readonly Dictionary<int, List<int>> byRun = new();

        public Quotes(string text)
        {
            int run = 0;
            for (int i = 0; i < text.Length; i++)
            {
                char c = text[i];
                if (c == '\\') { run++; continue; }
                if (c == '"')
                {
                    if (run % 2 == 0) even.Add(i);
                    if (run > 0)
                    {
                        if (!byRun.TryGetValue(run, out var list)) byRun[run] = list = new List<int>();
                        list.Add(i);
                    }
                }
                run = 0;
            }
        }

        /// <summary>Start of the closing marker of a string whose content starts at from (just after a quote).</summary>
        public int Close(int from, int level)
        {
            var list = level == 0 ? even : byRun.GetValueOrDefault(level);
            if (list == null) return -1;
            int at = list.BinarySearch(from + level);
            if (at < 0) at = ~at;
            return at < list.Count ? list[at] - level : -1;
        }
    }

    // Unescapes leniently (a bad escape stays as written); deeper levels are unescaped once more each.
    static string Decode(ReadOnlySpan<char> raw, int level)
    {
        string text = Unescape(raw);
        for (int pass = 0; pass < 4 && level > 0 && text.Contains('\\'); pass++, level /= 2) text = Unescape(text);
        return text;
    }

    static string Unescape(ReadOnlySpan<char> raw)
    {
        if (raw.IndexOf('\\') < 0) return raw.ToString();
        var sb = new StringBuilder(raw.Length);
        for (int i = 0; i < raw.Length; i++)
        {
            char c = raw[i];
            if (c != '\\' || i + 1 >= raw.Length) { sb.Append(c); continue; }
            char e = raw[i + 1];
            switch (e)
            {
                case '"': case '\\': case '/': sb.Append(e); i++; break;
                case 'n': sb.Append('\n'); i++; break;
                case 't': sb.Append('\t'); i++; break;
                case 'r': sb.Append('\r'); i++; break;
                case 'b': sb.Append('\b'); i++; break;
                case 'f': sb.Append('\f'); i++; break;
                case 'u' when i + 5 < raw.Length && int.TryParse(raw.Slice(i + 2, 4), System.Globalization.NumberStyles.AllowHexSpecifier, null, out int code):
                    sb.Append((char)code);
                    i += 5;
                    break;
                default: sb.Append(c); break;
            }
        }
        return sb.ToString();
    }

    static string Encode(string text)
    {
        var sb = new StringBuilder(text.Length + 8);
        foreach (char c in text)
        {
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                default:
                    if (c < ' ') sb.Append("\\u").Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture));
                    else sb.Append(c);
                    break;
            }
        }
        return sb.ToString();
    }
}
