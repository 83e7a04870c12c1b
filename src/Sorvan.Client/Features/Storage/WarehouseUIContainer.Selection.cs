/*
 * Keeps one selection for the whole window, an id with its kind, and shows it in both panes. The
 * selecting methods set that pair, mark the chosen row in its own pane, clear the other and redraw
 * the list. The two tap handlers sit on top of them and read bOut first: a tap on the side that
 * the window is not turned to turns it, a tap on another row selects it, and a tap on the selected
 * row adds one to the list.
 */
namespace Sorvan.Client;

// What is chosen, and what a tap on either side or on the list does.
public sealed partial class WarehouseUIContainer
{
    public void NoneSelected()
    {
        (Selected_Unique, SelectedType) = (0, WarehouseSelectedType.None);
        _bagPane.InvenSelected((ulong)0);
        _storagePane.WarehouseSelected(null);
        RedrawDeal();
    }

    public void InvenSelected(ulong unique)
    {
        (Selected_Unique, SelectedType) = (unique, WarehouseSelectedType.Inven);
        _bagPane.InvenSelected(unique);
        _storagePane.WarehouseSelected(null);
        RedrawDeal();
    }

    public void InvenSelected(InvenListItem row) => InvenSelected(row.KeyUnique);

    public void WarehouseSelected(WarehouseListItem row)
    {
        (Selected_Unique, SelectedType) = (row.KeyUnique, WarehouseSelectedType.Whrehouse);
        _bagPane.InvenSelected((ulong)0);
        _storagePane.WarehouseSelected(row.KeyUnique);
        RedrawDeal();
    }

    /// <summary>
    /// The other selecting methods here leave Selected_DealArr as it was, so it describes the
    /// selection only while SelectedType is Deal.
    /// </summary>
    public void DealSelected(DealItem entry, bool bScroll = false)
    {
        (Selected_Unique, SelectedType, Selected_DealArr) = (entry.Unique, WarehouseSelectedType.Deal, entry.ObjArray);
        _bagPane.InvenSelected((ulong)0);
        _storagePane.WarehouseSelected(null);
        RedrawDeal();
        if (bScroll)
            _dealRows.ShowItemAt(entry.ObjArray);
    }

    /// <summary>
    /// Clears the id alone; SelectedType and the marks in the panes stay. Since taps compare ids,
    /// the next tap on the same row selects it again instead of adding one.
    /// </summary>
    public void DeSelect() => Selected_Unique = 0;

    // Taps.

    /// <summary>The first tap on the bag turns to keeping, the next selects, and one more puts one in the list.</summary>
    public void ClickInvenItem(InvenListItem row)
    {
        if (bOut)
        {
            bOut = false;
            ChangeState(bOut, bEff: true);
            _SimpleExplainOff();
            return;
        }

        if (row.KeyUnique != Selected_Unique)
        {
            CloseRightExplain();
            // The list is emptied before SetWeight, which sums it; in the other order the weight
            // of the previous item would stay on show.
            DealItemList.Clear();
            SetWeight();
            InvenSelected(row);
        }
        else if (!_rightCover.Active)
        {
            DeadItemAdd(1, row.KeyUnique);
            OpenRightExplain(row.KeyUnique);
        }
    }

    public void ClickWarehouseItem(WarehouseListItem row)
    {
        // A row whose item has left the storage map, or has no table entry, ignores the tap.
        if (
            !Hub.warehouseItems.TryGetValue(row.KeyUnique, out var stored)
            || Tables.Items.Find(stored.index) is not { } item
        )
            return;

        itemindex = stored.index;
        // While several are being picked a tap only ticks or unticks the row, so it must return
        // before the code that turns the window or changes the selection.
        if (_bBundleState)
        {
            ToggleBundlePick(row.KeyUnique);
            return;
        }

        SimpleExplainOpen(bInven: false, item, upGrade: 0, row.Node);
        if (!bOut)
        {
            bOut = true;
            ChangeState(bOut, bEff: true);
            _SimpleExplainOff();
        }
        else if (row.KeyUnique == Selected_Unique)
        {
            // With the left cover already up, a further tap on the selected row adds nothing.
            if (_leftCover.Active)
                return;
            DeadItemAdd(1, row.KeyUnique);
            OpenLeftExplain(row.KeyUnique);
        }
        else
        {
            CloseLeftExplain();
            DealItemList.Clear();
            SetWeight();
            WarehouseSelected(row);
        }
    }
}
