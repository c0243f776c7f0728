namespace _GameCore.Modules.Economy;

/// <summary>The metal of a chest.</summary>
public enum ChestMaterial
{
    Default = 0,
    Gold = 1,
    Silver = 2,
    Bronze = 3,
}
