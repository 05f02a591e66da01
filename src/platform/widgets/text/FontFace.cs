using System.Buffers.Binary;
using System.Text;

namespace Moltra.Platform;

/// <summary>A TrueType file and the little of it that layout needs: how far each character advances.</summary>
public sealed class FontFace
{
    /// <summary>The height of a capital letter, in ems. Lines are centred on it.</summary>
    public const float CapHeight = 0.714f;

    /// <summary>The typeface lacks this character, so the painter draws it, one em wide.</summary>
    public const char Arrow = '→';

    static readonly FontFace heavy = new("OpenSans-ExtraBold.ttf");
    static readonly FontFace medium = new("OpenSans-SemiBold.ttf");

    readonly byte[] file;
    readonly Dictionary<char, float> advances = new() { [Arrow] = 1 };
    readonly float missingAdvance;

    FontFace(string fileName)
    {
        using var stream = typeof(FontFace).Assembly.GetManifestResourceStream(fileName) ?? throw new FileNotFoundException(fileName);
        file = new byte[stream.Length];
        stream.ReadExactly(file);

        float unitsPerEm = Word(Table("head") + 18);
        int metrics = Table("hmtx"), lastMetric = Word(Table("hhea") + 34) - 1;
        missingAdvance = Word(metrics) / unitsPerEm;
        foreach (var (character, glyph) in Glyphs()) advances[character] = Word(metrics + 4 * Math.Min(glyph, lastMetric)) / unitsPerEm;
    }

    public ReadOnlySpan<byte> File => file;

    public static FontFace Of(FontWeight weight) => weight == FontWeight.Heavy ? heavy : medium;

    /// <summary>In ems.</summary>
    public float Advance(char character) => advances.GetValueOrDefault(character, missingAdvance);

    int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(offset));

    int Long(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));

    int Table(string tag)
    {
        var records = Enumerable.Range(0, Word(4)).Select(index => 12 + 16 * index);
        return Long(records.First(record => Encoding.ASCII.GetString(file, record, 4) == tag) + 8);
    }

    // The character map of format 4: four parallel arrays that describe runs of consecutive characters.
    IEnumerable<(char Character, int Glyph)> Glyphs()
    {
        var maps = Table("cmap");
        var map = Enumerable.Range(0, Word(maps + 2)).Select(index => maps + Long(maps + 8 + 8 * index)).First(start => Word(start) == 4);
        var arraySize = Word(map + 6);
        for (var run = 0; run < arraySize; run += 2)
        {
            int lastAt = map + 14 + run, firstAt = lastAt + arraySize + 2, deltaAt = firstAt + arraySize, indexAt = deltaAt + arraySize;
            for (var code = Word(firstAt); code <= Word(lastAt) && code < char.MaxValue; code++)
            {
                var glyph = Word(indexAt) == 0 ? code : Word(indexAt + Word(indexAt) + 2 * (code - Word(firstAt)));
                if (glyph != 0) yield return ((char)code, (glyph + Word(deltaAt)) & ushort.MaxValue);
            }
        }
    }
}
