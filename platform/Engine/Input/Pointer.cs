namespace Engine;

/// <summary>
/// The mouse or finger, in canvas units. Events are queued and handled in order in the next frame, so no click is too
/// quick to count. The topmost widget takes a press; only what no widget takes reaches the colliders of the 3D world.
/// </summary>
public sealed class Pointer
{
    /// <summary>How far a press on a scrolled list may wander before it is a drag and no longer a click.</summary>
    private const float DragThreshold = 16;

    private readonly World _world;
    private readonly Queue<(Kind Kind, Vector2 Position, float Notches)> _events = new(capacity: 64);
    private readonly DoubleClickGuard _doubleClicks = new();
    private Button? _heldButton;
    private ScrollView? _heldList;
    private Vector2 _anchor;
    private bool _isDragging;

    internal Pointer(World world) => _world = world;

    private enum Kind { Press, Move, Release, Roll }

    public void Press(Vector2 position) => _events.Enqueue((Kind.Press, position, 0));

    public void Move(Vector2 position) => _events.Enqueue((Kind.Move, position, 0));

    public void Release(Vector2 position) => _events.Enqueue((Kind.Release, position, 0));

    public void Click(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    /// <summary>The mouse wheel; positive is away from the player.</summary>
    public void Roll(Vector2 position, float notches) => _events.Enqueue((Kind.Roll, position, notches));

    /// <summary>Something else is under the pointer now, so a double click that began before this ends with its first click.</summary>
    public void NoteScreenChange() => _doubleClicks.NoteScreenChange();

    /// <summary>The topmost widget that takes clicks at a canvas point.</summary>
    public Widget? WidgetAt(Vector2 position) => TopmostAmong(_world.Roots, position);

    internal void HandleEvents()
    {
        while (_events.TryDequeue(out var next))
        {
            switch (next.Kind)
            {
                case Kind.Press: OnPress(next.Position); break;
                case Kind.Move: OnMove(next.Position); break;
                case Kind.Release: OnRelease(next.Position); break;
                case Kind.Roll: Usable<ScrollView>(WidgetAt(next.Position))?.Roll(next.Notches); break;
            }

            // Whatever this event opened must be listening before the next one arrives.
            _world.Components.RunStarts();
        }
    }

    private static Widget? TopmostAmong(IReadOnlyList<SceneObject> siblings, Vector2 position)
    {
        for (int i = siblings.Count - 1; i >= 0; i--)
        {
            if (siblings[i] is not Widget { IsActive: true } widget)
                continue;
            if (TopmostAmong(widget.Children, position) is { } descendant)
                return descendant;
            if (widget.TakesClicks && widget.Contains(position))
                return widget;
        }
        return null;
    }

    /// <summary>The nearest control on a widget or its ancestors, unless it is disabled or a canvas group blocks it.</summary>
    private static T? Usable<T>(Widget? widget)
        where T : Component
    {
        T? control = null;
        for (SceneObject? holder = widget; holder is not null; holder = holder.Parent)
        {
            if (holder.Find<CanvasGroup>() is { Interactable: false })
                return null;
            control ??= holder.Find<T>();
        }
        return control is { Enabled: true } ? control : null;
    }

    private void OnPress(Vector2 position)
    {
        LetGo();
        if (!_doubleClicks.Admits(position, _world.Scheduler.Now))
            return;
        if (WidgetAt(position) is not { } widget)
        {
            TapWorld(position);
            return;
        }
        (_heldButton, _heldList, _anchor) = (Usable<Button>(widget), Usable<ScrollView>(widget), position);
        _heldButton?.SetHeld(true);
        _heldList?.SetHeld(true);
    }

    private void OnMove(Vector2 position)
    {
        if (_heldList is null || (!_isDragging && Vector2.Distance(position, _anchor) < DragThreshold))
            return;
        _isDragging = true;
        _heldButton?.SetHeld(false);
        _heldButton = null;
        _heldList.Drag(position.Y - _anchor.Y);
        _anchor = position;
    }

    private void OnRelease(Vector2 position)
    {
        OnMove(position);
        var button = _heldButton;
        LetGo();
        if (button is not null && button == Usable<Button>(WidgetAt(position)))
            button.Invoke();
    }

    private void LetGo()
    {
        _heldButton?.SetHeld(false);
        _heldList?.SetHeld(false);
        (_heldButton, _heldList, _isDragging) = (null, null, false);
    }

    private void TapWorld(Vector2 position)
    {
        bool isOnCanvas = Vector2.LessThanOrEqualAll(Vector2.Abs(position), Canvas.Size / 2);
        if (!isOnCanvas || _world.Camera?.Viewpoint is not { } view)
            return;
        _world.Physics.RayCast(view.Position, view.RayThrough(position), Viewpoint.FarDistance, LayerSet.All, hitsTriggers: false)
            ?.SceneObject.Send(Callback.Tap);
    }
}
