namespace Pebblemoor.Engine;

/// <summary>What the program around the game supplies: clocks, chance and the way out to the rest of the machine.</summary>
public interface IHost
{
    DateTime UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    /// <summary>Seconds since the start, not counting the time spent paused.</summary>
    double RealTime { get; }

    int RandomSeed { get; }

    string Clipboard { get; set; }

    /// <summary>Whether the screen is kept from sleeping, dimming or starting its saver while the game runs.</summary>
    bool KeepsScreenAwake { get; set; }

    /// <summary>Hands a link to the program that opens its kind, and tells whether one took it.</summary>
    Task<bool> OpenUrl(string url);
}
