namespace _GameCore.Modules.Purchase;

/// <summary>A card of the extra-life panel.</summary>
public interface IExtraLifePanelOfferContainer : IPanelOfferContainer;
