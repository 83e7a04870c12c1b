using System.Net;
using System.Net.Sockets;
using System.Reflection;

namespace Sorvan.Client.Tests;

/// <summary>A link's receiving belongs to the link, not to the thread that happened to start it.</summary>
public sealed class ReceiveContextTests
{
    [Fact]
    public void Receiving_started_on_a_thread_with_a_context_is_no_operation_of_that_context()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The link owns its socket and closes it when it ends.
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect((IPEndPoint)listener.LocalEndpoint);
        using var server = listener.AcceptSocket();
        var link = new CXClient(new CNetworkService(new PacketInfo(), TimeProvider.System), socket);

        // As when a connect completes at once on the asking thread, which has a context that waits for its operations.
        var counting = new CountingContext();
        var before = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(counting);
        try
        {
            typeof(CXClient)
                .GetMethod("begin_receive", BindingFlags.Instance | BindingFlags.NonPublic)!
                .Invoke(link, null);
            Assert.Same(counting, SynchronizationContext.Current);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(before);
        }

        Assert.Equal(0, counting.Started);
        link.disconnect();
    }

    private sealed class CountingContext : SynchronizationContext
    {
        public int Started;

        public override void OperationStarted() => Interlocked.Increment(ref Started);
    }
}
