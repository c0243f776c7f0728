namespace _GameCore.Modules.Economy;

/// <summary>Something that carries a pack.</summary>
public interface ICurrencyPackHolder
{
    CurrencyPack? CurrencyPack { get; set; }
}
