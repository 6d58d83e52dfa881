namespace Engine;

/// <summary>Tells the second half of a double click whose first half was aimed at a screen that has changed since.</summary>
internal sealed class DoubleClickGuard
{
    private const double LongestGapSeconds = 0.5 + Scheduler.RoundingSlack;

    /// <summary>How far a finger wanders between two clicks on one spot, in canvas units; about half a car's width.</summary>
    private const float SameSpot = 24;

    private Vector2 _lastSpot;
    private double _lastPressTime = double.NegativeInfinity;
    private double _refusesUntil = double.NegativeInfinity;

    public void NoteScreenChange() => _refusesUntil = _lastPressTime + LongestGapSeconds;

    /// <summary>Notes a press, and says whether it may act.</summary>
    public bool Admits(Vector2 spot, double now)
    {
        if (Vector2.Distance(spot, _lastSpot) > SameSpot)
            _refusesUntil = double.NegativeInfinity;
        (_lastSpot, _lastPressTime) = (spot, now);
        return now > _refusesUntil;
    }
}
