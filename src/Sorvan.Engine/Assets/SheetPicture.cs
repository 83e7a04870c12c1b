using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Sorvan.Engine;

/// <summary>
/// Turns a sheet's PNG or JPEG into the premultiplied RGBA that a <see cref="Texture"/> wants. A window opening for the
/// first time waits for its sheets, so the PNGs that our content tool writes (eight bits a channel, RGB or RGBA, not
/// interlaced) are inflated by the system's zlib and unfiltered here, and its JPEGs decoded by <see cref="SheetJpeg"/>,
/// several times quicker than the general decoder, which takes every other picture.
/// </summary>
public static class SheetPicture
{
    /// <summary>The most bytes that deflate can make of one: 258 repeated bytes for each code of two bits or so.</summary>
    private const long MostInflated = 1032;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Readies the decoders' code ahead of the first picture, on the calling thread.</summary>
    public static void Prepare() => SheetJpeg.Prepare();

    /// <summary>The premultiplied pixels, top row first.</summary>
    public static byte[] Decode(byte[] picture) =>
        DecodeSheetPng(picture) ?? DecodeSheetJpeg(picture) ?? DecodeAny(picture);

    /// <summary>
    /// The pixels of a JPEG of the kind our paintings are (opaque, so premultiplied as they stand), or null for any other
    /// picture, including a damaged one, so that the general decoder can have its say.
    /// </summary>
    /// <param name="eightAtOnce">False to do every sum one at a time, as on a processor without wide registers.</param>
    public static byte[]? DecodeSheetJpeg(byte[] file, bool eightAtOnce = true) => SheetJpeg.Decode(file, eightAtOnce);

    /// <summary>
    /// The premultiplied pixels of a PNG of the kind our sheets are, or null for any other picture, including a damaged
    /// one, so that the general decoder can have its say.
    /// </summary>
    public static byte[]? DecodeSheetPng(byte[] file)
    {
        if (!ReadHeader(file, out var width, out var height, out var channels, out var compressed))
            return null;
        try
        {
            return Unfilter(compressed, width, height, channels);
        }
        catch (Exception failure) when (failure is InvalidDataException or EndOfStreamException)
        {
            return null;
        }
    }

    private static byte[] DecodeAny(byte[] picture)
    {
        var rgba = ImageResult.FromMemory(picture, ColorComponents.RedGreenBlueAlpha).Data;
        var premultiplied = Premultiplied.Value;
        for (var pixel = 0; pixel < rgba.Length; pixel += 4)
        {
            var alpha = rgba[pixel + 3];
            if (alpha == byte.MaxValue)
                continue;
            var row = alpha << 8;
            rgba[pixel] = premultiplied[row | rgba[pixel]];
            rgba[pixel + 1] = premultiplied[row | rgba[pixel + 1]];
            rgba[pixel + 2] = premultiplied[row | rgba[pixel + 2]];
        }
        return rgba;
    }

    /// <summary>Every channel times every alpha, looked up rather than divided: a sheet has millions of pixels.</summary>
    private static readonly Lazy<byte[]> Premultiplied = new(() =>
    {
        var table = new byte[256 * 256];
        for (var alpha = 0; alpha < 256; alpha++)
        {
            for (var channel = 0; channel < 256; channel++)
                table[alpha << 8 | channel] = (byte)((channel * alpha + 127) / byte.MaxValue);
        }
        return table;
    });

