/*
 * Each click on the button starts a coroutine that puts the pressed sprite on the image, waits
 * PressedSeconds without blocking the game, and puts the normal sprite back.
 */
namespace Scripts;

/// <summary>Shows a button's pressed look for a moment after each click.</summary>
public sealed class PlayButtonAnimation : Component
{
    private const float PressedSeconds = 0.1f;

    public required Sprite normal { private get; init; }
    public required Sprite pressed { private get; init; }
    public required Image image { private get; init; }
    public required Button button { private get; init; }

    protected override void OnStart() => button.Clicked += () => Run(OnClickButton());

    private IEnumerator<Wait> OnClickButton()
    {
        image.Sprite = pressed;
        yield return Wait.Seconds(PressedSeconds);
        image.Sprite = normal;
    }
}
