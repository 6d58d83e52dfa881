namespace Tests;

public sealed class OutcomeTests
{
    public static TheoryData<bool> BothBridges => [false, true];

    [Theory]
    [InlineData("animation")]
    [InlineData("next")]
    [InlineData("replaced")]
    [InlineData("rebuilt")]
    [InlineData("closed")]
    public void AWinPaysOnceHoweverItsPopupEnds(string ending)
    {
        using var game = TestGame.Playing(Boards.Of(Boards.Up(0, 0), Boards.Up(16, 0), Boards.Up(32, 0)));
        for (int car = 0; car < 3; car++)
            game.Tap(car);
        game.WaitUntil(() => game.Popup == PopupName.Win);
        Assert.Contains("+2", game.Texts);
        // Three cars earn (3 + 1) / 2 = 2 coins. The popup already announces them while the
        // balance is still 100, so each ending below has to trigger the payment itself.
        Assert.Equal(100, game.Saved.CoinAmount);

        switch (ending)
        {
            case "animation": game.Wait(1.6f); break;
            // The second click lands while the first may still be closing the popup, and must not
            // pay again.
            case "next": game.Click("Next"); game.Click("Next"); break;
            case "replaced": GameManager.Instance.OpenSetting(); break;
            case "rebuilt": GameManager.Instance.PlayOnLevel(9); break;
            case "closed": game.Relaunch(); break;
        }
        game.Frames(1);
        Assert.Equal(102, game.Saved.CoinAmount);

        // Waiting past the popup's own animation and relaunching shows that no second payment
        // arrives late and that both the coins and the next level were stored.
        game.Wait(2);
        game.Relaunch();
        Assert.Equal((102, 9), (game.Saved.CoinAmount, game.Saved.CurrentLevel));
    }

    [Theory]
    [InlineData(PopupName.Win, "Next")]
    [InlineData(PopupName.Spin, "Claim ClaimDouble")]
    [InlineData(PopupName.Lose1, "Home SkipForAds TryAgain")]
    [InlineData(PopupName.Lose2, "ContinueForAd ContinueForCoins Home SkipForAds TryAgain")]
    [InlineData(PopupName.Remove, "Close")]
    [InlineData(PopupName.Settings, "Close PrivacyPolicy Sound UserAgreement Vibration")]
    public void APopupOffersItsOwnWaysOutAndNoOthers(PopupName popup, string ways)
    {
        using var game = new TestGame();
        // The popup is opened over the wheel menu so that the wheel's own buttons would show up in
        // the result if the popup let clicks through.
        game.Click("OpenWheel");

        GUIManager.Instance.OpenPopup(popup);
        game.Wait(0.5f);

        // A button counts as reachable when it is enabled and a hit test at its centre finds that
        // same widget, so a covered button drops out. Names are sorted, which is why the expected
        // strings are alphabetical.
        var reachable = game.World.FindAll<Button>().Where(button => button.Enabled).Select(button => button.Widget)
            .Where(widget => game.World.Pointer.WidgetAt(widget.Position.AsVector2()) == widget);
        Assert.Equal(ways, string.Join(' ', reachable.Select(widget => widget.Name).Order()));
    }

    /// <summary>
    /// The price is inclusive: exactly 2000 coins buys five moves and leaves 0, while 1999 changes
    /// nothing, keeps the popup and shows a message for about a second.
    /// </summary>
    [Theory]
    [InlineData(2000, 0, 5, null)]
    [InlineData(1999, 1999, 0, PopupName.Lose2)]
    public void ContinuingCostsTwoThousandCoins(int coins, int coinsLeft, int moves, PopupName? popup)
    {
        using var game = TestGame.OutOfMoves(coins);

        game.Click("ContinueForCoins");

        Assert.Equal((coinsLeft, popup), (game.Saved.CoinAmount, game.Popup));
        Assert.Contains($"剩余移动次数: {moves}", game.Texts);
        Assert.Equal(popup is not null, game.Texts.Contains("金币不足"));
        game.Wait(1.1f);
        Assert.DoesNotContain("金币不足", game.Texts);
    }

    [Theory]
    [MemberData(nameof(BothBridges))]
    public void AWatchedAdvertisementBuysFiveMoves(bool onAndroid)
    {
        using var game = TestGame.OutOfMoves(coins: 0, onAndroid ? new StandInAndroid() : null);

        game.Click("ContinueForAd");
        game.Wait(3);
        game.EndAd();
        game.Tap(Boards.Ahead);

        // Five moves are granted and the tap spends one, leaving 4.
        Assert.Equal((4, null), (game.Gameplay.MovesAmount, game.Popup));
    }

