namespace Pebblemoor.Content;

/// <summary>Keeps a piece of the interface over a node of the 3D world, turned as the board's camera sees that node.</summary>
public sealed class OverBoard : Component
{
    public required Node Target { get; init; }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Rect.AnchoredPosition = camera.WorldToScreenPoint(Target.Position).XY - Screen.Size / 2;
            Rect.LocalRotation = Quaternion.Inverse(camera.Node.Rotation) * Target.Rotation;
        }
    }
}
