namespace Editor;

/// <summary>The things that the game teaches, one at a time.</summary>
public enum Lesson { Turns, UTurns, Trucks, Doglegs, Pedestrians, TwoLaneRoads, Lights }

/// <summary>How hard a stretch of levels is. At most one car in <paramref name="CarsPerFreeCar"/> can go at the start.</summary>
public sealed record Tier(int FirstLevel, int LeastCars, int MostCars, int LeastDepth, int CarsPerFreeCar)
{
    public bool Admits(LevelFigures level) =>
        level.Cars >= LeastCars && level.Cars <= MostCars && level.Jam.Depth >= LeastDepth && level.Jam.Free * CarsPerFreeCar <= level.Cars;

    /// <summary>What the tier asks of a level, in words.</summary>
    public string Needs => $"{LeastCars} to {MostCars} cars, a depth of at least {LeastDepth} and at most one free car in {CarsPerFreeCar}";
}

/// <summary>What the player meets when, and how hard it gets.</summary>
public static class Curriculum
{
    private const int FirstSpareMoves = 5;
    private const int LastSpareMoves = 2;

    /// <summary>Where the spare moves stop shrinking. It is not the last level, or a new one would shift every budget before it.</summary>
    private const int TightestFrom = 71;

    private static readonly Tuning Shipped = new();

    private static readonly Tier[] Tiers =
    [
        new(FirstLevel: 1, LeastCars: 3, MostCars: 5, LeastDepth: 2, CarsPerFreeCar: 1),
        new(FirstLevel: 3, LeastCars: 6, MostCars: 12, LeastDepth: 3, CarsPerFreeCar: 2),
        new(FirstLevel: 10, LeastCars: 12, MostCars: 20, LeastDepth: 5, CarsPerFreeCar: 3),
        new(FirstLevel: 22, LeastCars: 18, MostCars: 30, LeastDepth: 8, CarsPerFreeCar: 4),
        new(FirstLevel: 46, LeastCars: 28, MostCars: 40, LeastDepth: 12, CarsPerFreeCar: 5),
    ];

    public static int LastLevel => (int)Shipped.LastLevel;

    /// <summary>The game announces the last three with a notice; the others fall on levels that have none.</summary>
    public static int LevelOf(Lesson lesson) => lesson switch
    {
        Lesson.Turns => 2,
        Lesson.UTurns => 3,
        Lesson.Trucks => 6,
        Lesson.Doglegs => 8,
        Lesson.Pedestrians => (int)Shipped.PedestriansFrom,
        Lesson.TwoLaneRoads => (int)Shipped.TwoLaneRoadsFrom,
        _ => (int)Shipped.LightsFrom,
    };

    /// <summary>What a player must know to read a vehicle and its arrow.</summary>
    public static IEnumerable<Lesson> LessonsOf(ParkedCar car)
    {
        if (car.IsTruck)
            yield return Lesson.Trucks;
        if (car.Turns.Count > 0)
            yield return Lesson.Turns;
        if (car.Turns is [var first, var second])
            yield return first == second ? Lesson.UTurns : Lesson.Doglegs;
    }

    public static Tier TierOf(int level) => Tiers.Last(tier => tier.FirstLevel <= level);

    public static Tier? TierBelow(int level) => Tiers.LastOrDefault(tier => tier.FirstLevel < TierOf(level).FirstLevel);

    public static float SpareMoves(int level) => float.Lerp(FirstSpareMoves, LastSpareMoves, Ease.Between(1, TightestFrom, level));
}
