namespace Editor;

/// <summary>A rectangle of lawn, a few cells across, that is dressed as a whole.</summary>
/// <param name="ToStreet">The way out: to the front, unless only a side has a street.</param>
internal sealed record Parcel(Vector2 Min, Vector2 Max, int Columns, int Rows, Vector2 ToStreet)
{
    /// <summary>Half the gap between two parcels of one block.</summary>
    private const float Boundary = 0.6f;

    /// <summary>Left free at the back, so that roofs and treetops do not hide the fronts of the parcel behind.</summary>
    private const float BackYard = 3.5f;

    public static Vector2 Front => -Vector2.UnitY;

    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    /// <summary>Cuts all the open ground around the view into parcels of at most three cells each way.</summary>
    public static IEnumerable<Parcel> Survey(StreetPlan plan, Random random)
    {
        var open = plan.CellsAroundView().Where(cell => !plan.IsRoad(cell.Column, cell.Row)).ToHashSet();
        foreach (var (column, row) in plan.CellsAroundView().Where(open.Contains))
        {
            int columns = Share(Run(i => open.Contains((column + i, row))), random);
            int rows = Share(Run(i => Cells(column, row + i, columns, 1).All(open.Contains)), random);
            open.ExceptWith(Cells(column, row, columns, rows));
            yield return Covering(plan, column, row, columns, rows);
        }
    }

    private static Parcel Covering(StreetPlan plan, int column, int row, int columns, int rows)
    {
        const float Verge = Site.Setback + 0.05f;
        bool HasRoad(IEnumerable<(int Column, int Row)> cells) => cells.Any(cell => plan.IsRoad(cell.Column, cell.Row));

        bool left = HasRoad(Cells(column - 1, row, 1, rows)), right = HasRoad(Cells(column + columns, row, 1, rows));
        bool front = HasRoad(Cells(column, row - 1, columns, 1)), back = HasRoad(Cells(column, row + rows, columns, 1));
        return new Parcel(
            Min: plan.CornerOf(column, row) + new Vector2(left ? Verge : Boundary, front ? Verge : Boundary),
            Max: plan.CornerOf(column + columns, row + rows) - new Vector2(right ? Verge : Boundary, back ? Verge : BackYard),
            columns,
            rows,
            ToStreet: front || !(left || right) ? Front : new Vector2(left ? -1 : 1, 0));
    }

    private static int Run(Func<int, bool> continues) => Enumerable.InfiniteSequence(0, 1).TakeWhile(continues).Count();

    /// <summary>How much of a run of cells one parcel takes. It never leaves a strip of one.</summary>
    private static int Share(int run, Random random) => run <= 3 ? run : run == 4 || random.Next(4) > 0 ? 2 : 3;

    private static IEnumerable<(int Column, int Row)> Cells(int column, int row, int columns, int rows) =>
        Enumerable.Range(0, columns * rows).Select(i => (column + i % columns, row + i / columns));
}
