namespace Tests;

public sealed class SdkBridgeTests
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so this list starts
    /// empty every time.
    /// </summary>
    private readonly List<string?> _results = [];

    private static Setup OneLevel => Setup.OnAndroid with { Levels = [Boards.LoneCar with { Level = 1 }] };
    private static SDKInterface Sdk => SDKInterface.Instance;

    [Fact]
    public void OnADesktopARewardIsGrantedAtOnce()
    {
        using var game = new TestGame();

        Sdk.playAD(ADType.Reward, _results.Add);

        Assert.IsType<SDKDefault>(Sdk);
        Assert.Equal(["true"], _results);
    }

    [Theory]
    [InlineData(true, new[] { "playAD(CloseBanner)", "initSDK()", "sdkLogin()" })]
    [InlineData(false, new[] { "playAD(CloseBanner)" })]
    public void OnAndroidALaunchClosesTheBannerThenSignsInIfTheSdkIsUsed(bool usesSdk, string[] requests)
    {
        using var game = new TestGame(OneLevel with { Tuning = new Tuning { UsesSdk = usesSdk } });

        Assert.Equal(requests, game.Android.Requests);
        game.StartLevel();
    }

    [Fact]
    public void PlayWaitsForInitialisationAndLoginAndAsksAgainForWhatIsMissing()
    {
        using var game = new TestGame(OneLevel with { Android = new StandInAndroid { SignsIn = false } });
        game.Android.Requests.Clear();

        game.Click("Play");
        StandInAndroid.Report("initSDK");
        game.Click("Play");
        game.Wait(1);
        // The first click repeats the initialisation, its answer leads to a login request, and the
        // second click repeats only the login, as that is all that is still missing.
        Assert.Equal(["initSDK()", "sdkLogin()", "sdkLogin()"], game.Android.Requests);
        Assert.Equal(MenuName.MainMenu, game.Menu);
        Assert.Empty(game.Android.Pulses);

        StandInAndroid.Report("loginSDK");
        game.StartLevel();
        Assert.Equal([50], game.Android.Pulses);
    }

    [Fact]
    public void OnAndroidWithoutTheHelperPlayStaysShutAndTheLogSaysWhy()
    {
        using var game = new TestGame(OneLevel with { Android = new StandInAndroid { HasHelper = false } });

        game.Click("Play");
        game.Wait(1);

        game.Log.TakeError("ZemboSDKHelper is missing");
        Assert.Equal(MenuName.MainMenu, game.Menu);
    }

    [Fact]
    public void OnlyTheLatestRequestHearsTheResultAndOneMadeInsideACallbackKeepsItsOwn()
    {
        using var game = new TestGame(Setup.OnAndroid);
        Sdk.playAD(ADType.Reward, _ => _results.Add("replaced"));
        // The first request's callback is dropped here. This one makes a new request while it
        // handles "a", so the bridge must release the old callback before calling it, or the new
        // one would be lost. The new one then hears "b", giving "ab", and "c" finds no listener.
        Sdk.playAD(ADType.Reward, result => Sdk.playAD((ADType)6, second => _results.Add(result + second)));

        game.EndAd("a");
        game.EndAd("b");
        game.EndAd("c");

        Assert.Equal(["ab"], _results);
        Assert.Equal("playAD()", game.Android.Requests[^1]);

        Sdk.playAD(ADType.Reward, _results.Add);
        // A request without a callback also displaces the waiting one, so the result below reaches
        // nobody.
        Sdk.playAD(ADType.Banner, null);
        game.EndAd();
        Assert.Equal(["ab"], _results);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"name":"playAD"}""")]
    [InlineData("""{"name":"playAD","value":true}""")]
    [InlineData("""{"name":7,"value":"true"}""")]
    public void AMalformedResultIsDroppedAndTheCallbackStaysPending(string message)
    {
        using var game = new TestGame(Setup.OnAndroid);
        Sdk.playAD(ADType.Reward, _results.Add);

        StandInAndroid.Send(message);
        // The name is case-sensitive, so this message leaves the callback waiting. The next one is
        // accepted: an explicit null value is passed on and the extra field ignored, although a
        // missing value is malformed.
        StandInAndroid.Report("PlayAD", "wrong name");
        StandInAndroid.Send("""{"name":"playAD","value":null,"extra":1}""");
        game.Frames(1);

        game.Log.TakeError("malformed");
        Assert.Equal([null], _results);
    }

    [Fact]
    public void AFailedNativeCallIsLoggedAndAWaitingCallbackHearsAFailure()
    {
        using var game = new TestGame(Setup.OnAndroid);
        Vibration.Vibrate(1);
        game.Android.IsBroken = true;

        Sdk.playAD(ADType.Reward, _results.Add);
        game.Log.TakeError("playAD");
        Vibration.Vibrate(1);
        game.Log.TakeError("vibrator");

        game.EndAd();
        // The failed call has already answered the callback with "false", so the later result adds
        // no second entry.
        Assert.Equal(["false"], _results);
    }
}
