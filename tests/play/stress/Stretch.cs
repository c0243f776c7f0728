namespace Pebblemoor.Tests;

/// <summary>How far the stress tests go: a short stretch, unless an environment variable asks for more.</summary>
public static class Stretch
{
    /// <summary>The seeds that the variable names, as "7" or "1-200".</summary>
    public static TheoryData<int> Seeds(string variable, string otherwise)
    {
        var ends = Array.ConvertAll((Environment.GetEnvironmentVariable(variable) ?? otherwise).Split('-'), int.Parse);
        return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
    }
}
