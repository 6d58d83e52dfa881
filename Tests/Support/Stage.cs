namespace Tests;

/// <summary>An empty world for tests of the engine itself.</summary>
public sealed class Stage : IDisposable
{
    public LogRecorder Log { get; } = new();
    public World World { get; } = new(new HeadlessPlatform(), [], seed: 1);

    /// <summary>What the <see cref="Spy"/> components heard, in order.</summary>
    public List<string> Heard { get; } = [];

    public SceneObject Spied(string name, Action<Spy>? onCreate = null) => new SceneObject(name).With(new Spy(Heard, onCreate));

    public void Frames(int count, float seconds = 1f / 60)
    {
        for (int i = 0; i < count; i++)
            World.Step(seconds);
    }

    /// <summary>Asserts what was heard since the last call.</summary>
    public void Expect(params string[] steps)
    {
        Assert.Equal(steps, Heard);
        Heard.Clear();
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Dispose();
    }
}

/// <summary>Writes down each step that the engine gives it, except updates.</summary>
public sealed class Spy(List<string> heard, Action<Spy>? onCreate) : Component
{
    public Action? Updating { get; set; }

    public DelayedCall Later(float seconds, Action method) => After(seconds, method);

    protected override void OnCreate()
    {
        Note("create");
        onCreate?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Updating?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnContact(SceneObject other) => Note("hits " + other.Name);

    protected override void OnTriggerTouch(SceneObject other) => Note("enters " + other.Name);

    private void Note(string step) => heard.Add($"{SceneObject.Name} {step}");
}
