/*
 * Sorts each visible mesh into queues by how it must be blended, then draws those queues in a
 * fixed order. Add runs once per renderer and frame, culls, and queues an instance for the solid,
 * outline, shadow and see-through parts. Draw then uploads the queues, sets the uniforms of the
 * four programs and issues instanced calls, with opaque meshes first so that their depth hides
 * what comes later. The queues hold meshes owned by the cache, so the cache's frame ends only
 * after the last draw.
 */
using Silk.NET.OpenGL;

namespace Pebblemoor.Desktop;

/// <summary>Draws the frame's meshes: solids, the shadows on them, outlined solids, then whatever is see-through.</summary>
internal sealed class MeshPass(GL gl)
{
    private const float OutlineWidthInUnits = 0.25f;
    private const float KeylineWidthInUnits = 0.06f;
    private const float DepthOrderSteps = 1 << 20;
    /// <summary>
    /// Caps the triangle corners in one instanced call, and half of it is the threshold for a
    /// flush.
    /// </summary>
    private const int CornersPerCall = 60_000;

    private readonly ShaderProgram _lit = new(gl, "mesh.vert", "mesh.frag");
    private readonly ShaderProgram _matt = new(gl, "mesh.vert", "matt.frag");
    private readonly ShaderProgram _shadow = new(gl, "shadow.vert", "color.frag");
    private readonly ShaderProgram _outline = new(gl, "outline.vert", "color.frag");
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly InstanceQueue<Batch, Instance> _solids = new(gl, GpuMesh.AttributeCount);
    private readonly InstanceQueue<Batch, Instance> _mattSolids = new(gl, GpuMesh.AttributeCount);
    private readonly InstanceQueue<Batch, Instance> _shadows = new(gl, GpuMesh.AttributeCount);
    private readonly InstanceQueue<Batch, Instance> _outlines = new(gl, GpuMesh.AttributeCount);
    private readonly InstanceQueue<Batch, Instance> _outlined = new(gl, GpuMesh.AttributeCount);
    private readonly InstanceQueue<Batch, Instance> _glass = new(gl, GpuMesh.AttributeCount);
    private int _cornersWaiting;

    public void Add(MeshRenderer renderer, in WorldView view)
    {
        if (renderer.Mesh is not { } mesh)
        {
            return;
        }

        var world = renderer.Node.LocalToWorld;
        var onScreen = mesh.Bounds.Transformed(world * view.WorldToClip);
        var material = renderer.Material;
        var tint = material.Tint * renderer.Color.ToVector4();
        // A fully clear tint drops the whole renderer here, its shadow and outline included.
        if (tint.W <= 0 || !WorldView.Shows(onScreen))
        {
            return;
        }

        var gpu = _meshes.Get(mesh);
        // Transposing moves the translation into the last column, so the first three rows hold the
        // whole placement. The fourth is 0, 0, 0, 1 for such a matrix and is not sent.
        var instance = new Instance(Matrix4x4.Transpose(world), tint, new Vector4(material.Gloss, material.IsLit ? 1 : 0, 0, 0));
        // A negative determinant means that the node is mirrored, for example by a scale of -1 on
        // one axis. That reverses the winding of its triangles, and Draw flips the front face to
        // match, or culling would remove the wrong side.
        var solid = new Batch(gpu, gpu.Solid, IsMirrored: world.GetDeterminant() < 0);
        var isFaded = tint.W < 1;
        // Only opaque tints come here; a faded mesh has its solid faces drawn with the glass
        // below. Outlined meshes wait in a queue of their own, because they must cover the swollen
        // copies drawn before them.
        if (!isFaded && !mesh.Solid.IsEmpty)
        {
            (renderer.IsOutlined ? _outlined : gpu.HasGloss ? _solids : _mattSolids).Add(gpu.Order, solid, instance);
        }

        if (!isFaded && renderer.IsOutlined)
        {
            var shell = _meshes.Get(renderer.OutlineMesh ?? mesh);
            // The outline may come from another mesh, so its order and index range are taken from
            // that one, while the mirroring stays that of the node.
            _outlines.Add(shell.Order, solid with { Mesh = shell, Indices = shell.Solid }, instance);
        }

        if (!mesh.Shadow.IsEmpty)
        {
            _shadows.Add(gpu.Order, solid with { Indices = gpu.Shadow }, instance);
        }

        if (isFaded || !mesh.Glass.IsEmpty)
        {
            // Depth in clip space grows away from the camera, so the sign is turned to put far
            // things first. Depths 0.5 and 0.25 become -524288 and -262144. The factor keeps small
            // differences apart once the fraction is cut off.
            var farthestFirst = (long)(-onScreen.Center.Z * DepthOrderSteps);
            // Solid and glass indices lie next to each other in the buffer, so one range covers
            // both: 300 solid and 60 glass indices give 0 to 360.
            _glass.Add(farthestFirst, solid with { Indices = isFaded ? ..gpu.Glass.End : gpu.Glass }, instance);
        }
    }

