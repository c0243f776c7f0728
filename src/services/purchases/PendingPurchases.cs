using System.Text.Json;

namespace Pebblemoor.Services;

/// <summary>The paid purchases that the game has not acknowledged, kept apart from its preferences as a real store would.</summary>
internal sealed class PendingPurchases
{
    private const string FileName = "pending-purchases.json";

    public IReadOnlyList<Entry> All
    {
        get => field ??= Read();
        private set;
    }

    private static string FilePath => Path.Combine(App.DataPath, FileName);

    /// <summary>False when the purchase could not be stored, and so must not count as paid.</summary>
    public bool TryAdd(Entry entry) => TryStore([.. All, entry]);

    public void Remove(Entry entry) => TryStore([.. All.Where(other => other != entry)]);

    private static List<Entry> Read()
    {
        try
        {
            var stored = File.Exists(FilePath) ? JsonSerializer.Deserialize<List<Entry?>>(File.ReadAllText(FilePath)) : null;
            return [.. (stored ?? []).OfType<Entry>().Where(entry => entry is { TransactionId: not null, ProductId: not null })];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            EngineLog.Alert($"{FileName} is unreadable: {exception.Message}");
            return [];
        }
    }

    private bool TryStore(List<Entry> entries)
    {
        try
        {
            SafeFile.Write(FilePath, JsonSerializer.Serialize(entries));
            All = entries;
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            EngineLog.Alert($"{FileName} could not be written: {exception.Message}");
            return false;
        }
    }

    public sealed record Entry(string TransactionId, string ProductId);
}
