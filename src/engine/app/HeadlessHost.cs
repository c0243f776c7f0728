namespace Pebblemoor.Engine;

/// <summary>A host without a window, whose clocks move only with the steps.</summary>
public sealed class HeadlessHost(DateTime startUtc) : IHost
{
    private TimeSpan _timeAway;

    public DateTime UtcNow => startUtc + _timeAway + TimeSpan.FromSeconds(RealTime);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public double RealTime => Time.UnscaledNow;

    public int RandomSeed { get; init; }

    public string Clipboard { get; set; } = "";

    public bool KeepsScreenAwake { get; set; }

    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>Moves the calendar on while the game stands still, as a stay in the background does.</summary>
    public void PassTimeAway(TimeSpan time) => _timeAway += time;
}
