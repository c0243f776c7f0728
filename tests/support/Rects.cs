namespace Pebblemoor.Tests;

/// <summary>Sets pieces of interface up, and tells where they are on the screen.</summary>
public static class Rects
{
    extension(RectNode rect)
    {
        public Vector2 ScreenPosition => Vector3.Transform(rect.Position, WorldToScreen(rect)).XY;

        public Rect ScreenRect => rect.Rect.Transformed(rect.LocalToWorld * WorldToScreen(rect));

        /// <summary>Adds a child of that size in the middle.</summary>
        public RectNode AddRect(string name, float width, float height) => rect.AddChild(new RectNode(name) { SizeDelta = new(width, height) });
    }

    private static Matrix4x4 WorldToScreen(Node node) => node.GetInParent<Canvas>()!.WorldToScreen;
}
