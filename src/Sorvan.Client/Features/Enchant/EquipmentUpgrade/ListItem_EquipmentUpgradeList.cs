namespace Sorvan.Client;

/// <summary>What a row of the equipment upgrade stands for, and so what a tap on it does.</summary>
public enum EquipmentUpgradeRowRole
{
    /// <summary>A recipe of the list: a tap shows it in the make panel.</summary>
    Recipe,

    /// <summary>A slot of the make panel: a tap opens the picker for it.</summary>
    Slot,

    /// <summary>A candidate of the picker: a tap puts it in the slot.</summary>
    Candidate,

    /// <summary>An entry of the obtain list: a tap shows its details.</summary>
    Obtain,
}

/// <summary>
/// The row of the whole equipment upgrade: a recipe of the list, a slot of the make panel, a candidate of the picker
/// and an entry of the obtain list. It shows an item with its held and needed count.
/// </summary>
public sealed partial class ListItem_EquipmentUpgradeList : View
{
    private const int MainCheck = 0;
    private const int SubCheck = 1;
    private const int MaterialCheck = 2;
    private const int NoCheck = -1;

    public EquipmentUpgradeRowRole Role { get; set; }

    public ItemEquipmentUpgradeInfoUIContainer? ItemEquipment { get; private set; }

    public int iUpItemIndex { get; set; }
    public int iItemIndex { get; private set; }
    public int iItemCostCnt { get; private set; }
    public int iItemMyCnt { get; private set; }
    public ulong iUnipue { get; private set; }

    /// <summary>The slot that a candidate serves: 0 main, 1 second, 2 material.</summary>
    public int iCheck { get; set; }

    /// <summary>What the row is labelled as: 0 main, 1 second, 2 material, -1 none.</summary>
    public int iMainSubCheck { get; set; } = NoCheck;

    public ItemIcon ItemIcon => _icon;
    public Label Text_Name => _name;
    public Label Text_Count => _count;
    public Label Text_Select => _select;

    private string SelectText
    {
        set => (_select.Text, _select.Node.Active) = (value, value.Length > 0);
    }
    public Node Button_Select => _pick;
    public Node Button_GetList => _getList;

    /// <summary>Shown over a row that cannot be chosen; a tap on it is ignored then.</summary>
    public Node ItemActiveCheck => _overlay;
    public Node LockImageCon => _lock;
    public Node Image_Badge_List => _badge;
    public Node Image_Potential => _potential;
    public Node Selection => _selection;

    public void SetListItem(int _iIndex, int _iCostCnt, bool _bCntOnOff, ulong _iUnique)
    {
        ItemEquipment ??= Windows.ItemEquipmentUpgradeInfoUIContainer;
        iItemCostCnt = _iCostCnt;
        (iUpItemIndex, iItemMyCnt, iUnipue, iItemIndex, iMainSubCheck) = (0, 0, 0, _iIndex, NoCheck);
        if (_iIndex != 0)
        {
            _icon.SetItemIcon(_iIndex, 0, true);
            var row = Tables.Items.Find(_iIndex);
            var owned = _iUnique == 0 ? null : Hub.inventoryItems.GetValueOrDefault(_iUnique);
            if (_iUnique != 0)
            {
                iUnipue = _iUnique;
                iItemMyCnt = owned?.qtx ?? 0;
            }
            _potential.Active = owned is not null && EquipmentUpgradeKinds.HasPotential(owned);
            var level = owned?.reinforcement ?? 0;
            _name.Text = (level > 0 ? $"+{level} " : "") + (row?.strItem_Name ?? "");
            _name.Color = Tables.Items.GetItemColor(row?.iItem_ItemRank ?? 0);
        }
        else
        {
            _name.Text = "";
            _icon.Init();
            (iUnipue, iItemCostCnt, iItemMyCnt, iUpItemIndex, iItemIndex) = (0, 0, 0, 0, 0);
            _potential.Active = false;
        }

        _count.Text =
            !_bCntOnOff || iItemIndex == 0 ? ""
            : iItemMyCnt < iItemCostCnt ? $"<color=#ff0000>{iItemMyCnt}</color> / {iItemCostCnt}"
            : $"{iItemMyCnt} / {iItemCostCnt}";
        _count.Node.Active = _count.Text.Length > 0;
    }

