namespace Sorvan.Client;

// Castles, their challengers and mercenaries. Every map is keyed by castle id.
public sealed partial class GameMain
{
    public OrderedDictionary<int, class_CastleInfo> dic_Castle { get; } = [];

    /// <summary>Each castle's challengers, by guild id.</summary>
    public OrderedDictionary<int, OrderedDictionary<uint, class_CastleChallengeInfo>> dic_CastleChallenge { get; } = [];

    public OrderedDictionary<int, OrderedDictionary<int, int>> dic_CastleUpgradeInfo { get; } = [];

    /// <summary>Each castle's mercenaries, by slot.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, class_MercenaryList>> dic_Mercenary { get; } = [];

    public OrderedDictionary<int, class_MercenaryRecruitList> dic_MercenaryRecruit { get; } = [];
    public OrderedDictionary<int, OrderedDictionary<int, class_MercenaryList>> dic_MercenaryReward { get; } = [];

    /// <summary>Who holds each server group's world castle, as the last push told it.</summary>
    public List<CastleOccupationInfo> lstCastleOccupationInfos { get; } = [];

    /// <summary>The castle whose siege the player last warped into.</summary>
    public int iNowCastleID { get; set; }

    /// <summary>The level of the buff that the world castle grants.</summary>
    public int iworldCastleBuff { get; set; }

    public CastleProcess CastleProcess { get; } = new(enum_CastleType.MainCastle);

    public CastleProcess CastleProcess_World { get; } = new(enum_CastleType.WorldCastle);

    public CastleProcess CastleProcess_StrongPoint { get; } = new(enum_CastleType.StrongPoint);

    /// <summary>The siege that a castle's war belongs to: the main castle, the world castle, or the strongholds.</summary>
    public CastleProcess SiegeOf(int castleID) =>
        castleID switch
        {
            1 => CastleProcess,
            4 => CastleProcess_World,
            _ => CastleProcess_StrongPoint,
        };

    /// <summary>The same, by the castle table's type.</summary>
    public CastleProcess SiegeOfType(int castleType) =>
        castleType switch
        {
            1 => CastleProcess,
            2 => CastleProcess_World,
            _ => CastleProcess_StrongPoint,
        };

    public bool IsAnySiegeAtWar =>
        new[] { CastleProcess, CastleProcess_World, CastleProcess_StrongPoint }.Any(siege =>
            siege.CastleState == enum_CastleState.War
        );
}
