/*
 * Sets anchors, sizes and scales and compares the rects that UiLayout works out with numbers done
 * by hand. GetRect answers in reference units, 1080x1920 for a full canvas, and GetScreenRect in
 * pixels; Canvas.ScaleFactor is the ratio between them. Y grows upwards from the bottom left
 * corner, so a rect's y is its lower edge.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class LayoutTests : UiFixture
{
    [Fact]
    public void CanvasCoversTheScreenInReferenceUnits()
    {
        Screen.Width = 540;
        Screen.Height = 960;
        var c = MakeCanvas();
        var rt = c.GameObject.RectTransform!;
        Assert.Equal(new Rect(0, 0, 540, 960), UiLayout.GetScreenRect(rt));
        Assert.Equal(new Rect(0, 0, 1080, 1920), UiLayout.GetRect(rt));
        Assert.Equal(0.5f, Canvas.ScaleFactor);
    }

    /// <summary>
    /// In the second row the anchor and pivot are both top left: y = 1920 - 20 - 50 = 1850. Where
    /// the anchors lie apart, the size is added to the span between them: in the third row 1080 -
    /// 40 = 1040 wide, with 20 left on either side.
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> x, y, w, h (reference units on 1080x1920)
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100, 50, 200, 100, 540, 960, 200, 100)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10, -20, 100, 50, 10, 1850, 100, 50)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, -40, -40, 20, 20, 1040, 1880)]
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -30, 40, 300, 200, 750, 40, 300, 200)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0, -100, -100, 150, 50, 1670, 980, 150)]
    public void AnchorsPivotAndSizePlaceTheRect(float aMinX, float aMinY, float aMaxX, float aMaxY, float pX, float pY,
        float posX, float posY, float sX, float sY, float x, float y, float w, float h)
    {
        var c = MakeCanvas();
        var rt = MakeRect("r", c, new Vector2(posX, posY), new Vector2(sX, sY));
        rt.AnchorMin = new Vector2(aMinX, aMinY);
        rt.AnchorMax = new Vector2(aMaxX, aMaxY);
        rt.Pivot = new Vector2(pX, pY);
        Assert.Equal(new Rect(x, y, w, h), UiLayout.GetRect(rt));
    }

    [Fact]
    public void ScaleGrowsAroundThePivotAndCarriesToChildren()
    {
        Screen.Width = 540;
        Screen.Height = 960;
        var c = MakeCanvas();
        var panel = MakeRect("panel", c, Vector2.Zero, new Vector2(400, 200));
        panel.LocalScale = new Vector3(2, 2, 1);
        var child = MakeRect("child", panel, new Vector2(50, 0), new Vector2(100, 100));
        // Panel: 800x400 reference units around the centre; in pixels, half that.
        Assert.Equal(new Rect(70, 380, 400, 200), UiLayout.GetScreenRect(panel));
        // Child: 200x200 units, centred 100 units right of the centre.
        Assert.Equal(new Rect(270, 430, 100, 100), UiLayout.GetScreenRect(child));
        // The panel's own 2 times the canvas factor of 0.5 gives 1, so GetScale includes the
        // canvas.
        Assert.Equal(new Vector2(1, 1), UiLayout.GetScale(panel));
    }

    [Fact]
    public void ZeroScaleLeavesNothingToHit()
    {
        var c = MakeCanvas();
        var img = MakeImage("img", c, Vector2.Zero, new Vector2(100, 100));
        img.Transform.LocalScale = Vector3.Zero;
        World.Step();
        Assert.Empty(EventSystem.RaycastAll(At(0, 0)));
    }

    [Fact]
    public void VerticalLayoutStacksRowsAndFitsTheContent()
    {
        var c = MakeCanvas();
        var content = MakeRect("content", c, Vector2.Zero, new Vector2(600, 0));
        // Anchored and pivoted at the top, so the content grows downwards as its height is fitted
        // and the first row stays in place.
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        var group = content.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new Padding(10, 20, 30, 40);
        group.Spacing = 5;
        group.FitContentHeight = true;
        var rows = new[] { 100f, 50f, 80f }.Select((h, i) => MakeRect("row" + i, content, Vector2.Zero, new Vector2(0, h))).ToArray();
        // An inactive row must add neither its 500 nor a gap to the sum.
        var hidden = MakeRect("hidden", content, Vector2.Zero, new Vector2(0, 500));
        hidden.GameObject.SetActive(false);

        UiLayout.Refresh();

        // Top padding, three rows with two gaps, and bottom padding: 310.
        Assert.Equal(30 + 100 + 5 + 50 + 5 + 80 + 40, content.SizeDelta.Y);
        Assert.Equal(group.PreferredHeight, content.SizeDelta.Y);
        float top = 1920 - 30;
        float left = 540 - 300 + 10;
        // The rows were made with no width and are stretched to 600 - 10 - 20 = 570. The second
        // row's lower edge lies 100 + 5 + 50 = 155 under the top padding.
        Assert.Equal(new Rect(left, top - 100, 570, 100), UiLayout.GetRect(rows[0]));
        Assert.Equal(new Rect(left, top - 155, 570, 50), UiLayout.GetRect(rows[1]));
        Assert.Equal(new Rect(left, top - 240, 570, 80), UiLayout.GetRect(rows[2]));
    }

    [Fact]
    public void SliderFillFollowsTheValue()
    {
        var c = MakeCanvas();
        var bar = MakeRect("bar", c, Vector2.Zero, new Vector2(400, 40));
        var fill = MakeRect("fill", bar, Vector2.Zero, Vector2.Zero);
        // Both anchors sit on the left edge, so the fill starts with the bar's full height and no
        // width.
        fill.AnchorMin = new Vector2(0, 0);
        fill.AnchorMax = new Vector2(0, 1);
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.Value = 0.25f;
        // A quarter of the 400 wide bar is 100, starting at the bar's left edge, 540 - 200 = 340.
        Assert.Equal(new Rect(340, 940, 100, 40), UiLayout.GetRect(fill));
        slider.Value = 7f;
        Assert.Equal(1f, slider.Value);
        // NaN fails every comparison and would slip through a plain clamp, so it needs its own way
        // to 0.
        slider.Value = float.NaN;
        Assert.Equal(0f, slider.Value);
    }
}
