namespace Pebblemoor.Engine;

/// <summary>The player's saved values: numbers and texts by key. Changes reach the disk together, between steps, within a second.</summary>
public static class Preferences
{
    private const int StepsBeforeWriting = 15;
    private const int StepsBetweenRetries = 2 * Time.StepsPerSecond;
    private const long Never = long.MaxValue;

    private static readonly List<string> SetAsideInThisRun = [];

    private static Dictionary<string, object> _values = [];
    private static PreferencesFile? _file;
    private static long _writeAtStep = Never;

    /// <summary>True when this run found no readable file: a first start, or a lost save.</summary>
    public static bool WereLost { get; private set; }

    public static IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Why the changes can't reach the disk just now; null while they do. Until then they are tried every two seconds.</summary>
    public static SaveFailure? SaveFailure => _file?.Failure;

    /// <summary>The key of each value set aside in this run, in order, because it could not be read as what its key holds.</summary>
    public static IReadOnlyList<string> KeysSetAside => SetAsideInThisRun;

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        double number and >= int.MinValue and <= int.MaxValue => (int)number,
        _ => Unreadable(key, fallback),
    };

    /// <summary>A number of things, or the index of one: a whole number from 0.</summary>
    public static int GetCount(string key, int fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        double number and >= 0 and <= int.MaxValue => (int)number,
        _ => Unreadable(key, fallback),
    };

    public static float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        double number => (float)number,
        _ => Unreadable(key, fallback),
    };

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        string text => text,
        _ => Unreadable(key, fallback),
    };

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

    /// <summary>
    /// Moves a value that can't be read as what its key holds to "Unreadable" + key, under a name that no earlier one has taken, so that no
    /// later write destroys it and support can still recover it. The key is logged once a run, never its value, which may be a secret.
    /// </summary>
    public static void SetAside(string key)
    {
        KeepAside(key);
        DeleteKey(key);
    }

    /// <inheritdoc cref="SetAside"/>
    /// <remarks>The value stays in place as well, for a reader that keeps the parts of it that it can read.</remarks>
    public static void KeepAside(string key)
    {
        if (!_values.TryGetValue(key, out var value))
        {
            return;
        }

        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(n => n == 1 ? $"Unreadable{key}" : $"Unreadable{key}-{n}")
            .First(name => !HasKey(name));
        Set(aside, value);
        if (!SetAsideInThisRun.Contains(key))
        {
            EngineLog.Alert($"\"{key}\" is unreadable and was set aside as \"{aside}\".");
        }

        SetAsideInThisRun.Add(key);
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
        else if (_writeAtStep == Never && SaveFailure is not null)
        {
            WriteWithin(StepsBetweenRetries);
        }
    }

    private static T Unreadable<T>(string key, T fallback)
    {
        SetAside(key);
        return fallback;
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
