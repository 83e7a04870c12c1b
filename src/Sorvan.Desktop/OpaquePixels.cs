using System.Runtime.InteropServices;

namespace Sorvan.Desktop;

/// <summary>Whether a picture hides whatever it is drawn over.</summary>
public static class OpaquePixels
{
    /// <summary>Whether every pixel of RGBA bytes has the whole of its alpha. Most sheets fail at their first pixel.</summary>
    public static bool AreAll(ReadOnlySpan<byte> rgba)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba[..(rgba.Length / 4 * 4)]);
        var alpha = BitConverter.IsLittleEndian ? 0xFF00_0000u : 0xFFu;
        var alphas = new Vector<uint>(alpha);
        var i = 0;
        for (; i + Vector<uint>.Count <= pixels.Length; i += Vector<uint>.Count)
        {
            if (!Vector.EqualsAll(new Vector<uint>(pixels[i..]) & alphas, alphas))
                return false;
        }
        for (; i < pixels.Length; i++)
        {
            if ((pixels[i] & alpha) != alpha)
                return false;
        }
        return rgba.Length > 0;
    }
}
