namespace Engine;

/// <summary>One state of an animator: <paramref name="Pose"/> is given the share of the state that has played, 0 to 1.</summary>
public sealed record Animation(float Seconds, Action<float> Pose, bool Loops = false);

/// <summary>A small state machine: it plays its entry state, and a trigger cuts to another.</summary>
public sealed class Animator(Animation entry, params (string Trigger, Animation State)[] transitions) : Component
{
    private Animation? _state;
    private Animation? _triggered;
    private float _seconds;

    /// <summary>Plays of the current state so far; it counts on past 1.</summary>
    public float TimesPlayed => _state is null ? 0 : _seconds / _state.Seconds;

    /// <summary>A trigger has been set and takes effect at the next update.</summary>
    public bool HasPendingTrigger => _triggered is not null;

    public static int TriggerId(string name) => name.GetHashCode(StringComparison.Ordinal);

    public void SetTrigger(int id)
    {
        foreach (var (trigger, state) in transitions)
        {
            if (TriggerId(trigger) == id)
                _triggered = state;
        }
    }

    protected override void OnEnable() => Enter(entry);

    protected override void OnUpdate()
    {
        if (_triggered is not null)
        {
            Enter(_triggered);
            return;
        }
        bool hadEnded = !_state!.Loops && TimesPlayed >= 1;
        _seconds += World.DeltaTime;
        if (!hadEnded)
            _state.Pose(_state.Loops ? TimesPlayed % 1 : MathF.Min(TimesPlayed, 1));
    }

    private void Enter(Animation state)
    {
        (_state, _triggered, _seconds) = (state, null, 0);
        state.Pose(0);
    }
}
