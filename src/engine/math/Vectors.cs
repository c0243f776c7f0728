namespace Pebblemoor.Engine;

/// <summary>Everyday vector operations. None of them gives NaN for a zero vector.</summary>
public static class Vectors
{
    private const float TooShort = 1e-5f;

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 Normalized => vector.Length() is var length and > TooShort ? vector / length : Vector3.Zero;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is var length and > TooShort ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z) => new(vector, z);
    }
}
