namespace _GameCore.Scripts;

// Sprites in the world.
public static partial class Extensions
{
    /// <summary>Scales a sprite evenly until it covers the camera's view, overflowing in one direction.</summary>
    public static void FitToCamera(this SpriteRenderer sprite, Camera camera)
    {
        var fit = new Vector2(ScreenRatio(), 1) * 2 * camera.OrthographicSize / sprite.Size;
        sprite.Node.LocalScale = new Vector3(Math.Max(fit.X, fit.Y));
    }

    /// <summary>The box around all the sprites, or an empty one at <paramref name="position"/> when there are none.</summary>
    public static Bounds CalculateBounds(this Vector3 position, IEnumerable<SpriteRenderer>? sprites) =>
        Enclose(position, sprites?.Select(sprite => new Bounds(Vector3.Zero, sprite.Size.WithZ(0)).Transformed(sprite.Node.LocalToWorld)));

    /// <summary>The sprite's rectangle in world units. Meshes carry no pictures, so it is plain white.</summary>
    public static Mesh ToMesh(this Sprite sprite)
    {
        var half = sprite.Size / Screen.UnitsPerWorldUnit / 2;
        Vector2[] corners = [-half, new(-half.X, half.Y), half, new(half.X, -half.Y)];
        MeshVertex[] vertices = [.. corners.Select(corner => new MeshVertex(corner.WithZ(0), -Vector3.UnitZ, Color.White))];
        return new Mesh("Sprite", vertices, solid: [0, 1, 2, 0, 2, 3], glass: [], shadow: []);
    }
}
