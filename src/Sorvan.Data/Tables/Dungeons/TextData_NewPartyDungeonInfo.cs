/*
 * Describes the floors of party dungeons, one row a floor, and serves them first by dungeon and
 * then by floor number. Most columns map directly onto properties, but the item rewards arrive as
 * two parallel lists in columns 18 and 19, which ReadRewards joins into one map. Add files the row
 * under its dungeon and floor; the row's own iIndex is kept but is not a key here.
 */
namespace Sorvan.Data;

public sealed record PartyDungeonRewardItem(int iItemIndex, int iItemCount);

/// <summary>One floor of a party dungeon.</summary>
public sealed class _TextData_NewPartyDungeonInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1, "dungeon")]
    public int iDungeonIndex { get; init; }

    [Column(2)]
    public int iFloor { get; init; }

    [Column(3)]
    public int iType { get; init; }

    [Column(4, "map"), Refers(To.Map)]
    public int iMapIndex { get; init; }

    /// <summary>
    /// The name is looked up as localized text under this prefix, so it has no column number; the
    /// numbered columns step from 4 to 6.
    /// </summary>
    [Localized("Text_Scene_Name_", "name")]
    public string strDungeonName { get; init; } = "";

    [Column(6, "icon"), Refers(To.Sprite)]
    public string strIconName { get; init; } = "";

    [Column(7, "level")]
    public int iEntryLevel { get; init; }

    [Column(8)]
    public int iCostType { get; init; }

    [Column(9, "cost")]
    public int iCostValue { get; init; }

    [Column(10)]
    public int iLimitTime { get; init; }

    [Column(11)]
    public int iStageTime { get; init; }

    [Column(12)]
    public int iRewardTime { get; init; }

    [Column(13)]
    public int iRewardCheck { get; init; }

    [Column(14)]
    public int iRewardResetTime { get; init; }

    [Column(15, "exp")]
    public int iRewardExp { get; init; }

    [Column(16, "rebirthExp")]
    public int iRewardExpRebirth { get; init; }

    [Column(17, "coin")]
    public int iRewardCoin { get; init; }

    /// <summary>
    /// Keyed by position in the reward list, from 0, and not by item index, so an item may be
    /// listed twice.
    /// </summary>
    public TableMap<int, PartyDungeonRewardItem> dic_RewardItem { get; } = new();

    [Column(20, "drop")]
    public int iDropIndex { get; init; }

    [Column(21, "questType")]
    public int iQuestTye { get; init; }

    [Column(22, "firstQuest")]
    public int iQuestStartIndex { get; init; }

    [Column(23, "clearQuest")]
    public int iQuestStageClearIndex { get; init; }

    [Column(24, "quests")]
    public IReadOnlyList<int> dic_Quest { get; init; } = [];

    [Column(25)]
    public int iTombType { get; init; }

    [Column(26)]
    public int iTombCount { get; init; }

    /// <summary>
    /// Column 52 lies far behind column 26; the columns between them are not read by this row.
    /// </summary>
    [Column(52, "mainItems"), Refers(To.Item)]
    public IReadOnlyList<int> List_iDungeon_MainItemIndex { get; init; } = [];

    [Column(18)]
    private void ReadRewards([Refers(To.Item)] int[] rewards, int[] counts)
    {
        // Items 501 and 502 with counts 1 and 3 become 0: (501, 1) and 1: (502, 3). There must be
        // at least as many counts as items, or the indexer throws IndexOutOfRangeException;
        // surplus counts are ignored.
        foreach (var (position, item) in rewards.Index())
            dic_RewardItem.Add(position, new(item, counts[position]));
    }
}

/// <summary>The party dungeons that are played floor by floor.</summary>
[Table("PartyDungeonInfo")]
public sealed class TextData_NewPartyDungeonInfo : Table<_TextData_NewPartyDungeonInfo>
{
    /// <summary>By dungeon, then floor.</summary>
    public TableMap<int, TableMap<int, _TextData_NewPartyDungeonInfo>> m_dicTextData_NewPartyDungeonInfo { get; } =
        new();

    /// <summary>
    /// At picks the dungeon's inner map first, so floor 1 of dungeon 5 and floor 1 of dungeon 6 do
    /// not collide.
    /// </summary>
    protected override void Add(_TextData_NewPartyDungeonInfo row) =>
        m_dicTextData_NewPartyDungeonInfo.At(row.iDungeonIndex).Add(row.iFloor, row);
}

public partial class TextDataHolder
{
    public static TextData_NewPartyDungeonInfo GetTextData_NewPartyDungeonInfo() =>
        Instance().Get<TextData_NewPartyDungeonInfo>();
}
