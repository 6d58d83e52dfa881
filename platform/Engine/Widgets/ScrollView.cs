namespace Engine;

/// <summary>Moves its content up and down by drag and by mouse wheel, with momentum, between two stops.</summary>
public sealed class ScrollView : WidgetComponent
{
    private const float UnitsPerNotch = 260;

    /// <summary>How quickly a glide dies away, per second. A glide covers its first speed divided by this.</summary>
    private const float Friction = 6;

    private const float RestingSpeed = 4;

    /// <summary>How much one frame of a drag counts towards the speed that it is let go with.</summary>
    private const float DragSmoothing = 0.5f;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isHeld;

    public required Widget Content { private get; init; }
    public required float MinY { private get; init; }
    public required float MaxY { private get; init; }

    internal void SetHeld(bool isHeld)
    {
        _isHeld = isHeld;
        if (isHeld)
            _speed = 0;
    }

    internal void Drag(float distance)
    {
        _draggedThisFrame += distance;
        MoveBy(distance);
    }

    /// <summary>Rolling the wheel away from the player brings what is above into view.</summary>
    internal void Roll(float notches) => _speed -= notches * UnitsPerNotch * Friction;

    protected override void OnAttach() => Widget.TakesClicks = true;

    protected override void OnUpdate()
    {
        float seconds = World.DeltaTime;
        if (_isHeld && seconds > 0)
        {
            _speed = float.Lerp(_speed, _draggedThisFrame / seconds, DragSmoothing);
        }
        else
        {
            float slower = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-Friction * seconds);
            float distance = (_speed - slower) / Friction;
            _speed = slower;
            MoveBy(distance);
        }
        _draggedThisFrame = 0;
    }

    private void MoveBy(float distance)
    {
        var position = Content.AnchoredPosition;
        float wanted = position.Y + distance;
        float y = Math.Clamp(wanted, MinY, MaxY);
        if (y != wanted)
            _speed = 0;
        if (y != position.Y)
            Content.AnchoredPosition = position with { Y = y };
    }
}
