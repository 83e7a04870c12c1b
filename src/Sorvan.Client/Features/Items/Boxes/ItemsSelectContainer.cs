/*
 * Lets the player pick one thing from a box and a number of boxes, then sends both to the server.
 * SetItem loads the choices for the player's job, gets the limit from UseLimits and clears
 * iSelectIndex. A tapped cell calls back into SelectItem, which stores the cell's position and
 * resets the count. Build ties Count to this state: CheckChosen decides whether the count may
 * change, and ShowSelection redraws the cells when it does.
 */
namespace Sorvan.Client;

/// <summary>Opens choice boxes: the player picks what they hold, and how many to open.</summary>
public sealed class ItemsSelectContainer : ItemCountDialog
{
    /// <summary>
    /// Build creates this many cells once and SetItem reuses them: for a box with five choices,
    /// cells 5 to 11 get null and hide.
    /// </summary>
    private const int MostChoices = 12;
    private const int Columns = 6;

    private readonly ListItem_SelectBoxItem[] Items = new ListItem_SelectBoxItem[MostChoices];

    private Label Title_Text = null!;
    private int iSelectIndex = ItemActions.NoChoice;

    /// <summary>False, with a toast, when the bag has no room for what the box could hold.</summary>
    public bool SetItem(int _ItemIndex, int _iBoxIndex, ulong _ItemUnique)
    {
        var box = Tables.Get<TextData_SelectBoxInfo>().m_dicTextData_SelectBoxInfo.GetValueOrDefault(_iBoxIndex);
        if (
            box is null
            || Tables.Items.Find(_ItemIndex) is not { } row
            || !Hub.inventoryItems.TryGetValue(_ItemUnique, out var stack)
        )
            return false;

        // A choice without a column for the player's job becomes null but keeps its place, so a
        // cell's position still equals the position in the box that ConfirmButton sends.
        var choices = box.dicBox_Material.Values.Select(byJob => byJob.ElementAtOrDefault(Hub.JobColumn)).ToList();
        var most = UseLimits.MostOfChoiceBox(choices.Select(choice => choice?.iItemIndex ?? 0), stack.qtx);
        if (most < 1)
            return Refuse("SYSTEM.NOT_ENOUGH_BAG_SPACE");

        foreach (var (number, slot) in Items.Index())
            slot.SetItem(choices.ElementAtOrDefault(number));
        // The cells are reused from box to box, so a choice made for an earlier one must be
        // cleared.
        Choose(ItemActions.NoChoice, "SYSTEM.ITEM.BOX.SELECT");
        Present(row, _ItemUnique, most);
        return true;
    }

    public void SelectItem(ListItem_SelectBoxItem _BoxItem)
    {
        // Stored before the count is reset, because CheckChosen and ShowSelection both read
        // iSelectIndex.
        Choose(Array.IndexOf(Items, _BoxItem), "SYSTEM.ITEM.BOX.SELECTED");
        Count.Reset(Count.ItemMaxCount);
    }

    public override void ConfirmButton()
    {
        if (!CheckChosen())
            return;

        Close();
        Network.ItemUse(ItemIndex, ItemUnique, Count.ItemCount, iSelectIndex);
    }

    protected override Node Build()
    {
        var choices = Kit.Grid(
            Columns,
            new Vector2(Theme.ItemSize),
            Enumerable.Range(0, MostChoices).Select(number => Kit.View(out Items[number]))
        );
        var dialog = Compose(Kit.Text(out Title_Text, Theme.Heading), Kit.Well(choices), "UI.ITEM_SELECT.OPEN");
        Count.MayChange = CheckChosen;
        Count.Changed += ShowSelection;
        return dialog;
    }

    /// <summary>
    /// Positions from 0 up count as a choice. Refuse supplies the false result along with its
    /// message.
    /// </summary>
    private bool CheckChosen() => iSelectIndex >= 0 || Refuse("SYSTEM.ITEM.FIRST_SELECT_ITEM");

    private void Choose(int choice, string titleKey) => (iSelectIndex, Title_Text.Text) = (choice, Localized(titleKey));

    private void ShowSelection(int boxes)
    {
        foreach (var (number, slot) in Items.Index())
            slot.ShowSelected(number == iSelectIndex, boxes);
    }
}

/// <summary>One of the things that a choice box can hold.</summary>
public sealed class ListItem_SelectBoxItem : View
{
    private ItemIcon ItemIcon = null!;
    private Node Image_Selected = null!;
    private Label SelectCntText = null!;

    /// <summary>A choice that the player's job lacks is hidden.</summary>
    public void SetItem(BoxInfoItem? choice)
    {
        SetActive(choice is not null);
        if (choice is not null)
            ItemIcon.SetItemIcon(choice.iItemIndex, choice.iItemCount);
    }

    /// <summary>
    /// The count label sits inside the selection mark and is hidden with it, so its text can be set
    /// on unselected cells too.
    /// </summary>
    public void ShowSelected(bool isSelected, int boxes) =>
        (Image_Selected.Active, SelectCntText.Text) = (isSelected, $"+ {boxes}");

    public void ClickItem()
    {
        Windows.ItemIconSimpleExplain.ClickItemIcon(ItemIcon);
        Windows.ItemsSelectContainer.SelectItem(this);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Item(out ItemIcon),
                Kit.Selection(out Image_Selected)
                    .With(
                        Kit.Text(out SelectCntText, Theme.Overlay.In(Theme.Gold))
                            .OneLine()
                            .At(Align.TopLeft, Theme.Unit, -4)
                    )
            )
            .OnClick(ClickItem);
}
