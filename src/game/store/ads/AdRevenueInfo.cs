namespace _GameCore.Scripts;

/// <summary>What one impression earned, in US dollars, and who paid it.</summary>
public sealed record AdRevenueInfo(double Revenue, string NetworkName, string AdUnitIdentifier, string Placement, string AdFormat);
