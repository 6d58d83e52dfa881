using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A picture, or flat colour, on a square from -1 to 1 that <paramref name="ToClip"/> puts on the screen.</summary>
/// <param name="Tint">With premultiplied alpha.</param>
internal readonly record struct QuadDraw(GpuTexture? Texture, Vector4 Tint, Matrix4x4 ToClip);

/// <summary>Draws rectangles in order, each over the last.</summary>
internal sealed class QuadPainter(GL gl)
{
    private readonly ShaderProgram _picture = new(gl, Shaders.QuadVertex, Shaders.PictureFragment);
    private readonly ShaderProgram _flat = new(gl, Shaders.QuadVertex, Shaders.FlatFragment);

    /// <summary>The shader needs no vertex data, but the core profile insists on an array.</summary>
    private readonly uint _noVertices = gl.GenVertexArray();

    /// <param name="behindMeshes">Lets meshes that are nearer the camera hide them.</param>
    public void Draw(ReadOnlySpan<QuadDraw> draws, bool behindMeshes = false)
    {
        gl.BindVertexArray(_noVertices);
        gl.Disable(EnableCap.CullFace);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Switch(EnableCap.DepthTest, behindMeshes);
        gl.DepthMask(false);
        foreach (var (texture, tint, toClip) in draws)
        {
            var program = (texture is null ? _flat : _picture).Use();
            program.Set("toClip", toClip);
            program.Set("tint", tint);
            texture?.Bind();
            Switch(EnableCap.Blend, tint.W < 1 || texture is { IsOpaque: false });
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }
        gl.DepthMask(true);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
