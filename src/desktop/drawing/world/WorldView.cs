namespace Pebblemoor.Desktop;

/// <summary>The camera as the window sees it: the portrait view, widened or heightened until it fills the picture.</summary>
internal readonly struct WorldView
{
    /// <summary>Reaches behind the camera too, so that a tall window never clips the ground.</summary>
    private const float DepthRangeInUnits = 400;

    /// <summary>Room for shadows and outlines, which reach past a mesh's bounds.</summary>
    private const float ClipMargin = 0.15f;

    /// <param name="camera">The camera of the world.</param>
    /// <param name="coverage">The picture's size as a multiple of the portrait view's.</param>
    public WorldView(Camera camera, Vector2 coverage)
    {
        (Right, Up, Forward) = (camera.Node.Right, camera.Node.Up, camera.Node.Forward);
        var half = new Vector2(Screen.Width / (float)Screen.Height, 1) * camera.OrthographicSize * coverage;
        WorldToClip = Matrix4x4.CreateTranslation(-camera.Node.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Node.Rotation))
            * Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1 / DepthRangeInUnits);
    }

    public Matrix4x4 WorldToClip { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public static bool Shows(Bounds inClipSpace) =>
        inClipSpace.Size != Vector3.Zero
        && Vector2.LessThanAll((Vector3.Abs(inClipSpace.Center) - inClipSpace.Extents).XY, new Vector2(1 + ClipMargin));
}
