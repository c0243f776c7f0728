/*
 * Trace samples the curve at 16 steps per span, blending four neighbouring points by the weights
 * of the chosen type, and sums the distance covered. SpaceEvenly then lays the same number of
 * positions at equal distances along that trace. Without this second pass, equal percents in
 * Spline would not be equal lengths.
 */
namespace Pebblemoor.Engine;

/// <summary>Traces the curve through a spline's points as a polyline of equally long pieces.</summary>
internal static class SplineCurve
{
    private const int StepsPerSpan = 16;

    public static (Vector3[] Positions, float Length) Trace(IReadOnlyList<Vector3> points, bool isClosed, SplineType type)
    {
        if (points.Count < 2)
        {
            // One point makes no span, so it is doubled to give Spline the one piece it needs.
            var only = points.Count == 1 ? points[0] : Vector3.Zero;
            return ([only, only], 0);
        }

        // A loop has an extra span from the last point back to the first: 4 points give 64 steps
        // closed, 48 open.
        var steps = (isClosed ? points.Count : points.Count - 1) * StepsPerSpan;
        var traced = new Vector3[steps + 1];
        var distances = new double[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            // The final step stays in the last span with a t of 1: for 3 open points, step 32
            // gives span 1, not 2.
            var span = Math.Min(i, steps - 1) / StepsPerSpan;
            var weights = Weights(type, (float)i / StepsPerSpan - span);
            for (var neighbour = 0; neighbour < 4; neighbour++)
            {
                traced[i] += PointAt(points, span + neighbour - 1, isClosed) * weights[neighbour];
            }

            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector3.Distance(traced[i - 1], traced[i]);
        }

        return (SpaceEvenly(traced, distances), (float)distances[^1]);
    }

    private static Vector3[] SpaceEvenly(Vector3[] traced, double[] distances)
    {
        var even = new Vector3[traced.Length];
        var piece = 0;
        for (var i = 0; i < even.Length; i++)
        {
            var distance = distances[^1] * i / (even.Length - 1);
            // The wanted distances never decrease, so the search resumes where it stopped. The
            // bound keeps piece + 1 inside the array.
            while (piece < traced.Length - 2 && distances[piece + 1] < distance)
            {
                piece++;
            }

            var pieceLength = distances[piece + 1] - distances[piece];
            var share = pieceLength > 0 ? (distance - distances[piece]) / pieceLength : 0;
            even[i] = Vector3.Lerp(traced[piece], traced[piece + 1], (float)share);
        }

        return even;
    }

    /// <summary>A loop wraps around; an open spline is continued straight past its ends.</summary>
    private static Vector3 PointAt(IReadOnlyList<Vector3> points, int index, bool isClosed) =>
        isClosed ? points[(index + points.Count) % points.Count]
        : index < 0 ? 2 * points[0] - points[1]
        : index >= points.Count ? 2 * points[^1] - points[^2]
        : points[index];

    /// <summary>
    /// Each set of weights sums to 1. At t = 0 CatmullRom gives 0, 1, 0, 0, which is the point
    /// itself; the other gives 1/6, 4/6, 1/6, which lands on an open end only because PointAt
    /// mirrors the neighbour there.
    /// </summary>
    private static Vector4 Weights(SplineType type, float t)
    {
        var (t2, t3) = (t * t, t * t * t);
        return type == SplineType.CatmullRom
            ? new Vector4(-t3 + 2 * t2 - t, 3 * t3 - 5 * t2 + 2, -3 * t3 + 4 * t2 + t, t3 - t2) / 2
            : new Vector4(-t3 + 3 * t2 - 3 * t + 1, 3 * t3 - 6 * t2 + 4, -3 * t3 + 3 * t2 + 3 * t + 1, t3) / 6;
    }
}
