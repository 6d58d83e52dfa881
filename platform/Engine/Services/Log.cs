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
        var (writer, prefix) = level switch
        {
            LogLevel.Info => (Utf8Console.Output, ""),
            LogLevel.Warning => (Utf8Console.Errors, "warning: "),
            _ => (Utf8Console.Errors, "error: "),
        };
        writer.WriteLine(prefix + message);
    }

    /// <summary>Half the log is Chinese, so it is UTF-8 whatever the locale says.</summary>
    private static class Utf8Console
    {
        static Utf8Console()
        {
            Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
            (Output, Errors) = (Console.Out, Console.Error);
        }

        public static TextWriter Output { get; }
        public static TextWriter Errors { get; }
    }
}
