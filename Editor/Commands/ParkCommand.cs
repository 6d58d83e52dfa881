namespace Editor;

internal static class ParkCommand
{
    /// <summary>Replaces the vehicles in a level's source by the search's, and leaves the rest as it was written.</summary>
    public static void Run(Workspace workspace, int level, TextWriter output)
    {
        var source = workspace.ReadSource(level);
        var aim = source.Aim ?? throw new SourceException(source.File, 1, "there is no 'aim' line to park by");
        source = source with { Cars = ParkingSearch.Run(source, aim) };
        var figures = new Evidence(source, LevelBuilder.Build(source)).Figures();

        string rest = string.Join('\n', File.ReadLines(source.File).Where(line => !CarLines.IsOne(SourceLine.WordsOf(line))));
        File.WriteAllText(source.File, $"{rest.TrimEnd()}\n\n{string.Join('\n', source.Cars.Select(CarLines.Write))}\n");
        output.WriteLine(figures);
    }
}
