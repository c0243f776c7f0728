namespace Pebblemoor.Engine;

/// <summary>Tweens that carry a node at an even pace along a smooth curve, from where it is through every waypoint.</summary>
public static class PathTweens
{
    extension(Node node)
    {
        /// <param name="bySpeed">Reads <paramref name="seconds"/> as units a second instead.</param>
        public ValueTween<float> TweenPath(IEnumerable<Vector3> waypoints, float seconds, bool bySpeed = false) =>
            Along([node.Position, .. waypoints], seconds, bySpeed, point => node.Position = point).For(node);

        public ValueTween<float> TweenLocalPath(IEnumerable<Vector3> waypoints, float seconds) =>
            Along([node.LocalPosition, .. waypoints], seconds, bySpeed: false, point => node.LocalPosition = point).For(node);
    }

    private static ValueTween<float> Along(Vector3[] points, float seconds, bool bySpeed, Action<Vector3> place)
    {
        var (positions, length) = SplineCurve.Trace(points, false, SplineType.CatmullRom);
        var pieces = positions.Length - 1;
        return Tweens.Between(0, pieces, bySpeed ? length / seconds : seconds, progress =>
        {
            var piece = Math.Clamp((int)progress, 0, pieces - 1);
            place(Vector3.Lerp(positions[piece], positions[piece + 1], progress - piece));
        });
    }
}
