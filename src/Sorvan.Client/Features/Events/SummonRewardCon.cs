/*
 * Shows a list of draw-group rewards in a modal window. SetListItem builds the view if needed and
 * fills the rows, while Open only makes it visible, so SetListItem has to come first.
 */
namespace Sorvan.Client;

/// <summary>The rewards that the summon event's NPC may leave, from its draw group.</summary>
public sealed partial class SummonRewardCon : View
{
    /// <summary>Reward rows that the layout holds before any is made.</summary>
    public const int LayoutRows = 3;

    private Node _parent = null!;

    /// <summary>
    /// Runs parallel to the children of _parent: whoever adds a row to one must add it to the
    /// other, since SetListItem counts the children but indexes this list.
    /// </summary>
    public List<ListItem_Event_SummonReward> list_Reward { get; } = [];

    public void SetListItem(int _gachaGroupIndex)
    {
        EnsureBuilt();
        foreach (var row in list_Reward)
            row.SetActive(false);

        // An unknown group counts as an empty one and leaves all rows hidden.
        var rewards = Tables.Get<TextData_GachaRateInfo>().m_dicMapping.GetValueOrDefault(_gachaGroupIndex) ?? [];
        // For 5 rewards and 3 children, two rows are added.
        for (var missing = rewards.Count - _parent.Children.Count; missing > 0; missing--)
        {
            _parent.With(Kit.View(out ListItem_Event_SummonReward row, active: false));
            list_Reward.Add(row);
        }

        foreach (var (i, reward) in rewards.Index())
        {
            list_Reward[i].RewardItemSetting(reward);
            list_Reward[i].SetActive(true);
        }
    }

    public void Open() => SetActive(true);

    public void Close() => SetActive(false);

    protected override Node Build()
    {
        _parent = Kit.Column().Gap(Theme.Unit);
        for (var i = 0; i < LayoutRows; i++)
            _parent.With(Kit.View(out ListItem_Event_SummonReward row, active: false).Also(_ => list_Reward.Add(row)));
        return Kit.Modal(
                Kit.Window("UI.SUMMON_EVENT.REWARD_LIST", Close, Kit.Scroll(_parent).Height(480)).Width(640),
                Close
            )
            .ClosesOnBack(close: Close);
    }
}
