namespace Editor;

/// <summary>How hard a board is to clear.</summary>
/// <param name="Free">The cars that can go at the start.</param>
/// <param name="Depth">The rounds needed when every free car leaves at once.</param>
/// <param name="Stuck">The cars that never get away, because their blockers wait on each other.</param>
public readonly record struct Jam(int Free, int Depth, int Stuck)
{
    /// <summary>A set of cars is one bit for each.</summary>
    public const int MostCars = 64;

    /// <param name="blockers">For each car, the set of cars in its way.</param>
    public static Jam Of(ReadOnlySpan<ulong> blockers)
    {
        ulong gone = 0;
        for (int depth = 0; ; depth++)
        {
            ulong goneBefore = gone;
            for (int car = 0; car < blockers.Length; car++)
            {
                if ((blockers[car] & ~goneBefore) == 0)
                    gone |= 1UL << car;
            }
            if (gone == goneBefore)
                return new Jam(blockers.Count(0UL), depth, blockers.Length - BitOperations.PopCount(gone));
        }
    }

    public static Jam Of(IEnumerable<int[]> blockers) => Of([.. blockers.Select(SetOf)]);

    private static ulong SetOf(int[] cars) => cars.Aggregate(0UL, (set, car) => set | 1UL << car);
}
