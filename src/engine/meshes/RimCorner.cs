namespace Pebblemoor.Engine;

/// <summary>A point of an outline, the way its side faces there, and the step that moves both of its edges out by one unit.</summary>
internal readonly record struct RimCorner(Vector2 Point, Vector2 Normal, Vector2 Miter = default)
{
    public Vector2 Inset(float distance) => Point - Miter * distance;
}
