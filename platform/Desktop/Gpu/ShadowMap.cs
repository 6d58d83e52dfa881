/*
 * Owns a depth texture and a framebuffer that renders into it. The constructor joins the two; Draw
 * fills the texture through the framebuffer, then binds it for a later pass to sample. Both leave
 * this framebuffer bound, and Draw leaves its viewport too, so the caller has to set its own
 * target before drawing elsewhere.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>What the sun sees, as depths.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private readonly GL _gl;
    private readonly uint _size;
    private readonly uint _texture;
    private readonly uint _framebuffer;

    public ShadowMap(GL gl, uint size)
    {
        (_gl, _size, _texture, _framebuffer) = (gl, size, gl.GenTexture(), gl.GenFramebuffer());
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, size, size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear);
        // Sampling then yields the outcome of comparing a given depth with the stored one, not the
        // depth itself.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _texture, 0);
        // There is no colour attachment, so drawing and reading colour are turned off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Fills the map with what <paramref name="drawCasters"/> draws, and leaves it as the bound texture.</summary>
    public void Draw(Action drawCasters)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, _size, _size);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        drawCasters();
        // The casters may have bound textures of their own.
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_texture);
    }
}
