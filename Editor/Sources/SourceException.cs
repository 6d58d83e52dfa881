namespace Editor;

/// <summary>A mistake in a level's source, in the form that text editors can jump to.</summary>
public sealed class SourceException(string file, int line, string reason) : Exception($"{file}:{line}: {reason}");
