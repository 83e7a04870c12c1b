/*
 * Handles taps on the bag's slots, the mark on the selected item and the flash on a used one.
 * ClickItem sends a tap to the mode that is on, or else to Inspect for a first tap and to wearing
 * or using for a second. The selection is kept as an item id in _SelectUnique, and flashes are
 * kept by item id too, because grid rows are recycled and come to show other items. DrawRow
 * therefore calls ShowSelection and ShowUseEffect each time it draws a row, to bring the row in
 * line with that state.
 */
namespace Sorvan.Client;

// A first tap selects an item and shows its details. A second wears it, takes it off or uses it.
public sealed partial class InvenUIContainer
{
    /// <summary>The flash of each cool-down group.</summary>
    private readonly Dictionary<int, InvenSpriteAnimController> _ItemUseEffects = [];

    /// <summary>The flashes that are playing, by item.</summary>
    private readonly Dictionary<ulong, InvenSpriteAnimController> _dicItemUseEffects = [];

    /// <summary>0 while nothing is selected.</summary>
    public ulong _SelectUnique { get; private set; }

    void IListsInvenItems.ClickInvenItem(InvenListItem listItem) => ClickItem(listItem);

    public void ClickItem(InvenListItem listItem)
    {
        var control = Hub.playerControl;
        // An empty slot has no Record, so a tap on it ends here, as does one made while the player
        // is locked or stunned.
        if (control.Lock || control.IsStun || listItem.Record is not { } record)
            return;
        // The record holds only an id and may outlast its item, so the live item is looked up
        // anew.
        if (Hub.FindCarried(listItem.KeyUnique) is not { } item)
            return;

        // The modes are tested first, so that a tap picks the item for deletion or dismantling and
        // does not wear or use it.
        if (_bBundleDeleteState)
            ClickItemOnDeleteState(listItem, record);
        else if (_bBundleDecompState)
            ClickItemOnDecompState(listItem, record);
        else if (item.unique != _SelectUnique)
            Inspect(record);
        else if (item.Row is { IsEquipment: true })
            item.ToggleWorn();
        else if (item.Row is { iItem_EquipType: ItemUseClass.Usable } && item.BeginUse())
            SetUseEffect(item.unique);
    }

    public void ItemSelectSet(Inven_Item listItem) => Select(listItem._ui64ItemUnique);

    public void DeSelect()
    {
        Select(0);
        Windows.QuickSlotUIContainer.SetSlotStatus(0);
    }

    /// <summary>Flashes an item that was used from elsewhere, if its slot is in view.</summary>
    public void InvenUIEffect(ulong unique)
    {
        if (RowOf(unique) is not null)
            SetUseEffect(unique);
    }

    private void Inspect(Inven_Item record)
    {
        var (unique, detail) = (record._ui64ItemUnique, Windows.ItemDetailUIContainer);
        // The selection is set before the early return below. While the upgrade panel is shown, a
        // tap still marks the item but opens no details and leaves the quick slots alone.
        ItemSelectSet(record);
        Windows.Existing<EquipStatUIContainer>()?.EquipContainer.DeSelect();
        detail.bCompareUser = true;
        detail.CompareUIContainer.InitDetailOpen_Inven();
        if (Windows.IfOpen<UpgradeUIContainer>()?.ItemUpgradeUIContainer is { IsShown: true })
            return;

        Windows.QuickSlotUIContainer.SetSlotStatus(unique);
        detail.SetActive(true);
        detail.ItemDetailOpen(unique, bEquipOpen: false, bItemUpdate: false);
    }

    private void Select(ulong unique)
    {
        _SelectUnique = unique;
        // Only the rows the grid now holds are redrawn. A row that scrolls in later gets its mark
        // from DrawRow.
        foreach (var row in _grid.Rows)
            ShowSelection(row);
    }

    private void ShowSelection(InvenListItem row)
    {
        // The item must still be carried as well as match, so a selected item that is gone loses
        // its mark.
        if (row.KeyUnique == _SelectUnique && Hub.FindCarried(_SelectUnique) is { } item)
            row.ShowSelected(true, SecondTapOn(item));
        else
            row.ShowSelected(false);
    }

    private static string SecondTapOn(ItemLiveData item) =>
        item.Row?.iItem_EquipType switch
        {
            ItemUseClass.Usable => Localized("UI.INVEN.USE"),
            ItemUseClass.Equipment => Localized(Hub.IsWorn(item.unique) ? "UI.INVEN.ITEM.TAKE_OFF" : "UI.INVEN.SETON"),
            _ => "",
        };

    /// <summary>The flash shows once the slot is next drawn, which the answer to the use brings about.</summary>
    private void SetUseEffect(ulong unique)
    {
        // A flash that is already listed for the item is not started again, and an item whose
        // shared reuse time group is 0 gets none.
        if (
            _dicItemUseEffects.ContainsKey(unique)
            || Hub.FindCarried(unique)?.Row is not { iItem_ShareReuseTime: > 0 and var group }
        )
            return;

        // One flash serves a whole group: the first use in group 3 makes it, and a later use of
        // another item in group 3 takes the same one.
        if (!_ItemUseEffects.TryGetValue(group, out var flash))
            _ItemUseEffects[group] = flash = MakeUseEffect();

        flash.SetActive(true);
        flash.EffStart(unique);
        _dicItemUseEffects[unique] = flash;
    }

    private void ShowUseEffect(InvenListItem row)
    {
        // The loop runs over a copy, so a change to the dictionary on the way does not disturb it.
        foreach (var (unique, flash) in _dicItemUseEffects.ToList())
        {
            // If a row showed item 7 and now shows item 9, the flash of 7 still hangs on that row
            // and is taken off. A flash for 9 is hung on it instead.
            if (unique == row.KeyUnique)
                flash.SetParent(row.Node);
            else if (flash.Node.Parent == row.Node)
                flash.SetParent(null);
        }
    }

    /// <summary>
    /// Only the list of playing flashes is emptied. The flashes themselves stay in _ItemUseEffects,
    /// switched off, for the next use.
    /// </summary>
    private void ClearUseEffect()
    {
        foreach (var flash in _ItemUseEffects.Values)
            flash.SetActive(false);
        _dicItemUseEffects.Clear();
    }
}
