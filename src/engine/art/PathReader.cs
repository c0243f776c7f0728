/*
 * Scans the text once from left to right, with one cursor shared by all the readers. Each turn of
 * the loop takes a command letter, or carries the last one on, then reads its numbers as arguments
 * of a builder call. Those reads move the cursor, so their order must match the order in the path
 * data.
 */
using System.Globalization;

namespace Pebblemoor.Engine;

/// <summary>Reads SVG path data into a shape.</summary>
internal sealed class PathReader(string data)
{
    private readonly ShapeBuilder _shape = new();
    private int _at;
    private Vector2 _origin;

    public Shape Read()
    {
        var command = 'M';
        Vector2? lastControl = null;
        while (SkipSeparators())
        {
            // Numbers without a letter repeat the last command, except that a move goes on as
            // lines: "M0 0 5 5" draws a line to 5,5. After Z they become '?', which throws;
            // repeating Z would read nothing and loop forever.
            command = char.IsAsciiLetter(data[_at]) ? data[_at++] : command switch { 'M' => 'L', 'm' => 'l', 'Z' or 'z' => '?', _ => command };
            var pen = _shape.Pen;
            // Reflects the last curve's second control point through the pen: pen 10,10 and
            // control 8,6 give 12,14. Without one it is the pen itself.
            var mirrored = 2 * pen - (lastControl ?? pen);
            _origin = char.IsLower(command) ? pen : Vector2.Zero;
            lastControl = null;
            _ = char.ToUpperInvariant(command) switch
            {
                'M' => _shape.MoveTo(Point()),
                'L' => _shape.LineTo(Point()),
                'H' => _shape.LineTo(pen with { X = _origin.X + Number() }),
                'V' => _shape.LineTo(pen with { Y = _origin.Y + Number() }),
                'C' => _shape.CurveTo(Point(), (lastControl = Point()).Value, Point()),
                'S' => _shape.CurveTo(mirrored, (lastControl = Point()).Value, Point()),
                'Q' => _shape.CurveTo(Point(), Point()),
                'A' => Arc(pen),
                'Z' => _shape.Close(),
                _ => throw new FormatException($"Unknown command at {_at} in the path \"{data}\"."),
            };
        }

        return _shape.Build();
    }

    /// <summary>Solved on the unit circle. The ellipse's own rotation is read and ignored.</summary>
    private ShapeBuilder Arc(Vector2 pen)
    {
        var (radii, _, isLarge, isClockwise) = (new Vector2(Number(), Number()), Number(), Number() != 0, Number() != 0);
        var end = Point();
        // Radii too short to span the ends grow until they just do: a chord of 10 with radii of 2
        // scales them by 2.5 to 5.
        radii *= MathF.Max(1, ((end - pen) / radii).Length() / 2);
        var half = (end - pen) / radii / 2;
        var side = new Vector2(-half.Y, half.X).Normalized * MathF.Sqrt(MathF.Max(0, 1 - half.LengthSquared()));
        // Two unit circles pass through both ends, and the flags pick one. The centre is relative
        // to the pen, in radii.
        var center = half + (isLarge == isClockwise ? -side : side);
        var start = Degrees(-center);
        var sweep = MathEx.Wrap(Degrees(2 * half - center) - start, 360);
        return _shape.Arc(pen + center * radii, radii, start, isClockwise ? sweep : sweep - 360);

        static float Degrees(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
    }

    private Vector2 Point() => _origin + new Vector2(Number(), Number());

    private float Number()
    {
        SkipSeparators();
        var start = _at;
        var hasPoint = false;
        // A second point or a later minus sign starts a new number, so "1.5.5-2" reads as 1.5, .5
        // and -2.
        while (_at < data.Length && (char.IsAsciiDigit(data[_at]) || (data[_at] == '-' && _at == start) || (data[_at] == '.' && !hasPoint)))
        {
            hasPoint |= data[_at++] == '.';
        }

        return float.Parse(data.AsSpan(start.._at), CultureInfo.InvariantCulture);
    }

    private bool SkipSeparators()
    {
        while (_at < data.Length && (data[_at] == ',' || char.IsWhiteSpace(data[_at])))
        {
            _at++;
        }

        return _at < data.Length;
    }
}
