using static Scripts.DirectionType;

namespace Editor;

/// <summary>Lays out a level before its cars and its decoration: roads, crossings, lights, camera and finish counters.</summary>
internal static class Streets
{
    /// <summary>From the kerb to a signal's post: far enough for its face to clear the traffic.</summary>
    private const float SignalSetback = 3.8f;

    /// <summary>A signal's face shows about this far up the screen from its post.</summary>
    private const float SignalRise = 4;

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

        TileLayout Tile(Cell cell) => new(TileKinds.Of(map, cell, source.HasCrossing(cell))!.Value, map.CenterOf(cell));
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
        float toVerge = width / 2 + SignalSetback;

        // A signal stands behind a road that runs across. Beside any other, it takes the inner side, its face level with the line.
        if (map.RunsAlong(light.Cell, Right))
            return new LightLayout(center, Yaw: 90, width, center + Up.Vector * toVerge, light.PhaseSeconds);
        var inward = light.Cell.Column < map.Width / 2 ? Right : Left;
        return new LightLayout(center, Yaw: 0, width, center + inward.Vector * toVerge + Down.Vector * SignalRise, light.PhaseSeconds);
    }
}
