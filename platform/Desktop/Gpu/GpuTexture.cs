using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A picture on the graphics card, with premultiplied alpha.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;

    /// <param name="isShownSmaller">Gives it mipmaps, without which a card far from the camera would shimmer.</param>
    public GpuTexture(GL gl, Bitmap bitmap, bool isShownSmaller = false)
        : this(gl, bitmap.Width, bitmap.Height, bitmap.Pixels)
    {
        IsOpaque = bitmap.IsOpaque();
        if (!isShownSmaller)
            return;
        SetSampling(gl, GLEnum.LinearMipmapLinear);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>Without pixels it is a blank to be drawn over completely.</summary>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default)
    {
        (_gl, Handle, Size) = (gl, gl.GenTexture(), new Vector2(width, height));
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        SetSampling(gl, GLEnum.Linear);
    }

    public uint Handle { get; }
    public Vector2 Size { get; }

    /// <summary>Needs no blending, which is worth knowing when the processor does the drawing.</summary>
    public bool IsOpaque { get; } = true;

    /// <summary>Sets how the bound texture is read: smoothly, and without wrapping round at its edges.</summary>
    public static void SetSampling(GL gl, GLEnum whenSmaller)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)whenSmaller);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => _gl.DeleteTexture(Handle);
}
