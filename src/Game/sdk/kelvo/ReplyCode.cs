using Engine.Json;

namespace Game.Sdk.Kelvo;

/// <summary>
/// Reads a reply's "code" where it decides success. A reply without one is a failure (-1), never
/// a success, so a malformed reply cannot confirm an ad, a trigger or a payout.
/// </summary>
internal static class ReplyCode
{
    public const int Missing = -1;

    /// <summary>The integer "code" of a JSON object reply, or -1 when absent; other shapes are errors.</summary>
    public static int Read(JsonTree reply)
    {
        if (!reply.IsObject) throw new JsonMapException("$: expected a reply object, found " + reply.Kind.ToString().ToLowerInvariant());
        var code = reply.Get("code");
        return code == null ? Missing : code.AsInt32();
    }

    /// <summary>Maps the reply onto T and sets its code field to -1 when the reply has no "code".</summary>
    public static T? ReadRecord<T>(string data, Action<T, int> setCode) where T : class
    {
        var tree = JsonMapper.Parse(data);
        if (tree.IsNull) return null;
        var record = tree.To<T>()!;
        if (!tree.Has("code")) setCode(record, Missing);
        return record;
    }
}
