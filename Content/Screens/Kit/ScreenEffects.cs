/*
 * Builds short-lived canvas effects whose pieces are posed afresh from the animation's progress t,
 * so nothing accumulates between frames. Purchase and CoinsFlyingTo are templates that pass their
 * pieces and a pose to Brief, which adds the animator and the VFXEffect script. Confetti returns a
 * widget directly and runs on its own three-second clock.
 */
using static Content.Pieces;

namespace Content;

/// <summary>The celebrations on the canvas.</summary>
internal static class ScreenEffects
{
    /// <summary>Stars and sparkles burst from a skin that was just bought.</summary>
    public static readonly Template Purchase = new(nameof(Purchase), () =>
    {
        // Keep this even: stars and sparkles alternate by index, and an odd count would put two
        // stars side by side where the ring closes.
        const int Count = 14;
        var flash = Picture(Art.File("Effects/glow"), 620);
        Widget[] sparks = [.. Enumerable.Range(0, Count).Select(i => i % 2 == 0 ? Icon("star", 92) : Icon("sparkle", 70))];
        return Brief([flash, .. sparks], t =>
        {
            flash.Scaled(0.5f + Ease.Out(t)).Opacity = 1 - t;
            for (int i = 0; i < Count; i++)
            {
                sparks[i].AnchoredPosition = Direction((float)i / Count) * (i % 2 == 0 ? 300 : 220) * Ease.Out(t);
                // Opacity stays full until t = 0.65, then falls to nothing at the end.
                sparks[i].Turned(0, 0, 140 * t).Opacity = 1 - Ease.Between(0.65f, 1, t);
            }
        });
    });

    /// <summary>Coins fly from the middle of the screen into a wallet.</summary>
    public static Template CoinsFlyingTo(Vector2 wallet) => new("FlyingCoins", () =>
    {
        const int Count = 10;
        const float Stagger = 0.035f;
        Widget[] coins = [.. Enumerable.Range(0, Count).Select(_ => Icon("coin", 104))];
        return Brief(coins, t =>
        {
            for (int i = 0; i < Count; i++)
            {
                // Coins leave and land one after another, each in flight for the same time: coin 0
                // from t = 0 to 0.685, coin 9 from 0.315 to 1. (Count - 1) * Stagger must stay
                // below 1.
                float flown = Ease.Between(i * Stagger, 1 - (Count - 1 - i) * Stagger, t);
                var scattered = Direction((float)i / Count) * 240 * Ease.Out(flown);
                // The starting point itself spreads outwards as the coin flies, so the path bulges
                // from the centre before bending to the wallet.
                coins[i].AnchoredPosition = Vector2.Lerp(scattered, wallet, Ease.In(flown));
            }
        });
    });

    /// <summary>Scraps of paper thrown up from where this stands; they flutter down and fade.</summary>
    public static Widget Confetti()
    {
        const int Count = 54;
        const float Seconds = 3, FallSpeed = 330;

        // The fixed seed repeats the same throw each time.
        var random = new Random(Count);
        // ToArray is essential: a lazy query would run again for the animation and move new
        // widgets, not the ones held.
        var scraps = Enumerable.Range(0, Count).Select(i => (
            Widget: Fill(Palette.Paints[i % Palette.Paints.Count], 16, 32),
            Throw: new Vector2(random.Next(-540, 540), random.Next(260, 760)),
            Spin: random.Next(-420, 420))).ToArray();

        var confetti = new Widget(nameof(Confetti)).Holding(scraps.Select(scrap => scrap.Widget));
        return confetti.With(new Animator(new Animation(Seconds, t =>
        {
            // The throw slows exponentially, with about 92% of its reach covered after half a
            // second, while the fall below keeps a steady speed.
            float seconds = t * Seconds, thrown = 1 - MathF.Exp(-5 * seconds);
            confetti.Opacity = Ease.Between(0, 0.03f, t) - Ease.Between(0.75f, 1, t);
            foreach (var (scrap, reach, spin) in scraps)
            {
                // Spin also sets the sway's pace, so fast turners flutter faster.
                var flutter = new Vector2(24 * MathF.Sin(seconds * spin / 80), -FallSpeed * seconds);
                scrap.Turned(0, 0, spin * (1 + seconds)).AnchoredPosition = reach * thrown + flutter;
            }
        })));
    }

    /// <summary>
    /// Zero turns points up and a quarter turn points right, so pieces run clockwise.
    /// </summary>
    private static Vector2 Direction(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));

    private static Widget Brief(Widget[] pieces, Action<float> pose) =>
        new Widget("Effect").Holding(pieces).With(new Animator(new Animation(VFXEffect.LifeSeconds, pose)), new VFXEffect());
}
