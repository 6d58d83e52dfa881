namespace Editor;

/// <summary>A level seen both ways, as its source reads and as its built vehicles drive, for the proofs to compare.</summary>
internal sealed class LevelAnalysis
{
    public LevelAnalysis(LevelSource source, LevelLayout layout)
    {
        (Source, Layout) = (source, layout);
        Routes = [.. source.Cars.Select(car => Route.Of(car, source.Map))];
        Blockers = [.. Routes.Select(route => route.Cells.Select(CarOn).Where(car => car >= 0).Distinct().ToArray())];
        Drives = [.. layout.Cars.Select(car => new Drive(car, layout))];
    }

    public LevelSource Source { get; }
    public LevelLayout Layout { get; }
    public Route[] Routes { get; }
    public Drive[] Drives { get; }

    /// <summary>The cars in each car's way, nearest first, from the map and the arrows alone.</summary>
    public int[][] Blockers { get; }

    public IEnumerable<int> Cars => Enumerable.Range(0, Source.Cars.Count);

    public string NameOf(int car) => $"the {(Source.Cars[car].IsTruck ? "truck" : "car")} at {Source.Cars[car].Cell}";

    public string NamesOf(IEnumerable<int> cars) => $"[{string.Join(' ', cars.Select(car => Source.Cars[car].Cell))}]";

    public LevelFigures Figures()
    {
        var shown = Source.Cars.SelectMany(Curriculum.LessonsOf)
            .Concat(Layout.Pedestrians.Select(_ => Lesson.Pedestrians))
            .Concat(Layout.Lights.Select(_ => Lesson.Lights))
            .Concat(Enumerable.Repeat(Lesson.TwoLaneRoads, Source.Map.TwoLaneRoads));
        return new LevelFigures(
            Layout.Level, Layout.Cars.Count, Jam.Of(Blockers), Layout.Moves, Source.Cars.Count(car => car.IsTruck),
            Layout.Pedestrians.Count, Layout.Lights.Count, Source.Map.TwoLaneRoads, Source.Map.Hash)
        {
            Shown = [.. shown.Distinct()],
        };
    }

    private int CarOn(Cell cell) => Source.Cars.FindIndex(car => car.Cells.Contains(cell));
}
