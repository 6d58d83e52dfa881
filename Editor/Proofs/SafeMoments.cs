namespace Editor;

/// <summary>When a car can set off and get past all its lights and pedestrians together.</summary>
internal sealed class SafeMoments(Drive drive, IEnumerable<Hazard> hazards)
{
    private const float ShortestSeconds = 1;
    private const float EverySeconds = 12;

    private readonly bool[][] _fatalStarts =
        [.. hazards.Where(hazard => drive.Touches(hazard.Reach)).Select(hazard => hazard.FatalStarts(drive))];

    /// <summary>Whether it is safe to set off so many physics steps after the level was built.</summary>
    public bool Include(int step) => !_fatalStarts.Any(isFatal => isFatal[step % isFatal.Length]);

    /// <summary>True if, whenever the player starts to watch, a whole safe moment passes within <see cref="EverySeconds"/>.</summary>
    public bool ComeOftenEnough()
    {
        int commonCycle = _fatalStarts.Aggregate(1, (cycle, starts) => LeastCommonMultiple(cycle, starts.Length));
        int moment = Hazard.StepsIn(ShortestSeconds), patience = Hazard.StepsIn(EverySeconds);

        int safeFor = 0, watchingSince = 0;
        for (int step = 0; step <= commonCycle + patience; step++)
        {
            safeFor = Include(step) ? safeFor + 1 : 0;
            if (safeFor > moment)
                watchingSince = step - moment;
            else if (step - watchingSince >= patience)
                return false;
        }
        return true;
    }

    private static int LeastCommonMultiple(int a, int b) => a / (int)BigInteger.GreatestCommonDivisor(a, b) * b;
}
