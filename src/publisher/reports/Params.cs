/*
 * Collects the values of an event through chained Set calls, which the overloads sort into three
 * dictionaries by type. EventData later reads these by position to fill its slots, so the order of
 * setting decides the slot numbers.
 */
namespace VelmoraSDK;

/// <summary>The values of one event: at most eight texts, eight integers and eight real numbers, in the order they were set.</summary>
public sealed class Params
{
    public const int MaxParameterCount = 8;

    public readonly OrderedDictionary<string, string?> stringVals = [];
    public readonly OrderedDictionary<string, int> intVals = [];
    public readonly OrderedDictionary<string, double> doubleVals = [];
    public string? customData;

    public static Params New() => new();

    public Params Set(string key, string? value) => Set(stringVals, key, value, "string");

    public Params Set(string key, int value) => Set(intVals, key, value, "int");

    /// <summary>
    /// Also receives long and float arguments, which convert to double.
    /// </summary>
    public Params Set(string key, double value) => Set(doubleVals, key, value, "double");

    /// <summary>
    /// Lists texts, then integers, then real numbers, and leaves out customData.
    /// </summary>
    public override string ToString() => string.Join(", ", [.. Describe(stringVals), .. Describe(intVals), .. Describe(doubleVals)]);

    private static IEnumerable<string> Describe<T>(OrderedDictionary<string, T> values) =>
        values.Select(pair => $"{pair.Key}={pair.Value}");

    private Params Set<T>(OrderedDictionary<string, T> values, string key, T value, string kind)
    {
        // The limit holds for each kind separately. A known key is replaced in place even when its
        // kind is full; a ninth new key is logged and dropped, and the chain goes on.
        if (values.Count < MaxParameterCount || values.ContainsKey(key))
        {
            values[key] = value;
        }
        else
        {
            EngineLog.Error($"You cannot set more than {MaxParameterCount} {kind} values for event parameters.");
        }

        return this;
    }
}
