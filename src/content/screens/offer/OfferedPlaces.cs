namespace Pebblemoor.Content;

/// <summary>Writes the number of conveyor places that the selected offer adds.</summary>
public sealed class OfferedPlaces(Label amount) : Component
{
    protected override void OnEnable()
    {
        var grants = GameManager.instance.GameplayController?.EndGameOfferSystem.SelectedEndGameOffer?.GetTotals();
        amount.Text = $"+{grants?.Find(grant => grant.itemType == EndGameOfferItemType.BonusCapacity)?.count}";
    }
}
