namespace Sorvan.Client;

/// <summary>
/// What one take-all of the draw board turned up: each reward once, in the order of the first card that showed it,
/// with its count multiplied by the cards that showed it.
/// </summary>
public sealed partial class DrawEventGetRewardList : View
{
    /// <summary>Draw id to the number of cards that showed it, in the order of the first.</summary>
    public OrderedDictionary<int, int> _Dic_DropIdList { get; } = [];

    public RecyclingList<ListItem_DrawEventRewardItem, (int Id, int Times)> List { get; private set; } = null!;

    public void Open() => SetActive(true);

    public void Close() => SetActive(false);

    public void Initialize(IEnumerable<int> drawIds)
    {
        EnsureBuilt();
        _Dic_DropIdList.Clear();
        foreach (var id in drawIds)
            _Dic_DropIdList[id] = _Dic_DropIdList.GetValueOrDefault(id) + 1;
        List.MinItemCount = _Dic_DropIdList.Count;
        List.Show(_Dic_DropIdList.Select(entry => (entry.Key, entry.Value)));
    }

    private static void SetItemData(ListItem_DrawEventRewardItem line, (int Id, int Times) entry)
    {
        if (
            Tables.Get<TextData_DrawEventInfo>().m_dicTextData_DrawEventInfo.GetValueOrDefault(entry.Id) is { } row
            && Tables.Items.Find(row.iDrawEvent_ItemIndex) is { } item
        )
        {
            line.ItemIcon.SetItemIcon(row.iDrawEvent_ItemIndex, row.iDrawEvent_ItemQuantity * entry.Times, true);
            line.Text_Name.Text = EventPanelTexts.ColouredName(item);
            return;
        }

        line.ItemIcon.SetItemIcon(0, 0, true);
        line.Text_Name.Text = "";
    }

    /// <summary>The list only tells; the back key and Enter both put it away, as they do a dialog's confirm.</summary>
    protected override Node Build()
    {
        Node.AsksLikeADialog(Close, Close);
        return Kit.Dialog(
                "UI.EVENT.DRAW.FOUND",
                Close,
                Kit.List<ListItem_DrawEventRewardItem, (int Id, int Times)>(
                        out RecyclingList<ListItem_DrawEventRewardItem, (int Id, int Times)> list,
                        SetItemData
                    )
                    .Height(520),
                Kit.Actions(Kit.Button("UI.CONFIRM.CHECK", Close, ButtonKind.Primary))
            )
            .Also(_ => List = list);
    }
}

/// <summary>One line of the take-all's result.</summary>
public sealed class ListItem_DrawEventRewardItem : View
{
    public ItemIcon ItemIcon { get; private set; } = null!;
    public Label Text_Name { get; private set; } = null!;

    protected override Node Build() =>
        Kit.ListRow(Kit.Item(out var icon), Kit.Text(out var name, Theme.Strong).OneLine().Grow())
            .Also(_ => (ItemIcon, Text_Name) = (icon, name));
}
