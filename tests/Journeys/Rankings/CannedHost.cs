using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sorvan.Journeys;

/// <summary>A web host on loopback that answers every request with the same body, as a hostile or broken one might.</summary>
public sealed class CannedHost : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly byte[] _reply;
    private int _served;

    public CannedHost(string body)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        _reply =
        [
            .. Encoding.ASCII.GetBytes(
                $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Type: application/json\r\nContent-Length: {bytes.Length}\r\n\r\n"
            ),
            .. bytes,
        ];
        _listener.Start();
        _ = Serve();
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";

    /// <summary>The requests taken so far.</summary>
    public int Served => Volatile.Read(ref _served);

    public void Dispose() => _listener.Stop();

    private async Task Serve()
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync();
            }
            catch (Exception gone) when (gone is SocketException or ObjectDisposedException)
            {
                return; // Stopped, which is all that this host waits for.
            }
            using (client)
            {
                Interlocked.Increment(ref _served);
                try
                {
                    var stream = client.GetStream();
                    await ReadRequest(stream);
                    await stream.WriteAsync(_reply);
                }
                catch (IOException)
                {
                    // The client hung up before the whole reply was out, as it does on one too long.
                }
            }
        }
    }

    /// <summary>Reads the head, and as much of the body as it says it has.</summary>
    private static async Task ReadRequest(NetworkStream stream)
    {
        var read = new List<byte>();
        var buffer = new byte[16 * 1024];
        int end;
        while ((end = IndexOfBlankLine(read)) < 0)
        {
            var count = await stream.ReadAsync(buffer);
            if (count == 0)
                return;
            read.AddRange(buffer.AsSpan(0, count));
        }
        var head = Encoding.ASCII.GetString([.. read.Take(end)]);
        var length = head.Split("\r\n")
            .Select(line => line.Split(':', 2))
            .Where(pair =>
                pair.Length == 2 && pair[0].Trim().Equals("Content-Length", StringComparison.OrdinalIgnoreCase)
            )
            .Select(pair => int.Parse(pair[1].Trim()))
            .FirstOrDefault();
        var body = read.Count - end - 4;
        while (body < length)
        {
            var count = await stream.ReadAsync(buffer);
            if (count == 0)
                return;
            body += count;
        }
    }

    private static int IndexOfBlankLine(List<byte> read)
    {
        for (var i = 0; i + 3 < read.Count; i++)
        {
            if (read[i] == '\r' && read[i + 1] == '\n' && read[i + 2] == '\r' && read[i + 3] == '\n')
                return i;
        }
        return -1;
    }
}
