using System.Net.Sockets;

namespace Sorvan.Sandbox;

/// <summary>The sandbox's end of one client's socket. Only <see cref="Receive"/> runs off the world's thread.</summary>
internal sealed class Link(Socket socket, Crypt crypt, CPacketBufferManager pool)
{
    private static readonly PacketInfo Sizes = new();

    private readonly Lock _counts = new();
    private readonly Outbox _outbox = new(socket);
    private LinkTraffic _traffic;

    public LinkTraffic Traffic
    {
        get
        {
            lock (_counts)
                return _traffic;
        }
        private set
        {
            lock (_counts)
                _traffic = value;
        }
    }

    public void CountServed() => Traffic = Traffic with { Received = Traffic.Received + 1 };

    /// <summary>Hands on every request until the link ends. It reads nothing more until <paramref name="room"/> has some.</summary>
    public async Task Receive(Action<SIOCPPacket> deliver, Func<Task> room, CancellationToken stopping)
    {
        var resolver = new CMessageResolver(crypt, Sizes, pool, TimeProvider.System);
        var area = new byte[CPacket.Capacity];
        var leftover = 0;
        try
        {
            while (leftover != CMessageResolver.ProtocolError)
            {
                await room().WaitAsync(stopping).ConfigureAwait(false);
                var count = await socket.ReceiveAsync(area.AsMemory(leftover), stopping).ConfigureAwait(false);
                if (count == 0)
                    break;
                leftover = resolver.on_receive(area, count, leftover, Decode);
            }
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            // A broken link ends like a closed one.
        }

        void Decode(CPacket packet)
        {
            deliver(packet.getBody());
            CPacket.destroy(packet);
        }
    }

    public void Send(SIOCPPacket record)
    {
        if (Traffic.Closed)
            return;

        var packet = pool.pop();
        Transmit(packet.Seal(record, (uint)Traffic.Sent, crypt));
        CPacket.destroy(packet);
    }

    /// <summary>Sends a record's bytes as they stand, head and all, whatever they hold: for testing what a client withstands.</summary>
    public void SendBytes(ReadOnlySpan<byte> record)
    {
        if (Traffic.Closed)
            return;

        var packet = pool.pop();
        var bytes = packet.buffer.AsSpan(0, record.Length);
        record.CopyTo(bytes);
        crypt.encrypt(bytes);
        Transmit(bytes);
        CPacket.destroy(packet);
    }

    /// <summary>Ends the stream behind what has been sent, so that a parting record still arrives.</summary>
    public void Close()
    {
        Traffic = Traffic with { Closed = true };
        _outbox.End();
    }

    private void Transmit(ReadOnlySpan<byte> bytes)
    {
        Traffic = Traffic with { Sent = Traffic.Sent + 1 };
        _outbox.Add(bytes);
    }
}
