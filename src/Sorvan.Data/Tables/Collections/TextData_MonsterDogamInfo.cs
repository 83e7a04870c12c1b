/*
 * Loads the monster collection, whose lines vary in length because a monster can have more or
 * fewer steps than the columns are declared for. AddStep reads the step groups and counts them in
 * stepGroups; the methods for the area, drops, costs and warps then pass their cells through
 * Moved, which uses that count to find where they really lie. The steps must therefore be read
 * before anything behind them. The table's Add runs on the filled row and derives the season, the
 * area names and the highest inner tabs.
 */
namespace Sorvan.Data;

public sealed record MonsterDogamRewardItem(int iItemIndex, int iItemCount);

/// <summary>A number of kills and what reaching it pays.</summary>
public sealed record MonsterDogamStepInfo(int iStepIndex, int iMonsterCount, int iRewardExp, int iRewardType)
{
    /// <summary>
    /// Keyed by the reward's place in its cell, from 0, whereas steps are keyed from 1.
    /// </summary>
    public TableMap<int, MonsterDogamRewardItem> dic_RewardItem { get; } = new();
}

/// <summary>An area of the collection window.</summary>
public sealed record MonsterDogamFloorData(string strMonster_FloorTabName, string strMonster_FloorIcon, int iSeason);

/// <summary>A collected monster. Its steps run on until a cell that is no number, and the later columns move with them; they are declared for five steps.</summary>
public sealed class _TextData_MonsterDogamInfo
{
    private const int DeclaredSteps = 5;
    /// <summary>
    /// Must equal the number of cells that AddStep takes for one step, or the columns behind the
    /// steps are looked up in the wrong place.
    /// </summary>
    private const int StepCells = 6;

    /// <summary>
    /// The step groups accepted so far on this line, including those numbered 0.
    /// </summary>
    private int stepGroups;

    [Column(0)]
    public int iMonDogam_Index { get; init; }

    [Column(1)]
    public int iMonDogam_Season { get; init; }

    [Column(2)]
    public int iMonDogam_MainTab { get; init; }

    [Column(3)]
    public int iMonDogam_SubTab { get; init; }

    [Column(4)]
    public int iMonDogam_InnerTab { get; init; }

    [Column(5, "npc"), Refers(To.Npc)]
    public int iMonDogam_NpcIndex { get; init; }

    [Localized("Text_MonsterDogam_Name_", "name")]
    public string strMonDogam_NpcName
    {
        get;
        init => field = value.Replace('|', '\n');
    } = "";

    [Column(7), Refers(To.Sprite)]
    public string strMonsterDogam_Icon { get; init; } = "";

    /// <summary>By their place on the line, from 1.</summary>
    public TableMap<int, MonsterDogamStepInfo> dic_StepInfo { get; } = new();

    [Localized("Text_MonsterDogam_Map_", "place")]
    public string strMonster_FloorName { get; init; } = "";

    [Localized("Text_MonsterDogam_Tab_", "area")]
    public string AreaName { get; init; } = "";

    public string AreaIcon { get; private set; } = "";
    public IReadOnlyList<int> iMonDogam_DropInfoIndex { get; private set; } = [];
    public int iMonDogam_LevelUpCostType { get; private set; }

    /// <summary>The price of buying each step, from 1.</summary>
    public TableMap<int, int> dic_LevelUpCost { get; } = new();

    public int iMonDogam_WarpSceneIndex { get; private set; }
    public TableList<(int X, int Y)> list_MonDogam_WarpPosition { get; } = new();
    public int iMonDogam_WarpCostType { get; private set; }
    public int iMonDogam_WarpCost { get; private set; }

    /// <summary>A step's rewards are items, or stat codes for a bounty's, so the column names no one table.</summary>
    [Column(8, Repeat = DeclaredSteps, ToLineEnd = true)]
    private void AddStep(
        [Nth] int nth,
        TableCell step,
        TableCell kills,
        TableCell exp,
        TableCell rewardType,
        TableCell rewards,
        TableCell counts
    )
    {
        // The groups count from 0, so once one is refused, stepGroups stays below each later nth
        // and the rest are ignored, even if they hold numbers. On a short line those cells already
        // belong to the columns behind the steps.
        if (stepGroups < nth || !int.TryParse(step.Text(), out var number))
            return;

        // Counted before the test for 0, since a group numbered 0 still fills six cells and shifts
        // what follows, though it adds no step.
        stepGroups++;
        if (number == 0)
            return;

        var info = new MonsterDogamStepInfo(number, kills.Int(), exp.Int(), rewardType.Int());
        // The first 0 ends the rewards: 101, 0, 102 gives one entry, at key 0. Counts are matched
        // by place, so each reward kept needs one.
        foreach (var (position, item) in rewards.Ints().TakeWhile(item => item != 0).Index())
            info.dic_RewardItem.Add(position, new(item, counts.Ints()[position]));
        dic_StepInfo.Add(stepGroups, info);
    }

