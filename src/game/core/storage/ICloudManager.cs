namespace _GameCore.Scripts;

/// <summary>The front of a cloud key-value store. None is connected: nothing is saved, and every load is empty.</summary>
public static class ICloudManager
{
    public static void SaveString(string key, string value)
    {
    }

    public static void SaveInt(string key, int value)
    {
    }

    public static void SaveFloat(string key, float value)
    {
    }

    public static void SaveBool(string key, bool value)
    {
    }

    public static string? LoadString(string key) => null;

    public static int LoadInt(string key) => 0;

    public static float LoadFloat(string key) => 0;

    public static bool LoadBool(string key) => false;
}
