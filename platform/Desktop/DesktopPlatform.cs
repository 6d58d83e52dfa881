using static SDL.SDL3;

namespace Desktop;

/// <summary>A desktop computer, as a world sees it. It needs an open <see cref="GameWindow"/> for as long as it lives.</summary>
public sealed class DesktopPlatform(IPreferenceStorage storage) : IPlatform, IDisposable
{
    private readonly SoundDevice _soundDevice = new();

    public bool IsAndroid => false;
    public bool IsEditor => false;
    public IJavaRuntime? Java => null;
    public ISpeakers Speakers => _soundDevice.Mixer;
    public IPreferenceStorage Storage => storage;

    public Task<T> InBackground<T>(Func<T> work) => Task.Run(work);

    public bool TryOpenPage(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Dispose() => _soundDevice.Dispose();
}
