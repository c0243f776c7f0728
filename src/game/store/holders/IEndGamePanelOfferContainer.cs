namespace _GameCore.Modules.Purchase;

/// <summary>A card of the end-game offer panel.</summary>
public interface IEndGamePanelOfferContainer : IPanelOfferContainer;
