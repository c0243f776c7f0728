/*
 * Draws sprites, world texts and particles as textured quads from one instance queue. The Add
 * methods find or paint a texture, work out the quad's two axes in world space and queue it under
 * an order that puts ordinary pictures first, then those on top, then particles. Draw uploads the
 * queue and walks its runs, blending without writing depth. Sprite and text textures live in
 * caches that are told of each frame's end, while the particle textures are kept in an array
 * outside them.
 */
using Silk.NET.OpenGL;

namespace Pebblemoor.Desktop;

/// <summary>Draws the flat things of the world, over its meshes: sprites, texts and particles.</summary>
internal sealed class PicturePass(GL gl)
{
    /// <summary>
    /// Far larger than usual sorting orders, so the bands stay apart: an order of -5 on top becomes
    /// 4,294,967,291 and still follows an ordinary 1,000.
    /// </summary>
    private const long OnTopOrder = 1L << 32;
    private const long ParticleOrder = 2 * OnTopOrder;

    /// <summary>The longer side of a sprite's texture.</summary>
    private const float SpritePixels = 320;

    private readonly ShaderProgram _program = new(gl, "picture.vert", "picture.frag");
    private readonly uint _vertexArray = gl.GenVertexArray();
    private readonly InstanceQueue<Batch, Instance> _queue = new(gl, firstAttribute: 0);
    /// <summary>
    /// The density brings the longer side to 320 pixels: a sprite of 200 by 100 gets 1.6 and is
    /// painted at 320 by 160, before margins.
    /// </summary>
    private readonly GpuCache<(Sprite Sprite, Vector2 Size), SpriteTexture> _sprites =
        new(key => new SpriteTexture(gl, key.Sprite, key.Size, SpritePixels / MathF.Max(key.Size.X, key.Size.Y)));

    private SpriteTexture[]? _particles;

    private readonly GpuCache<WorldTextArt, SpriteTexture> _texts = new(art =>
    {
        var sprite = art.ToSprite();
        return new SpriteTexture(gl, sprite, sprite.Size, density: 1);
    });

    public void Add(SpriteRenderer renderer, in WorldView view)
    {
        if (renderer is { Sprite: { } sprite, Size: { X: > 0, Y: > 0 } size })
        {
            // A stretchy sprite needs a texture for each size it is shown at. Others share one,
            // painted at their own size, and the quad scales it.
            var paintedSize = sprite.IsStretchy ? size * Screen.UnitsPerWorldUnit : sprite.Size;
            Add(renderer, _sprites.Get((sprite, paintedSize)), size, renderer.Color, view);
        }
    }

    public void Add(WorldText text, in WorldView view)
    {
        if (text.Text.Length > 0)
        {
            // The fill's alpha is left out of the key and applied as a tint instead, so a fading
            // text reuses one texture rather than being painted anew at each step.
            var texture = _texts.Get(new WorldTextArt(text.Text, text.Color.WithAlpha(1), text.OutlineColor, text.OutlineWidth));
            Add(text, texture, texture.Size * (text.FontSize / WorldTextArt.FontPixels), Color.White.WithAlpha(text.Color.A), view);
        }
    }

    public void Add(ParticleSystem system, in WorldView view)
    {
        // The shape's number is the index, which holds only while the values of ParticleShape run
        // from 0 without gaps.
        var batch = new Batch(Particles[(int)system.Shape], IsOnTop: true);
        foreach (ref readonly var particle in system.Particles)
        {
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(particle.Rotation));
            var size = particle.Size * batch.Texture.Overhang;
            // Turns the camera's axes by the particle's angle, so the quad always faces the
            // camera. At 90 degrees, across becomes up and upwards becomes left.
            var across = (view.Right * cosine + view.Up * sine) * size.X;
            var upwards = (view.Up * cosine - view.Right * sine) * size.Y;
            _queue.Add(ParticleOrder, batch, new Instance(particle.Position, across, upwards, particle.Color));
        }
    }

    public void Draw(in WorldView view)
    {
        // Touching the property paints the particle textures now, even if no particle has been
        // queued.
        _ = Particles;
        _queue.Upload();
        _program.Use();
        _program.Set("worldToClip", view.WorldToClip);
        gl.BindVertexArray(_vertexArray);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        foreach (var (batch, first, count) in _queue.Runs)
        {
            // Pictures on top ignore the depth of the meshes. The last batch decides the state
            // that is left behind, so the caller must set the depth test itself afterwards.
            gl.Switch(EnableCap.DepthTest, !batch.IsOnTop);
            batch.Texture.Bind();
            _queue.Bind(first);
            gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, count);
        }

        _sprites.EndFrame();
        _texts.EndFrame();
    }

    /// <inheritdoc cref="GpuCache{TKey, TValue}.BeginScene"/>
    public void BeginScene()
    {
        _sprites.BeginScene();
        _texts.BeginScene();
    }

    /// <summary>
    /// Bursts begin when a holder completes, and painting their few pictures then would stall that frame. They are painted with
    /// the first world that is drawn, which the loading screen covers, and kept.
    /// </summary>
    private SpriteTexture[] Particles => _particles ??= [.. Enum.GetValues<ParticleShape>().Select(shape =>
    {
        var sprite = ParticleSprites.Of(shape);
        return new SpriteTexture(gl, sprite, sprite.Size, SpritePixels / ParticleSprites.Size);
    })];

    private void Add(FlatRenderer flat, SpriteTexture texture, Vector2 size, Color color, in WorldView view)
    {
        // The texture reaches past the sprite by its margin and border, so the quad grows by the
        // same ratio and the sprite itself keeps the wanted size.
        size *= texture.Overhang;
        ref readonly var world = ref flat.Node.LocalToWorld;
        var (across, upwards) = (world.X.AsVector3(), world.Y.AsVector3());
        if (flat.FacesCamera)
        {
            (across, upwards) = (view.Right * across.Length(), view.Up * upwards.Length());
        }

        _queue.Add(
            flat.SortingOrder + (flat.DrawsOnTop ? OnTopOrder : 0),
            new Batch(texture, flat.DrawsOnTop),
            new Instance(world.Translation, across * size.X, upwards * size.Y, color));
    }

    private readonly record struct Batch(SpriteTexture Texture, bool IsOnTop);

    private readonly record struct Instance(Vector4 Center, Vector4 Across, Vector4 Upwards, Color Color)
    {
        public Instance(Vector3 center, Vector3 across, Vector3 upwards, Color color)
            : this(center.AsVector4(), across.AsVector4(), upwards.AsVector4(), color)
        {
        }
    }
}
