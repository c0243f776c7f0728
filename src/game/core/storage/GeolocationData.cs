namespace _GameCore.Scripts;

/// <summary>The geolocation service's reply.</summary>
public sealed record GeolocationData(string? status, string? city, string? country, string? countryCode, string? regionName);
