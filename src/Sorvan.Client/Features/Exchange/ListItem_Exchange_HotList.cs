/*
 * Draws one favourite in a reusable row, which SetData fills from the item table or hides. The
 * row's click and the star's click go to different owners above it: the search view and the
 * favourites view.
 */
namespace Sorvan.Client;

/// <summary>A favourite item. A tap searches it; its star drops it from the favourites.</summary>
public sealed class ListItem_Exchange_HotList : View
{
    private ItemIcon _ItemIcon = null!;
    private Label _Text_Name = null!;
    private Node _Image_Block = null!;
    private Node _Image_CheckMark = null!;

    public int _iItemIndex { get; private set; }
    public bool bCheckedFavoriteButton { get; private set; }

    public void SetData(HotList hotList)
    {
        // Cleared before the lookup, so a row hidden for an unknown item does not keep the last
        // item's index.
        _iItemIndex = 0;
        if (Tables.Items.Find(hotList.i32Itemindex) is not { } row)
        {
            SetActive(false);
            return;
        }

        SetActive(true);
        _iItemIndex = hotList.i32Itemindex;
        _Text_Name.Text = row.strItem_Name;
        _Text_Name.Color = Tables.Items.GetItemColor(row.iItem_ItemRank);
        _ItemIcon.SetItemIcon(_iItemIndex, 0);
        _Image_Block.Active = hotList.byState == 0;
        // Marked again on each fill, since SetFavoriteButton may have unmarked the reused row.
        SetFavoriteButton(true);
    }

    /// <summary>
    /// Sets the flag and the check mark together so that they cannot disagree. It changes this row
    /// alone and sends nothing.
    /// </summary>
    public void SetFavoriteButton(bool bActive) => bCheckedFavoriteButton = _Image_CheckMark.Active = bActive;

    public void ClickHotListButton() => Node.FindAbove<ExchangeHotListUICon>()?.ClickHotListButton(this);

    public void ClickListItem() => Node.FindAbove<ExchangeSearchUICon>()?.ClickHotListItem(this);

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Item(out _ItemIcon, 72),
                Kit.Column(
                        Kit.Text(out _Text_Name, Theme.Strong).OneLine(),
                        Kit.Text("UI.EXCHANGE.NO_LISTING", Theme.Caption).OneLine().Ref(out _Image_Block)
                    )
                    .Gap(0)
                    .Grow(),
                Kit.Stack(
                    Kit.IconButton("Icon_Star", ClickHotListButton).Named("Unfavourite"),
                    Kit.Icon("Icon_Check", 28).At(Align.BottomRight, 0, 0).Hidden().Ref(out _Image_CheckMark)
                )
            )
            .Height(96)
            .OnClick(ClickListItem);
}
