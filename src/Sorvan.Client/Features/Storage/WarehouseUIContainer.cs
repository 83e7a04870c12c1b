namespace Sorvan.Client;

public enum WarehouseSelectedType
{
    None,
    Inven,
    Whrehouse,
    Deal,
}

/// <summary>
/// The keeper's storage: the storage on the left, the bag on the right, and between them the items about to move.
/// Tapping a side turns the window to taking out or to keeping, with an empty list.
/// </summary>
public sealed partial class WarehouseUIContainer : CounterWindow, IExplainsItems
{
    private const int FirstKeeper = 32;
    private const int SecondKeeper = 108;
    private const int ThirdKeeper = 123;
    private const int QuestStepForBundles = 21;

    private static readonly float LightLoad = 0.7f;
    private static readonly float HeavyLoad = 0.9f;

    public ulong Selected_Unique { get; private set; }
    public int Selected_DealArr { get; private set; }
    public WarehouseSelectedType SelectedType { get; private set; }

    /// <summary>Taking out of the storage rather than keeping.</summary>
    public bool bOut { get; private set; } = true;

    /// <summary>Picking several stored items to take out at once.</summary>
    public bool _bBundleState { get; private set; }

    /// <summary>The stored items ticked while picking several.</summary>
    public List<ulong> _listCheck { get; } = [];

    public int itemindex { get; private set; }

    /// <summary>The weight that the list would add to the bag; below 0 while keeping.</summary>
    public float AdjustWeight { get; private set; }

    public WarehouseInvenUIContainer _InvenUICon => _bagPane;
    public WarehouseInvenUICon _WarehouseInvenUICon => _storagePane;
    public WarehouseKeyPadContainer _WarehouseKeyPadContainer => _keyPad;

    public void Open(int npcID)
    {
        SetBundleSelectState(false);
        _TradeItemCountCon.Close();
        DealItemList.Clear();

        _bagPane._listInActive.Clear();
        _bagPane.Init();
        _bagPane.SetBundleSelectState(false);
        _keyPad.SetActive(false);

        Text_Title.Text = Localized("UI.CONFIRM2.MUNPA_EXPLAIN.WAREHOUSE");
        ShowKeeper(_firstKeeper, npcID == FirstKeeper, npcID);
        ShowKeeper(_secondKeeper, npcID is SecondKeeper or ThirdKeeper, npcID);

        LendTopUI();
        SimpleExplainOff();
        bOut = true;
        ChangeState(bOut, bEff: false);
        SetWeight();
        _storagePane.UpdateCapacity();
        NoneSelected();

        _bagPane.InvenTab(InvenUIListType.All);
        WarehouseTab(0);
        CloseRightExplain();
    }

    protected override void PutAway() => _TradeItemCountCon.Close();

    /// <summary>Turns the window to taking out or to keeping. Either way the list starts empty.</summary>
    public void ChangeState(bool bOut, bool bEff)
    {
        _banner.Show(
            bOut ? TakingOutTint : KeepingTint,
            Localized(bOut ? "UI.WAREHOUSE.STATE.GET" : "UI.WAREHOUSE.STATE.SET"),
            flash: bEff
        );
        DealContainerInit(bOut);
        if (bOut)
            CloseRightExplain();
        else
            CloseLeftExplain();
    }

    public void SetBundleSelect()
    {
        var wasKeeping = !bOut;
        bOut = true;
        ChangeState(bOut, bEff: wasKeeping);
    }

    /// <summary>The load that the bag would carry after the list, in the HUD's colours for light, heavy and full.</summary>
    public void SetWeight()
    {
        var sign = bOut ? 1 : -1;
        AdjustWeight = DealItemList
            .Select(entry => (entry, row: Tables.Items.Find(entry.Index)))
            .Where(pair => pair.row is { IsCurio: false })
            .Sum(pair => sign * pair.row!.iItem_Weight * pair.entry.Cnt);

        var load = Hub.GetInvenWeight(AdjustWeight);
        var (key, color) =
            load < LightLoad ? ("UI.WAREHOUSE.WEIGHT.LIGHT", new Color(0, 1, 0))
            : load < HeavyLoad ? ("UI.WAREHOUSE.WEIGHT.HEAVY", new Color(1, 0.5f, 0))
            : ("UI.WAREHOUSE.WEIGHT.FULL", new Color(1, 0, 0));
        Text_Weight.Text = $"{Localized(key)} {load:P}";
        Text_Weight.Color = Weight_Fill.Color = color;
        Weight_Fill.Fill = load;
        UpdateInvenCapacity();
        RedrawDeal();
    }

    public void UpdateInvenCapacity() => _bagPane.UpdateCapacity(0);

    // Selection.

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

    public void DealSelected(DealItem entry, bool bScroll = false)
    {
        (Selected_Unique, SelectedType, Selected_DealArr) = (entry.Unique, WarehouseSelectedType.Deal, entry.ObjArray);
        _bagPane.InvenSelected((ulong)0);
        _storagePane.WarehouseSelected(null);
        RedrawDeal();
        if (bScroll)
            _dealRows.ShowItemAt(entry.ObjArray);
    }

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
        if (
            !Hub.warehouseItems.TryGetValue(row.KeyUnique, out var stored)
            || Tables.Items.Find(stored.index) is not { } item
        )
            return;

