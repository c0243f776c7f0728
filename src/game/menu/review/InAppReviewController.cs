using Newtonsoft.Json;
using Pebblemoor.Services;

namespace _GameCore.Modules.Menu;

/// <summary>Asks the store for a review once, ever: as the win panel opens after a listed level.</summary>
public sealed class InAppReviewController : Singleton<InAppReviewController>
{
    public const string RATE_US_CONFIG = "RateUsConfig";

    private const string IsRatedKey = "IsRated";
    private const string RequestedLevelsKey = "InAppReviewRequestedLevels";

    private InAppReview.Config? config;
    private List<int>? requestedLevels;

    public InAppReview.Config? fallbackConfig { get; init; }

    /// <summary>Chosen once a run: a fallback that is taken before the remote values arrive stays.</summary>
    public InAppReview.Config? Config => config ??= RemoteConfig() ?? fallbackConfig;

    public bool IsRatedBefore => VNPlayerPrefs.GetBool(IsRatedKey);

    /// <summary>Whether the player has passed the next listed level.</summary>
    public bool ReadyToShow()
    {
        if (IsRatedBefore)
        {
            return false;
        }

        var lastRequested = LoadRequestedLevels() is [.., var last] ? last : int.MinValue;
        var ahead = Config?.GetTargetOption()?.fixedLevels?.Where(level => level > lastRequested) ?? [];
        return ahead.FirstOrDefault(int.MaxValue) < LevelSystem.instance.VisibleLevel;
    }

    public async Task Rate()
    {
        // First, so that the player is never asked again, whatever comes of it.
        VNPlayerPrefs.SetBool(IsRatedKey, true);
        LoadRequestedLevels();
        var (error, info) = await DeviceServices.Review.RequestReviewFlow();
        Report(error);
        if (info is not null)
        {
            Report(await DeviceServices.Review.LaunchReviewFlow(info));
        }
    }

    public List<int> LoadRequestedLevels() =>
        requestedLevels ??= StoredJson.Read<List<int>>(RequestedLevelsKey) ?? [];

    public void SaveRequestedLevel(int level)
    {
        LoadRequestedLevels().Add(level);
        Preferences.SetString(RequestedLevelsKey, JsonConvert.SerializeObject(requestedLevels));
    }

    protected override void OnEnable() => CommonSignal.OnAnyCommandStarted += CheckWinPanelCommand;

    protected override void OnDisable() => CommonSignal.OnAnyCommandStarted -= CheckWinPanelCommand;

    /// <summary>A malformed value is logged and leaves the shipped configuration in force.</summary>
    private static InAppReview.Config? RemoteConfig() =>
        RemoteDataController.instance is { IsFetchingOperationCompleted: true } remote
        && remote.GetValue(RATE_US_CONFIG, "") is { Length: > 0 } text
            ? OptionalJson.Read<InAppReview.Config>(RATE_US_CONFIG, text)
            : null;

    private static void Report(ReviewErrorCode error)
    {
        if (error != ReviewErrorCode.NoError)
        {
            Log.Error("Error", error);
        }
    }

    private void CheckWinPanelCommand(BaseCommand? command)
    {
        if (command is PanelCommand { panel: WinPanel } && ReadyToShow())
        {
            Rate().Forget();
        }
    }
}
