/*
 * Checks that packed text survives a round trip and that the JSON converters obey the settings
 * they run under.
 */
using Newtonsoft.Json;

namespace Pebblemoor.Tests;

public sealed class SerializationTests
{
    [Fact]
    public void PackedTextComesBackUnchanged()
    {
        string[] texts = ["", "Çay ☕", new('x', 100_000)];

        Assert.Equal(texts, texts.Select(text => GZipConverter.Decompress(GZipConverter.Compress(text))));
        // This is valid Base64 holding no compressed stream, so the error has to come from
        // unpacking, not from decoding.
        Assert.Throws<InvalidDataException>(() => GZipConverter.Decompress(Convert.ToBase64String("no archive"u8)));
    }

    [Fact]
    public void ConvertersFollowTheCallersSettings()
    {
        var settings = SerializationSettings.IgnoreDefaultAndNullValueHandling();
        settings.Converters = [new ColorConverter(), new Vector2Converter()];
        var black = new Color(0, 0, 0, 1);

        // Red, green and blue equal their default of 0 and drop out; only alpha remains.
        Assert.Equal("""{"a":1.0}""", JsonConvert.SerializeObject(black, settings));
        Assert.Equal(black, JsonConvert.DeserializeObject<Color>("""{"a":1.0}""", settings));
        Assert.Equal("""{"x":0.0,"y":2.5}""", JsonConvert.SerializeObject(new Vector2(0, 2.5f), new Vector2Converter()));
        Assert.ThrowsAny<JsonException>(() => JsonConvert.DeserializeObject<Vector2>("null", settings));
    }
}
