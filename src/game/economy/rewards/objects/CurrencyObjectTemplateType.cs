namespace _GameCore.Modules.Economy;

/// <summary>The keys of the layouts in which an item can be shown.</summary>
public enum CurrencyObjectTemplateType
{
    Template0 = 0,
    Template1 = 1,
    Template2 = 2,
    Template3 = 3,
    Template4 = 4,
    Template5 = 5,
    Template6 = 6,
    Template7 = 7,
}
