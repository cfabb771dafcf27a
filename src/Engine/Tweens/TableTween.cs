using System.Collections;
using System.Numerics;

namespace Engine;

/// <summary>
/// The table-driven tweens: a move described by a table of named arguments, and a stop of every
/// such tween on an object. Keys: "position" (the target, required), "time" (seconds, default 1),
/// "islocal" (true: the target is a local position; default false). They run on scaled game time
/// with <see cref="Tween.DefaultEase"/>. Fluent tweens are not touched by <see cref="Stop"/>.
/// </summary>
public static class TableTween
{
    /// <summary>Default length of a move, in seconds.</summary>
    public const float DefaultTime = 1f;

    /// <summary>A table from alternating keys and values: Hash("position", p, "time", 0.3f).</summary>
    public static Dictionary<string, object?> Hash(params object?[] keysAndValues)
    {
        var table = new Dictionary<string, object?>(StringComparer.OrdinalIgnoreCase);
        if (keysAndValues == null) return table;
        if (keysAndValues.Length % 2 != 0) Log.Error("TableTween.Hash: keys and values must come in pairs; the last key is ignored");
        for (int i = 0; i + 1 < keysAndValues.Length; i += 2)
        {
            if (keysAndValues[i] is string key) table[key] = keysAndValues[i + 1];
            else Log.Error($"TableTween.Hash: key {i / 2} is not a text");
        }
        return table;
    }

    /// <summary>Moves the object's transform to "position" over "time"; null (and an error) on a bad table.</summary>
    public static Tween? MoveTo(GameObject target, IDictionary args)
    {
        if (target is null || !target.IsAlive) { Log.Error("TableTween.MoveTo: the object is missing"); return null; }
        if (args == null) { Log.Error("TableTween.MoveTo: no arguments"); return null; }
        Vector3? position = null;
        float time = DefaultTime;
        bool isLocal = false;
        foreach (DictionaryEntry e in args)
        {
            switch ((e.Key as string)?.ToLowerInvariant())
            {
                case "position":
                    if (e.Value is Vector3 v) position = v;
                    else { Log.Error($"TableTween.MoveTo: \"position\" must be a vector on '{target.Name}'"); return null; }
                    break;
                case "time":
                    if (!TryFloat(e.Value, out time) || time < 0f) { Log.Error($"TableTween.MoveTo: \"time\" must be a number of seconds ≥ 0 on '{target.Name}'"); return null; }
                    break;
                case "islocal":
                    if (e.Value is bool b) isLocal = b;
                    else { Log.Error($"TableTween.MoveTo: \"islocal\" must be true or false on '{target.Name}'"); return null; }
                    break;
                default:
                    Log.Warning($"TableTween.MoveTo: unknown argument \"{e.Key}\" ignored on '{target.Name}'");
                    break;
            }
        }
        if (position == null) { Log.Error($"TableTween.MoveTo: \"position\" is missing on '{target.Name}'"); return null; }
        var t = target.Transform;
        var end = position.Value;
        Tween tween = isLocal
            ? Tweens.To(() => t.LocalPosition, p => t.LocalPosition = p, end, time, target)
            : Tweens.To(() => t.Position, p => t.Position = p, end, time, target);
        tween.tableDriven = true;
        return tween;
    }

    /// <summary>Stops every table-driven tween running on the object, where it stands.</summary>
    public static void Stop(GameObject target)
    {
        if (target is null) return;
        foreach (var t in Tweens.Live.ToArray())
            if (t.tableDriven && ReferenceEquals(t.Target, target)) t.Kill();
    }

    static bool TryFloat(object? value, out float f)
    {
        switch (value)
        {
            case float x: f = x; return !float.IsNaN(x);
            case double d: f = (float)d; return !double.IsNaN(d);
            case int i: f = i; return true;
            case long l: f = l; return true;
            default: f = 0f; return false;
        }
    }
}
