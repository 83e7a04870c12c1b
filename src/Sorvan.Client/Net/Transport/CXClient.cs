using System.Net;
using System.Net.Sockets;

namespace Sorvan.Client;

/// <summary>One live connection, a link. It receives until it is lost, tells its peer once, and is not used again.</summary>
public sealed class CXClient(CNetworkService service, Socket socket)
{
    private readonly Lock cs_sending_queue = new();
    private readonly SendRing _ring = new(CNetworkService.SEND_QUEUE_BUFFER_LENGTH);
    private readonly SendLog _sendLog = new(service);
    private readonly CMessageResolver message_resolver = new(
        service.mCrypt,
        service.packetInfo,
        service.Pool,
        service.Clock
    );
    private readonly CancellationTokenSource _closing = new();
    private IPeer? peer;
    private bool m_bSendding;
    private uint m_dwSeq;
    private int _recordsQueued;
    private int _recordsReceived;
    private bool _lost;

    // Until the peer says anything, its silence runs from the start of the link.
    private long _heardAt = service.Clock.GetTimestamp();

    public int LocalPort { get; } = ((IPEndPoint)socket.LocalEndPoint!).Port;

    /// <summary>The records that have entered the send ring and those that have reached the peer.</summary>
    public LinkTraffic Traffic
    {
        get
        {
            lock (cs_sending_queue)
                return new LinkTraffic(_recordsQueued, _recordsReceived, _lost);
        }
    }

    /// <summary>
    /// When the peer last said anything, as a timestamp of the service's clock, on any thread: the last byte received,
    /// or the start of the link before the first. While the link waits for the frames it cannot hear the peer, so the
    /// moment it reads again counts as well: the silence that the client keeps itself says nothing of the peer.
    /// </summary>
    public long HeardAt => Interlocked.Read(ref _heardAt);

    public void set_peer(IPeer? newPeer)
    {
        lock (cs_sending_queue)
            peer = newPeer;
    }

    /// <summary>Queues a record. One that does not fit in the ring is dropped, and the caller is not told.</summary>
    public void send(SIOCPPacket record)
    {
        var packet = service.Pool.pop();
        try
        {
            lock (cs_sending_queue)
            {
                if (!_lost)
                    Enqueue(packet.Seal(record, m_dwSeq++, service.mCrypt));
            }
        }
        finally
        {
            CPacket.destroy(packet);
        }
    }

    /// <summary>Ends the link at once; the peer hears of it as of any other loss.</summary>
    public void disconnect() => on_removed();

    /// <summary>
    /// Starts receiving, which goes on as long as the link, whatever the calling thread does next. A connect that
    /// completes at once calls this on the thread that asked for it; the receiving must not become an operation of
    /// that thread's synchronisation context, if it has one, which would wait for it to end.
    /// </summary>
    internal void begin_receive()
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            Receive();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    private async void Receive()
    {
        try
        {
            await process_receive().ConfigureAwait(false);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or OperationCanceledException)
        {
            LogEndOfStream((error as SocketException)?.SocketErrorCode ?? SocketError.OperationAborted);
        }

        on_removed();
    }

    private async Task process_receive()
    {
        var area = new byte[CNetworkService.RECV_SOCKET_BUFFER_LENGTH];
        var deliver = on_message;
        var m_receiveSize = 0;
        while (m_receiveSize != CMessageResolver.ProtocolError)
        {
            var room = RoomForMore();
            if (!room.IsCompleted)
            {
                await room.ConfigureAwait(false);

                // The peer can be heard again from here; what it could not say while the link waited was not its silence.
                Heard();
            }

            var count = await socket.ReceiveAsync(area.AsMemory(m_receiveSize)).ConfigureAwait(false);
            if (count == 0)
            {
                LogEndOfStream(SocketError.Success);
                return;
            }

            Heard();
            m_receiveSize = message_resolver.on_receive(area, count, m_receiveSize, deliver);
        }

        service.sendDebugLog("메시지 사이즈 0");
    }

    private void Heard() => Interlocked.Exchange(ref _heardAt, service.Clock.GetTimestamp());

    /// <summary>Waits while the peer's queue is long, so that what the server sends next waits in TCP.</summary>
    private Task RoomForMore()
    {
        var room = Volatile.Read(ref peer)?.Room() ?? Task.CompletedTask;
        return room.IsCompleted ? room : room.WaitAsync(_closing.Token);
    }

    private void on_message(CPacket packet)
    {
        lock (cs_sending_queue)
        {
            if (_lost || peer is null)
            {
                CPacket.destroy(packet);
                return;
            }

            peer.on_message(packet);
            _recordsReceived++;
        }
    }

    private void on_removed()
    {
        lock (cs_sending_queue)
        {
            if (_lost)
                return;

            _lost = true;
            _ring.Clear();
            CloseSocket();
            peer?.ondisconnected();
        }

        // A receive that waits for room ends with the link; it resumes on this thread, outside the send lock.
        _closing.Cancel();
    }

    private void Enqueue(ReadOnlySpan<byte> bytes)
    {
        if (!_ring.TryAppend(bytes))
        {
            service.sendDebugLog("send 큐 버퍼 넘음");
            return;
        }

        _recordsQueued++;
        _sendLog.Queued(bytes.Length);
        if (!m_bSendding)
            start_send();
    }

    /// <summary>Drains the ring. It starts under the send lock, and goes on from socket threads once it has to wait.</summary>
    private async void start_send()
    {
        m_bSendding = true;
        try
        {
            var next = _ring.Peek(CNetworkService.SEND_SOCKET_BUFFER_LENGTH);
            while (!next.IsEmpty)
                next = process_send(await socket.SendAsync(next).ConfigureAwait(false));
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The flag stays set, so this link sends nothing more; the receiving side notices the loss.
        }
    }

    /// <summary>Takes a completed send off the ring and gives the bytes of the next one.</summary>
    private ReadOnlyMemory<byte> process_send(int count)
    {
        lock (cs_sending_queue)
        {
            if (_lost)
                return default;

            _ring.Consume(count);
            _sendLog.Sent(count);
            m_bSendding = _ring.m_sendSize > 0;
            return _ring.Peek(CNetworkService.SEND_SOCKET_BUFFER_LENGTH);
        }
    }

    private void CloseSocket()
    {
        try
        {
            socket.Shutdown(SocketShutdown.Send);
        }
        catch (SocketException)
        {
            // The other end has gone already.
        }

        socket.Dispose();
    }

    private void LogEndOfStream(SocketError error) => service.sendDebugLog($"error {error},  transferred 0");
}
