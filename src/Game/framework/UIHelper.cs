using System.Globalization;
using System.Numerics;
using System.Reflection;
using Engine;

namespace Game.Framework;

/// <summary>Child lookup by path, delayed and repeating calls, and small setters used across the game.</summary>
public static class UIHelper
{
    /// <summary>Field-name prefixes of the binder and the component kind each stands for, in lookup order.</summary>
    public static readonly Dictionary<string, Type> prefixToType = new()
    {
        ["go"] = typeof(GameObject),
        ["tran"] = typeof(Transform),
        ["rtran"] = typeof(RectTransform),
        ["txt"] = typeof(Text),
        ["img"] = typeof(Image),
        ["rimg"] = typeof(RawImage),
        ["btn"] = typeof(Button),
        ["tog"] = typeof(Toggle),
        ["sli"] = typeof(Slider),
        ["scrb"] = typeof(Scrollbar),
        ["dro"] = typeof(Dropdown),
        ["in"] = typeof(InputField),
        ["can"] = typeof(Canvas),
        ["scrr"] = typeof(ScrollRect),
        ["ma"] = typeof(Mask),
    };

    static readonly (string Prefix, Type Kind)[] PrefixRows = prefixToType.Select(kv => (kv.Key, kv.Value)).ToArray();

    /// <summary>The reverse of <see cref="prefixToType"/>.</summary>
    public static readonly Dictionary<Type, string> typeToPrefix = prefixToType.ToDictionary(kv => kv.Value, kv => kv.Key);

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

    public static void SetText(Text? label, int number)
    {
        if (label != null) label.Value = number.ToString(CultureInfo.CurrentCulture);
    }

    public static void SetText(Text? label, long number)
    {
        if (label != null) label.Value = number.ToString(CultureInfo.CurrentCulture);
    }

    public static void SetText(Text? label, float number)
    {
        if (label != null) label.Value = number.ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>"year-month-day" without leading zeros.</summary>
    public static void SetDate(Text? label, DateTime date)
    {
        if (label != null) label.Value = string.Format("{0}-{1}-{2}", date.Year, date.Month, date.Day);
    }

    /// <summary>Keeps red, green and blue, takes the alpha.</summary>
    public static void SetAlpha(Graphic? graphic, float alpha)
    {
        if (graphic != null) graphic.Color = graphic.Color with { A = alpha };
    }

    /// <summary>Takes red, green and blue of the colour and keeps the graphic's own alpha.</summary>
    public static void SetColor(Graphic? graphic, Color color)
    {
        if (graphic != null) graphic.Color = color with { A = graphic.Color.A };
    }

    public static void SetColor(Outline? outline, Color color)
    {
        if (outline != null) outline.EffectColor = color with { A = outline.EffectColor.A };
    }

    /// <summary>Adds the action to the trigger's entry of that kind, making the entry when there is none.</summary>
    public static void AddTriggerListener(EventTrigger trigger, EventTriggerType kind, Action<BaseEventData> action)
    {
        var entry = trigger.Triggers.Find(e => e.EventId == kind);
        if (entry == null)
        {
            entry = new EventTriggerEntry(kind);
            trigger.Triggers.Add(entry);
        }
        entry.Callback.AddListener(action);
    }

    public static void RemoveTriggerListener(EventTrigger trigger, EventTriggerType kind, Action<BaseEventData> action) =>
        trigger.Triggers.Find(e => e.EventId == kind)?.Callback.RemoveListener(action);

    /// <summary>
    /// Fills the target's fields and click handlers from descendants whose names start with "#":
    /// a field named after the bare name, or prefix plus bare name of the matching kind, and a
    /// method "onClick_" plus the bare name bound to the node's button.
    /// </summary>
    public static void AutoBind(Component target)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var methods = new Dictionary<string, List<MethodInfo>>();
        var fields = new Dictionary<string, FieldInfo>();
        var chain = new List<Type>();
        for (var t = target.GetType(); t != null && t != typeof(object); t = t.BaseType) chain.Add(t);
        chain.Reverse();
        foreach (var t in chain)
        {
            foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (!methods.TryGetValue(m.Name, out var list)) methods[m.Name] = list = new List<MethodInfo>();
                // An override is the same method as the one it overrides, not an overload: the most derived one is kept.
                var root = m.GetBaseDefinition();
                int same = list.FindIndex(x => x.GetBaseDefinition() == root);
                if (same >= 0) list[same] = m;
                else list.Add(m);
            }
            foreach (var f in t.GetFields(flags | BindingFlags.DeclaredOnly)) fields[f.Name] = f;
        }
        Visit(target, target.GameObject, methods, fields);
    }

    static void Visit(Component target, GameObject node, Dictionary<string, List<MethodInfo>> methods, Dictionary<string, FieldInfo> fields)
    {
        if (node.Name.StartsWith('#'))
        {
            string bare = node.Name.TrimStart('#');
            if (fields.TryGetValue(bare, out var own)) SetField(target, own, node);
            else
            {
                foreach (var (prefix, kind) in PrefixRows)
                    if (fields.TryGetValue(prefix + bare, out var f) && f.FieldType == kind) SetField(target, f, node);
            }
            BindClick(target, node, "onClick_" + bare, methods);
        }
        foreach (var child in node.Transform.Children.ToArray()) Visit(target, child.GameObject, methods, fields);
    }

    static void SetField(Component target, FieldInfo field, GameObject node)
    {
        if (field.FieldType == typeof(GameObject)) { field.SetValue(target, node); return; }
        if (field.FieldType == typeof(Transform)) { field.SetValue(target, node.Transform); return; }
        var c = node.GetComponent(field.FieldType);
        if (c == null)
        {
            Log.Warning(string.Format("component {0}.{1} is not exists", node.Name, field.FieldType.Name));
            return;
        }
        field.SetValue(target, c);
    }

    static void BindClick(Component target, GameObject node, string name, Dictionary<string, List<MethodInfo>> methods)
    {
        if (!methods.TryGetValue(name, out var list)) return;
        if (list.Count > 1) { Log.Error("overload click function " + name + " not allowed"); return; }
        var m = list[0];
        if (m.GetParameters().Length > 0) { Log.Warning("function " + name + " will not be called as require zero parameters"); return; }
        var button = node.GetComponent<Button>();
        if (button == null) { Log.Warning("function " + name + " will not be called as there is no button component exists"); return; }
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => m.Invoke(target, null));
    }
}
