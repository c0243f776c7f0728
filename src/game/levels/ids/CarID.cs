namespace _Project.Scripts;

/// <summary>Identifies the car.</summary>
public sealed class CarID() : GameUnitID(ItemType.Car);
