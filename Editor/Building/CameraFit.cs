namespace Editor;

/// <summary>Brings the camera as close as it can come with the whole puzzle clear of the in-game display.</summary>
internal static class CameraFit
{
    /// <summary>Any lower, and the few cars of a first level would fill the screen.</summary>
    private const float LowestHeight = 300;

    private const float CanvasMargin = 12;
    private const float JunctionWithKerbs = 18;
    private const float KerbHeight = 0.5f;
    private const int CenteringPasses = 4;

    /// <summary>The frame depends on the roads and not on the cars, so parking them afresh moves nothing else.</summary>
    public static Vector3 Position(RoadMap map, LevelLayout layout)
    {
        Vector3[] points =
        [
            .. map.Roads.Where(cell => !map.IsOnRim(cell)).SelectMany(cell => RoomFor(map, cell).Corners),
            .. layout.Pedestrians.SelectMany(Outlines.Crossing),
            .. layout.Lights.SelectMany(Outlines.SignalFace),
        ];

        var frame = CanvasRect.Board.Inset(CanvasMargin);
        var view = layout.Viewpoint with { Position = new Vector3(0, LowestHeight, -LowestHeight / 2) };
        for (int pass = 0; pass < CenteringPasses || !frame.Holds(CanvasRect.Around(points, view)); pass++)
        {
            var shift = view.GroundAt(CanvasRect.Around(points, view).Center) - view.GroundAt(frame.Center);
            var rise = pass < CenteringPasses ? Vector3.Zero : Vector3.UnitY;

            // Whole units, so that the last digit of a sine cannot change the built level from one machine to the next.
            view = view with { Position = Vector3.Round(view.Position + shift + rise) };
        }
        return view.Position;
    }

    /// <summary>The space that a vehicle could take on a cell; of a junction, enough to see which ways it is open.</summary>
    private static Solid RoomFor(RoadMap map, Cell cell)
    {
        if (map.IsJunction(cell))
            return Solid.Standing(map.CenterOf(cell), new Vector2(JunctionWithKerbs), KerbHeight);

        var (width, length) = (Measures.CarSize.X, Measures.CarSize.Z);
        var size = map.RunsAlong(cell, DirectionType.Up) ? new Vector2(width, length) : new Vector2(length, width);
        return Solid.Standing(map.CenterOf(cell), size * Measures.VehicleScale, Measures.TruckSize.Y * Measures.VehicleScale);
    }
}
