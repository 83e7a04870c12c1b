/*
 * Checks how a request from Web.Get ends when the server sends too much, too slowly, nothing at
 * all, or a proper reply. Each test scripts the answer as a delegate, which FakePeer runs for one
 * connection on a loopback socket. Finish then blocks the test until the request is done, while
 * the peer goes on in its own task, and the asserts read the failure, error text and status.
 * Counting wraps the peer's stream so that a test can tell how much was written.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sorvan.Engine.Tests;

public sealed class WebRequestTests : StageTest
{
    /// <summary>
    /// 64 KiB is 65536 bytes, the figure that the error for an endless reply has to name.
    /// </summary>
    private static readonly WebLimits Small = new(64 * 1024, TimeSpan.FromSeconds(30));

    [Fact]
    public void A_reply_that_never_ends_is_given_up_on_at_its_limit()
    {
        using var peer = new FakePeer(async stream =>
        {
            // Without a Content-Length the body ends only when the connection closes, so the
            // client cannot refuse by the head and has to count as it reads.
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"u8.ToArray());
            var chunk = new byte[64 * 1024];
            // Only a failed write ends this loop, once the client has hung up; Serve catches that
            // exception.
            while (true)
                await stream.WriteAsync(chunk);
        });

        var request = Finish(Web.Get(peer.Address, Small));

        Assert.Equal(WebFailure.TooLarge, request.Failure);
        Assert.Contains("more than the 65536 bytes", request.Error);
        Assert.Empty(request.Bytes);
        // Only what the sockets' buffers took before the client stopped reading.
        Assert.InRange(peer.Sent, 0, 64L * 1024 * 1024);
    }

    [Fact]
    public void A_reply_that_says_it_is_too_large_is_not_read()
    {
        using var peer = new FakePeer(async stream =>
        {
            // The head promises 300000000 bytes but only 1024 follow, far below the limit, so a
            // TooLarge failure can rest on the head alone.
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 300000000\r\n\r\n"u8.ToArray());
            await stream.WriteAsync(new byte[1024]);
        });

        var request = Finish(Web.Get(peer.Address, Small));

        Assert.Equal(WebFailure.TooLarge, request.Failure);
        Assert.Contains("would hold 300000000 bytes", request.Error);
    }

    [Fact]
    public void A_reply_that_trickles_ends_at_the_deadline_though_it_is_never_silent_for_long()
    {
        using var peer = new FakePeer(async stream =>
        {
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n"u8.ToArray());
            // One byte every 100 ms brings about 10 of the 1000 bytes within the 1 s deadline,
            // while the gaps stay short, so it is the deadline and not the silence limit that has
            // to end the request.
            while (true)
            {
                await stream.WriteAsync("{"u8.ToArray());
                await Task.Delay(100);
            }
        });

        var request = Finish(Web.Get(peer.Address, Small with { Deadline = TimeSpan.FromSeconds(1) }));

        Assert.Equal(WebFailure.Unreachable, request.Failure);
        Assert.Equal("The reply was not whole within 1 s.", request.Error);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_host_that_falls_silent_counts_as_gone_long_before_the_deadline(bool headSent)
    {
        using var peer = new FakePeer(async stream =>
        {
            // Silence has to count the same before the head and in the middle of a body, here
            // after 1 of 1000 bytes.
            if (headSent)
                await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n{"u8.ToArray());
            // Returning would close the connection, and the client would see a broken reply where
            // the test wants silence.
            await Task.Delay(TimeSpan.FromSeconds(30));
        });
        // The deadline of 10 minutes is longer than the 60 s that Finish waits, so a request that
        // heeded only the deadline would fail the test.
        var limits = Small with { Deadline = TimeSpan.FromMinutes(10), Silence = TimeSpan.FromSeconds(1) };

        var request = Finish(Web.Get(peer.Address, limits));

        Assert.Equal(WebFailure.Unreachable, request.Failure);
        Assert.Equal("The server sent nothing for 1 s.", request.Error);
    }

    [Theory]
    [InlineData("404 Not Found", "Not here", WebFailure.Refused, 404)]
    [InlineData("500 Internal Server Error", "", WebFailure.Refused, 500)]
    [InlineData("200 OK", "{\"result\":0}", WebFailure.None, 200)]
    public void A_reply_within_its_limits_comes_whole_with_its_status(
        string status,
        string body,
        WebFailure failure,
        int code
    )
    {
        // The length counts characters, which equals the UTF-8 bytes only while the bodies in the
        // rows are plain ASCII.
        using var peer = new FakePeer(stream =>
            stream
                .WriteAsync(
                    Encoding.UTF8.GetBytes(
                        $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}"
                    )
                )
                .AsTask()
        );

        var request = Finish(Web.Get(peer.Address, Small));

        // A refused reply keeps its body too: the 404 row expects its text beside the failure.
        Assert.Equal((failure, code, body), (request.Failure, request.Status, request.Text));
        Assert.Equal(failure != WebFailure.None, request.Failed);
    }

    /// <summary>
    /// Polls without running any frames, so the request has to finish off the test's thread. The 60
    /// s cap turns a hang into a failed assert.
    /// </summary>
    private static WebRequest Finish(WebRequest request)
    {
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(60)), "The request never ended.");
        return request;
    }

    /// <summary>A web host on loopback that reads one request and answers it as it is told.</summary>
    private sealed class FakePeer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, which is known only after Start; Address
        /// therefore reads it from the started listener.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private long _sent;

        public FakePeer(Func<Stream, Task> answer)
        {
            _listener.Start();
            // Not awaited: Serve runs up to its accept and then continues beside the test, so the
            // constructor returns at once.
            _ = Serve(answer);
        }

        public string Address => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/reply";

        /// <summary>The bytes that were written before the client went away.</summary>
        public long Sent => Interlocked.Read(ref _sent);

        /// <summary>
        /// Stopping the listener also ends an accept that is still pending, with an exception that
        /// Serve catches.
        /// </summary>
        public void Dispose() => _listener.Stop();

        private async Task Serve(Func<Stream, Task> answer)
        {
            try
            {
                using var client = await _listener.AcceptTcpClientAsync();
                await using var stream = new Counting(client.GetStream(), count => Interlocked.Add(ref _sent, count));
                // The request is read from the raw stream, since Counting cannot read. It has to
                // be taken before the answer, as closing a socket with unread input may reset the
                // connection and lose the reply.
                await SkipRequest(client.GetStream());
                await answer(stream);
            }
            catch (Exception error) when (error is IOException or SocketException or ObjectDisposedException)
            {
                // The client hung up, which is what these answers wait for.
            }
        }

        /// <summary>
        /// Reads byte by byte up to the blank line that ends a request's head, which suffices for a
        /// GET without a body. A read of 0 bytes means that the client closed, and ends the loop
        /// too.
        /// </summary>
        private static async Task SkipRequest(NetworkStream stream)
        {
            var seen = new List<byte>();
            var one = new byte[1];
            while (!seen.TakeLast(4).SequenceEqual("\r\n\r\n"u8.ToArray()) && await stream.ReadAsync(one) > 0)
                seen.Add(one[0]);
        }
    }

    /// <summary>
    /// A write-only stream that passes its data on and reports the size of each write.
    /// </summary>
    private sealed class Counting(Stream inner, Action<int> counted) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();
        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken token = default)
        {
            await inner.WriteAsync(buffer, token);
            // Comes after the inner write, so a write that fails is not counted.
            counted(buffer.Length);
        }

        /// <summary>
        /// Goes through WriteAsync so that synchronous writes are counted as well.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) =>
            WriteAsync(buffer.AsMemory(offset, count)).AsTask().GetAwaiter().GetResult();

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
