using System.ComponentModel;
using System.Diagnostics;

namespace Pebblemoor.Tests;

/// <summary>
/// A file system of two pages mounted over a folder, one of them taken: a write that needs more than the other page takes only what fits,
/// as on a disk that is nearly full.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private const int PageBytes = 4096;

    private readonly string _folder;

    private SmallDisk(string folder) => _folder = folder;

    /// <summary>Skips the test where no file system can be mounted, as for a user without the right.</summary>
    public static SmallDisk Mount(string folder)
    {
        Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsLinux() || !Run("mount", "-t", "tmpfs", "-o", $"size={2 * PageBytes}", "tmpfs", folder))
        {
            throw new SkipException("Needs to mount a small file system.");
        }

        File.WriteAllBytes(Filler(folder), new byte[PageBytes]);
        return new SmallDisk(folder);
    }

    /// <summary>Room for any write that a test makes.</summary>
    public void MakeRoom() => File.Delete(Filler(_folder));

    public void Dispose() => Run("umount", _folder);

    private static string Filler(string folder) => Path.Combine(folder, "filler");

    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
