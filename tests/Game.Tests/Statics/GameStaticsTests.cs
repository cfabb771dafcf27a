using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine;

namespace Game.Tests.Statics;

/// <summary>
/// The one reset of class-wide values covers every one the game has: each static field is read after a
/// reset, the game is played, the reset runs again, and every field must read as it did. No list here:
/// the fields are found by reflection, so a new static that the reset misses fails this test.
/// </summary>
public sealed class GameStaticsTests : GameFixture
{
    [Fact]
    public void After_a_played_game_one_reset_brings_every_static_field_back()
    {
        var fields = StaticFields().ToArray();
        GameStatics.ResetAll(new Game.Sdk.SimulatorPlugin());
        var before = fields.ToDictionary(f => f, f => Shape(f.GetValue(null)));

        GameApp.Boot();
        World.StepSeconds(30f);
        Prefs.SetInt("coins", 123);
        World.Reset();
        GameStatics.ResetAll(new Game.Sdk.SimulatorPlugin());

        var missed = fields.Where(f => Shape(f.GetValue(null)) != before[f]).Select(f => $"{f.DeclaringType!.FullName}.{f.Name}: {before[f]} -> {Shape(f.GetValue(null))}").ToArray();
        Assert.True(missed.Length == 0, "not reset by GameStatics.ResetAll:\n" + string.Join("\n", missed));
        Assert.True(fields.Length > 20, $"only {fields.Length} static fields found");
    }

    // Mutable statics of the game's own (non-generic) types, auto-property backing fields included.
    static IEnumerable<FieldInfo> StaticFields()
    {
        foreach (var type in typeof(GameApp).Assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral || f.IsDefined(typeof(ProcessWideAttribute))) continue;
                if (f.Name.Contains('<') && !f.Name.EndsWith("k__BackingField", StringComparison.Ordinal)) continue;
                if (f.IsInitOnly && !typeof(ICollection).IsAssignableFrom(f.FieldType)) continue;
                yield return f;
            }
        }
    }

    // What matters of a value for "back as it was": null or not, a count, or the value itself.
    static string Shape(object? value) => value switch
    {
        null => "null",
        EngineObject e when !e => "a destroyed " + e.GetType().Name,
        string s => "\"" + s + "\"",
        ICollection c => $"{c.GetType().Name}[{c.Count}]",
        Delegate d => "delegate " + d.Method.Name,
        _ when value.GetType().IsValueType => value.ToString() ?? "",
        _ => "a " + value.GetType().Name,
    };
}
