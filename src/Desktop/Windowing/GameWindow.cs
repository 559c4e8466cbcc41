using Desktop.Graphics;
using Desktop.Launch;
using Engine.Rendering;
using SDL;

namespace Desktop.Windowing;

/// <summary>
/// The game's resizable window and its renderer. It keeps the letterboxed picture fitted to the window and
/// turns the window's events into the engine's input and device reports.
/// </summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Cinderline";
    static readonly (int Width, int Height) DefaultSize = (1280, 720), MinimumSize = (320, 180);

    SDL_Window* window;
    float density = 1;

    GameWindow(SDL_Window* window)
    {
        this.window = window;
        Graphics = new WindowGraphicsDevice(window);
    }

    public WindowGraphicsDevice Graphics { get; }

    /// <summary>The player closed the window, or the system asked the game to quit.</summary>
    public bool CloseRequested { get; private set; }

    /// <summary>True while the window is minimised or hidden; no frames run then.</summary>
    public bool Minimised { get; private set; }

    /// <summary>Makes the window, or returns null and says why (most often: there is no display).</summary>
    public static GameWindow? TryOpen(LaunchOptions options, out string? problem)
    {
        problem = null;
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            problem = $"no display to open a window on ({SDL3.SDL_GetError()})";
            return null;
        }
        var (w, h) = options.Size ?? (options.Fullscreen ? DisplaySize() : FitToDisplay(DefaultSize));
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (options.Fullscreen) flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        var handle = SDL3.SDL_CreateWindow(Title, w, h, flags);
        if (handle is null)
        {
            problem = $"the window could not be made ({SDL3.SDL_GetError()})";
            return null;
        }
        try
        {
            var made = new GameWindow(handle);
            SDL3.SDL_SetWindowMinimumSize(handle, MinimumSize.Width, MinimumSize.Height);
            SDL3.SDL_StartTextInput(handle);
            SDL3.SDL_ShowWindow(handle);
            // Making the renderer reports a loss of focus that the player never caused.
            SDL3.SDL_PumpEvents();
            SDL3.SDL_FlushEvent(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
            made.FitPicture();
            return made;
        }
        catch (SdlException e)
        {
            SDL3.SDL_DestroyWindow(handle);
            problem = e.Message;
            return null;
        }
    }

    /// <summary>The whole screen, so that the window covers it even where no window manager makes it full.</summary>
    static (int Width, int Height) DisplaySize()
    {
        SDL_Rect bounds;
        return SDL3.SDL_GetDisplayBounds(SDL3.SDL_GetPrimaryDisplay(), &bounds) && bounds.w > 0 && bounds.h > 0
            ? (bounds.w, bounds.h)
            : DefaultSize;
    }

    /// <summary>The default size, made smaller with the same shape when the screen cannot hold it.</summary>
    static (int Width, int Height) FitToDisplay((int Width, int Height) size)
    {
        SDL_Rect bounds;
        if (!SDL3.SDL_GetDisplayUsableBounds(SDL3.SDL_GetPrimaryDisplay(), &bounds) || bounds.w <= 0 || bounds.h <= 0) return size;
        var scale = Math.Min(1f, Math.Min(bounds.w * 0.9f / size.Width, bounds.h * 0.9f / size.Height));
        return (Math.Max(MinimumSize.Width, (int)(size.Width * scale)), Math.Max(MinimumSize.Height, (int)(size.Height * scale)));
    }

    /// <summary>Fits the 16:9 picture into the window's pixels, which may be more than its points on a dense screen.</summary>
    void FitPicture()
    {
        density = SDL3.SDL_GetWindowPixelDensity(window);
        if (!(density > 0)) density = 1;
        var (w, h) = Graphics.OutputSize;
        Screen.SetWindowSize(w, h);
    }

    public void Dispose()
    {
        if (window is null) return;
        Graphics.Dispose();
        SDL3.SDL_StopTextInput(window);
        SDL3.SDL_DestroyWindow(window);
        window = null;
        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
