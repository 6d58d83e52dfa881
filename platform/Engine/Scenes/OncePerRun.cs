namespace Engine;

/// <summary>A static value made on first use. It belongs to the run, not the process: tests start many runs in one.</summary>
public sealed class OncePerRun<T>(Func<T> make)
{
    private (World World, T Value)? _made;

    public T Value
    {
        get
        {
            if (_made?.World != World.Current)
                _made = (World.Current, make());
            return _made.Value.Value;
        }
    }
}
