using System.Collections.Concurrent;
using System.Net;

namespace Sorvan.Harness;

/// <summary>A link to the sandbox with no game behind it: for testing the sandbox's rules, or as a scripted player.</summary>
public sealed class BareClient : IPeer, IDisposable
{
    private readonly ConcurrentQueue<SIOCPPacket> _inbox = new();
    private readonly SandboxServer _sandbox;
    private CXClient? _link;

    /// <summary>The sandbox's faults from before this link, which are not its doing.</summary>
    private readonly int _faultsBefore;

    public BareClient(SandboxServer sandbox)
    {
        _sandbox = sandbox;
        _faultsBefore = sandbox.Faults.Count;
        var service = new CNetworkService(new PacketInfo(), sandbox.Options.Clock);
        service.setCryptKey(on: true, sandbox.Options.PacketKey);
        using var connector = new CConnector(service, link => (_link = link)?.set_peer(this));
        connector.connect(new IPEndPoint(IPAddress.Loopback, sandbox.GamePort));
        Lockstep.Await(() => !connector.IsConnecting, "a connection");
    }

    public bool IsClosed => Link.Traffic.Closed;

    private CXClient Link => _link ?? throw new InvalidOperationException("The sandbox refused the connection.");

    /// <summary>Connects as a new account's new hero, and goes as far as the accepted character token.</summary>
    public static BareClient Playing(SandboxServer sandbox, string name, Action<Hero>? prepare = null)
    {
        var token = sandbox.Run(world =>
        {
            var account = world.AccountOf(name);
            var hero = world.CreateHero(account, name);
            prepare?.Invoke(hero);
            return world.IssueToken(account, hero);
        });
        var client = new BareClient(sandbox);
        client.Ask(new CP_CharToken { token = token });
        return client;
    }

    /// <summary>Sends a request, and gives all that has arrived by the time it is served.</summary>
    public List<SIOCPPacket> Ask(SIOCPPacket request)
    {
        send(request);
        return Hear();
    }

    /// <summary>Sends a request, and gives its one reply of a kind.</summary>
    public TReply Ask<TReply>(SIOCPPacket request)
        where TReply : SIOCPPacket => Assert.Single(Ask(request).OfType<TReply>());

    /// <summary>Waits for the link to fall quiet, and takes what has arrived.</summary>
    public List<SIOCPPacket> Hear()
    {
        var heard = HearWhatever();
        Assert.Empty(_sandbox.Faults.Skip(_faultsBefore));
        return heard;
    }

    /// <summary>The same, for a test that counts the sandbox's faults itself.</summary>
    public List<SIOCPPacket> HearWhatever()
    {
        Lockstep.Await(
            () => IsClosed || _sandbox.TrafficWith(Link.LocalPort)?.IsLevelWith(Link.Traffic) == true,
            "the sandbox"
        );
        List<SIOCPPacket> heard = [];
        while (_inbox.TryDequeue(out var record))
            heard.Add(record);
        return heard;
    }

    public void send(SIOCPPacket record) => Link.send(record);

    public void disconnect() => Link.disconnect();

    public void Dispose() => disconnect();

    void IPeer.on_message(CPacket packet)
    {
        _inbox.Enqueue(packet.getBody());
        CPacket.destroy(packet);
    }

    void IPeer.ondisconnected() { }
}
