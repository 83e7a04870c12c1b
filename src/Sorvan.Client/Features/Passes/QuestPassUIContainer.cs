/*
 * Shows a quest pass in two tabs, an explanation and a list of rewards. Open stores the item index
 * and selects the explanation; ClickButtonTab then shows one body, hides the other and fills the
 * one shown. The reward rows are built afresh each time their tab is chosen.
 */
namespace Sorvan.Client;

/// <summary>What a quest pass does, and the rewards that it would still pay.</summary>
public sealed class QuestPassUIContainer : UIContainer
{
    private const int ExplanationTab = 0;
    private const int RewardTab = 1;

    private TabBar _tabs = null!;
    private Label Text_Explain = null!;
    private ScrollView ScrollRect_PassReward = null!;

    public int ItemIndex { get; private set; }

    /// <param name="values">The pass's item index.</param>
    public override void Open(params object[] values)
    {
        base.Open(values);
        // Must be set before the tab is chosen, because both tabs look up their content by it. The
        // first value has to be an int, or the cast throws.
        ItemIndex = (int)values[0];
        ClickButtonTab(ExplanationTab);
    }

    public void ClickButtonTab(int tab)
    {
        _tabs.Selected = tab;
        Text_Explain.SetActive(tab == ExplanationTab);
        ScrollRect_PassReward.SetActive(tab == RewardTab);
        // The var pattern always matches and only names the key: item 501 looks for
        // QuestPassExplain_501. Without such a text the label is left as it is.
        if (tab == RewardTab)
            ListRewards();
        else if ($"QuestPassExplain_{ItemIndex}" is var key && Tables.Define.Has(key))
            Text_Explain.Text = Localized(key).WithLineBreaks();
    }

    protected override Node Build() =>
        Kit.Dialog(
            "UI.QUEST_PASS.TITLE",
            Close,
            Kit.Tabs(
                out _tabs,
                ("UI.QUEST_PASS.TAB.EXPLAIN", () => ClickButtonTab(ExplanationTab)),
                ("UI.QUEST_PASS.TAB.REWARD", () => ClickButtonTab(RewardTab))
            ),
            Kit.Well(
                    Kit.Text(out Text_Explain, "UI.QUEST_PASS.EXPLAIN").Aligned(Align.TopLeft).Grow(),
                    Kit.Scroll(out ScrollRect_PassReward).Grow()
                )
                .Height(520)
        );

    private void ListRewards()
    {
        // Old rows go first, or each visit to the tab would add the rewards again.
        ScrollRect_PassReward.Content.DestroyChildren();
        ScrollRect_PassReward.Progress = 0;
        if (Tables.Get<TextData_QuestPassInfo>().GetTextDataItemIndex(ItemIndex) is not { } pass)
            return;

        // Gold and diamonds get a row only above 0. Each item reward gets one, which ItemSetting
        // may hide.
        if (pass.iQuestPassInfo_RewardGold > 0)
            AddRow().MoneySetting(pass.iQuestPassInfo_RewardGold, bGold: true);
        if (pass.iQuestPassInfo_RewardDia > 0)
            AddRow().MoneySetting(pass.iQuestPassInfo_RewardDia, bGold: false);
        foreach (var reward in pass.iQuestPassInfo_Reward)
            AddRow().ItemSetting(reward);
    }

    private ListItem_PassReward AddRow() => Create<ListItem_PassReward>(ScrollRect_PassReward.Content);
}
