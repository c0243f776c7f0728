namespace Pebblemoor.Levels;

/// <summary>A rule in words, and whether the level at hand keeps it.</summary>
internal readonly record struct Rule(string Text, bool Holds)
{
    public static IEnumerable<string> Broken(params Rule[] rules) => rules.Where(rule => !rule.Holds).Select(rule => rule.Text);
}
