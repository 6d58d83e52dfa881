namespace Engine;

/// <summary>The game clock, with the sequences and delayed calls that wait on it.</summary>
internal sealed class Scheduler
{
    /// <summary>Twelve frames of a sixtieth must count as a fifth of a second, however the sum was rounded.</summary>
    public const double RoundingSlack = 1e-5;

    private readonly List<TimedWork> _waiting = [];
    private int _waitingSinceEarlierFrames;

    public double Now { get; private set; }

    public void BeginFrame(float deltaTime)
    {
        Now += deltaTime;
        _waiting.RemoveAll(static work => work.IsOver);
        _waitingSinceEarlierFrames = _waiting.Count;
    }

    public void Run(SceneObject owner, IEnumerator<Wait> steps)
    {
        if (!owner.IsActive)
            return;
        var sequence = new Sequence(owner, steps);
        _waiting.Add(sequence);
        Resume(sequence);
    }

    public DelayedCall After(SceneObject owner, float seconds, Action method)
    {
        var call = new DelayedCall(owner, method) { DueTime = Now + seconds };
        _waiting.Add(call);
        return call;
    }

    public void RunDue()
    {
        for (int i = 0; i < _waitingSinceEarlierFrames; i++)
        {
            var work = _waiting[i];
            if (work.DueTime <= Now + RoundingSlack && !work.IsOver)
                Resume(work);
        }
    }

    private void Resume(TimedWork work)
    {
        try
        {
            work.Resume(Now);
        }
        catch (Exception error)
        {
            Log.Error(work.Owner, error);
        }
    }
}
