namespace _GameCore.Scripts;

/// <summary>One level's remote overrides. In both lists, place 0 is for the unique phase and place k for loop pass k.</summary>
public sealed class RemoteLevelDetail
{
    public int level;
    public List<int?>? capacities = [];
    public List<List<int>?>? seedLists = [];
}
