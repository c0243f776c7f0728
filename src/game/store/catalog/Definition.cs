namespace _GameCore.Modules.Purchase;

/// <summary>A product's names: the game's own, and the one in each store.</summary>
public sealed class Definition
{
    public string universalID = "";
    public string androidID = "";
    public string iosID = "";
}
