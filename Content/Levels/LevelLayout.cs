namespace Content;

/// <summary>The season and landscape that a level is dressed in.</summary>
public enum Setting { Spring, Seaside, Autumn, Snow }

/// <summary>A level as the editor built it. Points are on the board's plan, in world units; yaws are degrees clockwise from up.</summary>
public sealed record LevelLayout
{
    public required int Level { get; init; }
    public int Moves { get; init; }
    public Setting Setting { get; init; }
    public Vector3 CameraPosition { get; init; }

    /// <summary>All the road, out to beyond the edge of the view.</summary>
    public List<TileLayout> Tiles { get; init; } = [];

    /// <summary>In the order in which the tutorial pointer and the hint consider them.</summary>
    public List<CarLayout> Cars { get; init; } = [];

    public List<PedestrianLayout> Pedestrians { get; init; } = [];
    public List<LightLayout> Lights { get; init; } = [];
    public List<FinishLayout> Finishes { get; init; } = [];
    public List<PropLayout> Props { get; init; } = [];

    public Viewpoint Viewpoint => new(CameraPosition, Euler.Rotation(Measures.CameraPitch, 0, 0), Measures.FieldOfView);
}

public sealed record TileLayout(PathType Kind, Vector2 Center);

/// <param name="Paint">An index into <see cref="Palette.Paints"/>.</param>
/// <param name="Arrow">The name of one of the <see cref="RoofArrows"/>.</param>
/// <param name="Route">Where it stands, each corner, and a last point inside a finish counter.</param>
public sealed record CarLayout(CarMovement.CarType Type, int Paint, string Arrow, IReadOnlyList<Vector2> Route);

/// <param name="From">The pavement that it starts on.</param>
/// <param name="HeadStart">Seconds of its cycle already behind it when the level begins.</param>
/// <param name="Outfit">Any number; it picks the clothes.</param>
public sealed record PedestrianLayout(Vector2 From, Vector2 To, float HeadStart, int Outfit);

/// <param name="Center">The middle of the stop line.</param>
/// <param name="Yaw">The way the road runs: 0 up and down, 90 across.</param>
/// <param name="Width">The stop line's length, from kerb to kerb.</param>
/// <param name="Signal">Where the signal's post stands.</param>
public sealed record LightLayout(Vector2 Center, float Yaw, float Width, Vector2 Signal, float PhaseSeconds);

/// <summary>A trigger, out of view, that counts the cars off the board.</summary>
public sealed record FinishLayout(Vector2 Center, Vector2 Size);

/// <param name="Model">A name that <see cref="TownScenery"/> knows; it holds no blanks.</param>
/// <param name="Variant">Any number; it picks colours.</param>
public sealed record PropLayout(string Model, Vector2 Position, float Yaw, float Scale, int Variant);
