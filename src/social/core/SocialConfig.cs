namespace VelmoraSocial;

/// <summary>What the library is started with.</summary>
public sealed class SocialConfig(VelmoraEnvironment velmoraEnvironment)
{
    public VelmoraEnvironment velmoraEnvironment = velmoraEnvironment;
}
