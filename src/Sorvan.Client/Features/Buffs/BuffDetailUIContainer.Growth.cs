/*
 * Builds the detail text for sources whose bonuses add up from levels, parts or sets. DetailOpen
 * clears StrBuilder and calls one opener, which sets the title, adds the explanation, sums stats
 * and shows the rows. Sums that need the common display order go through a work map and
 * SortByStatList into _dic_Stat; acupuncture and the five elements write to _dic_Stat directly and
 * keep their own order. The two companion pages write plain lines through OpenCompanion and bypass
 * these maps. The maps are shared between pages, so an opener clears those it uses before adding
 * to them.
 */
using System.Globalization;
using System.Text;

namespace Sorvan.Client;

// The sources that grow: companions, bounties, the stellate board, meditation, acupuncture, the eight stones and their
// slots, the orb set and the five elements.
public sealed partial class BuffDetailUIContainer
{
    private const int FullOrbSet = 7;
    private const int FullSlotSet = 8;
    /// <summary>
    /// Grades 3 to 6 can form a stone set, and SetStones is how many stones of one grade it takes
    /// before the set is looked up.
    /// </summary>
    private const int LowestSetGrade = 3;
    private const int HighestSetGrade = 6;
    private const int SetStones = 3;
    private const byte RewardedStage = 2;
    /// <summary>
    /// The position whose rows SlotSet reads for the rank below, in place of each slot's own.
    /// </summary>
    private const int FallbackSlotEntry = 1;

    /// <summary>A companion's effect line: its stat's name, a plus, the value and its unit.</summary>
    private static string CompanionLine(int stat, int value) =>
        $"{Tables.Items.GetStatName(stat, -1, -1)} +{value}{StatCodes.Unit(stat)}";

    /// <summary>
    /// Shows a divine beast whether or not the player holds it. The row's own effects are listed
    /// either way, while evolution, sinsung stats and orb need a held one. An unknown key is logged
    /// and leaves the title and body as they were.
    /// </summary>
    private void OpenSinSu(int keyIndex)
    {
        var table = Tables.Get<TextData_SinSuInfo>();
        if (!table.m_dicTextData_SinSuInfo.TryGetValue(keyIndex, out var row))
        {
            Debug.Log("ItemDetailOpen Error : 없는 신수 열었다?..");
            return;
        }

        detailIndex = keyIndex;
        Text_Name.Text = $"{Tables.Items.GetItemHexColorCodes(row.iSinSu_Class)}{row.strSinSu_Name}</color>";
        var held = Hub.dicSinSu_HoldData.GetValueOrDefault(detailIndex);
        // The badge level is looked up under the row's iSinSu_Index, the evolved level under the
        // key that was opened. The held! in the last argument holds because OpenCompanion calls
        // that function only for a level of 1 or more, and the level is 0 when held is null.
        OpenCompanion(
            row.List_SinSuEff.Select(effect => (effect.iStat, effect.iVer)),
            Hub.dicSinSu_HoldData.GetValueOrDefault(row.iSinSu_Index)?.iSinSu_Level ?? 0,
            held?.iSinSu_Level ?? 0,
            level =>
                table
                    .m_dicTextData_SinSuInfo[held!.iSinSu_Index]
                    .dic_EvolutionEff[level]
                    .Select(effect => (effect.iStat, effect.iVer))
        );

        if (held?.dic_SinSungStat is { Count: > 0 } sinsung)
        {
            Add("UI.BUFF_DETAIL.SINSUNG.EFFECT");
            // Replace works on the whole builder, so this section's mark is filled before the orb
            // text, with a $! of its own, is added.
            Replace("$!", Lines(sinsung.Select(stat => (stat.Key, stat.Value))));
            StrBuilder.Append('\n');
        }

        var orbs = Tables.Get<TextData_SinsuOrbInfo>().m_dicTextData_SinSuOrbInfo;
        // The orb index is read from held, so that is tested first; an index without a table row
        // leaves the section out.
        if (held is not null && orbs.TryGetValue(held.iOrbIndex, out var orb))
        {
            var lines = new StringBuilder();
            foreach (var effect in orb.list_SinsuOrbEff)
                lines.Append(OrbLine(effect)).Append('\n');
            Add("UI.BUFF_DETAIL.SINSU_ORB.EFFECT");
            StrBuilder.Append('\n');
            Replace("$!", lines.ToString());
        }
        // Goes to Show without the line-mark step, since these lines end in real breaks and not in
        // | marks.
        Show(StrBuilder.ToString());
    }

