/*
 * Open creates the folder, tests that it can be written, then takes the lock, and turns a failure
 * of either step into a PlayerFolderException. The constructor is private, so an instance exists
 * only while holding the lock file's stream, until Dispose closes it.
 */
namespace Pebblemoor.Engine;

/// <summary>The folder that holds a player's files, locked against a second running game.</summary>
public sealed class PlayerFolder : IDisposable
{
    private readonly FileStream _lock;

    private PlayerFolder(string path, FileStream heldLock) => (Path, _lock) = (path, heldLock);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pebblemoor");

    public string Path { get; }

    /// <exception cref="PlayerFolderException">The folder cannot be written, or another game is using it.</exception>
    public static PlayerFolder Open(string path)
    {
        try
        {
            // The full path replaces the given one, so a later change of working directory does
            // not matter.
            path = Directory.CreateDirectory(path).FullName;
            // A random name avoids the files already there, and closing the probe deletes it.
            File.Create(System.IO.Path.Combine(path, $".{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new PlayerFolderException($"Pebblemoor cannot write to the folder {path}: {exception.Message}");
        }

        try
        {
            // The open handle is the lock, not the file's presence, so a .lock left by an earlier
            // run does not block this one.
            return new PlayerFolder(path, File.Open(System.IO.Path.Combine(path, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new PlayerFolderException($"Pebblemoor is already running with the folder {path}.");
        }
    }

    public string FileNamed(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => _lock.Dispose();
}

/// <summary>Its message is one line meant for the player.</summary>
public sealed class PlayerFolderException(string message) : Exception(message);
