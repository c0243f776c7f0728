namespace Pebblemoor.Engine;

/// <summary>The player's saved values: numbers and texts by key. Changes reach the disk together, between steps, within a second.</summary>
public static class Preferences
{
    private const int StepsBeforeWriting = 15;
    private const long Never = long.MaxValue;

    private static Dictionary<string, object> _values = [];
    private static PreferencesFile? _file;
    private static long _writeAtStep = Never;

    /// <summary>True when this run found no readable file: a first start, or a lost save.</summary>
    public static bool WereLost { get; private set; }

    public static IReadOnlyCollection<string> Keys => _values.Keys;

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        _values.GetValueOrDefault(key) is double number and >= int.MinValue and <= int.MaxValue ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0d);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            WriteWithin(StepsBeforeWriting);
        }
    }

    public static void DeleteAll()
    {
        _values.Clear();
        Save();
    }

    /// <summary>Starts the write at the end of this step, without waiting for the disk.</summary>
    public static void Save() => WriteWithin(0);

    /// <summary>Writes at once and waits for the disk. Answers whether everything is stored.</summary>
    public static bool SaveNow()
    {
        Write();
        return _file?.WaitUntilWritten() ?? false;
    }

    internal static void Load(string path)
    {
        _file = new PreferencesFile(path);
        var stored = _file.Read();
        WereLost = stored is null;
        _values = stored ?? [];
    }

    internal static void WriteIfDue()
    {
        if (Time.StepCount >= _writeAtStep)
        {
            Write();
        }
    }

    private static void Set(string key, object value)
    {
        if (!value.Equals(_values.GetValueOrDefault(key)))
        {
            _values[key] = value;
            WriteWithin(StepsBeforeWriting);
        }
    }

    private static void WriteWithin(int steps) => _writeAtStep = Math.Min(_writeAtStep, Time.StepCount + steps);

    private static void Write()
    {
        _writeAtStep = Never;
        _file?.BeginWrite([.. _values]);
    }
}
