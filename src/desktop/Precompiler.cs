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

    /// <summary>Readies everything at once, on the calling thread.</summary>
    public static void CompileAll()
    {
        RehearseJson();
        var types = Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsSubclassOf(typeof(Delegate))).ToList();
        foreach (var method in types.SelectMany(MethodsOf).Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        foreach (var closed in types.SelectMany(ClosedBases).Distinct())
        {
            var instantiation = closed.GetGenericArguments().Select(argument => argument.TypeHandle).ToArray();
            foreach (var method in MethodsOf(closed.GetGenericTypeDefinition()).Where(method => method is { IsAbstract: false, IsGenericMethodDefinition: false }))
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            }
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared));

    /// <summary>
    /// A generic base is compiled anew for each value type that it is closed over, such as the steps of every flow; readying only
    /// the game's own methods would leave those to the first frame that calls them.
    /// </summary>
    private static IEnumerable<Type> ClosedBases(Type type)
    {
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
        {
            if (parent is { IsConstructedGenericType: true, ContainsGenericParameters: false } && Assemblies.Contains(parent.Assembly))
            {
                yield return parent;
            }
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
