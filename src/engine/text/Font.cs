using System.Buffers.Binary;

namespace Pebblemoor.Engine;

/// <summary>The game's one typeface. Text is measured from the font's own tables, so it lays out alike with or without a window.</summary>
public sealed class Font
{
    private readonly byte[] _file;
    private readonly Dictionary<char, float> _advances = [];
    private readonly float _unitsPerEm;

    private Font(byte[] file)
    {
        _file = file;
        _unitsPerEm = Word(Table("head"u8) + 18);
        CapHeight = Word(Table("OS/2"u8) + 88) / _unitsPerEm;
    }

    public static Font Default { get; } = new(ReadEmbedded());

    /// <summary>The TrueType file, for whoever draws the glyphs.</summary>
    public ReadOnlySpan<byte> File => _file;

    /// <summary>The height of a capital letter at a font size of 1.</summary>
    public float CapHeight { get; }

    /// <summary>The width that a character takes at a font size of 1.</summary>
    public float Advance(char character)
    {
        if (!_advances.TryGetValue(character, out var advance))
        {
            // Glyphs beyond the last listed width share it.
            var glyph = Math.Min(GlyphOf(character), Word(Table("hhea"u8) + 34) - 1);
            _advances[character] = advance = Word(Table("hmtx"u8) + 4 * glyph) / _unitsPerEm;
        }

        return advance;
    }

    private static byte[] ReadEmbedded()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream("Font.ttf") ?? throw new FileNotFoundException("Font.ttf");
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return file;
    }

    /// <summary>Looks the character up in the segmented (format 4) character map.</summary>
    private int GlyphOf(char character)
    {
        var maps = Table("cmap"u8);
        var map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i)).First(offset => Word(offset) == 4);
        var column = Word(map + 6);
        for (var end = map + 14; end < map + 14 + column; end += 2)
        {
            var start = end + column + 2;
            if (character >= Word(start) && character <= Word(end))
            {
                var range = start + 2 * column;
                var glyph = Word(range) == 0 ? character : Word(range + Word(range) + 2 * (character - Word(start)));
                return (ushort)(glyph + Word(start + column));
            }
        }

        return 0;
    }

    private int Table(ReadOnlySpan<byte> tag) => Long(_file.AsSpan().IndexOf(tag) + 8);

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(offset));

    private int Long(int offset) => BinaryPrimitives.ReadInt32BigEndian(_file.AsSpan(offset));
}
