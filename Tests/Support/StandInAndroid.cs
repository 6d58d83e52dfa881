namespace Tests;

/// <summary>The Java side of a phone: a vibrator, and the publisher's helper class, which answers in later frames.</summary>
public sealed class StandInAndroid : IJavaRuntime
{
    private const string Helper = "com.quillmarrow.sdk.ZemboSDKHelper";
    private const string Activity = nameof(Activity);
    private const string Vibrator = nameof(Vibrator);

    /// <summary>The calls that reached the helper, as "method(argument)".</summary>
    public List<string> Requests { get; } = [];

    public List<long> Pulses { get; } = [];

    /// <summary>Whether it answers the initialisation and the login by itself. Advertisements always wait for the test.</summary>
    public bool SignsIn { get; init; } = true;

    public bool HasHelper { get; init; } = true;
    public bool IsBroken { get; set; }

    public static void Send(string message) => World.Current.NativeMessages.Send("NativeReceiver", "ReceiveMessage", message);

    public static void Report(string name, string value = "") => Send($$"""{"name":"{{name}}","value":"{{value}}"}""");

    public object? FindClass(string name) => name == JavaClass.PlayerClassName || (name == Helper && HasHelper) ? name : null;

    public object? GetStaticField(object javaClass, string name) =>
        (javaClass, name) is (JavaClass.PlayerClassName, "currentActivity") ? Activity : throw new JavaException($"No field {name}.");

    public object? Call(object target, string method, object? argument)
    {
        if (IsBroken)
            throw new JavaException("The stand-in is broken.");
        switch (target, method, argument)
        {
            case (Activity, "getSystemService", "vibrator"):
                return Vibrator;
            case (Vibrator, "vibrate", long milliseconds):
                Pulses.Add(milliseconds);
                return null;
            case (Helper, "initSDK" or "sdkLogin", null) or (Helper, "playAD", string):
                Requests.Add($"{method}({argument})");
                if (SignsIn && method != "playAD")
                    Report(method == "sdkLogin" ? "loginSDK" : method);
                return "";
            default:
                throw new JavaException($"No method {method}({argument}) on {target}.");
        }
    }
}

public static class AdvertisementAnswers
{
    /// <summary>Ends the advertisement that is showing. A desktop has answered already, so there it only lets a frame pass.</summary>
    public static void EndAd(this TestGame game, string result = "true")
    {
        if (game.Platform.IsAndroid)
            StandInAndroid.Report("playAD", result);
        game.Frames(1);
    }
}
