namespace _GameCore.Modules.EndGameOffer;

/// <summary>Which steps run on the offer panel, and in what order.</summary>
public sealed class EndGameOfferPanelFlowOrder : CommandFlowOrder<EndGameOfferPanelFlowCommandType>;
