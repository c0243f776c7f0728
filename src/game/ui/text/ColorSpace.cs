namespace _GameCore.Scripts;

/// <summary>Whether colours are mixed as they appear on screen or as amounts of light.</summary>
public enum ColorSpace
{
    Gamma = 0,
    Linear = 1,
}
