namespace Pebblemoor.Levels;

/// <summary>A pair of cars. In our levels pairs never split, so the model moves them as one.</summary>
/// <param name="Ice">How many holders must be completed before it thaws.</param>
/// <param name="Key">The colour of the key it carries, or none.</param>
public readonly record struct Line(ColorType Color, bool IsHidden = false, int Ice = 0, ColorType Key = ColorType.None)
{
    public const int Cars = 2;

    /// <summary>The lines of a full holder, and so of each colour.</summary>
    public const int PerHolder = 4;

    public static Line[] AllOf(HolderData holder) => [.. holder.gameUnits.OfType<CarData>().Chunk(Cars).Select(Of)];

    public IEnumerable<CarData> ToCars() => [ToCar(Key), ToCar(ColorType.None)];

    private static Line Of(CarData[] cars)
    {
        var states = cars.SelectMany(car => car.States ?? []).ToList();
        return new Line(
            cars[0].colorType,
            states.OfType<HiddenUnit>().Any(),
            states.OfType<FrozenUnit>().FirstOrDefault()?.Durability ?? 0,
            states.OfType<KeyHolderUnit>().FirstOrDefault()?.ColorType ?? ColorType.None);
    }

    private CarData ToCar(ColorType key)
    {
        GameUnitState?[] states =
        [
            IsHidden ? new HiddenUnit(StateType.HiddenUnit) : null,
            Ice > 0 ? new FrozenUnit(StateType.FrozenUnit) { Durability = Ice } : null,
            key != ColorType.None ? new KeyHolderUnit(StateType.KeyHolderUnit) { ColorType = key } : null,
        ];
        return new CarData(Color) { ID = new CarID(), States = [.. states.OfType<GameUnitState>()] };
    }
}
