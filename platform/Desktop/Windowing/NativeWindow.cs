using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The system's window, with its OpenGL context and its event queue.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const int Multisamples = 4;

    /// <summary>On a screen too low for the window, the share of its height that leaves room for a title bar.</summary>
    private const float ShareOfLowScreen = 0.92f;

    private static readonly Vector2 PreferredSize = new(540, 960);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    public NativeWindow(string title, bool isHidden)
    {
        // Otherwise the click that brings the window forward is lost.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Looking for Wayland where there can be none makes its library print an error.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!StartVideo())
            throw new StartUpException($"There is no display to open a window on, or a library for it is missing ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        // macOS gives a core context only to those who ask for a forward-compatible one.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // Jagged edges are better than no game.
        _window = Create(title, isHidden, Multisamples);
        if (_window is null)
            _window = Create(title, isHidden, multisamples: 0);
        if (_window is not null)
            _context = SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartUpException($"The game needs OpenGL 3.3, which is not available here ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public bool IsMinimized => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Of the display that the window is on; 0 if that is unknown.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode && mode is not null ? mode->refresh_rate : 0;

    public Letterbox Letterbox => Letterbox.Inside(SizeInPixels.Width, SizeInPixels.Height);

    private (int Width, int Height) SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    public static void WaitForDisplayOnSwap(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    public void SetIcon(Bitmap icon)
    {
        var pixels = icon.WithStraightAlpha();
        fixed (byte* first = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)first, icon.Width * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Hands every waiting mouse event to <paramref name="pointer"/>. False once the player has asked to close.</summary>
    public bool PumpEvents(Pointer pointer)
    {
        bool staysOpen = true;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    staysOpen = false;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    pointer.Press(ToCanvas(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    pointer.Release(ToCanvas(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    pointer.Move(ToCanvas(next.motion.x, next.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    pointer.Roll(ToCanvas(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                    break;
            }
        }
        return staysOpen;
    }

    public void Swap() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>On failure, SDL's last error says why.</summary>
    private static bool StartVideo()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return false;
        if (SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy"))
            return true;

        // SDL has quietly settled for a driver that shows nothing. Asked for the real ones by name, it gives its reason.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static SDL_Window* Create(string title, bool isHidden, int multisamples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, Math.Sign(multisamples));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, multisamples);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var size = OpeningSize();
        return SDL_CreateWindow(title, (int)size.X, (int)size.Y, isHidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
    }

    private static Vector2 OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var size = PreferredSize * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            return size;
        float fit = MathF.Min(usable.w / size.X, usable.h / size.Y);
        return fit >= 1 ? size : size * fit * ShareOfLowScreen;
    }

    /// <summary>Events count in the window's points from the top; the letterbox counts in pixels from the bottom.</summary>
    private Vector2 ToCanvas(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(_window);
        return Letterbox.ToCanvas(new Vector2(x * density, SizeInPixels.Height - y * density));
    }
}
