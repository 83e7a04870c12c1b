/*
 * Answers a starting client with one JSON object that holds the game port, the web addresses, the
 * list version of the bundles and the keys. SandboxServer.VersionUrl and the route share one path
 * constant, so the two cannot drift apart. Each request asks for the manifest, builds the defaults
 * and then lays World.VersionOverrides over them, so a changed override shows in the next reply.
 */
using System.Net;
using Microsoft.AspNetCore.Http;

namespace Sorvan.Sandbox;

public sealed partial class World
{
    /// <summary>Values that replace those of the version reply, to stage an update or a maintenance; null removes one.</summary>
    public Dictionary<string, object?> VersionOverrides { get; } = [];
}

public sealed partial class SandboxServer
{
    /// <summary>What a client needs to find everything else.</summary>
    public string VersionUrl => new Uri(WebAddress, VersionService.Path).AbsoluteUri;
}

/// <summary>Tells a starting client where everything is, and hands it the keys.</summary>
public static class VersionService
{
    public const string Path = "/api/version";

    [Route("POST", Path)]
    private static IResult Answer(World world, HttpRequest request)
    {
        // Without content or its manifest there is no version or cipher to give, so the client
        // gets a 503.
        if (world.Options.Content?.ReadManifest() is not { } content)
            return Results.StatusCode(StatusCodes.Status503ServiceUnavailable);

        // AbsoluteUri ends a bare host with a slash, which would double the one that each path
        // below begins with.
        var site = world.WebAddress.AbsoluteUri.TrimEnd('/');
        var key = PacketKeyText.Encode(world.Options.PacketKey, Random.Shared);
        var reply = new Dictionary<string, object?>
        {
            ["result"] = 0,
            ["server_ip"] = $"{IPAddress.Loopback}",
            ["port"] = world.GamePort,
            ["serverurl"] = site,
            ["verifyurl"] = $"{site}/token",
            ["address"] = $"{site}/bundles",
            ["bundleVer"] = content.ListVersion,
            ["gainedKey"] = content.Cipher.Key,
            ["gainedIv"] = content.Cipher.Iv,
            ["value1"] = key[0],
            ["value2"] = key[1],
            ["value3"] = key[2],
            ["cafe_url_main"] = $"{site}/pages/community",
            ["cafe_url_cashShopAgree"] = $"{site}/pages/shop-terms",
            ["cafe_url_probability"] = $"{site}/pages/odds",
            ["store_url_google"] = $"{site}/pages/store",
            ["store_url_one"] = $"{site}/pages/store",
            ["store_url_galaxy"] = $"{site}/pages/store",
            ["store_url_apple"] = $"{site}/pages/store",
            ["notice_webView_url"] = $"{site}/pages/notices",
            ["new_announce_page"] = $"{site}/pages/notices",
            ["new_add_write_page"] = $"{site}/pages/inquiry",
            ["new_customer_qna"] = true,
        };
        // Coming after the defaults, an override wins over a value of the same name, and a new
        // name is added.
        foreach (var (name, value) in world.VersionOverrides)
            reply[name] = value;
        // Null entries are left out, not sent as null: overriding port with null gives a reply
        // without any port.
        return Results.Json(reply.Where(entry => entry.Value is not null).ToDictionary());
    }
}
