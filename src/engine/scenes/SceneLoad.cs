namespace Pebblemoor.Engine;

/// <summary>A scene on its way in. It stops at a progress of 0.9 until it is allowed to take over.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(int index) => Index = index;

    public int Index { get; }

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;
}
