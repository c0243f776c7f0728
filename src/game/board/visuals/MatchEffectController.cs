/*
 * Shows a random sprite for a moment and gives itself back to the pool. OnSpawn picks the sprite,
 * so a reused object can show another word; Play then runs the whole animation, and its end
 * triggers the return.
 */
namespace _Project.Scripts;

/// <summary>The word of praise that pops up above a completed holder.</summary>
public sealed class MatchEffectController : Component, IPoolable
{
    private const float DelaySeconds = 0.6f;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.15f;
    private const float SettleSeconds = 0.1f;
    private const float HoldSeconds = 0.4f;
    private const float VanishSeconds = 0.2f;

    public required List<Sprite> matchEffects;
    public required SpriteRenderer spriteRenderer;

    public ObjectType Type { get; set; } = ObjectType.HolderMatchEffect;

    public bool IsInThePool { get; set; }

    public void SetMatchEffect() => spriteRenderer.Sprite = matchEffects.GetRandomElement();

    /// <summary>Pops up from nothing, facing the camera, and returns to the pool.</summary>
    public void Play(Camera camera)
    {
        // The scale is zero before the sequence starts, so nothing shows during the opening delay.
        Node.LocalScale = Vector3.Zero;
        Node.Rotation = camera.Node.Rotation;
        // The steps last 0.6 + 0.15 + 0.1 + 0.4 + 0.2 = 1.45 seconds, after which the object is
        // reset.
        new Sequence()
            .AppendInterval(DelaySeconds)
            .Append(Node.TweenScale(PopScale, PopSeconds).WithEase(Ease.OutBack))
            .Append(Node.TweenScale(1, SettleSeconds))
            .AppendInterval(HoldSeconds)
            .Append(Node.TweenScale(0, VanishSeconds).WithEase(Ease.InBack))
            .OnComplete(() => this.ResetObject())
            .BoundTo(this);
    }

    public void OnSpawn() => SetMatchEffect();

    public void OnReset()
    {
    }
}
