using System.Text;

namespace Sorvan.Engine;

/// <summary>
/// What a reply may be: at most so many bytes, and whole within the deadline. A host that sends nothing for the
/// <see cref="Silence"/>, before its answer begins as within it, counts as gone.
/// </summary>
public readonly record struct WebLimits(long MostBytes, TimeSpan Deadline)
{
    public TimeSpan Silence { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>Even a poor line brings this much a second, once it has begun.</summary>
    private const long SlowestBytesPerSecond = 16 * 1024;

    private static readonly TimeSpan Start = TimeSpan.FromSeconds(60);

    /// <summary>A form's answer or a page, which are a few kilobytes.</summary>
    public static WebLimits Answer { get; } = new(4 * 1024 * 1024, TimeSpan.FromMinutes(2));

    /// <summary>A file of a known size: a minute to begin, and the rest at no less than the slowest rate.</summary>
    public static WebLimits Download(long bytes) =>
        new(bytes, Start + TimeSpan.FromSeconds((double)bytes / SlowestBytesPerSecond));
}

/// <summary>Why a request failed.</summary>
public enum WebFailure
{
    None,

    /// <summary>No answer: the host is unreachable, the link broke, or the reply fell silent or took too long.</summary>
    Unreachable,

    /// <summary>The host answered with an HTTP error status.</summary>
    Refused,

    /// <summary>The reply is larger than its limits allow, and was given up on.</summary>
    TooLarge,
}

/// <summary>One HTTP exchange, running in the background. A failure is a result, not an exception.</summary>
public sealed class WebRequest
{
    /// <summary>Of an error's reply, only so much is kept, for the log.</summary>
    private const int ErrorReplyBytes = 4 * 1024;

    private static readonly HttpClient Remote = new() { Timeout = Timeout.InfiniteTimeSpan };
    private static readonly HttpClient Local = new(new SocketsHttpHandler { UseProxy = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    internal WebRequest(HttpMethod method, string url, HttpContent? body, WebLimits limits) =>
        Transfer = Task.Run(() => Exchange(method, url, body, limits));

    public bool IsDone => Transfer.IsCompleted;

    public Wait Finished => Wait.Until(() => IsDone);

    /// <summary>How much of the reply has come, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Why the request failed, in words; null if it did not.</summary>
    public string? Error { get; private set; }

    public WebFailure Failure { get; private set; }

    /// <summary>The HTTP status of the reply, or 0 if none came.</summary>
    public int Status { get; private set; }

    public bool Failed => Error is not null;

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal Task Transfer { get; }

    private async Task Exchange(HttpMethod method, string url, HttpContent? body, WebLimits limits)
    {
        using var deadline = new CancellationTokenSource(limits.Deadline);
        try
        {
            var address = Web.Address(url) ?? throw new HttpRequestException($"\"{url}\" is not a web address.");
            using var request = new HttpRequestMessage(method, address) { Content = body };
            using var reply = await Begin(address.IsLoopback ? Local : Remote, request, limits.Silence, deadline.Token);
            Status = (int)reply.StatusCode;
            if (!reply.IsSuccessStatusCode)
            {
                Bytes = await Receive(
                    reply.Content,
                    Math.Min(limits.MostBytes, ErrorReplyBytes),
                    limits.Silence,
                    deadline.Token,
                    cut: true
                );
                Fail(WebFailure.Refused, $"The server answered {Status} ({reply.ReasonPhrase}).");
                return;
            }
            Bytes = await Receive(reply.Content, limits.MostBytes, limits.Silence, deadline.Token, cut: false);
            Progress = 1;
        }
        catch (ReplyTooLarge tooLarge)
        {
            Fail(WebFailure.TooLarge, tooLarge.Message);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            Fail(WebFailure.Unreachable, $"The reply was not whole within {limits.Deadline.TotalSeconds:0} s.");
        }
        catch (TimeoutException)
        {
            Fail(WebFailure.Unreachable, $"The server sent nothing for {limits.Silence.TotalSeconds:0} s.");
        }
        catch (Exception failure)
        {
            Fail(WebFailure.Unreachable, failure.Message);
        }
    }

    private void Fail(WebFailure failure, string error) => (Failure, Error) = (failure, error);

    /// <summary>Sends the request and waits for the head of the reply, for no longer than the silence.</summary>
    /// <exception cref="TimeoutException">The host said nothing for that long.</exception>
    private static async Task<HttpResponseMessage> Begin(
        HttpClient client,
        HttpRequestMessage request,
        TimeSpan silence,
        CancellationToken deadline
    )
    {
        using var quiet = CancellationTokenSource.CreateLinkedTokenSource(deadline);
        quiet.CancelAfter(silence);
        try
        {
            return await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, quiet.Token);
        }
        catch (OperationCanceledException) when (quiet.IsCancellationRequested && !deadline.IsCancellationRequested)
        {
            throw new TimeoutException();
        }
    }

    /// <summary>Gathers the reply, up to <paramref name="most"/> bytes: a longer one is cut there, or given up on.</summary>
    private async Task<byte[]> Receive(
        HttpContent content,
        long most,
        TimeSpan silence,
        CancellationToken deadline,
        bool cut
    )
    {
        var total = content.Headers.ContentLength;
        if (total > most && !cut)
            throw new ReplyTooLarge($"The reply would hold {total} bytes, more than the {most} that it may.");

        await using var stream = await content.ReadAsStreamAsync(deadline);
        using var received = new MemoryStream((int)Math.Min(total ?? 0, most));
        var chunk = new byte[64 * 1024];
        while (received.Length < most)
        {
            var wanted = (int)Math.Min(chunk.Length, most - received.Length);
            var count = await stream
                .ReadAsync(chunk.AsMemory(0, wanted), deadline)
                .AsTask()
                .WaitAsync(silence, deadline);
            if (count == 0)
                return received.ToArray();
            received.Write(chunk, 0, count);
            if (total is > 0)
                Progress = (float)received.Length / total.Value;
        }

        if (!cut && await stream.ReadAsync(chunk.AsMemory(0, 1), deadline).AsTask().WaitAsync(silence, deadline) > 0)
            throw new ReplyTooLarge($"The reply holds more than the {most} bytes that it may.");
        return received.ToArray();
    }

    private sealed class ReplyTooLarge(string message) : Exception(message);
}
