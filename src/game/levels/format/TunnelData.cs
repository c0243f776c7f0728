namespace _GameCore.Scripts;

/// <summary>A holder record that is a tunnel unless the file says otherwise.</summary>
public sealed class TunnelData : HolderData
{
    public override HolderType HolderType { get; set; } = HolderType.Tunnel;
}
