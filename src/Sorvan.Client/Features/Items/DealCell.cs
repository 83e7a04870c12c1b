namespace Sorvan.Client;

/// <summary>
/// One entry of a deal's list: the item, its count, and a cross while it is chosen. A single piece of equipment shows
/// no count. What a tap does is the window's.
/// </summary>
public abstract class DealCell : View
{
    public const float Height = 96;

    private ItemIcon ItemIcon = null!;
    private Label Text_Cnt = null!;
    private Node _selection = null!;

    /// <summary>The entry's place in the list.</summary>
    public int ListArrNum { get; private set; }

    /// <summary>Hands the tap on to the window, unless the cell shows no item.</summary>
    public void ClickItem()
    {
        if (ItemIcon.Image_ItemIcon.IsShown)
            Tapped();
    }

    /// <summary>While buying, the entry names the goods, so the item is given beside it.</summary>
    protected void Draw(DealItem entry, int item, bool isEquipment, int reinforcement, bool isSelected)
    {
        (ListArrNum, _selection.Active) = (entry.ObjArray, isSelected);
        ItemIcon.SetItemIcon(item, isEquipment ? reinforcement : 0);
        Text_Cnt.Text = isEquipment && entry.Cnt == 1 ? "" : entry.Cnt.Grouped();
    }

    protected abstract void Tapped();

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
