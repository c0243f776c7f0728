namespace VelmoraSocial;

/// <summary>The answer to a grant, which says nothing more.</summary>
public sealed class HonorWallGrantResponse;
