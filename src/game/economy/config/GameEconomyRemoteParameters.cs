namespace _GameCore.Modules.Economy;

/// <summary>A set of starting amounts, for trying the economy out.</summary>
public sealed class GameEconomyRemoteParameters
{
    public List<StarterInfo> starterInfos = [];
}
