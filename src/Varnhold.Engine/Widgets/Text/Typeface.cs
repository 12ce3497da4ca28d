using System.Buffers.Binary;

namespace Varnhold.Engine.Widgets;

/// <summary>The game's font, with the metrics that layout needs read straight from its TrueType tables. Lengths are ems.</summary>
public sealed class Typeface
{
    /// <summary>How far beyond a letter's edge a renderer must be able to draw.</summary>
    public const float WidestOutline = 0.16f;

    private readonly byte[] _file;
    private readonly float _unitsPerEm;
    private readonly int _advances;
    private readonly int _advanceCount;
    private readonly int _characterMap;
    private readonly ushort[] _latinGlyphs = new ushort[256];

    private Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        stream.ReadExactly(_file = new byte[stream.Length]);
        _unitsPerEm = Word(Table("head"u8) + 18);
        _advances = Table("hmtx"u8);
        _advanceCount = Word(Table("hhea"u8) + 34);
        _characterMap = FindCharacterMap();
        CapHeight = Word(Table("OS/2"u8) + 88) / _unitsPerEm;
        for (int i = 0; i < _latinGlyphs.Length; i++)
            _latinGlyphs[i] = LookUp((char)i);
    }

    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    public ReadOnlySpan<byte> File => _file;

    public float CapHeight { get; }

    /// <summary>The font's number for a character; 0, its empty box, for one that it lacks.</summary>
    public ushort GlyphOf(char character) => character < _latinGlyphs.Length ? _latinGlyphs[character] : LookUp(character);

    public float AdvanceOf(char character) =>
        character < ' ' ? 0f : Word(_advances + 4 * Math.Min(GlyphOf(character), _advanceCount - 1)) / _unitsPerEm;

    private ushort LookUp(char character)
    {
        // The map is four parallel arrays of segments: last character, first character, glyph delta, offset to a glyph list.
        int stride = Word(_characterMap + 6);
        int end = _characterMap + 14;
        while (Word(end) < character)
            end += 2;

        int start = end + stride + 2, delta = start + stride, list = delta + stride;
        if (character < Word(start))
            return 0;
        if (Word(list) == 0)
            return (ushort)(character + Word(delta));

        int glyph = Word(list + Word(list) + 2 * (character - Word(start)));
        return (ushort)(glyph == 0 ? 0 : glyph + Word(delta));
    }

    private int FindCharacterMap()
    {
        const int SegmentFormat = 4;
        int table = Table("cmap"u8);
        return Enumerable.Range(0, Word(table + 2))
            .Select(record => table + Offset(table + 8 + 8 * record))
            .First(map => Word(map) == SegmentFormat);
    }

    private int Table(ReadOnlySpan<byte> tag) => Offset(_file.AsSpan(0, 12 + 16 * Word(4)).IndexOf(tag) + 8);

    private ushort Word(int position) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(position));

    private int Offset(int position) => BinaryPrimitives.ReadInt32BigEndian(_file.AsSpan(position));
}
