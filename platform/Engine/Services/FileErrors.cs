namespace Engine;

public static class FileErrors
{
    /// <summary>Whether this is how .NET reports a failed read or write. A file that may grow no further is "out of range".</summary>
    public static bool IsFileError(this Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;
}
