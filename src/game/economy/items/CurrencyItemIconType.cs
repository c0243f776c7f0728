namespace _GameCore.Modules.Economy;

/// <summary>Which of an item's pictures a view wants.</summary>
public enum CurrencyItemIconType
{
    Default = 0,
    Variant1 = 1,
    Variant2 = 2,
}
