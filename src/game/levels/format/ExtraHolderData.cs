namespace _GameCore.Scripts;

/// <summary>A holder record that is an extra holder unless the file says otherwise.</summary>
public sealed class ExtraHolderData : HolderData
{
    public override HolderType HolderType { get; set; } = HolderType.ExtraHolder;
}
