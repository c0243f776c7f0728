/*
 * Wraps a node's properties in tweens by handing a getter, a setter and an end value to Tweens.To,
 * or to ValueTween directly where plain interpolation will not do. The getter runs when the tween
 * begins, after any delay, so the start is the value at that moment and not at the call. Setting
 * the node as target lets KillTweens find the tween, and makes it end at its next step once the
 * node is destroyed.
 */
namespace Pebblemoor.Engine;

/// <summary>Tweens of a node's place, turn and size. Each has the node as its target and dies with it.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        // Leaves alone the tweens that were added to a sequence. With complete, the others jump to
        // their end first, except endless ones, which just stop.
        public void KillTweens(bool complete = false) => Tweens.Kill(node, complete);

        public ValueTween<Vector3> TweenPosition(Vector3 end, float seconds) =>
            Tweens.To(() => node.Position, value => node.Position = value, end, seconds).For(node);

        // The setter reads the position afresh at each step and replaces one coordinate, so tweens
        // of X and Y can run side by side. A tween of the whole position would overwrite both.
        public ValueTween<float> TweenX(float end, float seconds) =>
            Tweens.To(() => node.Position.X, x => node.Position = node.Position with { X = x }, end, seconds).For(node);

        public ValueTween<float> TweenY(float end, float seconds) =>
            Tweens.To(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, seconds).For(node);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float seconds) =>
            Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds).For(node);

        public ValueTween<float> TweenLocalY(float end, float seconds) =>
            Tweens.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, seconds).For(node);

        public ValueTween<Vector3> TweenScale(Vector3 end, float seconds) =>
            Tweens.To(() => node.LocalScale, value => node.LocalScale = value, end, seconds).For(node);

        public ValueTween<Vector3> TweenScale(float end, float seconds) => node.TweenScale(new Vector3(end), seconds);

        public ValueTween<float> TweenScaleX(float end, float seconds) =>
            Tweens.To(() => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, end, seconds).For(node);

        public ValueTween<float> TweenScaleY(float end, float seconds) =>
            Tweens.To(() => node.LocalScale.Y, y => node.LocalScale = node.LocalScale with { Y = y }, end, seconds).For(node);

        // Slerp takes the shorter way round, so this turns by at most 180 degrees; TweenSpin is
        // for more.
        public ValueTween<Quaternion> TweenRotation(Quaternion end, float seconds) =>
            Tweens.To(() => node.Rotation, value => node.Rotation = value, end, seconds).For(node);

        public ValueTween<Quaternion> TweenLocalRotation(Quaternion end, float seconds) =>
            Tweens.To(() => node.LocalRotation, value => node.LocalRotation = value, end, seconds).For(node);

        /// <summary>Turns by pitch, yaw and roll from where it is, through whole turns if asked.</summary>
        public ValueTween<Quaternion> TweenSpin(Vector3 degrees, float seconds) =>
            new ValueTween<Quaternion>(() => node.LocalRotation, value => node.LocalRotation = value, default, seconds,
                (start, _, t) => start * Rotations.Euler(degrees * t)).For(node);

        // Linear ease gives each hop the same time; the default OutQuad would rush the first ones.
        public ValueTween<Vector3> TweenLocalJump(Vector3 end, float height, int hops, float seconds) =>
            new ValueTween<Vector3>(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds, Hop(height, hops))
                .WithEase(Ease.Linear).For(node);
    }

    extension(RectNode rect)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float seconds) =>
            Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds).For(rect);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 end, float seconds) =>
            Tweens.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, seconds).For(rect);
    }

    private static Func<Vector3, Vector3, float, Vector3> Hop(float height, int hops) => (start, end, t) =>
    {
        // Progress within the current hop. With 2 hops, t = 0.25 gives 0.5, where 4 * 0.5 * 0.5 =
        // 1 lifts the node by the full height. At t = 1 it wraps to 0, so the node lands exactly
        // on the end.
        var inHop = t * hops % 1;
        return Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * inHop * (1 - inHop));
    };
}
