namespace VelmoraSDK;

/// <summary>A publishing service that wants to hear of every currency change.</summary>
public interface IGameEconomyAdapter : IVelmoraAdapter
{
    void ReportEconomyEvent(string action, string currency, long amount, long startingBalance, long endingBalance);
}
