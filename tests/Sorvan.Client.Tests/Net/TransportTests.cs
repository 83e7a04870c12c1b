/*
 * Drives the client's transport over loopback TCP, with the test playing the server on raw
 * sockets. Connect links the two, Deliver and Wire put enciphered records on the wire, and Read
 * deciphers what the client sent. The link receives off the frames and queues what it gets, while
 * the callbacks run from the stage's frames, so a test waits for the link first and then looks at
 * a frame. Status events and records share _heard, which shows their order, and log messages
 * gather in _errors.
 */
using System.Net;
using System.Net.Sockets;

namespace Sorvan.Client.Tests;

/// <summary>The transport on real sockets, against a server that the test works by hand.</summary>
public sealed class TransportTests : IDisposable
{
    private static readonly int[] Key = [0x1F3D, 0x4B29, 0x6C17];

    private readonly Stage _stage = new();
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Crypt _crypt = new();
    private readonly List<string> _heard = [];
    private readonly List<string> _errors = [];
    private readonly CNetClientService _transport;

    public TransportTests()
    {
        _listener.Start();
        _crypt.setCryptKey(on: true, Key);
        _stage.Log.Written += entry => _errors.Add(entry.Message);
        _transport = new Node("Network", _stage.Root).Add<CNetClientService>();
        _transport.setCryptKey(on: true, Key);
        _transport.appcallback_on_status_changed = status => _heard.Add(status.ToString());
        _transport.appcallback_on_message = packet =>
        {
            _heard.Add(packet.pop_protocol_id().ToString());
            CPacket.destroy(packet);
        };
    }

    private int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public void Dispose()
    {
        _stage.Dispose();
        _listener.Dispose();
    }

    [Fact]
    public void A_links_connected_event_comes_before_its_records_and_a_frame_takes_a_hundred()
    {
        using var server = Connect();
        Deliver(server, 250);

        // A status event ends its frame, even with 250 records waiting behind it; those then come
        // at most 100 a frame.
        Assert.Equal(["connected"], Frame());
        Assert.Equal([100, 100, 50, 0], new[] { Frame().Count, Frame().Count, Frame().Count, Frame().Count });
    }

    [Fact]
    public void A_flood_waits_in_the_socket_and_arrives_whole_and_in_order_and_the_pool_gives_back_what_it_took()
    {
        const int flood = 100_000;
        using var server = Connect();
        Frame();
        var pool = _transport.service.Pool;
        var pooledBefore = pool.size();
        List<uint> arrived = new(flood);
        _transport.appcallback_on_message = packet =>
        {
            arrived.Add(packet.getBody<SP_Move>().dwFieldUnique);
            CPacket.destroy(packet);
        };
        // The queue can pass its full mark by as many records as one receive brings in, so the
        // bound allows for one buffer of them.
        var recordsPerReceive = CNetworkService.RECV_SOCKET_BUFFER_LENGTH / PacketCodec.SizeOf(new SP_Move());
        var mostThatMayWait = CNetEventManager.QueueFull + recordsPerReceive;

        var stream = Enciphered([
            .. Enumerable.Range(0, flood).SelectMany(i => PacketCodec.ToBytes(new SP_Move { dwFieldUnique = (uint)i })),
        ]);
        // The send blocks once the socket's buffers are full, and on this thread it would keep the
        // frames that empty the queue from ever running.
        var sending = new Thread(() => server.Send(stream));
        sending.Start();
        // A link that did not stop by itself would have read the whole flood long before the first frame.
        Lockstep.Await(() => Waiting() >= CNetEventManager.QueueFull, "the queue to fill");
        // Gives a link that failed to stop the time to run past the bound before the first count
        // is taken.
        Thread.Sleep(200);
        var mostWaiting = 0;
        while (arrived.Count < flood)
        {
            Lockstep.Await(() => Waiting() > 0, "more records");
            mostWaiting = Math.Max(mostWaiting, Waiting());
            Frame();
        }

        Assert.True(sending.Join(Lockstep.Patience));
        Assert.InRange(mostWaiting, 1, mostThatMayWait);
        Assert.Equal(Enumerable.Range(0, flood).Select(i => (uint)i), arrived);
        // The pool may end with more free buffers than before, up to 128, but not with fewer,
        // which would mean that some were not returned.
        Assert.InRange(pool.size(), pooledBefore, 128);
        Assert.Empty(_errors);

        // Play goes on over the same link.
        Deliver(server, 3, alreadyReceived: flood);
        Frame();
        Assert.Equal(flood + 3, arrived.Count);

        int Waiting() => _transport.Link!.Traffic.Received - arrived.Count;
    }

