namespace Pebblemoor.Engine;

/// <summary>A file of lines that drops its older half when it outgrows its size. A line that cannot be written is lost.</summary>
public sealed class BoundedFile(string path, int maxBytes)
{
    private readonly Lock _gate = new();

    public void AppendLine(string line)
    {
        lock (_gate)
        {
            try
            {
                File.AppendAllText(path, line + "\n");
                if (new FileInfo(path).Length > maxBytes)
                {
                    var newer = File.ReadAllBytes(path).AsSpan(^(maxBytes / 2));
                    File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
                }
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                // There is nowhere left to report that the log cannot be written.
            }
        }
    }
}
