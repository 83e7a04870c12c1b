/*
 * Listens on loopback and turns each accepted socket into a link, a player and a lane of work.
 * Accept loops on its own task and starts one Serve per client, which reads requests off the
 * world's thread and posts them to the lane. Arrival is posted before reading starts and departure
 * after it ends, so the world sees a client's life in order.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Sorvan.Sandbox;

/// <summary>Accepts game clients and carries their arrival, requests and departure to the world's thread.</summary>
internal sealed class GameListener : IDisposable
{
    private readonly TcpListener _listener;
    private readonly World _world;
    private readonly WorldThread _thread;
    private readonly RequestDesk _desk;
    private readonly Crypt _crypt = new();
    private readonly CPacketBufferManager _pool = new(capacity: 2);
    private readonly ConcurrentDictionary<int, Link> _linksByPort = new();
    private readonly CancellationTokenSource _stopping = new();
    private readonly Task _accepting;

    public GameListener(int port, World world, WorldThread thread, RequestDesk desk)
    {
        (_world, _thread, _desk) = (world, thread, desk);
        // All links share this cipher, so the key is set before the first client can be accepted.
        _crypt.setCryptKey(on: true, world.Options.PacketKey);
        _listener = new TcpListener(IPAddress.Loopback, port);
        _listener.Start();
        // Read back after Start, because port 0 lets the system choose a free one.
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _accepting = Accept();
    }

    public int Port { get; }

    public LinkTraffic? TrafficWith(int clientPort) => _linksByPort.GetValueOrDefault(clientPort)?.Traffic;

    public void Dispose()
    {
        // Cancelling ends the accept loop and every pending read, and Accept finishes only after
        // all visits have. Each visit's Leave may still be waiting in its lane then, so the
        // world's thread has to be disposed after this.
        _stopping.Cancel();
        _accepting.Wait();
        _listener.Dispose();
    }

    private async Task Accept()
    {
        List<Task> visits = [];
        try
        {
            while (true)
                visits.Add(Serve(await _listener.AcceptSocketAsync(_stopping.Token).ConfigureAwait(false)));
        }
        catch (OperationCanceledException)
        {
            await Task.WhenAll(visits).ConfigureAwait(false);
        }
    }

    private async Task Serve(Socket socket)
    {
        socket.NoDelay = true;
        var link = new Link(socket, _crypt, _pool);
        var player = new Player(_world, link);
        var clientPort = ((IPEndPoint)socket.RemoteEndPoint!).Port;
        var lane = _thread.OpenLane();

        lane.Post(Arrive);
        await link.Receive(request => lane.Post(() => Take(request)), lane.Room, _stopping.Token).ConfigureAwait(false);
        // Receive has returned, so no request can be posted behind Leave.
        lane.Close(Leave);

        void Arrive()
        {
            _world.Players.Add(player);
            _world.Announce(Moment.Connected, player);
            // Entered last, so whoever finds traffic for a port knows that the player has been
            // added and announced. The entry outlasts the link until another client comes from the
            // same port.
            _linksByPort[clientPort] = link;
        }

        void Take(SIOCPPacket request)
        {
            // Requests still queued when the player was disconnected are dropped, yet they count
            // as served.
            if (player.IsConnected)
                _world.Guard(() => _desk.Take(player, request));
            link.CountServed();
        }

        void Leave()
        {
            player.Disconnect();
            socket.Dispose();
        }
    }
}
