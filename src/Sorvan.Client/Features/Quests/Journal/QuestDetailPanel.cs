/*
 * Shows one quest in full, or a hint to select one when there is none. Show switches between the
 * two, clears the three goal bars, and lets ShowAchievement or ShowGoals fill those that the quest
 * uses; then it sets the texts, the portrait and the reward. Progress comes from the records in
 * Hub, everything else from the quest's table row. Build must have run before Show, since it
 * creates the nodes that Show writes to.
 */
namespace Sorvan.Client;

/// <summary>The goals, story and reward of the quest that is selected in the list.</summary>
public sealed class QuestDetailPanel : View
{
    private const int MostItems = 4;
    private const float PortraitSize = 280;

    /// <summary>
    /// One bar for each possible goal, indexed by the goal's number from 0 to 2.
    /// </summary>
    private readonly QuestGoalBar[] _goals = new QuestGoalBar[3];
    private Label Text_GoalTitle = null!;
    private Label Text_GoalExplain = null!;
    private QuestRewardStrip _reward = null!;
    private Node DetailContainer = null!;
    private Image _portrait = null!;
    private Node _hint = null!;

    public void Show(_TextData_QuestInfo? quest)
    {
        (DetailContainer.Active, _hint.Active) = (quest is not null, quest is null);
        if (quest is null)
            return;

        // The branches below touch only the bars that this quest uses, so without this the goals
        // of the quest shown before would remain.
        foreach (var goal in _goals)
            goal.SetActive(false);
        // An achievement without a record counts as 0.
        if (quest.iQuest_Type == QuestType.Achieve)
            ShowAchievement(quest, Hub.dicQuest_Achieve.GetValueOrDefault(quest.iQuest_Index)?.iGoalCnt ?? 0);
        else
            ShowGoals(quest, CountsOf(quest));

        Text_GoalTitle.Text = quest.strQuest_Title;
        Text_GoalExplain.Text = quest.strQuest_Explain.WithLineBreaks();
        _portrait.Sprite = PortraitOf(quest);
        // A quest without a picture hides the image, so that no earlier portrait stays.
        _portrait.SetActive(_portrait.Sprite is not null);
        _reward.Show(WholeReward(quest), MostItems);
    }

    protected override Node Build() =>
        Kit.Well(
                Kit.Column(
                        Kit.Text(out Text_GoalTitle, Theme.Heading),
                        Kit.Row(
                                Kit.Scroll(Kit.Text(out Text_GoalExplain)).Grow(),
                                Kit.Icon(out _portrait, PortraitSize)
                            )
                            .Aligned(Align.Bottom)
                            .Grow(),
                        Kit.Section("UI.CONFIRM2.QUEST.GOAL"),
                        Kit.Column(Kit.View(out _goals[0]), Kit.View(out _goals[1]), Kit.View(out _goals[2])),
                        Kit.Section("UI.CONFIRM2.QUEST.REWARD"),
                        Kit.View(out _reward)
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow()
                    .Ref(out DetailContainer),
                Kit.Text("UI.QUEST.SELECT", Theme.Quiet).Centered().Grow().Ref(out _hint)
            )
            .Pad(3 * Theme.Unit);

    /// <summary>Whoever offers the quest, if they have a still picture.</summary>
    private static Sprite? PortraitOf(_TextData_QuestInfo quest) =>
        Tables
            .Get<TextData_NPCTalkInfo>()
            .m_dicTextData_NPCTalkInfo.TryGetValue(quest.iQuest_OfferNpcTalkIdx1, out var talk)
            ? Assets.FindSprite(talk.strNPCTalk_FileName)
            : null;

    /// <summary>A finished quest has no record any more, and shows as full.</summary>
    private static int[] CountsOf(_TextData_QuestInfo quest)
    {
        var (qidx, isMain) = (quest.iQuest_Index, quest.iQuest_Type == QuestType.Main);
        // A main quest is finished when its index is below the current one: with the main quest at
        // 12, quest 10 shows as full. A sub-quest is finished when it is in the completed list.
        if (isMain ? qidx < Hub.mainQuest.iQuestIndex : Hub.listCompleteSubQIDX.Contains(qidx))
            return [.. quest.Goals.Select(goal => goal.Needed)];
        // A sub-quest that is not accepted has no record, and takes its counts from a blank one.
        return (isMain ? Hub.mainQuest : Hub.dic_RegistSubQuestData.GetValueOrDefault(qidx) ?? new()).Counts;
    }

    /// <summary>Both kinds of experience are listed, provided that the character stands to gain any amount at all.</summary>
    private static Reward WholeReward(_TextData_QuestInfo quest)
    {
        var own = Reward.Of(quest);
        // With no amounts, the reward is shown as it stands, with its items only. Otherwise it is
        // built anew from the amounts in the table row, and the items are carried over.
        if (own.Amounts.Count == 0)
            return own;
        return new Reward()
            .WithAmount(Reward.CoinIcon, quest.iQuest_RewardCoin)
            .WithAmount(Reward.ExpIcon, quest.iQuest_RewardExp)
            .WithAmount(Reward.RebirthExpIcon, quest.iQuest_RewardExpRebirth)
            .WithItems(own.Items);
    }

    private void ShowGoals(_TextData_QuestInfo quest, int[] counts)
    {
        // The first goal shows even if it needs nothing; the others only if they need more than 0.
        // With all three in use and needs of 0, 5 and 0, the first two show.
        foreach (var goal in quest.UsedGoals.Where(goal => goal == 0 || quest.Goals[goal].Needed > 0))
            _goals[goal].Show(quest.GoalLine(goal, counts[goal]), counts[goal], quest.Goals[goal].Needed);
    }

    /// <summary>A level beyond the first rebirth is counted within its cycle.</summary>
    private void ShowAchievement(_TextData_QuestInfo quest, int count)
    {
        const int firstCycle = DEFINE_LEVEL_UNIT.Rebirth_1;
        var needed = quest.iQuest_Goal1Var;
        // Other achievements, and levels up to the end of the first cycle, show the plain count
        // against the plain need.
        if (quest.iQuest_Goal1Type != GoalType.ReachLevel || needed <= firstCycle)
        {
            _goals[0].Show(quest.GoalLine(0, count), count, needed);
            return;
        }

        // A count of exactly firstCycle shows as 0, the start of the next cycle, and is not passed
        // to GetConvertLv.
        var level = count == firstCycle ? 0 : LevelScheme.GetConvertLv(count);
        var line = $"{quest.GoalText(0)} ({level}/{LevelScheme.GetLvText(needed, ENUM_LEVEL_TYPE.ONLY_NUM)})";
        // The bar gets the converted need as well, so that both its numbers are on the same scale.
        _goals[0].Show(line, level, LevelScheme.GetConvertLv(needed));
    }
}
