namespace Engine;

/// <summary>The game cannot start. The message is one line, written for the player.</summary>
public sealed class StartUpException(string message) : Exception(message.ReplaceLineEndings(" "));
