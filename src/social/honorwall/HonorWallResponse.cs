namespace VelmoraSocial;

/// <summary>Every honor on the wall.</summary>
public sealed class HonorWallResponse : List<Honor>;
