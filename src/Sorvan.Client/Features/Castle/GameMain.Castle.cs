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

    /// <summary>The level of the buff that the world castle grants.</summary>
    public int iworldCastleBuff { get; set; }

    public CastleProcess CastleProcess { get; } = new();

    public CastleProcess CastleProcess_World { get; } = new();

    public CastleProcess CastleProcess_StrongPoint { get; } = new();

    public bool IsAnySiegeAtWar =>
        new[] { CastleProcess, CastleProcess_World, CastleProcess_StrongPoint }.Any(siege =>
            siege.CastleState == enum_CastleState.War
        );
}
