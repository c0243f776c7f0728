/*
 * Animates labels by tweens that start from values the caller gives, not from what the label
 * shows. The counters rewrite the whole text at each step. Typing sets the text once and then
 * raises the number of visible characters, while popping works on the colour and scale of each
 * character already there.
 */
namespace _GameCore.Scripts;

// Labels that count, type and pop.
public static partial class Extensions
{
    public static Tween DOTextInt(this Label label, int initialValue, int finalValue, float duration, Func<int, string> converter) =>
        Tweens.To(() => initialValue, value => label.Text = converter(value), finalValue, duration).For(label);

    public static Tween DOTextInt(this Label label, int initialValue, int finalValue, float duration = 1, string symbol = "") =>
        label.DOTextInt(initialValue, finalValue, duration, value => $"{symbol}{value}");

    public static Tween DOTextFloat(
        this Label label, float initialValue, float finalValue, float duration, Func<float, string>? converter = null) =>
        Tweens.To(() => initialValue, NumberWriter(label, converter), finalValue, duration).For(label);

    public static Tween DOTextLong(
        this Label label, long initialValue, long finalValue, float duration, Func<long, string>? converter = null) =>
        Tweens.To(() => initialValue, NumberWriter(label, converter), finalValue, duration).For(label);

    public static Tween DOTextDouble(
        this Label label, double initialValue, double finalValue, float duration, Func<double, string>? converter = null) =>
        Tweens.To(() => initialValue, NumberWriter(label, converter), finalValue, duration).For(label);

    /// <summary>Types a text at <paramref name="speed"/> characters a second.</summary>
    public static Tween DOTextBySpeed(this Label tmp, string value, float speed)
    {
        // Hides everything before the new text is set, so that it does not show whole before the
        // first step.
        tmp.MaxVisibleCharacters = 0;
        tmp.Text = value;
        // With BySpeed the last argument is a rate, not a duration: 30 characters at 15 a second
        // take 2 seconds.
        return Tweens.To(() => 0, count => tmp.MaxVisibleCharacters = count, value.Length, speed).BySpeed().WithEase(Ease.Linear).For(tmp);
    }

    /// <summary>Shows the characters one after the other, each swelling to <paramref name="value"/> and back.</summary>
    public static void DOScaleChar(
        this Label tmp, float value, float duration, float delay = 0, float maxDelayBtwChars = 0.1f, Action? callback = null,
        float callbackDelay = 0)
    {
        tmp.Node.SetActive(true);
        var start = 0f;
        foreach (var index in Enumerable.Range(0, tmp.Characters.Count))
        {
            // A growing lead hurries the first few characters along.
            var lead = index < 2 ? 0 : Math.Min(MathF.Pow(1.5f, index) / 100, 0.99f * maxDelayBtwChars);
            // With gaps of 0.1 and no delay, index 2 starts at 0.1775 instead of 0.2. From index 6
            // the lead stays at its cap of 0.099, so the full gaps return. A cap below one gap
            // also keeps the starts in order.
            start = index * maxDelayBtwChars + delay - lead;
            // Stays invisible until its own delayed tween starts and turns it white.
            tmp.SetCharacterColor(index, Color.Clear);
            Tweens.Between(1, value, duration, scale => tmp.SetCharacterScale(index, scale))
                .WithDelay(start)
                .WithLoops(2, LoopType.Yoyo)
                .OnStart(() => tmp.SetCharacterColor(index, Color.White))
                .For(tmp);
        }

        // Counts from the start of the last character. A label without characters leaves that at
        // 0, so the callback still comes.
        Tweens.Delay(start + duration + callbackDelay, callback).InRealTime();
    }

    /// <summary>
    /// Plain formatting also steps in when the converter returns null.
    /// </summary>
    private static Action<T> NumberWriter<T>(Label label, Func<T, string>? converter) =>
        value => label.Text = converter?.Invoke(value) ?? $"{value}";
}
