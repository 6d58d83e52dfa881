/*
 * Puts a coin picture, a blank reward and a next button on a PopupFrame card, and gives them to a
 * WinPanelManager on the root.
 */
using static Content.Buttons;
using static Content.Pieces;

namespace Content;

internal static class WinPopupTemplate
{
    /// <summary>The coins are paid when the show ends, which is also when their sound plays.</summary>
    private const float ShowSeconds = 1.5f;

    public static Widget Build()
    {
        // Kept in a variable because WinPanelManager also needs its animator, which runs for the
        // full 1.5 seconds while the card still scales in over Motions.PopSeconds.
        var frame = new PopupFrame("闯关成功", Tone.Pink, height: 920, ShowSeconds);
        var reward = Text("", Lettering.Prize(116), width: 600).At(0, -112).PoppingIn(delay: 0.35f);
        var next = TextButton("Next", "继续", "play", Tone.Green, (520, 176)).At(0, -306);

        return frame
            .Showing(Rays(540).At(0, 96), Icon("coin_pile", 400).At(0, 110).PoppingIn(delay: 0.15f), reward, next)
            .Holding(CoinCounter(), ScreenEffects.Confetti().At(0, 400))
            .With(new WinPanelManager { coinRewardText = reward.Get<Label>(), animator = frame.Animator, button = next.Get<Button>() });
    }
}
