/*
 * Adds a holder's targets to the currency controller once that controller can map them, and
 * removes them on request.
 */
namespace _GameCore.Modules.Economy;

/// <summary>Puts a screen's reward targets in front of the scene's, and takes them out again.</summary>
public static class PositionTargetHolderExtensions
{
    public static void RegisterPositionTargets(this IPositionTargetHolder holder) => RegisterWhenMapped(holder).Forget();

    public static void RemovePositionTargets(this IPositionTargetHolder holder)
    {
        foreach (var target in holder.PositionTargets)
        {
            // Without a controller there is nothing to remove from, so the call is skipped.
            CurrencyObjectController.instance?.RemoveAdditionalPositionTarget(target);
        }
    }

    private static async Task RegisterWhenMapped(IPositionTargetHolder holder)
    {
        // Polled step by step because the controller may not exist yet. A holder that is a
        // component ends the wait through its destroy token; any other holder waits without a way
        // to cancel.
        while (CurrencyObjectController.instance is not { IsReadyForMapping: true })
        {
            await Wait.NextStep((holder as Component)?.DestroyToken ?? default);
        }

        foreach (var target in holder.PositionTargets)
        {
            CurrencyObjectController.instance.RegisterAdditionalPositionTarget(target);
        }
    }
}
