namespace Sorvan.Client;

// The server that the player is on, and the names of servers. An id is its region times ten plus a channel.
public sealed partial class GameMain
{
    private const int ChannelsPerRegion = 3;

    private static readonly IReadOnlyList<(string Server, string Castle)> RegionKeys =
    [
        ("DATA.SERVER.HANYANG", "DATA.CASTLE.HANYANG"),
        ("DATA.SERVER.YANGJU", "DATA.CASTLE.YANGJU"),
        ("DATA.SERVER.GANGNEUNG", "DATA.CASTLE.GANGNEUNG"),
        ("DATA.SERVER.WONJU", "DATA.CASTLE.WONJU"),
        ("DATA.SERVER.SANGJU", "DATA.CASTLE.SANGJU"),
        ("DATA.SERVER.NAJU", "DATA.CASTLE.NAJU"),
        ("DATA.SERVER.GYEONGJU", "DATA.CASTLE.GYEONGJU"),
        ("DATA.SERVER.JEONJU", "DATA.CASTLE.JEONJU"),
        ("DATA.SERVER.CHUNGJU", "DATA.CASTLE.CHUNGJU"),
        ("DATA.SERVER.GONGJU", "DATA.CASTLE.GONGJU"),
    ];

    /// <summary>The id of the server that the player has chosen.</summary>
    public int SelectedServer { get; set; }

    public int myChannel { get; set; }

    /// <summary>The server group that holds this server's castle.</summary>
    public int igroupServerID { get; set; }

    /// <summary>The control bits of the server's last notice.</summary>
    public uint uServerControl_UnderRepair { get; set; }

    /// <summary>The region's name followed by the channel.</summary>
    public string GetServerName(int ServerID) =>
        RegionOf(ServerID, firstChannel: 1) is { } region
            ? Localized(region.Server) + ServerID % 10
            : Localized("DATA.SERVER.WORLD");

    /// <summary>The region's name alone.</summary>
    public string GetWorldName(int ServerID) =>
        Localized(RegionOf(ServerID, firstChannel: 0)?.Server ?? "DATA.SERVER.WORLD");

    public string GetGroupCastleName(int i32GroupServerID) =>
        Localized(RegionOf(i32GroupServerID, firstChannel: 1)?.Castle ?? "DATA.CASTLE.WORLD");

    public string GetGroupCastleName() => GetGroupCastleName(igroupServerID);

    private static (string Server, string Castle)? RegionOf(int serverId, int firstChannel)
    {
        var (region, channel) = Math.DivRem(serverId, 10);
        var isKnown =
            region >= 1 && region <= RegionKeys.Count && channel >= firstChannel && channel <= ChannelsPerRegion;
        return isKnown ? RegionKeys[region - 1] : null;
    }
}
