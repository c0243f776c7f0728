namespace _Project.Scripts;

/// <summary>Gives a car its colour, then its description and states.</summary>
public sealed class CarInitializer : GameUnitInitializer
{
    public override void Initialize(GameUnit unit, GameUnitData data)
    {
        if (unit is not Car car || data is not CarData carData)
        {
            return;
        }

        car.SetData(data);
        car.ColorId = carData.colorType;
        base.Initialize(unit, data);
    }
}
