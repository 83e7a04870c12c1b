using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sorvan.Journeys;

/// <summary>A web host on loopback that answers every request with a reply that never ends.</summary>
public sealed class EndlessHost : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private long _sent;

    /// <param name="length">What the reply says of its length, if it says anything.</param>
    public EndlessHost(long? length = null)
    {
        _listener.Start();
        var head =
            "HTTP/1.1 200 OK\r\nConnection: close\r\n" + (length is { } said ? $"Content-Length: {said}\r\n" : "");
        _ = Answer(Encoding.ASCII.GetBytes(head + "\r\n{\"result\":\""));
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/api/version";

    /// <summary>The bytes of the reply that went out before the client hung up.</summary>
    public long Sent => Interlocked.Read(ref _sent);

    public void Dispose() => _listener.Stop();

    private async Task Answer(byte[] head)
    {
        try
        {
            using var client = await _listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            await stream.ReadAsync(new byte[64 * 1024]);
            await stream.WriteAsync(head);
            var spaces = Encoding.ASCII.GetBytes(new string(' ', 64 * 1024));
            while (true)
            {
                await stream.WriteAsync(spaces);
                Interlocked.Add(ref _sent, spaces.Length);
            }
        }
        catch (Exception gone) when (gone is IOException or SocketException or ObjectDisposedException)
        {
            // The client hung up, which is all that this host waits for.
        }
    }
}
