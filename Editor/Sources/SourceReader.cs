/*
 * Turns the text of a level into a LevelSource, throwing at the first mistake with the line to
 * blame. Read splits the text into lines, builds and checks the map from those that start with a
 * digit, and confirms the column letters above it. The remaining lines then pass through Apply one
 * at a time, each returning a new source that the next is checked against, so their order matters.
 */
namespace Editor;

/// <summary>Reads a level's source, and refuses anything that could not be built.</summary>
public static class SourceReader
{
    private const int LongestPhaseSeconds = 9;
    /// <summary>
    /// The cast comes before the subtraction: a cycle of 8 seconds allows head starts from 0 to 7.
    /// </summary>
    private const int LatestHeadStart = (int)PedestrianTemplate.CycleSeconds - 1;
    private const string ColumnLetters = "abcdefghijklmnopqrstuvwxyz";

    /// <exception cref="SourceException">At the first mistake.</exception>
    public static LevelSource Read(string file, string text)
    {
        if (!int.TryParse(Path.GetFileNameWithoutExtension(file), out int level))
            throw new SourceException(file, 1, "a source is named for its level, such as 07.txt");

        // Lines are numbered before the empty ones are dropped, so that errors still point to the
        // right place in the text.
        var lines = text.Split('\n').Select((line, i) => new SourceLine(file, i + 1, SourceLine.WordsOf(line)))
            .Where(line => line.Words.Length > 0).ToList();
        var rows = lines.FindAll(line => char.IsAsciiDigit(line.Keyword[0]));
        // Zero moves stands for "not read yet". ReadMap throws if there are no rows, which is what
        // makes rows[0] valid on the next line.
        var source = new LevelSource(file, level, Moves: 0, ReadMap(file, rows));
        var letters = FindColumnLetters(lines, rows[0]);

        // Vehicles come last, so that they find the crossings and lights in place.
        foreach (var line in lines.Except([letters, .. rows]).OrderBy(line => CarLines.IsOne(line.Words)))
            source = Apply(line, source);
        // A 'moves' line must give at least 1, so zero here can only mean that there was none.
        return source.Moves > 0 ? source : throw new SourceException(file, 1, "there is no 'moves' line");
    }

    private static RoadMap ReadMap(string file, List<SourceLine> rows)
    {
        if (rows.Count == 0)
            throw new SourceException(file, 1, "there is no map");
        foreach (var (index, row) in rows.Index())
        {
            // Rows must count up from 1 without gaps. A keyword such as 3x also lands among the
            // rows, for its first digit, and is refused here as no number.
            if (row.Count(row.Keyword) != index + 1)
                throw row.Error($"expected row {index + 1} of the map");
            // The first word of a row is its number, hence one column fewer than words.
            if (row.Words.Length - 1 > ColumnLetters.Length)
                throw row.Error($"a map has at most {ColumnLetters.Length} columns, one for each letter");
            if (row.Words.Length != rows[0].Words.Length)
                throw row.Error("this row is not as wide as the first");
            if (row.Words.Skip(1).FirstOrDefault(word => word.Length > 1 || !RoadMap.Symbols.Contains(word)) is { } unknown)
                throw row.Error($"'{unknown}' is not one of the map's symbols, {RoadMap.Symbols}");
        }

        var map = new RoadMap([.. rows.Select(row => string.Concat(row.Words[1..]))]);
        // The rules run only once the map is whole, as they are asked about a cell within its map.
        // A cell's Row indexes the rows from 0, which leads back to the line to blame.
        foreach (var cell in map.Roads)
        {
            if (MapRules.FaultAt(map, cell) is { } fault)
                throw rows[cell.Row].Error($"{cell} {fault}");
        }
        // All is also true of an empty sequence, so a map without any road is refused here too.
        return map.Roads.All(map.IsOnRim) ? throw rows[0].Error("the map has no road inside its rim") : map;
    }

    /// <summary>Cells are named by these letters, so wrong ones would mislead whoever parks a car by hand.</summary>
    private static SourceLine FindColumnLetters(List<SourceLine> lines, SourceLine firstRow)
    {
        string expected = string.Join(' ', ColumnLetters.Take(firstRow.Words.Length - 1));
        // Takes the nearest line with words above the map. If there is none, the first row stands
        // in: it starts with a digit, so it cannot match the letters, and the error points to it.
        var above = lines.FindLast(line => line.Number < firstRow.Number) ?? firstRow;
        return string.Join(' ', above.Words) == expected ? above : throw above.Error($"expected the letters '{expected}' over the map");
    }

    private static LevelSource Apply(SourceLine line, LevelSource source)
    {
        // Returns the cell unchanged so that it can wrap an argument. It sees only what earlier
        // lines have put into source, which is why vehicles must be applied after crossings and
        // lights.
        Cell Vacant(Cell cell) =>
            !source.IsPlainRoad(cell) ? throw line.Error($"{cell} is not plain, straight road inside the rim")
            : source.Cars.Any(car => car.Cells.Contains(cell)) ? throw line.Error($"{cell} is taken")
            : cell;

        switch (line.Words)
        {
            // These guarded cases must stay above the ones that read the same keywords, or a
            // second line would silently replace the first.
            case ["moves", ..] when source.Moves > 0:
            case ["aim", ..] when source.Aim is not null:
                throw line.Error($"this is a second '{line.Keyword}' line");

            case ["moves", var moves]:
                return source with { Moves = line.Count(moves, least: 1) };

            case ["aim", "cars", var cars, "trucks", var trucks, "depth", var depth, "free", var free, "seed", var seed]:
                // The cap is that of Jam, which keeps a set of cars in the 64 bits of a ulong.
                int count = line.Count(cars, least: 1, Jam.MostCars);
                return source with { Aim = new(count, line.Count(trucks), line.Count(depth), line.Count(free), line.Count(seed)) };

            case ["crossing", var cell, var headStart]:
                var crossing = new Crossing(Vacant(line.Cell(cell)), line.Count(headStart, most: LatestHeadStart));
                if (source.Map.LaneAt(crossing.Cell) is not null)
                    throw line.Error("only a street can have a crossing, not a two-lane road");
                return source with { Crossings = [.. source.Crossings, crossing] };

            case ["light", var cell, var seconds]:
                var light = new Light(Vacant(line.Cell(cell)), line.Count(seconds, least: 1, LongestPhaseSeconds));
                return source with { Lights = [.. source.Lights, light] };

            case var words when CarLines.IsOne(words):
                var car = CarLines.Read(line);
                // Run only for its exceptions. A truck has both its cells checked, so its tail
                // cannot stand on a crossing, a stop line or another vehicle.
                Array.ForEach(car.Cells, cell => Vacant(cell));
                // The arrow is tested first, and the route only if there is one. A null Fault
                // means that the route is sound; otherwise the text completes the sentence in the
                // error.
                if ((car.Arrow is null ? "takes turns that no arrow shows" : Route.Of(car, source.Map).Fault) is { } fault)
                    throw line.Error($"the {line.Keyword} at {car.Cell} {fault}");
                if (source.Cars.Count == Jam.MostCars)
                    throw line.Error($"a level holds at most {Jam.MostCars} vehicles");
                return source with { Cars = [.. source.Cars, car] };

            // Also catches known keywords with the wrong number of words, such as a light without
            // its seconds.
            default:
                throw line.Error("expected a row of the map, 'moves N', 'crossing CELL SECONDS', 'light CELL SECONDS', "
                    + "a car, a truck or 'aim cars N trucks N depth N free N seed N'");
        }
    }
}
