using System.Runtime.InteropServices;
using _GameCore.Scripts;

namespace Pebblemoor.Desktop;

/// <summary>Hands unused memory back to the system while the wipe covers a change of scene, when nobody sees the pause.</summary>
public static unsafe class Housekeeping
{
    /// <summary>Left alone, the GNU C library keeps a large heap for every thread that has ever painted a sprite.</summary>
    private static readonly (int Option, int Value)[] HeapOptions =
    [
        (-8, 1), // M_ARENA_MAX
        (-1, 1 << 20), // M_TRIM_THRESHOLD, in bytes
        (-3, 4 << 20), // M_MMAP_THRESHOLD, in bytes
    ];

    public static void Start()
    {
        if (FindInCLibrary("mallopt") is not 0 and var setOption)
        {
            foreach (var (option, value) in HeapOptions)
            {
                ((delegate* unmanaged<int, int, int>)setOption)(option, value);
            }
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
        HandBackNativeMemory();
    }

    /// <summary>Gives the free pages of the native heap back to the system.</summary>
    public static void HandBackNativeMemory()
    {
        if (FindInCLibrary("malloc_trim") is not 0 and var trim)
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }

    /// <summary>Zero on a system that has no such function.</summary>
    private static nint FindInCLibrary(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
