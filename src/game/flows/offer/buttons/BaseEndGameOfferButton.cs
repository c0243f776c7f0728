namespace _GameCore.Modules.EndGameOffer;

/// <summary>A button that accepts an offer.</summary>
public abstract class BaseEndGameOfferButton : Component
{
    public required CustomButton button;

    protected EndGameOffer? offer;
    protected EndGameOfferPanel? panel;

    public virtual void Initialize(EndGameOffer endGameOffer, EndGameOfferPanel endGameOfferPanel, bool displayContent)
    {
        (offer, panel) = (endGameOffer, endGameOfferPanel);
        button.RemoveAllListeners();
        button.Clicked += OnClickButton;
    }

    public abstract void OnClickButton();

    /// <summary>The picture and amount of one grant, for a button that shows what it gives.</summary>
    public sealed class OfferObject(Node picture, Label amountText)
    {
        public void Initialize(OfferConditions? condition)
        {
            SetActive(condition is not null);
            amountText.Text = $"+{condition?.count}";
        }

        public void SetActive(bool active) => picture.SetActive(active);
    }
}
