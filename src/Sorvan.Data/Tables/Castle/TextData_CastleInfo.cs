/*
 * Loads one row for each castle and keeps the rows in a map by castle index. Most cells go
 * straight into a property by column number, while two private methods take the cells that need
 * work: the start time, which uses only part of its cell, and the attackers' warp points, which
 * are gathered from three columns into one list. The column numbers tie members to the table, so a
 * changed number reads another cell.
 */
namespace Sorvan.Data;

/// <summary>A castle, with its taxes, siege, garrison and warps.</summary>
public sealed class _TextData_CastleInfo
{
    [Column(0)]
    public int iCastle_Index { get; init; }

    [Localized("Text_CastleInfo_Name_")]
    public string strCastle_Name { get; init; } = "";

    [Column(2), Refers(To.Sprite)]
    public string strCastle_Icon { get; init; } = "";

    [Column(3, "tax")]
    public int iCastle_TaxRate_Basic { get; init; }

    [Column(4, "minTax")]
    public int iCastle_TaxRate_Min { get; init; }

    [Column(5, "maxTax")]
    public int iCastle_TaxRate_Max { get; init; }

    [Column(6, "minTribute")]
    public int iCastle_TaxRate_MinTribute { get; init; }

    [Column(7, "maxTribute")]
    public int iCastle_TaxRate_MaxTribute { get; init; }

    [Column(8)]
    public int iCastle_Type { get; init; }

    [Column(9, "weekday")]
    public int iCastle_DayOfTheWeek { get; init; }

    [Column(11, "warMap"), Refers(To.Map)]
    public int iCastle_WarMapID { get; init; }

    [Column(12, "hallMap"), Refers(To.Map)]
    public int iCastle_AgitMapID { get; init; }

    [Column(13)]
    public int iCastle_WarpCost { get; init; }

    [Column(14, "gate"), Refers(To.Npc)]
    public int iCastle_NPCID_Gate { get; init; }

    [Column(15, "defenceTower"), Refers(To.Npc)]
    public int iCastle_NPCID_GuardianTower_Def { get; init; }

    [Column(16, "escort"), Refers(To.Npc)]
    public int iCastle_NPCID_EscortWarrior { get; init; }

    [Column(17, "swordsman"), Refers(To.Npc)]
    public int iCastle_NPCID_Gatekeeper_SwordsMan { get; init; }

    [Column(18, "archer"), Refers(To.Npc)]
    public int iCastle_NPCID_Gatekeeper_Archer { get; init; }

    [Column(19, "watchTower"), Refers(To.Npc)]
    public int iCastle_NPCID_WatchTower { get; init; }

    [Column(20, "rocketCart"), Refers(To.Npc)]
    public int iCastle_NPCID_ShinKiJeon { get; init; }

    [Column(21, "attackTower"), Refers(To.Npc)]
    public int iCastle_NPCID_GuardianTower_Att { get; init; }

    /// <summary>
    /// A tile is written as two numbers with a slash between them, as the default shows.
    /// </summary>
    [Column(22, Default = "0/0")]
    public Cell vCastle_OuterWarp { get; init; }

    [Column(23, Default = "0/0")]
    public Cell vCastle_InnerWarp { get; init; }

    /// <summary>
    /// A list, as is the coin reward in the next column; both start out empty rather than null.
    /// </summary>
    [Column(25, "defenceDia")]
    public IReadOnlyList<int> iCastle_DefSucReward_Dia { get; init; } = [];

    [Column(26, "defenceCoin")]
    public IReadOnlyList<int> iCastle_DefSucReward_Coin { get; init; } = [];

    [Column(27, "maxDefenders")]
    public int iDefMacMax { get; init; }

    [Column(28, "maxAttackers")]
    public int iAttMacMax { get; init; }

    [Column(29, "dummy")]
    public int iDummyCastle { get; init; }

    [Column(30, "open")]
    public int iCastle_OnOff { get; init; }

    /// <summary>
    /// Columns 33 to 35 hold a whole list of NPCs each, while the tower columns 15 and 21 hold a
    /// single one, so code that handles towers has to treat the two shapes apart.
    /// </summary>
    [Column(33, "worldTowers1"), Refers(To.Npc)]
    public IReadOnlyList<int> iCastle_NPCID_WorldGuardianTower_Def1 { get; init; } = [];

    [Column(34, "worldTowers2"), Refers(To.Npc)]
    public IReadOnlyList<int> iCastle_NPCID_WorldGuardianTower_Def2 { get; init; } = [];

    [Column(35, "worldTowers3"), Refers(To.Npc)]
    public IReadOnlyList<int> iCastle_NPCID_WorldGuardianTower_Def3 { get; init; } = [];

    [Column(36, "redEar"), Refers(To.Npc)]
    public int iCastle_NPCID_RedEar { get; init; }

    [Column(37, "blueEar"), Refers(To.Npc)]
    public int iCastle_NPCID_BlueEar { get; init; }

    /// <summary>
    /// Kept as a plain value: the map is keyed by castle index, and nothing here sorts by this.
    /// </summary>
    [Column(38)]
    public int iCastle_Order { get; init; }

    /// <summary>
    /// Has no column of its own, because SetStartTime works it out from column 10; until that runs
    /// it is 0.
    /// </summary>
    public int iCastle_StartTime { get; private set; }

    /// <summary>The attackers' three warp points.</summary>
    public TableList<Cell> vCastle_AttackSideWarp { get; } = new();

    /// <summary>
    /// The cell arrives split into parts and only the first is parsed, so later parts are dropped.
    /// At least one part must be present, or the index fails.
    /// </summary>
    [Column(10)]
    private void SetStartTime(string[] startTime) => iCastle_StartTime = TableCell.ParseInt(startTime[0]);

    /// <summary>
    /// Takes one tile from each of three columns that do not lie side by side, hence three
    /// attributes instead of one repeat. A 0/0 tile is added like any other, so it still takes up a
    /// place in the list.
    /// </summary>
    [Column(24, "attackWarp1", Default = "0/0")]
    [Column(31, "attackWarp2", Default = "0/0")]
    [Column(32, "attackWarp3", Default = "0/0")]
    private void AddAttackWarp(Cell tile) => vCastle_AttackSideWarp.Add(tile);
}

/// <summary>The castles.</summary>
[Table("CastleInfo")]
public sealed class TextData_CastleInfo : Table<_TextData_CastleInfo>
{
    public TableMap<int, _TextData_CastleInfo> m_dicTextData_CastleInfo { get; } = new();

    protected override void Add(_TextData_CastleInfo row) => m_dicTextData_CastleInfo.Add(row.iCastle_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_CastleInfo GetTextData_CastleInfo() => Instance().Get<TextData_CastleInfo>();
}
