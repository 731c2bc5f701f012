using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Haulworks.Engine.Texture;

namespace Haulworks.Desktop;

public enum WindowMode
{
    Windowed,
    Fullscreen,

    /// <summary>Never shown, for drawing off screen. It needs no display where the system has EGL.</summary>
    Hidden,
}

/// <summary>The game's window and its OpenGL context. Only the thread that opened it may use it.</summary>
public sealed unsafe class Window : IDisposable
{
    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private readonly PassPainter painter;
    private readonly WindowEvents events = new();
    private bool waitsForFirstPicture;

    /// <summary>The size of the picture that is drawn and not yet on the screen; null for none.</summary>
    private Vector2? drawnUnseen;

    /// <exception cref="StartException">There is no display, or it has no OpenGL 3.3.</exception>
    public Window(int width, int height, WindowMode mode)
    {
        SDL_SetAppMetadata("Haulworks", typeof(Window).Assembly.GetName().Version!.ToString(3), "haulworks");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Looking for a Wayland display that is not there makes its library complain on standard error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,offscreen");
        // Under a window manager that watches clicks, X's extended input reports a quick one twice. Only fingers need it.
        if (OperatingSystem.IsLinux() && !HasLinuxTouchScreen())
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || mode != WindowMode.Hidden && !HasDisplay)
            throw new StartException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        // It opens with its first picture: building the first scene takes a while, and a window shows black till then.
        handle = SDL_CreateWindow("Haulworks", width, height, Flags(mode) | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        waitsForFirstPicture = mode != WindowMode.Hidden;
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            string why = SDL_GetError() ?? "";
            SDL_DestroyWindow(handle);
            SDL_Quit();
            throw new StartException($"A window with OpenGL 3.3 could not be opened: {why}", StartRefusal.NoOpenGl);
        }

        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(handle, Options.SmallestSide, Options.SmallestSide);
        SDL_StartTextInput(handle);
        SetIcon(WindowIcon.Paint());
        painter = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)), () => SharedContext.Open(handle, context));
        FitScreen();
    }

    /// <summary>Logged once the first picture is on the screen, for whoever times the start.</summary>
    public const string FirstPictureShown = "The window shows its first picture.";

    public IGraphics Graphics => painter;

    private static bool HasDisplay => SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");

    /// <summary>Passes on to the engine whatever has happened to the window and in it.</summary>
    public void PassOnEvents()
    {
        for (SDL_Event happened; SDL_PollEvent(&happened); )
            events.PassOn(happened, SDL_GetWindowPixelDensity(handle));
        FitScreen();
    }

    /// <summary>
    /// Draws the present moment. The card fills it in while the next frame is stepped, and it goes on the screen
    /// with <see cref="Present"/>, which the next call begins with; only the first picture goes there at once.
    /// </summary>
    public void Show()
    {
        IReadOnlyList<DrawPass> passes = DrawList.Compose();
        Present();
        painter.DrawToWindow(passes, Screen.Width, Screen.Height);
        drawnUnseen = Screen.Size;
        if (waitsForFirstPicture)
        {
            waitsForFirstPicture = false;
            SDL_ShowWindow(handle);
            Present();
            Log.Info(FirstPictureShown);
        }
    }

    /// <summary>
    /// Puts the last picture drawn on the screen, unless it is there already, or was drawn for a size that the window
    /// no longer has: pinned to its corner and cut off, it would only flash.
    /// </summary>
    public void Present()
    {
        if (drawnUnseen is not { } size)
            return;
        drawnUnseen = null;
        if (size == Screen.Size)
            SDL_GL_SwapWindow(handle);
    }

    public void Dispose()
    {
        painter.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>The kernel lists a device that points straight at the screen with this one property.</summary>
    private static bool HasLinuxTouchScreen()
    {
        try
        {
            return File.ReadLines("/proc/bus/input/devices").Contains("B: PROP=2");
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            return false;
        }
    }

    private static SDL_WindowFlags Flags(WindowMode mode) =>
        SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | (
            mode == WindowMode.Hidden
                ? SDL_WindowFlags.SDL_WINDOW_HIDDEN
                : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        )
        | (mode == WindowMode.Fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);

    private void FitScreen()
    {
        (int width, int height) = (0, 0);
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Screen.Resize(width, height);
    }

    private void SetIcon(Texture icon)
    {
        fixed (ByteColor* pixels = icon.Pixels)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Width * sizeof(ByteColor)
            );
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
