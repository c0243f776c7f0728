using System.Reflection;
using System.Runtime.CompilerServices;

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
        var methods = Assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
