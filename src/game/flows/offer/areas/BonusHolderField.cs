/*
 * Picks the picture whose count equals the granted number exactly, and turns the image off when
 * there is none, so that no other size is shown.
 */
namespace _GameCore.Modules.EndGameOffer;

/// <summary>The picture of growing extra holders, chosen by their number.</summary>
public sealed class BonusHolderField : BonusField
{
    public required List<CapacitySprite> bonusCapacitySprites;
    public required Image bonusCapacityImage;

    public override void Initialize(OfferConditions conditions)
    {
        bonusCapacityImage.Sprite = bonusCapacitySprites.Find(picture => picture.count == conditions.count)?.sprite;
        bonusCapacityImage.Enabled = bonusCapacityImage.Sprite is not null;
    }
}
