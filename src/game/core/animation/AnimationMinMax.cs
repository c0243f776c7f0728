namespace _GameCore.Scripts;

/// <summary>Maps a distance to a value, along an ease.</summary>
public sealed record AnimationMinMax(float minValue, float maxValue, float minDistance, float maxDistance, Ease ease = Ease.Linear)
{
    public float GetNormalizedValue(float currentDistance) =>
        float.Lerp(minValue, maxValue, ease.Evaluate(MathEx.InverseLerp(minDistance, maxDistance, currentDistance)));
}
