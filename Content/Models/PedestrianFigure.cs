namespace Content;

/// <summary>A jointed figure that stands on the origin and faces +z, and its poses.</summary>
internal sealed class PedestrianFigure(int outfit)
{
    public SceneObject Root { get; } = new SceneObject("Figure").With(
        new MeshRenderer(new MeshBuilder().Ball(Palette.Paints[outfit % 6], new(0, 3, 0), 3).ToMesh()));

    /// <summary>The pose after so many strides; at each whole stride it stands at ease.</summary>
    public void Walk(float strides) => Root.At(0, MathF.Abs(float.SinPi(strides)));

    /// <summary>From upright, at 0, to lying on the ground, at 1.</summary>
    public void Fall(float t) => Root.Turned(-90 * t, 0, 0);
}
