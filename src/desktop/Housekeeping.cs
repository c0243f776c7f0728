using System.Runtime.InteropServices;
using _GameCore.Scripts;

namespace Pebblemoor.Desktop;

/// <summary>Hands unused memory back to the system while the wipe covers a change of scene, when nobody sees the pause.</summary>
public static unsafe class Housekeeping
{
    /// <summary>M_ARENA_MAX of the GNU C library, which otherwise keeps a heap for every thread that has painted a sprite.</summary>
    private const int MostHeapsOption = -8;

    public static void Start()
    {
        if (FindInCLibrary("mallopt") is not 0 and var setOption)
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MostHeapsOption, 1);
        }

        Scenes.Loaded += TidyUp;
    }

    private static void TidyUp(int scene)
    {
        if (scene <= Constants.LOADING_SCENE_INDEX)
        {
            return;
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        if (FindInCLibrary("malloc_trim") is not 0 and var trim)
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }

    /// <summary>Zero on a system that has no such function.</summary>
    private static nint FindInCLibrary(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
