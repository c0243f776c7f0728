namespace Pebblemoor.Content;

/// <summary>The board's measures in world units. A holder's mouth is its +z end, and its floor its local height 0.</summary>
internal static class BoardLayout
{
    public const float CameraPitch = 56;
    public const float CameraHeight = 50;

    public const float HolderHalfWidth = 2.75f;
    public const float HolderHalfLength = 6;
    public const float HolderFloorHeight = 0.3f;
    public const float WallWidth = 0.52f;
    public const float WallHeight = 0.36f;
    public const float WallX = HolderHalfWidth - WallWidth / 2;
    public const float MouthZ = 5.85f;

    public const int LineCount = 4;
    public const float LineSpacing = 2.4f;
    public const float FrontLineZ = 2.85f;
    public const float SlotX = 1.08f;

    public const float LaneHalfWidth = 1.7f;
    public const float RoadHalfWidth = 2.1f;

    /// <summary>How far apart flat layers lie, so that none shows through another.</summary>
    public const float Layer = 0.012f;

    /// <summary>Where a line stands, counted from the mouth.</summary>
    public static float LineZ(int fromMouth) => FrontLineZ - fromMouth * LineSpacing;
}
