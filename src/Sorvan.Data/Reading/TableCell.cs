using System.Globalization;

namespace Sorvan.Data;

/// <summary>A place on the line being read. It is converted only on demand, and need not exist until then.</summary>
internal readonly struct TableCell(TableLine line, int column)
{
    private const char ListSeparator = '/';

    public bool Exists => column < line.CellCount;

    private ReadOnlySpan<char> Span => line.Read(column);

    /// <summary>The cell so many columns further on.</summary>
    public TableCell Offset(int columns) => new(line, column + columns);

    public string Text() => Span.ToString();

    public int Int() => Whole<int>(Span);

    public uint UInt() => Whole<uint>(Span);

    public long Long() => Whole<long>(Span);

    public ulong ULong() => Whole<ulong>(Span);

    public bool Bool() => Int() != 0;

    public float Float() => Fraction(Span);

    public int[] Ints() => Parts(ParseInt);

    public uint[] UInts() => Parts(Whole<uint>);

    public long[] Longs() => Parts(Whole<long>);

    public float[] Floats() => Parts(Fraction);

    public string[] Texts() => Text().Split(ListSeparator);

    /// <summary>The first two numbers of a list such as "10/20"; any further parts are not read.</summary>
    public (int First, int Second) Pair() =>
        Texts() is [var first, var second, ..]
            ? (ParseInt(first), ParseInt(second))
            : throw new FormatException($"\"{Text()}\" needs two parts");

    /// <summary>A map position written as x/y.</summary>
    public Cell Tile()
    {
        var (x, y) = Pair();
        return new(x, y);
    }

    /// <summary>Converts a piece of a cell by the rules for whole cells.</summary>
    public static int ParseInt(ReadOnlySpan<char> text) => Whole<int>(text);

    private T[] Parts<T>(Func<ReadOnlySpan<char>, T> convert)
    {
        var text = Span;
        var parts = new T[text.Count(ListSeparator) + 1];
        var next = 0;
        foreach (var part in text.Split(ListSeparator))
            parts[next++] = convert(text[part]);
        return parts;
    }

    private static T Whole<T>(ReadOnlySpan<char> text)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, NumberFormatInfo.InvariantInfo, out var value)
            ? value
            : throw new FormatException($"\"{text}\" is not a whole number that fits here");

    private static float Fraction(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.Float, NumberFormatInfo.InvariantInfo, out var value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number");
}
