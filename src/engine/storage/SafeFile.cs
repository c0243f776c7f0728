using System.Text;

namespace Pebblemoor.Engine;

/// <summary>Writes a file so that a kill at any moment leaves either the old text or the new.</summary>
public static class SafeFile
{
    // ENOSPC and EDQUOT on Linux, ENOSPC on macOS; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    private static readonly int[] DiskFullCodes = [28, 122, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>A write that fails takes its temporary file with it, so that a full disk is not left fuller.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = File.Create(temporary))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception deleting) when (deleting.IsFileError())
            {
                // The write's own error says more.
            }

            throw;
        }
    }

    /// <summary>The same write, off the game thread.</summary>
    public static Task WriteAsync(string path, string text) => Task.Run(() => Write(path, text));

    /// <summary>Whether an exception means that a file could not be reached, rather than a fault in the code.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static SaveFailure FailureOf(Exception exception) =>
        exception is IOException && DiskFullCodes.Contains(exception.HResult) ? SaveFailure.DiskFull : SaveFailure.Unwritable;
}
