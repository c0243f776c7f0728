/*
 * Runs the booster from the button press to the end of the shuffle. Use collects the eligible
 * holders, and WaitForChoice moves them to the shuffle layer, shows the overlay and waits while
 * the WaitingForBoosterUsage status is set. InteractWithGameUnit only records the pick; the input
 * release calls EndBoosterUsage, which removes that status and so lets Use go on. BeginUse and the
 * shuffle follow only if a holder was picked and the game is still playing.
 */
namespace _GameCore.Modules.Boosters.InGame;

/// <summary>Reorders the lines of a holder that the player picks. Nothing is spent until one has been picked.</summary>
public sealed partial class Shuffle() : InGameBooster(InventoryItemType.Shuffle), IGameUnitInteractive
{
    /// <summary>
    /// Filled when a use starts and read again by EndBoosterUsage to restore the layers, so it must
    /// stay unchanged while a choice is open.
    /// </summary>
    private readonly List<StandardHolderController> availableHolders = [];
    /// <summary>
    /// Null means nothing was picked. Use clears it first, or an earlier pick would count for the
    /// new choice.
    /// </summary>
    private StandardHolderController? selectedHolder;

    public override string UnavailableMessage => "Try again in a moment";

    /// <summary>
    /// True while a choice is open: WaitForChoice sets it, EndBoosterUsage clears it, and Use reads
    /// it to refuse a second start.
    /// </summary>
    public bool ReadyToInteract { get; set; }

    /// <summary>
    /// Null when there is no gameplay controller; the choice then works without the darkening.
    /// </summary>
    private static ShuffleBoosterOverlay? Overlay => GameManager.instance.GameplayController?.UIController.ShuffleBoosterOverlay;

    /// <summary>
    /// A null holder fails the first pattern. A holder with a single registered colour qualifies
    /// only when one of its lines hides something.
    /// </summary>
    public static bool ShouldHighlightHolder(Holder holder) =>
        holder is { IsActiveAndEnabled: true, IsCompleted: false, AllowGameUnitInto: true }
        && !holder.IsSending
        && holder.GetFilledLineCount() > 0
        && (!holder.TryGetSingleRegisteredColor(out _) || HasAnyHiddenLine(holder))
        && !HasAnyGameUnitTransferBlocker(holder)
        && !HasAnyIncompleteFilledLine(holder);

    public override async Task Use()
    {
        // A second click on the button is the release that ends the open choice.
        if (ReadyToInteract)
        {
            return;
        }

        selectedHolder = null;
        SetAvailableHolders(CurrentBoard.Holders.spawnedBoxes);
        if (availableHolders.Count == 0)
        {
            WarningMessageText.Warning.Raise(UnavailableMessage);
            return;
        }

        await WaitForChoice(InGameBoosterController.instance.LevelEndToken);
        // Both checks stand before BeginUse, so a release without a pick, or a game that stopped
        // playing meanwhile, ends here.
        if (selectedHolder.OrNull() is not { } holder || !GameManager.instance.GameStatusContains(GameStatus.Playing))
        {
            return;
        }

        BeginUse();
        try
        {
            await ShuffleHolderLines(holder);
        }
        finally
        {
            // Runs even when the shuffle throws, so that each BeginUse is followed by its
            // completion.
            OnAnimationCompleted();
        }
    }

    /// <summary>Only a highlighted holder can be hit while the choice is open.</summary>
    public void InteractWithGameUnit(ISelectableGameUnit selectable) =>
        selectedHolder = selectable as StandardHolderController ?? selectedHolder;

    /// <summary>
    /// Runs twice after a normal release, once from the input handler and once from the finally
    /// block in WaitForChoice, so each step must bear repeating.
    /// </summary>
    public void EndBoosterUsage()
    {
        ReadyToInteract = false;
        Holder.SetGlobalShuffleMode(false);
        Overlay?.Hide();
        CommonSignal.SetExternalInputLayer.Raise(null);
        GameManager.instance.RemoveFromGameStatus(GameStatus.WaitingForBoosterUsage);
        SetLayerForAvailableHolders(BoardLayers.Selectable);
    }

    private static bool HasAnyHiddenLine(Holder holder) => holder.holderLineControllers.Exists(line => line.IsHiddenStateExistsInPieces);

    private static bool HasAnyGameUnitTransferBlocker(Holder holder) =>
        holder.holderLineControllers.Exists(line => line.HasTransferBlocker);

    /// <summary>
    /// Looks for lines that are partly filled; a wholly empty line does not count.
    /// </summary>
    private static bool HasAnyIncompleteFilledLine(Holder holder) =>
        holder.holderLineControllers.Exists(line => !line.IsEmpty && line.HasEmptyHolder());

    private async Task WaitForChoice(CancellationToken levelEnd)
    {
        PrepareAvailableHoldersForShuffle(BoardLayers.Shuffle);
        // The signal takes a bit mask, hence the shift, while a node's Layer takes the plain
        // index.
        CommonSignal.SetExternalInputLayer.Raise(1 << BoardLayers.Shuffle);
        Holder.SetGlobalShuffleMode(true);
        ReadyToInteract = true;
        // Must be set before the wait below, which would otherwise end at once.
        GameManager.instance.SetGameStatus(GameStatus.WaitingForBoosterUsage);
        try
        {
            // The release that clicked the button is still being delivered.
            await Wait.NextStep(levelEnd);
            InputHandler.instance.EnableInputUp(_ => EndBoosterUsage());
            await Wait.While(() => GameManager.instance.GameStatusContains(GameStatus.WaitingForBoosterUsage), levelEnd);
        }
        finally
        {
            // A pause or the end of the level ends the choice without any release.
            InputHandler.instance.DisableInputUp();
            EndBoosterUsage();
        }
    }

    private void SetAvailableHolders(IEnumerable<StandardHolderController> holders)
    {
        availableHolders.Clear();
        availableHolders.AddRange(holders.Where(ShouldHighlightHolder));
    }

    private void PrepareAvailableHoldersForShuffle(int layer)
    {
        SetLayerForAvailableHolders(layer);
        Overlay?.ShowForHolders(availableHolders);
    }

    private void SetLayerForAvailableHolders(int layer) => availableHolders.ForEach(holder => holder.Node.Layer = layer);
}
