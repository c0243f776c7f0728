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

    /// <summary>Whether a program is there to take a link, as a mail program is not on every machine.</summary>
    public bool OpensUrls { get; set; } = true;

    public List<string> OpenedUrls { get; } = [];

    public Task<bool> OpenUrl(string url)
    {
        if (OpensUrls)
        {
            OpenedUrls.Add(url);
        }

        return Task.FromResult(OpensUrls);
    }

    /// <summary>Moves the calendar on while the game stands still, as a stay in the background does.</summary>
    public void PassTimeAway(TimeSpan time) => _timeAway += time;
}
