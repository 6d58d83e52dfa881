namespace Editor;

/// <summary>Turns sources into the levels that the game loads.</summary>
public static class LevelBuilder
{
    /// <exception cref="SourceException">A level has no cars, or the numbers do not run on from 1.</exception>
    public static List<LevelLayout> BuildAll(IEnumerable<LevelSource> sources)
    {
        RoadCatalogue.Entries.Validate();
        ArrowCatalogue.Entries.Validate();

        var table = new LevelEntries();
        List<LevelLayout> layouts = [];
        foreach (var source in sources)
        {
            layouts.Add(Build(source));
            table.AddOrEditLevel(LevelTemplates.Record(layouts[^1]));

            // The table gives a new record the next number, whatever it carried, and lets a repeated one replace the first.
            if (table.dataLevels.Count != layouts.Count || (int)table.dataLevels[^1].level != source.Level)
                throw new SourceException(source.File, 1, $"expected level {layouts.Count} next");
        }
        return layouts;
    }

    public static LevelLayout Build(LevelSource source)
    {
        if (source.Cars.Count == 0)
            throw new SourceException(source.File, 1, "there are no cars");

        var streets = Streets.LayOut(source);
        using var tracer = new RouteTracer(source.Map, streets);
        var layout = streets with { Cars = [.. source.Cars.Zip(Paintwork.Choose(source), tracer.Trace)] };

        // The file rounds its numbers, and what is proved must be what is played.
        return LevelFile.Read(LevelFile.Write(layout with { Props = Decorator.Decorate(layout) }));
    }
}
