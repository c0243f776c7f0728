namespace _GameCore.Scripts;

/// <summary>Outlines an image with eight shifted copies in its own colour. Add it to the node before the image.</summary>
public sealed class CustomOutline : Graphic
{
    public required Image graphic;
    public float size;

    /// <summary>Lowers the downward copies, which makes a drop.</summary>
    public bool applyShadow;
    public bool useGraphicAlpha = true;

    public float shadowSize => applyShadow ? 2 * size : 0;

    /// <summary>Where the copies lie, with y up.</summary>
    public Vector2[] Offsets =>
    [
        new(size, size), new(size, -(size + shadowSize)), new(-size, size), new(-size, -(size + shadowSize)),
        new(0, 1.5f * size), new(1.5f * size, 0), new(-1.5f * size, 0), new(0, -(1.5f * size + shadowSize)),
    ];

    public override void Paint(Sketch sketch) => ModifyMesh(sketch);

    public void ModifyMesh(Sketch vh)
    {
        var own = graphic.Color;
        graphic.Color = useGraphicAlpha ? Color.WithAlpha(Color.A * own.A) : Color;
        foreach (var offset in Offsets)
        {
            using var shifted = vh.Transform(offset.X, -offset.Y);
            graphic.Paint(vh);
        }

        graphic.Color = own;
    }
}
