/*
 * Draws a list page from the entries in Hub, with world castles in rows and the chosen one in a
 * detail view beside them. Open fills the list and selects the first entry. A row remembers the
 * index it was given, and a click sends that index up the node tree to the container, which looks
 * the entry up in the Hub list and hands it to the detail view. The index is the link between the
 * two sides, so it has to match the order of the Hub list.
 */
namespace Sorvan.Client;

/// <summary>The castle window's last page: who holds the world castle of each server group.</summary>
public sealed class CastleOccupationContainer : View
{
    private RecyclingList<ListItem_CastleOccupation, (CastleOccupationInfo Info, int Index)> _list = null!;
    private CastleOccupationInfoContainer CastleOccupationInfoContainer = null!;

    public Node _goListItemCon { get; private set; } = null!;
    public Node _goInfoCon { get; private set; } = null!;

    /// <summary>Filled by the occupation push, and read when the page draws.</summary>
    public List<CastleOccupationInfo> _lstCastleOccupationInfos => Hub.lstCastleOccupationInfos;

    /// <summary>
    /// Index of the entry in the detail pane; -1 means that none has been chosen since the page
    /// opened.
    /// </summary>
    private int _i32CurIndex = -1;

    /// <summary>
    /// Uses the views that Build assigns, so the page must be built before this runs.
    /// </summary>
    public void Open()
    {
        _goListItemCon.Active = _goInfoCon.Active = true;
        // The position travels with the entry because a recycled row can show different entries
        // over time, and must report the right one when clicked.
        _list.Show(_lstCastleOccupationInfos.Select((info, index) => (info, index)));
        // Reset first: if entry 0 were still current, the call below would return early and leave
        // old figures in the pane, even when the list has been refilled since.
        _i32CurIndex = -1;
        OnClickListItem(0);
    }

    /// <summary>Shows an entry in the detail pane, unless it is the one shown already.</summary>
    public void OnClickListItem(int i32ClickedListIndex)
    {
        // The second test also covers the empty list: Open asks for 0, 0 >= 0 holds, and the pane
        // is left as it was. With three entries, 2 passes and 3 is dropped.
        if (i32ClickedListIndex == _i32CurIndex || i32ClickedListIndex >= _lstCastleOccupationInfos.Count)
            return;
        _i32CurIndex = i32ClickedListIndex;
        CastleOccupationInfoContainer.SetInfo(_lstCastleOccupationInfos[i32ClickedListIndex]);
    }

    /// <summary>
    /// A property cannot be an out argument, so the two nodes are caught in locals and copied to
    /// the properties at the end of the chain.
    /// </summary>
    protected override Node Build() =>
        Kit.Row(
                Kit.Well(
                        Kit.List(
                                out _list,
                                (ListItem_CastleOccupation row, (CastleOccupationInfo Info, int Index) entry) =>
                                    row.SetListItem(entry.Info, entry.Index),
                                emptyKey: "UI.CASTLE.OCCUPATION.NONE"
                            )
                            .Grow()
                    )
                    .Grow()
                    .Ref(out var list),
                Kit.View(out CastleOccupationInfoContainer).Width(620).Ref(out var info)
            )
            .Gap(2 * Theme.Unit)
            .Also(_ => (_goListItemCon, _goInfoCon) = (list, info))
            .Stretch();
}

/// <summary>One server group's world castle and the guild that holds it.</summary>
public sealed class ListItem_CastleOccupation : View
{
    private Label _textCastleName = null!;
    private Label _textServerName = null!;
    private Label _textMunpaName = null!;
    private Image _imageMunpaSymbol = null!;
    private Label _textMunpaMasterName = null!;
    /// <summary>
    /// Position in the container's list, or -1 until SetListItem has been given an entry.
    /// </summary>
    private int _i32Index = -1;

    /// <summary>
    /// A null entry returns before anything is written, so the row keeps its former texts and
    /// index.
    /// </summary>
    public void SetListItem(CastleOccupationInfo? info, int i32Index)
    {
        if (info is null)
            return;
        // The castle and the server are both looked up by the owner's group number; i32CastleIndex
        // plays no part.
        _textCastleName.Text = Hub.GetGroupCastleName(info.i32OwnerGroupNum);
        _textServerName.Text = Hub.GetServerName(info.i32OwnerGroupNum);
        _textMunpaName.Text = info.strMunpaName;
        _imageMunpaSymbol.Sprite = Windows.GetMunpaIcon(info.i32MunpaSymbol);
        _textMunpaMasterName.Text = info.strMunpaOwnerName;
        _i32Index = i32Index;
    }

