namespace Pebblemoor.Engine;

/// <summary>The small sums that the base library lacks.</summary>
public static class MathEx
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Half goes to the even neighbour.</summary>
    public static int RoundToInt(double value) => (int)Math.Round(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>The remainder that is never negative.</summary>
    public static int Wrap(int value, int length) => (value % length + length) % length;

    /// <inheritdoc cref="Wrap(int, int)"/>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;
}
