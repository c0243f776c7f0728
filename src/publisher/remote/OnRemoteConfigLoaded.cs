namespace VelmoraSDK;

/// <summary>Tells that the remote values can be read.</summary>
public delegate void OnRemoteConfigLoaded();
