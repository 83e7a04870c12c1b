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
        if (bEff)
            Restart(ref _flash, Image_AlphaEff.Fade(1, 0, FlashSeconds));
        DealContainerInit(bOut);
        MainContainer.Color = bOut ? TakingOutTint : KeepingTint;
        Text_State.Text = Localized(bOut ? "UI.WAREHOUSE.STATE.GET" : "UI.WAREHOUSE.STATE.SET");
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
        Text_Weight.Text = $"{Localized(key)} {load.AsPercent("P")}";
        Text_Weight.Color = Weight_Fill.Color = color;
        Weight_Fill.Fill = load;
        UpdateInvenCapacity();
        RedrawDeal();
    }

    public void UpdateInvenCapacity() => _bagPane.UpdateCapacity(0);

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

    private static void ShowKeeper(MerchantFigure figure, bool isShown, int npcID)
    {
        figure.SetActive(isShown && Tables.Npcs.Find(npcID) is not null);
        if (figure.Node.Active)
            figure.Show(Tables.Npcs.Find(npcID)!);
    }
}
