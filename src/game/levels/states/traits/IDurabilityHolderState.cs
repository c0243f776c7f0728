namespace _Project.Scripts;

/// <summary>A state that counts down to its opening.</summary>
public interface IDurabilityHolderState : IDurabilityHolder
{
    void SetDurability(int durability);

    void DecreaseDurability(int amount);
}
