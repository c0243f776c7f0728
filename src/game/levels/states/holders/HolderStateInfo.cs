namespace _Project.Scripts;

/// <summary>Describes a holder state at one count.</summary>
public abstract class HolderStateInfo : StateInfo, IDurabilityHolder
{
    public int Durability { get; set; }
}
