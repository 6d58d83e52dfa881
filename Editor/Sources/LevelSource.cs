namespace Editor;

/// <summary>A level as its author wrote it.</summary>
public sealed record LevelSource(string File, int Level, int Moves, RoadMap Map)
{
    public List<ParkedCar> Cars { get; init; } = [];
    public List<Crossing> Crossings { get; init; } = [];
    public List<Light> Lights { get; init; } = [];
    public ParkingAim? Aim { get; init; }

    /// <summary>Whether a cell is straight road, inside the rim, with neither a crossing nor a stop line on it.</summary>
    public bool IsPlainRoad(Cell cell) =>
        Map.IsStraight(cell) && !Map.IsOnRim(cell) && !HasCrossing(cell) && !HasStopLine(cell);

    public bool HasCrossing(Cell cell) => Crossings.Exists(crossing => crossing.Cell == cell);

    private bool HasStopLine(Cell cell) => Lights.Exists(light => Map.FromKerbToKerb(light.Cell).Contains(cell));
}

/// <param name="Cell">Where it stands; a truck also takes the cell behind.</param>
public sealed record ParkedCar(CarMovement.CarType Type, Cell Cell, DirectionType Heading, IReadOnlyList<Turn> Turns)
{
    public bool IsTruck => Type == CarMovement.CarType.Truck;
    public Cell[] Cells => IsTruck ? [Cell, Cell.Step(Heading.Opposite)] : [Cell];

    /// <summary>The roof arrow that shows its turns, if there is one.</summary>
    public Template? Arrow => ArrowCatalogue.Entries.GetPrefab(DirectionType.Up.Through(Turns));
}

/// <param name="HeadStart">Seconds of the pedestrian's walk already behind them when the level begins.</param>
public sealed record Crossing(Cell Cell, int HeadStart);

public sealed record Light(Cell Cell, int PhaseSeconds);

/// <summary>The puzzle that the parking search is asked for. <paramref name="Cars"/> includes the trucks.</summary>
public sealed record ParkingAim(int Cars, int Trucks, int Depth, int Free, int Seed);
