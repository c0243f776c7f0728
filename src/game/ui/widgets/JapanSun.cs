/*
 * Spins the node from enable to disable at 180 degrees in five seconds, a full turn in ten.
 */
namespace _GameCore.Scripts;

/// <summary>Sun rays that turn steadily clockwise while they show.</summary>
public sealed class JapanSun : Component
{
    private const float HalfTurnSeconds = 5;

    public required Image image;

    public void SetColor(Color color) => image.Color = color;

    protected override void OnEnable()
    {
        // Tweens left on the node are killed first, so spins do not pile up.
        Tweens.Kill(Node);
        Node.TweenSpin(new Vector3(0, 0, -180), HalfTurnSeconds).WithEase(Ease.Linear).WithLoops(Tween.Forever);
    }

    protected override void OnDisable() => Tweens.Kill(Node);
}
