using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pebblemoor.Desktop;

/// <summary>A sprite painted once and kept on the graphics card, with premultiplied alpha.</summary>
internal sealed class SpriteTexture : IDisposable
{
    /// <summary>Clear pixels all round, so that the smaller mipmaps fade out instead of being cut off.</summary>
    private const float BorderPixels = 4;

    private readonly GL _gl;
    private readonly uint _handle;

    /// <param name="density">Pixels in one unit of <paramref name="size"/>.</param>
    public SpriteTexture(GL gl, Sprite sprite, Vector2 size, float density)
    {
        (_gl, Size) = (gl, size);
        var padded = (size + new Vector2(2 * sprite.Margin)) * density + new Vector2(2 * BorderPixels);
        var (width, height) = ((int)padded.X, (int)padded.Y);
        Overhang = new Vector2(width, height) / (size * density);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(density);
        SkiaSketch.Paint(canvas, sprite, Rect.Around(Vector2.Zero, size));

        _handle = gl.GenTexture();
        Bind();
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>The size that it was painted for.</summary>
    public Vector2 Size { get; }

    /// <summary>The texture's size as a multiple of the sprite's.</summary>
    public Vector2 Overhang { get; }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _handle);

    public void Dispose() => _gl.DeleteTexture(_handle);
}
