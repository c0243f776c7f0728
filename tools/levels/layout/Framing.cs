namespace Pebblemoor.Levels;

/// <summary>What the game's camera shows of a board with the given bounds, between the top bar and the booster bar.</summary>
public readonly record struct Framing(Box Bounds)
{
    private const float ViewHeight = 2048, TopBarHeight = 220, BoosterBarHeight = 300;
    private const float Aspect = 9f / 16;
    private const float CameraMargin = 5;
    private const float LookAheadShare = -0.04f;
    private const float SinePitch = 0.829f;
    private const float EdgeGap = 0.2f;

    /// <summary>Things stand up from the ground, so the far edge needs more room than the near one.</summary>
    private const float FarEdgeGap = 1.5f;

    /// <summary>Half the view's height in world units: the smaller, the larger the cars.</summary>
    public float CameraSize => MathF.Max(Bounds.Size.X / Aspect, Bounds.Size.Y) / 2 + CameraMargin;

    /// <summary>The ground that is neither off the screen nor under a bar.</summary>
    public Box Visible
    {
        get
        {
            var size = CameraSize;
            var middle = Bounds.Center + new Vector2(0, LookAheadShare * ((Bounds.Size.Y / 2) + CameraMargin));
            var halfWidth = (size * Aspect) - EdgeGap;
            var near = (size * (1 - (2 * BoosterBarHeight / ViewHeight)) / SinePitch) - EdgeGap;
            var far = (size * (1 - (2 * TopBarHeight / ViewHeight)) / SinePitch) - FarEdgeGap;
            return new Box(middle - new Vector2(halfWidth, near), middle + new Vector2(halfWidth, far));
        }
    }

    public static Framing Of(Road road, IEnumerable<Site> sites) =>
        new(sites.Aggregate(road.Bounds, (all, site) => all.With(site.Footprint)));
}
