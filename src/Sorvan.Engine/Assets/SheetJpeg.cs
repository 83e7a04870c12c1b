/*
 * Decodes a JPEG in two stages. Frame.Read walks the marker segments, gathers the tables, the size
 * and the start of the scan, and refuses the kinds it does not handle. DecodeScan then works
 * through the scan one row of blocks at a time: BitReader and Huffman yield the coefficients,
 * InverseTransform turns each block into samples in a plane, and Colours turns the finished rows
 * into RGBA. The scalar and the eight-lane paths must give equal pixels, so a change to the sums
 * of one belongs in the other too. A bad code or run met in the scan is thrown as an exception,
 * which Decode turns into null.
 */
using System.Buffers.Binary;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Sorvan.Engine;

/// <summary>
/// Decodes the JPEGs that our content tool writes for its large paintings (baseline, three channels, none of them
/// subsampled, one scan) a few times quicker than the general decoder, and to the very same pixels: the inverse
/// transform and the colour conversion are the general decoder's own integer arithmetic, done eight at a time.
/// Any other JPEG, or a damaged one, gives null, and is left to the general decoder.
/// </summary>
internal static class SheetJpeg
{
    /// <summary>Where each coefficient of the stored order lands in the block's natural, row by row, order.</summary>
    private static ReadOnlySpan<byte> Natural =>
        [
            0,
            1,
            8,
            16,
            9,
            2,
            3,
            10,
            17,
            24,
            32,
            25,
            18,
            11,
            4,
            5,
            12,
            19,
            26,
            33,
            40,
            48,
            41,
            34,
            27,
            20,
            13,
            6,
            7,
            14,
            21,
            28,
            35,
            42,
            49,
            56,
            57,
            50,
            43,
            36,
            29,
            22,
            15,
            23,
            30,
            37,
            44,
            51,
            58,
            59,
            52,
            45,
            38,
            31,
            39,
            46,
            53,
            60,
            61,
            54,
            47,
            55,
            62,
            63,
        ];

    private const int Channels = 3;

