/*
 * Interpolates with a cubic between neighbouring keys, using slopes taken from the keys around
 * them, so that the pieces join without a kink.
 */
namespace Pebblemoor.Engine;

/// <summary>A smooth line through keys given in order of time. Beyond its first and last key it is flat.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        // With no keys the value is 0.
        if (keys.Length == 0 || time <= keys[0].Time)
        {
            return keys.FirstOrDefault().Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                var span = to.Time - from.Time;
                var t = (time - from.Time) / span;
                // For keys (0, 0), (1, 1) and (3, 1) the slopes at the first two are 1 and 1/3. At
                // time 0.5 the bend is 1/3, which lifts the value from 0.5 to about 0.583.
                var bend = (1 - t) * SlopeAt(i - 1) - t * SlopeAt(i);
                return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * bend;
            }
        }

        return keys[^1].Value;
    }

    private float SlopeAt(int index)
    {
        // At either end the missing neighbour is replaced by the key itself, giving the slope of
        // the outermost piece.
        var (before, after) = (keys[Math.Max(0, index - 1)], keys[Math.Min(keys.Length - 1, index + 1)]);
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
