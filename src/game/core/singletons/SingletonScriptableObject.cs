namespace _GameCore.Scripts;

/// <summary>A configuration asset packed with the game and loaded, by its type's name, on first use.</summary>
public abstract class SingletonScriptableObject<T>
    where T : SingletonScriptableObject<T>
{
    private static T? _instance;

    public static string ResourcePath => "SingletonScriptableObjects/" + typeof(T).Name;

    // Unannotated on purpose: it is null only when the game was packed without the asset.
#nullable disable
    public static T instance => _instance ??= Resources.Load<T>(ResourcePath);
#nullable restore
}
