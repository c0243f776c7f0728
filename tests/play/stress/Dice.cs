namespace Pebblemoor.Tests;

/// <summary>Random choices for the stress tests.</summary>
public static class Dice
{
    public static T OneOf<T>(this Random dice, params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
