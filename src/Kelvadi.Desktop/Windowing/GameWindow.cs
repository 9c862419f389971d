/*
 * Opens the one native window through SDL, gives it an OpenGL 3.3 core context, and wraps the
 * calls that act on either. The constructor works in a fixed order: video driver, context
 * attributes, window, context, and last the settings that need a current context. Most properties
 * ask SDL each time instead of keeping a copy, so they follow changes made by the system. Dispose
 * undoes the constructor in reverse.
 */
using SDL;
using static SDL.SDL3;

namespace Kelvadi.Desktop.Windowing;

public enum WindowMode
{
    Windowed,
    Fullscreen,
    /// <summary>
    /// The window and its context still exist, so drawing works, but nothing appears on the screen.
    /// </summary>
    Hidden,
}

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Kelvadi";
    /// <summary>
    /// The density that a display scale of 1 stands for; a scale of 1.5 gives 144.
    /// </summary>
    private const float UsualDotsPerInch = 96f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3 on it.</exception>
    public GameWindow(WindowSize size, WindowMode mode)
    {
        // Left to itself, SDL falls back on drivers that show nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "wayland,x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"Kelvadi needs a display, and could not open one ({SDL_GetError()}).");

        // SDL reads these attributes while it creates the window and the context, so setting them
        // any later would have no effect.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        _window = SDL_CreateWindow(Title, size.Width, size.Height, FlagsFor(mode));
        // Without a window no context is tried, so the one check below catches both failures and
        // SDL_GetError still tells of the first.
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new DisplayException($"Kelvadi needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        // The swap interval belongs to the current context, so this must follow its creation. An
        // object initializer runs after the constructor and can still turn it off.
        WaitsForDisplay = true;
        // SDL holds the screen saver back from the start; this makes KeepsScreenAwake begin as
        // false.
        SDL_EnableScreenSaver();
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>A frame is shown only between two refreshes of the display, so that it never tears.</summary>
    public bool WaitsForDisplay
    {
        get;
        init => SDL_GL_SetSwapInterval((field = value) ? 1 : 0);
    }

    public Vector2 SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            // Neither side is ever below 1, so callers can divide by them even when SDL reports 0.
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The mouse moves in points, which on a dense screen are several pixels wide.</summary>
    public float PixelsPerPoint => SDL_GetWindowPixelDensity(_window);

    /// <summary>Keys also arrive as text, through the system's input method.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(_window);
        set
        {
            // Setting the present value again does nothing, so input under way is not started
            // afresh.
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Describe(Screen screen)
    {
        screen.Size = SizeInPixels;
        screen.Density = UsualDotsPerInch * SDL_GetWindowDisplayScale(_window);
    }

    public void ShowIcon(Picture icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            // The surface borrows the pinned pixels, so it must be gone before the fixed block
            // ends. SDL keeps its own copy of the icon. A row 128 wide takes 512 bytes.
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * sizeof(uint));
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void ToggleFullscreen() =>
        SDL_SetWindowFullscreen(_window, !SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        // The context goes before its window, and both before SDL_Quit, which ends every SDL
        // subsystem, audio included.
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static SDL_WindowFlags FlagsFor(WindowMode mode) =>
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | mode switch
        {
            WindowMode.Fullscreen => SDL_WindowFlags.SDL_WINDOW_FULLSCREEN,
            WindowMode.Hidden => SDL_WindowFlags.SDL_WINDOW_HIDDEN,
            _ => 0,
        };
}
