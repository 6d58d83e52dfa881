/*
 * Projects the level through its viewpoint and reports what the player could not see or tap, and
 * what should stay out of sight. CarFaults tests each vehicle where it is parked, SignalFaults the
 * lights and crossings, and EdgeFaults the finishes, the last pose of each drive, the road ends
 * and the land. All of them work on outlines on the canvas, so a change to the viewpoint can
 * affect every result.
 */
namespace Editor;

/// <summary>The player sees the whole puzzle, large enough to tap, and nothing of where the world ends.</summary>
internal static class ViewProof
{
    private const float ShortestCarPixels = 36;
    private const float PixelsPerCanvasUnit = 960 / Canvas.Height;

    public static IEnumerable<string> Faults(LevelAnalysis level) =>
        [.. CarFaults(level), .. SignalFaults(level.Layout), .. EdgeFaults(level)];

    /// <summary>From the middle of its tail to the middle of its nose, in a window of the opening size.</summary>
    private static float LengthInPixels(Solid body, Viewpoint view) =>
        Vector2.Distance(view.ToCanvas(body.PointAt(0, 0, -0.5f)), view.ToCanvas(body.PointAt(0, 0, 0.5f))) * PixelsPerCanvasUnit;

    private static IEnumerable<string> CarFaults(LevelAnalysis level)
    {
        var (layout, view) = (level.Layout, level.Layout.Viewpoint);
        // Built once for the level rather than once per car, since a prop's silhouette depends
        // only on the prop, the setting and the view.
        var props = layout.Props.ConvertAll(prop => (prop.Model, Shape: new Silhouette(TownScenery.Prop(prop, layout.Setting), view)));
        foreach (int car in level.Cars)
        {
            var body = level.Drives[car].Parked;
            var bounds = CanvasRect.Around(body.Corners, view);
            if (!CanvasRect.Board.Holds(bounds))
                yield return $"{level.NameOf(car)} is off the screen or under the in-game display";
            // A car of exactly 36 pixels passes. The pattern also captures the measured length for
            // the message.
            if (LengthInPixels(body, view) is < ShortestCarPixels and var pixels)
                yield return $"{level.NameOf(car)} is only {pixels:0.0} px long";
            // Compares plain rectangles on the canvas, without asking which of the two stands
            // nearer to the camera.
            if (layout.Lights.Any(light => CanvasRect.Around(Outlines.SignalFace(light), view).Overlaps(bounds)))
                yield return $"{level.NameOf(car)} is hidden by a signal";
            foreach (var prop in props.Where(prop => prop.Shape.Hides(body, bounds)))
                yield return $"{level.NameOf(car)} is hidden by a {prop.Model}";
        }
    }

    private static IEnumerable<string> SignalFaults(LevelLayout layout)
    {
        // Faces and crossings are gathered for the whole level, so each fault below is reported
        // once, however many signals or crossings share it.
        var faces = layout.Lights.ConvertAll(light => CanvasRect.Around(Outlines.SignalFace(light), layout.Viewpoint));
        var crossings = layout.Pedestrians.ConvertAll(one => CanvasRect.Around(Outlines.Crossing(one), layout.Viewpoint));
        if (!faces.Concat(crossings).All(CanvasRect.Board.Holds))
            yield return "a signal or a crossing is off the screen or under the in-game display";
        if (faces.Any(face => crossings.Any(face.Overlaps)))
            yield return "a signal hides a crossing";
    }

    private static IEnumerable<string> EdgeFaults(LevelAnalysis level)
    {
        var (layout, view, map) = (level.Layout, level.Layout.Viewpoint, level.Source.Map);
        // Treats the area as a slab of height 1, and counts it as shown unless its corners are out
        // of view.
        bool Shows(Vector2 center, Vector2 size) => !Solid.Standing(center, size, height: 1).Corners.AreOutOfView(view);

        if (layout.Finishes.Any(finish => Shows(finish.Center, finish.Size)))
            yield return "a finish counter is in view";
        // Steps[^1] is the last pose of the drive, which for a car that finishes is the one where
        // it first overlaps a finish counter.
        foreach (int car in level.Cars.Where(car => !Outlines.Departing(level.Drives[car].Steps[^1]).AreOutOfView(view)))
            yield return $"{level.NameOf(car)} vanishes in view";

        // Looked up by exact position, so a tile is found only if its centre equals what CenterOf
        // computes for the cell.
        var paved = layout.Tiles.Select(tile => tile.Center).ToHashSet();
        foreach (var rim in map.Roads.Where(map.IsOnRim))
        {
            // Walks outward from the rim to the first cell without a tile. If three tiles lie
            // beyond the rim cell, end stops four steps out, and that bare cell must be out of
            // view. Outward has to give a direction for every rim cell, or the walk fails.
            var end = rim;
            while (paved.Contains(map.CenterOf(end)))
                end = end.Step(map.Outward(rim)!.Value);
            if (Shows(map.CenterOf(end), new Vector2(Measures.Tile)))
                yield return $"the road beyond {rim} ends in view";
        }

        var land = new Silhouette(LevelTemplates.Record(layout).roadPrefab.Build(), view);
        var (min, max) = CanvasRect.Screen;
        // The screen counts as filled when the land covers its four corners. The with expressions
        // make the two missing ones: from (0, 0) and (4, 3) come (4, 0) and (0, 3).
        if (!new[] { min, max, min with { X = max.X }, max with { X = min.X } }.All(land.Covers))
            yield return "the edge of the world is in view";
    }
}
