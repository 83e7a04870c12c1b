using System.Buffers.Binary;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Sorvan.Harness;

/// <summary>The ways in which a fuzzed record's body is made.</summary>
public enum BodyKind
{
    /// <summary>Every byte drawn at random.</summary>
    Random,

    /// <summary>Every byte zero: no texts, no counts, the first row of everything.</summary>
    Zero,

    /// <summary>Every byte 0xFF: every number -1 or its largest, every text one long character.</summary>
    Ones,

    /// <summary>A plausible body that stops part of the way through; what follows is zero, as on a short write.</summary>
    Truncated,

    /// <summary>Every text filled to its last byte with no terminator, every number at its largest.</summary>
    Oversized,

    /// <summary>A plausible body whose whole numbers sit at the limits of the record's arrays, and beyond them.</summary>
    Limits,

    /// <summary>A plausible body whose whole numbers are negative or huge.</summary>
    Signs,

    /// <summary>A plausible body whose texts are unterminated, or hold code units that are no text at all.</summary>
    BadText,
}

/// <summary>One record to feed a client: its raw bytes, head and all, and how they were made.</summary>
public sealed record FuzzCase(PROTOCOL Number, BodyKind Kind, byte[] Bytes)
{
    public override string ToString() => $"{Number} ({Kind}): {Convert.ToHexString(Bytes)}";
}

/// <summary>
/// Makes the bodies of one kind of record, from its layout: random ones, and ones at the boundaries of its numbers,
/// arrays and texts. The same seed makes the same bodies.
/// </summary>
public sealed class ReplyBodies
{
    private readonly Leaf[] _leaves;
    private readonly long[] _limits;
    private readonly int _size;

    public ReplyBodies(PROTOCOL number)
    {
        Number = number;
        var layout = PacketCodec.Layouts[number];
        _size = layout.Size;
        List<Leaf> leaves = [];
        List<long> counts = [];
        AddFields(layout.Type, 0, leaves, counts);
        _leaves = [.. leaves];
        _limits = [.. counts.Distinct().SelectMany(count => new long[] { count - 1, count, count + 1 }), 0, 1, -1];
    }

    public PROTOCOL Number { get; }

    /// <summary>One body of each kind.</summary>
    /// <param name="known">Numbers that mean something to the client: its items, figures, skills and map.</param>
    public IEnumerable<FuzzCase> EveryKind(Random dice, IReadOnlyList<long> known) =>
        Enum.GetValues<BodyKind>().Select(kind => Make(kind, dice, known));

