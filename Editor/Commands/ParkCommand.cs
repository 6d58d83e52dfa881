namespace Editor;

internal static class ParkCommand
{
    /// <summary>Replaces the vehicles in a level's source by the search's, and leaves the rest as it was written.</summary>
    public static void Run(Workspace workspace, int level, TextWriter output)
    {
        string file = workspace.SourceFile(level);
        string[] lines = File.ReadAllLines(file);

        // The old vehicles may not fit a redrawn map. Their lines are read as blank, so that the others keep their numbers.
        var source = SourceReader.Read(file, string.Join('\n', lines.Select(line => IsVehicle(line) ? "" : line)));
        var aim = source.Aim ?? throw new SourceException(file, 1, "there is no 'aim' line to park by");
        source = source with { Cars = ParkingSearch.Run(source, aim) };
        SourceException Missed(string outcome) => new(
            file,
            1 + Array.FindIndex(lines, line => SourceLine.WordsOf(line) is ["aim", ..]),
            $"the aim was not reached, so nothing was changed: {outcome}. Try another seed, a gentler aim or a larger map");

        if (source.Cars.Count == 0)
            throw Missed("no vehicle can be parked here");
        var figures = new LevelAnalysis(source, LevelBuilder.Build(source)).Figures();
        if (aim != new ParkingAim(figures.Cars, figures.Trucks, figures.Jam.Depth, figures.Jam.Free, aim.Seed))
            throw Missed($"the best had cars {figures.Cars} trucks {figures.Trucks} depth {figures.Jam.Depth} free {figures.Jam.Free}");

        string kept = string.Join('\n', lines.Where(line => !IsVehicle(line))).TrimEnd();
        File.WriteAllText(file, $"{kept}\n\n{string.Join('\n', source.Cars.Select(CarLines.Write))}\n");
        output.WriteLine(figures);
    }

    private static bool IsVehicle(string line) => CarLines.IsOne(SourceLine.WordsOf(line));
}
