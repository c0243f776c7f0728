/*
 * Makes ids with the same item type equal and gives them the same hash, even when one is a CarID
 * and the other a plain GameUnitID.
 */
namespace _Project.Scripts;

/// <summary>Identifies a kind of game unit.</summary>
public class GameUnitID(ItemType type = ItemType.Car) : BaseID
{
    private const int HashStride = 100000;

    public ItemType type = type;

    public override IDType idType => IDType.GameUnitID;

    public override string LogKey => type.ToString();

    public virtual GameUnitID Clone() => new(type);

    public override bool Equals(object? obj) => obj is GameUnitID other && other.type == type;

    public override int GetHashCode() => (int)type * HashStride;
}
