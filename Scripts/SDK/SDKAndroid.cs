/*
 * Passes requests to static methods of a Java class and takes the answers later, as JSON text
 * handed to getPlatformResult. Every request goes through TryCall, which turns a Java exception
 * into false. Initialisation and login form a chain: the answer to initSDK starts the login. An
 * advertisement's answer goes to the one callback that playAD stored.
 */
namespace Scripts;

/// <summary>Sends requests to the publisher's Java helper class, and acts on the results that come back.</summary>
public sealed class SDKAndroid : SDKDefault
{
    public const string HelperClassName = "com.quillmarrow.sdk.ZemboSDKHelper";

    /// <summary>
    /// Constructing this class throws when the helper cannot be bound, so CanBind has to be asked
    /// first, as SDKInterface.Create does.
    /// </summary>
    private readonly JavaClass DrovaskSdkClass =
        JavaClass.Bind(HelperClassName) ?? throw new InvalidOperationException($"{HelperClassName} cannot be bound here.");

    /// <summary>Results do not say which request they answer, so only the latest request's callback is kept.</summary>
    private AdResultCallback? tmpCallback;

    public static bool CanBind => JavaClass.Bind(HelperClassName) is not null;

    public override void initSDK()
    {
        Log.Info("initSDK ====");
        TryCall("initSDK", null);
    }

    public override void loginSDK()
    {
        Log.Info("loginSDK ====");
        TryCall("sdkLogin", null);
    }

    public override void playAD(ADType adType, AdResultCallback? callBack)
    {
        // Stored before the call, because the failure path below answers from this same slot.
        tmpCallback = callBack;
        Log.Info("playAD ====" + adType);
        // After a failed call the request is answered with "false" at once, so the requester is
        // not left waiting.
        if (!TryCall("playAD", Enum.GetName(adType) ?? ""))
            AnswerPendingRequest(AdResult.Failed);
    }

    public override void getPlatformResult(string data)
    {
        Log.Info("getPlatformResult ====" + data);
        // A malformed message gives null and ends here. A name that is itself null gets through,
        // but matches no case below.
        if (Parse(data) is not var (name, value))
            return;

        Log.Info("resultName ====" + name);
        Log.Info("val ====" + value);
        switch (name)
        {
            case "initSDK":
                bInit = true;
                loginSDK();
                break;
            case "loginSDK":
                bLogin = true;
                break;
            case "playAD":
                AnswerPendingRequest(value);
                break;
        }
    }

    private static (string? Name, string? Value)? Parse(string result)
    {
        // An explicit null is accepted, but a missing member or a number is not:
        // {"name":"playAD","value":1} throws, and the catch below drops the message.
        static string? Text(Dictionary<string, object?> members, string member) =>
            members.TryGetValue(member, out object? value) && value is string or null
                ? (string?)value
                : throw new FormatException($"Its \"{member}\" is missing or is not text.");

        try
        {
            var members = Json.ReadObject(result);
            return (Text(members, "name"), Text(members, "value"));
        }
        catch (FormatException error)
        {
            Log.Error($"A malformed native result was dropped: {error.Message}");
            return null;
        }
    }

    /// <summary>The slot is emptied first, so that a request made from inside the callback keeps its own.</summary>
    private void AnswerPendingRequest(string? result)
    {
        var callback = tmpCallback;
        tmpCallback = null;
        // Null when no request is pending, so a second answer to the same request does nothing.
        callback?.Invoke(result);
    }

    /// <summary>
    /// True means only that the call did not throw; how the request ended arrives separately,
    /// through getPlatformResult.
    /// </summary>
    private bool TryCall(string methodName, string? tParams)
    {
        try
        {
            callNativeMethod(methodName, tParams);
            return true;
        }
        catch (JavaException error)
        {
            Log.Error($"The native call {methodName} failed: {error.Message}");
            return false;
        }
    }

    private string? callNativeMethod(string methodName, string? tParams) => DrovaskSdkClass.CallStatic(methodName, tParams);
}
