/*
 * Holds the registered scenes against two demands: each must run for a second with no unexpected
 * error, and each must be either in the CI scene list or among the exclusions. Both work from
 * GameScenes.Names, captured before tests could add scenes of their own. CiScenes reads the list
 * from the checkout, so these tests need the source tree above the output folder.
 */
using Engine;

namespace Game.Tests.Scenes;

/// <summary>Every scene the game registers starts cleanly, and CI photographs each one unless it is named below.</summary>
public sealed class SceneListTests : GameFixture
{
    /// <summary>Registered scenes CI does not photograph, each with its reason.</summary>
    static readonly Dictionary<string, string> NotPhotographed = new()
    {
        [GameApp.FirstScene] = "the normal start: it hands over to \"Game\", which is photographed",
        ["GalleryWorld"] = "the world part alone; \"Gallery\" shows it in its top third",
    };

    /// <summary>Errors a scene logs on purpose: the console's scene shows sample lines of each level.</summary>
    static readonly Dictionary<string, string[]> SampleErrors = new()
    {
        ["Console"] = ["there is no processor on skillUp"],
    };

    public static TheoryData<string> Scenes() => GameScenes.All();

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_scene_runs_its_first_second_without_an_error(string scene)
    {
        GameApp.Start(new StartOptions { Scene = scene });
        World.StepFrames(60);

        // Warnings are let through; only lines of level Error are compared.
        var errors = Log.Recent().Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToArray();
        // Text, order and number must match exactly. A scene without sample errors is compared
        // with an empty list, and "Console" fails too if its sample line is missing.
        Assert.True(errors.SequenceEqual(SampleErrors.GetValueOrDefault(scene, [])), $"\"{scene}\" logged:\n" + string.Join("\n", errors));
    }

    [Fact]
    public void Each_registered_scene_is_photographed_by_CI_or_named_as_not()
    {
        var listed = CiScenes();
        var registered = GameScenes.Names;

        // The two lists are compared in both directions, and the exclusions are checked as well,
        // so that an entry cannot outlive its scene or contradict the CI list.
        string[] unlisted = registered.Where(s => !listed.Contains(s) && !NotPhotographed.ContainsKey(s)).ToArray();
        string[] stale = listed.Where(s => !registered.Contains(s)).ToArray();
        string[] wrongExclusions = NotPhotographed.Keys.Where(s => !registered.Contains(s) || listed.Contains(s)).ToArray();

        Assert.True(unlisted.Length == 0, "add to .ci/scenes (or to the exclusions, with a reason): " + string.Join(", ", unlisted));
        Assert.True(stale.Length == 0, "in .ci/scenes but not registered: " + string.Join(", ", stale));
        Assert.True(wrongExclusions.Length == 0, "excluded but listed, or not registered: " + string.Join(", ", wrongExclusions));
        // A name written twice would pass the three checks above; only the count gives it away.
        Assert.Equal(listed.Count, listed.Distinct().Count());
    }

    [Fact]
    public void The_game_registers_its_three_scenes_and_the_galleries()
    {
        Assert.Contains("Game", GameScenes.Names);
        Assert.Contains("Dance", GameScenes.Names);
        Assert.Contains(GameApp.FirstScene, GameScenes.Names);
        // A floor rather than an exact count, so a new gallery needs no change here.
        Assert.True(GameScenes.Names.Count > 10, string.Join(", ", GameScenes.Names));
    }

    /// <summary>The scene names in ".ci/scenes", one a line, comments left out.</summary>
    static List<string> CiScenes()
    {
        // Climbs from the test output folder to the one that holds the solution; past the root the
        // variable becomes null, which the assertion reports.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "IdleDanceHall.sln"))) dir = dir.Parent;
        Assert.True(dir != null, "no checkout above " + AppContext.BaseDirectory);
        // Only whole comment lines are dropped: a "#" after a name would stay part of the name.
        return File.ReadAllLines(Path.Combine(dir!.FullName, ".ci", "scenes"))
            .Select(l => l.Trim())
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .ToList();
    }
}
