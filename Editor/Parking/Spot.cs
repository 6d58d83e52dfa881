namespace Editor;

/// <summary>One fair way to park a vehicle, with cells numbered so that the search can weigh it quickly.</summary>
/// <param name="Stands">The cells that it takes.</param>
/// <param name="Way">The cells of its route.</param>
/// <param name="FirstCorner">How far along <paramref name="Way"/> it turns.</param>
/// <param name="Arrow">An index into <see cref="Arrows"/>.</param>
/// <param name="Hazards">The indices of the crossings and lights that it passes.</param>
internal sealed record Spot(ParkedCar Car, int[] Stands, int[] Way, int FirstCorner, int Arrow, int[] Hazards)
{
    /// <summary>The turns of each arrow, and how many cars in a good mix wear it.</summary>
    public static readonly (Turn[] Turns, float Weight)[] Arrows =
    [
        ([], 3),
        ([Turn.Left], 4),
        ([Turn.Right], 4),
        ([Turn.Left, Turn.Left], 2.5f),
        ([Turn.Right, Turn.Right], 2.5f),
        ([Turn.Left, Turn.Right], 2),
        ([Turn.Right, Turn.Left], 2),
    ];

    /// <summary>It faces off the board with no junction ahead, so there is nothing to work out.</summary>
    public required bool IsGiveaway { get; init; }

    public static int NumberOf(Cell cell, RoadMap map) => cell.Row * map.Width + cell.Column;

    /// <summary>Every vehicle that the player has learnt to read, whose arrow leads off the board, and that can get there safely.</summary>
    public static List<Spot> AllOn(LevelSource source)
    {
        var (map, streets) = (source.Map, Streets.LayOut(source));
        var hazards = Hazard.AllOf(streets);
        using var tracer = new RouteTracer(map, streets);
        int[] Numbers(IEnumerable<Cell> cells) => [.. cells.Select(cell => NumberOf(cell, map))];

        var spots =
            from cell in map.Roads
            from type in Enum.GetValues<CarMovement.CarType>()
            from heading in Directions.Clockwise
            from arrow in Enumerable.Range(0, Arrows.Length)
            let car = new ParkedCar(type, cell, heading, Arrows[arrow].Turns)
            where car.Cells.All(source.IsPlainRoad) && Curriculum.LessonsOf(car).All(lesson => Curriculum.LevelOf(lesson) <= source.Level)
            let route = Route.Of(car, map)
            where route.Fault is null
            let drive = new Drive(tracer.Trace(car), streets)
            where new SafeMoments(drive, hazards).ComeOftenEnough()
            let passed = Enumerable.Range(0, hazards.Count).Where(hazard => drive.Touches(hazards[hazard].Reach))
            let firstCorner = route.Cells.TakeWhile(ahead => !route.Corners.Contains(ahead)).Count()
            select new Spot(car, Numbers(car.Cells), Numbers(route.Cells), firstCorner, arrow, [.. passed])
            {
                IsGiveaway = !route.Cells.Any(map.IsJunction),
            };
        return [.. spots];
    }
}
