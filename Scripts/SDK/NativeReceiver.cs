namespace Scripts;

/// <summary>The object that the native SDK sends its results to. It knows the object and the method by name.</summary>
public sealed class NativeReceiver : Component, INativeMessageTarget
{
    private static NativeReceiver? instance;

    public static NativeReceiver Instance
    {
        get
        {
            if (instance is { IsAlive: true })
                return instance;
            Log.Info("来创建 NativeReceiver");
            return instance = World.Add(new SceneObject("NativeReceiver") { SurvivesSceneLoads = true }).Add(new NativeReceiver());
        }
    }

    /// <summary>Nothing to do: reaching <see cref="Instance"/> to call this has already made the receiver.</summary>
    public void init() { }

    public void ReceiveMessage(string message)
    {
        Log.Info("从 Android 收到消息：" + message);
        SDKInterface.Instance.getPlatformResult(message);
    }

    Action<string>? INativeMessageTarget.FindMethod(string name) => name == "ReceiveMessage" ? ReceiveMessage : null;
}
