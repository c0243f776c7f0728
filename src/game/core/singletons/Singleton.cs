namespace _GameCore.Scripts;

/// <summary>A scene service with one live instance: the first one created.</summary>
public abstract class Singleton<T> : SingletonBase
    where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>Whether the service outlives its scene. A later persistent copy removes itself.</summary>
    public bool isPersistant { get; set; }

    // Unannotated on purpose: services live for the whole run, so only code that can run before or after them tests for null.
#nullable disable
    public static T instance => _instance.OrNull();
#nullable restore

    /// <summary>False for a spare copy, which must not set itself up.</summary>
    protected bool IsInstance => instance == this;

    public override void ClearInstance() => _instance = null;

    protected override void OnCreate()
    {
        if (instance is null)
        {
            _instance = (T)this;
            if (isPersistant)
            {
                Node.KeepAcrossScenes();
            }
        }
        else if (isPersistant)
        {
            Node.Destroy();
        }
    }
}