    public void Draw(in WorldView view)
    {
        _solids.Upload();
        _mattSolids.Upload();
        _shadows.Upload();
        _outlines.Upload();
        _outlined.Upload();
        _glass.Upload();
        SetUniforms(view);

        gl.Enable(EnableCap.CullFace);
        Draw(_solids, _lit, blends: false, writesDepth: true);
        Draw(_mattSolids, _matt, blends: false, writesDepth: true);

        // A shadow fades out by itself, so it has no edge to smooth.
        gl.Disable(EnableCap.Multisample);
        // Shadows are tested against the depth of the solids but leave none, so overlapping ones
        // do not cut each other off.
        Draw(_shadows, _shadow, blends: true, writesDepth: false);
        gl.Enable(EnableCap.Multisample);

        // The swollen white copy leaves no depth, so the mesh covers all of it but the rim. A dark keyline parts that from pale paint.
        DrawOutlines(OutlineWidthInUnits, whiteness: 1);
        DrawOutlines(KeylineWidthInUnits, whiteness: 0);
        Draw(_outlined, _lit, blends: false, writesDepth: true);
        // Comes last, since blending needs the finished picture behind it. No depth is written, so
        // one pane cannot hide another.
        Draw(_glass, _lit, blends: true, writesDepth: false);
        gl.Disable(EnableCap.CullFace);
        _meshes.EndFrame();
    }

    /// <inheritdoc cref="GpuCache{TKey, TValue}.BeginScene"/>
    public void BeginScene() => _meshes.BeginScene();

    private void SetUniforms(in WorldView view)
    {
        // Uniforms belong to the program in use, so each program is selected before its values are
        // set, and shared values are set once per program.
        _lit.Use();
        _lit.Set("worldToClip", view.WorldToClip);
        _lit.Set("toSun", Sun.Direction);
        // The direction midway between the sun and the viewer. The projection is orthographic, so
        // one value holds for the whole picture.
        _lit.Set("halfway", Vector3.Normalize(Sun.Direction - view.Forward));
        _matt.Use();
        _matt.Set("worldToClip", view.WorldToClip);
        _matt.Set("toSun", Sun.Direction);
        _shadow.Use();
        _shadow.Set("worldToClip", view.WorldToClip);
        _shadow.Set("drift", Sun.ShadowDrift);
        _shadow.Set("forward", view.Forward);
        _outline.Use();
        _outline.Set("worldToClip", view.WorldToClip);
        _outline.Set("forward", view.Forward);
    }

    private void DrawOutlines(float width, float whiteness)
    {
        _outline.Use();
        _outline.Set("width", width);
        _outline.Set("whiteness", whiteness);
        Draw(_outlines, _outline, blends: false, writesDepth: false);
    }

    private void Draw(InstanceQueue<Batch, Instance> queue, ShaderProgram program, bool blends, bool writesDepth)
    {
        program.Use();
        gl.DepthMask(writesDepth);
        gl.Switch(EnableCap.Blend, blends);
        foreach (var (batch, first, count) in queue.Runs)
        {
            gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            batch.Mesh.Bind();
            var corners = batch.Indices.End.Value - batch.Indices.Start.Value;
            // A mesh of 900 corners gets 66 instances per call, so 150 instances go out as 66, 66
            // and 18. Above 60,000 corners the division gives 0, and the maximum keeps the loop
            // moving with one instance at a time.
            var instancesPerCall = Math.Max(1, CornersPerCall / corners);
            for (var done = 0; done < count; done += instancesPerCall)
            {
                var instances = Math.Min(instancesPerCall, (int)count - done);
                // Each call starts at its own first instance. The mesh's vertex array must be
                // bound by now, because attribute bindings are recorded in it.
                queue.Bind(first + done);
                batch.Mesh.Draw(batch.Indices, (uint)instances);
                FlushWhenDue(corners * instances);
            }
        }
    }

    /// <summary>A software renderer sorts triangles on this thread and fills them on others, but only once they are flushed.</summary>
    private void FlushWhenDue(int corners)
    {
        // The count carries over between batches, queues and frames, so many small draws add up to
        // a flush: three of 10,000 corners reach the 30,000.
        _cornersWaiting += corners;
        if (_cornersWaiting >= CornersPerCall / 2)
        {
            _cornersWaiting = 0;
            gl.Flush();
        }
    }

    private readonly record struct Batch(GpuMesh Mesh, Range Indices, bool IsMirrored);

    /// <summary>Three rows of the transposed world matrix, the tint, and (gloss, lit).</summary>
    private readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint, Vector4 Finish)
    {
        public Instance(in Matrix4x4 rows, Vector4 tint, Vector4 finish)
            : this(rows.X, rows.Y, rows.Z, tint, finish)
        {
        }
    }
}
