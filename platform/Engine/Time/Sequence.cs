namespace Engine;

/// <summary>A running sequence of steps with waits between them.</summary>
internal sealed class Sequence(SceneObject owner, IEnumerator<Wait> steps) : TimedWork(owner)
{
    private readonly int _deactivationsAtStart = owner.Deactivations;
    private bool _hasEnded;
    private bool _sleptOnTheClock;

    internal override bool IsOver => _hasEnded || !Owner.IsActive || Owner.Deactivations != _deactivationsAtStart;

    internal override void Resume(double now)
    {
        // Set first, so that a step that throws is the last one.
        _hasEnded = true;
        if (!steps.MoveNext())
            return;
        _hasEnded = false;

        // A wait that follows a wait counts from when that one was due, so a cycle keeps time at any frame rate.
        float seconds = steps.Current.Duration;
        DueTime = (_sleptOnTheClock ? DueTime : now) + seconds;
        _sleptOnTheClock = seconds > 0;
    }
}
