namespace Pebblemoor.Engine;

/// <summary>
/// A cut-out figure: it builds its bones and pictures under a rect, in their setup pose, and returns the clips that move them.
/// </summary>
public delegate IReadOnlyList<AnimationClip> SkeletonData(RectNode root);
