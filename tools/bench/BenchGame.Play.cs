namespace Pebblemoor.Bench;

internal sealed partial class BenchGame
{
    private const double PatienceSeconds = 60;
    private const double GlanceSeconds = 0.5;
    private const double SettlingSeconds = 12;
    private const int MostTaps = 60;

    /// <summary>What leads from a win, through whatever pops up, to the next level. The first that is shown is taken.</summary>
    private static readonly string[] OnwardButtons =
        ["Continue", "Continue with ads", "Got it", "Great", "OK", "Maybe later", "Close", "PLAY", "Gift"];

    /// <summary>A small early level, beside which the largest shows how the cost grows with the board.</summary>
    public const int SmallLevel = 10;

    public static SeenRoad Road => BoardSight.Road() ?? new SeenRoad(0, 0);

    public static bool IsPlaying => GameManager.instance?.GameStatusContains(GameStatus.Playing) == true && !SceneLoader.instance.IsLoading;

    /// <summary>The one with the most cars.</summary>
    public static int FindLargestLevel()
    {
        PackedLevels.Register();
        return PackedLevels.Unique.MaxBy(level => ProjectExtensions
            .ParseLevelData(Resources.Load<string>($"Levels/Level-{level}") ?? "", fromGZip: true)
            .holderDataList.Sum(holder => holder.gameUnits.Count));
    }

    public void Click(string button)
    {
        Require(TryWaitUntil(() => Sight.Buttons().Exists(seen => seen.Name == button), PatienceSeconds), $"the button {button}");
        var (_, x, y) = Sight.Buttons().First(seen => seen.Name == button);
        Click(x, y);
    }

    /// <summary>Leaves the level in play for another, as if none had been played before it, and waits for its first tap.</summary>
    public void JumpTo(int level)
    {
        LevelSystem.instance.JumpTo(level - 1);
        SceneLoader.instance.LoadScene(Constants.GAME_SCENE_NAME).Forget();
        GoOnToLevel();
    }

    /// <summary>Clicks on until a level waits for its first tap.</summary>
    public void GoOnToLevel()
    {
        for (var waited = 0.0; !IsPlaying; waited += GlanceSeconds)
        {
            Require(waited < PatienceSeconds, "a level");
            var shown = Sight.Buttons();
            if (OnwardButtons.FirstOrDefault(name => shown.Exists(seen => seen.Name == name)) is { } onward)
            {
                Click(onward);
            }

            Wait(GlanceSeconds);
        }

        new Autopilot(this).GetPastIntroductions();
    }

    /// <summary>Taps until the road is nearly full of cars that can park nowhere, and stops short of losing.</summary>
    public void FillRoad()
    {
        var holders = CurrentBoard.Holders.allHolders;
        for (var tap = 0; tap < MostTaps; tap++)
        {
            var holder = holders[tap % holders.Count];
            var cars = holder.Pieces.Select(car => car.ColorId).Reverse().ToList();
            var leaving = cars.TakeWhile(color => color == cars[0]).Count();
            if (holder.CanBeSelected && leaving > 0 && Road.Count + leaving < Road.Capacity)
            {
                var seen = BoardSight.See(holder);
                Click(seen.X, seen.Y);
                Wait(SettlingSeconds);
            }
        }

        Require(IsPlaying && Road.Count > Road.Capacity / 2, "a busy road");
    }

    private static void Require(bool isThere, string what)
    {
        if (!isThere)
        {
            var buttons = string.Join(", ", Sight.Buttons().Select(seen => seen.Name));
            throw new InvalidOperationException($"Waited in vain for {what}, at level {LevelSystem.instance.LevelID}. Buttons: {buttons}.");
        }
    }
}
