namespace Sorvan.Client;

/// <summary>
/// One entry of a deal's list: the item, its count, and a cross while it is chosen. A single piece of equipment shows
/// no count. What a tap does is the window's.
/// </summary>
public abstract class DealCell : View
{
    public const float Height = 96;

    private ItemIcon _icon = null!;
    private Label _count = null!;
    private Node _selection = null!;

    /// <summary>Whether the cell shows an item, and not an empty slot.</summary>
    protected bool ShowsItem => _icon.Image_ItemIcon.IsShown;

    protected void Draw(int index, bool isEquipment, int reinforcement, int count, bool isSelected)
    {
        _selection.Active = isSelected;
        _icon.SetItemIcon(index, isEquipment ? reinforcement : 0);
        _count.Text = isEquipment && count == 1 ? "" : count.Grouped();
    }

    protected abstract void Tapped();

    protected override Node Build() =>
        Kit.Stack(
                Kit.Item(out _icon, Height),
                Kit.Text(out _count, Theme.SmallOverlay).OneLine().At(Align.BottomRight, -Theme.Unit, Theme.Unit),
                Kit.Selection(out _selection)
                    .With(Kit.Icon("Icon_Close", 28).Tinted(Theme.Danger).At(Align.TopRight, -6, -6))
            )
            .Size(Height)
            .OnClick(Tapped);
}
