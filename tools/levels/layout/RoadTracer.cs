/*
 * Samples a rounded centre line, collects the whole-numbered points near it, and picks the
 * cheapest chain of them by dynamic programming. AddBend and AddStraight extend the curve from its
 * last point, so they must be called in road order. Corners should be whole numbers, so that both
 * ends of the curve lie on cells and survive as the first and last candidates.
 */
namespace Pebblemoor.Levels;

/// <summary>Turns a shape's corners into path cells. Cells lie on whole numbers, so it picks those that bend the spline least.</summary>
public static class RoadTracer
{
    private const float Step = 0.1f;
    private const float FarthestOffCurve = 0.45f;
    private const float IdealSpacing = 3.2f, WidestSpacing = 6;
    /// <summary>
    /// Being 0.2 off the curve costs 30 * 0.04 = 1.2, more than the 0.64 for a spacing of 4 instead
    /// of 3.2.
    /// </summary>
    private const float OffCurveWeight = 30;

    public static List<Vector2> Trace(Vector2[] corners, bool isClosed, float radius)
    {
        var curve = Rounded(corners, isClosed, radius);
        var cells = PickCells(Candidates(curve));
        // A loop's curve ends where it began, so its last cell repeats the first.
        return isClosed ? cells[..^1] : cells;
    }

    /// <summary>The ideal centre line, densely sampled. A loop starts and ends in the middle of its first straight.</summary>
    private static List<Vector2> Rounded(Vector2[] corners, bool isClosed, float radius)
    {
        var count = corners.Length;
        // Rounding puts the start on a cell; halves go to the even number, so 8.5 becomes 8.
        var start = isClosed ? Vector2.Round((corners[0] + corners[1]) / 2) : corners[0];
        List<Vector2> curve = [start];
        // With four corners, a loop bends at 1, 2, 3 and then 0, an open road only at 1 and 2.
        for (var i = 1; i < (isClosed ? count + 1 : count - 1); i++)
        {
            AddBend(curve, corners[i - 1], corners[i % count], corners[(i + 1) % count], radius);
        }

        AddStraight(curve, isClosed ? start : corners[^1]);
        return curve;
    }

    private static void AddBend(List<Vector2> curve, Vector2 before, Vector2 corner, Vector2 after, float radius)
    {
        var (into, outOf) = (Vector2.Normalize(corner - before), Vector2.Normalize(after - corner));
        var turn = MathF.Atan2((into.X * outOf.Y) - (into.Y * outOf.X), Vector2.Dot(into, outOf));
        var slope = MathF.Tan(MathF.Abs(turn) / 2);
        // Half the shorter side is the limit, so that the bends at both its ends fit: a right
        // angle with radius 7 next to a side of 10 gets min(7, 5) = 5, and cut / slope shrinks the
        // radius to match.
        var cut = MathF.Min(radius * slope, MathF.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after)) / 2);
        var entry = corner - (into * cut);
        var center = entry + (new Vector2(-into.Y, into.X) * MathF.CopySign(cut / slope, turn));
        AddStraight(curve, entry);
        var steps = (int)(MathF.Abs(turn) * cut / slope / Step);
        curve.AddRange(
            Enumerable.Range(1, steps).Select(i => Vector2.Transform(entry, Matrix3x2.CreateRotation(turn * i / steps, center))));
    }

    private static void AddStraight(List<Vector2> curve, Vector2 end)
    {
        var start = curve[^1];
        var steps = (int)MathF.Round(Vector2.Distance(start, end) / Step);
        curve.AddRange(Enumerable.Range(1, steps).Select(i => Vector2.Lerp(start, end, (float)i / steps)));
    }

    /// <summary>The whole-numbered points that the curve passes closely, in order.</summary>
    private static List<(Vector2 Cell, float OffCurve)> Candidates(List<Vector2> curve)
    {
        List<(Vector2 Cell, float OffCurve)> found = [];
        foreach (var point in curve)
        {
            var cell = Vector2.Round(point);
            var offCurve = Vector2.Distance(cell, point);
            if (found.Count > 0 && found[^1].Cell == cell)
            {
                found[^1] = (cell, MathF.Min(offCurve, found[^1].OffCurve));
            }
            else if (offCurve <= FarthestOffCurve)
            {
                found.Add((cell, offCurve));
            }
        }

        return found;
    }

    /// <summary>The cheapest chain from the first candidate to the last: close to the curve, and evenly spaced.</summary>
    private static List<Vector2> PickCells(List<(Vector2 Cell, float OffCurve)> candidates)
    {
        var best = new (float Cost, int Previous)[candidates.Count];
        for (var i = 1; i < candidates.Count; i++)
        {
            var (cell, offCurve) = candidates[i];
            best[i] = (float.MaxValue, i - 1);
            // The candidate just before is allowed at any distance, so the chain cannot break.
            // Stopping at the first one beyond the limit keeps it from jumping to another stretch
            // of road that passes close by.
            for (var j = i - 1; j >= 0 && (j == i - 1 || Vector2.Distance(cell, candidates[j].Cell) <= WidestSpacing); j--)
            {
                var unevenness = Vector2.Distance(cell, candidates[j].Cell) - IdealSpacing;
                var cost = best[j].Cost + (unevenness * unevenness) + (OffCurveWeight * offCurve * offCurve);
                best[i] = cost < best[i].Cost ? (cost, j) : best[i];
            }
        }

        List<Vector2> cells = [candidates[0].Cell];
        for (var i = candidates.Count - 1; i > 0; i = best[i].Previous)
        {
            // This walks back from the end, so each cell goes in ahead of those found before it.
            cells.Insert(1, candidates[i].Cell);
        }

        return cells;
    }
}
