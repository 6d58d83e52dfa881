/*
 * Picks a command by the shape of its arguments and turns what happens into an exit code. Success
 * is judged by the log alone: while a command runs, Log.Sink is replaced by one that notes errors,
 * so a command reports failure by calling Log.Error and returns nothing. The earlier sink is put
 * back however the command ends.
 */
using Desktop;

namespace Editor;

/// <summary>Runs one of the editor's commands. It has failed if anything, the game under proof included, logged an error.</summary>
public static class CommandLine
{
    private const string Usage = """
        usage: dotnet run -c Release --project Editor -- COMMAND
          build                turn the sources into the levels that the game loads
          check                prove every level fair, and the built levels current
          view N [--png FILE]  show level N with the tiles' gizmos
          park N               park level N's cars afresh, by its 'aim' line
        """;

    /// <returns>The process's exit code.</returns>
    public static int Run(string[] arguments, Workspace workspace, TextWriter output, TextWriter errors)
    {
        bool hasFailed = false;
        var earlierSink = Log.Sink;
        Log.Sink = (level, message) =>
        {
            hasFailed |= level == LogLevel.Error;
            if (level != LogLevel.Info)
                errors.WriteLine(message);
        };

        try
        {
            Dispatch(arguments, workspace, output);
        }
        catch (Exception error) when (error is SourceException or IOException or UnauthorizedAccessException or StartUpException)
        {
            // Goes through the log so that the sink above sets hasFailed. Exceptions of other
            // types pass through to the caller.
            Log.Error(error.Message);
        }
        finally
        {
            Log.Sink = earlierSink;
        }
        return hasFailed ? 1 : 0;
    }

    private static void Dispatch(string[] arguments, Workspace workspace, TextWriter output)
    {
        // Null when the second argument is missing or not a whole number; the 'int level' patterns
        // below then do not match, so 'view x' ends at the usage text.
        int? number = int.TryParse(arguments.ElementAtOrDefault(1), out int parsed) ? parsed : null;
        switch (arguments, number)
        {
            case (["build"], _): BuildCommand.Run(workspace, output); break;
            case (["check"], _): CheckCommand.Run(workspace, output); break;
            case (["view", _], int level): ViewCommand.Run(workspace, level, pictureFile: null); break;
            // Must stand before the next case, which would accept a blank file name.
            case (["view", _, "--png", var file], _) when string.IsNullOrWhiteSpace(file): Log.Error("--png needs a file name"); break;
            case (["view", _, "--png", var file], int level): ViewCommand.Run(workspace, level, file); break;
            case (["park", _], int level): ParkCommand.Run(workspace, level, output); break;
            default: Log.Error(Usage); break;
        }
    }
}
