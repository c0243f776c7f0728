namespace Pebblemoor.Engine;

/// <summary>Cuts an anticlockwise outline into triangles by clipping one ear after another.</summary>
internal static class Triangulation
{
    public static IEnumerable<(int A, int B, int C)> Of(List<Vector2> points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Count)];
        var (at, misses) = (0, 0);
        while (left.Count >= 3)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // An outline that crosses itself runs out of ears; it is clipped anyway, so that the loop ends.
            if (IsEar(points, left, a, b, c) || ++misses > left.Count)
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }

            at++;
        }
    }

    private static bool IsEar(List<Vector2> points, List<int> left, int a, int b, int c) =>
        Side(points[a], points[b], points[c]) >= 0
        && !left.Exists(other => other != a && other != b && other != c && IsInside(points[other], points[a], points[b], points[c]));

    private static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Side(a, b, point) > 0 && Side(b, c, point) > 0 && Side(c, a, point) >= 0;

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Contour.Cross(to - from, point - from);
}
