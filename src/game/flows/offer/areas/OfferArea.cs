/*
 * Shows a picture for each kind of grant in the selected offer and puts the matching sentence
 * together. The offer is read anew from the gameplay's offer system at each access, so it must be
 * selected before Initialize runs. Without an offer, the fields are hidden and the text is empty.
 */
using Kind = _GameCore.Modules.EndGameOffer.EndGameOfferItemType;

namespace _GameCore.Modules.EndGameOffer;

/// <summary>Shows and says what the selected offer grants.</summary>
public sealed class OfferArea : CustomContentArea
{
    private static readonly (bool ContainsAmount, Kind[] Kinds, string Text)[] descriptionDataList =
    [
        (true, [Kind.BonusHolder], "Continue with an extra parking lot with [BonusHolder] capacity"),
        (true, [Kind.BonusCapacity], "Get [BonusCapacity] road capacity"),
        (true, [Kind.BonusHolder, Kind.BonusCapacity], "Expand the lot by [BonusHolder] and get [BonusCapacity] road capacity"),
    ];

    public required List<BonusField> offerBonusFields;
    public required Label descriptionText;

    public EndGameOffer? SelectedOffer => CurrentBoard.Gameplay.EndGameOfferSystem.SelectedEndGameOffer;

    public EndGameOfferPanel EndGameOfferPanel => CurrentBoard.Gameplay.EndGameOfferSystem.EndGameOfferPanel;

    private List<OfferConditions> Grants => SelectedOffer?.GetTotals() ?? [];

    public override void Initialize()
    {
        foreach (var bonusField in offerBonusFields)
        {
            var grant = Grants.Find(grant => grant.itemType == bonusField.itemType);
            bonusField.Node.SetActive(grant is not null);
            if (grant is not null)
            {
                bonusField.Initialize(grant);
            }
        }

        SetDescriptionText(descriptionContainsOfferAmount: true);
    }

    public void SetDescriptionText(bool descriptionContainsOfferAmount)
    {
        var grants = Grants;
        var kinds = grants.Select(grant => grant.itemType).ToHashSet();
        // The kinds must match as a whole, in any order: an offer with both kinds gets the
        // combined sentence, not one of the single ones. No match gives an empty text.
        var wording = descriptionDataList
            .Where(entry => entry.ContainsAmount == descriptionContainsOfferAmount && kinds.SetEquals(entry.Kinds))
            .Select(entry => entry.Text)
            .FirstOrDefault("");
        // The placeholders are the enum members' names, so renaming a member means changing the
        // wordings too. Grants of 3 for BonusHolder and 5 for BonusCapacity give "Expand the lot
        // by 3 and get 5 road capacity".
        descriptionText.Text = grants.Aggregate(wording, (text, grant) => text.Replace($"[{grant.itemType}]", $"{grant.count}"));
    }

    public BonusField? GetBonusField(Kind itemType) => offerBonusFields.Find(bonusField => bonusField.itemType == itemType);
}
