/*
 * Drives one input field the way a player would: text, keys and pastes are fed to Input,
 * World.Step handles them, and the field, its label and its caret are then read. Build has to come
 * first in a test, since it creates the field and hooks its three events to the lists changes,
 * ends and refusals. xUnit makes a new instance for each test, so those lists start empty and can
 * be compared whole.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class InputFieldTests : UiFixture
{
    InputField field = null!;
    Text label = null!;
    Text placeholder = null!;
    readonly List<string> changes = new();
    readonly List<string> ends = new();
    readonly List<InputRefusal> refusals = new();

    /// <summary>
    /// The backdrop fills the screen behind the 600x100 box, so Click(At(0, 600)) lands on
    /// something that is not the field. The step at the end lets the new components start before a
    /// test feeds input.
    /// </summary>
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
        field.OnInputRefused.AddListener(refusals.Add);
        World.Step();
    }

    /// <summary>
    /// The whole string arrives within one frame, so the field judges it as a single input. Feed
    /// one character per call to have them judged one by one.
    /// </summary>
    void Type(string text)
    {
        Input.FeedText(text);
        World.Step();
    }

    /// <summary>
    /// Press and release go into separate frames, so that calling this twice with one key counts as
    /// two presses.
    /// </summary>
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
        // Typed before any click, so it must be dropped and not kept for when the field gains
        // focus.
        Type("ignored");
        Assert.Equal("", field.Text);
        Click(At(0, 0));
        Assert.True(field.IsFocused);
        Type("ab");
        Type("c");
        Assert.Equal("abc", field.Text);
        Assert.Equal("abc", label.Value);
        Assert.False(placeholder.Enabled);
        // One change per input, not per character: "ab" is reported once.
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
        // The click would end an edit, but Enter already has. A second entry in ends would mean
        // the end was raised for a field without focus.
        Click(At(0, 600));
        Assert.Equal(new[] { "x" }, ends);
    }

    /// <summary>
    /// A refusal takes the whole input: "12a-3.4 5" leaves nothing, not its digits. It is reported
    /// once however many characters are wrong, as with the two spaces in the e-mail case. Some
    /// cases depend on position or on what came before, such as a second @ or a leading dot.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, 0, "Hello, 世界 <b>! 😀", null)]
    [InlineData(ContentType.Standard, 0, "a\tb", InputRefusal.Character)]
    [InlineData(ContentType.Standard, 0, "ab\u0000", InputRefusal.Character)]
    [InlineData(ContentType.IntegerNumber, 0, "12345", null)]
    [InlineData(ContentType.IntegerNumber, 0, "12a-3.4 5", InputRefusal.Character)]
    [InlineData(ContentType.EmailAddress, 0, "John.Doe+x@ex.ample.com", null)]
    [InlineData(ContentType.EmailAddress, 0, "john smith@exa mple.com", InputRefusal.Character)]
    [InlineData(ContentType.EmailAddress, 0, "josé@exämple.com", InputRefusal.Character)]
    [InlineData(ContentType.EmailAddress, 0, "a@@b.com", InputRefusal.Character)]
    [InlineData(ContentType.EmailAddress, 0, ".a@b", InputRefusal.Character)]
    [InlineData(ContentType.EmailAddress, 0, "名字@qq.com", InputRefusal.Character)]
    [InlineData(ContentType.Standard, 5, "abcde", null)]
    [InlineData(ContentType.Standard, 5, "abcdef", InputRefusal.Length)]
    [InlineData(ContentType.IntegerNumber, 6, "1234567890", InputRefusal.Length)]
    public void TypedInputGoesInWholeOrIsRefusedWithItsReason(ContentType type, int limit, string typed, InputRefusal? refused)
    {
        Build(type, limit);
        Click(At(0, 0));
        Type(typed);
        Assert.Equal(refused == null ? typed : "", field.Text);
        Assert.Equal(field.Text, label.Value);
        Assert.Equal(refused == null ? Array.Empty<InputRefusal>() : new[] { refused.Value }, refusals);
    }

    [Fact]
    public void TypedOneKeyAFrameOnlyTheRefusedKeysStayOutAndEachIsReported()
    {
        Build(ContentType.EmailAddress, 8);
        Click(At(0, 0));
        foreach (var c in "ab cd@e.fgh") Type(c.ToString());
        Assert.Equal("abcd@e.f", field.Text);
        Assert.Equal(new[] { InputRefusal.Character, InputRefusal.Length, InputRefusal.Length }, refusals);
    }

    [Fact]
    public void APasteGoesInWholeOrNotAtAll()
    {
        Build(ContentType.Standard, 8);
        Click(At(0, 0));
        Type("ab");
        // Six characters after "ab" would just fit the limit of 8, so it is the line break that
        // gets this paste refused. The next one has nine characters and fails on length.
        Input.FeedPaste("cd\r\nef");
        World.Step();
        Input.FeedPaste("cdefghijk");
        World.Step();
        Assert.Equal("ab", field.Text);
        Key1(Key.Left);
        // Goes in at the caret, which Left moved to 1: the text reaches exactly 8 characters and
        // the caret 1 + 6 = 7.
        Input.FeedPaste("123456");
        World.Step();
        Assert.Equal("a123456b", field.Text);
        Assert.Equal(7, field.CaretPosition);
        Assert.Equal(new[] { "ab", "a123456b" }, changes);
        Assert.Equal(new[] { InputRefusal.Character, InputRefusal.Length }, refusals);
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
        // Six presses on four characters: the last two find nothing to delete and must do no harm.
        for (int i = 0; i < 6; i++) Key1(Key.Backspace);
        Assert.Equal("", field.Text);
        Assert.True(placeholder.Enabled);
    }

    [Fact]
    public void TextSetFromCodeIsRefusedLikeTypedTextAndShownWithoutMarkup()
    {
        Build(ContentType.EmailAddress, 12);
        field.Text = "x@y";
        // Both too long for the limit of 12 and made of characters an e-mail cannot have. Only
        // Character is reported, so that check takes precedence.
        field.Text = "<color=red>a@b.c</color>";
        Assert.Equal("x@y", field.Text);
        Assert.False(label.RichText);
        // Markup switched on from outside must not last: the next text set turns it off again, or
        // typed tags would be drawn as styling.
        label.RichText = true;
        field.Text = "a@b.c";
        Assert.False(label.RichText);
        Assert.Equal("a@b.c", label.Value);
        // Clears the field without an entry in changes, as the list below shows.
        field.SetTextWithoutNotify("");
        Assert.Equal(new[] { "x@y", "a@b.c" }, changes);
        Assert.Equal(new[] { InputRefusal.Character }, refusals);
    }

    /// <summary>Where the caret is inside the label, in label units from its left edge.</summary>
    float CaretInView() =>
        TextMetrics.MeasureWidth(field.Text.AsSpan(0, field.CaretPosition), label.FontSize) - field.ScrollOffset;

    [Fact]
    public void ALongTextScrollsInsideItsLabelSoTheCaretStaysInView()
    {
        Build(ContentType.EmailAddress);
        float view = UiLayout.GetLocalSize(label.RectTransform).X;
        Click(At(0, 0));
        foreach (var c in "a.very.long.address.for.the.payout@dance-hall-example.com") Type(c.ToString());
        // Makes sure the text is far wider than the label; otherwise the scroll checks below would
        // prove nothing.
        Assert.True(TextMetrics.MeasureWidth(field.Text, label.FontSize) > view * 1.5f);
        Assert.True(field.ScrollOffset > 0);
        Assert.InRange(CaretInView(), 0f, view);

        Key1(Key.Home);
        Assert.Equal(0f, field.ScrollOffset);
        for (int i = 0; i < 30; i++) Key1(Key.Right);
        Assert.InRange(CaretInView(), 0f, view);
        Key1(Key.End);
        // At the end of the text the caret belongs in the last fifth of the view. Further left
        // would mean scrolling too far and leaving blank space.
        Assert.InRange(CaretInView(), view * 0.8f, view);
        // Leaves 17 of the 57 characters, which fit the label, so the scroll has to return to 0
        // and not keep its old offset.
        for (int i = 0; i < 40; i++) Key1(Key.Backspace);
        Assert.Equal(0f, field.ScrollOffset);

        Type("and.a.good.deal.more.text.after.it");
        Assert.True(field.ScrollOffset > 0);
        Click(At(0, 600));
        Assert.Equal(0f, field.ScrollOffset); // not focused: the start shows
    }

    [Fact]
    public void TheLabelIsOneLineDrawnOnlyInsideItsOwnRect()
    {
        Build();
        // Set before the text, to show that the field forces the label back to one line.
        label.Wrap = true;
        field.Text = new string('w', 80);
        Assert.False(label.Wrap);
        UiLayout.Refresh();
        var node = UiLayout.Nodes.Single(n => ReferenceEquals(n.Graphic, label));
        Assert.True(node.Clipped);
        // The clip is the label's own rect on screen, so text scrolled out of it is cut off and
        // not drawn over its neighbours.
        Assert.Equal(node.ScreenRect, node.Clip);
        Assert.False(placeholder.ClipToRect);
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
