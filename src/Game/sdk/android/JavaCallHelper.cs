#if ANDROID
using Engine;
using Java.Lang;

namespace Game.Sdk;

/// <summary>
/// Calls a named static method of a Java class with an argument array, logging the call's start
/// and end. Kept for native work outside the request channel.
/// </summary>
public static class JavaCallHelper
{
    static readonly object[] NoArgs = [];

    /// <summary>Calls the method and ignores any result.</summary>
    public static void CallStatic(string className, string methodName, params object[]? args)
    {
        args ??= NoArgs;
        Log.Info("CallJava function " + methodName + " start, params: " + LogMask.Apply(string.Concat(args)));
        Invoke(className, methodName, args);
        Log.Info("CallJava function " + methodName + " end");
    }

    /// <summary>Calls the method and converts its result to T.</summary>
    public static T? CallStatic<T>(string className, string methodName, params object[]? args)
    {
        args ??= NoArgs;
        Log.Info("CallJava function " + methodName + " start, params: " + LogMask.Apply(string.Concat(args)));
        var raw = Invoke(className, methodName, args);
        T? result = raw switch
        {
            null => default,
            T same => same,
            Java.Lang.String s when typeof(T) == typeof(string) => (T)(object)s.ToString(),
            Java.Lang.Integer i when typeof(T) == typeof(int) => (T)(object)i.IntValue(),
            Java.Lang.Long l when typeof(T) == typeof(long) => (T)(object)l.LongValue(),
            Java.Lang.Boolean b when typeof(T) == typeof(bool) => (T)(object)b.BooleanValue(),
            Java.Lang.Float f when typeof(T) == typeof(float) => (T)(object)f.FloatValue(),
            _ => throw new InvalidCastException($"{methodName} returned {raw.GetType().Name}, not {typeof(T).Name}"),
        };
        Log.Info(string.Format("CallJava function {0} end, return: {1}", methodName, result));
        return result;
    }

    static Java.Lang.Object? Invoke(string className, string methodName, object[] args)
    {
        using var cls = Class.ForName(className);
        var javaArgs = args.Select(ToJava).ToArray();
        foreach (var method in cls.GetMethods())
        {
            if (method.Name != methodName || method.GetParameterTypes().Length != javaArgs.Length) continue;
            if (!Java.Lang.Reflect.Modifier.IsStatic(method.Modifiers)) continue;
            return method.Invoke(null, javaArgs);
        }
        throw new MissingMethodException(className, methodName);
    }

    static Java.Lang.Object? ToJava(object? value) => value switch
    {
        null => null,
        string s => new Java.Lang.String(s),
        int i => Java.Lang.Integer.ValueOf(i),
        long l => Java.Lang.Long.ValueOf(l),
        bool b => Java.Lang.Boolean.ValueOf(b),
        float f => Java.Lang.Float.ValueOf(f),
        double d => Java.Lang.Double.ValueOf(d),
        Java.Lang.Object o => o,
        _ => throw new ArgumentException($"no Java form for {value.GetType().Name}"),
    };
}
#endif
