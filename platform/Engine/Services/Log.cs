using System.Text;

namespace Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The developer's log. Unless it is redirected, info goes to standard output and the rest to standard error.</summary>
public static class Log
{
    public static Action<LogLevel, string> Sink { get; set; } = WriteToConsole;

    public static void Info(string message) => Sink(LogLevel.Info, message);

    public static void Warning(string message) => Sink(LogLevel.Warning, message);

    public static void Error(string message) => Sink(LogLevel.Error, message);

    internal static void Error(SceneObject culprit, Exception error) => Error($"In '{culprit.Name}': {error}");

    private static void WriteToConsole(LogLevel level, string message)
    {
        string prefix = level switch
        {
            LogLevel.Info => "",
            LogLevel.Warning => "warning: ",
            _ => "error: ",
        };
        try
        {
            // Half the log is Chinese, so it is UTF-8 whatever the locale says.
            using var stream = level == LogLevel.Info ? Console.OpenStandardOutput() : Console.OpenStandardError();
            stream.Write(Encoding.UTF8.GetBytes(prefix + message + Environment.NewLine));
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The terminal is gone or the disk is full. There is nowhere to say so, and no line is worth the player's game.
        }
    }
}
