/*
 * Checks how player progress is stored, loaded and announced. Values are seeded into the storage
 * before launch or changed through `game.Saved`, and a relaunch proves that they were written and
 * not merely held in memory. The tests also fix the defaults, the treatment of unreadable skin
 * lists and the limits of the sums.
 */
namespace Tests;

public sealed class SavedGameTests
{
    [Fact]
    public void AFirstLaunchWritesNothingAndTheFirstChangeWritesAllEightKeys()
    {
        using var game = new TestGame();
        Assert.Empty(game.Storage.Values);

        // Going from 3 to 2 is enough to write the whole set, defaults included. The frame that
        // follows gives the write time to happen.
        game.Saved.ChangeRemoveCarAmount(-1);
        game.Frames(1);

        Assert.Equal(
            "CurrentLevel=1 CarIndex=0 CoinAmount=100 RemoveCarAmount=2 SuggestCarAMount=3 "
            + "SoundSetting=1 VibrationSetting=1 BoughtSkinsCar=[0]",
            string.Join(' ', game.Storage.Values.Select(pair => $"{pair.Key}={pair.Value}")));
    }

    [Fact]
    public void APurchaseIsSavedBeforeItIsAnnouncedHappensOnceAndSurvivesARelaunch()
    {
        using var game = new TestGame(new Setup().Saving("CoinAmount", 1000));
        List<string> events = [];
        // The handler reads the stored list at the moment of the announcement, so "[0,3]" in the
        // event proves that the skin was saved before the coins were announced.
        game.Saved.OnCoinChanged += (_, _) => events.Add("coins " + game.World.Preferences.GetString("BoughtSkinsCar"));
        game.Saved.OnBuyNewCar += (_, _) => events.Add("car");

        game.Saved.AddNewSkinCar(3, 500);
        // The remaining 500 coins would cover the price again, so an unchanged balance and only
        // two events show that an owned skin is not sold twice.
        game.Saved.AddNewSkinCar(3, 500);
        game.Relaunch();

        Assert.Equal(["coins [0,3]", "car"], events);
        Assert.Equal((3, 500, true), (game.Saved.CarIndex, game.Saved.CoinAmount, game.Saved.BoughtCar(3)));

        game.Saved.ResetData();
        game.Relaunch();
        Assert.Equal((0, 100, false), (game.Saved.CarIndex, game.Saved.CoinAmount, game.Saved.BoughtCar(3)));
    }

    /// <summary>
    /// Empty text silently gives the first skin, while an empty list is valid and stays empty. A
    /// null, a cut-off list or a fraction also falls back to the first skin, but logs an error. The
    /// coins of 7 must survive, so one bad value does not reset the others.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 0 }, false)]
    [InlineData("[]", new int[0], false)]
    [InlineData("[2, 0]", new[] { 2, 0 }, false)]
    [InlineData("null", new[] { 0 }, true)]
    [InlineData("[1,", new[] { 0 }, true)]
    [InlineData("[1.5]", new[] { 0 }, true)]
    public void OwnedSkinsLoadOrFallBackToTheFirst(string stored, int[] owned, bool isError)
    {
        using var game = new TestGame(new Setup().Saving("BoughtSkinsCar", stored).Saving("CoinAmount", 7));

        Assert.Equal(owned, game.Saved.BoughtSkinsCar);
        Assert.Equal(7, game.Saved.CoinAmount);
        if (isError)
            game.Log.TakeError("skins");
    }

    [Fact]
    public void AbsurdValuesAreTamedAndSumsStopAtTheIntegerLimits()
    {
        using var game = new TestGame(new Setup()
            .Saving("CurrentLevel", -5).Saving("SoundSetting", 2).Saving("CoinAmount", int.MaxValue - 1)
            .Saving("RemoveCarAmount", int.MaxValue).Saving("SuggestCarAMount", int.MinValue));
        var saved = game.Saved;

        saved.IncreaseCoin(50);
        saved.ChangeRemoveCarAmount(2);
        saved.ChangeSuggestCarAMount(-1);

        Assert.Equal((1, false), (saved.CurrentLevel, saved.SoundSetting));
        // A sum past the limit stays at it: int.MaxValue - 1 plus 50 would otherwise wrap to a
        // negative balance. A negative level loads as 1, but a negative stock is kept as it is.
        Assert.Equal((int.MaxValue, int.MaxValue, int.MinValue), (saved.CoinAmount, saved.RemoveCarAmount, saved.SuggestCarAMount));
    }
}
