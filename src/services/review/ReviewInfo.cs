namespace Pebblemoor.Services;

/// <summary>The store's permission to launch one review prompt.</summary>
public sealed class ReviewInfo;
