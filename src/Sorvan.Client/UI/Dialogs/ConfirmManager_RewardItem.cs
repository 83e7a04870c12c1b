/*
 * Turns rewards from table rows or from plain item lists into a dialog, and runs the caller's
 * callback when there is nothing valid to show. Methods that need a single row pass it through
 * Begin, which skips a missing row and otherwise closes the tutorial's windows; they must return
 * when it says false. The row then becomes a Reward, a RewardSheet is made from it, and Present
 * shows the sheet. The reward of several quests differs: its sheet is shown empty, and Reveal adds
 * the items over time.
 */
namespace Sorvan.Client;

/// <summary>Shows what the player has just received. A reward that its table lacks calls back at once instead.</summary>
public sealed class ConfirmManager_RewardItem : CallbackDialog
{
    /// <summary>The tutorial's quest whose talismans are not items.</summary>
    private const int TalismanQuest = 1013;

    private const int ItemRewardType = 0;
    private const int StatRewardType = 1;
    private const int StatsPerPage = 5;
    private const float RevealDelay = 0.1f;

    public void SetConfirm_QuestReward(int qidx, Action? callback)
    {
        if (!Begin(Tables.Quests.Find(qidx), callback, out var quest))
            return;
        // The items are emptied before the sheet is made from the reward, so the talisman quest
        // shows none of them. The picture added after Present takes their place; other parts of
        // the reward are kept.
        var reward = Reward.Of(quest);
        if (qidx == TalismanQuest)
            reward.Items.Clear();
        var title = Localized("UI.CONFIRM_REWARD_ITEM.REWARD").Replace("$", quest.strQuest_Name);
        Present(title, callback, RewardSheet.Of(reward, out var sheet));
        if (qidx == TalismanQuest)
            sheet.AddPicture("BUJEOG0006", "4");
    }

    /// <summary>The items of several quests, revealed one by one.</summary>
    public void SetConfirm_AllQuestReward(IEnumerable<int> questIds, Action? callback)
    {
        // Looked up in full before anything is shown: one unknown quest skips the whole reward,
        // even if the others exist.
        List<_TextData_QuestInfo?> quests = [.. questIds.Select(Tables.Quests.Find)];
        if (quests.Contains(null))
        {
            Skip(callback);
            return;
        }
        Present(Localized("UI.CONFIRM_REWARD_ITEM.ALL_REWARD"), callback, Kit.View(out RewardSheet sheet));
        // Started once the sheet is on show. The items follow the order of the quests, and equal
        // items from two quests are passed on separately.
        Run(Reveal(sheet, [.. quests.SelectMany(quest => Reward.Of(quest!).Items)]));
    }

    /// <summary>The reward of a number of runs of a training-cave floor.</summary>
    public void SetTraningReward(int qidx, Action? callback, int _iCount = 1)
    {
        var floors = Tables.Get<TextData_TraningCaveInfo>().m_dicTextData_TraningCaveInfo;
        if (!Begin(floors.GetValueOrDefault(qidx), callback, out var floor))
            return;
        // Experience and item counts are multiplied by the runs: a count of 3 over 5 runs shows
        // 15. Zip pairs items with counts by position and stops at the shorter list.
        var reward = new Reward()
            .WithExp(floor.iRewardEXP * _iCount, floor.iRewardEXP_Rebirth * _iCount)
            .WithItems(floor.iRewardItem.Zip(floor.iRewardCount.Select(count => count * _iCount)));
        var title = Localized("UI.CONFIRM_MANAGER.SET_TRAINING_REWARD.CAVE_REWARD").Replace("$", $"{floor.iFloor}");
        Present(title, callback, RewardSheet.Of(reward));
    }

    public void SetRaidReward(int qidx, Action? callback)
    {
        var raids = Tables.Get<TextData_MunpaRaidInfo>().m_dicTextData_MunpaRaid;
        if (!Begin(raids.GetValueOrDefault(qidx), callback, out var raid))
            return;
        // Takes the player's own column from each reward. A missing column gives the default value
        // and not a gap, so the pairing with the counts below stays in step.
        var items = raid.iMunpaRaid_Reward.Select(byJob => byJob.ElementAtOrDefault(Hub.JobColumn));
        var reward = new Reward()
            .WithAmount(Reward.GuildExpIcon, raid.iMunpaRaid_RewardEXP)
            .WithItems(items.Zip(raid.iMunpaRaid_RewardCnt));
        // An unknown boss gives null, which joins as nothing, so the message still appears without
        // a name.
        var boss = Tables.Npcs.Find(raid.iMunpaRaid_NpcIndex)?.strNPC_Name;
        Present(boss + Localized("UI.CONFIRM_MANAGER.SET_RAID_REWARD.SUCCESS"), callback, RewardSheet.Of(reward));
    }

