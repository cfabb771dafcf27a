using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>
/// The component at the root of every window: creation (backdrop, mask, controls), the open and
/// close sequences with their hooks, and the open and close animations. Opened and closed only
/// through <see cref="WindowManager"/>, which keeps its open list in step with <see cref="hasOpen"/>.
/// </summary>
public abstract class BaseWindow : Behaviour
{
    /// <summary>Seconds of every scale and fade tween.</summary>
    public const float AnimDuration = 0.5f;

    const string EmptyCloseTemplate = "WindowClose";
    const string MaskTemplate = "WindowMask";

    GameObject? emptyClose;
    GameObject? mask;
    WindowInfo? info;
    bool created;
    [NonSerialized] Tween? scaleTween;
    [NonSerialized] Tween? fadeTween;

    /// <summary>Set from the start of an open until the start of the next close.</summary>
    public bool hasOpen { get; private set; }

    /// <summary>The template's settings (a window without them gets the defaults).</summary>
    public WindowInfo windowInfo
    {
        get
        {
            if (info != null) return info;
            info = GetComponent<WindowInfo>();
            if (info == null)
            {
                Log.Warning($"window {Key} has no WindowInfo; using the defaults");
                info = GameObject.AddComponent<WindowInfo>();
            }
            return info;
        }
    }

    /// <summary>The manager's key: the window class's name.</summary>
    internal string Key => GetType().Name;

    // ---- hooks ----

    /// <summary>First step of every open animation.</summary>
    protected virtual void OnOpenStart() { }

    /// <summary>Binds buttons and bus listeners; runs on every open, before activation.</summary>
    protected virtual void AddListeners() { }

    /// <summary>Finds the controls by child path; runs once, at creation.</summary>
    protected virtual void InitView() { }

    /// <summary>Runs on every close, after <see cref="RemoveListeners"/>.</summary>
    protected virtual void OnCloseStart() { }

    /// <summary>Asks the manager to close this window (the backdrop's click, closing a group).</summary>
    public virtual void CloseWindow() => WindowManager.Instance.Close(Key);

    /// <summary>Runs on every open, after <see cref="SetData"/>.</summary>
    protected virtual void OnShow() { }

    /// <summary>End of the open animation.</summary>
    protected virtual void OnOpenEnd() { }

    /// <summary>End of the close: hides the window.</summary>
    protected virtual void OnCloseEnd() => GameObject.SetActive(false);

    /// <summary>Unbinds what <see cref="AddListeners"/> bound; first step of every close.</summary>
    protected virtual void RemoveListeners() { }

    /// <summary>Takes the open arguments; first step of every open.</summary>
    protected virtual void SetData(object?[]? args) { }

    // ---- creation ----

    protected sealed override void Awake() => EnsureCreated();

    /// <summary>
    /// Creation runs once, before the first open: a window opened while a scene is being built
    /// is opened before it wakes, and its controls must already be found then.
    /// </summary>
    void EnsureCreated()
    {
        if (created) return;
        created = true;
        CreateEmptyClose();
        CreateMask();
        InitView();
    }

    void CreateEmptyClose()
    {
        if (!windowInfo.closeOnEmpty || emptyClose != null) return;
        emptyClose = MakeUnderlay(EmptyCloseTemplate, "EmptyClose");
        if (emptyClose == null) return;
        var button = emptyClose.GetComponent<Button>();
        if (button == null)
        {
            Log.Warning($"{EmptyCloseTemplate} has no button; window {Key} cannot be closed by a click outside");
            return;
        }
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(CloseWindow);
    }

    void CreateMask()
    {
        if (!windowInfo.mask || mask != null) return;
        mask = MakeUnderlay(MaskTemplate, "Mask");
    }

    /// <summary>An instance of a UI template as the window's first child, beneath its content.</summary>
    /// <remarks>Made as a root first and then moved, so it wakes on its own and not inside this window's wake.</remarks>
    GameObject? MakeUnderlay(string template, string name)
    {
        var source = ResourceLoader.Instance.LoadUITemplate(template);
        if (source == null) return null;
        var made = Instantiate(source);
        made.Layer = GameObject.Layer;
        made.Name = name;
        made.Transform.SetParent(Transform, false);
        made.Transform.SetAsFirstSibling();
        return made;
    }

    // ---- open and close ----

