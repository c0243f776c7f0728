namespace _GameCore.Modules.Economy;

/// <summary>The figure of a gift box.</summary>
public sealed class BoxAsset : GiftAsset
{
    public BoxInfo? BoxInfo => info as BoxInfo;

    public BoxType? Type => BoxInfo?.boxType;
}
