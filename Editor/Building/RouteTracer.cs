namespace Editor;

/// <summary>Sets a level's tiles and finish counters into a world of their own, and feels out routes there with the ray probes.</summary>
internal sealed class RouteTracer : IDisposable
{
    /// <summary>A ray at this height passes over the tiles, and meets only the finish counters.</summary>
    private const float AboveTheRoad = 1;

    private readonly World _world = new(new HeadlessPlatform { IsEditor = true }, scenes: [], seed: 0);
    private readonly RoadMap _map;

    public RouteTracer(RoadMap map, LevelLayout streets)
    {
        _map = map;
        _world.Add(new SceneObject("Roads").Holding(streets.Tiles.Select(RoadCatalogue.Place)));
        _world.Add(LevelTemplates.Record(streets).carCounterPrefab.Build());
    }

    public CarLayout Trace(ParkedCar car, int paint = 0)
    {
        var headings = car.Heading.Through(car.Turns);
        List<Vector2> route = [(_map.CenterOf(car.Cells[0]) + _map.CenterOf(car.Cells[^1])) / 2];
        var from = _map.CenterOf(car.Cell);
        foreach (var (heading, next) in headings.Zip(headings.Skip(1)))
        {
            from = OnPlan(Utils.GetRayCastHitPosition(heading, next, Utils.ToPoint3D(from), LayerSet.Only(Measures.RoadLayer)));
            route.Add(from);
        }
        route.Add(OnPlan(Utils.GetRayCastHitPosition(headings[^1], Utils.ToPoint3D(from, AboveTheRoad))));
        return new CarLayout(car.Type, paint, car.Arrow!.Name, route);
    }

    public void Dispose() => _world.Dispose();

    private static Vector2 OnPlan(Vector3 hit) => new(hit.X, hit.Z);
}
