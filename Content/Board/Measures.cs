namespace Content;

/// <summary>The board's scale, in world units. The road's surface is at height 0.</summary>
public static class Measures
{
    public const float Tile = 16;
    public const float RoadWidth = 12.4f;
    public const float CornerRadius = 8;

    /// <summary>From the edge of a road tile to where the pavement ends and the lawn begins.</summary>
    public const float LawnInset = 1.8f;

    /// <summary>Vehicles are modelled small and scaled up by this at their root.</summary>
    public const float VehicleScale = 3.1f;

    public const float CameraPitch = 68;
    public const float FieldOfView = 28;

    public const int RoadLayer = 1;
    public const int CarLayer = 2;

    /// <summary>Before <see cref="VehicleScale"/>.</summary>
    public static readonly Vector3 CarSize = new(2.2f, 1.7f, 4.2f);

    /// <summary>Before <see cref="VehicleScale"/>.</summary>
    public static readonly Vector3 TruckSize = new(2.2f, 2.2f, 7);

    /// <summary>A point of the board's plan as a point of the world: the plan's y is the world's z.</summary>
    public static Vector3 OnGround(this Vector2 point) => new(point.X, 0, point.Y);
}
