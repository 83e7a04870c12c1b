namespace Sorvan.Client;

/// <summary>One entry of the deal.</summary>
public sealed class NpcShopDealListItem : View
{
    public const float Height = 96;

    private ItemIcon ItemIcon = null!;
    private Label Text_Cnt = null!;
    private Node _selection = null!;
    private DealItem _entry = null!;

    public void Show(DealItem entry, _TextData_ItemInfo item, bool isSelected)
    {
        (_entry, _selection.Active) = (entry, isSelected);
        ItemIcon.SetItemIcon(
            item.iItem_Index,
            item.IsEquipment ? Hub.FindCarried(entry.Unique)?.reinforcement ?? 0 : 0
        );
        Text_Cnt.Text = item.IsEquipment && entry.Cnt == 1 ? "" : entry.Cnt.Grouped();
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Item(out ItemIcon, Height),
                Kit.Text(out Text_Cnt, Theme.SmallOverlay).OneLine().At(Align.BottomRight, -Theme.Unit, Theme.Unit),
                Kit.Selection(out _selection)
                    .With(Kit.Icon("Icon_Close", 28).Tinted(Theme.Danger).At(Align.TopRight, -6, -6))
            )
            .Size(Height)
            .OnClick(() => Node.FindAbove<NpcShopUIContainer>()?.ClickDealItem(_entry));
}
