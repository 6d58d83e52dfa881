namespace Content;

/// <summary>A level's ground as a grid of cells, each the size of a tile and either road or not. Columns run right and rows up.</summary>
public sealed class StreetPlan
{
    private readonly Vector2 _origin;
    private readonly HashSet<(int Column, int Row)> _roads;
    private readonly Viewpoint _viewpoint;

    public StreetPlan(LevelLayout layout)
    {
        _viewpoint = layout.Viewpoint;
        _origin = layout.Tiles.FirstOrDefault()?.Center ?? default;
        _roads = [.. layout.Tiles.Select(tile => CellAt(tile.Center))];
    }

    public bool IsRoad(int column, int row) => _roads.Contains((column, row));

    public bool IsRoad(Vector2 point) => _roads.Contains(CellAt(point));

    /// <summary>A cell's lower left corner.</summary>
    public Vector2 CornerOf(int column, int row) => _origin + new Vector2(column - 0.5f, row - 0.5f) * Measures.Tile;

    /// <summary>Row by row from the bottom, a rectangle of cells that covers the view with one to spare on each side.</summary>
    public IEnumerable<(int Column, int Row)> CellsAroundView()
    {
        // The view is widest at its far edge.
        Vector3 topRight = _viewpoint.GroundAt(Canvas.Size / 2), topLeft = _viewpoint.GroundAt(Canvas.Size / new Vector2(-2, 2));
        var first = CellAt(new Vector2(topLeft.X, _viewpoint.GroundAt(-Canvas.Size / 2).Z));
        var last = CellAt(new Vector2(topRight.X, topRight.Z));
        for (int row = first.Row - 1; row <= last.Row + 1; row++)
        {
            for (int column = first.Column - 1; column <= last.Column + 1; column++)
                yield return (column, row);
        }
    }

    /// <summary>Whether any of the square that extends <paramref name="reach"/> around a point of the ground may show.</summary>
    public bool IsInView(Vector2 point, float reach)
    {
        Vector2 seen = _viewpoint.ToCanvas(point.OnGround()), beside = _viewpoint.ToCanvas(point.OnGround() + reach * Vector3.UnitX);
        return Vector2.LessThanAll(Vector2.Abs(seen), Canvas.Size / 2 + new Vector2(beside.X - seen.X));
    }

    private (int Column, int Row) CellAt(Vector2 point)
    {
        var cell = Vector2.Round((point - _origin) / Measures.Tile);
        return ((int)cell.X, (int)cell.Y);
    }
}
