namespace Sorvan.Client;

/// <summary>One entry of the items about to move.</summary>
public sealed class WarehouseDealListItem : View
{
    public const float Height = 96;

    private ItemIcon ItemIcon = null!;
    private Label Text_Cnt = null!;
    private Node _selection = null!;

    public int ListArrNum { get; private set; }

    public void Show(DealItem entry, bool isSelected, ItemLiveData? stack)
    {
        (ListArrNum, _selection.Active) = (entry.ObjArray, isSelected);
        var isEquipment = Tables.Items.Find(entry.Index) is { IsEquipment: true };
        ItemIcon.SetItemIcon(entry.Index, isEquipment ? stack?.reinforcement ?? 0 : 0);
        Text_Cnt.Text = isEquipment && entry.Cnt == 1 ? "" : entry.Cnt.Grouped();
    }

    public void ClickItem()
    {
        if (Node.FindAbove<WarehouseUIContainer>() is { } window && ItemIcon.Image_ItemIcon.IsShown)
            window.ClickDealItem(ListArrNum);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Item(out ItemIcon, Height),
                Kit.Text(out Text_Cnt, Theme.SmallOverlay).OneLine().At(Align.BottomRight, -Theme.Unit, Theme.Unit),
                Kit.Selection(out _selection)
                    .With(Kit.Icon("Icon_Close", 28).Tinted(Theme.Danger).At(Align.TopRight, -6, -6))
            )
            .Size(Height)
            .OnClick(ClickItem);
}
