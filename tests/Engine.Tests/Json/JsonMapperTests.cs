/*
 * These tests pin down how JsonMapper turns objects into JSON text and back, using small record
 * classes whose public fields are the data under test. Writing tests compare the exact text, so
 * field order, nulls and escaping all count. Reading tests check values, or that a JSON value of
 * the wrong kind ends in JsonMapException and not in a conversion. Each test calls the static
 * mapper directly and shares nothing with the others but the record types.
 */
using Engine.Json;

namespace Engine.Tests.Json;

public class JsonMapperTests
{
    public class Inner
    {
        public int n;
        public string? s;
    }

    /// <summary>
    /// The order of these fields is the order expected in the written text, so adding, moving or
    /// renaming one means changing the string in the compact writing test too.
    /// </summary>
    public class Sample
    {
        public int count;
        public long stamp;
        public string? name;
        public bool on;
        public float ratio;
        public Inner? inner;
        public List<Inner>? items;
        public int[]? numbers;
        public Day day;
        public int? maybe;
        public Dictionary<string, object?>? extra;
        public object? anything;
    }

    /// <summary>
    /// Enum values travel as their numbers: Mon is written as 0, Tue is read from 1, and the text
    /// "Tue" is refused.
    /// </summary>
    public enum Day { Mon, Tue }

    public class BaseRec { public int a; public string text = "default"; }
    public class DerivedRec : BaseRec { public int b; }
    public abstract class Abstract { public int a; }
    /// <summary>
    /// Prop starts at 7 so that it would show up in the output if properties were ever written.
    /// </summary>
    public class WithProperty { public int field; public int Prop { get; set; } = 7; }

    [Fact]
    public void WritesFieldsInDeclarationOrderCompactWithNulls()
    {
        // Fields left unset still appear: null for references and nullables, 0 or false for plain
        // values. A float zero is written as 0, not 0.0, and the quote in the name is escaped.
        var json = JsonMapper.ToJson(new Sample { count = 3, name = "a\"b", items = [new Inner { n = 1 }] });
        Assert.Equal(
            "{\"count\":3,\"stamp\":0,\"name\":\"a\\\"b\",\"on\":false,\"ratio\":0,\"inner\":null," +
            "\"items\":[{\"n\":1,\"s\":null}],\"numbers\":null,\"day\":0,\"maybe\":null,\"extra\":null,\"anything\":null}",
            json);
    }

    [Fact]
    public void WritesBaseFieldsFirstAndSkipsProperties()
    {
        Assert.Equal("{\"a\":1,\"text\":\"default\",\"b\":2}", JsonMapper.ToJson(new DerivedRec { a = 1, b = 2 }));
        Assert.Equal("{\"field\":0}", JsonMapper.ToJson(new WithProperty()));
    }

    [Fact]
    public void MapsKeepInsertionOrderBothWays()
    {
        // The keys are deliberately out of alphabetical order, so a mapper that sorted them would
        // fail both the text check and the key sequence check.
        var map = new Dictionary<string, object?> { ["z"] = 1, ["a"] = "x", ["m"] = null, ["list"] = new List<int> { 1, 2 } };
        var json = JsonMapper.ToJson(map);
        Assert.Equal("{\"z\":1,\"a\":\"x\",\"m\":null,\"list\":[1,2]}", json);
        Assert.Equal(["z", "a", "m", "list"], JsonMapper.ToMap(json).Keys);
        Assert.Equal("{}", JsonMapper.ToJson(new Dictionary<string, object?>()));
    }

    [Fact]
    public void MapValuesAreNatural()
    {
        // Whole numbers become int when they fit and long otherwise: 5 is an int, while 5000000000
        // is past 2147483647 and comes back as a long. A fraction becomes a double. Nested objects
        // and arrays become the dictionary and list types that the casts below demand.
        var map = JsonMapper.ToMap("{\"i\":5,\"l\":5000000000,\"d\":1.5,\"s\":\"t\",\"b\":true,\"n\":null,\"o\":{\"k\":1},\"a\":[1]}");
        Assert.Equal(5, map["i"]);
        Assert.Equal(5000000000L, map["l"]);
        Assert.Equal(1.5, map["d"]);
        Assert.Equal("t", map["s"]);
        Assert.Equal(true, map["b"]);
        Assert.Null(map["n"]);
        Assert.Equal(1, ((Dictionary<string, object?>)map["o"]!)["k"]);
        Assert.Equal([1], (List<object?>)map["a"]!);
    }

    [Fact]
    public void ReadsByKeyInAnyOrderSkippingUnknownAndKeepingDefaults()
    {
        // The unknown key holds an array with an object inside, so the reader has to skip a whole
        // nested value before it reaches "a". The absent "text" keeps the value of its field
        // initializer.
        var r = JsonMapper.FromJson<DerivedRec>("{\"b\":2,\"unknown\":[1,{}],\"a\":1}")!;
        Assert.Equal((1, 2, "default"), (r.a, r.b, r.text));
    }