    /// <summary>Orb values are fractional in the table, and shown whole with grouped thousands.</summary>
    public static string OrbLine(class_SinsuOrbEff effect) =>
        $"{Tables.Items.GetStatName(effect.iStat, -1, -1)} +{effect.fValue.ToString("#,##0", CultureInfo.InvariantCulture)}{StatCodes.Unit(effect.iStat)}";

    /// <summary>
    /// Takes the same steps as OpenSinSu with the transformations' tables, and ends with the jade
    /// stats in place of sinsung stats and orb. An unknown key is logged and leaves the title and
    /// body as they were.
    /// </summary>
    private void OpenDoongap(int keyIndex)
    {
        var table = Tables.Get<TextData_DoongapInfo>();
        if (!table.m_dicTextData_DoongapInfo.TryGetValue(keyIndex, out var row))
        {
            Debug.Log("ItemDetailOpen Error : 없는 둔갑 열었다?..");
            return;
        }

        detailIndex = keyIndex;
        Text_Name.Text = $"{Tables.Items.GetItemHexColorCodes(row.iDoongap_Class)}{row.strName}</color>";
        var held = Hub.dicDoongap_HoldData.GetValueOrDefault(detailIndex);
        OpenCompanion(
            row.List_DoongapEff.Select(effect => (effect.iStat, effect.iVer)),
            Hub.dicDoongap_HoldData.GetValueOrDefault(row.iDoongap_Index)?.iDoongap_Level ?? 0,
            held?.iDoongap_Level ?? 0,
            level =>
                table
                    .m_dicTextData_DoongapInfo[held!.iDoongap_Index]
                    .dic_EvolutionEff[level]
                    .Select(effect => (effect.iStat, effect.iVer))
        );

        if (held?.dic_JadeStat is { Count: > 0 } jade)
        {
            Add("UI.BUFF_DETAIL.JADE.EFFECT");
            Replace("$!", Lines(jade.Select(stat => (stat.Key, stat.Value))));
        }
        Show(StrBuilder.ToString());
    }

    /// <summary>
    /// What divine beasts and transformations share: their own effects, the badge of the level that the row's own
    /// companion reached, and the effects of the level that the shown one evolved to.
    /// </summary>
    private void OpenCompanion(
        IEnumerable<(int Stat, int Value)> own,
        int badgeLevel,
        int evolvedLevel,
        Func<int, IEnumerable<(int Stat, int Value)>> evolution
    )
    {
        // Lines ends its last line with a break, so the one appended after it leaves a blank line
        // before the next section.
        Add("UI.BUFF_DETAIl.UNIQUE_EFFECT");
        StrBuilder.Append(Lines(own)).Append('\n');
        // DetailOpen has hidden the badge, so a companion below level 1 shows none. The sprite
        // comes from the divine beasts' table for transformations too.
        if (badgeLevel >= 1)
        {
            NameCon.Active = true;
            Image_Evol.Sprite = Windows.GetSprite(Tables.Get<TextData_SinSuInfo>().GetEvolSprite(badgeLevel));
        }
        if (evolvedLevel >= 1)
        {
            Add("UI.BUFF_DETAIl.EVOLUTION_EFFECT");
            // Joined without a final break, so the two breaks appended next end the last line and
            // leave one blank.
            StrBuilder.Append(
                string.Join('\n', evolution(evolvedLevel).Select(line => CompanionLine(line.Stat, line.Value)))
            );
            StrBuilder.Append("\n\n");
        }
    }

    /// <summary>
    /// Every line gets a break, the last included, and no stats give an empty text. Callers count
    /// on this when they add a blank line.
    /// </summary>
    private static string Lines(IEnumerable<(int Stat, int Value)> stats) =>
        string.Concat(stats.Select(stat => CompanionLine(stat.Stat, stat.Value) + "\n"));

