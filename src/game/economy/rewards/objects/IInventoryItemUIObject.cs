namespace _GameCore.Modules.Economy;

/// <summary>The view of an item that a presentation can pop out and leave hovering.</summary>
public interface IInventoryItemUIObject
{
    private const float BobDepth = 0.5f;
    private const float BobSeconds = 1;

    Node Transform => ((Component)this).Node;

    Task PlayFocusAnimation(Vector3 startPos, Vector3 targetPos, CancellationToken cancellationToken = default);

    void PlayIdleAnimation() => Transform
        .TweenPosition(Transform.Position - (Vector3.UnitY * BobDepth), BobSeconds)
        .WithEase(Ease.InOutSine)
        .WithLoops(Tween.Forever, LoopType.Yoyo);
}
