/*
 * Carries a CarID and returns it as the unit's general ID.
 */
namespace _Project.Scripts;

/// <summary>Describes the car.</summary>
public sealed class CarInfo : GameUnitInfo
{
    public CarID CarID = new();

    public override GameUnitID ID => CarID;
}
