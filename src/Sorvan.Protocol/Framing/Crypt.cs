namespace Sorvan.Protocol;

/// <summary>
/// The cipher of the game link: a byte-wise keystream with ciphertext feedback that starts afresh in every 4-byte
/// block. It keeps no running state, so one instance serves both directions at once.
/// </summary>
public sealed class Crypt
{
    private const int BlockSize = 4;
    private const int KeyLength = 3;

    private int m_ConstKey1;
    private int m_ConstKey2;
    private int m_DynamicKey;
    private bool m_bFun;

    /// <summary>Installs a key of multiplier, addend and start state. Any other length changes nothing.</summary>
    public bool setCryptKey(bool on, ReadOnlySpan<int> key)
    {
        if (key.Length != KeyLength)
            return false;

        setKey(key[0], key[1], key[2]);
        m_bFun = on;
        return true;
    }

    public void setKey(int multiplier, int addend, int startState) =>
        (m_ConstKey1, m_ConstKey2, m_DynamicKey) = (multiplier, addend, startState);

    /// <summary>Enciphers in place. Bytes after the last whole block stay plain.</summary>
    public void encrypt(Span<byte> bytes)
    {
        for (; m_bFun && bytes.Length >= BlockSize; bytes = bytes[BlockSize..])
            encrypt32bit(bytes[..BlockSize]);
    }

    public void decrypt(Span<byte> bytes)
    {
        for (; m_bFun && bytes.Length >= BlockSize; bytes = bytes[BlockSize..])
            decrypt32bit(bytes[..BlockSize]);
    }

    private void encrypt32bit(Span<byte> block)
    {
        var state = m_DynamicKey;
        foreach (ref var value in block)
        {
            value ^= Keystream(state);
            state = Next(state, value);
        }
    }

    private void decrypt32bit(Span<byte> block)
    {
        var state = m_DynamicKey;
        foreach (ref var value in block)
        {
            var ciphered = value;
            value ^= Keystream(state);
            state = Next(state, ciphered);
        }
    }

    private static byte Keystream(int state) => (byte)(state >> 8);

    private int Next(int state, byte ciphered) => (state + ciphered) * m_ConstKey1 + m_ConstKey2;
}
