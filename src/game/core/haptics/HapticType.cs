namespace _GameCore.Scripts;

/// <summary>The vibrations that features can ask for.</summary>
public enum HapticType
{
    None = 0,
    Light = 1,
    Gentle = 2,
    Medium = 3,
    Heavy = 4,
    CustomButtonClick = 5,
}
