using System.Numerics;

namespace Engine.Tests.UI;

public class InputFieldTests : UiFixture
{
    InputField field = null!;
    Text label = null!;
    Text placeholder = null!;
    readonly List<string> changes = new();
    readonly List<string> ends = new();

    void Build(ContentType type = ContentType.Standard, int limit = 0)
    {
        var c = MakeCanvas();
        MakeImage("backdrop", c, Vector2.Zero, new Vector2(1080, 1920));
        var box = MakeImage("inAccount", c, Vector2.Zero, new Vector2(600, 100));
        label = MakeRect("Text", box, Vector2.Zero, new Vector2(560, 80)).GameObject.AddComponent<Text>();
        placeholder = MakeRect("Placeholder", box, Vector2.Zero, new Vector2(560, 80)).GameObject.AddComponent<Text>();
        placeholder.Value = "E-mail";
        field = box.GameObject.AddComponent<InputField>();
        field.TextComponent = label;
        field.Placeholder = placeholder;
        field.ContentType = type;
        field.CharacterLimit = limit;
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ends.Add);
        World.Step();
    }

    void Type(string text)
    {
        Input.FeedText(text);
        World.Step();
    }

    void Key1(Key key)
    {
        Input.FeedKey(key, true);
        World.Step();
        Input.FeedKey(key, false);
        World.Step();
    }

    [Fact]
    public void AClickFocusesAndAClickElsewhereEndsTheEdit()
    {
        Build();
        Type("ignored");
        Assert.Equal("", field.Text);
        Click(At(0, 0));
        Assert.True(field.IsFocused);
        Type("ab");
        Type("c");
        Assert.Equal("abc", field.Text);
        Assert.Equal("abc", label.Value);
        Assert.False(placeholder.Enabled);
        Assert.Equal(new[] { "ab", "abc" }, changes);
        Click(At(0, 600));
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "abc" }, ends);
        Type("d");
        Assert.Equal("abc", field.Text);
    }

    [Fact]
    public void EnterEndsTheEditOnce()
    {
        Build();
        Click(At(0, 0));
        Type("x");
        Key1(Key.Enter);
        Assert.False(field.IsFocused);
        Click(At(0, 600));
        Assert.Equal(new[] { "x" }, ends);
    }

    [Theory]
    [InlineData(ContentType.Standard, 0, "Hello, 世界 <b>!", "Hello, 世界 <b>!")]
    [InlineData(ContentType.IntegerNumber, 0, "12a-3.4 5", "12345")]
    [InlineData(ContentType.EmailAddress, 0, "Jo hn.@@ex..ample.com!", "John.@ex.ample.com!")]
    [InlineData(ContentType.EmailAddress, 0, ".a@b", "a@b")]
    [InlineData(ContentType.EmailAddress, 0, "名字@qq.com", "@qq.com")]
    [InlineData(ContentType.Standard, 5, "abcdefgh", "abcde")]
    [InlineData(ContentType.IntegerNumber, 6, "1234567890", "123456")]
    public void TypingIsFilteredAndLimited(ContentType type, int limit, string typed, string expected)
    {
        Build(type, limit);
        Click(At(0, 0));
        Type(typed);
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void PasteIsCutAtTheLimitAndLineFeedsAreDropped()
    {
        Build(ContentType.Standard, 8);
        Click(At(0, 0));
        Type("ab");
        Input.FeedPaste("cd\r\nefghijk");
        World.Step();
        Assert.Equal("abcdefgh", field.Text);
        Assert.Equal(new[] { "ab", "abcdefgh" }, changes);
    }

    [Fact]
    public void BackspaceDeleteAndTheCaretKeys()
    {
        Build();
        Click(At(0, 0));
        Type("hello");
        Key1(Key.Backspace);
        Assert.Equal("hell", field.Text);
        Key1(Key.Home);
        Key1(Key.Backspace); // nothing before the caret
        Key1(Key.Delete);
        Assert.Equal("ell", field.Text);
        Key1(Key.Right);
        Type("X");
        Assert.Equal("eXll", field.Text);
        Assert.Equal(2, field.CaretPosition);
        Key1(Key.End);
        for (int i = 0; i < 6; i++) Key1(Key.Backspace);
        Assert.Equal("", field.Text);
        Assert.True(placeholder.Enabled);
    }

    [Fact]
    public void TextSetFromCodeIsFilteredAndShownWithoutMarkup()
    {
        Build(ContentType.EmailAddress, 12);
        field.Text = "<color=red>a@b.c</color>";
        Assert.Equal("color=reda@b", field.Text);
        Assert.False(label.RichText);
        label.RichText = true;
        field.Text = "x@y";
        Assert.False(label.RichText);
        Assert.Equal("x@y", label.Value);
        field.SetTextWithoutNotify("");
        Assert.Equal(new[] { "color=reda@b", "x@y" }, changes);
    }

    [Fact]
    public void ANotInteractableFieldTakesNoFocus()
    {
        Build();
        field.Interactable = false;
        Click(At(0, 0));
        Assert.False(field.IsFocused);
        Type("a");
        Assert.Equal("", field.Text);
    }
}
