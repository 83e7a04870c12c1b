namespace Sorvan.Client;

// Timed dungeons, party dungeons, the temple and boss raids.
public sealed partial class GameMain
{
    /// <summary>The server time at which the stay in the current timed dungeon ends.</summary>
    public uint dungeonEndTimeStamp { get; set; }

    public uint dungeonRemainSec { get; set; }
    public uint dungeonChargeSec { get; set; }
    public DungeonEditInfo _dungeonEditInfo { get; set; } = new();

    /// <summary>Tries left in the training cave.</summary>
    public int iTrainingTryCnt { get; set; }

    /// <summary>Stays left at the inn.</summary>
    public int _i32INNRemainCount { get; set; }

    public int iPartyDungeonType { get; set; }
    public int iPartyDungeonStage { get; set; }

    /// <summary>The party dungeon's quests by quest index.</summary>
    public OrderedDictionary<int, QuestData_Main> dic_PartyDungeonQuest { get; } = [];

    public OrderedDictionary<int, uint> dic_PartyDungeonReward { get; } = [];

    public List<YellowDragonTempleFloorInfo> _list_YellowDragonTempleFloorInfo { get; } = [];
    public List<YellowDragonTempleRankInfo> _list_YellowDragonTempleRankInfo { get; } = [];
    public MyYellowDragonTempleInfo _myYellowDragonTempleInfo { get; set; } = new();

    /// <summary>For each world boss that has appeared, the server time at which its raid ends.</summary>
    public OrderedDictionary<int, int> _dic_AppearBoss { get; } = [];

    public uint _ui32BossRaidEndTimeStamp { get; set; }

    /// <summary>Sets the time that is left in the present dungeon, and with it the time at which that runs out.</summary>
    public void WindDungeonClock(uint seconds) =>
        (dungeonRemainSec, dungeonEndTimeStamp) = (seconds, GetTimestampNow_ByServer() + seconds);
}
