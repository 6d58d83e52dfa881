/*
 * Opens the settings popup in a `TestGame`, flips its switches or follows its links, and compares
 * the icons, saved settings, vibration pulses, opened pages and warnings. Relaunching in the
 * middle of a test separates what was stored from what was only displayed.
 */
namespace Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("Sound", "Vibration")]
    [InlineData("Vibration", "Sound")]
    public void EachSwitchShowsAndKeepsItsOwnState(string flipped, string other)
    {
        using var game = new TestGame();
        // The flipped switch is listed first, so both rows share one expected order. The widgets
        // are looked up on each call because a relaunch builds new ones.
        string[] Shown() => [.. TestGame.PicturesOf(game.Find(flipped)), .. TestGame.PicturesOf(game.Find(other))];

        game.Click("OpenSettings");
        game.Click(flipped);
        Assert.Equal(["Icons/switch_off", "Icons/switch_on"], Shown());

        game.Relaunch();
        game.Click("OpenSettings");
        Assert.Equal(["Icons/switch_off", "Icons/switch_on"], Shown());
        Assert.Equal((flipped != "Sound", flipped != "Vibration"), (game.Saved.SoundSetting, game.Saved.VibrationSetting));
    }

    [Fact]
    public void TheSwitchesAreSavedAndVibrationObeysItsOwnAtOnce()
    {
        using var game = new TestGame(Setup.OnAndroid);
        game.Click("OpenSettings");
        game.Click("Sound");
        Assert.Equal([50, 50], game.Android.Pulses);

        // Opening the popup and flipping the sound gave one pulse of 50 each. This click must add
        // none, so the new setting has to apply before the click's own pulse, and it must still
        // hold after the relaunch.
        game.Click("Vibration");
        game.Click("Close");
        game.Relaunch();
        game.Click("OpenSettings");

        Assert.Equal([50, 50], game.Android.Pulses);
        Assert.Equal(2, game.World.FindAll<Image>().Count(image => image.Sprite == Art.Icon("switch_off")));
    }

    /// <summary>
    /// An ending slash must not double in the page address. Without a browser the pages are still
    /// requested, but each click warns; with another scheme no page is requested and each click
    /// warns.
    /// </summary>
    [Theory]
    [InlineData("https://example.com", true, 2, 0)]
    [InlineData("https://example.com/", false, 2, 2)]
    [InlineData("http://example.com", true, 0, 2)]
    [InlineData("file:///bin", true, 0, 2)]
    public void ThePolicyPagesOpenOnlyOverHttps(string baseAddress, bool hasBrowser, int opened, int warnings)
    {
        using var game = new TestGame(new Setup { Tuning = new Tuning { PolicyBaseAddress = baseAddress } });
        game.Platform.HasBrowser = hasBrowser;
        string[] pages = ["https://example.com/yinsi/tavrish_yinsi.html", "https://example.com/yinsi/tavrish_yonghu.html"];

        game.Click("OpenSettings");
        game.Click("PrivacyPolicy");
        game.Click("UserAgreement");

        Assert.Equal(pages[..opened], game.Platform.Pages);
        Assert.Equal(warnings, game.Log.Warnings.Count);
    }
}
