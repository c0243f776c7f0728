namespace VelmoraSDK;

/// <summary>A bridge from the SDK to an outside service.</summary>
public interface IVelmoraAdapter
{
    /// <summary>Called once, after the remote values have loaded.</summary>
    void Initialize();
}
