namespace VelmoraSDK;

/// <summary>A service that tells which campaign brought the player, and hears of what the player earns.</summary>
public interface IAttributionAdapter : IVelmoraAdapter
{
    /// <summary>Empty until the service has answered.</summary>
    string? AttributionId { get; }

    void TrackEvent(string token);
}
