namespace Pebblemoor.Engine;

/// <summary>A game, as the engine starts it.</summary>
public sealed class AppDefinition
{
    /// <summary>The scenes by build index. The first is opened at the start.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public Action? BeforeFirstScene { get; init; }

    public Action? AfterFirstScene { get; init; }
}
