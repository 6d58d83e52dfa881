/*
 * Runs its method at most once when the scheduler resumes it; destroying the owner ends it, but
 * deactivating the owner does not.
 */
namespace Engine;

/// <summary>A call that is waiting for its time.</summary>
public sealed class DelayedCall : TimedWork
{
    private Action? _method;

    internal DelayedCall(SceneObject owner, Action method)
        : base(owner) => _method = method;

    public bool IsPending => !IsOver;

    internal override bool IsOver => _method is null || Owner.IsDestroyed;

    public void Cancel() => _method = null;

    internal override void Resume(double now)
    {
        // Cleared before the call, so IsPending is already false inside the method.
        var method = _method;
        _method = null;
        method?.Invoke();
    }
}
