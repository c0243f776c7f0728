using System.Text;

namespace Pebblemoor.Engine;

/// <summary>
/// A file of lines that drops its older half when it outgrows its size. Lines that cannot be written, as on a full disk, wait for the next
/// one, up to a few.
/// </summary>
public sealed class BoundedFile(string path, int maxBytes)
{
    private const int MaxWaitingLines = 32;

    private readonly Lock _gate = new();
    private readonly Queue<string> _waiting = [];

    public void AppendLine(string line)
    {
        lock (_gate)
        {
            _waiting.Enqueue(line + "\n");
            if (_waiting.Count > MaxWaitingLines)
            {
                _waiting.Dequeue();
            }

            try
            {
                Append(string.Concat(_waiting));
                _waiting.Clear();
                if (new FileInfo(path).Length > maxBytes)
                {
                    var newer = File.ReadAllBytes(path).AsSpan(^(maxBytes / 2));
                    File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
                }
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                // The lines wait for the next one: there is nowhere else to report that the log cannot be written.
            }
        }
    }

    /// <summary>Writes all of the text or none of it.</summary>
    private void Append(string text)
    {
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var end = file.CanSeek ? file.Seek(0, SeekOrigin.End) : -1;
        try
        {
            file.Write(Encoding.UTF8.GetBytes(text));
        }
        catch (IOException) when (end >= 0)
        {
            // A nearly full disk takes the part that fits: cut it off, or the line written next would be joined to half a line.
            file.SetLength(end);
            throw;
        }
    }
}
