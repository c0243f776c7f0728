/*
 * Keeps a curve as a polyline of evenly spaced positions, traced by SplineCurve in SetPoints, and
 * answers every query from that polyline. Evaluate turns a percent into a piece and a share of it.
 * Project searches the pieces for the nearest place and hands its percent to Evaluate. Before
 * SetPoints runs, the positions form one piece of no length at the origin, so both still answer.
 */
namespace Pebblemoor.Engine;

/// <summary>A smooth path in world space. Its percents run from 0 to 1, and equal steps of percent are equal lengths.</summary>
public sealed class Spline : Component
{
    private Vector3[] _positions = [Vector3.Zero, Vector3.Zero];

    public SplineType Type { get; init; }

    public IReadOnlyList<Vector3> Points { get; private set; } = [];

    public bool IsClosed { get; private set; }

    public float Length { get; private set; }

    private int PieceCount => _positions.Length - 1;

    /// <summary>Replaces the control points and rebuilds the curve at once.</summary>
    public void SetPoints(IEnumerable<Vector3> points, bool isClosed)
    {
        Points = [.. points];
        IsClosed = isClosed;
        (_positions, Length) = SplineCurve.Trace(Points, isClosed, Type);
    }

    public SplineSample Evaluate(double percent)
    {
        percent = Clamp(percent);
        // At a percent of 1 the product equals PieceCount, one past the last piece. With 32 pieces
        // the cap gives piece 31, and the share comes out as 1.
        var piece = Math.Min((int)(percent * PieceCount), PieceCount - 1);
        var share = (float)(percent * PieceCount - piece);
        var forward = (Vector3.Lerp(TangentAt(piece), TangentAt(piece + 1), share)).Normalized;
        var position = Vector3.Lerp(_positions[piece], _positions[piece + 1], share);
        return new SplineSample(percent, position, forward == Vector3.Zero ? Vector3.UnitZ : forward);
    }

    /// <summary>The place on the spline that is nearest to a point.</summary>
    public SplineSample Project(Vector3 point)
    {
        var (nearest, nearestDistance) = (0d, float.MaxValue);
        for (var piece = 0; piece < PieceCount; piece++)
        {
            var (start, along) = (_positions[piece], _positions[piece + 1] - _positions[piece]);
            // A piece of no length counts as its start, since dividing by its squared length would
            // give no number.
            var share = along == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(point - start, along) / along.LengthSquared(), 0, 1);
            var distance = Vector3.DistanceSquared(point, start + along * share);
            if (distance < nearestDistance)
            {
                (nearest, nearestDistance) = ((piece + (double)share) / PieceCount, distance);
            }
        }

        return Evaluate(nearest);
    }

    /// <summary>
    /// Math.Clamp lets NaN through, and it would then be cast to an index.
    /// </summary>
    private static double Clamp(double percent) => double.IsNaN(percent) ? 0 : Math.Clamp(percent, 0, 1);

    private Vector3 TangentAt(int index)
    {
        // A loop's last position repeats its first, so the neighbour across the seam lies one
        // further in. An open end uses itself and its single neighbour.
        var before = index > 0 ? index - 1 : IsClosed ? PieceCount - 1 : 0;
        var after = index < PieceCount ? index + 1 : IsClosed ? 1 : PieceCount;
        return (_positions[after] - _positions[before]).Normalized;
    }
}
