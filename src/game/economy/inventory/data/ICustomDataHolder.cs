namespace _GameCore.Modules.Economy;

/// <summary>An item state that can take its values from a JSON text.</summary>
public interface ICustomDataHolder
{
    void ParseCustomData(string customData);
}
