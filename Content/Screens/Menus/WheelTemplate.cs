/*
 * Builds the prize wheel and gives its parts to WheelManager. Prizes feeds both the sectors drawn
 * on the disc and the manager's gift list, so what is shown and what can be won come from the same
 * entries. Sectors and lamps are both placed with Spoke, but only the sectors belong to the disc
 * that turns.
 */
using static Content.Buttons;
using static Content.Pieces;
using static Scripts.WheelManager;

namespace Content;

/// <summary>The prize wheel. At rest, sector k is centred 45k + 22.5 degrees clockwise from the pointer.</summary>
public static class WheelTemplate
{
    private const float WheelY = 150;
    private const int Lamps = 16;
    private const float LampRadius = 424;

    /// <summary>
    /// A prize's id sets its angle on the disc, so ids have to run from 0 to 7 without gaps or
    /// repeats. The first prize is worth exactly one paid continue after a loss.
    /// </summary>
    public static IReadOnlyList<GiftEntries> Prizes { get; } =
    [
        new(0, GiftType.Coin, LosePanelManager.ContinueCost, Art.Icon("coins_chest")),
        new(1, GiftType.Hint, 1, Art.Icon("bulb")),
        new(2, GiftType.Coin, 50, Art.Icon("coin")),
        new(3, GiftType.Hammer, 1, Art.Icon("hammer")),
        new(4, GiftType.Coin, 200, Art.Icon("coins_bag")),
        new(5, GiftType.Hint, 2, Art.Icon("bulb")),
        new(6, GiftType.Coin, 100, Art.Icon("coins_few")),
        new(7, GiftType.Hammer, 2, Art.Icon("hammer")),
    ];

    internal static Widget Build()
    {
        // Prizes are children of the disc and turn with it; the stand, rim, lamps, hub and pointer
        // are its siblings and stay still.
        var disc = Picture(Art.File("Wheel/disc")).Named("Disc").Holding(Prizes.Select(Sector));
        // Made into an array because the same lamps go into the wheel and to the manager.
        Widget[] lamps = [.. Enumerable.Range(0, Lamps).Select(Lamp)];
        var wheel = new Widget("Wheel").At(0, WheelY).Holding(
        [
            Picture(Art.File("Wheel/stand")).At(0, -430),
            disc,
            Picture(Art.File("Wheel/rim")),
            .. lamps,
            Picture(Art.File("Wheel/hub")),
            Picture(Art.File("Wheel/pointer")).Named("WheelPointer").At(0, 446),
        ]);
        var spin = TextButton("SpinFree", "免费抽奖", "play", Tone.Green, (600, 188)).At(0, -590);
        var spinForAd = TextButton("SpinForAd", "看视频抽奖", "video", Tone.Gold, (520, 144)).At(0, -790);
        var header = MenuHeader(TitleRibbon("幸运转盘", Tone.Pink, width: 420, height: 150));

        return new Widget("WheelMenu").Holding([Backdrop(0x8558e8, 0x3a2a8f), wheel, spin, spinForAd, .. header]).With(new WheelManager
        {
            wheelPrefab = disc,
            spinButton = spin.Get<Button>(),
            spinX2Button = spinForAd.Get<Button>(),
            giftEntriesList = Prizes,
            lightOns = lamps,
            anim = ScreenEffects.CoinsFlyingTo(MenuWalletCoin),
        });
    }

    /// <summary>
    /// Prize 0 is turned 22.5 degrees and prize 2 is turned 112.5. The icon sits further out than
    /// the amount.
    /// </summary>
    private static Widget Sector(GiftEntries prize) => Spoke($"Sector{prize.id}", (prize.id + 0.5f) * SectorDegrees).Holding(
        Picture(prize.icon, 128, 128).At(0, 300),
        Text(SpinPopup.AmountText(prize), Lettering.Outlined(52, Palette.Ink), width: 150).At(0, 196));

    /// <summary>
    /// Sixteen lamps stand 22.5 degrees apart, starting at 11.25, so the pointer at the top falls
    /// between two of them. They begin unlit.
    /// </summary>
    private static Widget Lamp(int index) =>
        Spoke(nameof(Lamp), (index + 0.5f) * 360 / Lamps).Holding(Picture(Art.File("Wheel/lamp"), 110).At(0, LampRadius)).Inactive();

    /// <summary>
    /// A positive turn goes anticlockwise, hence the minus. Anything placed straight up inside a
    /// spoke swings round the wheel's centre with it.
    /// </summary>
    private static Widget Spoke(string name, float degreesClockwise) => new Widget(name).Turned(0, 0, -degreesClockwise);
}
