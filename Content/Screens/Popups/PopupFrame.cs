using static Content.Pieces;

namespace Content;

/// <summary>What every popup shares: a dimmed screen that takes all clicks, and a titled card that scales in over it.</summary>
internal sealed class PopupFrame
{
    public const float CardWidth = 860;

    private const float DimOpacity = 0.78f;

    /// <param name="showSeconds">The length of the show animation, for a popup that waits on it; the card is in long before.</param>
    public PopupFrame(string title, Tone tone, float height, float showSeconds = Motions.PopSeconds)
    {
        var dim = Fill(Color.Hex(0x171c4a), Canvas.Width, Canvas.Height);
        dim.TakesClicks = true;
        Card = Picture(Shapes.Card(CardWidth, height)).Holding(TitleRibbon(title, tone).At(0, height / 2 - 20));
        Animator = new Animator(new Animation(showSeconds, t =>
        {
            float shown = Ease.Between(0, Motions.PopSeconds, t * showSeconds);
            dim.Opacity = DimOpacity * float.Lerp(0.2f, 1, Ease.Out(shown));
            Card.Scaled(float.Lerp(0.55f, 1, Ease.OutBack(shown))).Opacity = Ease.Between(0, 0.3f, shown);
        }));
        Root = new Widget("Popup").Holding(dim, Card).With(Animator);
    }

    public Widget Root { get; }
    public Widget Card { get; }
    public Animator Animator { get; }

    public static void Close() => GameManager.Instance.ClosePopup();

    /// <summary>Puts widgets on the card, and gives the whole popup.</summary>
    public Widget Showing(params IEnumerable<SceneObject> contents)
    {
        Card.Holding(contents);
        return Root;
    }
}
