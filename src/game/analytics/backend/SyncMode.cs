namespace _GameCore.Scripts;

/// <summary>Where the resending of cache files stands. It is Waiting while a pass runs.</summary>
public enum SyncMode
{
    None = 0,
    Waiting = 1,
    Success = 2,
    Fail = 3,
}