    /// <summary>Reads the chunks up to the end, and joins the image data; false for a PNG of another kind.</summary>
    private static bool ReadHeader(byte[] file, out int width, out int height, out int channels, out byte[] compressed)
    {
        (width, height, channels, compressed) = (0, 0, 0, []);
        if (!file.AsSpan().StartsWith(Signature))
            return false;

        List<(int Start, int Length)> data = [];
        var (position, ended) = (Signature.Length, false);
        while (!ended && position + 12 <= file.Length)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(position));
            if (length > file.Length - position - 12)
                return false;
            var body = file.AsSpan(position + 8, (int)length);
            switch (BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(position + 4)))
            {
                case 0x49484452 when position != Signature.Length || length != 13: // IHDR, out of place or twice
                    return false;
                case 0x49484452:
                    (width, height) = (
                        (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(body), int.MaxValue),
                        (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(body[4..]), int.MaxValue)
                    );
                    channels = body[9] switch
                    {
                        6 => 4,
                        2 => 3,
                        _ => 0,
                    };
                    // Eight bits a channel, the one compression and filter method, and no interlacing.
                    if (body[8] != 8 || channels == 0 || body[10] != 0 || body[11] != 0 || body[12] != 0)
                        return false;
                    break;
                case 0x74524E53: // tRNS: a colour key, which RGB pictures of ours never have
                    return false;
                case 0x49444154: // IDAT
                    data.Add((position + 8, (int)length));
                    break;
                case 0x49454E44: // IEND
                    ended = true;
                    break;
            }
            position += 12 + (int)length;
        }

        // A picture whose pixels would not fit in one array is none of ours.
        if (!ended || channels == 0 || width == 0 || height == 0 || (long)width * height > Array.MaxLength / 4)
            return false;
        // Deflate makes no more than about a thousand bytes of each one, so a header asking for more pixels than its data
        // could hold is damaged, and is not worth an array of its size.
        var size = data.Sum(chunk => (long)chunk.Length);
        if (((long)width * channels + 1) * height > size * MostInflated + MostInflated)
            return false;
        compressed = new byte[size];
        var filled = 0;
        foreach (var (start, length) in data)
        {
            file.AsSpan(start, length).CopyTo(compressed.AsSpan(filled));
            filled += length;
        }
        return true;
    }

    /// <summary>Inflates the rows one by one, undoes each row's filter, and premultiplies it into the pixels.</summary>
    private static byte[]? Unfilter(byte[] compressed, int width, int height, int channels)
    {
        var stride = width * channels;
        var pixels = new byte[width * height * 4];
        var (line, above) = (new byte[stride + 1], new byte[stride + 1]);
        using var inflater = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);
        var premultiplied = Premultiplied.Value;
        for (var y = 0; y < height; y++)
        {
            inflater.ReadExactly(line);
            var row = line.AsSpan(1);
            var previous = above.AsSpan(1);
            switch (line[0])
            {
                case 0:
                    break;
                case 1 when channels == 4:
                    AddLeftPixels(MemoryMarshal.Cast<byte, uint>(row));
                    break;
                case 1:
                    for (var i = channels; i < row.Length; i++)
                        row[i] += row[i - channels];
                    break;
                case 2:
                    for (var i = 0; i < row.Length; i++)
                        row[i] += previous[i];
                    break;
                case 3:
                    for (var i = 0; i < channels; i++)
                        row[i] += (byte)(previous[i] >> 1);
                    for (var i = channels; i < row.Length; i++)
                        row[i] += (byte)((row[i - channels] + previous[i]) >> 1);
                    break;
                case 4:
                    for (var i = 0; i < channels; i++)
                        row[i] += previous[i];
                    for (var i = channels; i < row.Length; i++)
                        row[i] += Paeth(row[i - channels], previous[i], previous[i - channels]);
                    break;
                default:
                    throw new InvalidDataException($"Row {y} has the unknown filter {line[0]}.");
            }

            var into = pixels.AsSpan(y * width * 4, width * 4);
            if (channels == 4)
                Premultiply(row, into, premultiplied);
            else
                Expand(row, into);
            (line, above) = (above, line);
        }
        // Reading on to the end has zlib check the data's checksum, which finds a damaged picture; data left over after
        // the last row means a header that does not match its data.
        return inflater.ReadByte() < 0 ? pixels : null;
    }

    /// <summary>The one of left, up and up-left nearest to left + up - up-left, in that order on a tie.</summary>
    private static byte Paeth(byte left, byte up, byte upLeft)
    {
        var guess = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return toLeft <= toUp && toLeft <= toUpLeft ? left
            : toUp <= toUpLeft ? up
            : upLeft;
    }

    /// <summary>
    /// The filter our sheets use: each byte adds the same channel of the pixel to its left. A pixel's four channels are
    /// added at once, with no carry from one byte into the next.
    /// </summary>
    private static void AddLeftPixels(Span<uint> row)
    {
        const uint lowBits = 0x7F7F7F7F;
        var left = 0u;
        for (var i = 0; i < row.Length; i++)
            left = row[i] = ((row[i] & lowBits) + (left & lowBits)) ^ ((row[i] ^ left) & ~lowBits);
    }

    private static void Premultiply(ReadOnlySpan<byte> row, Span<byte> into, byte[] premultiplied)
    {
        row.CopyTo(into);
        var pixels = MemoryMarshal.Cast<byte, uint>(into);
        for (var pixel = 0; pixel < pixels.Length; pixel++)
        {
            var rgba = pixels[pixel];
            var alpha = rgba >> 24;
            if (alpha == byte.MaxValue)
                continue;
            if (alpha == 0)
            {
                pixels[pixel] = 0;
                continue;
            }
            var scale = (int)alpha << 8;
            var at = pixel * 4;
            into[at] = premultiplied[scale | into[at]];
            into[at + 1] = premultiplied[scale | into[at + 1]];
            into[at + 2] = premultiplied[scale | into[at + 2]];
        }
    }

    private static void Expand(ReadOnlySpan<byte> row, Span<byte> into)
    {
        for (int from = 0, to = 0; from < row.Length; from += 3, to += 4)
        {
            into[to] = row[from];
            into[to + 1] = row[from + 1];
            into[to + 2] = row[from + 2];
            into[to + 3] = byte.MaxValue;
        }
    }
}
