/*
 * JsonMapper.Parse gives a tree whose nodes can be inspected without a target class, and these
 * tests fix its access rules. Most start from the same document and walk into it by key or index.
 * Lookups with Get and Has are lenient, while indexers and the As methods throw JsonMapException
 * when the shape or kind doesn't fit. Nodes can also be turned back into text, mapped to a class,
 * or written as part of a larger value.
 */
using Engine.Json;

namespace Engine.Tests.Json;

public class JsonTreeTests
{
    /// <summary>
    /// The extra spaces show that output is compacted, and "q" holds a zero as a string to set
    /// against the number in "code".
    /// </summary>
    const string Doc = "{ \"code\" : 0, \"data\" : [ {\"a\":1, \"s\":\"x\"}, {\"a\":2} ], \"q\":\"0\", \"f\":1.5, \"n\":null, \"t\":true }";

    public class Item { public int a; public string? s; }

    [Fact]
    public void KindsMembersAndItems()
    {
        var tree = JsonMapper.Parse(Doc);
        Assert.True(tree.IsObject);
        Assert.Equal(6, tree.Count);
        Assert.Equal(["code", "data", "q", "f", "n", "t"], tree.Keys);
        Assert.Equal(JsonKind.Number, tree["code"].Kind);
        Assert.True(tree["data"].IsArray);
        Assert.Equal(2, tree["data"].Count);
        Assert.Equal(2, tree["data"][1]["a"].AsInt32());
        Assert.True(tree["n"].IsNull);
        Assert.True(tree["t"].AsBool());
        // Get answers null both for a missing key and for a node that isn't an object, as with
        // "code" below.
        Assert.Null(tree.Get("missing"));
        Assert.False(tree.Has("missing"));
        Assert.Null(tree["code"].Get("x"));
    }

    [Fact]
    public void SubtreesReserialiseCompactly()
    {
        var tree = JsonMapper.Parse(Doc);
        Assert.Equal("{\"a\":1,\"s\":\"x\"}", tree["data"][0].ToJson());
        Assert.Equal(["{\"a\":1,\"s\":\"x\"}", "{\"a\":2}"], tree["data"].Items.Select(i => i.ToJson()));
        // Going through text and calling To are two routes from a subtree to a record; an absent
        // "s" stays null.
        var item = JsonMapper.FromJson<Item>(tree["data"][1].ToJson())!;
        Assert.Equal((2, (string?)null), (item.a, item.s));
        Assert.Equal(1, tree["data"][0].To<Item>()!.a);
    }

    [Theory]
    [InlineData("code", true)]
    [InlineData("q", false)]
    [InlineData("f", false)]
    [InlineData("n", false)]
    public void AsInt32IsStrict(string key, bool accepted)
    {
        var node = JsonMapper.Parse(Doc)[key];
        if (accepted) Assert.Equal(0, node.AsInt32());
        else Assert.Throws<JsonMapException>(() => node.AsInt32());
    }

    [Fact]
    public void WrongShapeAccessIsOurError()
    {
        var tree = JsonMapper.Parse(Doc);
        Assert.Throws<JsonMapException>(() => tree["missing"]);
        Assert.Throws<JsonMapException>(() => tree["code"]["x"]);
        // The array has two items, so index 2 is the first one out of range. The next check uses a
        // numeric index on an object, which is refused too.
        Assert.Throws<JsonMapException>(() => tree["data"][2]);
        Assert.Throws<JsonMapException>(() => tree[0]);
        Assert.Throws<JsonMapException>(() => tree["code"].AsString());
        Assert.Equal("0", tree["q"].AsString());
    }

    [Fact]
    public void TreeValuesWriteThroughTheMapper()
    {
        // A parsed node may sit among ordinary map values; it is written as nested JSON, not as a
        // quoted string, and loses its spaces.
        var map = new Dictionary<string, object?> { ["inner"] = JsonMapper.Parse("{ \"k\" : [1, 2] }") };
        Assert.Equal("{\"inner\":{\"k\":[1,2]}}", JsonMapper.ToJson(map));
    }
}
