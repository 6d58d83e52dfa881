namespace Engine;

/// <summary>
/// One run of a game: its objects, its clock and the order of a frame. The host owns the real clock and calls
/// <see cref="Step"/>, so the same world runs in a window, in a test and in the editor.
/// </summary>
public sealed class World : IDisposable
{
    /// <summary>After a hitch the game slows down for a frame; it does not leap.</summary>
    public const float LongestFrameSeconds = 0.1f;

    private static World? _current;

    private readonly List<SceneObject> _roots = [];
    private readonly List<SceneObject> _destroyed = [];
    private readonly List<SplineFollower> _followers = [];

    /// <summary>Starts a run in the first of <paramref name="scenes"/>, or with an empty stage if there is none.</summary>
    /// <exception cref="InvalidOperationException">The last world has not been disposed.</exception>
    public World(IPlatform platform, IReadOnlyList<Scene> scenes, int seed)
    {
        // Objects find their world through Current, so with two alive each would act on the other's.
        if (_current is not null)
            throw new InvalidOperationException("A world is running already. Dispose it before starting another.");

        Platform = platform;
        Random = new RandomSource(seed);
        Preferences = new Preferences(platform.Storage);
        Pointer = new Pointer(this);
        Scenes = new SceneLoader(this, scenes);
        var roots = scenes.Count > 0 ? scenes[0].Build() : [];
        _current = this;
        AddTogether(roots);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public IPlatform Platform { get; }
    public RandomSource Random { get; }
    public Preferences Preferences { get; }
    public Pointer Pointer { get; }
    public SceneLoader Scenes { get; }
    public Physics Physics { get; } = new();
    public NativeMessages NativeMessages { get; } = new();
    public Camera? Camera { get; internal set; }

    /// <summary>The objects without a parent, oldest first. Widgets among them are drawn in this order.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>The frames a second that the host should aim for; 0 leaves it to the host.</summary>
    public int WantedFrameRate { get; set; }

    public float DeltaTime { get; private set; }

    internal Scheduler Scheduler { get; } = new();
    internal ComponentList Components { get; } = new();

    /// <summary>Runs one frame. Afterwards the world is ready to be drawn.</summary>
    /// <exception cref="StartUpException">The scene that was to open could not be built.</exception>
    public void Step(float seconds)
    {
        DeltaTime = Math.Clamp(seconds, 0, LongestFrameSeconds);
        Scheduler.BeginFrame(DeltaTime);
        Scenes.SwitchIfReady();
        NativeMessages.Deliver(this);
        Components.RunStarts();
        Pointer.HandleEvents();
        Move();
        Components.RunUpdates();
        Scheduler.RunDue();
        Components.RunStarts();
        RemoveDestroyed();
        Preferences.EndFrame(DeltaTime);
    }

    /// <summary>Puts a finished tree into the scene, as a root.</summary>
    public T Add<T>(T root)
        where T : SceneObject
    {
        AddTogether([root]);
        return root;
    }

    /// <summary>Every <typeparamref name="T"/> on an active object, enabled or not, parents first.</summary>
    public List<T> FindAll<T>()
        where T : Component
    {
        List<T> found = [];
        foreach (var root in _roots)
            root.CollectFromActive(found);
        return found;
    }

    /// <summary>Ends the run: everything is disabled, then what that changed is saved.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        while (_roots.Count > 0)
            _roots[^1].DestroyNow();
        _current = null;
        Preferences.SaveChanges();
    }

    /// <summary>Adds several trees so that all their creation steps run before any of them is enabled.</summary>
    internal void AddTogether(IReadOnlyList<SceneObject> roots)
    {
        _roots.AddRange(roots);
        foreach (var root in roots)
            root.EnterScene();
        foreach (var root in roots)
            root.RunCreations();
        foreach (var root in roots)
            root.RunEnablesAndDisables();
    }

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void RemoveAtEndOfFrame(SceneObject target) => _destroyed.Add(target);

    internal void Register(SplineFollower follower) => _followers.Add(follower);

    internal void Unregister(SplineFollower follower) => _followers.Remove(follower);

    /// <summary>Moves in short steps, so that no frame is slow enough to carry one box through another.</summary>
    private void Move()
    {
        const float RoundingSlack = 0.01f;
        int steps = Math.Max(1, (int)MathF.Ceiling(DeltaTime / Physics.StepSeconds - RoundingSlack));
        for (int step = 0; step < steps; step++)
        {
            foreach (var follower in _followers)
                follower.Advance(DeltaTime / steps);
            Physics.ReportNewTouches();
            Components.RunStarts();
        }
    }

    private void RemoveDestroyed()
    {
        // By index, because a disable step may destroy more objects.
        for (int i = 0; i < _destroyed.Count; i++)
            _destroyed[i].DestroyNow();
        _destroyed.Clear();
        Components.DropDisabled();
    }
}
