namespace Pebblemoor.Engine;

/// <summary>An orthographic view along its node's forward axis.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> EnabledCameras = [];

    /// <summary>The camera that the 3D world is drawn through.</summary>
    public static Camera? Main => EnabledCameras.Find(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>Half the view's height in world units. The default suits the interface.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / Screen.UnitsPerWorldUnit / 2;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Screen units in one world unit.</summary>
    public float Zoom => Screen.Height / (2 * OrthographicSize);

    /// <summary>From the world to the screen; z is the distance in front of the camera.</summary>
    public Matrix4x4 WorldToScreen =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        * Matrix4x4.CreateScale(Zoom, Zoom, 1)
        * Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0));

    public Vector3 WorldToScreenPoint(Vector3 world) => Vector3.Transform(world, WorldToScreen);

    public Vector3 ScreenToWorldPoint(Vector2 screen, float depth = 0) =>
        Node.Position + Vector3.Transform(new Vector3((screen - Screen.Size / 2) / Zoom, depth), Node.Rotation);

    public Ray ScreenPointToRay(Vector2 screen) => new(ScreenToWorldPoint(screen), Node.Forward);

    protected override void OnEnable() => EnabledCameras.Add(this);

    protected override void OnDisable() => EnabledCameras.Remove(this);
}
