namespace Pebblemoor.Engine;

/// <summary>A value picked between two bounds. Write <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public static implicit operator MinMax(float value) => new(value, value);

    public static implicit operator MinMax((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}