    private void OpenMonsterWanted()
    {
        SetTitle("UI.BUFF_DETAIL.MONSTER_WANTED.EFFECT");
        Add("UI.BUFF_DETAIL.MONSTER_WANTED_TOP_EXPLAIN.EFFECT", "UI.BUFF_DETAIL.MONSTER_WANTED_EXPLAIN.EFFECT");
        dic_Stat_Before_Sort.Clear();
        var bounties = Tables.Get<TextData_MonsterDogamInfo>().m_dicTextData_MonDogamInfo;
        foreach (var bounty in Hub.dic_MonsterCollection.Values)
        {
            // Passes over bounties below the rewarded stage, those without a table row and those
            // of a season other than 0.
            if (
                bounty.byStage < RewardedStage
                || !bounties.TryGetValue(bounty.i32Index, out var row)
                || row.iMonDogam_Season != 0
            )
                continue;

            // A stage in progress has not paid yet, so the one before it counts: stage 3 gives
            // step 3 when byDone is 1, otherwise step 2. The rewards of that step alone are added,
            // not those of earlier steps.
            var step = bounty.byDone == 1 ? bounty.byStage : bounty.byStage - 1;
            var rewards = row.dic_StepInfo[step].dic_RewardItem;
            // A reward's iItemIndex serves as the stat code here and its iItemCount as the amount.
            for (var i = 0; i < rewards.Count; i++)
                AddTo(dic_Stat_Before_Sort, rewards[i].iItemIndex, rewards[i].iItemCount);
        }
        SortByStatList(dic_Stat_Before_Sort);
        AppendStatRowsAndShow();
    }

    /// <summary>
    /// Sums the open parts of the held boards and then the bonus tiers of completed ones. A held
    /// board without a table row is skipped whole, parts included.
    /// </summary>
    private void OpenStellate()
    {
        SetTitle("UI.BUFF_DETAIL.STELLATE.EFFECT");
        Add("UI.BUFF_DETAIL.STELLATE_TOP_EXPLAIN.EFFECT", "UI.BUFF_DETAIL.STELLATE_EXPLAIN.EFFECT");
        dic_Stat_Before_Sort.Clear();
        var boards = Tables.Get<TextData_StellateInfo>().m_dicTextData_StellateInfo;
        var parts = Tables.Get<TextData_StellatePartInfo>();
        foreach (var (id, board) in Hub.dicSinsuStellate_HoldData)
        {
            if (!boards.TryGetValue(id, out var row))
                continue;

            foreach (var part in Hub.dicSinsuStellateParts_HoldData[id].Values)
            {
                if (
                    part.bStellateParts_Open
                    && parts.m_dicTextData_StellatePartInfo.TryGetValue(part.iStellateParts_Index, out var partRow)
                )
                    AddPaired(partRow.List_StatsIndex, partRow.List_StatsValue);
            }

            // Every tier from the try count on adds, once the whole board is complete.
            foreach (var (tier, stats) in row.Dic_StellateStats)
            {
                // Complete means that the stage equals the number of parts mapped to the board.
                // With 5 parts, stage 5 and try count 3, tiers 3 and up add while 1 and 2 do not;
                // at stage 4 no tier does.
                var isComplete = parts.m_dicTextData_StellatePartMapping[id].Count == board.iStellate_Stage;
                if (isComplete && tier >= board.iStellate_TryCnt)
                    AddPaired(stats.List_StatsIndex, stats.List_StatsValue);
            }
        }
        SortByStatList(dic_Stat_Before_Sort);
        AppendStatRowsAndShow();
    }

    /// <summary>
    /// Pairs the lists by position. The values set the length, so stats must be at least as long.
    /// Code 0 is not skipped here, unlike in AddListed.
    /// </summary>
    private void AddPaired(IReadOnlyList<int> stats, IReadOnlyList<int> values)
    {
        foreach (var (i, value) in values.Index())
            AddTo(dic_Stat_Before_Sort, stats[i], value);
    }

    private void OpenMeditation()
    {
        SetTitle("UI.BUFF_DETAIL.MEDITATION.EFFECT");
        Add("UI.BUFF_DETAIL.MEDITATION_TOP_EXPLAIN.EFFECT", "UI.BUFF_DETAIL.MEDITATION_EXPLAIN.EFFECT");
        dic_Stat_Before_Sort.Clear();
        var nodes = Tables.Get<TextData_Meditation>().m_dicTextData_Meditation;
        foreach (var (node, level) in Hub.dicMeditation_HoldData)
        {
            // A node adds the stats of its held level, not those of the levels below it. A node or
            // level missing from the table gives null and is passed over.
            if (nodes.GetValueOrDefault(node)?.Dic_MeditationStat.GetValueOrDefault(level) is not { } stats)
                continue;
            foreach (var stat in stats.Values)
                AddTo(dic_Stat_Before_Sort, stat.iStat, stat.iValue);
        }
        SortByStatList(dic_Stat_Before_Sort);
        AppendStatRowsAndShow();
    }