    /// <summary>Opens the window; a hook that throws rolls the open back (logged) and false is returned.</summary>
    internal bool DoOpen(object?[]? args)
    {
        if (hasOpen) return true;
        EnsureCreated();
        hasOpen = true;
        bool bound = false;
        try
        {
            SetData(args);
            OnShow();
            bound = true;
            AddListeners();
            GameObject.SetActive(true);
            PlayOpenAnim();
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"open window {Key} failed and was rolled back: {e}");
            hasOpen = false;
            if (bound) RunGuarded(RemoveListeners, "RemoveListeners");
            KillTweens();
            StopMoves();
            GameObject.SetActive(false);
            return false;
        }
    }

    /// <summary>Closes the window, with its close animation when asked; a hook that throws is logged and the window still hides.</summary>
    internal void DoClose(bool animate)
    {
        if (!hasOpen) return;
        hasOpen = false;
        try
        {
            RemoveListeners();
            OnCloseStart();
            if (animate) PlayCloseAnim();
            else OnCloseEnd();
        }
        catch (Exception e)
        {
            Log.Error($"close window {Key} failed: {e}");
            KillTweens();
            GameObject.SetActive(false);
        }
    }

    void RunGuarded(Action hook, string name)
    {
        try { hook(); }
        catch (Exception e) { Log.Error($"window {Key} {name} failed: {e}"); }
    }

    // ---- animations ----

    void PlayOpenAnim()
    {
        StopMoves();
        // A close still animating must not hide this open when it finishes.
        KillTweens();
        var wi = windowInfo;
        switch (wi.animType)
        {
            case WindowAnimType.None:
                OnOpenStart();
                OnOpenEnd();
                break;
            case WindowAnimType.Position:
                OnOpenStart();
                Transform.LocalPosition = wi.defaultPos;
                MoveTo(wi.openPos, wi.animTime);
                OnOpenEnd();
                break;
            case WindowAnimType.Scale:
                OnOpenStart();
                ScaleTo(1f, OpenFinished);
                break;
            case WindowAnimType.Alpha:
                OnOpenStart();
                FadeTo(1f, OpenFinished);
                break;
            case WindowAnimType.ScaleAndAlpha:
                OnOpenStart();
                ScaleTo(1f, OpenFinished);
                FadeTo(1f, null);
                break;
            default:
                OnOpenStart();
                Log.Error("未实现");
                OnOpenEnd();
                break;
        }
    }

    void PlayCloseAnim()
    {
        StopMoves();
        KillTweens();
        var wi = windowInfo;
        switch (wi.animType)
        {
            case WindowAnimType.None:
                OnCloseEnd();
                break;
            case WindowAnimType.Position:
                OnCloseEnd();
                Transform.LocalPosition = wi.openPos;
                MoveTo(wi.defaultPos, wi.animTime);
                break;
            case WindowAnimType.Scale:
                OnCloseEnd();
                ScaleTo(0f, CloseFinished);
                break;
            case WindowAnimType.Alpha:
                OnCloseEnd();
                FadeTo(0f, CloseFinished);
                break;
            case WindowAnimType.ScaleAndAlpha:
                ScaleTo(0f, CloseFinished);
                FadeTo(0f, null);
                break;
            default:
                OnCloseEnd();
                Log.Error("未实现");
                break;
        }
    }

    void OpenFinished()
    {
        if (hasOpen) OnOpenEnd();
    }

    void CloseFinished()
    {
        if (!hasOpen) OnCloseEnd();
    }

    // ---- tweens ----

    void ScaleTo(float target, Action? done) =>
        scaleTween = Transform.DoScale(target, AnimDuration).SetUpdate(true).OnComplete(done);

    void FadeTo(float target, Action? done)
    {
        var group = GetComponent<CanvasGroup>();
        if (group == null)
        {
            Log.Warning($"window {Key} fades but has no CanvasGroup; it is shown without the fade");
            done?.Invoke();
            return;
        }
        fadeTween = group.DoFade(target, AnimDuration).SetUpdate(true).OnComplete(done);
    }

    void MoveTo(Vector3 target, float seconds) =>
        TableTween.MoveTo(GameObject, TableTween.Hash("position", target, "time", seconds, "islocal", true));

    void StopMoves() => TableTween.Stop(GameObject);

    /// <summary>Stops this window's own scale and fade tweens where they stand, without their completions.</summary>
    void KillTweens()
    {
        scaleTween?.Kill();
        fadeTween?.Kill();
        scaleTween = fadeTween = null;
    }
}
