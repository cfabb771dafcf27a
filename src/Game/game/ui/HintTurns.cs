using Engine;

namespace Game.UI;

/// <summary>
/// Lets one hint speak at a time on the HUD. The upgrade and level-up hints are switched on by
/// their panels whenever those see fit; while a tutorial step is up they wait, and of the two the
/// one that got the turn first keeps it until its panel takes it away. A waiting hint stays
/// switched on (its panel still sees it so) but is drawn clear and lets the pointer through.
/// </summary>
public sealed class HintTurns : Behaviour
{
    public GuideMG? Guide;
    /// <summary>The hints that take turns, in the order they get a free turn.</summary>
    public List<GameObject> Hints = new();

    GameObject? turn;

    /// <summary>The hint drawn now; null while a tutorial step or nothing is up.</summary>
    public GameObject? Turn => turn;

    /// <summary>Gives a hint its place in the turns; it stays clear until its turn.</summary>
    public void Add(GameObject hint)
    {
        Hints.Add(hint);
        Show(hint, false);
    }

    protected override void LateUpdate()
    {
        if (TutorialUp()) turn = null;
        else if (turn == null || !turn.ActiveSelf) turn = Hints.FirstOrDefault(h => h.ActiveSelf);
        foreach (var hint in Hints) Show(hint, hint == turn);
    }

    bool TutorialUp() => Guide != null && (Up(Guide.firstXSBtn) || Up(Guide.clickUpSpeedXSBtn));

    static bool Up(Button? hint) => hint != null && hint.GameObject.ActiveSelf;

    static void Show(GameObject hint, bool shown)
    {
        var group = hint.GetComponent<CanvasGroup>() ?? hint.AddComponent<CanvasGroup>();
        group.Alpha = shown ? 1f : 0f;
        group.BlocksRaycasts = shown;
        group.Interactable = shown;
    }
}
