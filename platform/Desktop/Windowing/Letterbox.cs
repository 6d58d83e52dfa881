namespace Desktop;

/// <summary>The pixels of a window that show the canvas: the largest centred rectangle of the canvas's shape.</summary>
public readonly record struct Letterbox(int Left, int Bottom, int Width, int Height)
{
    public float PixelsPerUnit => Height / Canvas.Height;

    public static Letterbox Inside(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / Canvas.Width, windowHeight / Canvas.Height);
        int width = Math.Max(1, (int)MathF.Round(Canvas.Width * scale)), height = Math.Max(1, (int)MathF.Round(Canvas.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The canvas point at a pixel, counted from the window's bottom left.</summary>
    public Vector2 ToCanvas(Vector2 pixel) =>
        ((pixel - new Vector2(Left, Bottom)) / new Vector2(Width, Height) - new Vector2(0.5f)) * Canvas.Size;
}