    [Fact]
    public void RoundTripsNestedRecords()
    {
        // Every field gets a value other than its default, so one that was dropped on the way
        // would change the second text.
        var original = new Sample
        {
            count = -4, stamp = 1700000000123, name = "名字", on = true, ratio = 0.25f,
            inner = new Inner { n = 9, s = "x" }, items = [new Inner { n = 1 }, new Inner { n = 2 }],
            numbers = [3, 4], day = Day.Tue, maybe = 8,
            extra = new Dictionary<string, object?> { ["k"] = "v" }, anything = 12,
        };
        var json = JsonMapper.ToJson(original);
        // The record classes define no equality, so the test compares the text before and after
        // the round trip instead of the objects.
        Assert.Equal(json, JsonMapper.ToJson(JsonMapper.FromJson<Sample>(json)));
        Assert.Contains("名字", json);
    }

    // Strict kinds: each row is a field and a JSON value, and whether the mapper accepts it.
    [Theory]
    [InlineData("count", "1", true)]
    [InlineData("count", "-2147483648", true)]
    [InlineData("count", "\"1\"", false)]
    [InlineData("count", "1.5", false)]
    [InlineData("count", "1.0", false)]
    [InlineData("count", "1e2", false)]
    [InlineData("count", "2147483648", false)]
    [InlineData("count", "null", false)]
    [InlineData("count", "true", false)]
    [InlineData("stamp", "9007199254740993", true)]
    [InlineData("stamp", "\"5\"", false)]
    [InlineData("name", "\"x\"", true)]
    [InlineData("name", "null", true)]
    [InlineData("name", "5", false)]
    [InlineData("name", "{}", false)]
    [InlineData("on", "false", true)]
    [InlineData("on", "0", false)]
    [InlineData("ratio", "2", true)]
    [InlineData("ratio", "0.5", true)]
    [InlineData("ratio", "\"0.5\"", false)]
    [InlineData("ratio", "1e40", false)]
    [InlineData("inner", "{\"n\":1}", true)]
    [InlineData("inner", "null", true)]
    [InlineData("inner", "[]", false)]
    [InlineData("inner", "{\"n\":\"1\"}", false)]
    [InlineData("items", "[]", true)]
    [InlineData("items", "[null]", true)]
    [InlineData("items", "{}", false)]
    [InlineData("items", "[1]", false)]
    [InlineData("numbers", "[1,2]", true)]
    [InlineData("numbers", "[1,2.5]", false)]
    [InlineData("day", "1", true)]
    [InlineData("day", "\"Tue\"", false)]
    [InlineData("maybe", "null", true)]
    [InlineData("maybe", "\"3\"", false)]
    [InlineData("extra", "{\"a\":[1,{\"b\":null}]}", true)]
    [InlineData("extra", "[]", false)]
    [InlineData("anything", "[1,\"x\",{}]", true)]
    public void StrictKinds(string field, string value, bool accepted)
    {
        // The value is pasted in as raw JSON, so the row count, "1" gives {"count":"1"}, a string
        // where an int is needed.
        var json = "{\"" + field + "\":" + value + "}";
        // Accepted rows only prove that reading succeeds; the value read is not checked here.
        // Among the refused ones, 2147483648 is one past int.MaxValue, 1.0 and 1e2 are whole but
        // not written as plain integers, and 1e40 is beyond the range of a float.
        if (accepted) Assert.NotNull(JsonMapper.FromJson<Sample>(json));
        else Assert.Throws<JsonMapException>(() => JsonMapper.FromJson<Sample>(json));
    }

    /// <summary>
    /// The first rows are not valid JSON, the trailing comma and the comment included. The last two
    /// are valid but are not objects. Both entry points must report either case with the same
    /// exception type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("{\"count\":1,}")]
    [InlineData("{/*c*/}")]
    [InlineData("nope")]
    [InlineData("[]")]
    [InlineData("5")]
    public void BadTextOrWrongTopLevelIsOurError(string json)
    {
        Assert.Throws<JsonMapException>(() => JsonMapper.FromJson<Sample>(json));
        Assert.Throws<JsonMapException>(() => JsonMapper.ToMap(json));
    }

    [Fact]
    public void NullTextAndUnmakeableTypesAreOurErrors()
    {
        // Null text is an error, whereas the JSON text null is a valid value and gives a null
        // record.
        Assert.Throws<JsonMapException>(() => JsonMapper.FromJson<Sample>(null!));
        Assert.Throws<JsonMapException>(() => JsonMapper.FromJson<Abstract>("{\"a\":1}"));
        Assert.Null(JsonMapper.FromJson<Sample>("null"));
    }

    [Fact]
    public void WritingNonFiniteNumbersOrCyclesIsOurError()
    {
        Assert.Throws<JsonMapException>(() => JsonMapper.ToJson(new Sample { ratio = float.NaN }));
        // The list contains itself, so a writer that didn't notice would recurse without end and
        // bring down the test process with a stack overflow.
        var loop = new List<object?>();
        loop.Add(loop);
        Assert.Throws<JsonMapException>(() => JsonMapper.ToJson(loop));
    }
}
