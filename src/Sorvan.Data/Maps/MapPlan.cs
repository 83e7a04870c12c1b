using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sorvan.Data;

/// <summary>A named or numbered cell of a map.</summary>
public abstract record MapSpot(int X, int Y)
{
    [JsonIgnore]
    public Engine.Cell Cell => new(X, Y);

    [JsonIgnore]
    public int Piece => MapPlan.PieceOf(X, Y);
}

/// <summary>Where a warp arrives. Its number counts within its piece.</summary>
public sealed record MapEntrance(int Number, int X, int Y) : MapSpot(X, Y);

/// <summary>Where one NPC or monster stands at first. The patterns are the server's numbers.</summary>
/// <param name="Facing">A sector: 0 is up the screen, and they count anticlockwise.</param>
/// <param name="MovePattern">0 stands still; 1 and 2 roam within two and three cells.</param>
public sealed record MapSpawn(int Npc, int X, int Y, int Facing, int RegenPattern, int MovePattern, int BattlePattern)
    : MapSpot(X, Y);

/// <summary>A place that the tutorial points out.</summary>
public sealed record MapMarker(string Name, int X, int Y) : MapSpot(X, Y);

/// <summary>A way out, centred on its cell, and the entrance that it leads to.</summary>
public sealed record MapExit(int X, int Y, int ToMap, int ToPiece, int ToEntrance, int Facing) : MapSpot(X, Y);

/// <summary>What the client and a server must agree on about a map: where one can walk, arrive and leave, and who lives there.</summary>
/// <param name="Rows">
/// The cells from (<paramref name="MinX"/>, <paramref name="MinY"/>) on, one text for each y: <see cref="Open"/>,
/// <see cref="Blocked"/>, or the digit that numbers an exit. Everything beyond them is blocked.
/// </param>
public sealed record MapPlan(
    int Index,
    int MinX,
    int MinY,
    IReadOnlyList<string> Rows,
    IReadOnlyList<MapEntrance> Entrances,
    IReadOnlyList<MapExit> Exits,
    IReadOnlyList<MapSpawn> Spawns,
    IReadOnlyList<MapMarker> Markers
)
{
    public const string Bundle = "map_info";
    public const int PieceSize = 128;
    public const int PiecesAcross = 4;
    public const int Pieces = PiecesAcross * PiecesAcross;
    public const int Size = PieceSize * PiecesAcross;
    public const char Open = '.';
    public const char Blocked = '#';

    private const string AssetPrefix = "MapPlan_";

    public static string AssetName(int map) => $"{AssetPrefix}{map:D4}";

    public static int PieceOf(int x, int y) => y / PieceSize + PiecesAcross * (x / PieceSize);

    /// <summary>Every map of a release by index, for tools and servers that have no stage.</summary>
    public static Dictionary<int, MapPlan> ReadAll(ContentRelease release) =>
        ReadAssets<MapPlan>(release, AssetPrefix).ToDictionary(plan => plan.Index);

    internal static List<T> ReadAssets<T>(ContentRelease release, string prefix)
    {
        using var bundle = BundleArchive.Open(Bundle, release.BundleFile(Bundle));
        return bundle
            .Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
            .Select(path => JsonSerializer.Deserialize<T>(bundle.Read(path), AssetFormat.JsonOptions)!)
            .ToList();
    }

    public bool IsBlocked(int x, int y) => At(x, y) == Blocked;

    public MapExit? ExitAt(int x, int y) => char.IsAsciiDigit(At(x, y)) ? Exits[At(x, y) - '0'] : null;

    public MapEntrance? FindEntrance(int piece, int number) =>
        Entrances.FirstOrDefault(entrance => entrance.Piece == piece && entrance.Number == number);

    /// <summary>The character of <see cref="Rows"/> for any cell.</summary>
    public char At(int x, int y) =>
        (uint)(y - MinY) < Rows.Count && (uint)(x - MinX) < Rows[0].Length ? Rows[y - MinY][x - MinX] : Blocked;
}
