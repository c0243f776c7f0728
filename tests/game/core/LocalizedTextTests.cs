/*
 * Checks that a phrase list read from JSON yields the text of the chosen language, or the English
 * one when that language has no usable entry.
 */
using Newtonsoft.Json;

namespace Pebblemoor.Tests;

public sealed class LocalizedTextTests
{
    [Theory]
    [InlineData("French", "Deux\nlignes")]
    [InlineData("German", "Hello")]
    [InlineData("Greek", "Hello")]
    public void PhraseFallsBackToEnglish(string language, string expected)
    {
        // Language 4 has an entry without a value. The doubled backslash survives JSON parsing as
        // a backslash and an n, which must end up as a real line break.
        const string json = """{"phrases":[{"language":6,"value":"Deux\\nlignes"},{"language":4},{"language":0,"value":"Hello"}]}""";
        Localisation.Language = language;

        Assert.Equal(expected, JsonConvert.DeserializeObject<LocalizedTextPhrases>(json)?.GetLocalizedText());
    }
}
