/*
 * Decompress undoes the steps of Compress in reverse order, and both hold the whole text in
 * memory.
 */
using System.IO.Compression;
using System.Text;

namespace _GameCore.Scripts;

/// <summary>Packs a text into one printable line and back: UTF-8, GZip, Base64.</summary>
public static class GZipConverter
{
    public static string Compress(string input)
    {
        var bytes = Encoding.UTF8.GetBytes(input);
        using var buffer = new MemoryStream();
        using (var gzip = new GZipStream(buffer, CompressionMode.Compress))
        {
            // The inner using must close the stream before ToArray, because GZip writes its last
            // block and trailer on closing.
            gzip.Write(bytes);
        }

        return Convert.ToBase64String(buffer.ToArray());
    }

    /// <summary>
    /// Damaged input throws here, so callers must handle it.
    /// </summary>
    public static string Decompress(string input)
    {
        using var buffer = new MemoryStream(Convert.FromBase64String(input));
        using var gzip = new GZipStream(buffer, CompressionMode.Decompress);
        using var reader = new StreamReader(gzip, Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
