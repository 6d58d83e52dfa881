using System.Runtime.InteropServices;
using SkiaSharp;

namespace Desktop;

/// <summary>
/// Pixels in memory: RGBA with premultiplied alpha, the top row first. They are kept off the managed heap, where a few
/// pictures of this size would set off a full collection.
/// </summary>
internal sealed class Bitmap : IDisposable
{
    private readonly SKBitmap _bitmap;

    public Bitmap(int width, int height)
    {
        _bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Pixels.Clear();
    }

    public int Width => _bitmap.Width;
    public int Height => _bitmap.Height;
    public Span<byte> Pixels => _bitmap.GetPixelSpan();

    /// <summary>
    /// A whole number of pixels for one side of a texture. It is never a power of two: the software driver compiles
    /// separate shaders for those, and each costs a visible stall when it is first needed.
    /// </summary>
    public static int Side(float exact)
    {
        int pixels = Math.Max(3, (int)MathF.Round(exact));
        return BitOperations.IsPow2(pixels) ? pixels + 1 : pixels;
    }

    /// <summary>Read as a little-endian number, a pixel has its alpha on top.</summary>
    public bool IsOpaque() => !MemoryMarshal.Cast<byte, uint>(Pixels).ContainsAnyInRange(0u, 0xfeffffff);

    public Bitmap Paint(Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(_bitmap);
        paint(canvas);
        return this;
    }

    /// <summary>A copy of half the width and height, each pixel the average of four.</summary>
    public Bitmap Halved()
    {
        var half = new Bitmap(Width / 2, Height / 2);
        _bitmap.ScalePixels(half._bitmap, new SKSamplingOptions(SKFilterMode.Linear));
        return half;
    }

    /// <summary>Reverses the order of its rows.</summary>
    public Bitmap TurnOver()
    {
        int stride = _bitmap.RowBytes;
        var pixels = Pixels;
        byte[] spare = new byte[stride];
        for (int row = 0; row < Height / 2; row++)
        {
            Span<byte> upper = pixels.Slice(row * stride, stride), lower = pixels.Slice((Height - 1 - row) * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
        return this;
    }

    public unsafe byte[] WithStraightAlpha()
    {
        using var source = _bitmap.PeekPixels();
        byte[] straight = new byte[Pixels.Length];
        fixed (byte* first = straight)
            source.ReadPixels(source.Info.WithAlphaType(SKAlphaType.Unpremul), (nint)first, source.RowBytes);
        return straight;
    }

    /// <summary>Saves it without its alpha, as a window would show it.</summary>
    public void SavePng(string path)
    {
        using var image = SKImage.FromPixelCopy(_bitmap.Info.WithAlphaType(SKAlphaType.Opaque), Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => _bitmap.Dispose();
}