    /// <summary>One point may raise up to three stats, each by the point's own value; the rows keep their first order.</summary>
    private void OpenAcupuncture()
    {
        SetTitle("SYSTEM.BUFF.ACUPUNCTURE_POINT");
        Add("UI.BUFF_DETAIL.TOP_EXPLAIN.ACUPUNCTURE_POINT");
        // Summed in _dic_Stat itself, because this page does without SortByStatList; stats that
        // the common display order does not name are therefore shown too.
        _dic_Stat.Clear();
        var points = Tables.Get<TextData_Acupoint>().m_dicTextData_Acupoint;
        foreach (var point in Hub._dic_AcupunctureData.Values)
        {
            var row = points[point.i32Index];
            foreach (var option in (int[])[row.iOption_1, row.iOption_2, row.iOption_3])
            {
                // An option below 1 is unused. A point worth 5 with options 3, 0 and 7 adds 5 to
                // stat 3 and 5 to stat 7.
                if (option >= 1)
                    AddTo(_dic_Stat, option, point.i32RandomStatValue);
            }
        }
        ShowStatRowsIn();
    }

    /// <summary>
    /// Adds the stats of the registered stones, then the set bonuses that their grades earn. The
    /// first loop counts the stones of each grade in dic_ESRank, and those counts must be complete
    /// before the second can judge a set.
    /// </summary>
    private void OpenEightStone()
    {
        SetTitle("SYSTEM.EIGHTSTONE");
        dic_EightStoneEff.Clear();
        dic_ESRank.Clear();
        Add("UI.BUFF_DETAIL.TOP_EXPLAIN.EIGHT_STONE");
        var stones = Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo;
        var sets = Tables.Get<TextData_SetItemInfo>().m_dicTextData_SetItemInfo;
        var registered = Hub.listEightStone_RegistData;
        foreach (var id in registered)
        {
            // An id of 0 is an empty place.
            if (id == 0 || !stones.TryGetValue(id, out var stone))
                continue;
            foreach (var (stat, value) in stone.dicES_Stats)
                AddTo(dic_EightStoneEff, stat, value);
            AddTo(dic_ESRank, stone.iES_Grade, 1);
        }

        foreach (var (grade, count) in dic_ESRank)
        {
            if (count < SetStones || grade is < LowestSetGrade or > HighestSetGrade)
                continue;
            // A grade's set is read from the stone numbered grade * 100 + 1, so grade 4 asks stone
            // 401, which has to be in the table. Set index 0 means no set.
            var setId = stones[grade * 100 + 1].iES_SetIndex;
            if (setId == 0 || !sets.TryGetValue(setId, out var set))
                continue;

            // Counts registered places, so a stone registered twice counts twice. Each threshold
            // reached adds its effects: 5 pieces with thresholds 3, 5 and 8 earn the first two.
            var pieces = registered.Count(set.List_SetItem.Contains);
            foreach (var (needed, effects) in set.dicSetItem_Stats)
            {
                if (pieces < needed)
                    continue;
                foreach (var effect in effects)
                    AddTo(dic_EightStoneEff, effect.iEffType, effect.iEffVar);
            }
        }
        SortByStatList(dic_EightStoneEff);
        ShowStatRowsIn();
    }

    /// <summary>
    /// Adds what each slot gives on its own, then the bonus of the set that SlotSet finds for all
    /// of them together.
    /// </summary>
    private void OpenSlotEnchant()
    {
        SetTitle("UI.BUFF_DETAIL.ES_SLOT.EFFECT");
        Add("UI.BUFF_DETAIL.ES_SLOT_TOP_EXPLAIN.EFFECT", "UI.BUFF_DETAIL.ES_SLOT_EXPLAIN.EFFECT");
        dic_Stat_Before_Sort.Clear();
        var mapping = Tables.Get<TextData_SlotEnchantInfo>().m_dicTextData_MappingList;
        var slots = Hub.listEightStone_SlotData;
        foreach (var (position, slot) in slots.Index())
        {
            // Rows are found by position, then rank; the reinforcement is the index into that
            // rank's list, starting from 0. A position or rank without rows adds nothing.
            if (mapping.GetValueOrDefault(position)?.GetValueOrDefault(slot.iRank) is not { } ranks)
                continue;
            var row = ranks[slot.iReinforcement];
            AddPaired(row.listSlotInfo_Option, row.listSlotInfo_OptionValue);
        }

        var (setId, count) = SlotSet(slots, mapping);
        // A set id without a row adds nothing, whatever the count. Otherwise each threshold within
        // the count adds its effects, and effect type 0 is an empty entry.
        if (Tables.Get<TextData_SetItemInfo>().m_dicTextData_SetItemInfo.GetValueOrDefault(setId) is { } set)
        {
            foreach (var (needed, effects) in set.dicSetItem_Stats)
            {
                foreach (var effect in effects.Where(effect => effect.iEffType != 0 && count >= needed))
                    AddTo(dic_Stat_Before_Sort, effect.iEffType, effect.iEffVar);
            }
        }
        SortByStatList(dic_Stat_Before_Sort);
        AppendStatRowsAndShow();
    }

