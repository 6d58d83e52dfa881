using SkiaSharp;
using Svg.Skia;

namespace Desktop;

/// <summary>Turns drawings and text into pixels, at exactly the size at which they will be shown.</summary>
public sealed class Rasterizer(Func<Stream> openFont)
{
    private const float LineHeight = 1.45f;

    /// <summary>From the middle of a Chinese character or a digit down to its baseline, as a share of the text's size.</summary>
    private const float MiddleToBaseline = 0.37f;

    private readonly Lazy<SKTypeface> _typeface = new(() => SKTypeface.FromStream(openFont()));

    /// <summary>Also the lock: the SVG reader is not meant to run on two threads at once.</summary>
    private readonly Dictionary<SvgSprite, SKSvg> _parsed = [];

    /// <summary>Does the slow, size-independent part of drawing these ahead of time. Any thread may call it.</summary>
    public void Prepare(IEnumerable<SvgSprite> sprites)
    {
        foreach (var sprite in sprites)
            Parse(sprite);
        _ = _typeface.Value;
    }

    public bool HasGlyph(char character)
    {
        using var font = new SKFont(_typeface.Value);
        return font.ContainsGlyph(character);
    }

    internal Bitmap Draw(SvgSprite sprite, int width, int height) => new Bitmap(width, height).Paint(canvas =>
    {
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        canvas.DrawPicture(Parse(sprite));
    });

    /// <summary>Text in a bitmap just large enough for it, shrunk if need be to <paramref name="widthLimit"/> canvas units.</summary>
    internal Bitmap Draw(string text, TextStyle style, float widthLimit, float pixelsPerUnit)
    {
        string[] lines = text.Split('\n');
        using var font = new SKFont(_typeface.Value, style.Size * pixelsPerUnit);
        (font.Subpixel, font.LinearMetrics, font.Hinting) = (true, true, SKFontHinting.None);
        float outline = style.OutlineWidth * pixelsPerUnit;
        float textWidth = lines.Max(line => font.MeasureText(line));
        float shrink = MathF.Min(1, widthLimit * pixelsPerUnit / (textWidth + 2 * outline));
        (font.Size, outline, textWidth) = (font.Size * shrink, outline * shrink, textWidth * shrink);

        // The outline is drawn again a little lower, which lifts the letters off what is behind them.
        float drop = outline / 2, margin = outline + 1, pitch = font.Size * LineHeight;
        var bitmap = new Bitmap(Bitmap.Side(textWidth + 2 * margin), Bitmap.Side(lines.Length * pitch + 2 * margin));
        return bitmap.Paint(canvas =>
        {
            using var fill = new SKPaint { IsAntialias = true, Color = ToSkia(style.Fill) };
            using var stroke = new SKPaint { IsAntialias = true, Color = ToSkia(style.Outline), IsStroke = true };
            (stroke.StrokeWidth, stroke.StrokeJoin) = (2 * outline, SKStrokeJoin.Round);
            var (x, alignment) = style.Alignment == TextAlignment.Left
                ? (margin, SKTextAlign.Left)
                : (bitmap.Width / 2f, SKTextAlign.Center);

            foreach (var (index, line) in lines.Index())
            {
                float baseline = bitmap.Height / 2f + (index - (lines.Length - 1) / 2f) * pitch + font.Size * MiddleToBaseline;
                if (outline > 0)
                {
                    canvas.DrawText(line, x, baseline + drop, alignment, font, stroke);
                    canvas.DrawText(line, x, baseline, alignment, font, stroke);
                }
                canvas.DrawText(line, x, baseline, alignment, font, fill);
            }
        });
    }

    private static SKColor ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private SKPicture Parse(SvgSprite sprite)
    {
        lock (_parsed)
        {
            if (!_parsed.TryGetValue(sprite, out var svg))
                _parsed[sprite] = svg = SKSvg.CreateFromSvg(sprite.Markup);
            return svg.Picture ?? throw new InvalidDataException($"'{sprite.Name}' is not a drawing.");
        }
    }
}