    /// <summary>A step of the monster collection gives items or stats; the stats beyond five are a second page.</summary>
    public void SetMonsterDogamReward(
        _TextData_MonsterDogamInfo monster,
        int _iStep,
        Action? callback,
        bool _bNextPage = false
    )
    {
        if (!Begin(monster.dic_StepInfo.GetValueOrDefault(_iStep), callback, out var step))
            return;
        var gains = step.dic_RewardItem.Values.Select(gain => (gain.iItemIndex, gain.iItemCount));
        // One call shows one page. With 7 stats the first call lists 5, and a second call with
        // _bNextPage set lists the other 2; the caller has to make it. The flag has no effect on
        // items, and an unknown reward type shows the title without a body.
        var body = step.iRewardType switch
        {
            ItemRewardType => RewardSheet.Of(new Reward().WithExp(step.iRewardExp, step.iRewardExp).WithItems(gains)),
            StatRewardType => StatLines(_bNextPage ? gains.Skip(StatsPerPage) : gains.Take(StatsPerPage)),
            _ => null,
        };
        Present(Localized("UI.CONFIRM_MANAGER.SET_MONSTER_DOGAM_REWARD").Replace("$", $"{_iStep}"), callback, body);
    }

    public void SetItemReward(IReadOnlyList<int> items, IReadOnlyList<int> counts, string title, Action? callback)
    {
        // One unknown item skips the whole reward, and this is checked before the tutorial's
        // windows are closed.
        if (items.Any(index => Tables.Items.Find(index) is null))
        {
            Skip(callback);
            return;
        }
        Windows.CloseTutorialWindows();
        Present(title, callback, Listed(items, counts));
    }

    public void SetYDragonTempleReward(
        IReadOnlyList<int> items,
        IReadOnlyList<int> counts,
        string title,
        string clearTime,
        Action? callback
    ) => Present(title, callback, Listed(items, counts), Kit.Literal(clearTime, Theme.Strong).Centered());

    /// <summary>
    /// Pairs by position, ignores the surplus of the longer list and leaves out counts of 0 or
    /// less: items [5, 6, 7] with counts [1, 0, 2] show 5 and 7.
    /// </summary>
    private static Node Listed(IReadOnlyList<int> items, IReadOnlyList<int> counts) =>
        RewardSheet.Of(new Reward().WithItems(items.Zip(counts).Where(item => item.Second > 0)));

    /// <summary>
    /// One line a stat, its name and value followed by the unit for that code. An empty sequence
    /// gives an empty box.
    /// </summary>
    private static Node StatLines(IEnumerable<(int Code, int Value)> stats)
    {
        var lines = stats.Select(stat =>
            $"{Tables.Items.GetStatName(stat.Code)} + {stat.Value}{StatCodes.Unit(stat.Code)}"
        );
        return Kit.Well(Kit.Literal(string.Join('\n', lines), Theme.Strong.In(Theme.Highlight)).Centered())
            .Pad(3 * Theme.Unit);
    }

    /// <summary>
    /// Runs in steps, giving control back at each wait. Room for all the items is made first; then
    /// each takes two waits of 0.1 seconds, one before it appears and one before the scroll to it,
    /// so 10 items take about 2 seconds.
    /// </summary>
    private static IEnumerable<Wait> Reveal(RewardSheet sheet, List<(int Index, int Count)> items)
    {
        sheet.MakeRoomFor(items.Count);
        foreach (var (index, count) in items)
        {
            yield return Wait.Seconds(RevealDelay);
            sheet.AddItem(index, count);
            yield return Wait.Seconds(RevealDelay);
            sheet.ScrollToEnd();
        }
    }

    /// <summary>Clears the tutorial's windows out of the way of a reward that exists, and skips one that does not.</summary>
    private bool Begin<T>(T? row, Action? callback, out T found)
        where T : class
    {
        // Null when the method returns false, despite the type, so callers may use it only after
        // true.
        found = row!;
        if (row is null)
            Skip(callback);
        else
            Windows.CloseTutorialWindows();
        return row is not null;
    }
}
