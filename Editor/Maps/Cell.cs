using System.Globalization;

namespace Editor;

/// <summary>A square of a road map, counted from the top left. A source calls column 2 of row 3 "c4".</summary>
public readonly record struct Cell(int Column, int Row)
{
    public static Cell? Parse(string name) =>
        name is [>= 'a' and <= 'z', _, ..] && int.TryParse(name[1..], CultureInfo.InvariantCulture, out int row)
            ? new Cell(name[0] - 'a', row - 1)
            : null;

    public Cell Step(DirectionType direction) => new(Column + (int)direction.Vector.X, Row - (int)direction.Vector.Y);

    /// <summary>The same cell, or one of the eight around it.</summary>
    public bool IsNear(Cell other) => Math.Abs(Column - other.Column) <= 1 && Math.Abs(Row - other.Row) <= 1;

    public override string ToString() => $"{(char)('a' + Column)}{Row + 1}";
}
