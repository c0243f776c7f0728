/*
 * Draws one frame of the world into an offscreen target and copies it to the given framebuffer.
 * Collect hands each renderer to the mesh or picture pass, which only queue it; the passes then
 * draw, meshes first, because pictures are tested against their depth. Without a camera or any
 * renderer, the framebuffer is just cleared and the target is left alone.
 */
using Silk.NET.OpenGL;

namespace Pebblemoor.Desktop;

/// <summary>Draws the 3D world through the main camera, multisampled where the driver can.</summary>
internal sealed class WorldPainter(GL gl)
{
    private const int WantedSamples = 4;

    private readonly MeshPass _meshes = new(gl);
    private readonly PicturePass _pictures = new(gl);
    private RenderTarget? _target;

    public void Draw(uint framebuffer, ViewFit fit)
    {
        gl.ResetState();
        gl.Viewport(fit.Picture);
        var camera = Camera.Main;
        // The default view is never used, since a missing camera ends the method before Collect.
        var view = camera is null ? default : new WorldView(camera, fit.Coverage);
        if (camera is null || !Collect(camera, view))
        {
            Clear(framebuffer, camera);
            return;
        }

        var target = TargetOf(fit.Picture);
        Clear(target.Framebuffer, camera);
        gl.Enable(EnableCap.DepthTest);
        _meshes.Draw(view);
        _pictures.Draw(view);
        gl.Disable(EnableCap.DepthTest);
        target.CopyTo(framebuffer);
        gl.Flush();
    }

    /// <inheritdoc cref="GpuCache{TKey, TValue}.BeginScene"/>
    public void BeginScene()
    {
        _meshes.BeginScene();
        _pictures.BeginScene();
    }

    /// <summary>Hands every renderer to its pass, and tells whether there was any.</summary>
    private bool Collect(Camera camera, in WorldView view)
    {
        var found = false;
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            // Particles of the interface are not drawn here and do not count as found, so a scene
            // with nothing else takes the short way out.
            if (renderer is ParticleSystem { IsInInterface: true })
            {
                continue;
            }

            // Set before the passes cull anything, so a world wholly out of sight still runs them
            // and lets their caches end the frame.
            found = true;
            switch (renderer)
            {
                case MeshRenderer mesh:
                    _meshes.Add(mesh, view);
                    break;
                case SpriteRenderer sprite:
                    _pictures.Add(sprite, view);
                    break;
                case WorldText text:
                    _pictures.Add(text, view);
                    break;
                case ParticleSystem particles:
                    _pictures.Add(particles, view);
                    break;
            }
        }

        return found;
    }

    private void Clear(uint framebuffer, Camera? camera)
    {
        var color = camera?.Background ?? Color.Black;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(color.R, color.G, color.B, 1);
        // OpenGL clears depth only while depth writes are on, and the picture pass turns them off,
        // so they must be on again by the next clear.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private RenderTarget TargetOf(Size size)
    {
        // The target is reused until the picture changes size, as creating one each frame would be
        // costly.
        if (_target?.Size == size)
        {
            return _target;
        }

        _target?.Dispose();
        // Asks for four samples or the driver's limit, whichever is less. A target that turns out
        // unusable is replaced by one without multisampling.
        _target = new RenderTarget(gl, size, Math.Min(WantedSamples, gl.GetInteger((GetPName)GLEnum.MaxSamples)));
        if (!_target.IsUsable)
        {
            _target.Dispose();
            _target = new RenderTarget(gl, size, samples: 0);
        }

        return _target;
    }
}
