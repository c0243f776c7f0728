namespace _GameCore.Scripts;

/// <summary>What every scene service has, whatever its class.</summary>
public abstract class SingletonBase : Component
{
    public abstract void ClearInstance();
}
