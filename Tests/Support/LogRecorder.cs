namespace Tests;

/// <summary>Catches the log while it lives, and fails the test on any error that the test did not take.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly Action<LogLevel, string> _earlierSink = Log.Sink;

    public LogRecorder() => Log.Sink = (level, message) => (level switch
    {
        LogLevel.Info => Infos,
        LogLevel.Warning => Warnings,
        _ => Errors,
    }).Add(message);

    public List<string> Infos { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>Asserts that exactly one error was logged, and forgives it.</summary>
    public void TakeError(string containing)
    {
        Assert.Contains(containing, Assert.Single(Errors));
        Errors.Clear();
    }

    public void Dispose()
    {
        Log.Sink = _earlierSink;
        Assert.True(Errors.Count == 0, "Unexpected errors:\n" + string.Join('\n', Errors.Take(5)));
    }
}
