/*
 * Queues a single step that shows the mask, hand and message over a target holder, then waits for
 * the first tap. A concrete lesson supplies the target, step and text, while StarterTutorial runs
 * the queue that CheckFlow fills. WaitForTap takes back its display, layer and filter changes on
 * both outcomes, but advances the queue only if the wait was not cancelled.
 */
namespace _GameCore.Modules.Tutorials;

/// <summary>A lesson of one step: it points at a holder, says something, and waits for the level's first tap.</summary>
public abstract class HolderTapTutorial<TOrder, TStep> : StarterTutorial<TOrder, TStep>
    where TOrder : CommandFlowOrder<TStep>
    where TStep : struct, Enum
{
    private const float MaskOpacity = 0.9098f;

    /// <summary>World units toward the camera.</summary>
    private const float HandLift = 5;

    public required RectNode topBar;
    public IMaskMaterial? maskMaterial;

    public abstract Holder Target { get; }

    protected abstract TStep Step { get; }

    protected abstract string Message { get; }

    /// <summary>Canvas units below the top bar.</summary>
    protected virtual float MessageOffset => 450;

    protected virtual bool OnlyTargetAnswers => true;

    public override void CheckFlow(CancellationToken cancellationToken = default) =>
        AddToQueue(CreateCommandTemplate(Step, task: () => WaitForTap(cancellationToken)));

    private async Task WaitForTap(CancellationToken token)
    {
        var (overlay, holder) = (TutorialsHelper.UIController, Target);
        // Kept before the layer can change, so the holder gets it back after the wait.
        var layer = holder.Node.Layer;
        CommonSignal.SetInputState.Raise(false);
        Show(overlay, holder);
        if (OnlyTargetAnswers && TutorialsHelper.TryGetTutorialManager<StarterTutorialsManager>(out var manager))
        {
            // Node layers are indexes while InputLayer is a mask with one bit set, so the
            // logarithm converts it: mask 64 gives layer 6.
            holder.Node.Layer = int.Log2(manager.InputLayer);
            manager.SetExternalInputLayer();
        }

        // The flag covers the whole level, so an input received before this step ends the wait
        // too. Cancellation comes back as a bool, not an exception, so the cleanup below still
        // runs.
        var wasCancelled = await Wait.Until(() => FirstInputTracker.HasReceived, token).WasCancelled();
        Hide(overlay);
        holder.Node.Layer = layer;
        CommonSignal.SetExternalInputLayer.Raise(null);

        // Whoever cut the lesson short has the gate now.
        if (!wasCancelled)
        {
            CompleteStep();
            CommonSignal.SetInputState.Raise(true);
        }
    }

    private void Show(TutorialsUIController overlay, Holder holder)
    {
        var camera = GameManager.instance.MainCamera.Node;
        var frontLine = holder.GetFirstNonEmptyHolderLineController()?.Node ?? holder.Node;
        overlay.SetTutorialMaskState(true, true, MaskOpacity, maskMaterial).Forget();
        overlay.TutorialHand.Click(frontLine.Position - camera.Forward * HandLift, TutorialHand.Endless);
        overlay.TutorialHand.SetRotation(camera.EulerAngles);
        overlay.SetMessageState(true, Message);
        overlay.AlignMessagePanel(AlignableMessagePanel.Position.Below, topBar, MessageOffset);
    }

    private static void Hide(TutorialsUIController overlay)
    {
        overlay.SetTutorialMaskState(false).Forget();
        overlay.TutorialHand.Stop();
        overlay.SetMessageState(false);
    }
}