    /// <summary>
    /// Has the runtime compile the decoder now, on the calling thread. Its sums are compiled with full optimisation on
    /// first use, which the ahead-of-time compiler leaves out, and that would otherwise fall on the frame that first draws
    /// a painting.
    /// </summary>
    public static void Prepare()
    {
        // DeclaredOnly leaves out what the types inherit from Object, which is not part of the
        // decoder.
        const BindingFlags all =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Static
            | BindingFlags.Instance
            | BindingFlags.DeclaredOnly;
        // The nested types are all private, hence NonPublic; the outer class is not among its own
        // nested types and is appended.
        foreach (var type in typeof(SheetJpeg).GetNestedTypes(BindingFlags.NonPublic).Append(typeof(SheetJpeg)))
        {
            // PrepareMethod needs a concrete method: an abstract one has no body, and an open
            // generic one has no type arguments to compile for.
            foreach (
                var method in type.GetMethods(all)
                    .Where(method => !method.IsAbstract && !method.ContainsGenericParameters)
            )
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    /// <summary>
    /// Gives width × height × 4 bytes, rows from the top without padding. The flag is a wish: it is
    /// joined here with the check for AVX2, and the code below uses those instructions on the flag
    /// alone.
    /// </summary>
    public static byte[]? Decode(byte[] file, bool eightAtOnce)
    {
        try
        {
            return Frame.Read(file) is { } frame ? frame.DecodeScan(eightAtOnce && Avx2.IsSupported) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
        catch (Exception failure) when (failure is IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            // An index past the data or a table also counts as damage, so the readers need not
            // check each access. A restart segment with a body shorter than two bytes ends here,
            // for example.
            return null;
        }
    }

    /// <summary>The tables and the frame's header, read up to the one scan.</summary>
    private sealed class Frame
    {
        private readonly byte[] _file;
        /// <summary>
        /// By table number, each in natural order. An entry is null until its segment has been
        /// read, and a later segment with the same number replaces it.
        /// </summary>
        private readonly ushort[][] _quantisers = new ushort[4][];
        /// <summary>
        /// The dc tables code the size of the change in a block's first coefficient, the ac tables
        /// the runs and sizes of the other 63.
        /// </summary>
        private readonly Huffman?[] _dc = new Huffman?[4];
        private readonly Huffman?[] _ac = new Huffman?[4];
        private readonly int[] _ids = new int[Channels];
        /// <summary>
        /// Holds the number, not the table, since the table may be defined after the frame header.
        /// ReadScan looks it up.
        /// </summary>
        private readonly int[] _quantiserOf = new int[Channels];
        private int _width;
        private int _height;
        private int _scanStart;
        /// <summary>
        /// The tables of each channel, resolved by ReadScan, so that DecodeScan has no nulls to
        /// check. It stays empty until ReadScan has accepted the scan header.
        /// </summary>
        private (Huffman Dc, Huffman Ac, ushort[] Quantiser)[] _channels = [];

        private Frame(byte[] file) => _file = file;

        public static Frame? Read(byte[] file)
        {
            // A JPEG starts with the marker 0xFF 0xD8, which has no length and is therefore
            // stepped over here rather than in the loop.
            if (file.Length < 4 || file[0] != 0xFF || file[1] != 0xD8)
                return null;
            var frame = new Frame(file);
            return frame.ReadMarkers() ? frame : null;
        }

        /// <summary>False for any kind of JPEG that is not ours.</summary>
        private bool ReadMarkers()
        {
            // An adobeTransform of -1 means that no Adobe segment has been seen, which differs
            // from a stored 0.
            var (position, framed, jfif, adobeTransform) = (2, false, false, -1);
            while (true)
            {
                // Steps over the 0xFF in front of a marker, and over any further 0xFF bytes used
                // as filling.
                while (position < _file.Length && _file[position] == 0xFF)
                    position++;
                // The marker byte and its two length bytes must all be there.
                if (position + 3 > _file.Length)
                    return false;
                var marker = _file[position];
                // The length counts its own two bytes but not the marker. A length of 67 thus
                // leaves a body of 65 bytes, which is one quantiser table with eight-bit entries.
                var length = BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(position + 1));
                if (length < 2 || position + 1 + length > _file.Length)
                    return false;
                var body = _file.AsSpan(position + 3, length - 2);
                // Moves to the next marker before the body is looked at, so segments that match no
                // case below are simply passed over.
                position += 1 + length;
                // The readers run inside the guards. When one succeeds its guard is false and
                // matching goes on: tables then match nothing and the loop continues, while a
                // frame header reaches the later case that sets framed. The refusing cases must
                // therefore stay above the others.
                switch (marker)
                {
                    case 0xDB when !ReadQuantisers(body):
                    case 0xC4 when !ReadHuffman(body):
                    // A second frame header is refused before ReadFrame could overwrite what the
                    // first one set.
                    case 0xC0 or 0xC1 when framed || !ReadFrame(body):
                    case 0xDD when BinaryPrimitives.ReadUInt16BigEndian(body) != 0: // restarts, which ours never have
                    case >= 0xC2 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC: // progressive, lossless, arithmetic
                        return false;
                    case 0xC0 or 0xC1:
                        framed = true;
                        break;
                    // JFIF prescribes brightness and colour, so its presence outweighs an Adobe
                    // transform of 0 below.
                    case 0xE0 when body.StartsWith("JFIF\0"u8):
                        jfif = true;
                        break;
                    case 0xEE when body.Length >= 12 && body.StartsWith("Adobe"u8):
                        // The twelfth byte is the transform; 0 says that the channels were stored
                        // without a colour conversion.
                        adobeTransform = body[11];
                        break;
                    case 0xDA:
                        // The coded data begins right after this header. Nothing behind it is
                        // parsed as a segment, so all tables must have come before.
                        _scanStart = position;
                        // Channels stored as red, green and blue rather than as brightness and colour are not ours.
                        var isRgb = _ids is [(byte)'R', (byte)'G', (byte)'B'] || (adobeTransform == 0 && !jfif);
                        // The check of framed comes first because ReadScan compares the scan with
                        // the ids and quantiser numbers of the frame.
                        return framed && !isRgb && ReadScan(body);
                }
            }
        }

        /// <summary>
        /// One segment may hold several tables, each with a byte for entry width and number, then
        /// 64 entries. A table takes 65 bytes with narrow entries and 129 with wide ones.
        /// </summary>
        private bool ReadQuantisers(ReadOnlySpan<byte> body)
        {
            while (body.Length > 0)
            {
                var (wide, table) = (body[0] >> 4, body[0] & 15);
                if (wide > 1 || table > 3 || body.Length < 1 + 64 * (wide + 1))
                    return false;
                var natural = new ushort[64];
                // The file lists the entries in the stored order. Placing them in natural order
                // here lets ReadBlock use one index for both coefficient and quantiser.
                for (var i = 0; i < 64; i++)
                    natural[Natural[i]] =
                        wide == 1 ? BinaryPrimitives.ReadUInt16BigEndian(body[(1 + 2 * i)..]) : body[1 + i];
                _quantisers[table] = natural;
                body = body[(1 + 64 * (wide + 1))..];
            }
            return true;
        }

        /// <summary>
        /// Each table is a byte for kind and number, sixteen counts of codes by length, and then as
        /// many symbols as the counts add up to. Several may follow one another in a segment.
        /// </summary>
        private bool ReadHuffman(ReadOnlySpan<byte> body)
        {
            while (body.Length >= 17)
            {
                var (kind, table) = (body[0] >> 4, body[0] & 15);
                var counts = body.Slice(1, 16);
                var total = 0;
                foreach (var count in counts)
                    total += count;
                if (kind > 1 || table > 3 || body.Length < 17 + total)
                    return false;
                var huffman = Huffman.Build(counts, body.Slice(17, total));
                if (huffman is null)
                    return false;
                (kind == 0 ? _dc : _ac)[table] = huffman;
                body = body[(17 + total)..];
            }
            // Between one and sixteen bytes left over cannot be a table, and make the segment
            // invalid.
            return body.Length == 0;
        }

        private bool ReadFrame(ReadOnlySpan<byte> body)
        {
            // The body is 15 bytes: sample depth, height, width and channel count in the first
            // six, then id, sampling and quantiser number for each channel.
            if (body.Length != 6 + 3 * Channels || body[0] != 8 || body[5] != Channels)
                return false;
            (_height, _width) = (
                BinaryPrimitives.ReadUInt16BigEndian(body[1..]),
                BinaryPrimitives.ReadUInt16BigEndian(body[3..])
            );
            // A height of 0 is how the format puts off the height until after the scan, and such
            // files are refused as well.
            if (_width == 0 || _height == 0)
                return false;
            for (var c = 0; c < Channels; c++)
            {
                var channel = body.Slice(6 + 3 * c, 3);
                // Every channel at full size: no subsampling.
                if (channel[1] != 0x11 || channel[2] > 3)
                    return false;
                (_ids[c], _quantiserOf[c]) = (channel[0], channel[2]);
            }
            return true;
        }

        /// <summary>One scan of all three channels, in the frame's order, over every coefficient.</summary>
        private bool ReadScan(ReadOnlySpan<byte> body)
        {
            // The body is 10 bytes: the count, an id and a table byte for each channel, and three
            // bytes for the range of coefficients.
            if (body.Length != 1 + 2 * Channels + 3 || body[0] != Channels)
                return false;
            _channels = new (Huffman, Huffman, ushort[])[Channels];
            for (var c = 0; c < Channels; c++)
            {
                var (id, tables) = (body[1 + 2 * c], body[2 + 2 * c]);
                // The ids must come in the frame's order, so that index c means the same channel
                // everywhere. The table byte holds the dc number in its high half and the ac
                // number in its low half; the masks keep both within the arrays, and a table that
                // was never defined is null and refuses the file.
                if (
                    id != _ids[c]
                    || _dc[tables >> 4 & 3] is not { } dc
                    || _ac[tables & 3] is not { } ac
                    || _quantisers[_quantiserOf[c]] is not { } quantiser
                )
                    return false;
                _channels[c] = (dc, ac, quantiser);
            }
            // First coefficient 0, last 63 and no successive approximation: the scan holds the
            // blocks whole, as ReadBlock expects.
            var spectrum = body[(1 + 2 * Channels)..];
            return spectrum[0] == 0 && spectrum[1] == 63 && spectrum[2] == 0;
        }

        /// <summary>Decodes a row of blocks at a time into three planes, and turns those rows into pixels.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public byte[] DecodeScan(bool eightAtOnce)
        {
            // Partial blocks are coded whole, so both counts round up. A picture 100 pixels wide
            // has 13 blocks across and a stride of 104.
            var (across, down) = ((_width + 7) >> 3, (_height + 7) >> 3);
            var stride = across * 8;
            // Each plane holds a single row of blocks and is overwritten by the next, so its
            // pixels must be converted before the loop goes on.
            var planes = new byte[Channels][];
            for (var c = 0; c < Channels; c++)
                planes[c] = new byte[stride * 8];
            var pixels = new byte[_width * _height * 4];
            // A mutable struct, handed on by reference: a copy would advance on its own and the
            // same bits would be read twice.
            var bits = new BitReader(_file, _scanStart);
            // The last first coefficient of each channel, before the quantiser. It runs on through
            // the whole scan, since files with restarts have been refused.
            Span<int> predicted = stackalloc int[Channels];
            Span<short> block = stackalloc short[64];
            for (var blockRow = 0; blockRow < down; blockRow++)
            {
                for (var x = 0; x < across; x++)
                {
                    // The scan interleaves the channels, one block of each for every position, so
                    // this order is fixed by the data.
                    for (var c = 0; c < Channels; c++)
                    {
                        var (dc, ac, quantiser) = _channels[c];
                        // ReadBlock writes just the coefficients that are coded and relies on the
                        // rest being zero.
                        block.Clear();
                        ReadBlock(ref bits, block, dc, ac, quantiser, ref predicted[c]);
                        InverseTransform.Block(block, planes[c].AsSpan(x * 8), stride, eightAtOnce);
                    }
                }
                // The last row of blocks may reach below the picture. With a height of 100 it
                // starts at 96 and gives 4 rows.
                var rows = Math.Min(8, _height - blockRow * 8);
                for (var row = 0; row < rows; row++)
                {
                    // Rows lie stride bytes apart in a plane, but just the first _width samples
                    // are taken, which drops the padding on the right.
                    var from = row * stride;
                    Colours.ToRgba(
                        planes[0].AsSpan(from, _width),
                        planes[1].AsSpan(from, _width),
                        planes[2].AsSpan(from, _width),
                        pixels.AsSpan((blockRow * 8 + row) * _width * 4, _width * 4),
                        eightAtOnce
                    );
                }
            }
            return pixels;
        }

        /// <summary>
        /// Fills one block with coefficients already multiplied by the quantiser. It must consume
        /// exactly the block's bits, because the next block starts at the following bit without any
        /// mark.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void ReadBlock(
            ref BitReader bits,
            Span<short> block,
            Huffman dc,
            Huffman ac,
            ushort[] quantiser,
            ref int predicted
        )
        {
            var size = bits.Decode(dc);
            if (size > 16)
                throw new InvalidDataException("A brightness difference of more than sixteen bits.");
            // What is coded is the change from the channel's previous block. Size 0 has no bits
            // and must not reach Extend, where a shift by 64 would act as a shift by 0.
            predicted += size == 0 ? 0 : bits.Extend(size);
            block[0] = (short)(predicted * quantiser[0]);
            for (var k = 1; k < 64; k++)
            {
                var symbol = bits.Decode(ac);
                // The high half counts the zeros to skip, the low half gives the number of bits of
                // the coefficient after them.
                var (run, magnitude) = (symbol >> 4, symbol & 15);
                if (magnitude == 0)
                {
                    // A magnitude of 0 with a run below 15 ends the block, and the coefficients
                    // not reached stay zero.
                    if (run != 15)
                        return;
                    // Run 15 with magnitude 0 stands for sixteen zeros: fifteen are added here and
                    // one by the loop.
                    k += 15;
                    continue;
                }
                // With k at 1 and a run of 2, the coefficient belongs at stored place 3, which is
                // natural place 16.
                k += run;
                if (k > 63)
                    throw new InvalidDataException("A run past the end of a block.");
                var at = Natural[k];
                block[at] = (short)(bits.Extend(magnitude) * quantiser[at]);
            }
        }
    }

    /// <summary>A table of codes: the short ones looked up at once, the longer ones found by their length.</summary>
    private sealed class Huffman
    {
        /// <summary>
        /// Codes of up to nine bits are found with one lookup in a table of 512 entries.
        /// </summary>
        public const int FastBits = 9;

        /// <summary>For each run of <see cref="FastBits"/> bits: the length of the code it begins with, and its symbol.</summary>
        public readonly ushort[] Fast = new ushort[1 << FastBits];

        /// <summary>For each length, one past the last code of that length, shifted up to sixteen bits.</summary>
        public readonly int[] Limit = new int[18];

        /// <summary>For each length, what to add to a code to find its symbol's place.</summary>
        public readonly int[] Offset = new int[17];

        /// <summary>
        /// In the order of their codes, shortest first, which is what lets Offset turn a code into
        /// an index.
        /// </summary>
        public byte[] Symbols = [];

        /// <summary>
        /// Codes are not stored but follow from the counts: they count upwards within a length, and
        /// the next length starts at the double. With two codes of length 2 (00, 01) and one of
        /// length 3, the third is 100. Its place is 2, so Offset[3] is 2 - 4 = -2. Gives null if
        /// the counts ask for more codes than a length can hold.
        /// </summary>
        public static Huffman? Build(ReadOnlySpan<byte> counts, ReadOnlySpan<byte> symbols)
        {
            var table = new Huffman { Symbols = symbols.ToArray() };
            var (code, index) = (0, 0);
            for (var length = 1; length <= 16; length++)
            {
                var count = counts[length - 1];
                table.Offset[length] = index - code;
                for (var i = 0; i < count; i++, index++, code++)
                {
                    // Long codes have no place in Fast, but the loop must still count them, as
                    // later codes and offsets build on index and code.
                    if (length > FastBits)
                        continue;
                    var shift = FastBits - length;
                    // Fills each entry that begins with this code; a code of 3 bits takes 64 of
                    // them. The length in the upper byte is at least 1, so an entry of 0 can mean
                    // that no short code fits.
                    for (var fill = 0; fill < 1 << shift; fill++)
                        table.Fast[(code << shift) | fill] = (ushort)(length << 8 | symbols[index]);
                }
                // A set of codes that overflows its length is damaged.
                if (code > 1 << length)
                    return null;
                // Shifted to sixteen bits, the limits can be compared with the next sixteen bits
                // whatever the length. For 100 as the last code of length 3, the limit is 5 << 13
                // = 40960.
                table.Limit[length] = code << (16 - length);
                code <<= 1;
            }
            // Stops the search in Decode: sixteen bits are below this, so length ends at 17 at the
            // latest.
            table.Limit[17] = int.MaxValue;
            return table;
        }
    }

    /// <summary>The scan's bits, most significant first, with the stuffed zero after each 0xFF taken out.</summary>
    private struct BitReader(byte[] file, int position)
    {
        /// <summary>
        /// The unread bits stand at the top, _count of them, and the bits below are zero. Fill
        /// depends on that, since it adds new bytes with an or.
        /// </summary>
        private ulong _bits;
        private int _count;
        private int _position = position;

        /// <summary>Past the scan's data, as the general decoder does, only zeros follow.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private void Fill()
        {
            // Goes on while a whole byte still fits, which leaves at least 57 bits, more than any
            // one code or value needs.
            while (_count <= 56)
            {
                ulong next = 0;
                if (_position < file.Length)
                {
                    next = file[_position];
                    // 0xFF 0x00 is the data byte 0xFF and moves on by two. Before any other byte,
                    // 0xFF begins a marker: the position stays on it, so later calls find it again
                    // and keep supplying zeros.
                    if (next != 0xFF)
                        _position++;
                    else if (_position + 1 < file.Length && file[_position + 1] == 0)
                        _position += 2;
                    else
                        next = 0;
                }
                // Puts the byte right below the valid bits. With 16 of them it is shifted by 40,
                // into bits 40 to 47.
                _bits |= next << (56 - _count);
                _count += 8;
            }
        }

        /// <summary>
        /// Takes one code off the stream and gives its symbol. A code is at most sixteen bits long,
        /// so having sixteen at hand is enough for both ways of lookup.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
        public int Decode(Huffman table)
        {
            if (_count < 16)
                Fill();
            var fast = table.Fast[(int)(_bits >> (64 - Huffman.FastBits))];
            if (fast != 0)
            {
                Skip(fast >> 8);
                return fast & 0xFF;
            }
            // No short code fits, so the search starts at ten bits and takes the first length
            // whose limit lies above the next sixteen bits.
            var code = (int)(_bits >> 48);
            var length = Huffman.FastBits + 1;
            while (code >= table.Limit[length])
                length++;
            if (length > 16)
                throw new InvalidDataException("A code that no table holds.");
            Skip(length);
            // The first length bits are the code itself; adding Offset gives the place of its
            // symbol.
            var symbol = (code >> (16 - length)) + table.Offset[length];
            return table.Symbols[symbol];
        }

        /// <summary>The signed value of the next <paramref name="size"/> bits, as the format extends them.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
        public int Extend(int size)
        {
            // Callers pass 1 to 16. Decode may have left fewer bits than that, hence a check of
            // its own.
            if (_count < size)
                Fill();
            var value = (int)(_bits >> (64 - size));
            Skip(size);
            // A leading 1 means a positive value, a leading 0 a negative one. With three bits, 101
            // is 5, and 010 is 2 - 8 + 1 = -5.
            return value < 1 << (size - 1) ? value - (1 << size) + 1 : value;
        }

        /// <summary>
        /// The caller must have made sure that count bits are there; nothing here checks it.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
        private void Skip(int count)
        {
            _bits <<= count;
            _count -= count;
        }
    }

    /// <summary>
    /// The general decoder's integer inverse transform, to the bit: its constants are scaled by 4096, its columns keep
    /// two bits more than they need, and its rows round and add 128 before the last shift.
    /// </summary>
    private static class InverseTransform
    {
        /// <summary>
        /// The cast cuts towards zero, so positive constants are rounded to nearest but negative
        /// ones are not: -1.847759065 gives -7567, where rounding would give -7568. Equal pixels
        /// depend on these exact integers.
        /// </summary>
        private static int F(double x) => (int)(x * 4096 + 0.5);

        private static readonly int C0541 = F(0.5411961);
        private static readonly int C1847 = F(-1.847759065);
        private static readonly int C0765 = F(0.765366865);
        private static readonly int C1175 = F(1.175875602);
        private static readonly int C0298 = F(0.298631336);
        private static readonly int C2053 = F(2.053119869);
        private static readonly int C3072 = F(3.072711026);
        private static readonly int C1501 = F(1.501321110);
        private static readonly int C0899 = F(-0.899976223);
        private static readonly int C2562 = F(-2.562915447);
        private static readonly int C1961 = F(-1.961570560);
        private static readonly int C0390 = F(-0.390180644);

        /// <summary>
        /// Half of 1 &lt;&lt; 10, so that the column shift rounds. Shifting by 10 rather than 12
        /// leaves the two extra bits.
        /// </summary>
        private const int ColumnRounding = 512;
        /// <summary>
        /// Half of 1 &lt;&lt; 17 for rounding, plus the 128 that moves samples centred on zero into
        /// 0 to 255. The shift by 17 removes the constants' 12 bits, the 2 kept by the columns and
        /// 3 for the transform's division by 8. A block with just a first coefficient of 80 becomes
        /// 320 after the columns, then 10, and 138 in each pixel.
        /// </summary>
        private const int RowRounding = 65536 + (128 << 17);

        /// <summary>The eight pixels of each row of <paramref name="block"/> into <paramref name="into"/>.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void Block(ReadOnlySpan<short> block, Span<byte> into, int stride, bool eightAtOnce)
        {
            if (eightAtOnce)
                EightAtOnce(block, into, stride);
            else
                OneAtATime(block, into, stride);
        }

        /// <summary>
        /// Does the columns first and then the rows. The transform rounds in between, so swapping
        /// the two passes could change pixels.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void OneAtATime(ReadOnlySpan<short> block, Span<byte> into, int stride)
        {
            Span<int> values = stackalloc int[64];
            for (var column = 0; column < 8; column++)
            {
                var (x0, x1, x2, x3, t0, t1, t2, t3) = Line(
                    block[column],
                    block[8 + column],
                    block[16 + column],
                    block[24 + column],
                    block[32 + column],
                    block[40 + column],
                    block[48 + column],
                    block[56 + column]
                );
                (x0, x1, x2, x3) = (x0 + ColumnRounding, x1 + ColumnRounding, x2 + ColumnRounding, x3 + ColumnRounding);
                // Line gives an even part x and an odd part t. Outputs that mirror each other,
                // such as 0 and 7, use the same pair, once added and once subtracted.
                values[column] = (x0 + t3) >> 10;
                values[56 + column] = (x0 - t3) >> 10;
                values[8 + column] = (x1 + t2) >> 10;
                values[48 + column] = (x1 - t2) >> 10;
                values[16 + column] = (x2 + t1) >> 10;
                values[40 + column] = (x2 - t1) >> 10;
                values[24 + column] = (x3 + t0) >> 10;
                values[32 + column] = (x3 - t0) >> 10;
            }
            for (var row = 0; row < 8; row++)
            {
                var v = values.Slice(row * 8, 8);
                var (x0, x1, x2, x3, t0, t1, t2, t3) = Line(v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7]);
                (x0, x1, x2, x3) = (x0 + RowRounding, x1 + RowRounding, x2 + RowRounding, x3 + RowRounding);
                var o = into.Slice(row * stride, 8);
                // Quantised coefficients can overshoot the range of a byte, so each sample is
                // clamped rather than cut off.
                o[0] = Clamp((x0 + t3) >> 17);
                o[7] = Clamp((x0 - t3) >> 17);
                o[1] = Clamp((x1 + t2) >> 17);
                o[6] = Clamp((x1 - t2) >> 17);
                o[2] = Clamp((x2 + t1) >> 17);
                o[5] = Clamp((x2 - t1) >> 17);
                o[3] = Clamp((x3 + t0) >> 17);
                o[4] = Clamp((x3 - t0) >> 17);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static byte Clamp(int value) => (byte)Math.Clamp(value, 0, 255);

        /// <summary>
        /// One transform of eight values, without rounding or shift, so both passes can use it. The
        /// first four results come from the even inputs, the last four from the odd ones, and all
        /// are scaled by 4096.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static (int, int, int, int, int, int, int, int) Line(
            int s0,
            int s1,
            int s2,
            int s3,
            int s4,
            int s5,
            int s6,
            int s7
        )
        {
            var p1 = (s2 + s6) * C0541;
            var t2 = p1 + s6 * C1847;
            var t3 = p1 + s2 * C0765;
            // The two inputs that need no constant are brought to the same scale as the products.
            var t0 = (s0 + s4) * 4096;
            var t1 = (s0 - s4) * 4096;
            // From here on the even half is finished and the names t0 to t3 are used again for the
            // odd inputs.
            var (x0, x3, x1, x2) = (t0 + t3, t0 - t3, t1 + t2, t1 - t2);
            (t0, t1, t2, t3) = (s7, s5, s3, s1);
            var p3 = t0 + t2;
            var p4 = t1 + t3;
            p1 = t0 + t3;
            var p2 = t1 + t2;
            // Needs the plain sums p3 and p4, so it has to come before they are multiplied below.
            var p5 = (p3 + p4) * C1175;
            t0 *= C0298;
            t1 *= C2053;
            t2 *= C3072;
            t3 *= C1501;
            p1 = p5 + p1 * C0899;
            p2 = p5 + p2 * C2562;
            p3 *= C1961;
            p4 *= C0390;
            // p5 is already inside p1 and p2, and each odd result contains exactly one of these.
            return (x0, x1, x2, x3, t0 + p1 + p3, t1 + p2 + p4, t2 + p2 + p3, t3 + p1 + p4);
        }

        /// <summary>The same sums with a lane for each column, then, the block turned, for each row.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void EightAtOnce(ReadOnlySpan<short> block, Span<byte> into, int stride)
        {
            // LoadUnsafe checks no bounds, so the block must have 64 values. Each load widens one
            // row to 32 bits, with a lane for each column.
            ref var start = ref MemoryMarshal.GetReference(block);
            var r0 = Avx2.ConvertToVector256Int32(Vector128.LoadUnsafe(ref start, 0));
            var r1 = Avx2.ConvertToVector256Int32(Vector128.LoadUnsafe(ref start, 8));
            var r2 = Avx2.ConvertToVector256Int32(Vector128.LoadUnsafe(ref start, 16));
            var r3 = Avx2.ConvertToVector256Int32(Vector128.LoadUnsafe(ref start, 24));
            var r4 = Avx2.ConvertToVector256Int32(Vector128.LoadUnsafe(ref start, 32));
            var r5 = Avx2.ConvertToVector256Int32(Vector128.LoadUnsafe(ref start, 40));
            var r6 = Avx2.ConvertToVector256Int32(Vector128.LoadUnsafe(ref start, 48));
            var r7 = Avx2.ConvertToVector256Int32(Vector128.LoadUnsafe(ref start, 56));

            // With rows in the registers, the sums run down the columns. The transpose lets the
            // same code run along the rows, and the second one puts rows back into registers for
            // Store.
            LineOfLanes(ref r0, ref r1, ref r2, ref r3, ref r4, ref r5, ref r6, ref r7, ColumnRounding, 10);
            Transpose(ref r0, ref r1, ref r2, ref r3, ref r4, ref r5, ref r6, ref r7);
            LineOfLanes(ref r0, ref r1, ref r2, ref r3, ref r4, ref r5, ref r6, ref r7, RowRounding, 17);
            Transpose(ref r0, ref r1, ref r2, ref r3, ref r4, ref r5, ref r6, ref r7);

            Store(r0, into, 0);
            Store(r1, into, stride);
            Store(r2, into, 2 * stride);
            Store(r3, into, 3 * stride);
            Store(r4, into, 4 * stride);
            Store(r5, into, 5 * stride);
            Store(r6, into, 6 * stride);
            Store(r7, into, 7 * stride);
        }

        /// <summary>
        /// Line's sums together with the rounding and shift that OneAtATime does itself. The
        /// results replace the inputs, so an input must not be read after the first assignment at
        /// the end.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void LineOfLanes(
            ref Vector256<int> s0,
            ref Vector256<int> s1,
            ref Vector256<int> s2,
            ref Vector256<int> s3,
            ref Vector256<int> s4,
            ref Vector256<int> s5,
            ref Vector256<int> s6,
            ref Vector256<int> s7,
            int rounding,
            int shift
        )
        {
            var p1 = (s2 + s6) * C0541;
            var t2 = p1 + s6 * C1847;
            var t3 = p1 + s2 * C0765;
            var t0 = (s0 + s4) << 12;
            var t1 = (s0 - s4) << 12;
            var round = Vector256.Create(rounding);
            // The rounding goes into the x parts, which enter each output once, whether t is added
            // or subtracted.
            var (x0, x3, x1, x2) = (t0 + t3 + round, t0 - t3 + round, t1 + t2 + round, t1 - t2 + round);
            (t0, t1, t2, t3) = (s7, s5, s3, s1);
            var p3 = t0 + t2;
            var p4 = t1 + t3;
            p1 = t0 + t3;
            var p2 = t1 + t2;
            var p5 = (p3 + p4) * C1175;
            t0 *= C0298;
            t1 *= C2053;
            t2 *= C3072;
            t3 *= C1501;
            p1 = p5 + p1 * C0899;
            p2 = p5 + p2 * C2562;
            p3 *= C1961;
            p4 *= C0390;
            (t0, t1, t2, t3) = (t0 + p1 + p3, t1 + p2 + p4, t2 + p2 + p3, t3 + p1 + p4);
            s0 = (x0 + t3) >> shift;
            s7 = (x0 - t3) >> shift;
            s1 = (x1 + t2) >> shift;
            s6 = (x1 - t2) >> shift;
            s2 = (x2 + t1) >> shift;
            s5 = (x2 - t1) >> shift;
            s3 = (x3 + t0) >> shift;
            s4 = (x3 - t0) >> shift;
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void Transpose(
            ref Vector256<int> r0,
            ref Vector256<int> r1,
            ref Vector256<int> r2,
            ref Vector256<int> r3,
            ref Vector256<int> r4,
            ref Vector256<int> r5,
            ref Vector256<int> r6,
            ref Vector256<int> r7
        )
        {
            // The unpacks work within each 128-bit half. After two rounds u0 holds column 0 of
            // rows 0 to 3 in its low half and column 4 of the same rows in its high half; u4 holds
            // the same for rows 4 to 7.
            var t0 = Avx2.UnpackLow(r0, r1).AsInt64();
            var t1 = Avx2.UnpackHigh(r0, r1).AsInt64();
            var t2 = Avx2.UnpackLow(r2, r3).AsInt64();
            var t3 = Avx2.UnpackHigh(r2, r3).AsInt64();
            var t4 = Avx2.UnpackLow(r4, r5).AsInt64();
            var t5 = Avx2.UnpackHigh(r4, r5).AsInt64();
            var t6 = Avx2.UnpackLow(r6, r7).AsInt64();
            var t7 = Avx2.UnpackHigh(r6, r7).AsInt64();
            var u0 = Avx2.UnpackLow(t0, t2).AsInt32();
            var u1 = Avx2.UnpackHigh(t0, t2).AsInt32();
            var u2 = Avx2.UnpackLow(t1, t3).AsInt32();
            var u3 = Avx2.UnpackHigh(t1, t3).AsInt32();
            var u4 = Avx2.UnpackLow(t4, t6).AsInt32();
            var u5 = Avx2.UnpackHigh(t4, t6).AsInt32();
            var u6 = Avx2.UnpackLow(t5, t7).AsInt32();
            var u7 = Avx2.UnpackHigh(t5, t7).AsInt32();
            // 0x20 joins the two low halves, giving columns 0 to 3, and 0x31 the two high halves,
            // giving columns 4 to 7.
            r0 = Avx2.Permute2x128(u0, u4, 0x20);
            r1 = Avx2.Permute2x128(u1, u5, 0x20);
            r2 = Avx2.Permute2x128(u2, u6, 0x20);
            r3 = Avx2.Permute2x128(u3, u7, 0x20);
            r4 = Avx2.Permute2x128(u0, u4, 0x31);
            r5 = Avx2.Permute2x128(u1, u5, 0x31);
            r6 = Avx2.Permute2x128(u2, u6, 0x31);
            r7 = Avx2.Permute2x128(u3, u7, 0x31);
        }

        /// <summary>Eight values clamped to a byte each, as one row of the block.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static void Store(Vector256<int> row, Span<byte> into, int at)
        {
            // Saturates to signed sixteen bits and then to an unsigned byte, which agrees with
            // Clamp: 300 ends as 255 and -5 as 0.
            var words = Avx2.PackSignedSaturate(row, row);
            var bytes = Avx2.PackUnsignedSaturate(words, words);
            // The packs work within each half: the first four values are in the low half, the other four in the high.
            var low = bytes.AsUInt32().GetElement(0);
            var high = bytes.AsUInt32().GetElement(4);
            // Writes eight bytes at once, the first value lowest, so into must have eight bytes
            // left from at.
            MemoryMarshal.Write(into[at..], low | (ulong)high << 32);
        }
    }

    /// <summary>The general decoder's brightness-and-colour to RGB, in twelve-bit fixed point, with opaque alpha.</summary>
    private static class Colours
    {
        /// <summary>
        /// Twelve bits of fraction, moved up by eight to match brightness, which is shifted by 20.
        /// 1.402 becomes 5743, then 1470208.
        /// </summary>
        private static int F(float x) => (int)(x * 4096.0f + 0.5f) << 8;

        private static readonly int RedFromCr = F(1.40200f);
        /// <summary>
        /// The minus stands outside F, so the size of the constant is rounded to nearest before it
        /// is negated.
        /// </summary>
        private static readonly int GreenFromCr = -F(0.71414f);
        private static readonly int GreenFromCb = -F(0.34414f);
        private static readonly int BlueFromCb = F(1.77200f);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void ToRgba(
            ReadOnlySpan<byte> y,
            ReadOnlySpan<byte> cb,
            ReadOnlySpan<byte> cr,
            Span<byte> into,
            bool eightAtOnce
        )
        {
            var pixels = MemoryMarshal.Cast<byte, uint>(into);
            // The lanes do whole groups of eight and the loop below does the rest: of 100 pixels,
            // 96 and then 4.
            var done = eightAtOnce ? EightAtOnce(y, cb, cr, pixels) : 0;
            for (var i = done; i < y.Length; i++)
                pixels[i] = Pixel(y[i], cb[i], cr[i]);
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static uint Pixel(int y, int cb, int cr)
        {
            // Adds half of 1 << 20, so that the shifts below round to nearest.
            var brightness = (y << 20) + (1 << 19);
            (cb, cr) = (cb - 128, cr - 128);
            var r = (brightness + cr * RedFromCr) >> 20;
            // The blue share loses its low sixteen bits before it is added, which lowers it: for
            // cb = 129, -360960 becomes -393216. The eight-lane path masks in the same way, and
            // must, for equal pixels.
            var g = (brightness + cr * GreenFromCr + (int)((uint)(cb * GreenFromCb) & 0xFFFF0000)) >> 20;
            var b = (brightness + cb * BlueFromCb) >> 20;
            // Red is in the lowest byte, so on a little-endian machine the bytes lie in memory as
            // red, green, blue, alpha.
            return (uint)Math.Clamp(r, 0, 255)
                | (uint)Math.Clamp(g, 0, 255) << 8
                | (uint)Math.Clamp(b, 0, 255) << 16
                | 0xFF000000;
        }

        /// <summary>
        /// Pixel's sums in eight lanes. Gives the number of pixels done, a multiple of eight, from
        /// which ToRgba carries on.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static int EightAtOnce(
            ReadOnlySpan<byte> y,
            ReadOnlySpan<byte> cb,
            ReadOnlySpan<byte> cr,
            Span<uint> into
        )
        {
            var (rounding, high, zero, top) = (
                Vector256.Create(1 << 19),
                Vector256.Create(unchecked((int)0xFFFF0000)),
                Vector256<int>.Zero,
                Vector256.Create(255)
            );
            var opaque = Vector256.Create(unchecked((int)0xFF000000));
            var done = 0;
            // Eight samples are read and eight pixels written each time, so the loop stops as soon
            // as fewer are left.
            for (; done + 8 <= y.Length; done += 8)
            {
                var brightness = (Widen(y, done) << 20) + rounding;
                var blue = Widen(cb, done) - Vector256.Create(128);
                var red = Widen(cr, done) - Vector256.Create(128);
                var r = (brightness + red * RedFromCr) >> 20;
                var g = (brightness + red * GreenFromCr + (blue * GreenFromCb & high)) >> 20;
                var b = (brightness + blue * BlueFromCb) >> 20;
                r = Vector256.Min(Vector256.Max(r, zero), top);
                g = Vector256.Min(Vector256.Max(g, zero), top);
                b = Vector256.Min(Vector256.Max(b, zero), top);
                var rgba = r | g << 8 | b << 16 | opaque;
                // The store is not checked. It stays inside because into has as many pixels as y
                // has samples; the offset counts pixels, not bytes.
                rgba.AsUInt32().StoreUnsafe(ref MemoryMarshal.GetReference(into), (nuint)done);
            }
            return done;
        }

        /// <summary>
        /// Widens eight bytes without a sign, so that 200 stays 200. The read is checked and needs
        /// eight bytes from at.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private static Vector256<int> Widen(ReadOnlySpan<byte> values, int at) =>
            Avx2.ConvertToVector256Int32(Vector128.CreateScalar(MemoryMarshal.Read<ulong>(values[at..])).AsByte());
    }
}
