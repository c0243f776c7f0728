namespace _GameCore.Modules.EndGameOffer;

/// <summary>The picture of added conveyor places.</summary>
public sealed class BonusCapacityField : BonusField;
