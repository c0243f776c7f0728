namespace VelmoraSDK;

/// <summary>The size of an offer popup.</summary>
public sealed record ContainerData(float width, float height);
