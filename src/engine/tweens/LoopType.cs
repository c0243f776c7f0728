namespace Pebblemoor.Engine;

/// <summary>What a tween's second loop does.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Every second loop plays backwards.</summary>
    Yoyo,
}
