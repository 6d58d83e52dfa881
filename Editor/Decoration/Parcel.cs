namespace Editor;

/// <summary>A rectangle of lawn, a few cells across, that is dressed as one scene.</summary>
internal sealed record Parcel(Vector2 Min, Vector2 Max, int Columns, int Rows)
{
    /// <summary>Half the gap between two parcels of one block.</summary>
    private const float Boundary = 0.6f;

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

            float Inset(int left, int bottom, int across, int up) =>
                Cells(left, bottom, across, up).Any(cell => plan.IsRoad(cell.Column, cell.Row)) ? Site.Setback + 0.05f : Boundary;

            Vector2 lower = new(Inset(column - 1, row, 1, rows), Inset(column, row - 1, columns, 1));
            Vector2 upper = new(Inset(column + columns, row, 1, rows), Inset(column, row + rows, columns, 1));
            yield return new Parcel(plan.CornerOf(column, row) + lower, plan.CornerOf(column + columns, row + rows) - upper, columns, rows);
        }
    }

    private static int Run(Func<int, bool> continues) => Enumerable.InfiniteSequence(0, 1).TakeWhile(continues).Count();

    /// <summary>How much of a run of cells one parcel takes. It never leaves a strip of one.</summary>
    private static int Share(int run, Random random) => run <= 3 ? run : run == 4 || random.Next(4) > 0 ? 2 : 3;

    private static IEnumerable<(int Column, int Row)> Cells(int column, int row, int columns, int rows) =>
        Enumerable.Range(0, columns * rows).Select(i => (column + i % columns, row + i / columns));
}
