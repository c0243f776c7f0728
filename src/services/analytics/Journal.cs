using Newtonsoft.Json;

namespace Pebblemoor.Services;

/// <summary>A size-bounded file in the player's folder, with one JSON record to a line.</summary>
internal sealed class Journal(string fileName)
{
    private const int MaxBytes = 256 * 1024;

    private BoundedFile? _file;

    public void Append(object record)
    {
        _file ??= new BoundedFile(Path.Combine(App.DataPath, fileName), MaxBytes);
        _file.AppendLine(JsonConvert.SerializeObject(record));
    }
}
