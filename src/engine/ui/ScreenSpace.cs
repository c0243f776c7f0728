namespace Pebblemoor.Engine;

/// <summary>Between the nodes of a canvas and the screen.</summary>
public static class ScreenSpace
{
    extension(Node node)
    {
        /// <summary>The world point in the plane of a node of the interface that lies under a point of the screen.</summary>
        public Vector3 ScreenToWorld(Vector2 screen)
        {
            var toScreen = WorldToScreen(node);
            Matrix4x4.Invert(toScreen, out var toWorld);
            return Vector3.Transform(screen.WithZ(Vector3.Transform(node.Position, toScreen).Z), toWorld);
        }

        public Vector2 ScreenToLocal(Vector2 screen) => node.InverseTransformPoint(node.ScreenToWorld(screen)).XY;
    }

    private static Matrix4x4 WorldToScreen(Node node) => node.GetInParent<Canvas>()?.WorldToScreen ?? Matrix4x4.Identity;
}