    /// <summary>An owned item is shown, and enough of it.</summary>
    public bool ListItemCheck() => iItemIndex != 0 && iUnipue != 0 && iItemMyCnt != 0 && iItemMyCnt >= iItemCostCnt;

    public void ResetListItem()
    {
        SetListItem(0, 0, false, 0);
        _getList.Active = false;
        _pick.Active = false;
        _overlay.Active = false;
    }

    /// <summary>Names a candidate as the main or the second piece, by the make panel's choices.</summary>
    public void SelectTextControll(bool _bOnOff, ulong _iMainUnique, ulong _iSubUnique, ulong _iMaterialUnique)
    {
        SelectText = "";
        if (!_bOnOff)
            return;
        if (iUnipue == _iMainUnique)
            (SelectText, iMainSubCheck) = (Localized("UI.BUTTON.MAIN"), MainCheck);
        else if (iUnipue == _iSubUnique)
            (SelectText, iMainSubCheck) = (Localized("UI.ITEM.MATERIAL"), SubCheck);
        else
            iMainSubCheck = iUnipue == _iMaterialUnique ? MaterialCheck : NoCheck;
    }

    /// <summary>The badge of a recipe that can be made now; the lock of one that cannot.</summary>
    public void BadgeOnOff(bool _bOnOff)
    {
        _badge.Active = _bOnOff;
        _lock.Active = !_bOnOff;
    }

    /// <summary>A recipe row's choice: the make panel shows it.</summary>
    public void ClickSelectItem(bool _bOK)
    {
        if (_bOK && ItemEquipment is { } window)
            window.SetUpgradeMakeUI(iItemIndex, this);
    }

    public void ClickInfo()
    {
        if (ItemEquipment is not { } window)
            return;
        if (iUnipue != 0)
            window.ItemMakeDetailViewOpen(iUnipue);
        else if (iItemIndex != 0)
            window.ItemMakeDetailViewOpen(iItemIndex);
    }

    /// <summary>A slot's pick button: the picker opens for that slot.</summary>
    public void ClickSubSelectItem(int _iCheck) =>
        ItemEquipment?.EquipmentUpgradeMakeUIContainer.SubItemInvenCheck(_iCheck, this);

    /// <summary>A slot's obtain button: the list of the pieces the recipe takes.</summary>
    public void ClickGetItemList()
    {
        if (ItemEquipment is not { } window)
            return;
        window.ItemEquipmentUpgradeGetList.Open(iUpItemIndex);
        window.EquipmentUpgradeMakeUIContainer.ItemGetConOpen();
    }

    /// <summary>A candidate's pick: it goes into the slot that the picker is open for.</summary>
    public void ClickInvenList()
    {
        if (_overlay.Active || ItemEquipment is not { } window)
            return;
        var panel = window.EquipmentUpgradeMakeUIContainer;
        panel.SelectTextReset();
        switch (iCheck)
        {
            case MaterialCheck:
                panel.SetMaterialListItem(iItemIndex, iUnipue, iItemCostCnt, this);
                (SelectText, iMainSubCheck) = ("", MaterialCheck);
                break;
            case SubCheck:
                panel.SetSubListItem(iItemIndex, iUnipue, this);
                (SelectText, iMainSubCheck) = (Localized("UI.ITEM.MATERIAL"), SubCheck);
                break;
            case MainCheck:
                panel.SetMainListItem(iItemIndex, iUnipue, this);
                (SelectText, iMainSubCheck) = (Localized("UI.BUTTON.MAIN"), MainCheck);
                break;
        }
    }

    /// <summary>The row's own tap, by what it stands for.</summary>
    private void Tapped()
    {
        switch (Role)
        {
            case EquipmentUpgradeRowRole.Recipe:
                ClickSelectItem(iItemIndex != 0);
                break;
            case EquipmentUpgradeRowRole.Slot:
                if (_pick.Active)
                    ClickSubSelectItem(iCheck);
                else if (_getList.Active)
                    ClickGetItemList();
                break;
            case EquipmentUpgradeRowRole.Candidate:
                ClickInvenList();
                break;
            case EquipmentUpgradeRowRole.Obtain:
                ClickInfo();
                break;
        }
    }
}
