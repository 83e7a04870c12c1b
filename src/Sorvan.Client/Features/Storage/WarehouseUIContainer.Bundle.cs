/*
 * Runs the mode in which taps tick several stored items and collect them in DealItemList.
 * ClickBundleSelect enters the mode on the first press and asks to send the list on a later one,
 * while SetBundleSelectState resets the picks and swaps the cancel and sort buttons. _listCheck,
 * the ticks on the slots and DealItemList describe the same picks and have to change together.
 */
namespace Sorvan.Client;

// Picking several stored items to take out at once.
public sealed partial class WarehouseUIContainer
{
    private const int QuestStepForBundles = 21;

    public void ClickBundleSelect()
    {
        // The quest check comes first, so below that step the button neither starts picking nor
        // confirms.
        if (Hub.mainQuest.iQuestIndex < QuestStepForBundles)
            Toast("SYSTEM.INVEN.POSSIBLE_END_LAND");
        else if (_bBundleState && CheckBundleSelect())
            Ask(Localized("SYSTEM.WAREHOUSE.CONFIRM.FIND_BUNDLE"), () => ConfirmRecive_KeepOrOut(true));
        else if (_bBundleState)
            Tell(Localized("SYSTEM.WAREHOUSE.CONFIRM.NO.ITEM"));
        else
        {
            // The state is set before the redraw because the slots read _bBundleState when they
            // choose their shade.
            SetBundleSelectState(true);
            _storagePane._listInActive.Clear();
            _storagePane.ItemUpdate(false);
        }
    }

    public void SetBundleSelectState(bool bState)
    {
        InitBundleSelect();
        _bBundleState = bState;
        if (bState)
        {
            SetBundleSelect();
            SetBundleBtn();
            Selected_Unique = 0;
            Windows.IfOpen<ItemDetailUIContainer>()?.Close();
        }
        else
        {
            SetBundleBtn();
        }

        _Button_Type1_BundleSelectCancel.Node.Active = bState;
        _goSortBtn.Active = !bState;
    }

    public void ClickBundleSelectCancel()
    {
        SetBundleSelectState(false);
        _storagePane.ItemUpdate(false);
    }

    public bool CheckBundleSelect() => DealItemList.Count > 0;

    public void InitBundleSelect()
    {
        // The list is emptied first, so the reset works out the weight with no entries left.
        DealItemList.Clear();
        DealContainerReset();
        _listCheck.Clear();
        WarehouseItemCheckBoxOff(0);
        Selected_Unique = 0;
    }

    public void SetBundleBtn() => _Button_Type1_BundleSelect.Interactable = !_bBundleState || DealItemList.Count > 0;

    public void OnOffGetButton(bool on) => _getButton.Interactable = on;

    public void OnOffSetButton(bool on) => _setButton.Interactable = on;

    /// <summary>Unticks the rows that show a stored item; 0 unticks them all.</summary>
    public void WarehouseItemCheckBoxOff(ulong unique) => _storagePane.CheckBoxOff(unique);

    private void ToggleBundlePick(ulong unique)
    {
        // Selected_Unique and the tick are set before the add, because a refused take-out unticks
        // whatever Selected_Unique names.
        Selected_Unique = unique;
        if (_listCheck.Remove(unique))
        {
            WarehouseItemCheckBoxOff(unique);
            DealItemList.RemoveAll(entry => entry.Unique == unique);
            DealContainerReset();
        }
        else
        {
            _listCheck.Add(unique);
            _storagePane.CheckBoxOn(unique);
            DeadItemAdd(All, unique);
        }

        SetBundleBtn();
    }
}
