namespace _GameCore.Scripts;

/// <summary>What the game is doing now. Readers compare whole values, so the numbers are a contract.</summary>
[Flags]
public enum GameStatus
{
    None = 1,
    LoadingScene = 2,
    MenuScene = 4,
    GameScene = 8,
    Starting = 16,
    Playing = 32,
    WaitingForFinish = 64,
    Finished = 128,
    Fail = 256,
    Leaving = 512,
    Success = 1024,
    Pause = 2048,
    Tutorial = 4096,
    BoosterBeingUsed = 8192,
    EndGameOfferDisplaying = 16384,
    WaitingForBoosterUsage = 32768,
}
