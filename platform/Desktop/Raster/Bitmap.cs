using SkiaSharp;

namespace Desktop;

/// <summary>Pixels in memory: RGBA with premultiplied alpha, the top row first.</summary>
internal sealed class Bitmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public bool IsOpaque()
    {
        for (int alpha = 3; alpha < Pixels.Length; alpha += 4)
        {
            if (Pixels[alpha] != byte.MaxValue)
                return false;
        }
        return true;
    }

    public unsafe Bitmap Paint(Action<SKCanvas> paint)
    {
        fixed (byte* first = Pixels)
        {
            using var surface = SKSurface.Create(Format, (nint)first);
            paint(surface.Canvas);
        }
        return this;
    }

    /// <summary>A copy of half the width and height, each pixel the average of four.</summary>
    public Bitmap Halved() => new Bitmap(width / 2, height / 2).Paint(canvas =>
    {
        using var image = SKImage.FromPixelCopy(Format, Pixels);
        canvas.DrawImage(image, SKRect.Create(width / 2, height / 2), new SKSamplingOptions(SKFilterMode.Linear));
    });

    /// <summary>Reverses the order of its rows.</summary>
    public Bitmap TurnOver()
    {
        int stride = width * 4;
        byte[] spare = new byte[stride];
        for (int row = 0; row < height / 2; row++)
        {
            Span<byte> upper = Pixels.AsSpan(row * stride, stride), lower = Pixels.AsSpan((height - 1 - row) * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
        return this;
    }

    public unsafe byte[] WithStraightAlpha()
    {
        using var image = SKImage.FromPixelCopy(Format, Pixels);
        byte[] straight = new byte[Pixels.Length];
        fixed (byte* first = straight)
            image.ReadPixels(Format.WithAlphaType(SKAlphaType.Unpremul), (nint)first);
        return straight;
    }

    /// <summary>Saves it without its alpha, as a window would show it.</summary>
    public void SavePng(string path)
    {
        using var image = SKImage.FromPixelCopy(Format.WithAlphaType(SKAlphaType.Opaque), Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
