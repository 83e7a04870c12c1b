namespace Sorvan.Client;

/// <summary>A restorable item of the list: its icon, name and whether it is engraved.</summary>
public sealed partial class ListItem_RestoreEvent : View
{
    private const float NameWidth = 350;

    private RestoreEventUIContainer? _window;

    public ItemIcon _ItemIcon { get; private set; } = null!;
    public Label Text_Name { get; private set; } = null!;
    public Node Image_Potential { get; private set; } = null!;

    /// <summary>The window's selection marker, while this row is the one chosen.</summary>
    public Node Selected { get; private set; } = null!;

    public ulong uUnique { get; private set; }
    public int iIndex { get; private set; }

    /// <summary>Shows an item: kinds 0 to 2 by its unique with its enchant level, combinations by index with their count.</summary>
    public void SetListItem(RestoreEventUIContainer window, ulong unique, int index, ItemInfo item, int levelOrCount)
    {
        EnsureBuilt();
        if (Tables.Items.Find(item.index) is not { } row)
            return;

        _window = window;
        SetActive(true);
        (uUnique, iIndex) = (unique, index);
        _ItemIcon.SetItemIcon(item.index, levelOrCount, true);
        Image_Potential.Active = item.byEngraved == 1;
        Text_Name.Text = index == 0 ? RestoreEventUIContainer.Named(row, levelOrCount) : row.strItem_Name;
        Text_Name.Color = Tables.Items.GetItemColor(row.iItem_ItemRank);
    }

    public void ClickListItem() => _window?.ClickRestoreListItem(this);

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Stack(
                    Kit.Item(out var icon).Also(_ => _ItemIcon = icon),
                    Kit.Icon("Icon_Star", 28).At(Align.TopRight, 2, 2).Hidden().Ref(out var engraved)
                ),
                Kit.Text(out var name, Theme.Strong).OneLine().Width(NameWidth),
                Kit.Selection(out var selected)
            )
            .Gap(2 * Theme.Unit)
            .Height(110)
            .OnClick(ClickListItem)
            .Also(_ => (Text_Name, Image_Potential, Selected) = (name, engraved, selected));
}
