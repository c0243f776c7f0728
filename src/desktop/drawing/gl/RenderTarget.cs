/*
 * Owns a framebuffer with one colour and one depth-stencil renderbuffer, all of the same size and
 * sample count. The constructor builds them and leaves the framebuffer bound, and IsUsable then
 * tells whether the driver accepts the combination. The picture can be drawn into through
 * Framebuffer and copied out with CopyTo, until Dispose deletes the handles.
 */
using Silk.NET.OpenGL;

namespace Pebblemoor.Desktop;

/// <summary>A picture off the screen, with depth and stencil, that can be drawn into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint[] _buffers;

    public RenderTarget(GL gl, Size size, int samples)
    {
        (_gl, Size) = (gl, size);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // Attach reads Size and works on whichever framebuffer is bound, so both must be set by
        // now.
        _buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples),
            Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples),
        ];
        // A combination the driver can't draw into is only recorded here; the constructor doesn't
        // throw for it.
        IsUsable = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete;
    }

    public uint Framebuffer { get; }

    public Size Size { get; }

    public bool IsUsable { get; }

    /// <summary>Copies the picture to another framebuffer, averaging its samples.</summary>
    public void CopyTo(uint framebuffer)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var (width, height) = (Size.Width, Size.Height);
        // Both rectangles are the same size, which OpenGL demands when samples are resolved. Only
        // colour is copied, and the two framebuffers stay bound afterwards.
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffers(_buffers);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this makes ordinary single-sample storage, so one path serves both kinds
        // of target.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
