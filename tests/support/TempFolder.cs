using Newtonsoft.Json;

namespace Pebblemoor.Tests;

/// <summary>Player folders that are deleted when the test ends.</summary>
public static class TempFolder
{
    private static readonly List<string> Made = [];

    /// <summary>Each argument given becomes that JSON file: an anonymous object, a dictionary, or the file's own text.</summary>
    public static string Create(object? preferences = null, object? remote = null, object? settings = null)
    {
        var path = Directory.CreateTempSubdirectory("pebblemoor-").FullName;
        Made.Add(path);
        Write(path, "preferences.json", preferences);
        Write(path, "remote-config.json", remote);
        Write(path, "settings.json", settings);
        return path;
    }

    internal static void DeleteAll()
    {
        foreach (var path in Made)
        {
            try
            {
                Directory.Delete(path, recursive: true);
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                // A background write was still under way. The system clears its temporary folder in time.
            }
        }
    }

    private static void Write(string folder, string name, object? content)
    {
        if (content is not null)
        {
            File.WriteAllText(Path.Combine(folder, name), content as string ?? JsonConvert.SerializeObject(content));
        }
    }
}
