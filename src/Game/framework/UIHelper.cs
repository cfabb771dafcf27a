using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>Child lookup by path, delayed and repeating calls, and small setters used across the game.</summary>
public static partial class UIHelper
{
    /// <summary>The T on the child at the slash path below the object (followed step by step); null when missing.</summary>
    public static T? FindComponent<T>(GameObject? go, string path) where T : class
    {
        if (go == null) return null;
        var t = go.Transform.Find(path);
        return t == null ? null : t.GameObject.GetComponent<T>();
    }

    /// <summary>The T on the child at the path below the component's object.</summary>
    public static T? FindComponent<T>(Component? c, string path) where T : class => c == null ? null : FindComponent<T>(c.GameObject, path);

    public static T GetOrAddComponent<T>(GameObject go) where T : Component, new() => go.GetComponent<T>() ?? go.AddComponent<T>();

    public static T? GetOrAddComponent<T>(Component? c) where T : Component, new() => c == null ? null : GetOrAddComponent<T>(c.GameObject);

    /// <summary>The owner waits delay seconds of game time, then calls the action once (never inline, even for 0).</summary>
    public static Routine StartDelayCall(Behaviour owner, Action action, float delay) =>
        owner.StartRoutine(new DelayCallRoutine(action, delay));

    /// <summary>The owner waits firstDelay, then calls the action every interval seconds until it is deactivated or destroyed.</summary>
    public static Routine StartRepeatCall(Behaviour owner, Action action, float firstDelay, float interval) =>
        owner.StartRoutine(new RepeatCallRoutine(action, firstDelay, interval));

    /// <summary>Destroys every direct child at the end of the frame.</summary>
    public static void DestroyChildren(GameObject? go)
    {
        if (go == null) return;
        var kids = new List<Transform>(go.Transform.Children);
        foreach (var k in kids) EngineObject.Destroy(k.GameObject);
    }

    public static void SetScale(Transform t, float s) => t.LocalScale = new Vector3(s, s, s);

    public static void SetLocalPosX(Transform t, float x)
    {
        var p = t.LocalPosition;
        t.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    public static void SetLocalPosY(Transform t, float y)
    {
        var p = t.LocalPosition;
        t.LocalPosition = new Vector3(p.X, y, p.Z);
    }

    public static void SetRotationZ(GameObject go, float angle)
    {
        var e = go.Transform.LocalEulerAngles;
        go.Transform.LocalEulerAngles = new Vector3(e.X, e.Y, angle);
    }
}
