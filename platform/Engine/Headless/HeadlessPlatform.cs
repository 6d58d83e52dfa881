namespace Engine;

/// <summary>A machine with no window, no sound and no disk, where background work is done on the spot so that runs repeat.</summary>
public class HeadlessPlatform : IPlatform, ISpeakers
{
    public bool IsAndroid => Java is not null;
    public bool IsEditor { get; init; }
    public IJavaRuntime? Java { get; init; }
    public IPreferenceStorage Storage { get; init; } = new MemoryStorage();
    public ISpeakers Speakers => this;

    public virtual Task<T> InBackground<T>(Func<T> work) => Task.FromResult(work());

    public virtual bool TryOpenPage(Uri address) => false;

    public virtual void Play(AudioSource source, AudioClip clip) { }

    public virtual void Stop(AudioSource source) { }
}
