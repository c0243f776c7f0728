namespace _GameCore.Modules.Boosters;

/// <summary>The throw that tokens and removed cars share.</summary>
internal static class ArcFlight
{
    /// <summary>Rises for a share of the time to <paramref name="height"/> above the higher end, then drops onto the target.</summary>
    public static Sequence TweenArc(this Node node, Vector3 target, float height, float seconds, float riseShare, AnimationEase groundEase)
    {
        var start = node.Position;
        var riseSeconds = seconds * riseShare;
        return new Sequence()
            .Insert(0, Tweens.Between(0, 1, seconds, MoveOverGround).SetEase(groundEase))
            .Insert(0, node.TweenY(MathF.Max(start.Y, target.Y) + height, riseSeconds).WithEase(Ease.OutCubic))
            .Insert(riseSeconds, node.TweenY(target.Y, seconds - riseSeconds).WithEase(Ease.InQuad));

        void MoveOverGround(float share) => node.Position = Vector3.Lerp(start, target, share) with { Y = node.Position.Y };
    }
}
