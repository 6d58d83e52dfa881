namespace Engine;

/// <summary>A camera's pose and lens: the mapping between the world and the canvas.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public const float NearDistance = 50;
    public const float FarDistance = 2000;

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), Canvas.Width / Canvas.Height, NearDistance, FarDistance);

    /// <summary>How far behind the canvas the eye sits, in canvas units.</summary>
    private float FocalLength => Canvas.Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public Vector2 ToCanvas(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation));
        return seen.AsVector2() * (FocalLength / seen.Z);
    }

    /// <summary>The unit direction from the eye through a canvas point.</summary>
    public Vector3 RayThrough(Vector2 canvasPoint) => Vector3.Normalize(Vector3.Transform(new Vector3(canvasPoint, FocalLength), Rotation));

    /// <summary>The point of the ground plane that shows at a canvas point.</summary>
    public Vector3 GroundAt(Vector2 canvasPoint)
    {
        var ray = RayThrough(canvasPoint);
        return Position - ray * (Position.Y / ray.Y);
    }
}
