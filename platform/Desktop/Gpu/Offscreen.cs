using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Draws out of sight, for pictures that are made once and shown many times.</summary>
internal static class Offscreen
{
    private const uint Multisamples = 4;

    /// <summary>Runs <paramref name="draw"/> on a transparent, anti-aliased target with a depth buffer, and returns what it drew.</summary>
    public static Bitmap Draw(GL gl, int width, int height, Action draw)
    {
        using var smooth = new Target(gl, width, height, Multisamples);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        draw();

        // Multisampled pixels cannot be read, so they are resolved into a plain target first.
        using var resolved = new Target(gl, width, height, samples: 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, smooth.Framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved.Framebuffer);
        var bitmap = new Bitmap(width, height);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels);
        return bitmap.TurnOver();
    }

    /// <summary>A framebuffer, bound from its creation until it is disposed.</summary>
    private sealed class Target : IDisposable
    {
        private readonly GL _gl;
        private readonly List<uint> _buffers = [];

        public Target(GL gl, int width, int height, uint samples)
        {
            (_gl, Framebuffer) = (gl, gl.GenFramebuffer());
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            if (samples > 0)
                Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);

            void Attach(FramebufferAttachment attachment, InternalFormat format)
            {
                _buffers.Add(gl.GenRenderbuffer());
                gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _buffers[^1]);
                gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
                gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, _buffers[^1]);
            }
        }

        public uint Framebuffer { get; }

        /// <summary>Deleting the bound framebuffer binds the window again.</summary>
        public void Dispose()
        {
            _gl.DeleteFramebuffer(Framebuffer);
            _buffers.ForEach(_gl.DeleteRenderbuffer);
        }
    }
}
