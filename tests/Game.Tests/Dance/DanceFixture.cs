using System.Numerics;
using Engine;
using Game.Hall;
using Game.Tests.Hall;

namespace Game.Tests.Dance;

/// <summary>The real dance scene, booted in a fresh world, with helpers to tap and to reach each stage of the race.</summary>
public abstract class DanceFixture : HallFixture
{
    /// <summary>Boots "Dance" and runs its first frame (the scene's start).</summary>
    protected static DanceScene Boot(bool guideSeen = true)
    {
        if (guideSeen) Prefs.SetInt("danceGuide", 1);
        GameApp.Boot("Dance");
        World.Step();
        return Scene();
    }

    protected static DanceScene Scene() => GameObject.Find("World")!.GetComponent<DanceScene>()!;

    /// <summary>Boots and runs to the frame in which the bars are set moving (the next frame is the first racing one).</summary>
    protected static DanceScene BootToRace()
    {
        var dance = Boot();
        StepUntil(() => dance.isRacing);
        return dance;
    }

    /// <summary>Runs to the frame whose end fills the result rows.</summary>
    protected static void StepToResult(DanceScene dance)
    {
        StepUntil(() => !dance.isRacing);
        StepUntil(() => dance.UI!.GameObject.ActiveSelf);
        World.Step();
    }

    /// <summary>A press and release that land in one frame: one click in the frame that is then run.</summary>
    protected static void TapThisFrame() => TapThisFrame(new Vector2(0.5f, 0.2f));

    /// <summary>The same tap at a point given as shares of the screen's width and height from the bottom left.</summary>
    protected static void TapThisFrame(Vector2 share)
    {
        Engine.Input.FeedMousePosition(new Vector2(Screen.Width * share.X, Screen.Height * share.Y));
        Engine.Input.FeedMouseButton(0, true);
        Engine.Input.FeedMouseButton(0, false);
        World.Step();
    }

    protected static Animator PlayerDancer(DanceScene dance) =>
        dance.Peoples[dance.playerIndex].Transform.GetChild(0).GameObject.GetComponent<Animator>()!;

    protected static Transform Row(DanceScene dance, int k) => dance.UI!.Find("Rank")!.GetChild(k);

    protected static string RowText(DanceScene dance, int k, string path) =>
        Row(dance, k).TextAt(path);

    protected static Button ButtonOf(DanceScene dance, string name) => dance.UI!.At(name).GetComponent<Button>()!;
}
