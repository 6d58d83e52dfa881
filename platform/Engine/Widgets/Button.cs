namespace Engine;

/// <summary>Makes its widget clickable. Disabled, it still keeps clicks from what lies beneath.</summary>
public sealed class Button : WidgetComponent
{
    private const float PressedScale = 0.92f;
    private const float SpringBackSeconds = 0.16f;

    /// <summary>1 when pressed right in, 0 at rest. It outlasts the press, so even the quickest tap is seen.</summary>
    private float _depth;
    private bool _isHeld;

    public event Action? Clicked;

    /// <summary>The child that gives under the pointer; the clickable area itself stays put.</summary>
    public required Widget Face { private get; init; }

    /// <summary>Runs the listeners as a click would, whatever state the button is in.</summary>
    public void Invoke()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
        {
            try
            {
                listener();
            }
            catch (Exception error)
            {
                Log.Error(SceneObject, error);
            }
        }
    }

    internal void SetHeld(bool isHeld)
    {
        _isHeld = isHeld;
        if (isHeld)
            Sink(1);
    }

    protected override void OnAttach() => Widget.TakesClicks = true;

    protected override void OnUpdate()
    {
        if (!_isHeld && _depth > 0)
            Sink(MathF.Max(0, _depth - World.DeltaTime / SpringBackSeconds));
    }

    protected override void OnDisable()
    {
        _isHeld = false;
        Sink(0);
    }

    private void Sink(float depth)
    {
        _depth = depth;
        Face.Scaled(float.Lerp(1, PressedScale, Ease.InOut(depth)));
    }
}
