namespace _GameCore.Modules.Economy;

/// <summary>The view of an item that a presentation can pop out and leave hovering.</summary>
public interface IInventoryItemUIObject
{
    private const float BOB_DEPTH = 0.5f;
    private const float BOB_SECONDS = 1;

    Node Transform => ((Component)this).Node;

    Task PlayFocusAnimation(Vector3 startPos, Vector3 targetPos, CancellationToken cancellationToken = default);

    void PlayIdleAnimation() => Transform
        .TweenPosition(Transform.Position - (Vector3.UnitY * BOB_DEPTH), BOB_SECONDS)
        .WithEase(Ease.InOutSine)
        .WithLoops(Tween.Forever, LoopType.Yoyo);
}
