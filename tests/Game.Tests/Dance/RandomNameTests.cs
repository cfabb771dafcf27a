/*
 * Checks how rivals get their names from the RandomName component. Started creates the component
 * and steps a frame, after which GetName is called repeatedly and its results are compared with
 * the static lists, a syllable pattern or a seeded sequence. The "language" pref steers both the
 * filling of the pool at start and each later GetName call, so tests that need a certain language
 * set it before calling Started.
 */
using System.Text.RegularExpressions;
using Engine;
using Game.Common;
using Game.Tests.Hall;

namespace Game.Tests.Dance;

/// <summary>Rival names: the given-name pool while English is selected, syllable names while Chinese is.</summary>
public sealed class RandomNameTests : HallFixture
{
    /// <summary>
    /// Matches two or three consonant-vowel pairs with a capital first consonant, counting y as a
    /// vowel and sh, zh and ae as single sounds. "Bokale" passes as Bo-ka-le.
    /// </summary>
    static readonly Regex Syllables = new("^(?:[BCDFGHJKLMNPQRSTVWX]|SH|ZH)(?:ae|[aeiouy])(?:(?:sh|zh|[bcdfghjklmnpqrstvwx])(?:ae|[aeiouy])){1,2}$");

    static RandomName Started()
    {
        var names = new GameObject("RandomName").AddComponent<RandomName>();
        World.Step();
        return names;
    }

    /// <summary>
    /// Lowercasing lets the capital first pair match the same pattern as the rest, so "Lufypu"
    /// counts as lu, fy, pu = 3.
    /// </summary>
    static int Pairs(string name) => Regex.Matches(name.ToLowerInvariant(), "(?:sh|zh|[bcdfghjklmnpqrstvwx])(?:ae|[aeiouy])").Count;

    [Fact]
    public void The_lists_hold_their_counts_and_the_pool_empties_into_given_names()
    {
        Assert.Equal(35, RandomName.FullNames.Count);
        Assert.Single(RandomName.FullNames, n => n.Contains(' '));
        Assert.Equal(32, RandomName.NamePrefixes.Count);
        Assert.Equal(2, RandomName.NamePrefixes.Intersect(RandomName.FullNames).Count());
        Assert.Equal(72, RandomName.NameSuffixes.Count);
        Assert.All(RandomName.NameSuffixes, s => Assert.Equal("", s));

        var names = Started();
        Assert.Same(names, RandomName.Inst);
        // The 35 full names come first, followed by each prefix joined with each suffix: 35 + 32 ×
        // 72 = 2339.
        Assert.Equal(2339, names.NamePool.Count);
        Assert.Equal(RandomName.FullNames, names.NamePool.Take(35));

        // GetName removes what it hands out, so exactly as many calls as there are entries empty
        // the pool. The next call falls back to the full names.
        var handed = Enumerable.Range(0, 2339).Select(_ => names.GetName()).ToList();
        Assert.Empty(names.NamePool);
        Assert.Equal(72 + 1, handed.Count(n => n == "Mia")); // once as a given name, 72 times as a prefix
        Assert.Contains(names.GetName(), RandomName.FullNames);
    }

    /// <summary>
    /// The length is counted in sounds and made up to whole pairs, so 3 and 4 both give two pairs
    /// and 5 gives three.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    public void Syllable_names_alternate_consonants_and_vowels(int length, int pairs)
    {
        for (int i = 0; i < 50; i++)
        {
            var name = RandomName.GetSyllableName(length);
            Assert.Matches(Syllables, name);
            Assert.Equal(pairs, Pairs(name));
        }
    }

    [Theory]
    [InlineData(6, "Wevu,Sola,Lufypu,Bokale,Mucu")]   // Chinese selected: syllable names
    [InlineData(10, "Riley,Sadie,Gavin,Quinn,Luna")]  // English: drawn from the pool
    public void The_engines_seeded_generator_names_the_rivals(int language, string expected)
    {
        Prefs.SetInt("language", language);
        var names = Started();
        // Seeding comes after start-up, so nothing drawn there can shift the sequence. One more or
        // one fewer draw inside GetName would change these expected names.
        Rand.InitState(20261230);
        Assert.Equal(expected, string.Join(",", Enumerable.Range(0, 5).Select(_ => names.GetName())));
    }

    [Fact]
    public void Chinese_selected_gives_syllable_names_that_differ_within_one_frame()
    {
        Prefs.SetInt("language", 6);
        var names = Started();
        Assert.Empty(names.NamePool);

        // One frame, one row per rival: a clock seed would have named them all alike.
        var rivals = Enumerable.Range(0, 5).Select(_ => names.GetName()).ToList();
        Assert.All(rivals, n => Assert.Matches(Syllables, n));
        Assert.True(rivals.Distinct().Count() > 1, string.Join(", ", rivals));

        // The language is read again on each call. The pool was left empty at start under Chinese,
        // so English names now come from the fallback list.
        Prefs.SetInt("language", 10);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Contains(names.GetName(), RandomName.FullNames));
    }
}