    /// <summary>
    /// Only the exact text "true" counts as watched, so "True" fails. In the last row the first
    /// advertisement succeeds and the second fails, which gives the longer toast and still no skip.
    /// </summary>
    [Theory]
    [InlineData("ContinueForAd", new[] { "True" }, "播放广告失败")]
    [InlineData("SkipForAds", new[] { "false" }, "播放广告失败")]
    [InlineData("SkipForAds", new[] { "true", "" }, "播放广告失败，无法跳过关卡")]
    public void AFailedAdvertisementShowsAToastAndChangesNothing(string button, string[] results, string toast)
    {
        using var game = TestGame.OutOfMoves(coins: 0, new StandInAndroid());

        game.Click(button);
        foreach (string result in results)
            game.EndAd(result);

        // One reward request is expected per delivered result, after the interstitial. Comparing
        // only the tail ignores whatever was requested earlier in the run.
        string[] requests = ["playAD(Interstitial)", .. results.Select(_ => "playAD(Reward)")];
        Assert.Equal(requests, game.Android.Requests.TakeLast(requests.Length));
        Assert.Contains(toast, game.Texts);
        Assert.Equal((PopupName.Lose2, 0, 8), (game.Popup, game.Gameplay.MovesAmount, game.Saved.CurrentLevel));
    }

    [Theory]
    [MemberData(nameof(BothBridges))]
    public void SkippingFromALosePopupTakesTwoAdvertisements(bool onAndroid)
    {
        using var game = TestGame.OutOfMoves(coins: 0, onAndroid ? new StandInAndroid() : null);

        game.Click("SkipForAds");
        game.EndAd();
        // On the desktop both rewards are granted inside the click, so level 9 is already saved.
        // On Android the first result only leads to the second request, and level 8 stays until
        // that one is answered.
        Assert.Equal(onAndroid ? 8 : 9, game.Saved.CurrentLevel);
        game.EndAd();

        Assert.Equal((MenuName.MainMenu, 9), (game.Menu, game.Saved.CurrentLevel));
    }

    [Theory]
    [MemberData(nameof(BothBridges))]
    public void TheSkipButtonComesAfterTwentyFiveSeconds(bool onAndroid)
    {
        using var game = TestGame.Playing(Boards.Queue, onAndroid ? Setup.OnAndroid : null);
        // The two waits bracket the limit: still hidden at 24.5 seconds, clickable at 25.5. This
        // skip needs a single advertisement, unlike the one in the lose popups.
        game.Wait(24.5f);
        Assert.False(game.Shows("Skip"));
        game.Wait(1);

        game.Click("Skip");
        game.EndAd();

        Assert.Equal((MenuName.MainMenu, 9), (game.Menu, game.Saved.CurrentLevel));
    }

    [Fact]
    public void TryingAgainRebuildsTheLevelAndHomeLeavesIt()
    {
        using var game = TestGame.OutOfMoves(coins: 0);

        game.StartLevel("TryAgain");
        Assert.Equal((1, null), (game.Gameplay.MovesAmount, game.Popup));
        // The rebuilt level has one move, and this tap uses it before the level is left. Leaving
        // does not advance the saved level.
        game.Tap(Boards.Behind);
        game.Click("Home");

        Assert.Equal((MenuName.MainMenu, null, 8), (game.Menu, game.Popup, game.Saved.CurrentLevel));
    }

    [Theory]
    [InlineData(false, PopupName.Win)]
    [InlineData(true, PopupName.Lose1)]
    public void AContinueThatComesAfterTheLevelWasDecidedDoesNothing(bool hitsPedestrian, PopupName outcome)
    {
        var board = Boards.LoneCar with { Moves = 1, Pedestrians = hitsPedestrian ? [Boards.Pedestrian(32)] : [] };
        using var game = TestGame.Playing(board, Setup.OnAndroid.Saving("CoinAmount", 2000));
        game.Wait(0.4f);
        game.Tap(0);
        // The panel is fetched before the outcome is known and called directly later, so its
        // continue methods run although the level is already decided.
        var lost = game.World.FindAll<LosePanelManager>().Single();
        game.WaitUntil(() => game.Gameplay.IsDecided);

        // Asked for directly, because the next popup's own banner request would otherwise displace this one.
        lost.addMovesByAd();
        game.EndAd();
        lost.addMovesByCoin();

        Assert.NotNull(game.Popup);
        // 2000 coins would cover the price, so an unchanged balance shows that the refusal comes
        // from the decided level and not from a lack of money.
        Assert.Equal((0, 2000), (game.Gameplay.MovesAmount, game.Saved.CoinAmount));
        game.WaitUntil(() => game.Popup == outcome);
    }
}
