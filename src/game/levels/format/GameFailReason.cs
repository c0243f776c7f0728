namespace _GameCore.Scripts;

/// <summary>Why a level was lost.</summary>
public enum GameFailReason
{
    ForceManual = 0,
    BoardOverflow = 1,
    Quit = 2,
}
