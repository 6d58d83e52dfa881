namespace Desktop;

/// <summary>A window that shows a world and feeds it the mouse.</summary>
public sealed class GameWindow : IDisposable
{
    private const int DefaultFrameRate = 60;
    private const int IconPixels = 128;

    /// <summary>They outlast the loop, because a closing terminal signals twice and the last save comes after the loop.</summary>
    private readonly ProcessSignals _signals = new();
    private readonly NativeWindow _native;
    private readonly Renderer _renderer;
    private long _framesDrawn;

    /// <param name="isHidden">For a window that only takes pictures.</param>
    /// <exception cref="StartUpException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, SvgSprite icon, Rasterizer rasterizer, bool isHidden = false)
    {
        _native = new NativeWindow(title, isHidden);
        _renderer = new Renderer(_native.Gl, rasterizer);
        NativeWindow.WaitForDisplayOnSwap(false);
        using var iconPixels = rasterizer.Draw(icon, IconPixels, IconPixels);
        _native.SetIcon(iconPixels);
    }

    /// <summary>The textures and meshes that the renderer holds.</summary>
    public int CachedResources => _renderer.CachedResources;

    /// <summary>Plays <paramref name="world"/> in real time until the window is closed or the process is asked to end.</summary>
    public void Run(World world)
    {
        // Waiting for the display prevents tearing, but a slow one would hold the game below its rate.
        NativeWindow.WaitForDisplayOnSwap(_native.RefreshRate > DefaultFrameRate - 1);

        var pacer = new FramePacer();
        float seconds = 0;
        while (Frame(world, seconds) && !_signals.AskToClose)
            seconds = pacer.WaitForNextFrame(world.WantedFrameRate > 0 ? world.WantedFrameRate : DefaultFrameRate);
    }

    /// <summary>One whole frame, with no waiting: events, the world's step, drawing. False once the player has asked to close.</summary>
    public bool Frame(World world, float seconds)
    {
        bool staysOpen = _native.PumpEvents(world.Pointer);
        world.Step(seconds);
        if (_native.IsMinimized)
            return staysOpen;

        // In the second frame, so that the player already has something to look at.
        if (++_framesDrawn == 2)
            _renderer.WarmUp(_native.Letterbox);
        _renderer.Draw(world, _native.Letterbox);
        _native.Swap();
        return staysOpen;
    }

    /// <summary>Clears and swaps, and nothing else: the least that a frame can cost on this machine.</summary>
    public void EmptyFrame()
    {
        _renderer.Clear();
        _native.Swap();
    }

    /// <summary>Saves the world as it stands as a PNG picture of the canvas, <paramref name="height"/> pixels high.</summary>
    public void SavePicture(World world, string path, int height = 960)
    {
        using var picture = _renderer.Photograph(world, Letterbox.Inside(height, height) with { Left = 0 });
        picture.SavePng(path);
    }

    public void Dispose()
    {
        _native.Dispose();
        _signals.Dispose();
    }
}
