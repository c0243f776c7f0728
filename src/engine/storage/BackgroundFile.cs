namespace Pebblemoor.Engine;

/// <summary>A text file that is replaced whole, in order and off the game thread, so that the disk costs no frame.</summary>
public sealed class BackgroundFile(string path)
{
    private Task _working = Task.CompletedTask;

    // Touched only by the work, which runs one piece at a time.
    private bool _isFailing;

    /// <summary>Null when there is no file or it cannot be reached.</summary>
    public string? Read()
    {
        WaitUntilDone();
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return null;
        }
    }

    public void Write(string text) => Begin(() => SafeFile.Write(path, text));

    public void Delete() => Begin(() => File.Delete(path));

    /// <summary>Keeps a file that makes no sense under another name, so that no later write destroys it.</summary>
    public void SetAside() => Begin(() => File.Move(path, $"{path}.unreadable", overwrite: true));

    public void WaitUntilDone() => _working.Wait();

    private void Begin(Action work) => _working = _working.ContinueWith(_ => Run(work), TaskScheduler.Default);

    private void Run(Action work)
    {
        try
        {
            work();
            _isFailing = false;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // Once for a run of failures, such as a full disk under a file that is written on an interval.
            if (!_isFailing)
            {
                EngineLog.Alert($"{Path.GetFileName(path)} cannot be changed: {exception.Message}");
            }

            _isFailing = true;
        }
    }
}
