namespace _GameCore.Scripts;

/// <summary>A component that is taken from a pool and handed back, never destroyed.</summary>
public interface IPoolable
{
    ObjectType Type { get; set; }

    bool IsInThePool { get; set; }

    Node Node { get; }

    void OnSpawn();

    void OnReset();
}
