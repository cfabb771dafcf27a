using Engine;

namespace Game.Framework;

/// <summary>
/// Loads each window once from its template, keeps it for the process, opens and closes it, closes
/// the other windows of its group, and offers shortcuts for the stock windows.
/// </summary>
public sealed class WindowManager : Singleton<WindowManager>
{
    readonly Dictionary<string, BaseWindow?> windows = new();
    readonly List<string> openWindows = new();

    /// <summary>Keys of the open windows, in opening order.</summary>
    internal IReadOnlyList<string> OpenWindows => openWindows;

    /// <summary>Opens the window of class T with the arguments; an open window keeps its old ones.</summary>
    public void Open<T>(params object?[]? args) where T : BaseWindow
    {
        var key = typeof(T).Name;
        var window = GetOrLoad(key);
        if (window == null)
        {
            Log.Error("open window fail window is null " + key);
            return;
        }
        if (window.hasOpen) return;
        int group = window.windowInfo.group;
        if (group != 0) CloseGroup(group);
        openWindows.Add(key);
        window.Transform.SetAsLastSibling();
        if (!window.DoOpen(args)) openWindows.Remove(key);
    }

    /// <summary>Closes the window of class T.</summary>
    public void Close<T>() where T : BaseWindow => Close(typeof(T).Name);

    /// <summary>Closes the window with that key; a window never loaded stays unloaded.</summary>
    public void Close(string key)
    {
        if (!windows.TryGetValue(key, out var window)) return;
        if (window is null) Log.Error("open window fail window is null " + key);
        if (window == null)
        {
            // Gone (its template missing, or destroyed with a scene): nothing to close, and the key is stale.
            openWindows.Remove(key);
            if (window is not null) windows.Remove(key);
            return;
        }
        if (!window.hasOpen) return;
        openWindows.Remove(key);
        window.DoClose(true);
    }

    /// <summary>The kept window for the key, loaded on first request; null when its load failed, now or earlier.</summary>
    public BaseWindow? GetOrLoad(string key)
    {
        if (windows.TryGetValue(key, out var kept))
        {
            if (kept is null || kept) return kept;
            // Destroyed since it was kept: forget it and its open state, and load it anew.
            windows.Remove(key);
            openWindows.Remove(key);
        }
        var window = Load(key, out bool remember);
        if (remember) windows[key] = window;
        return window;
    }

    /// <summary>Closes every open window of the group, in opening order.</summary>
    public void CloseGroup(int group)
    {
        foreach (var key in openWindows.ToArray())
        {
            if (windows.TryGetValue(key, out var w) && w != null && w.windowInfo.group == group)
                w.CloseWindow();
        }
    }

    /// <summary>Shows a toast, replacing the one showing; given a control, the toast keeps clear of it.</summary>
    public void ShowFloatTip(string text, RectTransform? clearOf = null)
    {
        Close<FloatTip>();
        Open<FloatTip>(text, clearOf);
    }

    /// <summary>Shows a message box, replacing the one showing.</summary>
    public void ShowConfirm(string text)
    {
        Close<Confirm>();
        Open<Confirm>(text);
    }

    /// <summary>Runs the work under the loading overlay; ignored while the overlay is open.</summary>
    public void ShowLoading(Loading.LoadingWork work, float timeout, float showDelay, Loading.LoadingTimeout? onTimeout = null)
        => Open<Loading>(work, timeout, showDelay, onTimeout);

    /// <summary>Makes the window's hidden instance; a template without a window component is not remembered, so a later request tries again.</summary>
    BaseWindow? Load(string key, out bool remember)
    {
        remember = true;
        if (UIRootTwoD.Instance == null)
        {
            // A window outside the root would be lost with the scene; fail now and try again when a root exists.
            Log.Error($"window {key} cannot be loaded: there is no UI root to sit under");
            remember = false;
            return null;
        }
        var template = ResourceLoader.Instance.LoadWindowTemplate(key);
        if (template == null)
        {
            Log.Error(string.Format("无法获得窗口{0}资源！", key));
            return null;
        }
        var instance = EngineObject.Instantiate(template);
        instance.Name = "Win_" + key;
        instance.SetActive(false);
        var window = instance.GetComponent<BaseWindow>();
        if (window == null)
        {
            Log.Error("预制上没有挂对应的脚本:" + key);
            remember = false;
            EngineObject.Destroy(instance);
            return null;
        }
        UIRootTwoD.Instance.SortWindow(window.Transform, window.windowInfo.windowType);
        return window;
    }

    /// <summary>Forgets every window (tests start from an empty world).</summary>
    internal void Clear()
    {
        windows.Clear();
        openWindows.Clear();
    }
}
