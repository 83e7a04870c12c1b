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
        return name == world.DiesDuringBundle ? new HalfSent(bytes) : Results.Bytes(bytes, "application/zip");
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
}
