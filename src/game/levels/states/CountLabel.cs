namespace _Project.Scripts;

/// <summary>Shows the count that is left on a state.</summary>
internal static class CountLabel
{
    public static void FadeInCount(this WorldText text, int count, float seconds)
    {
        text.Text = count.ToString();
        Tweens.Kill(text.Node);
        text.SetAlpha(0);
        Tweens.Between(0, 1, seconds, alpha => text.SetAlpha(alpha)).BoundTo(text.Node);
    }
}
