using System.Security.Cryptography;
using System.Text;
using static Scripts.DirectionType;

namespace Editor;

/// <summary>The roads of a level as they are drawn, one character a tile. The outermost ring shows where they leave the board.</summary>
public sealed class RoadMap(IReadOnlyList<string> rows)
{
    public const string Symbols = ".+-|<>^v";

    private const char Ground = '.';
    private const char Junction = '+';

    public int Width => rows[0].Length;
    public int Height => rows.Count;

    /// <summary>In reading order.</summary>
    public IEnumerable<Cell> Roads =>
        from row in Enumerable.Range(0, Height)
        from column in Enumerable.Range(0, Width)
        where IsRoad(new Cell(column, row))
        select new Cell(column, row);

    /// <summary>Each two-lane road has one lane that runs right or up.</summary>
    public int TwoLaneRoads =>
        Roads.Where(cell => LaneAt(cell) is Right).DistinctBy(cell => cell.Row).Count()
        + Roads.Where(cell => LaneAt(cell) is Up).DistinctBy(cell => cell.Column).Count();

    /// <summary>A short name for the shape of the roads, which its mirror images share.</summary>
    public string Hash
    {
        get
        {
            const int HashBytes = 4;
            string[] shape = [.. rows.Select(row => string.Concat(row.Select(symbol => symbol == Ground ? Ground : Junction)))];
            string[] mirrored = [.. shape.Select(row => string.Concat(row.Reverse()))];
            IEnumerable<string>[] images = [shape, mirrored, Enumerable.Reverse(shape), Enumerable.Reverse(mirrored)];
            string first = images.Select(image => string.Join('/', image)).Order(StringComparer.Ordinal).First();
            return Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(first))[..HashBytes]);
        }
    }

    public char this[Cell cell] => Contains(cell) ? rows[cell.Row][cell.Column] : Ground;

    public bool Contains(Cell cell) => cell.Column >= 0 && cell.Column < Width && cell.Row >= 0 && cell.Row < Height;

    public bool IsRoad(Cell cell) => this[cell] != Ground;

    /// <summary>Bends count as junctions.</summary>
    public bool IsJunction(Cell cell) => this[cell] == Junction;

    public bool IsStraight(Cell cell) => IsRoad(cell) && !IsJunction(cell);

    public bool IsOnRim(Cell cell) => Outward(cell) is not null;

    /// <summary>The way off the map from a cell of its rim.</summary>
    public DirectionType? Outward(Cell cell) =>
        cell.Column == 0 ? Left : cell.Column == Width - 1 ? Right : cell.Row == 0 ? Up : cell.Row == Height - 1 ? Down : null;

    /// <summary>The way that traffic flows in a lane of a two-lane road.</summary>
    public DirectionType? LaneAt(Cell cell) => this[cell] switch { '<' => Left, '>' => Right, '^' => Up, 'v' => Down, _ => null };

    public bool RunsAlong(Cell cell, DirectionType direction) =>
        Utils.IsHorizontal(direction) ? this[cell] is Junction or '-' or '<' or '>' : this[cell] is Junction or '|' or '^' or 'v';

    /// <summary>The straight road that leaves a junction on one side, if one does.</summary>
    public Cell? Branch(Cell cell, DirectionType direction)
    {
        while (IsJunction(cell))
            cell = cell.Step(direction);
        return RunsAlong(cell, direction) ? cell : null;
    }

    /// <summary>The flow of the lane that passes through a cell, along a direction or against it.</summary>
    public DirectionType? LaneThrough(Cell cell, DirectionType direction)
    {
        DirectionType? LaneOf(Cell? branch) => branch is { } road ? LaneAt(road) : null;
        return LaneOf(Branch(cell, direction)) ?? LaneOf(Branch(cell, direction.Opposite));
    }

    /// <summary>Whether a car may leave a cell this way: there is road, and it is not against the traffic.</summary>
    public bool IsOpen(Cell cell, DirectionType direction) =>
        RunsAlong(cell, direction)
        && (RunsAlong(cell.Step(direction), direction) || Outward(cell) == direction)
        && LaneThrough(cell, direction) != direction.Opposite;

    /// <summary>A straight cell and, on a two-lane road, the other lane beside it.</summary>
    public Cell[] FromKerbToKerb(Cell cell) => LaneAt(cell) is { } flow ? [cell, cell.Step(flow.After(Turn.Left))] : [cell];

    /// <summary>
    /// The middle of a cell on the board's plan. The grid is padded to even sides, which keeps every tile off the world's
    /// origin: the probes answer with the origin when they find nothing.
    /// </summary>
    public Vector2 CenterOf(Cell cell) =>
        Utils.GetPosition(new Vector2(cell.Column, Height - 1 - cell.Row), RoadCatalogue.Entries.size, Even(Width), Even(Height));

    private static int Even(int count) => count + count % 2;
}
