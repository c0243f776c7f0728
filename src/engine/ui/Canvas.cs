namespace Pebblemoor.Engine;

/// <summary>
/// The root of a tree of interface, the size of the screen. Inside another canvas it only gives its
/// branch a place of its own in the drawing order.
/// </summary>
public sealed class Canvas : Component
{
    private const float DistanceFromCamera = 10;

    private static readonly List<Canvas> EnabledCanvases = [];

    private static readonly Matrix4x4 WithoutCamera =
        Matrix4x4.CreateScale(Screen.UnitsPerWorldUnit) * Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0));

    /// <summary>The names of the sorting layers from the back to the front. An unlisted name counts as the first.</summary>
    public static List<string> SortingLayers { get; } = ["Default"];

    /// <summary>The camera that shows a root canvas. Without one it lies at the world's origin, seen as by an interface camera.</summary>
    public Camera? Camera
    {
        get => field.OrNull();
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>False makes a nested canvas take its turn like any other node.</summary>
    public bool OverridesSorting { get; set; } = true;

    public string SortingLayer { get; set; } = "Default";

    public int SortingOrder { get; set; }

    public Canvas Root => Node.Parent?.GetInParent<Canvas>()?.Root ?? this;

    public Matrix4x4 WorldToScreen => Root.Camera?.WorldToScreen ?? WithoutCamera;

    internal static IReadOnlyList<Canvas> All => EnabledCanvases;

    internal (int Layer, int Order) Depth => (Math.Max(0, SortingLayers.IndexOf(SortingLayer)), SortingOrder);

    internal void Place()
    {
        if (NodeOrNull is null || Root != this)
        {
            return;
        }

        var position = Camera?.ScreenToWorldPoint(Screen.Size / 2, DistanceFromCamera) ?? Vector3.Zero;
        var rotation = Camera?.Node.Rotation ?? Quaternion.Identity;
        var scale = new Vector3(1 / (Camera?.Zoom ?? Screen.UnitsPerWorldUnit));
        Rect.Size = Screen.Size;
        if ((Node.LocalPosition, Node.LocalRotation, Node.LocalScale) != (position, rotation, scale))
        {
            (Node.Position, Node.Rotation, Node.WorldScale) = (position, rotation, scale);
        }
    }

    protected override void OnCreate() => Place();

    protected override void OnEnable() => EnabledCanvases.Add(this);

    protected override void OnDisable() => EnabledCanvases.Remove(this);
}
