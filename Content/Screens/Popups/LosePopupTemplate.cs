/*
 * Builds both lose popups through one Build method, which differs by picture, words, height and
 * the isAccident flag. The LosePanelManager is made first, since the buttons call its methods, and
 * the same instance is attached to the popup at the end. It holds the continue row and two
 * alternative bottom rows.
 */
using static Content.Buttons;
using static Content.Pieces;

namespace Content;

/// <summary>The two lose popups. Neither has a close button: a lost level is paid for, skipped, tried again or left.</summary>
internal static class LosePopupTemplate
{
    public static Widget Accident() =>
        Build(isAccident: true, "撞到行人了", "Pictures/lose_accident", "等行人走过斑马线再出发吧。", height: 1000);

    /// <summary>
    /// The number of extra moves comes from the manager's constant, so the sentence keeps up with
    /// it.
    /// </summary>
    public static Widget OutOfMoves() =>
        Build(isAccident: false, "步数用完了", "Pictures/lose_moves", $"再加 {LosePanelManager.ContinueMoves} 步，继续挑战？", height: 1200)
            .Holding(CoinCounter());

    private static Widget Build(bool isAccident, string title, string picture, string message, float height)
    {
        // Everything is measured from the top or bottom edge, so both heights keep the same
        // margins: the bottom row is at -330 in a popup 1000 high and at -430 in one 1200 high.
        float top = height / 2, bottomRowY = -top + 170;
        // The last two rows are put in the same place, so only one of them can sensibly be
        // visible.
        Widget continues = new("Continues"), afterMoves = new("WaysOn"), afterAccident = new("WaysOnAfterAccident");
        var panel = new LosePanelManager
        {
            justContinue = continues,
            frameButton1 = afterMoves,
            frameButton2 = afterAccident,
            isAccident = isAccident,
        };

        string price = $"{LosePanelManager.ContinueCost}";
        continues.At(0, bottomRowY + 216).Holding(
            TextButton("ContinueForCoins", price, "coin", Tone.Gold, (360, 156), panel.addMovesByCoin).At(-192, 0),
            TextButton("ContinueForAd", "继续", "video", Tone.Green, (360, 156), panel.addMovesByAd).At(192, 0));
        afterMoves.At(0, bottomRowY).Holding(WaysOn(panel, Tone.Blue));
        afterAccident.At(0, bottomRowY).Holding(WaysOn(panel, Tone.Green));

        return new PopupFrame(title, Tone.Red, height)
            .Showing(
                Picture(Art.File(picture), 700).At(0, top - 360),
                Text(message, Lettering.Body(44), width: 780).At(0, top - 646),
                continues,
                afterMoves,
                afterAccident)
            .With(panel);
    }

    /// <summary>
    /// Makes new buttons on each call, as each row needs its own set; the rows differ only in the
    /// colour of the retry button.
    /// </summary>
    private static Widget[] WaysOn(LosePanelManager panel, Tone tryAgain) =>
    [
        CaptionedButton("Home", "home", "主页", Tone.Blue, 160, () => GameManager.Instance.OpenMainMenu()).At(-292, 0),
        TextButton("TryAgain", "重试", "retry", tryAgain, (376, 169), () => GameManager.Instance.OnClickedPlayButton()),
        CaptionedButton("SkipForAds", "skip", "跳过", Tone.Purple, 160, panel.skip).At(292, 0),
    ];
}
