namespace Sorvan.Client;

// The guild's purse, buffs, auction and relations with other guilds.
public sealed partial class GameMain
{
    /// <summary>The id of the player's guild; 0 for none.</summary>
    public uint MyMunpaUnique => myPC?.munpaInfo.MunpaUnique ?? 0;

    public int munpa_Dia { get; set; }
    public ulong munpa_Coin { get; set; }

    /// <summary>The level of each guild buff.</summary>
    public OrderedDictionary<int, int> dicMunpaBuff { get; } = [];

    /// <summary>The level of each guild raid buff.</summary>
    public OrderedDictionary<int, int> dicMunpaSpecialBuff { get; } = [];

    // Other guilds, by guild id.
    public OrderedDictionary<uint, MunpaData_Simple> dicAllianceMunpaData { get; } = [];
    public OrderedDictionary<uint, MunpaData_Simple> dicEnemyMunpaData { get; } = [];
    public OrderedDictionary<uint, MunpaData_Simple> dicAllianceApplySendData { get; } = [];
    public OrderedDictionary<uint, MunpaData_Simple> dicAllianceApplyReceiveData { get; } = [];

    public List<MunpaAuctionData> _list_MunpaAuctionData { get; } = [];

    /// <summary>Guild chat lines that the auction's chat has yet to show.</summary>
    public Queue<ChatData> _queue_MunpaAuctionChat { get; } = [];
}
