namespace Desktop;

/// <summary>Fits the portrait reference frame into a window: the largest size of its aspect that fits, centred, at least one pixel.</summary>
static class Letterbox
{
    public static (int X, int Y, int Width, int Height) Fit(int windowWidth, int windowHeight, int referenceWidth, int referenceHeight)
    {
        int ww = Math.Max(1, windowWidth), wh = Math.Max(1, windowHeight);
        float scale = Math.Min(ww / (float)referenceWidth, wh / (float)referenceHeight);
        int w = Math.Max(1, (int)MathF.Round(referenceWidth * scale));
        int h = Math.Max(1, (int)MathF.Round(referenceHeight * scale));
        return ((ww - w) / 2, (wh - h) / 2, w, h);
    }
}
