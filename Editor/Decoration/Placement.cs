namespace Editor;

/// <summary>A prop as the decorator would like to place it.</summary>
internal readonly record struct Placement(PropKind Kind, Vector2 Position, float Yaw, float Scale, int Variant = 0)
{
    public Matrix4x4 ToWorld => Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw))
        * Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateTranslation(Position.OnGround());

    public PropLayout ToLayout() => new(Kind.ToString(), Position, Yaw, Scale, Variant);
}
