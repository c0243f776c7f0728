/*
 * Picks the counter for an item type, falling back to DefaultTarget, and reports to the currency
 * controller whenever it is enabled.
 */
namespace _GameCore.Modules.Economy;

/// <summary>The reward targets of one scene. The mapper enabled last is the one in use.</summary>
public sealed class LocalPositionMapper : Component, IPositionMapper
{
    public required PositionTarget DefaultTarget { get; set; }

    public List<PositionTarget> CustomTargets { get; init; } = [];

    public Node GetTarget(InventoryItemType type) => (CustomTargets.Find(target => target.types.Contains(type)) ?? DefaultTarget).transform;

    protected override void OnEnable() => Connect().Forget();

    private async Task Connect()
    {
        // The mapper may be enabled before the controller exists. DestroyToken ends the wait if
        // the mapper is destroyed first.
        if (CurrencyObjectController.instance is null)
        {
            await Wait.Until(() => CurrencyObjectController.instance is not null, DestroyToken);
        }

        CurrencyObjectController.instance?.SetCurrencyTargetPositionMapper(this);
    }
}
