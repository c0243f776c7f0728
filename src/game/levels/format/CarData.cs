namespace _GameCore.Scripts;

/// <summary>A car as the level file describes it.</summary>
public sealed class CarData : GameUnitData
{
    public ColorType colorType;

    public CarData()
    {
    }

    public CarData(ColorType colorType) => this.colorType = colorType;
}
