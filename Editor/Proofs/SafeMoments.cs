namespace Editor;

/// <summary>Whether a patient player can get a car past all its lights and pedestrians together.</summary>
internal static class SafeMoments
{
    private const float ShortestSeconds = 1;
    private const float EverySeconds = 12;

    /// <summary>True if, whenever the player starts to watch, a whole safe moment passes within <see cref="EverySeconds"/>.</summary>
    public static bool ComeOftenEnough(Drive drive, IEnumerable<Hazard> hazards)
    {
        bool[][] fatalStarts = [.. hazards.Where(hazard => drive.Touches(hazard.Reach)).Select(hazard => hazard.FatalStarts(drive))];
        int commonCycle = fatalStarts.Aggregate(1, (cycle, starts) => LeastCommonMultiple(cycle, starts.Length));
        int moment = Hazard.StepsIn(ShortestSeconds), patience = Hazard.StepsIn(EverySeconds);

        int safeFor = 0, watchingSince = 0;
        for (int step = 0; step <= commonCycle + patience; step++)
        {
            safeFor = fatalStarts.Any(isFatal => isFatal[step % isFatal.Length]) ? 0 : safeFor + 1;
            if (safeFor > moment)
                watchingSince = step - moment;
            else if (step - watchingSince >= patience)
                return false;
        }
        return true;
    }

    private static int LeastCommonMultiple(int a, int b) => a / (int)BigInteger.GreatestCommonDivisor(a, b) * b;
}
