/*
 * Opens one SDL window with an OpenGL 3.3 core context and carries each frame between it and the
 * game. Open starts SDL and makes the window and the context before the constructor runs, since
 * that looks up OpenGL functions through the context. The launcher then calls PumpEvents,
 * FollowWishes, Draw and Present once a frame, in that order. Display is the state shared with the
 * game: its wishes are read there, and the measured size is written there. The applied fields hold
 * what SDL was last told, so it hears only of changes.
 */
using PearlLane.Launching;
using PearlLane.Platform.Input;
using PearlLane.Rendering;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;
using static SDL.SDL_GLAttr;

namespace PearlLane.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags = (SDL_WindowFlags)(SDL_WINDOW_OPENGL | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY);

    private static readonly Resolution UsualSize = new(1280, 720);
    private static readonly Resolution SmallestSize = new(640, 480);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly WindowEvents events;
    private readonly GL gl;
    /// <summary>
    /// Null until a first wish is applied, so that one always counts as a change.
    /// </summary>
    private (Resolution, ScreenMode)? appliedMode;
    private CursorMode appliedCursor;
    /// <summary>
    /// Null at first, so the first Present sets the swap interval whether sync is on or off.
    /// </summary>
    private bool? appliedSync;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context, string? cacheFolder)
    {
        this.window = window;
        this.context = context;
        events = new WindowEvents(window);
        gl = GL.GetApi(FindFunction);
        Log.Information("Drawing with {Renderer}, {Version}", gl.GetStringS(StringName.Renderer), gl.GetStringS(StringName.Version));
        Renderer = new Renderer(gl, cacheFolder);
        // Gives Display a real size before the first frame asks for one.
        MeasureSize();
    }

    public Display Display { get; } = Machine.DescribeDisplay();
    public Renderer Renderer { get; }

    /// <summary>
    /// With vertical sync the monitor sets a desktop's pace, and the limit, just above its rate, only holds back a driver that ignores it.
    /// </summary>
    public int FrameLimit => Display.VerticalSync && !App.Device.IsPhone ? Machine.RefreshRate(window) + 2 : Display.FrameLimit;

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public static GameWindow Open(Resolution? size = null, string? cacheFolder = null)
    {
        // SDL reads these hints as it starts. It must leave SIGINT and SIGTERM alone, because
        // Launcher registers handlers of its own for them.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        // Otherwise a finger would also arrive as a mouse, and WindowEvents would queue the same
        // touch twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetAppMetadata("Pearl Lane", null, null);

        // Trying Wayland where there is none makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        // Without a display SDL falls back to a window that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new LaunchException("Pearl Lane needs a desktop to open its window on, and found none.");
        }

        // Asks which video driver is in use, so it has to come after SDL_Init.
        ClickEchoes.Silence();

        // SDL takes these into account when it makes the window and the context, so they come
        // before both.
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GL_STENCIL_SIZE, 8);

        var (width, height) = size ?? UsualSize;
        var window = SDL_CreateWindow("Pearl Lane", width, height, Flags);
        // A failed window skips the context, so the one check below catches either failure.
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null) throw new LaunchException($"Pearl Lane needs OpenGL 3.3, which is not available here ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, SmallestSize.Width, SmallestSize.Height);
        return new GameWindow(window, context, cacheFolder);
    }

    public void PumpEvents()
    {
        // Measured after the events, so a resize among them already counts in this frame.
        events.Pump();
        MeasureSize();
    }

    /// <summary>Gives the window the size, mode and cursor that the game has asked for since the last frame.</summary>
    public void FollowWishes()
    {
        // No wish at all leaves the window as it is.
        if (Display.Wanted is var (resolution, mode) && appliedMode != Display.Wanted) SetMode(resolution, mode);
        if (appliedCursor != App.Input.Cursor) SetCursor(App.Input.Cursor);
        // A full-screen picture keeps the screen's size and only the world is drawn coarser:
        // 1280x720 wished on a 1080-pixel-high screen gives 720 / 1080 = 0.67. A wish above the
        // screen's height stays at 1, and so does a window, which takes the wished size itself.
        Renderer.WorldScale = Display.Wanted is (var size, var how) && FillsTheScreen(how) ? Math.Min(size.Height / Display.Size.Y, 1) : 1;
        (appliedMode, appliedCursor) = (Display.Wanted, App.Input.Cursor);
    }

    public void Draw() => Renderer.Draw((int)Display.Size.X, (int)Display.Size.Y);

    public void Present()
    {
        if (appliedSync != Display.VerticalSync) SDL_GL_SetSwapInterval(Display.VerticalSync ? 1 : 0);
        appliedSync = Display.VerticalSync;
        SDL_GL_SwapWindow(window);
    }

    /// <summary>What has been drawn and not yet presented.</summary>
    public SKBitmap Capture()
    {
        // Call this between Draw and Present, since the back buffer's content is undefined after a
        // swap.
        var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        for (var row = 0; row < height; row++)
        {
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)picture.GetAddress(0, row));
        }
        return picture;
    }

    public void Dispose()
    {
        // The renderer goes first, while its OpenGL context still exists, and SDL itself goes
        // last.
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static bool FillsTheScreen(ScreenMode mode) => mode is ScreenMode.ExclusiveFullScreen or ScreenMode.FullScreenWindow;

    private void MeasureSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // At least one pixel each way, so that dividing by the height in FollowWishes never meets
        // a zero.
        Display.Size = Vector2.Max(new Vector2(width, height), Vector2.One);
    }

    private void SetCursor(CursorMode cursor)
    {
        // Both are set each time, so going from Locked to Confined lets go of the one and takes
        // the other, and any other mode lets go of both.
        SDL_SetWindowRelativeMouseMode(window, cursor == CursorMode.Locked);
        SDL_SetWindowMouseGrab(window, cursor == CursorMode.Confined);
        events.IgnoreNextMotion();
        Log.Information("The cursor is {Mode}", cursor);
    }

    private void SetMode(Resolution resolution, ScreenMode mode)
    {
        SDL_DisplayMode closest;
        var isExclusive = mode == ScreenMode.ExclusiveFullScreen
            && SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(window), resolution.Width, resolution.Height, 0, true, &closest);
        // Null asks for a borderless window at the desktop's own mode, which also serves when no
        // exclusive mode comes close.
        SDL_SetWindowFullscreenMode(window, isExclusive ? &closest : null);
        SDL_SetWindowFullscreen(window, FillsTheScreen(mode));
        if (mode == ScreenMode.MaximisedWindow) SDL_MaximizeWindow(window);
        if (mode != ScreenMode.Windowed) return;

        SDL_RestoreWindow(window);
        // Window managers restore in their own time, so wait for it, or the size below could reach
        // a window that is still maximised.
        SDL_SyncWindow(window);
        SDL_SetWindowSize(window, resolution.Width, resolution.Height);
        // The low bits name the monitor, which centres the window on the one it is on, not on the
        // primary.
        var middle = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(window));
        SDL_SetWindowPosition(window, middle, middle);
    }
}
