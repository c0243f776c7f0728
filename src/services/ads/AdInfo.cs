namespace Pebblemoor.Services;

/// <summary>One loaded or paid ad. Its revenue is in US dollars per impression.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string CreativeIdentifier, double Revenue)
{
    public const int ImpressionsPerEcpm = 1000;

    public string NetworkPlacement { get; init; } = "";

    public string Placement { get; init; } = "";

    public string DspName { get; init; } = "";

    public double Ecpm => Revenue * ImpressionsPerEcpm;
}
