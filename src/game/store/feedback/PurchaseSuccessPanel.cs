/*
 * Initialize turns a pack's items into currency objects and starts ShowFields, which plays the
 * header, awaits the reveal and only then accepts a press. That press asks the purchase canvas to
 * close the panel. OnClose decides how the rewards fly to their targets: directly when no command
 * is running, otherwise as a command pushed into the flow that the panel's own command belongs to.
 * Input is switched off when the reveal starts and again at the press, and CollectGift switches it
 * back on after the flight.
 */
namespace _GameCore.Modules.Purchase;

/// <summary>Reveals what was bought, and at the next press flies it to the counters.</summary>
public sealed partial class PurchaseSuccessPanel : FullScreenPanel
{
    private const float HintFadeSeconds = 0.5f;

    public required ScaleAnimator headerAnimator;
    public required CanvasGroup tapToClaimText;
    public required RectNode giftsParentTransform;

    /// <summary>The point around which the rewards are laid out.</summary>
    public required Node pivot;

    public required ParticleSystem shineEffect;
    public required Image mask;

    /// <summary>The radius of the rows of rewards, in world units.</summary>
    public float radius1 = 5;

    private CurrencyObject[] allCurrencyObjects = [];

    public override void ResetPanel() => tapToClaimText.Alpha = 0;

    public override Task Open(Action? callback = null)
    {
        this.SetMaskState(mask, true);
        return base.Open(callback);
    }

    public override Task Close(Action? callback = null, bool ignoreCommand = false)
    {
        this.SetMaskState(mask, false);
        // The base close is not awaited, so whoever awaits this method goes on while the panel may
        // still be closing.
        base.Close(callback, ignoreCommand).Forget();
        return Task.CompletedTask;
    }

    /// <summary>Starts the reveal without waiting for it.</summary>
    public Task Initialize(CurrencyPack pack)
    {
        CommonSignal.SetInputState.Raise(false);
        // The objects are requested at scale 0, which keeps them out of sight until ScaleIn grows
        // each one to 1.
        allCurrencyObjects =
        [
            .. pack.items.Select(item => CurrencyObjectController.instance.GetCurrencyObject(
                CurrencyObjectTemplateType.Template1, item, scale: 0, parent: giftsParentTransform)),
        ];
        ShowFields().Forget();
        return Task.CompletedTask;
    }

    public async Task OnClose()
    {
        var controller = IAPController.instance;
        // Matches a missing command as well as a completed one. There is then no flow to queue
        // behind, so the flight and the close run here in order.
        if (command is not { isCompleted: false } running)
        {
            controller.AdsRemovedFollowingTheLastPurchase = false;
            await CollectGift();
            await Close();
            return;
        }

        // The interrupt closes this panel, and the flight holds back whatever is queued behind it.
        if (running.IsSubCommand)
        {
            CommandManager.PushCommandInSubFlow(new BaseCommand(CollectGift), interrupt: true, prepend: true);
        }
        else
        {
            CommandManager.PushCommandInMainFlow(new BaseCommand(CollectGift), interrupt: true, prepend: true);
        }

        // The notice needs both the flag and at least one interstitial already displayed; with a
        // count of 0 nothing is pushed.
        if (controller.AdsRemovedFollowingTheLastPurchase && AdManager.instance is { InterstitialAdsHistory.totalDisplayedAdCount: > 0 })
        {
            controller.PurchaseCanvas.PushForcedAdsRemovedToCommandManager(interrupt: false, prepend: true);
        }
    }

    private async Task ShowFields()
    {
        headerAnimator.Play(DestroyToken).Forget();
        await InitializePack();
        tapToClaimText.TweenAlpha(1, HintFadeSeconds);
        CommonSignal.SetInputState.Raise(true);
        // Enabled only after InitializePack has ended, so a press cannot claim the main reward
        // while it is still growing.
        InputHandler.instance.EnableInputDown(_ =>
        {
            CommonSignal.SetInputState.Raise(false);
            IAPController.instance.PurchaseCanvas.ClosePurchaseSuccessPanel();
        });
    }

    private async Task CollectGift()
    {
        // The hint may still be fading in, because ShowFields does not await that tween.
        Tweens.Kill(tapToClaimText);
        // The flight is started before SetState(false) and awaited after it, so the panel's state
        // changes while the rewards are on their way.
        var flight = CurrencyObjectController.instance.MoveCurrencyObjectsToTargets(currencyObjects: allCurrencyObjects);
        SetState(false);
        await flight;
        CommonSignal.SetInputState.Raise(true);
    }
}
