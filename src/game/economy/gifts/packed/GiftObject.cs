/*
 * Plays the chest's part of a packed presentation as a chain of awaited stages. Open flies the
 * chest in, plays the opening clip up to its first event, bursts the gifts out, and then hands
 * over to PackedGiftsController, so it lasts as long as the claim. Initialize has to run before
 * each Open, since it sets the figure and undoes the fade that ended the previous presentation.
 */
namespace _GameCore.Modules.Economy;

/// <summary>The chest or box of a packed presentation.</summary>
public sealed class GiftObject : GiftBundleObject, ISkeletonGraphHolder
{
    private const float SpeedUpSeconds = 0.5f;
    private const float PauseBeforeOpeningSeconds = 0.25f;
    private const float FadeSeconds = 0.5f;

    public required Node parentTransform;
    public required Node giftSpawnPosition;
    public required AnimationEase focusAnimationEase;
    public required AnimationFloat focusAnimationDuration;
    public string appear = "Appear";
    public string open = "Open";
    public string openIdle = "Open_Idle";

    public required SkeletonView SkeletonView { get; set; }

    public void Initialize(GiftAsset? chestAsset)
    {
        SkeletonView.SkeletonDataAsset = chestAsset?.skeletonDataAsset;
        SkeletonView.Rebuild();
        // A fade still running from the last claim would otherwise pull the restored alpha back to
        // zero.
        Tweens.Kill(SkeletonView.Group);
        SkeletonView.Group.Alpha = 1;
    }

    public override void SetActive(bool isActive) => parentTransform.SetActive(isActive);

    public void FadeSkeletonView() => SkeletonView.Group.TweenAlpha(0, FadeSeconds);

    /// <summary>Ends when the gifts have been claimed. Without a figure to animate, they are revealed at once.</summary>
    public override async Task Open(Node referenceObject)
    {
        if (SkeletonView.SkeletonDataAsset is not null)
        {
            await Appear(referenceObject);
            await PlayUntilOpen();
        }

        await OnOpenEvent(referenceObject);
    }

    private Task Appear(Node referenceObject)
    {
        // Not awaited, so the chest glides while its clip plays; the clip's length, not the
        // glide's, decides when this stage ends.
        Focus(referenceObject, parentTransform, focusAnimationEase.value, focusAnimationDuration.value).Forget();
        var seconds = SkeletonView.Play(appear)?.Length ?? 0;
        Tweens.Between(0, 1, SpeedUpSeconds, speed => SkeletonView.Speed = speed).From(0).WithEase(Ease.Linear).For(SkeletonView);
        // The speed ramp covers only 0.25 s of clip in its first 0.5 s, so a 1 s clip ends at
        // about 1.25 s, which the added pause makes up for. Without a clip only the pause is left.
        return Wait.Seconds(seconds + PauseBeforeOpeningSeconds, DestroyToken);
    }

    /// <summary>Ends at the opening clip's first event, or with the clip if it has none.</summary>
    private async Task PlayUntilOpen()
    {
        var isOpen = false;
        // Attached before the clip starts, so that an event at its very beginning is not missed.
        SkeletonView.EventReached += OnEvent;
        var clip = SkeletonView.Play(open);
        // The last two conditions keep the wait from hanging when the clip is missing or is over
        // without having raised an event.
        await Wait.Until(() => isOpen || clip is null || SkeletonView.Current != clip, DestroyToken);
        SkeletonView.EventReached -= OnEvent;

        void OnEvent(string name) => isOpen = true;
    }

    private async Task OnOpenEvent(Node referenceObject)
    {
        HapticManager.instance?.PlayHaptic(HapticType.Light);
        await ShowGifts(giftSpawnPosition.Position);
        SkeletonView.Play(openIdle);
        await GiftSystem.instance.PackedGiftsController.ManageCollectOperations(referenceObject);
    }
}
