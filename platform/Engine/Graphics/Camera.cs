namespace Engine;

/// <summary>One sun and the sky: a face turned away from the sun shows its colour times <paramref name="Shade"/>.</summary>
/// <param name="ToSun">A unit vector.</param>
/// <param name="Sun">What full sunlight adds to the shade.</param>
/// <param name="Shade">The light that reaches everything.</param>
public sealed record Lighting(Vector3 ToSun, Vector3 Sun, Vector3 Shade);

/// <summary>The eye on the 3D world. While none is active, only the canvas is drawn.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public required float FieldOfView { get; init; }

    public required Lighting Lighting { get; init; }

    public Viewpoint Viewpoint => new(SceneObject.Position, SceneObject.Rotation, FieldOfView);

    protected override void OnEnable() => World.Camera = this;

    protected override void OnDisable()
    {
        if (World.Camera == this)
            World.Camera = null;
    }
}
