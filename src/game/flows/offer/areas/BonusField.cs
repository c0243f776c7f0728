namespace _GameCore.Modules.EndGameOffer;

/// <summary>The picture of one kind of grant.</summary>
public abstract class BonusField : Component
{
    public required EndGameOfferItemType itemType;

    public virtual void Initialize(OfferConditions conditions)
    {
    }
}
