/*
 * Supplies the address table that GenericResponseOps.Endpoints picks while the environment is
 * Production.
 */
namespace VelmoraSocial;

/// <summary>The production backend.</summary>
public static class SocialConst
{
    public static EndpointTable Endpoints { get; } = new("social.host", "social.chatHost");
}
