/*
 * Show builds the complete widget, fade included, before adding it as a new root. The Toast
 * component carries the duration and schedules the widget's destruction when it is created. Pill
 * sprites are shared between calls.
 */
namespace Engine;

/// <summary>A short message on a black pill at the bottom centre, above everything else. A new one replaces the last.</summary>
public sealed class Toast : WidgetComponent
{
    public const float DefaultSeconds = 2;

    private const float PillHeight = 104;
    private const float CenterY = -Canvas.Height / 2 + 150;
    private const float FadeSeconds = 0.12f;

    private static readonly TextStyle Style = new(48, Color.White);
    private static readonly Dictionary<int, Sprite> PillsByLength = [];

    private readonly float _seconds;

    private Toast(float seconds) => _seconds = seconds;

    public static void Show(string text, float seconds = DefaultSeconds)
    {
        foreach (var earlier in World.FindAll<Toast>())
            earlier.SceneObject.Destroy();

        // No character is wider than the text is high, so its length is measure enough.
        float width = MathF.Min(text.Length * Style.Size + PillHeight, Canvas.Width);
        // Width depends only on length, so equal lengths can share a sprite: 5 characters give 5 *
        // 48 + 104 = 344, and from 21 on the canvas width caps it.
        if (!PillsByLength.TryGetValue(text.Length, out var pill))
            PillsByLength[text.Length] = pill = Pill(width);

        var widget = new Widget(nameof(Toast), width, PillHeight).At(0, CenterY);
        // The smaller of t and 1 - t, in seconds, measures the distance to the nearer end, so one
        // ramp fades both in and out.
        var fade = new Animation(seconds, t => widget.Opacity = Ease.Between(0, FadeSeconds, MathF.Min(t, 1 - t) * seconds));
        widget.With(new Image { Sprite = pill }, new Label { Text = text, Style = Style }, new Animator(fade), new Toast(seconds));
        World.Add(widget);
    }

    protected override void OnCreate() => After(_seconds, SceneObject.Destroy);

    /// <summary>
    /// Invariant formatting keeps a decimal comma out of the SVG. The radius, 50, is half the inset
    /// height of 100, which makes the ends round.
    /// </summary>
    private static SvgSprite Pill(float width) => new(
        nameof(Toast),
        FormattableString.Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {PillHeight}">
          <rect x="2" y="2" width="{width - 4}" height="{PillHeight - 4}" rx="{PillHeight / 2 - 2}"
                fill-opacity=".88" stroke="#fff" stroke-opacity=".4" stroke-width="3"/>
        </svg>
        """));
}
