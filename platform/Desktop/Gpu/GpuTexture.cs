using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A picture on the graphics card, with premultiplied alpha and its top row first.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    /// <param name="isShownSmaller">Gives it mipmaps, without which a card far from the camera would shimmer.</param>
    public GpuTexture(GL gl, Bitmap bitmap, bool isShownSmaller = false)
    {
        (_gl, _handle, Size, IsOpaque) = (gl, gl.GenTexture(), new Vector2(bitmap.Width, bitmap.Height), bitmap.IsOpaque());
        Bind();
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels);
        SetSampling(gl, isShownSmaller ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        if (isShownSmaller)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public Vector2 Size { get; }

    /// <summary>Needs no blending, which is worth knowing when the processor does the drawing.</summary>
    public bool IsOpaque { get; }

    /// <summary>Sets how the bound texture is read: smoothly, and without wrapping round at its edges.</summary>
    public static void SetSampling(GL gl, GLEnum whenSmaller)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)whenSmaller);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _handle);

    public void Dispose() => _gl.DeleteTexture(_handle);
}
