using System.Reflection;

namespace Pebblemoor.Engine;

/// <summary>What is packed into the app, by path. Each asset is made on first use and then kept.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Assets = [];

    /// <summary>Packs an asset, replacing any at the same path.</summary>
    public static void Register(string path, Func<object> make) => Assets[path] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    /// <summary>Packs every embedded file of an assembly as text, under its logical name.</summary>
    public static void RegisterEmbeddedTexts(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
        {
            Register(name, () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name) ?? Stream.Null);
                return reader.ReadToEnd();
            });
        }
    }

    public static bool Exists(string path) => Assets.ContainsKey(path);

    /// <summary>Null when nothing of that type is packed there.</summary>
    public static T? Load<T>(string path)
        where T : class => Assets.GetValueOrDefault(path)?.Value as T;
}
