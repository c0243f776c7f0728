using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pebblemoor.Desktop;

/// <summary>Draws one whole frame: the world with OpenGL, then the interface with Skia on the same context.</summary>
internal sealed class FramePainter : IDisposable
{
    public const int StencilBits = 8;

    private const uint WindowFramebuffer = 0;

    /// <summary>Sprites are cached by us, so Skia need not hoard the textures and blurs that it is done with.</summary>
    private const int SkiaCacheBytes = 2 << 20;

    private readonly GL _gl;
    private readonly WorldPainter _world;
    private readonly GRContext _skia;
    private readonly InterfacePainter _interface;
    private (SKSurface Surface, Size Size)? _window;
    private bool _isSceneNew;

    public FramePainter(Func<string, nint> findFunction)
    {
        _gl = GL.GetApi(findFunction);
        _world = new WorldPainter(_gl);

        // Some drivers answer to any name at all, which would make Skia call into a window system that isn't there.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("gl", StringComparison.Ordinal) ? findFunction(name) : 0);
        _skia = GRContext.CreateGl(functions) ?? throw new DisplayException("the graphics driver lacks functions of OpenGL 3.3.");
        _skia.SetResourceCacheLimit(SkiaCacheBytes);
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);
        _interface = new InterfacePainter(_skia);
        Scenes.Loaded += OnSceneLoaded;
    }

    public string RendererName => _gl.GetStringS(StringName.Renderer);

    public void Finish() => _gl.Finish();

    public void DrawToWindow(Size size)
    {
        if (_window?.Size != size)
        {
            _window?.Surface.Dispose();
            _window = (SurfaceOf(WindowFramebuffer, size), size);
        }

        Draw(WindowFramebuffer, _window.Value.Surface, size);
    }

    public SKImage DrawToImage(Size size)
    {
        using var target = new RenderTarget(_gl, size, samples: 0);
        using var surface = SurfaceOf(target.Framebuffer, size);
        Draw(target.Framebuffer, surface, size);
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        Scenes.Loaded -= OnSceneLoaded;
        _window?.Surface.Dispose();
        _interface.Dispose();
        _skia.Dispose();
        _gl.Dispose();
    }

    private void OnSceneLoaded(int scene) => _isSceneNew = true;

    private void Draw(uint framebuffer, SKSurface surface, Size size)
    {
        var isSceneNew = _isSceneNew;
        if (isSceneNew)
        {
            _world.BeginScene();
            _interface.BeginScene();
            _isSceneNew = false;
        }

        var fit = new ViewFit(size);
        _world.Draw(framebuffer, fit);
        _skia.ResetContext();
        _interface.Paint(surface.Canvas, fit);
        _skia.Flush();

        // What the old scene had painted is freed only now, after the heap was last handed back.
        if (isSceneNew)
        {
            Housekeeping.HandBackNativeMemory();
        }
    }

    private SKSurface SurfaceOf(uint framebuffer, Size size)
    {
        var info = new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, info);
        return SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
