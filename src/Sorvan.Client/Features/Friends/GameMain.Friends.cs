namespace Sorvan.Client;

// Friends, by character id, and blocked players.
public sealed partial class GameMain
{
    public OrderedDictionary<uint, FriendData> dic_Friend { get; } = [];

    /// <summary>Requests that the player has sent.</summary>
    public OrderedDictionary<uint, FriendData> dic_FriendRequest { get; } = [];

    /// <summary>Requests that wait for the player's answer.</summary>
    public OrderedDictionary<uint, FriendData> dic_FriendAccept { get; } = [];

    /// <summary>Players to be warned of.</summary>
    public OrderedDictionary<uint, FriendData> dic_Alert { get; } = [];

    /// <summary>Blocked players by name.</summary>
    public OrderedDictionary<string, BlockData> dic_BlockUser { get; } = [];
}
