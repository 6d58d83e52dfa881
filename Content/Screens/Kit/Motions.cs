namespace Content;

/// <summary>Small movements that any widget can be given.</summary>
internal static class Motions
{
    public const float PopSeconds = 0.32f;

    /// <summary>Grows by <paramref name="amount"/> and shrinks back, for ever.</summary>
    public static Widget Throbbing(this Widget widget, float amount, float seconds) =>
        widget.With(new Animator(new Animation(seconds, t => widget.Scaled(1 + amount * Ease.Pulse(t)), Loops: true)));

    /// <summary>Springs up from nothing each time it is shown.</summary>
    public static Widget PoppingIn(this Widget widget, float delay = 0)
    {
        float seconds = delay + PopSeconds;
        return widget.With(new Animator(new Animation(seconds, t => widget.Scaled(Ease.OutBack(Ease.Between(delay / seconds, 1, t))))));
    }
}
