namespace _GameCore.Scripts;

/// <summary>A prominent text. Companions on its node give it outline layers, an underlay, a curved baseline and scaled letters.</summary>
public sealed partial class QuarvelText : Label
{
    private const float SlopeProbe = 0.0001f;

    private IScaleModifier? scaleModifier;
    private CurvedTextDrawer? curvedTextDrawer;
    private Rect _letters;

    public QuarvelText() => LaidOut += UpdateMesh;

    public UnderlayDrawer? UnderlayDrawer => field ??= Node.Get<UnderlayDrawer>();

    public OutlineDrawer? OutlineDrawer => field ??= Node.Get<OutlineDrawer>();

    /// <summary>How far the outline layers reach beyond the letters, to the lower left.</summary>
    public Vector3 MeshMinOffset { get; private set; }

    public Vector3 MeshMaxOffset { get; private set; }

    public override TextStyle RenderedStyle => UnderlayDrawer?.GetUnderlayMaterial(Style) ?? Style;

    /// <summary>Lays the text out now and takes up every change to its companions.</summary>
    public void ForceRefresh() => UpdateMesh();

    /// <summary>How a letter is scaled, tilted and lifted about its own middle.</summary>
    public Matrix3x2 GetCharacterMatrix(int index)
    {
        scaleModifier ??= Node.Get<IScaleModifier>();
        curvedTextDrawer ??= Node.Get<CurvedTextDrawer>();
        var matrix = scaleModifier is { ApplyChanges: true, ModifiedScaleArray: { Length: > 0 } scales }
            ? Matrix3x2.CreateScale(scales[Math.Min(index, scales.Length - 1)].XY)
            : Matrix3x2.Identity;
        if (curvedTextDrawer is not { ApplyChanges: true } curve)
        {
            return matrix;
        }

        var across = MathEx.InverseLerp(_letters.X, _letters.XMax, Characters[index].Box.Center.X);
        var height = curve.HeightAt(across);
        var tilt = MathF.Atan2(curve.HeightAt(across + SlopeProbe) - height, _letters.Width * SlopeProbe);
        return matrix * Matrix3x2.CreateRotation(tilt) * Matrix3x2.CreateTranslation(0, height);
    }

    protected override Matrix3x2 CharacterTransform(int index) => base.CharacterTransform(index) * GetCharacterMatrix(index);

    protected override void OnEnable() => UpdateMesh();

    // Laying out is lazy; asking every step lets the companions hear of a new text even when nothing is drawn.
    protected override void OnLateUpdate() => _ = Characters;

    private static Rect Around(IEnumerable<Rect> boxes) =>
        boxes.DefaultIfEmpty().Aggregate((a, b) => Pebblemoor.Engine.Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    private void UpdateMesh()
    {
        var boxes = Characters.Where(placed => !placed.Character.IsBlank).Select(placed => placed.Box).ToList();
        _letters = Around(boxes);
        TryToDrawOutlineMeshes(boxes);
        Repaint();
    }

    private void TryToDrawOutlineMeshes(List<Rect> boxes)
    {
        Layers = boxes.Count > 0 && OutlineDrawer is { } drawer ? drawer.GetOutlines(this) : [];

        var layered =
            Layers.SelectMany(
                layer => boxes.Select(box => Pebblemoor.Engine.Rect.Around(box.Center + layer.Offset, box.Size * layer.Scale)));
        var combined = Around(boxes.Concat(layered));
        MeshMinOffset = new Vector3(combined.Min - _letters.Min, 0);
        MeshMaxOffset = new Vector3(combined.Max - _letters.Max, 0);
    }
}
