namespace Pebblemoor.Engine;

/// <summary>The left mouse button as exactly one touch. The host reports events; each step takes at most one press or release.</summary>
public static class Input
{
    private static readonly Queue<(Vector2 Position, bool? IsDown)> Pending = [];
    private static readonly Queue<char> PendingKeys = [];
    private static float _pendingWheel;

    /// <summary>Where the pointer is on the <see cref="Screen"/>. It may lie outside it.</summary>
    public static Vector2 Position { get; private set; }

    public static bool WasPressed { get; private set; }

    public static bool IsHeld { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>1 from the press through the step of the release, else 0.</summary>
    public static int TouchCount => IsHeld || WasReleased ? 1 : 0;

    /// <summary>Notches that the wheel turned in this step; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The character of the key that went down in this step, if any.</summary>
    public static char? Key { get; private set; }

    public static void ReportKey(char key) => PendingKeys.Enqueue(key);

    public static void ReportMove(Vector2 position) => Pending.Enqueue((position, null));

    public static void ReportPress(Vector2 position) => Pending.Enqueue((position, true));

    public static void ReportRelease(Vector2 position) => Pending.Enqueue((position, false));

    public static void ReportWheel(float notches) => _pendingWheel += notches;

    internal static void Advance()
    {
        WasPressed = WasReleased = false;
        while (!WasPressed && !WasReleased && Pending.TryDequeue(out var next))
        {
            Position = next.Position;
            if (next.IsDown is { } isDown && isDown != IsHeld)
            {
                (IsHeld, WasPressed, WasReleased) = (isDown, isDown, !isDown);
            }
        }

        Key = PendingKeys.TryDequeue(out var key) ? key : null;
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
    }
}