    public FuzzCase Make(BodyKind kind, Random dice, IReadOnlyList<long> known)
    {
        var bytes = new byte[_size];
        var body = bytes.AsSpan(SIOCPPacket.HeadSize);
        switch (kind)
        {
            case BodyKind.Random:
                dice.NextBytes(body);
                break;
            case BodyKind.Ones:
                body.Fill(0xFF);
                break;
            case BodyKind.Truncated:
                FillPlausibly(bytes, dice, known);
                bytes.AsSpan(dice.Next(SIOCPPacket.HeadSize, _size)).Clear();
                break;
            case BodyKind.Oversized:
                foreach (var leaf in _leaves)
                    leaf.Write(bytes, leaf.Kind is LeafKind.Number ? long.MaxValue : 'W');
                break;
            case BodyKind.Limits:
                FillPlausibly(bytes, dice, known);
                foreach (var leaf in _leaves.Where(leaf => leaf.Kind is LeafKind.Number))
                    leaf.Write(bytes, _limits[dice.Next(_limits.Length)]);
                break;
            case BodyKind.Signs:
                FillPlausibly(bytes, dice, known);
                foreach (var leaf in _leaves.Where(leaf => leaf.Kind is LeafKind.Number))
                    leaf.Write(bytes, Extremes[dice.Next(Extremes.Length)]);
                break;
            case BodyKind.BadText:
                FillPlausibly(bytes, dice, known);
                foreach (var leaf in _leaves.Where(leaf => leaf.Kind is LeafKind.Utf8 or LeafKind.Utf16))
                    leaf.Spoil(bytes, dice);
                break;
        }

        BinaryPrimitives.WriteUInt16LittleEndian(bytes, (ushort)Number);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(2), (ushort)_size);
        return new FuzzCase(Number, kind, bytes);
    }

    private static readonly long[] Extremes =
    [
        -1,
        -2,
        int.MinValue,
        int.MaxValue,
        short.MinValue,
        short.MaxValue,
        ushort.MaxValue,
        1_000_000,
        long.MinValue,
        long.MaxValue,
    ];

    /// <summary>
    /// Numbers that the client knows, which reach past its first checks; small ones, which hit table rows and array
    /// slots; and short texts of plain letters.
    /// </summary>
    private void FillPlausibly(byte[] bytes, Random dice, IReadOnlyList<long> known)
    {
        foreach (var leaf in _leaves)
        {
            if (leaf.Kind is LeafKind.Number)
                leaf.Write(
                    bytes,
                    dice.Next(4) switch
                    {
                        0 => _limits[dice.Next(_limits.Length)],
                        1 when known.Count > 0 => known[dice.Next(known.Count)],
                        _ => dice.Next(0, 200),
                    }
                );
            else
                leaf.WriteText(bytes, new string('a', dice.Next(0, leaf.Units)));
        }
    }

    // The records within records derive from nothing, so their bodies are all their fields.
    private static void AddFields(Type type, int start, List<Leaf> leaves, List<long> counts)
    {
        foreach (var (info, form, offset) in new RecordLayout(type).Body)
        {
            var at = start + offset;
            if (info.GetCustomAttribute<CountAttribute>() is { } array)
            {
                counts.Add(array.Count);
                var element = info.FieldType.GetElementType()!;
                var size = form.Size / array.Count;
                for (var i = 0; i < array.Count; i++)
                    AddValue(element, at + i * size, size, leaves, counts);
            }
            else if (info.GetCustomAttribute<TextAttribute>() is not null)
            {
                leaves.Add(new Leaf(at, form.Size, LeafKind.Utf16, null));
            }
            else if (info.GetCustomAttribute<Utf8TextAttribute>() is not null)
            {
                leaves.Add(new Leaf(at, form.Size, LeafKind.Utf8, null));
            }
            else if (info.GetCustomAttribute<OneByteAttribute>() is not null)
            {
                leaves.Add(new Leaf(at, 1, LeafKind.Number, typeof(byte)));
            }
            else
            {
                AddValue(info.FieldType, at, form.Size, leaves, counts);
            }
        }
    }

    private static void AddValue(Type type, int at, int size, List<Leaf> leaves, List<long> counts)
    {
        if (type.IsPrimitive)
            leaves.Add(new Leaf(at, size, LeafKind.Number, type));
        else
            AddFields(type, at, leaves, counts);
    }

    private enum LeafKind
    {
        Number,
        Utf8,
        Utf16,
    }

    /// <summary>One number or text of the body, at its place in the record.</summary>
    private sealed record Leaf(int Offset, int Size, LeafKind Kind, Type? NumberType)
    {
        public int Units => Kind is LeafKind.Utf16 ? Size / 2 : Size;

        private Span<byte> In(byte[] bytes) => bytes.AsSpan(Offset, Size);

        /// <summary>Writes a number, cut to the field's width; a text gets the character over its whole width.</summary>
        public void Write(byte[] bytes, long value)
        {
            var place = In(bytes);
            switch (Kind)
            {
                case LeafKind.Utf16:
                    MemoryMarshal.Cast<byte, char>(place).Fill((char)value);
                    return;
                case LeafKind.Utf8:
                    place.Fill((byte)value);
                    return;
            }

            if (NumberType == typeof(float))
                BinaryPrimitives.WriteSingleLittleEndian(place, value);
            else if (NumberType == typeof(double))
                BinaryPrimitives.WriteDoubleLittleEndian(place, value);
            else if (NumberType == typeof(bool))
                place[0] = (byte)(value & 1);
            else
                BitConverter.GetBytes(value).AsSpan(0, Size).CopyTo(place);
        }

        public void WriteText(byte[] bytes, string text)
        {
            var place = In(bytes);
            place.Clear();
            if (Kind is LeafKind.Utf16)
                MemoryMarshal.AsBytes(text.AsSpan(0, Math.Min(text.Length, Units - 1))).CopyTo(place);
            else
                System.Text.Encoding.ASCII.GetBytes(text.AsSpan(0, Math.Min(text.Length, Size - 1)), place);
        }

        /// <summary>Fills the text with units that decode to nothing sensible, with or without a terminator.</summary>
        public void Spoil(byte[] bytes, Random dice)
        {
            var place = In(bytes);
            if (Kind is LeafKind.Utf16)
            {
                var units = MemoryMarshal.Cast<byte, char>(place);
                for (var i = 0; i < units.Length; i++)
                    units[i] = BadUtf16[dice.Next(BadUtf16.Length)];
            }
            else
            {
                for (var i = 0; i < place.Length; i++)
                    place[i] = BadUtf8[dice.Next(BadUtf8.Length)];
            }

            if (dice.Next(2) == 0)
                place[^(Kind is LeafKind.Utf16 ? 2 : 1)..].Clear();
        }
    }

    // Lone surrogates, a reversed pair's halves, control and direction characters, the replacement, the non-characters
    // and the marks of the game's own placeholders and tags.
    private const string BadUtf16 = "\uD800\uDBFF\uDC00\uDFFF\u0001\u001B\n\r\uFFFD\uFFFE\uFFFF\u202E{}[]<%";

    // Stray continuation bytes, leads with no follower, overlong and out-of-range forms, control bytes and the same marks.
    private static readonly byte[] BadUtf8 = Convert.FromHexString("80BFC0C1C3E0EDF0F4F5FEFF011B7B7D3C25");
}
