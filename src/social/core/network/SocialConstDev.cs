/*
 * Supplies the address table that GenericResponseOps.Endpoints picks for any environment but
 * Production.
 */
namespace VelmoraSocial;

/// <summary>The development backend.</summary>
public static class SocialConstDev
{
    public static EndpointTable Endpoints { get; } = new("social.devHost", "social.devChatHost");
}
