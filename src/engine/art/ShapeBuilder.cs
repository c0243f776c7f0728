/*
 * Turns pen moves into subpaths of cubic curves, each a start point followed by three points per
 * curve. Lines, quadratic curves and arcs all end in the three-point CurveTo, which moves Pen
 * along. MoveTo, Close and Build end the subpath in progress, and a lone point is dropped.
 */
namespace Pebblemoor.Engine;

/// <summary>Draws a <see cref="Shape"/> with a pen.</summary>
public sealed class ShapeBuilder
{
    private readonly List<Subpath> _subpaths = [];
    private List<Vector2> _points = [];

    public Vector2 Pen { get; private set; }

    public ShapeBuilder MoveTo(Vector2 point)
    {
        EndSubpath(isClosed: false);
        _points.Add(Pen = point);
        return this;
    }

    /// <summary>
    /// With no subpath open this only moves the pen, so an Arc can begin a shape without a line
    /// leading to it.
    /// </summary>
    public ShapeBuilder LineTo(Vector2 point) => _points.Count == 0 ? MoveTo(point) : CurveTo(Pen, point, point);

    public ShapeBuilder CurveTo(Vector2 control, Vector2 point) =>
        CurveTo(Vector2.Lerp(Pen, control, 2 / 3f), Vector2.Lerp(point, control, 2 / 3f), point);

    public ShapeBuilder CurveTo(Vector2 control1, Vector2 control2, Vector2 point)
    {
        if (_points.Count == 0)
        {
            _points.Add(Pen);
        }

        _points.AddRange(control1, control2, Pen = point);
        return this;
    }

    /// <summary>A line to the start of an arc, then the arc. Angles are degrees, clockwise from the right.</summary>
    public ShapeBuilder Arc(Vector2 center, Vector2 radii, float startDegrees, float sweepDegrees)
    {
        // At most 90 degrees a piece, because one cubic fits only a short arc closely: 100 degrees
        // gives two pieces of 50. A sweep of 0 still gives one piece, so the next line never
        // divides by zero.
        var pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweepDegrees) / 90));
        var turn = float.DegreesToRadians(sweepDegrees) / pieces;
        var handle = 4 / 3f * MathF.Tan(turn / 4);
        var angle = float.DegreesToRadians(startDegrees);
        LineTo(PointAt(angle));
        for (var i = 0; i < pieces; i++, angle += turn)
        {
            var end = PointAt(angle + turn);
            CurveTo(Pen + TangentAt(angle) * handle, end - TangentAt(angle + turn) * handle, end);
        }

        return this;

        Vector2 PointAt(float radians) => center + new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * radii;

        Vector2 TangentAt(float radians) => new Vector2(-MathF.Sin(radians), MathF.Cos(radians)) * radii;
    }

    public ShapeBuilder Close()
    {
        Pen = _points.FirstOrDefault(Pen);
        EndSubpath(isClosed: true);
        return this;
    }

    public Shape Build()
    {
        EndSubpath(isClosed: false);
        return new Shape([.. _subpaths]);
    }

    private void EndSubpath(bool isClosed)
    {
        if (_points.Count > 1)
        {
            _subpaths.Add(new Subpath(_points, isClosed));
        }

        // A new list instead of Clear, because the Subpath was handed the old one.
        _points = [];
    }
}
