using Microsoft.AspNetCore.Http;

namespace Sorvan.Sandbox;

public sealed partial class World
{
    /// <summary>Every bundle that has been asked for, in order.</summary>
    public List<string> BundlesServed { get; } = [];

    /// <summary>Bundles to serve in place of the built ones.</summary>
    public Dictionary<string, byte[]> BundleOverrides { get; } = [];

    /// <summary>The host dies half-way through sending this bundle.</summary>
    public string? DiesDuringBundle { get; set; }

    /// <summary>This bundle comes slowly, a little at a time, as over a poor line.</summary>
    public string? SlowBundle { get; set; }
}

/// <summary>Serves the built bundles by name.</summary>
public static class BundleHost
{
    [Route("GET", "/bundles/{name}")]
    private static IResult Serve(World world, HttpRequest request)
    {
        var name = (string)request.RouteValues["name"]!;
        if (world.Options.Content is not { } content || !content.ReadManifest().Bundles.ContainsKey(name))
            return Results.NotFound();

        world.BundlesServed.Add(name);
        var bytes = world.BundleOverrides.GetValueOrDefault(name) ?? File.ReadAllBytes(content.BundleFile(name));
        return name == world.DiesDuringBundle ? new HalfSent(bytes)
            : name == world.SlowBundle ? new Trickle(bytes)
            : Results.Bytes(bytes, "application/zip");
    }

    private sealed class HalfSent(byte[] bytes) : IResult
    {
        public async Task ExecuteAsync(HttpContext context)
        {
            context.Response.ContentLength = bytes.Length;
            await context.Response.Body.WriteAsync(bytes.AsMemory(0, bytes.Length / 2));
            context.Abort();
        }
    }

    private sealed class Trickle(byte[] bytes) : IResult
    {
        private const int Piece = 8 * 1024;
        private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

        public async Task ExecuteAsync(HttpContext context)
        {
            context.Response.ContentLength = bytes.Length;
            var gone = context.RequestAborted;
            try
            {
                for (var sent = 0; sent < bytes.Length && !gone.IsCancellationRequested; sent += Piece)
                {
                    await context.Response.Body.WriteAsync(
                        bytes.AsMemory(sent, Math.Min(Piece, bytes.Length - sent)),
                        gone
                    );
                    await context.Response.Body.FlushAsync(gone);
                    await Task.Delay(Pause, gone);
                }
            }
            catch (Exception error) when (error is OperationCanceledException or IOException)
            {
                // The client has gone, which is what a slow line is for.
            }
        }
    }
}
