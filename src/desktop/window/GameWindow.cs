using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pebblemoor.Desktop;

/// <summary>The native window: it shows the running game and reports the mouse to it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    internal const string Title = "Pebblemoor";
    private const float ShareOfMonitorHeight = 0.88f;
    private static readonly Size SmallestSize = new(180, 320);
    private static readonly Size FallbackSize = new(540, 960);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly FramePainter _painter;

    /// <param name="size">Null for the largest portrait window that suits the monitor.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Size? size = null)
    {
        StartVideo();
        var (width, height) = size is { } given ? (given.Width, given.Height) : SizeForMonitor();
        // Hidden until it can be drawn in, so that no empty window stands behind the box that says why it can't.
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(Title, width, height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            var error = new DisplayException($"it needs OpenGL 3.3 ({SDL_GetError()}).");
            SDL_DestroyWindow(_window);
            SDL_Quit();
            throw error;
        }

        SDL_ShowWindow(_window);

        SDL_SetWindowMinimumSize(_window, SmallestSize.Width, SmallestSize.Height);
        SDL_GL_SetSwapInterval(1);
        WindowIcon.Apply(_window);
        _painter = new FramePainter(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>What the graphics driver calls itself.</summary>
    public string RendererName => _painter.RendererName;

    /// <summary>Shows the game as it stands, at the window's real pixel density.</summary>
    public void Draw()
    {
        int width, height;
        if (!IsMinimized && SDL_GetWindowSizeInPixels(_window, &width, &height) && width > 0 && height > 0)
        {
            _painter.DrawToWindow(new Size(width, height));
            SDL_GL_SwapWindow(_window);
        }
    }

    /// <summary>Waits until the graphics card has done all that was drawn.</summary>
    public void Finish() => _painter.Finish();

    /// <summary>Writes a PNG of the game as it stands. Its size need not be the window's.</summary>
    public void SaveShot(string path, Size size)
    {
        using var image = _painter.DrawToImage(size);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        _painter.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput 2 every click arrives twice under a window manager that grabs the button and replays it, as Openbox does.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetAppMetadata(Title, App.Version, Title);
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Probing for Wayland where there is none prints an error of its own.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a display SDL falls back on a driver that draws nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new DisplayException("no display was found.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FramePainter.StencilBits);
    }

    private static (int Width, int Height) SizeForMonitor()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
        {
            return (FallbackSize.Width, FallbackSize.Height);
        }

        var height = MathF.Min(usable.h * ShareOfMonitorHeight, usable.w / Screen.Aspect);
        return ((int)MathF.Round(height * Screen.Aspect), (int)height);
    }
}
