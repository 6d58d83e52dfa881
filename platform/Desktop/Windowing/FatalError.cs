using SDL;
using static SDL.SDL3;

namespace Desktop;

public static class FatalError
{
    /// <summary>Logs why the game ends. On Windows it has no console, so the player is told in a message box as well.</summary>
    public static unsafe void Report(string title, string message)
    {
        Log.Error(message);
        if (OperatingSystem.IsWindows())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, window: null);
    }
}
