namespace Engine;

/// <summary>Finds and calls the handlers of a UI event on objects and up their parents.</summary>
internal static class UiDispatch
{
    /// <summary>Whether the component takes events now: enabled and active; a trigger only for kinds it has entries for.</summary>
    static bool Takes<T>(Component c) where T : class
    {
        if (c.destroyed || c is not T) return false;
        if (c is Behaviour b && !b.IsActiveAndEnabled) return false;
        if (c is EventTrigger et) return et.Handles(KindOf<T>());
        return true;
    }

    static EventTriggerType KindOf<T>() => typeof(T) switch
    {
        var t when t == typeof(IPointerDownHandler) => EventTriggerType.PointerDown,
        var t when t == typeof(IPointerUpHandler) => EventTriggerType.PointerUp,
        var t when t == typeof(IPointerClickHandler) => EventTriggerType.PointerClick,
        var t when t == typeof(IBeginDragHandler) => EventTriggerType.BeginDrag,
        var t when t == typeof(IDragHandler) => EventTriggerType.Drag,
        var t when t == typeof(IEndDragHandler) => EventTriggerType.EndDrag,
        var t when t == typeof(IScrollHandler) => EventTriggerType.Scroll,
        var t when t == typeof(ISelectHandler) => EventTriggerType.Select,
        _ => EventTriggerType.Deselect,
    };

    /// <summary>Whether the object itself has a handler of that kind.</summary>
    public static bool Has<T>(GameObject go) where T : class
    {
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
            if (Takes<T>(comps[i])) return true;
        return false;
    }

    /// <summary>The object or the nearest parent that has a handler of that kind.</summary>
    public static GameObject? FindHandler<T>(GameObject? go) where T : class
    {
        if (go == null || go.destroyed) return null;
        for (Transform? t = go.Transform; t != null; t = t.Parent)
            if (Has<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    /// <summary>Calls every handler of that kind on the object; returns whether there was one.</summary>
    public static bool Execute<T>(GameObject? go, BaseEventData data, Action<T, BaseEventData> call) where T : class
    {
        if (go == null || go.destroyed) return false;
        bool any = false;
        foreach (var c in go.components.ToArray())
        {
            if (!Takes<T>(c)) continue;
            any = true;
            try { call((c as T)!, data); }
            catch (Exception e) { World.ReportException(e, c, typeof(T).Name); }
        }
        return any;
    }

    /// <summary>Calls the handlers on the nearest object (itself or a parent) that has one; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? go, BaseEventData data, Action<T, BaseEventData> call) where T : class
    {
        var target = FindHandler<T>(go);
        if (target != null) Execute(target, data, call);
        return target;
    }
}
