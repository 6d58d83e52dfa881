using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>An anti-aliased place to draw out of sight, with a depth buffer.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const uint Multisamples = 4;

    private readonly GL _gl;
    private readonly (int Width, int Height) _size;
    private readonly uint _multisampled;
    private readonly uint _resolved;
    private readonly uint[] _buffers;

    public RenderTarget(GL gl, int width, int height)
    {
        (_gl, _size, _multisampled, _resolved) = (gl, (width, height), gl.GenFramebuffer(), gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _multisampled);
        _buffers =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8),
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24),
        ];

        Texture = new GpuTexture(gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
    }

    /// <summary>What was last drawn, with its bottom row first.</summary>
    public GpuTexture Texture { get; }

    /// <summary>Runs <paramref name="draw"/> on a target made for the occasion, and returns what it drew.</summary>
    public static Bitmap Capture(GL gl, int width, int height, Action draw)
    {
        using var target = new RenderTarget(gl, width, height);
        target.Draw(draw);
        var bitmap = new Bitmap(width, height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target._resolved);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels);
        return bitmap.TurnOver();
    }

    /// <summary>Clears to transparent, runs <paramref name="draw"/>, and leaves the result in <see cref="Texture"/>.</summary>
    public void Draw(Action draw)
    {
        var (width, height) = _size;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _multisampled);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.ClearColor(0, 0, 0, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        draw();
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers([_multisampled, _resolved]);
        _gl.DeleteRenderbuffers(_buffers);
        Texture.Dispose();
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Multisamples, format, (uint)_size.Width, (uint)_size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