        itemindex = stored.index;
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

    // Tabs, refresh and sort.

    public void ClickWarehouseTab(int tab) => WarehouseTab(tab);

    public void ClickBagTab(InvenUIListType list)
    {
        CloseRightExplain();
        _bagPane.InvenTab(list);
    }

    public void WarehouseTab(int tab)
    {
        DealContainerInit();
        _storagePane.Node.Active = true;
        _storagePane.Init();
        CloseLeftExplain();
        WarehouseListInit();
        _storagePane.InvenTab(tab);
    }

    public void WarehouseListInit()
    {
        NoneSelected();
        _storagePane.WarehouseListInit();
        SetBundleBtn();
    }

    /// <summary>Shows the maps as they now are, after any answer that changed them.</summary>
    public void WarehouseReset()
    {
        NoneSelected();
        ChangeState(bOut, bEff: false);
        SetWeight();
        _bagPane.ItemUpdate(false);
        _storagePane.ItemUpdate(false);
        CloseLeftExplain();
        CloseRightExplain();
        Windows.MainUIContainer.SetInvenWeight();
        Hub.CreateAllItemBadge();
        Windows.ItemEquipmentUpgradeInfoUIContainer?.CreateAllItemBadge();
    }

    public void CloseExplain()
    {
        DealContainerReset();
        WarehouseReset();
    }

    public void SortClick() => Network.StorageSort();

    // Slot purchase.

    public void ClickWherehouseIncreace()
    {
        if (Hub.wherehouseCnt > DEFINE.MAX_STORAGE - 1)
        {
            SetAddInvenBtn(false);
            Tell(Localized("SYSTEM.INVEN.CANT.INCREASE_SLOT"), title: null);
            return;
        }

        Windows.ConfirmManager.SetConfirm_SlotCost(
            ENUM_SLOT_TYPE.WAREHOUSE,
            Localized("UI.INVEN.COST.INCREASE_SLOT"),
            Localized("UI.CONFIRM2.CASH_SHOP.MYDIA"),
            Hub.rubies,
            Localized("UI.WAREHOUSE.INCREASE_SLOT"),
            ExchangePurchase_ConfirmRecive
        );
        _listCheck.Clear();
        WarehouseItemCheckBoxOff(0);
    }

    public void ExchangePurchase_ConfirmRecive(bool bConfirm, int i32Count)
    {
        if (bConfirm)
            Network.IncreaceInven((int)Enlargement.Storage, i32Count);
    }

    public void SetAddInvenBtn(bool bIncrease) => _storagePane.SetAddInvenBtn(bIncrease);

    // Details and the tooltip.

    public void OpenLeftExplain(ulong unique)
    {
        _leftCover.Active = true;
        _LeftInnerDetailUIContainer.SetActive(true);
        _LeftInnerDetailUIContainer.DetailOpen_Warehouse(unique);
    }

    public void OpenRightExplain(ulong unique)
    {
        _rightCover.Active = true;
        _RightInnerDetailUIContainer.SetActive(true);
        _RightInnerDetailUIContainer.DetailOpen_Inven(unique);
    }

    public void WarehouseDetailUIContainerOpen(WarehouseListItem row) => OpenLeftExplain(row.KeyUnique);

    public void SimpleExplainOpen(bool bInven, _TextData_ItemInfo item, int upGrade, Node row) =>
        Run(
            _nameBubble.ShowLater(
                item.IsEquipment ? item.NameAt(upGrade) : item.strItem_Name,
                Grades.ColorOf(item.iItem_ItemRank),
                row
            )
        );

    public void _SimpleExplainOff() => Run(SimpleExplainOffLater());

    public void SimpleExplainOff() => _nameBubble.Hide();

    // Picking several stored items.

    public void ClickBundleSelect()
    {
        if (Hub.mainQuest.iQuestIndex < QuestStepForBundles)
            Toast("SYSTEM.INVEN.POSSIBLE_END_LAND");
        else if (_bBundleState && CheckBundleSelect())
            Ask(Localized("SYSTEM.WAREHOUSE.CONFIRM.FIND_BUNDLE"), () => ConfirmRecive_KeepOrOut(true));
        else if (_bBundleState)
            Tell(Localized("SYSTEM.WAREHOUSE.CONFIRM.NO.ITEM"));
        else
        {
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

    private static void ShowKeeper(MerchantFigure figure, bool isShown, int npcID)
    {
        figure.SetActive(isShown && Tables.Npcs.Find(npcID) is not null);
        if (figure.Node.Active)
            figure.Show(Tables.Npcs.Find(npcID)!);
    }

    private void CloseLeftExplain()
    {
        _LeftInnerDetailUIContainer.Close();
        _leftCover.Active = false;
    }

    private void CloseRightExplain()
    {
        _RightInnerDetailUIContainer.Close();
        _rightCover.Active = false;
    }

    private IEnumerable<Wait> SimpleExplainOffLater()
    {
        yield return Wait.Frame;
        SimpleExplainOff();
    }
}
