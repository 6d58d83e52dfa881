namespace Tests;

/// <summary>Small boards for tests. They have a move limit and both boosters, and no notice opens on them.</summary>
public static class Boards
{
    // The cars of the queue.
    public const int Behind = 0, Ahead = 1;

    private const int QuietLevel = 8;
    private const float Edge = 110;

    /// <summary>Two cars, nose to tail but a tile apart, both going up.</summary>
    public static LevelLayout Queue => Of(Up(0, -32), Up(0, 0));

    /// <summary>One free car.</summary>
    public static LevelLayout LoneCar => Of(Up(0, 0));

    public static LevelLayout Of(params List<CarLayout> cars) => new()
    {
        Level = QuietLevel,
        Moves = 10,
        CameraPosition = new Vector3(0, 480, -194),
        Cars = cars,
        Finishes = [new(new(0, Edge), new(2 * Edge, 10)), new(new(-Edge, 0), new(10, 2 * Edge))],
    };

    public static CarLayout Up(float x, float z) => Car(new(x, z), new(x, Edge));

    public static CarLayout Left(float x, float z) => Car(new(x, z), new(-Edge, z));

    /// <summary>Drives up to <paramref name="cornerZ"/> and leaves to the left.</summary>
    public static CarLayout UpThenLeft(float x, float z, float cornerZ) => Car(new(x, z), new(x, cornerZ), new(-Edge, cornerZ));

    public static CarLayout Car(params Vector2[] route) => new(CarMovement.CarType.Car, Paint: 0, "straight", route);

    /// <summary>A light over the road at x 0.</summary>
    public static LightLayout Light(float z, float phaseSeconds = 3) => new(new(0, z), Yaw: 0, Width: 12.4f, new(12, z), phaseSeconds);

    /// <summary>Someone who is in the road at x 0 from about 0.6 s to 1.8 s into the level, and then out of it until 4.6 s.</summary>
    public static PedestrianLayout Pedestrian(float z) => new(new(-8.4f, z), new(8.4f, z), HeadStart: 1.8f, Outfit: 0);
}