    /// <summary>
    /// The set that the slots make and how many pieces count toward it. Slots above the lowest rank count as they are;
    /// those at it count once a set is named by their rows up to the lowest reinforcement. Short of a full set above
    /// rank 0, the set of the rank below applies in full.
    /// </summary>
    public static (int SetId, int Count) SlotSet(
        IReadOnlyList<EightStoneSlotData> slots,
        IReadOnlyDictionary<int, TableMap<int, TableList<_TextData_SlotEnchantInfo>>> mapping
    )
    {
        // Finds the lowest rank and, among the slots at that rank, the lowest reinforcement;
        // meeting a lower rank starts the latter afresh. Slots (2, 5), (1, 9), (1, 4), (3, 0) give
        // rank 1 and reinforcement 4. At least one slot is required, as the first one seeds the
        // search.
        var (lowestRank, lowestReinforcement) = (slots[0].iRank, slots[0].iReinforcement);
        foreach (var slot in slots)
        {
            if (slot.iRank < lowestRank)
                (lowestRank, lowestReinforcement) = (slot.iRank, slot.iReinforcement);
            else if (slot.iRank == lowestRank && slot.iReinforcement < lowestReinforcement)
                lowestReinforcement = slot.iReinforcement;
        }

        // The set id carries over from slot to slot. Once one names a set, later slots at the
        // lowest rank count even if their own rows name none, while such a slot before it does not
        // count.
        var (setId, count) = (0, 0);
        foreach (var (position, slot) in slots.Index())
        {
            if (slot.iRank > lowestRank)
            {
                count++;
                continue;
            }

            if (mapping[position].TryGetValue(lowestRank, out var rows))
            {
                // The last set named wins. Rows naming 0, 0, 11, 0, 12 give set 11 at a lowest
                // reinforcement of 3 and set 12 at 4. The list needs an entry for each step up to
                // that reinforcement.
                for (var reinforcement = 0; reinforcement <= lowestReinforcement; reinforcement++)
                {
                    if (rows[reinforcement].iSlotInfo_SetIndex_Clinet != 0)
                        setId = rows[reinforcement].iSlotInfo_SetIndex_Clinet;
                }
            }
            if (setId != 0)
                count++;
        }

        // Eight slots at rank 2 whose rows name no set count 0, so the last set named at rank 1
        // applies with a count of 8. At rank 0 there is no rank below, and the partial count
        // stands.
        if (lowestRank >= 1 && count < FullSlotSet)
        {
            var below = mapping[FallbackSlotEntry].GetValueOrDefault(lowestRank - 1);
            // Overwrites the id found above, and becomes 0 if the lower rank has no rows or names
            // no set.
            setId = below?.LastOrDefault(row => row.iSlotInfo_SetIndex_Clinet != 0)?.iSlotInfo_SetIndex_Clinet ?? 0;
            count = FullSlotSet;
        }
        return (setId, count);
    }

