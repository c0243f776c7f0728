/*
 * Keeps settings on disk as doubles and strings, saving a full snapshot each time. BeginWrite
 * leaves the snapshot in _newest and chains WriteNewest onto _writing; that task takes the
 * snapshot, serializes it and passes it to SafeFile. The outcome lands in _isFailing and _failure,
 * which Failure and WaitUntilWritten report. _writing is replaced without a lock, so BeginWrite
 * needs one calling thread at a time.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pebblemoor.Engine;

/// <summary>The preferences on disk: one flat JSON object, written whole on a background thread.</summary>
internal sealed class PreferencesFile(string path)
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private KeyValuePair<string, object>[]? _newest;
    private Task _writing = Task.CompletedTask;
    private volatile bool _isFailing;
    private volatile SaveFailure _failure;

    /// <summary>Why the last write failed; null until one fails, and again once one lands.</summary>
    public SaveFailure? Failure => _isFailing ? _failure : null;

    /// <summary>Null when there is no file. One that cannot be read is set aside first.</summary>
    public Dictionary<string, object>? Read()
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            Dictionary<string, object> values = [];
            // Throws InvalidOperationException when the root is not an object, such as an array,
            // which sets the file aside too.
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // A repeated name keeps its last value. Whatever is not a number becomes text, so
                // true is read as "True".
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.Number ? entry.Value.GetDouble() : entry.Value.ToString();
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException || exception.IsFileError())
        {
            // Takes the first free number, so files set aside earlier survive: with unreadable-1
            // present, this one becomes unreadable-2.
            var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.unreadable-{n}").First(name => !File.Exists(name));
            File.Move(path, aside);
            EngineLog.Error($"The preferences could not be read and were set aside as {Path.GetFileName(aside)}: {exception.Message}");
            return null;
        }
    }

    public void BeginWrite(KeyValuePair<string, object>[] values)
    {
        // A write that is still waiting its turn will take these values in place of its own.
        if (Interlocked.Exchange(ref _newest, values) is null)
        {
            // Chaining keeps writes one at a time, since they would share a temporary file.
            _writing = _writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
        }
    }

    public bool WaitUntilWritten()
    {
        _writing.Wait();
        return !_isFailing;
    }

    private static ReadOnlySpan<byte> Serialize(KeyValuePair<string, object>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes its last bytes, so the buffer is read only after this
        // block.
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                {
                    // JSON has no infinity and WriteNumber rejects it, so infinities become the
                    // largest finite values.
                    json.WriteNumber(key, Math.Clamp(number, double.MinValue, double.MaxValue));
                }
                else
                {
                    json.WriteString(key, (string)value);
                }
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }

    private void WriteNewest()
    {
        try
        {
            // Emptying _newest before writing makes values that arrive during the write queue one
            // of their own.
            SafeFile.Write(path, Serialize(Interlocked.Exchange(ref _newest, null) ?? []));
            if (_isFailing)
            {
                EngineLog.Alert("The preferences are saved again.");
            }

            _isFailing = false;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            if (!_isFailing)
            {
                EngineLog.Alert($"The preferences cannot be saved: {exception.Message}");
            }

            // Set before the flag, so a thread that sees _isFailing finds the reason in place.
            _failure = SafeFile.FailureOf(exception);
            _isFailing = true;
        }
    }
}
