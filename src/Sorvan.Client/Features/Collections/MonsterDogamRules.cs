namespace Sorvan.Client;

/// <summary>The two modes of the monster collection.</summary>
public enum MonsterDogamMode
{
    /// <summary>The monster book of the season: steps that pay items.</summary>
    Dogam,

    /// <summary>The bounties: steps that grant stats, and can be bought.</summary>
    Wanted,
}

/// <summary>What the monster collection's window, views and panels share.</summary>
public static class MonsterDogamRules
{
    /// <summary>A step's reward is waiting to be claimed.</summary>
    public const byte RewardWaiting = MonsterCollection.RewardWaiting;

    /// <summary>A bounty whose last step is finished.</summary>
    public const byte Finished = 1;

    public static TextData_MonsterDogamInfo Table => Tables.Get<TextData_MonsterDogamInfo>();

    public static _TextData_MonsterDogamInfo? Row(int index) =>
        Table.m_dicTextData_MonDogamInfo.GetValueOrDefault(index);

    /// <summary>A row of a season belongs to the book; a row of season 0 is a bounty.</summary>
    public static bool IsIn(this _TextData_MonsterDogamInfo row, MonsterDogamMode mode) =>
        (row.iMonDogam_Season != 0) == (mode == MonsterDogamMode.Dogam);

    /// <summary>
    /// The steps an entry has completed: those before its current one, and the current one too once its kills are
    /// met and its reward claimed. An unknown row or step counts nothing.
    /// </summary>
    public static int CompletedSteps(MonsterCollection entry, _TextData_MonsterDogamInfo? row)
    {
        if (row is null || !row.dic_StepInfo.TryGetValue(entry.byStage, out var step))
            return 0;
        var before = Math.Max(entry.byStage - 1, 0);
        return entry.i32HuntValue < step.iMonsterCount || entry.byDone >= RewardWaiting ? before : entry.byStage;
    }

    /// <summary>A share as a whole percentage, in which a little is never 0 and nearly all never 100.</summary>
    public static string WholePercent(float fill)
    {
        var shown = fill switch
        {
            > 0 and <= 0.01f => 0.01f,
            > 0.99f and < 1 => 0.99f,
            _ => fill,
        };
        return NumberWording.AsPercent(shown, "P0");
    }

    /// <summary>Now against all, kept within 0 and 1; nothing to reach counts as nothing reached.</summary>
    public static float Fill(int now, int most) => most <= 0 ? 0 : Math.Clamp((float)now / most, 0, 1);

    /// <summary>"Maximum HP + 200", with "%" for a percentage, and a line break.</summary>
    public static string StatLine(int code, int value) =>
        $"{Tables.Items.GetStatName(code, -1, -1).TrimEnd()} + {value}{StatCodes.Unit(code)}\n";

    /// <summary>
    /// What a bounty's entry grants: the stats of the step before its current one, or of its current one once the
    /// bounty is finished. An entry at step 1 grants nothing.
    /// </summary>
    public static MonsterDogamStepInfo? EffectStep(MonsterCollection entry, _TextData_MonsterDogamInfo row) =>
        entry.byStage < 2
            ? null
            : row.dic_StepInfo.GetValueOrDefault(entry.byDone == Finished ? entry.byStage : entry.byStage - 1);

    /// <summary>The stats that the bounties grant, of one area or of all, summed and in the order of the stat groups.</summary>
    public static string EffectText(IEnumerable<MonsterCollection> entries, int? area = null)
    {
        OrderedDictionary<int, int> sums = [];
        foreach (var entry in entries)
        {
            if (
                entry.byStage < 2
                || Row(entry.i32Index) is not { } row
                || !row.IsIn(MonsterDogamMode.Wanted)
                || (area is { } only && row.iMonDogam_SubTab != only)
                || EffectStep(entry, row) is not { } step
            )
                continue;
            foreach (var reward in step.dic_RewardItem.Values)
                sums[reward.iItemIndex] = sums.GetValueOrDefault(reward.iItemIndex) + reward.iItemCount;
        }
        return string.Concat(
            Tables
                .Get<TextData_SujibStatInfo>()
                .List_StatSort.Where(sums.ContainsKey)
                .Select(code => StatLine(code, sums[code]))
        );
    }

    /// <summary>The completed steps of a mode's entries in one area, and the steps that its rows have.</summary>
    public static (int Now, int Most) AreaProgress(
        IEnumerable<MonsterCollection> entries,
        MonsterDogamMode mode,
        int area
    )
    {
        var now = entries.Sum(entry =>
            Row(entry.i32Index) is { } row && row.IsIn(mode) && row.iMonDogam_SubTab == area
                ? CompletedSteps(entry, row)
                : 0
        );
        var most = Table
            .m_dicTextData_MonDogamInfo.Values.Where(row =>
                row.IsIn(mode) && row.iMonDogam_MainTab == (int)mode && row.iMonDogam_SubTab == area
            )
            .Sum(row => row.dic_StepInfo.Count);
        return (now, most);
    }

    /// <summary>The areas of a mode, in the order of their first rows.</summary>
    public static List<int> Areas(MonsterDogamMode mode)
    {
        List<int> areas = [];
        foreach (var row in Table.m_dicTextData_MonDogamInfo.Values.Where(row => row.IsIn(mode)))
        {
            if (!areas.Contains(row.iMonDogam_SubTab))
                areas.Add(row.iMonDogam_SubTab);
        }
        return areas;
    }

    public static MonsterDogamFloorData? AreaName(MonsterDogamMode mode, int area) =>
        Table.m_dicTextData_AreaName.GetValueOrDefault((int)mode)?.GetValueOrDefault(area);

    /// <summary>Whether the season's rewards can no longer be claimed.</summary>
    public static bool SeasonEnded() => Hub.GetDateTime_ByKor(Table.uTimestemp_Reward) < Hub.GetDateTime_ByKor();

    public static MonsterCollection Copy(MonsterCollection entry) =>
        new()
        {
            i32Index = entry.i32Index,
            byDone = entry.byDone,
            byStage = entry.byStage,
            i32HuntValue = entry.i32HuntValue,
        };

    /// <summary>The cover of the book's views once the season's rewards have closed. It starts hidden.</summary>
    public static Node SeasonEndCover(out Node cover) =>
        Kit.Stack(Kit.Text("UI.MONSTER_DOGAM.SEASON_END", Theme.Heading).Centered())
            .With(new Image { Sprite = Sprite.White, Color = Theme.Shade })
            .Solid()
            .Stretch()
            .Hidden()
            .Ref(out cover);
}