    /// <summary>The detail takes the last set row that exactly seven orbs reach.</summary>
    private void OpenOrbSet()
    {
        SetTitle("UI.BUFF_DETAIL.SINSU_ORB.SET_EFFECT");
        Add("UI.BUFF_DETAIL.SINSU_ORB_TOP_EXPLAIN.EFFECT", "UI.BUFF_DETAIL.SINSU_ORB_EXPLAIN.EFFECT");
        var chosen = 0;
        foreach (var set in Tables.Get<TextData_SinsuOrbInfo>().m_listTextData_SetItemIndex)
        {
            if (OrbsReaching(set) == FullOrbSet)
                chosen = set.iSetIndex;
        }

        dic_Stat_Before_Sort.Clear();
        // Cleared here as well, because SortByStatList, which would do it, is skipped when no set
        // is reached; the stats of an earlier page would then be listed as this one's.
        _dic_Stat.Clear();
        if (
            chosen != 0
            && Tables.Get<TextData_SetItemInfo>().m_dicTextData_SetItemInfo.TryGetValue(chosen, out var bonus)
        )
        {
            // The chosen set is already known to be full, so the effects of its thresholds are
            // added without comparing counts.
            foreach (
                var effect in bonus
                    .dicSetItem_Stats.Values.SelectMany(effects => effects)
                    .Where(effect => effect.iEffType != 0)
            )
                AddTo(dic_Stat_Before_Sort, effect.iEffType, effect.iEffVar);
            SortByStatList(dic_Stat_Before_Sort);
        }
        AppendStatRowsAndShow();
    }

    /// <summary>How many orbs in use stand at or above a set row: a higher grade, or the same one upgraded as far.</summary>
    public static int OrbsReaching(_TextData_SinsuOrbInfo set)
    {
        // Rank is compared before upgrade. Against a set row of rank 3 and upgrade 2, an orb of
        // rank 4 and upgrade 0 counts, as does rank 3 with upgrade 2, but rank 3 with upgrade 1
        // does not. An orb without a table row is not counted.
        var orbs = Tables.Get<TextData_SinsuOrbInfo>().m_dicTextData_SinSuOrbInfo;
        return Hub._list_SinsuOrbData.Count(used =>
            orbs.GetValueOrDefault(used.iOrbIndex) is { } orb
            && (orb.iOrbRank > set.iOrbRank || (orb.iOrbRank == set.iOrbRank && orb.iUpgradeLevel >= set.iUpgradeLevel))
        );
    }

    private void OpenFiveElements()
    {
        SetTitle("SYSTEM.BUFF.FIVE_ELEMENTS");
        Add("UI.BUFF_DETAIL.TOP_EXPLAIN.FIVE_ELEMENTS");
        _dic_Stat.Clear();
        // Missing element data is treated as an empty list, which makes the level total below 0.
        var elements = Hub._fiveElementsInfo.fiveElementData ?? [];
        var rows = Tables.Get<TextData_FiveElements>().m_dicTextData_FiveElements.Values;
        // An element's position in the list is its type, and the table rows are matched on that
        // type together with the level.
        foreach (var (type, element) in elements.Index())
        {
            foreach (var row in rows.Where(row => row.i32Type == type && row.i32Level == element.i32Level))
            {
                AddListed(_dic_Stat, row.List_DefaultStats, row.List_DefaultStatsAmount);
                AddListed(_dic_Stat, row.List_AddStats, row.List_AddStatsAmount);
            }
        }

        // Set bonuses are whole percentages where the element stats are hundredths of one.
        var total = elements.Sum(element => element.i32Level);
        // Each set whose level the total reaches adds its bonus, not just the highest one. With a
        // total of 12, sets of level 5 and 10 both add, and a bonus of 3 goes in as 300.
        foreach (var set in Tables.Get<TextData_FiveElementsSet>().m_dicTextData_FiveElementsSet.Values)
        {
            if (set.i32SetLevel <= total)
                AddListed(_dic_Stat, set.List_SetBonus, set.List_SetBonusAmount, factor: 100);
        }

        StrSubBuilder.Clear();
        // Sums below 1 are left out of the text but stay in _dic_Stat, and so in Stats.
        foreach (var (stat, value) in _dic_Stat.Where(stat => stat.Value >= 1))
            StrSubBuilder.Append(FiveElementRow(stat, value));
        Replace("$!", StrSubBuilder.ToString());
        ShowWithLineMarks();
    }

    /// <summary>
    /// Turns hundredths back into percent, so 1250 shows as 12.5%, while a stat that is no
    /// percentage shows its plain number. The closing | becomes a line break in ShowWithLineMarks.
    /// </summary>
    public static string FiveElementRow(int stat, int value) =>
        $"{Tables.Items.GetStatName(stat, -1, -1)} + "
        + (
            StatCodes.IsPercentage(stat)
                ? (value / 100.0).ToString(CultureInfo.InvariantCulture) + "%"
                : value.ToString(CultureInfo.InvariantCulture)
        )
        + "|";
}
