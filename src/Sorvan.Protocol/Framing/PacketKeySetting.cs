using System.Text.Json;

namespace Sorvan.Protocol;

/// <summary>
/// The packet key that ships in <c>content/packet-key.json</c>: the client's key until the version service hands it
/// another, and the game server's unless it is given one.
/// </summary>
public static class PacketKeySetting
{
    private const string ResourceName = "packet-key.json";

    private static readonly int[] Shipped = Read();

    /// <summary>Multiplier, addend and start state, as <see cref="Crypt.setCryptKey"/> takes them. A new copy each time.</summary>
    public static int[] Value => [.. Shipped];

    private static int[] Read()
    {
        using var file = typeof(PacketKeySetting).Assembly.GetManifestResourceStream(ResourceName)!;
        var key = JsonSerializer.Deserialize<Key>(file)!;
        return [key.Multiplier, key.Addend, key.StartState];
    }

    private sealed record Key(int Multiplier, int Addend, int StartState);
}
