namespace Sorvan.Client;

// The guild's purse, buffs, auction and relations with other guilds.
public sealed partial class GameMain
{
    /// <summary>The guild's daily state and the dots that follow it, which the guild window shows once built.</summary>
    public GuildBadges GuildBadges { get; } = new();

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

public sealed partial class GameMain
{
    /// <summary>The player's own guild and rank in it, as the name plate shows them; an empty record for none.</summary>
    public void SetMyGuildTag(Munpa_Info guild)
    {
        myPC.munpaInfo = new()
        {
            MunpaUnique = guild.munpaUnique,
            MunpaIconIDX = guild.iconIdx,
            MunpaName = guild.munpaName,
            iClass = guild.iclass,
        };
        myPC.SetMunpaMark();
    }
}

public sealed partial class GameMain
{
    /// <summary>The same guild with a new mark, name or rank; what is not given stays.</summary>
    public void RenewMyGuildTag(int? mark = null, string? name = null, int? rank = null)
    {
        var tag = myPC.munpaInfo;
        SetMyGuildTag(
            new()
            {
                munpaUnique = tag.MunpaUnique,
                iconIdx = mark ?? tag.MunpaIconIDX,
                munpaName = name ?? tag.MunpaName,
                iclass = rank ?? tag.iClass,
            }
        );
    }
}
