/*
 * Shows one toast at a time on a label that it reuses. While enabled, the component listens to two
 * static delegates, so other code can raise a message without holding a reference to it. Both lead
 * to the longer ShowMessage, which clears the running animation, resets the label and starts a new
 * sequence.
 */
namespace _GameCore.Scripts;

/// <summary>The toast that says why something did not work: it pops in, drifts, waits and fades.</summary>
public sealed class WarningMessageText : Component
{
    /// <summary>
    /// Null while no enabled component is subscribed, so a caller has to allow for that.
    /// </summary>
    public static Action<string>? Warning;

    /// <summary>A message with its world position, drift direction and drift time in seconds.</summary>
    public static Action<string, Vector3, Direction, float>? WarningCustom;

    private Vector3? messageTextCachedPosition;
    private Sequence? sequence;

    public required Label messageText;
    public float scaleDuration = 0.2f;
    public float moveDistance = 1;
    public float moveDuration = 1.8f;
    public float fadeOutDuration = 0.5f;
    public float holdDuration = 0.25f;

    private Vector3 Home => messageTextCachedPosition ??= messageText.Node.Position;

    public void ShowMessage(string message) => ShowMessage(message, Home, Direction.Up, moveDuration);

    public void ShowMessage(string message, Vector3 position, Direction direction, float duration)
    {
        var label = messageText.Node;
        // Reads the resting place before the label moves; otherwise a first message with a custom
        // position would become the home of later plain ones.
        messageTextCachedPosition = Home;
        // Killing comes before the reset because OnKill sets the alpha to 0, which would hide the
        // new message.
        sequence?.Kill();
        Tweens.Kill(messageText);
        Tweens.Kill(label);

        messageText.Text = message;
        label.Position = position;
        label.LocalScale = Vector3.Zero;
        messageText.Alpha = 1;

        // With the default times a plain toast lasts 0.2 + 1.8 + 0.25 + 0.5 = 2.75 seconds.
        sequence = new Sequence()
            .Append(label.TweenScale(Vector3.One, scaleDuration).WithEase(Ease.Linear))
            .Append(label.TweenPosition(position + Heading(direction) * moveDistance, duration))
            .AppendInterval(holdDuration)
            .Append(messageText.TweenAlpha(0, fadeOutDuration))
            .BoundTo(label)
            .OnKill(() => messageText.Alpha = 0);
    }

    protected override void OnEnable()
    {
        Warning += ShowMessage;
        WarningCustom += ShowMessage;
    }

    protected override void OnDisable()
    {
        Warning -= ShowMessage;
        WarningCustom -= ShowMessage;
    }

    private static Vector3 Heading(Direction direction) => direction switch
    {
        Direction.Up => Vector3.UnitY,
        Direction.Right => Vector3.UnitX,
        Direction.Down => -Vector3.UnitY,
        _ => -Vector3.UnitX,
    };
}
