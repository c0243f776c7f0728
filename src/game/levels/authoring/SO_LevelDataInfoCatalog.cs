namespace _GameCore.Scripts;

/// <summary>The levels being authored. The game itself plays from the packed files.</summary>
public sealed class SO_LevelDataInfoCatalog : SingletonScriptableObject<SO_LevelDataInfoCatalog>
{
    public List<LevelDataInfoSO> levelDataList = [];
}