    /// <summary>
    /// Finds the container through the node tree, so a row needs no reference to it; where none is
    /// found above, the click does nothing.
    /// </summary>
    public void ClickListItem() => Node.FindAbove<CastleOccupationContainer>()?.OnClickListItem(_i32Index);

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out _imageMunpaSymbol, 56),
                Kit.Column(
                        Kit.Text(out _textCastleName, Theme.Strong).OneLine(),
                        Kit.Text(out _textServerName, Theme.Caption).OneLine()
                    )
                    .Width(300),
                Kit.Column(
                        Kit.Text(out _textMunpaName, Theme.Strong).OneLine(),
                        Kit.Text(out _textMunpaMasterName, Theme.Caption).OneLine()
                    )
                    .Grow()
            )
            .Height(96)
            .OnClick(ClickListItem);
}

/// <summary>The detail of the chosen world castle.</summary>
public sealed class CastleOccupationInfoContainer : View
{
    /// <summary>
    /// Fixed text, because the entry carries a common tax rate but no tribute rate.
    /// </summary>
    private const string TributeRate = "30%";

    private Label _textCastleName = null!;
    private Label _textDefenseSucCnt = null!;
    private Label _textServerName = null!;
    private Label _textMunpaName = null!;
    private Image _imageMunpaSymbol = null!;
    private Label _textMunpaMasterName = null!;
    private Label _textTaxRate = null!;
    private Label _textTaxRateTribute = null!;
    private Label _textAccumTax_Dia = null!;
    private Label _textAccumTax_Coin = null!;

    /// <summary>
    /// Writes every label and the symbol, so nothing of the castle shown before remains.
    /// </summary>
    public void SetInfo(CastleOccupationInfo info)
    {
        _textCastleName.Text = Hub.GetGroupCastleName(info.i32OwnerGroupNum);
        _textDefenseSucCnt.Text = "UI.CASTLE.DEFENSE".Named(info.i32ContinueConquer);
        _textServerName.Text = Hub.GetServerName(info.i32OwnerGroupNum);
        _textMunpaName.Text = info.strMunpaName;
        _imageMunpaSymbol.Sprite = Windows.GetMunpaIcon(info.i32MunpaSymbol);
        _textMunpaMasterName.Text = info.strMunpaOwnerName;
        // The rate is already in whole percent: 5 is shown as 5%.
        _textTaxRate.Text = $"{info.i32CommonTaxRate}%";
        _textTaxRateTribute.Text = TributeRate;
        _textAccumTax_Dia.Text = info.i64CumulativeDia.Grouped();
        // The entry's gold is what the page shows as coin, in the row captioned UI.MONEY.YEOPJEON.
        _textAccumTax_Coin.Text = info.i64CumulativeGold.Grouped();
    }

    protected override Node Build() =>
        Kit.Card(
                Kit.Text(out _textCastleName, Theme.Heading).OneLine(),
                Kit.Text(out _textServerName, Theme.Quiet).OneLine(),
                Kit.Row(
                    Kit.Icon(out _imageMunpaSymbol, 72),
                    Kit.Column(
                            Kit.Text(out _textMunpaName, Theme.Strong).OneLine(),
                            Kit.Text(out _textMunpaMasterName, Theme.Quiet).OneLine()
                        )
                        .Grow()
                ),
                Kit.Divider(),
                Kit.Property("UI.CASTLE.DEFENSE_COUNT", out _textDefenseSucCnt),
                Kit.Property("UI.CASTLE.TAX_RATE", out _textTaxRate),
                Kit.Property("UI.CASTLE.TAX_RATE_TRIBUTE_ALL", out _textTaxRateTribute),
                Kit.Section("UI.CASTLE.ACCUM_TAX"),
                Kit.Cost("UI.MONEY.DIAMOND", out _textAccumTax_Dia, "Goods_01"),
                Kit.Cost("UI.MONEY.YEOPJEON", out _textAccumTax_Coin, "Goods_00")
            )
            .Gap(Theme.Unit);
}
