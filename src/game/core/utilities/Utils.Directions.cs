/*
 * Reverses directions, tests turns and converts directions to unit steps, with up as positive Y.
 */
namespace _GameCore.Scripts;

// Grid directions.
public static partial class Utils
{
    /// <summary>
    /// A value outside the enum comes back unchanged, so IsAllowDirection refuses only that same
    /// value for it.
    /// </summary>
    public static Direction Opposite(this Direction dir) => dir switch
    {
        Direction.Up => Direction.Down,
        Direction.Right => Direction.Left,
        Direction.Down => Direction.Up,
        Direction.Left => Direction.Right,
        _ => dir,
    };

    /// <summary>Every turn is allowed but the one straight back.</summary>
    public static bool IsAllowDirection(this Direction dir, Direction toDirection) => toDirection != dir.Opposite();

    /// <summary>
    /// A value outside the enum gives no movement.
    /// </summary>
    public static Vector3 ToVector3(this Direction d) => d switch
    {
        Direction.Up => Vector3.UnitY,
        Direction.Right => Vector3.UnitX,
        Direction.Down => -Vector3.UnitY,
        Direction.Left => -Vector3.UnitX,
        _ => Vector3.Zero,
    };
}
