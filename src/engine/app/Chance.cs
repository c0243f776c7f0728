namespace Pebblemoor.Engine;

/// <summary>The game's random source. The host seeds it, so a run can be repeated.</summary>
public static class Chance
{
    private static Random _random = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => _random.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    public static float Range(float min, float max) => min + (max - min) * Value;

    internal static void Seed(int seed) => _random = new Random(seed);
}
