namespace Editor;

/// <summary>What a level amounts to, as one line of the check's report.</summary>
public sealed record LevelFigures(int Level, int Cars, Jam Jam, int Moves, int Trucks, int Pedestrians, int Lights, int TwoLane, string Map)
{
    /// <summary>Everything that is on the board.</summary>
    public IReadOnlyList<Lesson> Shown { get; init; } = [];

    public override string ToString() =>
        $"level={Level} cars={Cars} free={Jam.Free} depth={Jam.Depth} moves={Moves} trucks={Trucks} "
        + $"pedestrians={Pedestrians} lights={Lights} twolane={TwoLane} map={Map}";
}
