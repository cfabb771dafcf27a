using System.Text;
using Engine;

namespace Game.Common;

/// <summary>
/// Hands out the dance rivals' names: given names from a pool that shrinks as they are handed out
/// while English is selected, names built from consonant-vowel syllables while Chinese is.
/// </summary>
public sealed class RandomName : Behaviour
{
    /// <summary>The scene's instance, set when it starts.</summary>
    public static RandomName? Inst;

    /// <summary>Given names; one carries a family name too.</summary>
    public static readonly List<string> FullNames = new()
    {
        "Olivia", "Liam", "Emma", "Noah", "Ava", "Oliver", "Sophia", "Elijah", "Isabella", "Lucas",
        "Mia", "Mason", "Amelia", "Ethan", "Harper", "Logan", "Evelyn", "James", "Abigail", "Benjamin",
        "Ella", "Jacob", "Scarlett", "Michael", "Grace", "Daniel", "Chloe", "Henry", "Zoey", "Jackson",
        "Lily", "Sebastian", "Hannah", "Owen", "Nora Bennett",
    };

    /// <summary>Given names combined with the suffixes; "Mia" and "Owen" are in both lists.</summary>
    public static readonly List<string> NamePrefixes = new()
    {
        "Aiden", "Aria", "Caleb", "Layla", "Dylan", "Riley", "Gavin", "Ruby", "Isaac", "Stella",
        "Julian", "Violet", "Leo", "Hazel", "Miles", "Aurora", "Nathan", "Ivy", "Oscar", "Luna",
        "Ryan", "Maya", "Theo", "Naomi", "Victor", "Piper", "Wyatt", "Quinn", "Xavier", "Sadie",
        "Mia", "Owen",
    };

    /// <summary>Endings appended to each prefix; all empty, so each prefix enters the pool once per entry.</summary>
    public static readonly List<string> NameSuffixes = Enumerable.Repeat("", 72).ToList();

    /// <summary>"l" stands twice, so it is drawn twice as often.</summary>
    static readonly string[] Consonants =
    {
        "b", "c", "d", "f", "g", "h", "j", "k", "l", "m", "l", "n", "p", "q", "r", "s", "sh", "zh", "t", "v", "w", "x",
    };

    static readonly string[] Vowels = { "a", "e", "i", "o", "u", "ae", "y" };

    /// <summary>Names not handed out yet.</summary>
    public readonly List<string> NamePool = new();

    protected override void Start()
    {
        Inst = this;
        if (!Language.IsChinese()) return;
        NamePool.AddRange(FullNames);
        foreach (var prefix in NamePrefixes)
            foreach (var suffix in NameSuffixes)
                NamePool.Add(prefix + suffix);
    }

    /// <summary>A rival's name: syllables while Chinese is selected, else an entry taken from the pool.</summary>
    public string GetName()
    {
        if (!Language.IsChinese()) return GetSyllableName(Rand.Range(3, 6));
        if (NamePool.Count == 0) return GetFullName();
        int i = Rand.Range(0, NamePool.Count);
        var name = NamePool[i];
        NamePool.RemoveAt(i);
        return name;
    }

    /// <summary>
    /// A capitalised consonant-vowel name: two pairs for length 3 or 4, three for 5. Drawn from the
    /// engine's one generator, so the rivals named in one frame do not all share a clock seed.
    /// </summary>
    public static string GetSyllableName(int length)
    {
        var name = new StringBuilder();
        name.Append(Pick(Consonants).ToUpperInvariant()).Append(Pick(Vowels));
        for (int i = 2; i < length; i += 2) name.Append(Pick(Consonants)).Append(Pick(Vowels));
        return name.ToString();
    }

    /// <summary>Any entry of <see cref="FullNames"/>; names may repeat.</summary>
    public static string GetFullName() => Pick(FullNames);

    static string Pick(IReadOnlyList<string> list) => list[Rand.Range(0, list.Count)];
}
