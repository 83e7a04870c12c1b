using System.Text;

namespace Sorvan.Engine;

/// <summary>One HTTP exchange, running in the background. A failure is a result, not an exception.</summary>
public sealed class WebRequest
{
    /// <summary>A host that sends nothing for this long counts as gone.</summary>
    private static readonly TimeSpan Silence = TimeSpan.FromSeconds(60);

    private static readonly HttpClient Remote = new();
    private static readonly HttpClient Local = new(new SocketsHttpHandler { UseProxy = false });

    internal WebRequest(HttpMethod method, string url, HttpContent? body) =>
        Transfer = Task.Run(() => Exchange(method, url, body));

    public bool IsDone => Transfer.IsCompleted;

    public Wait Finished => Wait.Until(() => IsDone);

    /// <summary>How much of the reply has come, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Why the request failed, in the network or by its HTTP status; null if it did not.</summary>
    public string? Error { get; private set; }

    public bool Failed => Error is not null;

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal Task Transfer { get; }

    private async Task Exchange(HttpMethod method, string url, HttpContent? body)
    {
        try
        {
            var address = Web.Address(url) ?? throw new HttpRequestException($"\"{url}\" is not a web address.");
            using var request = new HttpRequestMessage(method, address) { Content = body };
            using var reply = await (address.IsLoopback ? Local : Remote).SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead
            );
            Bytes = await Receive(reply.Content);
            reply.EnsureSuccessStatusCode();
            Progress = 1;
        }
        catch (Exception failure)
        {
            Error = failure.Message;
        }
    }

    private async Task<byte[]> Receive(HttpContent content)
    {
        await using var stream = await content.ReadAsStreamAsync();
        using var received = new MemoryStream();
        var chunk = new byte[64 * 1024];
        while (await stream.ReadAsync(chunk).AsTask().WaitAsync(Silence) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            if (content.Headers.ContentLength is > 0 and var total)
                Progress = (float)received.Length / total;
        }
        return received.ToArray();
    }
}
