using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Draws meshes: lit, as shadows on the ground, or as scenery under a shadow map.</summary>
internal sealed class MeshPainter(GL gl)
{
    private readonly GpuCache<Mesh, GpuMesh> _movingMeshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<Mesh, GpuMesh> _sceneryMeshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly ShaderProgram _lit = new(gl, Shaders.LitVertex, Shaders.LitFragment);
    private readonly ShaderProgram _scenery = new(gl, Shaders.SceneryVertex, Shaders.SceneryFragment);
    private readonly ShaderProgram _silhouette = new(gl, Shaders.SilhouetteVertex, Shaders.FlatFragment);

    public int CachedMeshes => _movingMeshes.Count + _sceneryMeshes.Count;

    public void DrawLit(List<MeshDraw> draws, Matrix4x4 viewProjection, Lighting lighting) =>
        DrawSurfaces(_lit.Use(), _movingMeshes, draws, viewProjection, lighting);

    /// <summary>As <see cref="DrawLit"/>, with sunlight only where the bound shadow map lets it through.</summary>
    public void DrawScenery(List<MeshDraw> draws, Matrix4x4 viewProjection, Lighting lighting, Matrix4x4 toSunView)
    {
        _scenery.Use().Set("toSunView", toSunView);
        DrawSurfaces(_scenery, _sceneryMeshes, draws, viewProjection, lighting);
    }

    public void DrawSceneryIntoShadowMap(List<MeshDraw> draws, Matrix4x4 toSunView)
    {
        _silhouette.Use();
        BeginSolid();
        foreach (var draw in draws)
        {
            if (draw.CastsShadow)
                DrawSilhouette(_sceneryMeshes[draw.Mesh], draw.ToWorld * toSunView);
        }
    }

    /// <summary>Flattens each caster onto the ground along the sunlight, and takes the sun's share out of what is there.</summary>
    public void DrawGroundShadows(List<MeshDraw> draws, Matrix4x4 viewProjection, Lighting lighting)
    {
        const double BehindEverything = 0.99999;

        var flatten = Matrix4x4.Identity;
        flatten.Y = new Vector4(-lighting.ToSun.X / lighting.ToSun.Y, 0, -lighting.ToSun.Z / lighting.ToSun.Y, 0);
        var toClip = flatten * viewProjection;

        _silhouette.Use().Set("tint", new Vector4(lighting.Shade / (lighting.Shade + lighting.Sun * lighting.ToSun.Y), 1));
        BeginSolid();
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.SrcColor);

        // All at exactly one depth, so that the depth test lets each pixel be darkened only once.
        gl.DepthRange(BehindEverything, BehindEverything);
        foreach (var draw in draws)
        {
            if (draw.CastsShadow)
                DrawSilhouette(_movingMeshes[draw.Mesh.ShadowShape ?? draw.Mesh], draw.ToWorld * toClip);
        }
        gl.DepthRange(0d, 1d);
    }

    /// <summary>Frees the moving meshes that have gone unused for so long, and all scenery: that is only ever drawn once.</summary>
    public void EndFrame(int idleFrames)
    {
        _movingMeshes.EndFrame(idleFrames);
        _sceneryMeshes.EndFrame(idleFrames: 0);
    }

    private void BeginSolid()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Blend);
    }

    private void DrawSilhouette(GpuMesh mesh, Matrix4x4 toClip)
    {
        _silhouette.Set("toClip", toClip);
        mesh.Draw();
    }

    private void DrawSurfaces(
        ShaderProgram program, GpuCache<Mesh, GpuMesh> meshes, List<MeshDraw> draws, Matrix4x4 viewProjection, Lighting lighting)
    {
        BeginSolid();
        program.Set("viewProjection", viewProjection);
        program.Set("toSun", lighting.ToSun);
        program.Set("sun", lighting.Sun);
        program.Set("shade", lighting.Shade);
        foreach (var draw in draws)
        {
            program.Set("model", draw.ToWorld);
            program.Set("paint", draw.Material.Paint.ToVector());
            program.Set("trim", draw.Material.Trim.ToVector());
            meshes[draw.Mesh].Draw();
        }
    }
}

internal readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 ToWorld, bool CastsShadow)
{
    public MeshDraw(MeshRenderer renderer)
        : this(renderer.Mesh, renderer.Material, renderer.SceneObject.WorldMatrix, renderer.CastsShadow) { }
}
