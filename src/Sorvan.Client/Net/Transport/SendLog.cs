/*
 * Times each record from its entry into the ring to the send that completes its last byte,
 * matching the two by length alone. CXClient makes both calls under its send lock, since nothing
 * here locks.
 */
namespace Sorvan.Client;

/// <summary>Measures how long records wait in a link's send ring, and reports the average of every thousand.</summary>
internal sealed class SendLog(CNetworkService service)
{
    private const int MAX_RECORD_LENGTH = 1000;

    private readonly Queue<packetRecord> PacketList = new();
    private int _bytesSent;
    private long _totalWait;
    private int _measured;

    public void Queued(int size) => PacketList.Enqueue(new packetRecord(size, service.Clock.GetTickCount()));

    public void Sent(int byteCount)
    {
        _bytesSent += byteCount;
        // Bytes of a half-sent record stay counted: with records of 10 and 20, a send of 15
        // measures the first and leaves 5, and 15 more finish the second.
        while (PacketList.TryPeek(out var oldest) && oldest.uSize <= _bytesSent)
        {
            _bytesSent -= PacketList.Dequeue().uSize;
            Measure(service.Clock.GetTickCount() - oldest.uTick);
        }
    }

    private void Measure(uint sendTime)
    {
        _totalWait += sendTime;
        if (++_measured < MAX_RECORD_LENGTH)
            return;

        service.sendDebugLog($"sendAvgTick[{_totalWait / _measured}] totalGap[{_totalWait}] cnt[{_measured}]");
        _totalWait = _measured = 0;
    }

    private readonly record struct packetRecord(int uSize, uint uTick);
}
