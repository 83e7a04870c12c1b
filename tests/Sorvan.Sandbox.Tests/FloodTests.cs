/*
 * Puts a sandbox server under two kinds of pressure over real loopback sockets: a link that sends
 * 100,000 pings at once, and a link that never reads what it is sent. In both tests an ordinary
 * client must still be answered meanwhile, and the server must record no fault. The nested Flood
 * encodes its pings up front, then sends on one thread and collects the answers on another,
 * sharing the list of ticks under a lock. Its counter tells the test how far the flood has come at
 * a given moment.
 */
using System.Net;
using System.Net.Sockets;

namespace Sorvan.Sandbox.Tests;

/// <summary>A client that sends far faster than it is served, against one world thread that everybody shares.</summary>
public sealed class FloodTests : IDisposable
{
    private const int Pings = 100_000;

    private readonly SandboxServer _sandbox = new(new() { Clock = new VirtualCalendar() });

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public async Task A_flood_on_one_link_leaves_the_others_and_the_web_answered_and_every_ping_comes_back_in_order()
    {
        using var other = BareClient.Playing(_sandbox, "Mira");
        using var flood = new Flood(_sandbox, Pings);
        // Waiting for the first thousand answers makes sure that the next requests arrive in the
        // middle of the flood and not before it.
        Lockstep.Await(() => flood.Answered > 1_000, "the flood to be under way");

        Assert.Equal(7u, other.Ask<SP_Ping>(new CP_Ping { _Tick = 7 })._Tick);
        // Read straight after the answer, so the count shows how much of the flood was served
        // before this client's turn came.
        var otherAnsweredAt = flood.Answered;
        using var web = new HttpClient();
        using var reply = await web.PostAsync(_sandbox.VersionUrl, new FormUrlEncodedContent([]));
        var webAnsweredAt = flood.Answered;
        flood.AwaitAll();

        // Served in turns, each is answered long before the flood is half served.
        Assert.InRange(otherAnsweredAt, 1, Pings / 2);
        Assert.InRange(webAnsweredAt, 1, Pings / 2);
        // Comparing with 0 to 99,999 in sequence catches a lost, a repeated and a misplaced answer
        // alike.
        Assert.Equal(Enumerable.Range(0, Pings).Select(tick => (uint)tick), flood.Ticks);
        Assert.Empty(_sandbox.Faults);
    }

    [Fact]
    public void A_client_that_reads_nothing_keeps_nobody_waiting_and_is_cut_off_in_the_end()
    {
        using var other = BareClient.Playing(_sandbox, "Mira");
        // The small receive buffer is set before connecting, so that unread data soon backs up to
        // the server.
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
        {
            ReceiveBufferSize = 4096,
        };
        deaf.Connect(new IPEndPoint(IPAddress.Loopback, _sandbox.GamePort));
        // The socket only connects and never enters the world, yet Players counts it: one playing
        // client and one bare link make 2.
        Lockstep.Await(() => _sandbox.Run(world => world.Players.Count) == 2, "the client that reads nothing");

        // Ten megabytes, far more than the sockets between them hold.
        _sandbox.Push([.. Enumerable.Range(0, 800).Select(_ => new SP_Sujib_Inventory())]);
        // The ping is sent after the push, so its answer comes back along with the 800 records.
        var heard = other.Ask(new CP_Ping { _Tick = 7 });
        // The count is still 2, which proves that the other client was answered while the stalled
        // one was connected, not after it had been dropped.
        Assert.Equal(2, _sandbox.Run(world => world.Players.Count));
        Assert.Equal(800, heard.OfType<SP_Sujib_Inventory>().Count());
        Assert.Equal(7u, heard.OfType<SP_Ping>().Single()._Tick);

        Lockstep.Await(() => _sandbox.Run(world => world.Players.Count) == 1, "the stalled client to be cut off");
        Assert.Empty(_sandbox.Faults);
    }

    /// <summary>Sends all its pings at once, as fast as the socket takes them, and reads the answers on a thread of its own.</summary>
    private sealed class Flood : IDisposable
    {
        private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        private readonly Crypt _crypt = new();
        /// <summary>
        /// Filled by the reader thread and read by the test thread; each access takes the lock on
        /// the list itself.
        /// </summary>
        private readonly List<uint> _ticks = new(Pings);
        private readonly Thread _reader;
        private readonly Thread _sender;

        public Flood(SandboxServer sandbox, int pings)
        {
            // The key must be set before the pings are built below, because Wire encrypts with it.
            _crypt.setCryptKey(on: true, sandbox.Options.PacketKey);
            _socket.Connect(new IPEndPoint(IPAddress.Loopback, sandbox.GamePort));
            var stream = Enumerable
                .Range(0, pings)
                .SelectMany(tick => Wire(new CP_Ping { _Tick = (uint)tick }))
                .ToArray();
            _reader = new Thread(Read);
            // A blocking Send waits whenever the socket's buffers are full, so it runs on its own
            // thread while the reader, started first, drains the answers.
            _sender = new Thread(() => _socket.Send(stream));
            _reader.Start();
            _sender.Start();
        }

        public int Answered
        {
            get
            {
                lock (_ticks)
                    return _ticks.Count;
            }
        }

        public List<uint> Ticks
        {
            get
            {
                // Gives a copy, so the caller can walk it without holding the lock.
                lock (_ticks)
                    return [.. _ticks];
            }
        }

        public void AwaitAll()
        {
            Lockstep.Await(() => Answered == Pings, "every answer");
            Assert.True(_sender.Join(Lockstep.Patience));
        }

        public void Dispose()
        {
            // Shutdown ends a Receive that is still waiting, which lets the reader leave its loop
            // and be joined. The socket is disposed only after both threads are done with it.
            _socket.Shutdown(SocketShutdown.Both);
            _reader.Join();
            _sender.Join();
            _socket.Dispose();
        }

        private byte[] Wire(SIOCPPacket record)
        {
            var bytes = PacketCodec.ToBytes(record);
            _crypt.encrypt(bytes);
            return bytes;
        }

        private void Read()
        {
            var resolver = new CMessageResolver(
                _crypt,
                new PacketInfo(),
                new CPacketBufferManager(10),
                TimeProvider.System
            );
            var area = new byte[CPacket.Capacity];
            var leftover = 0;
            try
            {
                // A record may arrive in pieces: on_receive returns how many bytes are left over,
                // and the next Receive writes behind them. With 5 left over, reading goes on at
                // offset 5 with 5 bytes less room. A negative result or a closed link ends the
                // loop.
                while (
                    leftover >= 0
                    && _socket.Receive(area, leftover, area.Length - leftover, SocketFlags.None) is > 0 and var count
                )
                    leftover = resolver.on_receive(area, count, leftover, Take);
            }
            catch (SocketException)
            {
                // Shut down at the end of the test.
            }
        }

        private void Take(CPacket packet)
        {
            if (packet.getBody() is SP_Ping ping)
            {
                lock (_ticks)
                    _ticks.Add(ping._Tick);
            }
            // Done for each packet, also for those that are not pings and add no tick.
            CPacket.destroy(packet);
        }
    }
}
