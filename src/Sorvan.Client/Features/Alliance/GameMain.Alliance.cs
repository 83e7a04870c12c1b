namespace Sorvan.Client;

// The federation: the alliance of guilds to which the player's guild belongs.
public sealed partial class GameMain
{
    public FederationInfo _federationInfo { get; } = new();
    public FederationEffectInfo _federationEffectInfo { get; } = new();
    public List<FederationRelation> _list_FederationAlliance { get; } = [];
    public List<FederationRelation> _list_FederationEnemy { get; } = [];

    /// <summary>Member guilds by federation id.</summary>
    public OrderedDictionary<int, FederationMunpaList> _dic_FederationMunpa { get; } = [];

    /// <summary>Guilds that ask to join.</summary>
    public List<FederationMunpa> _list_FederationApplyMunpa { get; } = [];

    /// <summary>The members of each member guild, by guild id.</summary>
    public OrderedDictionary<int, FederationMunpaMemberList> _dic_ListFederationMunpaMember { get; } = [];

    /// <summary>The state of the federation's rank reward.</summary>
    public int _iFederationReward { get; set; } = 1;

    /// <summary>Whether the guild belongs to the player's federation.</summary>
    public bool IsMyFederation(uint iTargetMunpaUnique) =>
        _dic_FederationMunpa.TryGetValue(_federationInfo.iFederationUnique, out var guilds)
        && guilds.List_FederationMunpa.Any(guild => guild.i32MunpaUnique == iTargetMunpaUnique);
}
