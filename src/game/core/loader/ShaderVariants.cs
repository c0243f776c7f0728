namespace _GameCore.Scripts;

/// <summary>One-off preparation that the loader spreads over several steps on the game's first open.</summary>
public sealed class ShaderVariants(IReadOnlyList<Action> variants)
{
    public const string ResourcePath = "ShaderVariants";

    private int _warmedUp;

    public int VariantCount => variants.Count;

    public bool IsWarmedUp => _warmedUp == variants.Count;

    public void WarmUp(int count)
    {
        for (; count > 0 && !IsWarmedUp; count--)
        {
            variants[_warmedUp++].Raise();
        }
    }
}
