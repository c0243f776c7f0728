using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pebblemoor.Desktop;

/// <summary>Has the game's code compiled on a spare core, so that no frame waits for the compiler when a panel first opens.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Assembly[] Assemblies =
        [typeof(App).Assembly, typeof(Content.PebblemoorGame).Assembly, typeof(_GameCore.Scripts.GameManager).Assembly];

    public static void Start() => new Thread(CompileAll) { Name = nameof(Precompiler), IsBackground = true }.Start();

    private static void CompileAll()
    {
        RehearseJson();
        var methods = Assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    /// <summary>The first scene reads its saves as soon as the window is open, so the library's code for that goes first.</summary>
    private static void RehearseJson()
    {
        var text = JsonConvert.SerializeObject(new Dictionary<string, Sample> { ["sample"] = new() });
        _ = JsonConvert.DeserializeObject<Dictionary<string, Sample>>(text);
        _ = JObject.Parse(text).ToString();
    }

    private sealed class Sample
    {
        public List<int> Numbers { get; set; } = [1];

        public DateTime Moment { get; set; }

        public float Share { get; set; }
    }
}
