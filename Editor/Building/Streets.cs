using static Scripts.DirectionType;

namespace Editor;

/// <summary>Lays out a level before its cars and its decoration: roads, crossings, lights, camera and finish counters.</summary>
internal static class Streets
{
    /// <summary>From the kerb to a signal's post: far enough for its face to clear the traffic.</summary>
    private const float SignalSetback = 3.8f;

    public static LevelLayout LayOut(LevelSource source)
    {
        var map = source.Map;
        var layout = new LevelLayout
        {
            Level = source.Level,
            Moves = source.Moves,
            Setting = LevelLibrary.SettingOf(source.Level),
            Pedestrians = [.. source.Crossings.Select((crossing, i) => Pedestrian(map, crossing, outfit: source.Level + i))],
            Lights = [.. source.Lights.Select(light => Light(map, light))],
        };
        layout = layout with { CameraPosition = CameraFit.Position(map, layout) };

        TileLayout Tile(Cell cell) => new(TileKinds.Of(map, cell, source.Crossings.Any(one => one.Cell == cell))!.Value, map.CenterOf(cell));
        var ends = map.Roads.Where(map.IsOnRim).Select(rim => RoadEnd.Beyond(map, rim, layout.Viewpoint)).ToList();
        return layout with
        {
            Tiles = [.. map.Roads.Select(Tile), .. ends.SelectMany(end => end.Tiles)],
            Finishes = [.. ends.Select(end => end.Finish).OfType<FinishLayout>()],
        };
    }

    private static PedestrianLayout Pedestrian(RoadMap map, Crossing crossing, int outfit)
    {
        var center = map.CenterOf(crossing.Cell);
        var toPavement = (map.RunsAlong(crossing.Cell, Up) ? Right : Up).Vector * PedestrianTemplate.WaitingDistance;
        return new PedestrianLayout(center - toPavement, center + toPavement, crossing.HeadStart, outfit);
    }

    private static LightLayout Light(RoadMap map, Light light)
    {
        var lanes = map.FromKerbToKerb(light.Cell);
        var center = (map.CenterOf(lanes[0]) + map.CenterOf(lanes[^1])) / 2;
        float width = Measures.RoadWidth + (lanes.Length - 1) * Measures.Tile;

        // A signal rises up the screen, so it stands behind a road that runs across; beside any other, on the side nearer the middle.
        bool runsAcross = map.RunsAlong(light.Cell, Right);
        var verge = runsAcross ? Up : light.Cell.Column < map.Width / 2 ? Right : Left;
        return new LightLayout(center, runsAcross ? 90 : 0, width, center + verge.Vector * (width / 2 + SignalSetback), light.PhaseSeconds);
    }
}
