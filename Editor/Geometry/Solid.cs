namespace Editor;

/// <summary>One of the game's colliders, posed in the world without a scene to hold it.</summary>
public sealed class Solid(BoxCollider collider, Matrix4x4 toWorld)
{
    private static readonly float[] Sides = [-0.5f, 0.5f];

    public OrientedBox Box { get; } = new(collider.Center, collider.Size, toWorld);

    public IEnumerable<Vector3> Corners => from x in Sides from y in Sides from z in Sides select PointAt(x, y, z);

    public static Solid Posed(BoxCollider collider, (Vector3 Position, Quaternion Rotation) pose, float scale = 1) =>
        new(collider, (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(pose.Rotation)) with { Translation = pose.Position });

    public static Solid Vehicle(CarMovement.CarType type, Vector2 center, DirectionType heading)
    {
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.Vector.X, heading.Vector.Y));
        return Posed(CarTemplate.Collider(type), (center.OnGround(), facing), Measures.VehicleScale);
    }

    /// <summary>An upright box that stands on a rectangle of the plan.</summary>
    public static Solid Standing(Vector2 center, Vector2 size, float height) =>
        new(new BoxCollider { Size = Utils.ToPoint3D(size, height) }, Matrix4x4.CreateTranslation(Utils.ToPoint3D(center, height / 2)));

    /// <summary>A point given in shares of the box's size from its middle: right, up and forward.</summary>
    public Vector3 PointAt(float x, float y, float z) => Vector3.Transform(collider.Center + collider.Size * new Vector3(x, y, z), toWorld);
}
