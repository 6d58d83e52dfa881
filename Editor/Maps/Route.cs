namespace Editor;

/// <summary>A car's way as a player works it out, from the map and the arrow alone.</summary>
/// <param name="Cells">Every cell ahead of the car, in driving order.</param>
/// <param name="Corners">The cells where it turns.</param>
/// <param name="Fault">Why the arrow cannot be followed off the board, or null.</param>
public sealed record Route(IReadOnlyList<Cell> Cells, IReadOnlyList<Cell> Corners, string? Fault)
{
    public static Route Of(ParkedCar car, RoadMap map)
    {
        List<Cell> cells = [], corners = [];
        Route Ending(string? fault) => new(cells, corners, fault);

        var headings = car.Heading.Through(car.Turns);
        for (var cell = car.Cell; map.IsOpen(cell, headings[corners.Count]);)
        {
            cell = cell.Step(headings[corners.Count]);
            bool hasTurnsLeft = corners.Count < car.Turns.Count;
            if (!map.Contains(cell))
                return Ending(hasTurnsLeft ? "leaves the board with a turn still to take" : null);

            cells.Add(cell);
            if (!hasTurnsLeft || !map.IsOpen(cell, headings[corners.Count + 1]))
                continue;

            // A lane is open towards a side street beyond the other lane, but nobody would read a turning into that.
            corners.Add(cell);
            if (map.Branch(cell, headings[corners.Count]) is null)
                return Ending($"would turn at {cell}, where no road branches off that way");
        }
        return Ending(cells is [.., var last] ? $"runs out of road at {last}" : "does not face along its lane");
    }
}
