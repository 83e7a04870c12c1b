/*
 * Lists the rows of the bingo reward table in a scrolling popup over the bingo panel. Open builds
 * the window if needed and shows it, and SetRewardList adds the rows on the first opening; later
 * ones find them in place.
 */
namespace Sorvan.Client;

/// <summary>Every reward of the bingo table, with its name: the line rewards and the clear reward.</summary>
public sealed partial class BingoRewardCon : View
{
    private Node _ContentTransform = null!;
    private Node _OriginItem = null!;

    public List<ListItem_Event_BingoReward> ListItem_Event_BingoReward { get; } = [];

    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        SetRewardList();
    }

    public void Close() => SetActive(false);

    private void SetRewardList()
    {
        var rows = Tables.Get<TextData_BingoReward>().m_dicTextData_BingoReward;
        if (ListItem_Event_BingoReward.Count >= rows.Count)
            return;

        // A key without a row still adds a line, so the count reaches rows.Count and the check
        // above stops a second filling.
        for (var key = 1; key <= rows.Count; key++)
        {
            _ContentTransform.With(Kit.View(out ListItem_Event_BingoReward line));
            line.bInRewardCon = true;
            if (rows.GetValueOrDefault(key) is { } row)
                line.SetRewardItem(row.i32RewardItemIndex, row.i32RewardItemAmount);
            ListItem_Event_BingoReward.Add(line);
        }
        // The placeholder from Build is not in the list, so it is hidden once real rows exist.
        _OriginItem.Active = false;
    }

    protected override Node Build()
    {
        _ContentTransform = Kit.Column().Gap(Theme.Unit);
        _OriginItem = Kit.View(out ListItem_Event_BingoReward _);
        _ContentTransform.With(_OriginItem);
        return Kit.Modal(
                Kit.Window("UI.EVENT.BINGO.REWARD_LIST", Close, Kit.Scroll(_ContentTransform).Height(520)).Width(640),
                Close
            )
            .ClosesOnBack(close: Close);
    }
}
