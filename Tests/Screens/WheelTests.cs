/*
 * Spins the prize wheel and checks that the prize shown is the prize paid, once, whatever happens
 * to the popup, the advertisement or the menu meanwhile. `Spin` works out the prize from where the
 * sectors stop, `After` computes the holdings it should lead to, and `Holdings` reads the real
 * ones for comparison. Nothing is paid until a claim, so holdings may be read before or after a
 * spin, but only before the claim. A spin lasts five seconds, which sets the waits used here.
 */
using static Scripts.WheelManager;

namespace Tests;

public sealed class WheelTests
{
    [Fact]
    public void ThePrizeUnderThePointerIsThePrizePaidOnAllEightSectors()
    {
        using var game = AtTheWheel(new Setup());
        HashSet<int> seen = [];

        // The loop ends once all eight sectors have come up, with 200 spins as a limit so that a
        // sector that is never hit fails the last assertion instead of hanging. Even spins claim
        // once and odd spins claim double, so both buttons are exercised along the way.
        for (int spins = 0; seen.Count < 8 && spins < 200; spins++)
        {
            var prize = Spin(game);
            var expected = After(Holdings(game), prize, times: 1 + spins % 2);
            Assert.Contains(game.Find("Spin").Tree(), part => part.Find<Image>()?.Sprite == prize.icon);
            Assert.Contains(prize.type == GiftType.Coin ? $"{prize.amount}" : $"X {prize.amount}", TestGame.TextsOf(game.Find("Spin")));

            game.Click(spins % 2 == 0 ? "Claim" : "ClaimDouble");

            Assert.Equal((expected, null), (Holdings(game), game.Popup));
            Assert.Equal(prize.type == GiftType.Coin, game.Shows("FlyingCoins"));
            seen.Add(prize.id);
        }

        Assert.Equal(8, seen.Count);
    }

    /// <summary>
    /// A watched advertisement pays double, but a plain claim made while it plays settles the prize
    /// at once and the late result adds nothing. A failed one with no claim pays nothing and leaves
    /// the popup open for another try.
    /// </summary>
    [Theory]
    [InlineData("true", false, 2)]
    [InlineData("true", true, 1)]
    [InlineData("false", true, 1)]
    [InlineData("false", false, 0)]
    public void APrizePopupPaysOnceWhateverHappensDuringItsAdvertisement(string result, bool claimsMeanwhile, int timesPaid)
    {
        using var game = AtTheWheel(Setup.OnAndroid);
        // Arguments are evaluated from left to right, so the holdings are read before the wheel
        // turns.
        var expected = After(Holdings(game), Spin(game), timesPaid);

        game.Click("ClaimDouble");
        if (claimsMeanwhile)
            game.Click("Claim");
        game.EndAd(result);

        Assert.Equal(expected, Holdings(game));
        Assert.Equal(timesPaid == 0 ? PopupName.Spin : null, game.Popup);
    }

    [Theory]
    [InlineData(false, "true", PopupName.Spin)]
    [InlineData(true, "true", PopupName.Spin)]
    [InlineData(true, "false", null)]
    public void AnAdvertisementSpinNeedsTheAdvertisementWatched(bool onAndroid, string result, PopupName? popup)
    {
        using var game = AtTheWheel(onAndroid ? Setup.OnAndroid : new Setup());

        game.Click("SpinForAd");
        game.EndAd(result);
        // Slightly longer than a full spin, so a missing popup means that the wheel never turned.
        game.Wait(5.1f);

        Assert.Equal(popup, game.Popup);
    }

    [Theory]
    [InlineData("SpinFree")]
    [InlineData("SpinForAd")]
    public void AClickInMidSpinDoesNotRestartTheWheel(string button)
    {
        using var game = AtTheWheel(new Setup());
        game.Click("SpinFree");
        game.Wait(3);

        game.Click(button);

        // Three of the five seconds have passed, so 2 remain. A restarted wheel would need 5.
        Assert.Equal(2, game.WaitUntil(() => game.Popup == PopupName.Spin), tolerance: 0.1f);
    }

