/*
 * Chooses between the success panel and the notice that ads are gone, and shows either in one of
 * two ways. The Open methods show a panel at once on this canvas; the Push methods hand it to
 * CommandManager's main flow as a command. Panels come from SO_PanelInitializer in both cases.
 */
using System.Diagnostics.CodeAnalysis;

namespace _GameCore.Modules.Purchase;

/// <summary>Opens the panels that tell how a purchase ended. Those that bypass the queue stand on its canvas.</summary>
public sealed class PurchaseCanvasController : Component
{
    private static bool AdsWereJustRemoved => IAPController.instance.AdsRemovedFollowingTheLastPurchase;

    /// <summary>
    /// Without items there is nothing to list, and without a purchase source no success panel is
    /// due; callers then fall back to the ads notice if ads were just removed.
    /// </summary>
    public bool IsReadyToShowPurchaseSuccessPanel([NotNullWhen(true)] CurrencyPack? pack) =>
        pack is { items.Count: > 0 } && IAPController.instance.purchaseSource != PurchaseSource.None;

    public void OpenPurchaseSuccessPanel(CurrencyPack? pack)
    {
        if (IsReadyToShowPurchaseSuccessPanel(pack))
        {
            OpenDirectly<PurchaseSuccessPanel>().Initialize(pack);
        }
        else if (AdsWereJustRemoved)
        {
            OpenForcedAdsRemovedPanel();
        }
    }

    public void PushPurchaseSuccessPanelToCommandManager(CurrencyPack? pack, bool interrupt, bool prepend)
    {
        if (IsReadyToShowPurchaseSuccessPanel(pack))
        {
            var panel = GetPanel<PurchaseSuccessPanel>();
            // The filling is passed along as a callback instead of being done here, so the pack
            // stays captured until the command calls it.
            CommandManager.PushCommandInMainFlow(new PanelCommand(panel, () => panel.Initialize(pack)), interrupt, prepend);
        }
        else if (AdsWereJustRemoved)
        {
            PushForcedAdsRemovedToCommandManager(interrupt, prepend);
        }
    }

    public void OpenForcedAdsRemovedPanel() => OpenDirectly<ForcedAdsRemovedPanel>();

    public void PushForcedAdsRemovedToCommandManager(bool interrupt, bool prepend) =>
        CommandManager.PushCommandInMainFlow(new PanelCommand(GetPanel<ForcedAdsRemovedPanel>()), interrupt, prepend);

    public void ClosePurchaseSuccessPanel() => GetPanel<PurchaseSuccessPanel>().OnClose().Forget();

    public void OpenPurchaseFailPanel() => OpenDirectly<PurchaseFailPanel>();

    public void ClosePurchaseFailPanel() => GetPanel<PurchaseFailPanel>().Close().Forget();

    public void CheckPanelParent(Panel panel)
    {
        // Skips the move when the panel already stands here, so its place among its siblings stays
        // as it is.
        if (panel.Node.Parent != Node)
        {
            panel.Node.SetParent(Node, keepWorld: false);
        }
    }

    private static T GetPanel<T>() where T : Panel => SO_PanelInitializer.instance.GetPanel<T>();

    private T OpenDirectly<T>() where T : Panel
    {
        var panel = GetPanel<T>();
        CheckPanelParent(panel);
        // Drops the command of an earlier queued showing, since this one doesn't belong to the
        // queue.
        panel.command = null;
        // The opening isn't awaited, so the caller gets the panel back and can fill it while it
        // may still be opening.
        panel.Open().Forget();
        return panel;
    }
}
