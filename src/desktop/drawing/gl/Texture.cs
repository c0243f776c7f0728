/*
 * Runs a drawing callback on a bitmap in memory, uploads the pixels with a full set of mipmaps,
 * and then keeps only the OpenGL handle. The callback runs once, inside the constructor, which
 * needs the OpenGL context to be current and leaves the new texture bound. Bind acts on the active
 * texture unit, and the owner must call Dispose to free the handle.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pebblemoor.Desktop;

/// <summary>A picture drawn once by Skia and kept on the graphics card, with premultiplied alpha.</summary>
internal sealed class Texture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    public Texture(GL gl, int width, int height, Action<SKCanvas> draw)
    {
        (_gl, Size) = (gl, new Vector2(width, height));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);

        _handle = gl.GenTexture();
        Bind();
        // Skia shares this setting and may leave another row length behind, which would skew the
        // upload. Zero means rows are as long as the texture is wide.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // The bitmap's top row goes first, so the top of the picture lies at texture coordinate v
        // = 0.
        gl.TexImage2D<byte>(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        // The minifying filter below reads between mipmap levels, so without them the texture
        // would be incomplete.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>Pixels.</summary>
    public Vector2 Size { get; }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _handle);

    public void Dispose() => _gl.DeleteTexture(_handle);
}