    [Fact]
    public void AResultAfterTheWheelIsGonePaysWhatIsOwedAndTouchesNothingElse()
    {
        using var game = AtTheWheel(Setup.OnAndroid);
        var prize = Spin(game);
        // Other prizes are claimed until coins come up, because only coins would make the flying
        // coins appear, and their absence is checked below.
        for (; prize.type != GiftType.Coin; prize = Spin(game))
            game.Click("Claim");
        var expected = After(Holdings(game), prize, times: 2);

        game.Click("ClaimDouble");
        // The result arrives after the wheel menu has been left and another popup has opened. The
        // doubled prize is still owed and paid, but the new popup must stay open and no coins may
        // fly.
        GameManager.Instance.OpenAgeTips();
        GUIManager.Instance.OpenPopup(PopupName.Traffic);
        game.EndAd();
        Assert.Equal((expected, PopupName.Traffic), (Holdings(game), game.Popup));
        Assert.False(game.Shows("FlyingCoins"));

        GameManager.Instance.OpenSpinMenu();
        game.Frames(1);
        // Here nothing is owed yet: the advertisement only bought a spin. Six seconds would cover
        // a whole spin, so no popup means that none took place or that its result was dropped.
        game.Click("SpinForAd");
        GameManager.Instance.OpenAgeTips();
        game.EndAd();
        game.Wait(6);
        Assert.Null(game.Popup);
    }

    [Fact]
    public void AWheelWithoutLightsOrPrizesSpinsLogsAnErrorAndClosesItsPopup()
    {
        using var game = new TestGame();
        var spin = new Button { Face = new Widget("Face") };
        // Empty lists for prizes and lights cover the two places where the wheel could index into
        // nothing. The spin must still run to its end, log the error and leave no popup open.
        game.World.Add(new Widget("BareWheel").With(new WheelManager
        {
            wheelPrefab = new Widget("Disc"),
            spinButton = spin,
            spinX2Button = new Button { Face = new Widget("Face") },
            giftEntriesList = [],
            lightOns = [],
            anim = new Template("Nothing", () => new Widget("Nothing")),
        }));
        game.Frames(1);

        spin.Invoke();
        game.Wait(5.1f);

        game.Log.TakeError("no prize");
        Assert.Null(game.Popup);
    }

    private static TestGame AtTheWheel(Setup setup)
    {
        var game = new TestGame(setup);
        game.Click("OpenWheel");
        return game;
    }

    /// <summary>Spins, and gives the prize whose picture stops nearest to the pointer.</summary>
    private static GiftEntries Spin(TestGame game)
    {
        game.Click("SpinFree");
        Assert.Equal(5, game.WaitUntil(() => game.Popup == PopupName.Spin), tolerance: 0.05f);
        game.Wait(0.5f);
        var pointer = game.Find("WheelPointer").Position;
        // Judging by distance on screen keeps this independent of the prize the wheel chose
        // internally, so a mismatch between picture and payment shows up in the callers.
        return WheelTemplate.Prizes.MinBy(prize => Vector3.Distance(game.Find($"Sector{prize.id}").Children[0].Position, pointer))!;
    }

    private static (int Coins, int Hammers, int Hints) Holdings(TestGame game) =>
        (game.Saved.CoinAmount, game.Saved.RemoveCarAmount, game.Saved.SuggestCarAMount);

    private static (int Coins, int Hammers, int Hints) After((int Coins, int Hammers, int Hints) before, GiftEntries prize, int times)
    {
        // Only the holding that matches the prize's type grows: a prize of 2 hammers taken twice
        // adds 4 hammers, 0 coins and 0 hints.
        int Gain(GiftType type) => prize.type == type ? times * prize.amount : 0;
        return (before.Coins + Gain(GiftType.Coin), before.Hammers + Gain(GiftType.Hammer), before.Hints + Gain(GiftType.Hint));
    }
}
