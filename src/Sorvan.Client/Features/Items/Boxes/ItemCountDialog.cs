/*
 * Gives dialogs that ask for a count their common layout and contents. A subclass builds its
 * window with Compose, which fills the icon, name and count fields, and then calls Present to show
 * a stack, so Compose must have run first. The confirm button leads to the subclass's own
 * ConfirmButton, which can read ItemIndex, ItemUnique and Count.
 */
namespace Sorvan.Client;

/// <summary>Asks how many of a stack, for one purpose or another.</summary>
public abstract class ItemCountDialog : Window
{
    private ItemIcon _icon = null!;
    private Label _name = null!;
    private CountPicker _count = null!;

    public CountPicker Count => _count;

    protected int ItemIndex { get; private set; }
    protected ulong ItemUnique { get; private set; }

    public abstract void ConfirmButton();

    protected void Present(_TextData_ItemInfo row, ulong unique, int most, int? span = null, int? held = null)
    {
        (ItemIndex, ItemUnique) = (row.iItem_Index, unique);
        (_name.Text, _name.Color) = (row.strItem_Name, Grades.ColorOf(row.iItem_ItemRank));
        // The figure on the icon is held if given, else the carried quantity, else 0. A carried
        // stack of 30 shows 30, and an id that is not carried shows 0. It is separate from most,
        // which goes to the picker.
        _icon.SetItemIcon(ItemIndex, held ?? Hub.FindCarried(unique)?.qtx ?? 0);
        _count.Reset(most, span);
        SetActive(true);
    }

    /// <param name="question">What stands between the stack and the count.</param>
    protected Node Compose(Node title, Node question, string confirmKey, ButtonKind confirmKind = ButtonKind.Primary) =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(title, Close),
                    Kit.Row(Kit.Item(out _icon), Kit.Text(out _name, Theme.Subheading).Grow()).Gap(2 * Theme.Unit),
                    question,
                    Kit.View(out _count),
                    Kit.Actions(
                        Kit.Button("UI.ITEM_COUNT.CANCEL", Close),
                        Kit.Button(confirmKey, ConfirmButton, confirmKind)
                    )
                )
                .Width(Kit.DialogWidth)
        );
}
