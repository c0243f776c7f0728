namespace Pebblemoor.Levels;

/// <summary>The ground that one holder stands on.</summary>
/// <param name="Facing">The unit vector out of its mouth.</param>
public readonly record struct Site(Vector2 Center, Vector2 Facing)
{
    public const float Width = 5.5f;
    public const float Length = 12;

    /// <summary>From the holder's centre to the centre line of the road.</summary>
    public const float RoadDistance = 8;

    public Box Footprint => Box.Around(Center, Facing.X == 0 ? new Vector2(Width, Length) / 2 : new Vector2(Length, Width) / 2);

    /// <summary>Where its cars join the road.</summary>
    public Vector2 Junction => Center + (Facing * RoadDistance);

    public (HolderDirectionTypes Direction, float Yaw) Heading => Facing switch
    {
        { X: < 0 } => (HolderDirectionTypes.Left, 270),
        { X: > 0 } => (HolderDirectionTypes.Right, 90),
        { Y: > 0 } => (HolderDirectionTypes.Up, 0),
        _ => (HolderDirectionTypes.Down, 180),
    };

    public static Site Of(HolderData holder) => new(new Vector2(holder.x, holder.y), holder.direction switch
    {
        HolderDirectionTypes.Left => -Vector2.UnitX,
        HolderDirectionTypes.Right => Vector2.UnitX,
        HolderDirectionTypes.Up => Vector2.UnitY,
        _ => -Vector2.UnitY,
    });

    public T Place<T>(T holder)
        where T : HolderData
    {
        (holder.x, holder.y) = (MathF.Round(Center.X, 2), MathF.Round(Center.Y, 2));
        (holder.direction, holder.directionValue) = Heading;
        return holder;
    }
}
