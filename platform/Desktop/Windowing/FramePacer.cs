using System.Diagnostics;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Holds a loop to a frame rate by sleeping, and measures the time between its frames.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameStart;
    private double _due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        // Counting from when the frame was due keeps the rate exact; but time lost to a hitch is not made up in a rush.
        double period = 1.0 / framesPerSecond, now = _clock.Elapsed.TotalSeconds;
        _due = Math.Max(_due + period, now - period);
        if (_due > now)
            SDL_DelayNS((ulong)((_due - now) * 1e9));

        double lastStart = _frameStart;
        _frameStart = _clock.Elapsed.TotalSeconds;
        return (float)(_frameStart - lastStart);
    }
}
