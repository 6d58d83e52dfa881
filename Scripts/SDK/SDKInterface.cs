namespace Scripts;

/// <summary>The game's way to the publisher's SDK. Its own behaviour is that of a platform without one: every reward is granted.</summary>
public abstract class SDKInterface
{
    private static readonly OncePerRun<SDKInterface> _instance = new(Create);

    public delegate void ShareHandler();

    public static SDKInterface Instance => _instance.Value;

    public ShareHandler? onShare { get; set; }

    /// <summary>The native side has reported its initialisation.</summary>
    public bool bInit { get; set; }

    /// <summary>The native side has reported the player's login.</summary>
    public bool bLogin { get; set; }

    public virtual void Evaluate() => Log.Info("Not supported");

    public virtual void Share() => Log.Info("Not supported");

    public virtual void initSDK() => Log.Info("sdk initSDK");

    public virtual void loginSDK() => Log.Info("sdk login");

    public virtual void playAD(ADType adType, AdResultCallback? callBack) => callBack?.Invoke(AdResult.Watched);

    public virtual void submitRoleData(string data) => Log.Info("sdk submitRoleData");

    public virtual void getPlatformResult(string data) => Log.Info("sdk getPlatformResult");

    private static SDKInterface Create()
    {
        if (SDKAndroid.CanBind)
            return new SDKAndroid();
        if (World.Current.Platform.IsAndroid)
            Log.Error($"{SDKAndroid.HelperClassName} is missing, so nobody can log in. While the SDK is in use, Play will do nothing.");
        return new SDKDefault();
    }
}
