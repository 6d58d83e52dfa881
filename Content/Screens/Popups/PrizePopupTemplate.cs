/*
 * Lays a gift picture, a blank amount and two claim buttons on a PopupFrame card, then hands their
 * components to a SpinPopup attached to the popup's root.
 */
using static Content.Buttons;
using static Content.Pieces;

namespace Content;

/// <summary>What the wheel stopped on.</summary>
internal static class PrizePopupTemplate
{
    public static Widget Build()
    {
        var gift = Icon("coin", 300).At(0, 120).PoppingIn(delay: 0.15f);
        var amount = Text("", Lettering.Prize(116), width: 600).At(0, -112);
        var claim = TextButton("Claim", "领取", "check", Tone.Green, (360, 168)).At(-192, -306);
        var claimDouble = TextButton("ClaimDouble", "双倍", "video", Tone.Gold, (360, 168)).At(192, -306);

        // Showing returns the root and not the card, so the confetti is held beside the card and
        // does not scale in with it.
        return new PopupFrame("恭喜获得", Tone.Pink, height: 920)
            .Showing(Rays(540).At(0, 96), gift, amount, claim, claimDouble)
            .Holding(ScreenEffects.Confetti().At(0, 400))
            .With(new SpinPopup
            {
                claimButton = claim.Get<Button>(),
                claimX2Button = claimDouble.Get<Button>(),
                giftImage = gift.Get<Image>(),
                text = amount.Get<Label>(),
            });
    }
}
