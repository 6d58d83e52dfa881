/*
 * Checks the skin shop: prices, ownership, level locks and the item layout. Most tests enter
 * through `InShop` and read the state of the items from `ButtonsOf`, which lists the visible
 * buttons in item order, so "Equipped Buy" means the first item is in use, the second is for sale
 * and the third offers no button. The last test builds a single item in an editor world instead.
 */
namespace Tests;

public sealed class ShopTests
{
    [Theory]
    [InlineData(99, "Equipped Buy", 99)]
    [InlineData(100, "Select Equipped", 0)]
    public void BuyingTakesTheFullPriceOrDoesNothing(int coins, string buttons, int coinsLeft)
    {
        using var game = InShop(new Setup().Saving("CurrentLevel", 3).Saving("CoinAmount", coins));

        game.Click("Buy");

        Assert.Equal((buttons, coinsLeft), (ButtonsOf(game), game.Saved.CoinAmount));
        // No coins left marks the row where the purchase went through. The badge stays hidden in
        // both rows, since 99 is too little and a purchase empties the wallet.
        Assert.Equal(coinsLeft == 0, game.Shows("Purchase"));
        Assert.False(game.Shows("NewSkinBadge"));
        game.Wait(0.6f);
        Assert.False(game.Shows("Purchase"));
    }

    [Fact]
    public void SelectingIsFreeAndALevelLockComesBeforeOwnership()
    {
        using var game = InShop(new Setup().Saving("CurrentLevel", 3).Saving("BoughtSkinsCar", "[0,1,2]"));

        game.Click("Select");

        Assert.Equal(("Select Equipped", 1, 100), (ButtonsOf(game), game.Saved.CarIndex, game.Saved.CoinAmount));
        Assert.Contains("Unlocks at level 9", game.Texts);
        var pictures = game.World.FindAll<Image>().Select(image => image.Sprite).OfType<ModelSprite>();
        // All three skins are owned, yet the third needs level 9 and the player is at 3, so it
        // shows its shadow and has no button. Ownership alone does not unlock it.
        Assert.Equal(SkinCatalogue.Entries.carEntries.Select((entry, skin) => skin < 2 ? entry.skin : entry.shadow), pictures);
        var places = game.Find("Items").Children.Select(item => item.Position.AsVector2()).Distinct().ToList();
        Assert.Equal(Enum.GetValues<CarSkin>().Length, places.Count);
        Assert.All(places, place => Assert.InRange(place.Y, -700, 700));

        game.Relaunch();
        Assert.Equal(1, game.Saved.CarIndex);
    }

    [Fact]
    public void ANewPlayerSeesEveryPriceAndEachCanBeMetByWinningAlone()
    {
        using var game = InShop(new Setup());
        var skins = SkinCatalogue.Entries.carEntries;
        // Adds the starting coins to the rewards of the levels before the given one, each paying
        // half its cars rounded up, so 3 cars give 2. Each price is checked alone against this
        // sum; earlier purchases are not deducted.
        int CoinsOnReaching(Level level) =>
            game.Saved.CoinAmount + LevelLibrary.Layouts.Where(won => won.Level < (int)level).Sum(won => (won.Cars.Count + 1) / 2);

        Assert.All(skins, skin =>
        {
            // Items are indexed by the skin's number, so the shop must list them in the order of
            // the enum.
            Assert.Contains($"{skin.cost}", TestGame.TextsOf(game.Find("Items").Children[(int)skin.carSkin]));
            Assert.InRange(skin.cost, 0, CoinsOnReaching(skin.requiredLevel));
        });
        Assert.InRange(skins.Sum(skin => skin.cost), 0, 200 * skins.Count);
    }

    [Fact]
    public void InTheEditorAnItemLooksAsItsEditedStatusSays()
    {
        using var world = new World(new HeadlessPlatform { IsEditor = true }, scenes: [], seed: 0);
        var item = Preloader.Screens(new Tuning()).Single(screen => screen.Name == "ShopItem");
        // The status is set before the item is added, so the item already has it when it enters
        // the world. With no scenes loaded, its button is the only one.
        item.Get<SkinCarSingleManager>().skinStatus = SkinStatus.Selectable;

        world.Add(item);

        Assert.Equal("Select", Assert.Single(world.FindAll<Button>()).Widget.Name);
    }

    private static TestGame InShop(Setup setup)
    {
        var game = new TestGame(setup);
        game.Click("OpenShop");
        return game;
    }

    private static string ButtonsOf(TestGame game) =>
        string.Join(' ', game.Find("Items").Tree().Where(part => part.IsActive && part.Find<Button>() is not null));
}
