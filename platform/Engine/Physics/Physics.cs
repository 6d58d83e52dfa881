namespace Engine;

/// <summary>Where a cast entered a collider.</summary>
public readonly record struct CastHit(SceneObject SceneObject, Vector3 Point);

/// <summary>Answers casts, and tells objects when they begin to touch.</summary>
public sealed class Physics
{
    /// <summary>The longest time that anything moves between two looks for touches.</summary>
    public const float StepSeconds = 1f / 120;

    private readonly List<BoxCollider> _colliders = [];
    private readonly List<BoxCollider> _bodies = [];
    private readonly List<BoxCollider> _triggers = [];
    private List<Touch> _touches = new(capacity: 16);
    private List<Touch> _earlierTouches = new(capacity: 16);

    /// <summary>The first collider entered on the way from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public CastHit? LineCast(Vector3 start, Vector3 end, LayerSet layers) =>
        start == end ? null : RayCast(start, Vector3.Normalize(end - start), Vector3.Distance(start, end), layers);

    /// <summary>The first collider entered along a unit <paramref name="direction"/>; never one that holds the origin.</summary>
    public CastHit? RayCast(Vector3 origin, Vector3 direction, float distance, LayerSet layers, bool hitsTriggers = true)
    {
        CastHit? nearest = null;
        foreach (var collider in _colliders)
        {
            if (!collider.IsAlive || !layers.Contains(collider.SceneObject.Layer) || (collider.IsTrigger && !hitsTriggers))
                continue;
            if (collider.Box.EntryDistance(origin, direction) is { } entry && entry <= distance)
                (nearest, distance) = (new CastHit(collider.SceneObject, origin + direction * entry), entry);
        }
        return nearest;
    }

    internal void Register(BoxCollider collider)
    {
        _colliders.Add(collider);
        if (collider.IsTrigger)
            _triggers.Add(collider);
        else if (collider.Body is not null)
            _bodies.Add(collider);
    }

    internal void Unregister(BoxCollider collider)
    {
        _colliders.Remove(collider);
        (collider.IsTrigger ? _triggers : _bodies).Remove(collider);
    }

    /// <summary>Collects every pair before any handler runs, so that what one side does cannot keep the other from hearing.</summary>
    internal void ReportNewTouches()
    {
        (_touches, _earlierTouches) = (_earlierTouches, _touches);
        _touches.Clear();
        CollectTouches();
        foreach (var touch in _touches)
        {
            var (first, second) = touch;
            bool hasBegun = !_earlierTouches.Contains(touch) && !_earlierTouches.Contains(new Touch(second, first));
            if (!hasBegun || !first.IsAlive || !second.IsAlive)
                continue;
            var callback = first.IsTrigger ? Callback.TriggerTouch : Callback.Contact;
            first.SceneObject.Send(callback, second.SceneObject);
            second.SceneObject.Send(callback, first.SceneObject);
        }
    }

    private void CollectTouches()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            if (_bodies[i].Body!.IsKinematic)
                continue;
            for (int j = 0; j < _bodies.Count; j++)
            {
                // Two bodies that are both not kinematic meet once, in the turn of the earlier.
                if (j > i || _bodies[j].Body!.IsKinematic)
                    CollectIfTouching(_bodies[i], _bodies[j]);
            }
        }
        foreach (var trigger in _triggers)
        {
            foreach (var body in _bodies)
                CollectIfTouching(trigger, body);
        }
    }

    private void CollectIfTouching(BoxCollider first, BoxCollider second)
    {
        if (first.Box.Overlaps(second.Box))
            _touches.Add(new Touch(first, second));
    }

    private readonly record struct Touch(BoxCollider First, BoxCollider Second);
}
