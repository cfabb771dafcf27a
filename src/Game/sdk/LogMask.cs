using System.Text.RegularExpressions;
using Engine.Json;

namespace Game.Sdk;

/// <summary>
/// Hides the payout secrets in channel log lines: a verification code ("captcha") is never shown
/// and an e-mail ("account") shows only its first letter and its domain. Nested JSON carried in
/// strings (a reply envelope's "data") is masked too.
/// </summary>
public static partial class LogMask
{
    public const string Hidden = "***";

    /// <summary>The text with every secret masked; text that is not JSON is masked by pattern.</summary>
    public static string Apply(string? json)
    {
        if (string.IsNullOrEmpty(json)) return json ?? "";
        if (!json.Contains("captcha", StringComparison.Ordinal) && !json.Contains("account", StringComparison.Ordinal))
            return json;
        try
        {
            var tree = JsonMapper.Parse(json);
            var masked = Walk(tree, out var changed);
            return changed ? JsonMapper.ToJson(masked) : json;
        }
        catch (JsonMapException)
        {
            return SecretPattern().Replace(json, m => m.Groups["head"].Value + Hidden + m.Groups["q"].Value);
        }
    }

    /// <summary>"player@example.com" becomes "p***@example.com"; anything without a local part is fully hidden.</summary>
    public static string MaskEmail(string? email)
    {
        if (string.IsNullOrEmpty(email)) return email ?? "";
        int at = email.IndexOf('@');
        return at <= 0 ? Hidden : email[0] + Hidden + email[at..];
    }

    static object? Walk(JsonTree node, out bool changed)
    {
        changed = false;
        switch (node.Kind)
        {
            case JsonKind.Object:
                var map = new Dictionary<string, object?>(StringComparer.Ordinal);
                foreach (var key in node.Keys)
                {
                    var value = node[key];
                    if (key == "captcha") { map[key] = Hidden; changed = true; continue; }
                    if (key == "account")
                    {
                        map[key] = value.IsString ? MaskEmail(value.AsString()) : Hidden;
                        changed = true;
                        continue;
                    }
                    map[key] = Walk(value, out var inner);
                    changed |= inner;
                }
                return map;
            case JsonKind.Array:
                var list = new List<object?>();
                foreach (var item in node.Items)
                {
                    list.Add(Walk(item, out var inner));
                    changed |= inner;
                }
                return list;
            case JsonKind.String:
                var text = node.AsString();
                var nested = Apply(text);
                changed = !ReferenceEquals(nested, text) && nested != text;
                return nested;
            default:
                return node;
        }
    }

    // A key "captcha" or "account" with its string value, quotes possibly escaped (nested JSON).
    [GeneratedRegex("(?<head>(?<q>\\\\*\")(?:captcha|account)\\k<q>\\s*:\\s*\\k<q>).*?\\k<q>", RegexOptions.Singleline)]
    private static partial Regex SecretPattern();
}
