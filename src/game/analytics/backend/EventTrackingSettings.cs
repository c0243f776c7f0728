namespace _GameCore.Scripts;

/// <summary>Where the studio's event backend is, and how much is kept for it while it can't be reached.</summary>
public sealed class EventTrackingSettings
{
    public string? version;
    public string? endPointUrl;
    public string? token;

    /// <summary>Seconds.</summary>
    public int webRequestTimeOut = 25;
    public int maxNumberOfLogsToStore = 10;
    public int maxNumberOfCacheFiles = 200;

    /// <summary>Kinds that are never sent. Without a list, nothing is.</summary>
    public List<EventType>? excludedEvents;

    public void EncryptSecretFields() =>
        (endPointUrl, token) = (AESEncryption.Encrypt(endPointUrl ?? ""), AESEncryption.Encrypt(token ?? ""));

    public void DecryptSecretFields() =>
        (endPointUrl, token) = (AESEncryption.Decrypt(endPointUrl ?? ""), AESEncryption.Decrypt(token ?? ""));
}
