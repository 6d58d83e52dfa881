/*
 * Converts between a vehicle's line of source and a ParkedCar. Read and Write share the compass
 * and the word for no turns, so a change to either must keep written lines readable. IsOne tells
 * which lines belong here, and Read expects to be given only those.
 */
namespace Editor;

/// <summary>Reads and writes the lines that park vehicles, such as "car c4 north left right".</summary>
internal static class CarLines
{
    private const string NoTurns = "straight";

    /// <summary>Headings go by the compass, so that left and right always mean the driver's.</summary>
    private static readonly Dictionary<string, DirectionType> Compass = new()
    {
        ["north"] = DirectionType.Up,
        ["east"] = DirectionType.Right,
        ["south"] = DirectionType.Down,
        ["west"] = DirectionType.Left,
    };

    public static bool IsOne(string[] words) => words is ["car" or "truck", ..];

    public static ParkedCar Read(SourceLine line)
    {
        Turn TurnOf(string word) => word switch
        {
            "left" => Turn.Left,
            "right" => Turn.Right,
            _ => throw line.Error($"'{word}' is not a turn: write left, right, or {NoTurns} alone"),
        };

        // The discard demands at least one word after the heading, so forgotten turns are an error
        // and do not pass as straight.
        if (line.Words is not [var type, var cell, var facing, _, ..])
            throw line.Error($"expected '{line.Keyword} CELL HEADING TURNS'");
        if (!Compass.TryGetValue(facing, out var heading))
            throw line.Error($"'{facing}' is not one of {string.Join(", ", Compass.Keys)}");

        // Only "straight" by itself means no turns; in "straight left" it reaches TurnOf and is
        // refused.
        Turn[] turns = line.Words[3..] is [NoTurns] ? [] : [.. line.Words[3..].Select(TurnOf)];
        return new ParkedCar(Enum.Parse<CarMovement.CarType>(type, ignoreCase: true), line.Cell(cell), heading, turns);
    }

    public static string Write(ParkedCar car)
    {
        string facing = Compass.First(point => point.Value == car.Heading).Key;
        string turns = car.Turns.Count == 0 ? NoTurns : string.Join(' ', car.Turns);
        // Pads type and heading to five characters and the cell to three, so that successive lines
        // align. Lowering the whole line turns the enum names into the words that Read matches,
        // which are case-sensitive.
        return $"{car.Type,-5} {car.Cell,-3} {facing,-5} {turns}".ToLowerInvariant();
    }
}
