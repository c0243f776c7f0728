/*
 * Paints the car icon into a bitmap and hands its pixels to the window through a short-lived SDL
 * surface.
 */
using Pebblemoor.Content;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pebblemoor.Desktop;

/// <summary>The picture in the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const int SizeInPixels = 128;

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(SizeInPixels, SizeInPixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        SkiaSketch.Paint(canvas, Icons.Car, new Rect(0, 0, SizeInPixels, SizeInPixels));

        // The surface borrows the bitmap's memory, so the bitmap must outlive it. On little-endian
        // machines both formats lay bytes out as R, G, B, A.
        var surface = SDL_CreateSurfaceFrom(
            SizeInPixels, SizeInPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
