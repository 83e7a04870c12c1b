namespace Sorvan.Protocol;

/// <summary>
/// The pool of packet buffers, shared by all threads of one transport. It grows whenever it runs dry, and keeps no more
/// free buffers than its limit: what a burst took beyond that is given back to the runtime as it returns.
/// </summary>
public sealed class CPacketBufferManager
{
    private readonly Lock cs_buffer = new();
    private readonly Stack<CPacket> pool = new();
    private readonly int pool_capacity;
    private readonly int _retained;

    /// <param name="capacity">How many buffers are made at the start, and again whenever the pool runs dry.</param>
    /// <param name="retained">How many free buffers it keeps at most.</param>
    public CPacketBufferManager(int capacity, int retained = int.MaxValue)
    {
        pool_capacity = capacity;
        _retained = Math.Max(capacity, retained);
        allocate();
    }

    public CPacket pop()
    {
        lock (cs_buffer)
        {
            if (pool.Count == 0)
                allocate();
            return pool.Pop();
        }
    }

    public void push(CPacket packet)
    {
        lock (cs_buffer)
        {
            if (pool.Count < _retained)
                pool.Push(packet);
        }
    }

    /// <summary>The number of free buffers.</summary>
    public int size()
    {
        lock (cs_buffer)
            return pool.Count;
    }

    private void allocate()
    {
        for (var i = 0; i < pool_capacity; i++)
            pool.Push(new CPacket(this));
    }
}
