namespace Singleton;

/// <summary>The base of a manager that the scene holds once and everyone reaches through <see cref="Instance"/>.</summary>
public abstract class SingletonBehavior<T> : Component
    where T : SingletonBehavior<T>
{
    private static T? _instance;

    public bool dontDestroyOnLoad { private get; init; }

    /// <summary>The registered manager. The start-up order has every manager registered before its first use.</summary>
    public static T Instance => _instance!;

    protected override void OnCreate()
    {
        if (_instance is { IsAlive: true })
        {
            SceneObject.Destroy();
            return;
        }
        _instance = (T)this;
        if (dontDestroyOnLoad)
            SceneObject.SurvivesSceneLoads = true;
    }
}
