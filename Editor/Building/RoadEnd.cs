namespace Editor;

/// <summary>A road's run from the map's rim out to where nobody can see its cars vanish.</summary>
internal sealed record RoadEnd(IReadOnlyList<TileLayout> Tiles, FinishLayout? Finish)
{
    private const float FinishSize = 12;

    public static RoadEnd Beyond(RoadMap map, Cell rim, Viewpoint view)
    {
        var outward = map.Outward(rim)!.Value;
        Vector2 PointAt(float distance) => map.CenterOf(rim) + outward.Vector * distance;

        // A vehicle vanishes as its nose enters the counter, and a truck's tail is then the farthest behind.
        float toTruck = 0;
        while (!Outlines.Departing(Solid.Vehicle(CarMovement.CarType.Truck, PointAt(toTruck), outward)).AreOutOfView(view))
            toTruck++;
        float toFinish = MathF.Ceiling(toTruck + Measures.TruckSize.Z * Measures.VehicleScale / 2 + FinishSize / 2);

        var kind = TileKinds.Of(map, rim)!.Value;
        int tilesToFinish = (int)MathF.Round(toFinish / Measures.Tile);
        var tiles = Enumerable.Range(1, tilesToFinish).Select(i => new TileLayout(kind, PointAt(i * Measures.Tile)));
        return new RoadEnd([.. tiles], map.IsOpen(rim, outward) ? new FinishLayout(PointAt(toFinish), new Vector2(FinishSize)) : null);
    }
}
