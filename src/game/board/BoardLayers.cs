namespace _Project.Scripts;

/// <summary>The scene layers that the rules of the board switch between.</summary>
public static class BoardLayers
{
    public const int Default = 0;

    /// <summary>Holders that a tap can hit in plain play.</summary>
    public const int Selectable = 6;

    /// <summary>Holders that a tap can hit while one is being chosen for a shuffle.</summary>
    public const int Shuffle = 7;

    /// <summary>Meshes on this layer are drawn with an outline: the cars that a tap would send.</summary>
    public const int Outlined = 10;
}
