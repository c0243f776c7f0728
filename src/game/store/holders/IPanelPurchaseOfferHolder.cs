namespace _GameCore.Modules.Purchase;

/// <summary>A source of offer cards for panels.</summary>
public interface IPanelPurchaseOfferHolder;
