using System.Net.Sockets;

namespace Sorvan.Sandbox;

/// <summary>
/// What the sandbox has sent to one client and the client's socket has not taken yet. It is written off the world's
/// thread, so that a client that reads slowly, or not at all, keeps nobody else waiting. A client that leaves more than
/// <see cref="Limit"/> unread, or takes nothing for <see cref="StalledClient"/>, is cut off.
/// </summary>
internal sealed class Outbox(Socket socket)
{
    /// <summary>16 MiB: far more than a map's worth of records, which a client in play takes in well within a second.</summary>
    public const int Limit = 16 << 20;

    private static readonly TimeSpan StalledClient = TimeSpan.FromSeconds(5);

    private readonly Queue<byte[]> _waiting = new();
    private int _bytes;
    private bool _isWriting;
    private bool _endsAfter;
    private bool _isCut;

    /// <summary>Queues a copy of the bytes, and starts writing if nothing is being written.</summary>
    public void Add(ReadOnlySpan<byte> bytes)
    {
        lock (_waiting)
        {
            if (_isCut || _endsAfter)
                return;
            if (_bytes + bytes.Length > Limit)
            {
                CutOff();
                return;
            }

            _waiting.Enqueue(bytes.ToArray());
            _bytes += bytes.Length;
            if (_isWriting)
                return;
            _isWriting = true;
        }

        // What the socket takes at once is written on this thread; the rest on the pool's, as the client reads.
        _ = WriteAll();
    }

    /// <summary>Ends the stream once all that is queued has gone, so that a parting record still arrives.</summary>
    public void End()
    {
        lock (_waiting)
        {
            if (_endsAfter || _isCut)
                return;
            _endsAfter = true;
            if (!_isWriting)
                ShutDown(SocketShutdown.Send);
        }
    }

    private async Task WriteAll()
    {
        using var stalled = new CancellationTokenSource();
        while (TakeNext() is { } bytes)
        {
            try
            {
                stalled.CancelAfter(StalledClient);
                for (var sent = 0; sent < bytes.Length; )
                    sent += await socket
                        .SendAsync(bytes.AsMemory(sent), SocketFlags.None, stalled.Token)
                        .ConfigureAwait(false);
                if (!stalled.TryReset())
                    throw new OperationCanceledException();
            }
            catch (Exception error)
                when (error is SocketException or OperationCanceledException or ObjectDisposedException)
            {
                lock (_waiting)
                    CutOff();
                return;
            }
        }
    }

    private byte[]? TakeNext()
    {
        lock (_waiting)
        {
            if (_waiting.TryDequeue(out var bytes))
            {
                _bytes -= bytes.Length;
                return bytes;
            }

            _isWriting = false;
            if (_endsAfter && !_isCut)
                ShutDown(SocketShutdown.Send);
            return null;
        }
    }

    /// <summary>Under the lock: drops what waits, and ends the link at both ends.</summary>
    private void CutOff()
    {
        _isCut = true;
        _isWriting = false;
        _waiting.Clear();
        _bytes = 0;
        ShutDown(SocketShutdown.Both);
    }

    private void ShutDown(SocketShutdown how)
    {
        try
        {
            socket.Shutdown(how);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The client has gone already.
        }
    }
}