    [Fact]
    public void Requests_are_enciphered_sized_and_numbered_from_zero_on_every_link()
    {
        // The second round connects anew, and its numbers must start at 0 again instead of going
        // on from 2.
        for (var link = 0; link < 2; link++)
        {
            using var server = Connect();
            _transport.send(new CP_Ping { _Tick = 7 });
            _transport.send(new CP_Ping { _Tick = 8 });

            Assert.Equal(
                [(16, 0u, 7u), (16, 1u, 8u)],
                Read<CP_Ping>(server, 2).Select(ping => ((int)ping.Length, ping.m_dwSeq, ping._Tick))
            );
        }
    }

    [Theory]
    [InlineData("cut in mid-record")]
    [InlineData("unsized number")]
    [InlineData("noise")]
    public void A_broken_stream_ends_the_link_once_after_the_whole_records_before_it(string breakage)
    {
        using var server = Connect();
        Frame();
        var noise = new byte[4096];
        new Random(1).NextBytes(noise);
        var tail = breakage switch
        {
            "cut in mid-record" => Wire(new SP_JWT())[..100],
            "unsized number" => Enciphered(new byte[SIOCPPacket.HeadSize]),
            _ => noise,
        };

        server.Send([.. Wire(new SP_Connected()), .. tail]);
        // Part of a record only makes the link wait for the rest, so this case needs the end of
        // the stream; the other two make the client close by itself.
        if (breakage == "cut in mid-record")
            server.Shutdown(SocketShutdown.Send);

        AssertClosedByClient(server);
        // The socket is closed already, but the state changes only when a frame plays the loss,
        // after the record queued before it.
        Assert.True(_transport.is_connected());
        Assert.Equal(["SM_CONNECTED", "disconnected"], Frame());
        Assert.False(_transport.is_connected());
        Assert.Empty(Frame());
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("::1")]
    [InlineData("game.example")]
    [InlineData("")]
    public void A_connect_that_cannot_succeed_is_announced_as_a_loss(string host)
    {
        // A bound socket that does not listen refuses, and keeps other tests off its port.
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));

        _transport.connect(host, ((IPEndPoint)deaf.LocalEndPoint!).Port);
        Lockstep.Await(() => !_transport.IsConnecting, "the refusal");

        Assert.Equal(["disconnected"], Frame());
    }

    [Fact]
    public void The_loss_of_an_old_link_leaves_the_new_one_up()
    {
        using var old = Connect();
        _transport.disconnect();
        using var current = Connect();

        // Each Single holds a frame to one event. The old link's loss is queued ahead of the new
        // link's connection, so it cannot undo it.
        Assert.Equal(
            ["connected", "disconnected", "connected"],
            new[] { Frame().Single(), Frame().Single(), Frame().Single() }
        );
        Assert.True(_transport.is_connected());
        AssertClosedByClient(old);
    }

    [Fact]
    public void A_full_ring_drops_whole_records_and_the_link_goes_on()
    {
        using var server = Connect();
        var offered = 0;
        // Sent counts only the records that the ring took, so the loop ends at the first one
        // dropped. If the fifth is dropped, offered is 5 and Sent is 4, and records 0 to 3 are the
        // ones to arrive.
        while (_transport.Link!.Traffic.Sent == offered)
            _transport.send(new CP_ErrorLog { osType = offered++ });

        var arrived = Read<CP_ErrorLog>(server, offered - 1);
        _transport.send(new CP_Ping { _Tick = 9 });

        Assert.Equal(Enumerable.Range(0, offered - 1), arrived.Select(report => report.osType));
        Assert.Equal(9u, Read<CP_Ping>(server, 1)[0]._Tick);
    }

    [Fact]
    public void Quitting_with_a_send_stuck_on_a_full_ring_still_closes_the_socket()
    {
        const int offered = 8000;
        using var server = Connect();
        for (var i = 0; i < offered; i++)
            _transport.send(new CP_ErrorLog());
        // Fewer taken than offered shows that the ring did fill up, as the server has read nothing
        // so far.
        Assert.InRange(_transport.Link!.Traffic.Sent, 1, offered - 1);

        _transport.Node.Destroy();

        // What the socket took in before it closed may still arrive; then the stream ends.
        var drained = new byte[CPacket.Capacity];
        // An end of the stream and a reset both count as closed; a receive that times out has
        // another error code and fails the test.
        try
        {
            while (server.Receive(drained) > 0) { }
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset) { }
    }

    [Fact]
    public void A_handler_that_throws_is_reported_and_the_pump_goes_on()
    {
        using var server = Connect();
        Frame();
        _transport.appcallback_on_message = _ => throw new InvalidOperationException("No such item");
        Deliver(server, 3);

        Frame();

        Assert.Equal(3, _errors.Count(error => error.Contains("No such item")));
    }

    [Fact]
    public void A_send_without_a_link_is_reported_but_a_failed_report_is_not()
    {
        _transport.send(new CP_Ping());
        // Errors are themselves sent as CP_ErrorLog, so reporting one that could not go would only
        // lead to another.
        _transport.send(new CP_ErrorLog());

        Assert.Contains("CP_Ping", Assert.Single(_errors));
    }

    [Fact]
    public void Quitting_closes_the_socket()
    {
        using var server = Connect();
        _transport.Node.Destroy();
        AssertClosedByClient(server);
    }

    /// <summary>
    /// Receive gives 0 only at the orderly end of the stream; a byte still waiting would give 1, so
    /// a test must first read whatever the client sent.
    /// </summary>
    private static void AssertClosedByClient(Socket server) => Assert.Equal(0, server.Receive(new byte[1]));

    private Socket Connect()
    {
        _transport.connect("127.0.0.1", Port);
        var server = _listener.AcceptSocket();
        server.ReceiveTimeout = 30_000;
        // The listener can accept before the client has finished its own side, and callers use
        // Link right after this.
        Lockstep.Await(() => !_transport.IsConnecting, "the connection");
        return server;
    }

    private List<string> Frame()
    {
        // Taking the link's lock lets a loss that is being announced finish first.
        _ = _transport.Link?.Traffic;
        _heard.Clear();
        _stage.RunFrame(0.02f);
        return [.. _heard];
    }

    private void Deliver(Socket server, int count, int alreadyReceived = 0)
    {
        server.Send([.. Enumerable.Range(0, count).SelectMany(_ => Wire(new SP_Move()))]);
        // Received counts over the whole life of the link, so a later delivery has to pass what
        // came before: 3 records after 100,000 wait for 100,003.
        Lockstep.Await(() => _transport.Link!.Traffic.Received == alreadyReceived + count, "the records");
    }

    private List<T> Read<T>(Socket server, int count)
        where T : SIOCPPacket, new()
    {
        var size = PacketCodec.SizeOf(new T());
        var bytes = new byte[size * count];
        // The stream does not own the socket, so disposing it leaves the link open for the next
        // read.
        using var stream = new NetworkStream(server);
        stream.ReadExactly(bytes);
        _crypt.decrypt(bytes);
        return [.. bytes.Chunk(size).Select(record => PacketCodec.Read<T>(record))];
    }

    private byte[] Wire(SIOCPPacket record) => Enciphered(PacketCodec.ToBytes(record));

    private byte[] Enciphered(byte[] bytes)
    {
        _crypt.encrypt(bytes);
        return bytes;
    }
}
