using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A place to draw out of sight, with a depth buffer, and anti-aliased if the driver can do that.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const int WantedSamples = 4;

    private readonly GL _gl;
    private readonly (int Width, int Height) _size;
    private readonly uint _multisampled;
    private readonly uint _resolved;
    private readonly uint _color;
    private readonly uint _depth;

    public RenderTarget(GL gl, int width, int height)
    {
        (_gl, _size, _multisampled, _resolved) = (gl, (width, height), gl.GenFramebuffer(), gl.GenFramebuffer());
        (_color, _depth) = (gl.GenRenderbuffer(), gl.GenRenderbuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _multisampled);

        // A limit of one means that the driver cannot multisample, and a driver may also turn down what its limit allows.
        int samples = Math.Min(WantedSamples, gl.GetInteger(GLEnum.MaxSamples));
        bool isSmooth = samples > 1 && TryAttachBuffers(samples);
        if (!isSmooth && !TryAttachBuffers(samples: 0))
            Log.Error($"The graphics driver cannot draw a picture of {width} x {height} pixels.");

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
        _gl.DeleteRenderbuffers([_color, _depth]);
        Texture.Dispose();
    }

    private bool TryAttachBuffers(int samples)
    {
        void Attach(uint buffer, FramebufferAttachment attachment, InternalFormat format)
        {
            var (width, height) = _size;
            _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
            _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }

        Attach(_color, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        Attach(_depth, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return _gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete;
    }
}
