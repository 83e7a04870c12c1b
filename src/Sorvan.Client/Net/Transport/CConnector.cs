/*
 * Opens TCP links without blocking the caller and reports each attempt through one callback. Every
 * connect is counted while Open works; the callback then gets the link or null, and only after it
 * returns does a link start to receive. Disposal cancels pending attempts, which still report
 * null.
 */
using System.Net;
using System.Net.Sockets;

namespace Sorvan.Client;

/// <summary>Opens links. Its callback gets each new link before the link starts to receive, or none on failure.</summary>
public sealed class CConnector(CNetworkService network_service, Action<CXClient?> connected_callback) : IDisposable
{
    private readonly CancellationTokenSource _disposed = new();
    /// <summary>
    /// A count and not a flag, since connects may overlap; Interlocked because attempts can end on
    /// different threads.
    /// </summary>
    private int _attempts;

    public bool IsConnecting => Volatile.Read(ref _attempts) > 0;

    public async void connect(IPEndPoint endpoint)
    {
        Interlocked.Increment(ref _attempts);
        var link = await Open(endpoint).ConfigureAwait(false);
        connected_callback(link);
        link?.begin_receive();
        // Counted down last, so IsConnecting stays true while the callback runs.
        Interlocked.Decrement(ref _attempts);
    }

    /// <summary>Gives up the connects that are still under way.</summary>
    public void Dispose() => _disposed.Cancel();

    private async Task<CXClient?> Open(IPEndPoint endpoint)
    {
        Socket? client = null;
        try
        {
            client = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            await client.ConnectAsync(endpoint, _disposed.Token).ConfigureAwait(false);
            return new CXClient(network_service, client);
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or NotSupportedException)
        {
            // No link has taken over the socket on this path, so it is closed here.
            client?.Dispose();
            network_service.sendDebugLog($"Failed to connect. {error.Message}");
            return null;
        }
    }
}
