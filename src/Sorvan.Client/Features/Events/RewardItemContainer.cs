/*
 * Lists what one pass kind gives at each grade of the selected season pass group, in a modal over
 * the reward panel. Open stores the kind, titles the window and shows the group's grades. The list
 * calls Draw for each row, which picks that kind's reward out of the grade and hands it to
 * ListItem_SeasonPass_RewardList to show. The rows only display: nothing is claimed or requested
 * here.
 */
namespace Sorvan.Client;

/// <summary>Every reward of one pass kind over the season, as a list over the reward panel.</summary>
public sealed partial class RewardItemContainer : View
{
    private RecyclingList<ListItem_SeasonPass_RewardList, _TextData_SeasonPassRewardInfo> _list = null!;
    private Label _title = null!;

    public enum_SeasonPass curEnum_SeasonPass { get; private set; }

    public IReadOnlyList<ListItem_SeasonPass_RewardList> ListItem_RewardItem => _list.Rows;

    public void Open(enum_SeasonPass kind)
    {
        SetActive(true);
        // Must be set before the list is shown, because Draw reads it to choose the reward.
        curEnum_SeasonPass = kind;
        // A kind outside KindKeys takes the first key rather than failing.
        _title.Text = Localized(
            SeasonPassRewardCon.KindKeys.ElementAtOrDefault((int)kind) ?? SeasonPassRewardCon.KindKeys[0]
        );
        // The group is the reward panel's selection at the moment of opening; a later change there
        // needs another Open.
        var group = Windows.SeasonPassUIcontainer.SeasonPassRewardCon.iSelectedGroup;
        _list.Show(SeasonPassRewardCon.GroupRows(group), 1);
    }

    public void Close() => SetActive(false);

    private void Draw(ListItem_SeasonPass_RewardList row, _TextData_SeasonPassRewardInfo grade)
    {
        var (type, index, number) = SeasonPassRewardCon.RewardOf(grade, (int)curEnum_SeasonPass);
        row.Init(index, type, number);
    }

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar(Kit.Text(out _title, Theme.Heading).OneLine(), Close),
                        Kit.Well(Kit.List(out _list, Draw).Grow()).Height(560)
                    )
                    .Width(720),
                Close
            )
            .ClosesOnBack(close: Close);
}

/// <summary>One reward of the overview: its icon and name.</summary>
public sealed partial class ListItem_SeasonPass_RewardList : View
{
    public ItemIcon ItemIcon { get; private set; } = null!;
    public Label Text_Name { get; private set; } = null!;

    public void Init(int iRewardIndex, int itype, int iRewardNumber)
    {
        EnsureBuilt();
        // Type 2 takes its name and colour from the item table; 1 and 0 are currencies, whose name
        // is built from the shortened amount and a unit.
        switch (itype)
        {
            case 2 when Tables.Items.Find(iRewardIndex) is { } item:
                ItemIcon.SetItemIcon(iRewardIndex, iRewardNumber, bJob: true);
                (Text_Name.Text, Text_Name.Color) = (item.strItem_Name, Theme.Grade(item.iItem_ItemRank));
                break;
            case 1:
                ItemIcon.SetDirectly(Reward.CoinIcon, SeasonPassRewardCon.Abbreviated(iRewardNumber));
                Named(SeasonPassRewardCon.Abbreviated(iRewardNumber) + " " + Localized("UI.MONEY.YEOPJEON"));
                break;
            case 0:
                ItemIcon.SetDirectly(Reward.DiamondIcon, SeasonPassRewardCon.Abbreviated(iRewardNumber));
                Named(SeasonPassRewardCon.Abbreviated(iRewardNumber) + " " + Localized("UI.MONEY.DIAMOND"));
                break;
        }
    }

    /// <summary>
    /// Currencies have no item rank, so they get the colour of grade 0.
    /// </summary>
    private void Named(string name) => (Text_Name.Text, Text_Name.Color) = (name, Theme.Grade(0));

    protected override Node Build() =>
        Kit.ListRow(Kit.Item(out var icon, 88), Kit.Text(out var name, Theme.Strong).OneLine().Grow())
            .Also(_ => (ItemIcon, Text_Name) = (icon, name));
}