    /// <summary>The two labels are never shown, but the first must be a word, since it ends the steps.</summary>
    [Column(38, Default = "label")]
    private void ReadArea(TableCell placeLabel, TableCell areaLabel, [Refers(To.Sprite)] TableCell areaIcon) =>
        AreaIcon = Moved(areaIcon).Text();

    /// <summary>
    /// Zeros are skipped wherever they stand, unlike in a step's rewards, where the first one ends
    /// the list.
    /// </summary>
    [Column(41)]
    private void ReadDrops(TableCell drops) =>
        iMonDogam_DropInfoIndex = [.. Moved(drops).Ints().Where(drop => drop != 0)];

    [Column(42)]
    private void ReadCosts(TableCell costType, TableCell costs)
    {
        iMonDogam_LevelUpCostType = Moved(costType).Int();
        // Relies on the steps being read already. Keys count from 1 and the cell's list from 0,
        // and the list must hold at least as many prices as there are steps.
        for (var step = 1; step <= dic_StepInfo.Count; step++)
            dic_LevelUpCost.Add(step, Moved(costs).Ints()[step - 1]);
    }

    [Column(44)]
    private void ReadWarp(
        [Refers(To.Map)] TableCell map,
        TableCell x,
        TableCell y,
        TableCell warpCostType,
        TableCell warpCost
    )
    {
        iMonDogam_WarpSceneIndex = Moved(map).Int();
        // Places are numbered before the zeros are dropped, so each x keeps its own y: x of 5, 0,
        // 7 with y of 1, 2, 3 gives (5, 1) and (7, 3).
        foreach (var (position, tileX) in Moved(x).Ints().Index().Where(entry => entry.Item != 0))
            list_MonDogam_WarpPosition.Add((tileX, Moved(y).Ints()[position]));
        iMonDogam_WarpCostType = Moved(warpCostType).Int();
        iMonDogam_WarpCost = Moved(warpCost).Int();
    }

    /// <summary>
    /// With three step groups the shift is (3 - 5) * 6 = -12, so the area icon, declared at column
    /// 40, is read at 28; with five groups nothing moves.
    /// </summary>
    private TableCell Moved(TableCell cell) => cell.Offset((stepGroups - DeclaredSteps) * StepCells);
}

/// <summary>The monster collection and its season.</summary>
[Table("MonsterDogam", LfOnly = true)]
public sealed class TextData_MonsterDogamInfo : Table<_TextData_MonsterDogamInfo>
{
    [ValueLine(0)]
    public uint uTimestemp_Start { get; private set; }

    [ValueLine(1)]
    public uint uTimestemp_End { get; private set; }

    [ValueLine(2)]
    public uint uTimestemp_Reward { get; private set; }

    public TableMap<int, _TextData_MonsterDogamInfo> m_dicTextData_MonDogamInfo { get; } = new();

    /// <summary>By main tab, then sub tab.</summary>
    public TableMap<int, TableMap<int, MonsterDogamFloorData>> m_dicTextData_AreaName { get; } = new();

    /// <summary>The highest inner tab by main tab, then sub tab.</summary>
    public TableMap<int, TableMap<int, int>> m_dicTextdata_InnerTab { get; } = new();

    public int iSeason { get; private set; }

    protected override void Add(_TextData_MonsterDogamInfo row)
    {
        // The last row with a season other than 0 decides the table's season.
        if (row.iMonDogam_Season != 0)
            iSeason = row.iMonDogam_Season;

        var area = row.iMonDogam_SubTab;
        // The first row of a sub tab fixes its name, icon and season; TryAdd leaves them alone for
        // later rows.
        m_dicTextData_AreaName
            .At(row.iMonDogam_MainTab)
            .TryAdd(area, new(row.AreaName, row.AreaIcon, row.iMonDogam_Season));
        if (row.iMonDogam_InnerTab != 0)
        {
            var highest = m_dicTextdata_InnerTab.At(row.iMonDogam_MainTab);
            // The int.MinValue default lets a sub tab's first row win whatever its value; inner
            // tabs 2, 5 and 3 leave 5.
            highest.Set(area, Math.Max(row.iMonDogam_InnerTab, highest.GetValueOrDefault(area, int.MinValue)));
        }
        m_dicTextData_MonDogamInfo.Add(row.iMonDogam_Index, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_MonsterDogamInfo GetTextData_MonsterDogamInfo() =>
        Instance().Get<TextData_MonsterDogamInfo>();
}
