namespace Sorvan.Client;

/// <summary>The bytes waiting for a link's socket, in a ring of fixed size. The link's send lock guards it.</summary>
public sealed class SendRing(int capacity)
{
    private readonly byte[] m_sendQueueBuffer = GC.AllocateUninitializedArray<byte>(capacity);
    private int m_sendQueueHead;

    public int m_sendSize { get; private set; }

    private int m_sendQueueTail => (m_sendQueueHead + m_sendSize) % capacity;

    /// <summary>Appends all of the bytes, or none when they do not fit.</summary>
    public bool TryAppend(ReadOnlySpan<byte> bytes)
    {
        if (m_sendSize + bytes.Length > capacity)
            return false;

        var untilEnd = Math.Min(bytes.Length, capacity - m_sendQueueTail);
        bytes[..untilEnd].CopyTo(m_sendQueueBuffer.AsSpan(m_sendQueueTail));
        bytes[untilEnd..].CopyTo(m_sendQueueBuffer);
        m_sendSize += bytes.Length;
        return true;
    }

    /// <summary>The oldest bytes, as far as they lie in one piece. They stay untouched until they are consumed.</summary>
    public ReadOnlyMemory<byte> Peek(int limit) =>
        m_sendQueueBuffer.AsMemory(m_sendQueueHead, Math.Min(limit, Math.Min(m_sendSize, capacity - m_sendQueueHead)));

    public void Consume(int count)
    {
        m_sendQueueHead = (m_sendQueueHead + count) % capacity;
        m_sendSize -= count;
    }

    public void Clear() => m_sendQueueHead = m_sendSize = 0;
}
