namespace Pebblemoor.Engine;

/// <summary>The portrait view, in canvas units from its lower left corner. The host fits it into the window.</summary>
public static class Screen
{
    public const int Width = 1152;
    public const int Height = 2048;
    public const float Aspect = (float)Width / Height;

    /// <summary>Canvas units in one world unit of the interface camera.</summary>
    public const float UnitsPerWorldUnit = 100;

    /// <summary>The view stands for a phone of about six inches.</summary>
    public const float Dpi = 400;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    public static Rect SafeArea => Bounds;
}
