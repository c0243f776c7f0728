using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pebblemoor.Tests;

/// <summary>Spoils a sound value: as a whole, or from within so that it still reads as its record.</summary>
public static class Garbage
{
    public enum Kind
    {
        WrongType,
        Truncated,
        Null,
        WrongShape,
        Astronomic,
        Huge,
        Negative,
        Zero,
        NullFields,
        NullEntries,
    }

    /// <summary>A text that holds JSON is spoilt as that JSON, and stays a text.</summary>
    public static JToken Spoil(JToken sound, Kind kind) => Inside(sound, value => (kind, value.Type) switch
    {
        (Kind.WrongType, JTokenType.Integer or JTokenType.Float or JTokenType.Date) => "\0<b>{0}%",
        (Kind.WrongType, _) => 12345,
        (Kind.Truncated, _) => new JRaw(Text(value)[..(Text(value).Length / 2)]),
        (Kind.Null, _) => JValue.CreateNull(),
        (Kind.WrongShape, JTokenType.Object) => JToken.Parse("""[[1],{"a":null}]"""),
        (Kind.WrongShape, _) => JToken.Parse("""{"a":[1]}"""),
        (Kind.NullFields, _) => Map(value, part => part.Parent is JProperty && part is not JObject ? JValue.CreateNull() : null),
        (Kind.NullEntries, _) => Map(value, part => part is JArray list ? new JArray(list.Prepend(JValue.CreateNull())) : null),
        _ => Map(value, part => Extreme(part, kind)),
    });

    /// <summary>Spoils a few parts, each in its own way, so that one unreadable part does not hide the rest.</summary>
    public static JToken Scatter(JToken sound, Random dice) => Inside(sound, value => Map(value, part =>
        dice.Next(8) > 0 ? null : Spoil(part, dice.OneOf(Kind.Null, Kind.Huge, Kind.Negative, Kind.Zero, Kind.NullEntries))));

    /// <summary>Spoils only the fields of these names, however deep they lie.</summary>
    public static JToken SpoilFields(JToken sound, Dictionary<string, Kind> kinds) => Inside(sound, value => Map(value, part =>
        part.Parent is JProperty field && kinds.TryGetValue(field.Name, out var kind) ? Spoil(part, kind) : null));

    public static string Text(JToken value) => value.ToString(Formatting.None);

    /// <summary>What a file holds: its JSON, or else its text.</summary>
    public static JToken Read(string text)
    {
        try
        {
            return JToken.Parse(text);
        }
        catch (JsonException)
        {
            return text;
        }
    }

    private static JToken Inside(JToken sound, Func<JToken, JToken> spoil) =>
        sound is JValue { Value: string text } && Read(text) is { Type: not JTokenType.String } json ? Text(spoil(json)) : spoil(sound);

    private static JToken? Extreme(JToken part, Kind kind) => (part.Type, kind) switch
    {
        // An item of no known type is dropped whole, and its other numbers would never be read.
        _ when part.Path.EndsWith("Type", StringComparison.Ordinal) => null,
        (JTokenType.Date, Kind.Astronomic or Kind.Huge) => DateTime.MaxValue,
        (JTokenType.Date, _) => DateTime.MinValue,
        (not (JTokenType.Integer or JTokenType.Float), _) => null,
        (_, Kind.Astronomic) => 1e300,
        (_, Kind.Huge) => int.MaxValue,
        (_, Kind.Negative) => -7,
        _ => (JToken)0,
    };

    private static JToken Map(JToken part, Func<JToken, JToken?> replace) => replace(part) ?? part switch
    {
        JObject record => new JObject(record.Properties().Select(field => new JProperty(field.Name, Map(field.Value, replace)))),
        JArray list => new JArray(list.Select(entry => Map(entry, replace))),
        _ => part,
    };
}
