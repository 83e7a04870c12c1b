/*
 * Holds the player's choice for enchanting several items together: the material, the charm, the
 * chosen items and the state of each cell in the list. Open clears everything, fills the
 * candidates through EquipInventorySetting and leaves the panels ready. A material tap sets
 * m_MaterialIndex and m_MaterialUnique; an item tap goes through Choose, where the first item
 * settles the grade, kind and family by way of SetKind. SetItemSelectDataAction then works out the
 * cell states again from those fields, so it has to run after they change. While m_bUpgradeCheck
 * is true, taps on tabs, materials and chosen items do nothing.
 */
namespace Sorvan.Client;

/// <summary>
/// The multi tab: one material, several items of one grade, perhaps a lucky charm and a level to reach; the attempts
/// repeat by themselves until every item has reached it. This part chooses; the run and the checks lie beside it.
/// </summary>
public sealed partial class ItemMultiUpgradeUIContainer : View
{
    /// <summary>Where the equip locations 0 to 12 stand among the kinds of items.</summary>
    private static readonly Upgrade_Item_Type[] KindByLocation =
    [
        Upgrade_Item_Type.Armor,
        Upgrade_Item_Type.Armor,
        Upgrade_Item_Type.Armor,
        Upgrade_Item_Type.Weapon,
        Upgrade_Item_Type.Weapon,
        Upgrade_Item_Type.Armor,
        Upgrade_Item_Type.Armor,
        Upgrade_Item_Type.Armor,
        Upgrade_Item_Type.None,
        Upgrade_Item_Type.Accessorie,
        Upgrade_Item_Type.Accessorie,
        Upgrade_Item_Type.None,
        Upgrade_Item_Type.Accessorie,
    ];

    /// <summary>The highest level that an event item may have to be listed.</summary>
    private const int HighestEventLevel = 9;

    /// <summary>
    /// The table value that ComputeSafeLevel takes as a step that cannot fail. It is compared for
    /// equality, so a missing row, which gives null, does not count as certain.
    /// </summary>
    private const int Certain = 10000;

    /// <summary>
    /// The records behind the cells, in display order. EquipInventorySetting rebuilds them, Choose
    /// swaps one in place, and the two passes over the cells rewrite only their dataAction.
    /// </summary>
    public List<UpgradeItemData> m_MultiUpgradeItemDatas { get; } = [];
    public Upgrade_Action_Type Now_Action_Type { get; private set; }
    public Upgrade_Type Now_Upgrade_Type { get; private set; }
    /// <summary>
    /// Outside the Event family SetKind names only cash items, mounts and event items, so None is
    /// also the kind of ordinary equipment and does not mean that nothing is chosen.
    /// </summary>
    public Upgrade_Item_Type Now_Item_Type { get; private set; }
    /// <summary>
    /// Zero means no material. GetCurrentUpgradeItemType and IsSpecialHyuncheol fall back on this
    /// field when they are passed 0.
    /// </summary>
    public MainItemIndex m_MaterialIndex { get; private set; }
    /// <summary>
    /// The inventory stack that belongs to m_MaterialIndex. When it is 0 after a material tap, the
    /// upgrade button is switched off instead of the coins being checked.
    /// </summary>
    public ulong m_MaterialUnique { get; private set; }
    /// <summary>
    /// The stack of the marked charm, or 0 when the player uses none.
    /// </summary>
    public ulong m_LuckyCharmUnique { get; private set; }
    public int m_SumPriceCoin { get; private set; }
    public int m_luckyCharmNum { get; private set; }
    /// <summary>
    /// This flag blocks the material buttons and the exception box, while m_bUpgradeCheck also
    /// blocks the item tabs and the removal of a chosen item.
    /// </summary>
    public bool m_bUpgrade { get; private set; }
    public bool m_bUpgradeCheck { get; private set; }
    public bool m_ResultGet { get; private set; }
    public bool m_ExceptionFail { get; private set; }
    public float m_DelayTime { get; set; } = 0.2f;
    public float m_EffectTime { get; set; } = 0.8f;
    public float m_StandTime { get; set; } = 0.5f;

    /// <summary>Normal when the tab is made; becomes Event with the first event item chosen.</summary>
    public Upgrade_Type CurrentUpgradeType { get; private set; }

    /// <summary>
    /// Filled in the same loop as m_MultiUpgradeItemDatas, so after a rebuild both cover the same
    /// items; this one is looked up by the item's unique number.
    /// </summary>
    public OrderedDictionary<ulong, ItemTotalData> m_EquipItemDatasDic { get; } = [];
    /// <summary>
    /// Its grade is the one that further items must share. When this item is taken out, Unchoose
    /// passes the role to the earliest chosen item that remains.
    /// </summary>
    public UpgradeItemData? m_FirstSelectItemData { get; private set; }

    /// <summary>The items still to be enchanted, in the order chosen.</summary>
    public OrderedDictionary<ulong, UpgradeItemData> m_UpgradeItemDataDic { get; } = [];

    /// <summary>The items in the slots: those chosen and those that reached their level during the run.</summary>
    public OrderedDictionary<ulong, UpgradeItemData> dic_DrawItemData { get; } = [];

    private float m_Time;
    private float m_RemainEffectTime;

    private static UpgradeUIContainer Frame => Windows.UpgradeUIContainer;

    public ItemTotalData? GetItemTotalData(ulong keyUnique) => m_EquipItemDatasDic.GetValueOrDefault(keyUnique);

    public void Open()
    {
        SetActive(true);
        ClearAllData();
        // ClearAllData leaves the family as it was, so a tab left in the Event family would open
        // in it again without this line.
        Now_Upgrade_Type = Upgrade_Type.Normal;
        InvenTabsSetting();
        m_UpgradeMaterialContainer.OpenSetting();
        // Has to follow ClearAllData, which empties the candidate list, and it ends with a pass
        // over the cell states that reads the chosen material.
        EquipInventorySetting(true);
        m_UpgradeRuleInfo.SetActive(false);
        SimpleExplainOff();
    }

    public void Close()
    {
        SetActive(false);
        ClearAllData();
    }

    /// <summary>
    /// Resets the choice, the run flags, the timers and the panels. Now_Upgrade_Type,
    /// CurrentUpgradeType and the three delay settings keep their values, and m_MaterialIndex is
    /// not among the fields assigned here: ForgetMaterial resets it.
    /// </summary>
    public void ClearAllData()
    {
        (Now_Action_Type, Now_Item_Type, m_FirstSelectItemData) = (
            Upgrade_Action_Type.Idle_Start,
            Upgrade_Item_Type.None,
            null
        );
        (m_LuckyCharmUnique, m_SumPriceCoin, m_luckyCharmNum, m_MaterialUnique) = (0, 0, 0, 0);
        (m_bUpgrade, m_bUpgradeCheck, m_ResultGet, m_ExceptionFail) = (false, false, false, false);
        (m_Time, m_RemainEffectTime) = (0, 0);
        m_ExceptionCheck.Active = false;
        m_UpgradeInvenContainer.SetBlockInventory(false);
        m_UpgradeItemDataDic.Clear();
        dic_DrawItemData.Clear();
        m_MultiUpgradeItemDatas.Clear();
        m_EquipItemDatasDic.Clear();
        m_UpgradeSelectContainer.ClearAllData();
        m_UpgradeMaterialContainer.ClearAllData();
        m_UpgradeInvenContainer.ClearAllData();
    }

    /// <summary>Called by the material panel as it clears its marks.</summary>
    public void ForgetMaterial() => (m_MaterialIndex, m_MaterialUnique) = (0, 0);

    /// <summary>
    /// Sets the frame's current tab together with the highlighted one, because ClickItemTab
    /// compares a tap with the frame's value and not with the highlight.
    /// </summary>
    public void InvenTabsSetting()
    {
        foreach (var tab in _itemTabs.Tabs)
            tab.Label.Color = Theme.Parchment;
        Frame._i32CurrentInvenTab = UpgradeItemTabType.TYPE_EQUIP;
        _itemTabs.Selected = 0;
    }

    public void ClickItemTab(int i32ClickedTab)
    {
        var tab = (UpgradeItemTabType)i32ClickedTab;
        // A tap on the tab already open is dropped, as it would otherwise wipe the items and the
        // material chosen so far.
        if (tab == Frame._i32CurrentInvenTab || m_bUpgradeCheck)
            return;
        Frame._i32CurrentInvenTab = tab;
        // The argument is the tab's enum value, which is one more than its position in the strip:
        // 2 highlights position 1.
        _itemTabs.Selected = i32ClickedTab - 1;
        SimpleExplainOff();
        ForgetChoice();
        m_UpgradeMaterialContainer.OpenSetting();
        m_UpgradeMaterialContainer.OffMaterialButtonCheckMarks(false);
        m_UpgradeInvenContainer.SetBlockInventory(false);
        // Comes after ForgetChoice, so the grade of the earlier first item no longer limits the
        // cells.
        SetItemSelectDataAction(true);
    }

    /// <summary>The candidates: enchantable equipment below +10, and event items, unlocked; the higher grades first.</summary>
    public void EquipInventorySetting(bool _Open)
    {
        m_EquipItemDatasDic.Clear();
        m_MultiUpgradeItemDatas.Clear();
        // IsCandidate refuses an item without a row, which is what lets Row! hold here and in the
        // loop. The sort is stable, so items of one grade keep the order in which the inventory
        // yields them.
        var candidates = Hub
            .inventoryItems.Values.Where(IsCandidate)
            .OrderByDescending(item => item.Row!.iItem_ItemRank);
        foreach (var (position, item) in candidates.Index())
        {
            var record = Listed(position, item, item.Row!, SelectDataAction.None);
            // The record starts with no state, so a chosen item takes over its mark here. That
            // matters for the list handed to SetScrollSetting, before SetItemSelectDataAction
            // works out the states again.
            if (m_UpgradeItemDataDic.TryGetValue(item.unique, out var chosen))
                record.dataAction = chosen.dataAction;
            m_MultiUpgradeItemDatas.Add(record);
            m_EquipItemDatasDic[item.unique] = new ItemTotalData(item.unique);
        }
        if (_Open)
            m_UpgradeInvenContainer.SetScrollSetting(m_MultiUpgradeItemDatas);
        SetItemSelectDataAction(false);
    }

    /// <summary>
    /// An item's record in this tab. Event items are no equipment, so they have no item tab of their own; they are
    /// listed with the equipment, where the player can reach them.
    /// </summary>
    private static UpgradeItemData Listed(
        int position,
        ItemLiveData item,
        _TextData_ItemInfo row,
        SelectDataAction action
    ) =>
        UpgradeItemData.Of(
            position,
            item,
            row,
            action,
            row.iItem_DetailType == ItemDetailType.EventUpgradeItem ? UpgradeItemTabType.TYPE_EQUIP : null
        );

    private static bool IsCandidate(ItemLiveData item)
    {
        if (item.Row is not { } row || item.IsLocked)
            return false;
        // Event items are settled here because they would fail the IsEquipment test below. Their
        // limit is inclusive: an event item at 9 is listed, one at 10 is not.
        if (row.iItem_EquipType == ItemUseClass.Miscellaneous)
            return row.iItem_DetailType == ItemDetailType.EventUpgradeItem && item.reinforcement <= HighestEventLevel;
        // The ceiling is exclusive, and cash items have their own: with a ceiling of 10, an item
        // at 9 is listed and one at 10 is not. Equipment whose row gives a durability above 0 is
        // left out, and so are mounts of the Myth grade.
        return row.IsEquipment
            && row.iItem_Durability <= 0
            && row.i32Upgradable == 0
            && item.reinforcement < (row.IsCash ? Hub.cashEnchantMax : Hub.itemEnchantMax)
            && row.iItem_EquipLoc != ItemEquipPos.hopea
            && !(row.iItem_EquipLoc == ItemEquipPos.horse && row.iItem_ItemRank == (int)ItemRank.Myth);
    }

    /// <summary>A tap on a material button: a charm toggles; a material is chosen, or, tapped again, undoes the choice.</summary>
    public void ClickMaterialButton(Button_Type_UpgradeMaterial _UpgradeButton)
    {
        if (_UpgradeButton.Image_InActive.Active || _UpgradeButton.Image_Lack.Active || m_bUpgrade || m_bUpgradeCheck)
            return;
        var kind = _UpgradeButton.Enum_MainItemIndex;
        if (kind is MainItemIndex.LuckyCharm or MainItemIndex.MapeaLuckyCharm)
        {
            // A charm goes alongside the material, so this branch returns with the material and
            // the chosen items untouched.
            var on = !_UpgradeButton.Image_CheckMark.Active;
            _UpgradeButton.Image_CheckMark.Active = on;
            m_LuckyCharmUnique = on ? EnchantMaterials.StackOf(kind) : 0;
            return;
        }

        m_UpgradeMaterialContainer.OnOffLuckyCharmContainer();
        SimpleExplainOff();
        if (_UpgradeButton.Image_CheckMark.Active)
        {
            // Undoing the material drops the chosen items as well, not only the mark on the
            // button.
            ForgetChoice();
            m_UpgradeMaterialContainer.OffMaterialButtonCheckMarks(false);
            m_UpgradeMaterialContainer.CostSetting(0, Theme.Parchment);
        }
        else
        {
            var unique = EnchantMaterials.StackOf(kind);
            var name = Tables.Items.NameOf((int)kind);
            // The category matters only for a special material of which there is a stack; a single
            // chosen item of another category is then enough to refuse it.
            string? refusal = null;
            if (
                unique != 0
                && EnchantMaterials.IsSpecial(kind)
                && m_UpgradeItemDataDic.Values.Any(chosen =>
                    chosen.upgradeItemType != EnchantMaterials.CategoryOf(kind)
                )
            )
                refusal = "UI.ITEM_MULTI_UPGRADE.MESSAGE.CANNOT_USE";
            // Each chosen item needs at least one piece: with three items and two pieces the
            // material is refused. This test runs second, so its message replaces the category one
            // when both apply.
            if (EnchantMaterials.CountOf(kind) < m_UpgradeItemDataDic.Count)
                refusal = "UI.ITEM_MULTI_UPGRADE.MESSAGE.NOT_ENOUGH_MATERIAL";
            if (refusal is not null)
            {
                // Leaves before the marks are cleared and the fields assigned, so the material
                // chosen earlier stays in force.
                Windows.SimpleAlarmManager.SetAlarm(Localized(refusal).Replace("$", name), false, 1);
                return;
            }

            // The marks must be cleared first: the panel calls ForgetMaterial as it does so, which
            // would wipe an index and a stack that were already assigned.
            m_UpgradeMaterialContainer.OffMaterialButtonCheckMarks(true);
            _UpgradeButton.Image_CheckMark.Active = true;
            (m_MaterialIndex, m_MaterialUnique) = (kind, unique);
            if (m_FirstSelectItemData is not null)
            {
                // The safe level depends on the material, since special ones read a different
                // chance column. It therefore has to be worked out after m_MaterialIndex is set.
                ComputeSafeLevel();
                m_UpgradeSelectContainer.UpdateHide();
            }
        }

        SetItemSelectDataAction(false);
        if (m_MaterialUnique != 0)
            UpgradeCoinCheck(true);
        else
            m_UpgradeMaterialContainer.UpgradeButtonChange(Now_Action_Type, false);
    }

    /// <summary>
    /// Both kinds of cell lead to Choose and hand it their own undo, so a second tap on a chosen
    /// item takes it out again.
    /// </summary>
    public void ClickInvenItem(ListItem_MultiUpInven item) =>
        Choose(item.KeyUnique, item.ObjArray, item.Rank, item.ListItemType, () => ClickUpgradeItem(item));

    public void ClickInvenItem(UpgradeInvenListItem item) =>
        Choose(item.KeyUnique, item.ObjArray, item.Rank, item.ListItemType, () => ClickUpgradeItem(item));

    public void ClickUpgradeItem(ListItem_MultiUpInven item) => Unchoose(item.KeyUnique);

    public void ClickUpgradeItem(UpgradeInvenListItem item) => Unchoose(item.KeyUnique);

    /// <summary>Every cell's state: the material's category, the ceilings, the choice, and the grade of the first item.</summary>
    public void SetItemSelectDataAction(bool bResetLine)
    {
        var category = GetCurrentUpgradeItemType(0);
        // Null while no item is chosen; the grade test below then never matches and items of
        // different grades stay open to choice.
        var firstRank = m_FirstSelectItemData?.rank;
        // The order of the cases decides. Without a material category every cell is disabled, even
        // a chosen one, and the ceiling also comes before the choice. A chosen item is recognised
        // before the category and grade tests. With a first item of grade 4 and an ordinary
        // material, another of grade 4 below its ceiling can be chosen, while one of grade 5 is
        // disabled.
        foreach (var entry in m_MultiUpgradeItemDatas)
            entry.dataAction = entry switch
            {
                _ when category == UpgradeItemType.NONE => SelectDataAction.SelectDisable,
                _ when entry.startUpgrade
                        >= (entry.rank == (int)ItemRank.Cash ? Hub.cashEnchantMax : Hub.itemEnchantMax) =>
                    SelectDataAction.SelectDisable,
                _ when m_UpgradeItemDataDic.ContainsKey(entry.keyUnique) => SelectDataAction.Select,
                _ when IsSpecialHyuncheol(0) && entry.upgradeItemType != category => SelectDataAction.SelectDisable,
                _ when firstRank is { } rank && entry.rank != rank => SelectDataAction.SelectDisable,
                _ => SelectDataAction.SelectAble,
            };
        m_UpgradeInvenContainer.UpdateInvenItem(m_MultiUpgradeItemDatas, bResetLine);
    }

    /// <summary>
    /// Another pass over the cells for the fine ores: with one chosen, cash items, mounts, event items and items at the
    /// ceiling cannot be chosen; with any other material every cell can.
    /// </summary>
    public void CheckDataActionInvenItem(bool _Update)
    {
        var isSpecial = IsSpecialHyuncheol(0);
        foreach (var entry in m_MultiUpgradeItemDatas)
        {
            // An item that is not in the dictionary gives null here and is then barred only by its
            // grade or its level.
            var row = GetItemTotalData(entry.keyUnique)?.data_ItemInfo;
            var isBarred =
                entry.rank == (int)ItemRank.Cash
                || entry.startUpgrade >= Hub.itemEnchantMax
                || row?.iItem_DetailType is ItemDetailType.MaPae or ItemDetailType.EventUpgradeItem;
            // Writes only SelectDisable or SelectAble, so it replaces whatever
            // SetItemSelectDataAction had set, the Select mark of chosen items included.
            entry.dataAction = isSpecial && isBarred ? SelectDataAction.SelectDisable : SelectDataAction.SelectAble;
        }
        if (_Update)
            m_UpgradeInvenContainer.UpdateInvenItem(m_MultiUpgradeItemDatas, false);
    }

    /// <summary>Clears the choice for a family of materials.</summary>
    public void SetUpgradeType(Upgrade_Type _Upgrade_Type, bool _ForceUpdate)
    {
        // Goes further than ForgetChoice: it also sets the family and has the material panel lay
        // out its buttons for it.
        m_FirstSelectItemData = null;
        m_UpgradeItemDataDic.Clear();
        dic_DrawItemData.Clear();
        (Now_Action_Type, Now_Upgrade_Type, Now_Item_Type) = (
            Upgrade_Action_Type.Idle_Start,
            _Upgrade_Type,
            Upgrade_Item_Type.None
        );
        m_UpgradeSelectContainer.ClearAllData();
        m_UpgradeMaterialContainer.TabSetting(Now_Upgrade_Type, Upgrade_Item_Type.None);
        m_UpgradeMaterialContainer.ChangeSettingLuckyCharmOff();
        SetItemSelectDataAction(false);
        m_UpgradeMaterialContainer.UpgradeButtonChange(Upgrade_Action_Type.Idle_Start, false);
        // Reads the material and the charm back only after TabSetting and
        // ChangeSettingLuckyCharmOff have changed the panel.
        GetSettingCheckMark();
        if (_ForceUpdate)
            m_UpgradeInvenContainer.UpdateInvenItem(m_MultiUpgradeItemDatas, false);
    }

    /// <summary>
    /// Makes the fields follow the material panel, the reverse of ClickMaterialButton, which sets
    /// them itself. The material depends on the family and the kind, the charm on the kind alone,
    /// so both must be up to date before the call.
    /// </summary>
    public void GetSettingCheckMark()
    {
        m_MaterialUnique = m_UpgradeMaterialContainer.GetItemUnique(Now_Upgrade_Type, Now_Item_Type);
        m_MaterialIndex = m_UpgradeMaterialContainer.GetItemIndex(Now_Upgrade_Type, Now_Item_Type);
        m_LuckyCharmUnique = m_UpgradeMaterialContainer.GetLuckyCharmUnique(Now_Item_Type);
    }

    /// <summary>
    /// The state of the tab comes before the item: in the Event family anything but an event item
    /// gives None, and once the kind is Cash the answer is Cash for whatever row is passed. Only
    /// then do the mount type and the equip location count.
    /// </summary>
    public Upgrade_Item_Type GetItemType(_TextData_ItemInfo _ItemInfo)
    {
        if (Now_Upgrade_Type == Upgrade_Type.Event)
            return _ItemInfo.iItem_DetailType == ItemDetailType.EventUpgradeItem
                ? Upgrade_Item_Type.Event
                : Upgrade_Item_Type.None;
        if (Now_Item_Type == Upgrade_Item_Type.Cash)
            return Upgrade_Item_Type.Cash;
        if (_ItemInfo.iItem_DetailType == ItemDetailType.MaPae)
            return Upgrade_Item_Type.Horse;
        var location = (int)_ItemInfo.iItem_EquipLoc;
        // Location 3 gives Weapon and 8 gives None; a value outside the table, such as 13 or a
        // negative one, also gives None instead of an index error.
        return location is >= 0 and < 13 ? KindByLocation[location] : Upgrade_Item_Type.None;
    }

    /// <summary>
    /// Pass 0 to ask about the chosen material, or an index to ask about that one whether it is
    /// chosen or not. IsSpecialHyuncheol follows the same rule.
    /// </summary>
    public UpgradeItemType GetCurrentUpgradeItemType(MainItemIndex materialIndex) =>
        EnchantMaterials.CategoryOf(materialIndex == 0 ? m_MaterialIndex : materialIndex);

    public bool IsSpecialHyuncheol(MainItemIndex materialIndex) =>
        EnchantMaterials.IsSpecial(materialIndex == 0 ? m_MaterialIndex : materialIndex);

    public void SimpleExplainOpen(_TextData_ItemInfo _Info, Node listItem) =>
        Run(SimpleExplain.ShowLater(_Info.strItem_Name, Tables.Items.GetItemColor(_Info.iItem_ItemRank), listItem));

    public void SimpleExplainOff() => SimpleExplain?.Hide();

    public void ButtonInfoClick() => m_UpgradeRuleInfo.Open();

    public void ButtonExceptionClick()
    {
        // The setting cannot change during a run or its checks.
        if (m_bUpgrade || m_bUpgradeCheck)
            return;
        m_ExceptionFail = !m_ExceptionFail;
        m_ExceptionCheck.Active = m_ExceptionFail;
    }

    public void RemoveUpgradeEffect() => m_UpgradeSelectContainer.RemoveUpgradeEffect();

    /// <summary>
    /// Adds an item to the choice, or takes it out if it is already there. Nothing happens while
    /// the player is stunned, or when the item has left the inventory or has no row. An item of
    /// another grade, or one too many for the slots, is refused with an alarm.
    /// </summary>
    private void Choose(ulong unique, int objArray, int rank, int type, Action unchoose)
    {
        if (
            Hub.playerControl.IsStun
            || !Hub.inventoryItems.TryGetValue(unique, out var item)
            || item.Row is not { } row
        )
            return;
        if (m_UpgradeItemDataDic.ContainsKey(unique))
        {
            unchoose();
            return;
        }

        var record = Listed(objArray, item, row, SelectDataAction.Select);
        if (m_FirstSelectItemData is null)
        {
            // Assigned before SetKind, whose ComputeSafeLevel finds the item through this field
            // and would return at once if it were null.
            m_FirstSelectItemData = record;
            SetKind(row);
        }
        else if (rank != m_FirstSelectItemData.rank)
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.ITEM_MULTI_UPGRADE.MESSAGE.SELECT_SAME_GRADE"), false, 0);
            return;
        }

        // The panel's slots set the limit: with ten of them, the tenth item is accepted and the
        // eleventh refused.
        if (m_UpgradeItemDataDic.Count >= m_UpgradeSelectContainer.m_SelectedUpgradeItems.Count)
        {
            Windows.SimpleAlarmManager.SetAlarm(
                Localized("UI.ITEM_MULTI_UPGRADE.MESSAGE.CANT_REGISTER_ANYMORE"),
                false,
                0
            );
            return;
        }

        // One record object goes into the list and both dictionaries, so a state that
        // SetItemSelectDataAction writes through the list also shows in the chosen items. An item
        // missing from the list is still chosen, only without a cell to update.
        var listed = m_MultiUpgradeItemDatas.FindIndex(entry => entry.keyUnique == unique);
        if (listed >= 0)
            m_MultiUpgradeItemDatas[listed] = record;
        m_UpgradeItemDataDic[unique] = dic_DrawItemData[unique] = record;
        // The new item stands last in the dictionary, so its slot is the count less one: the third
        // item goes into slot 2. This relies on the line above having added it.
        m_UpgradeSelectContainer.UpdateUpgradeItem(m_UpgradeItemDataDic.Count - 1, record);
        m_UpgradeSelectContainer.UpdateLevel(m_UpgradeItemDataDic.Values, true);
        SetItemSelectDataAction(false);
        m_UpgradeMaterialContainer.MaterialCountCheck(Now_Upgrade_Type, Now_Item_Type, m_UpgradeItemDataDic.Count);
        UpgradeMaterialCheck(true);
        UpgradeCoinCheck(true);
        CheckLuckyCharmCount(false);
    }

    /// <summary>The first item fixes the grade and the kind, and may switch the family to the event stone.</summary>
    private void SetKind(_TextData_ItemInfo row)
    {
        // The cases are tried in order, so a cash mount counts as Cash and not as Horse.
        Now_Item_Type =
            Now_Upgrade_Type == Upgrade_Type.Event
                ? GetItemType(row)
                : row switch
                {
                    { IsCash: true } => Upgrade_Item_Type.Cash,
                    { iItem_DetailType: ItemDetailType.MaPae } => Upgrade_Item_Type.Horse,
                    { iItem_DetailType: ItemDetailType.EventUpgradeItem } => Upgrade_Item_Type.Event,
                    _ => Upgrade_Item_Type.None,
                };
        if (Now_Item_Type == Upgrade_Item_Type.Event)
            Now_Upgrade_Type = CurrentUpgradeType = Upgrade_Type.Event;
        else
            // Nothing else would ever set the family back, and the safe level of an ordinary item would then never be
            // worked out again, whichever family the tab was left in.
            CurrentUpgradeType = Upgrade_Type.Normal;

        // Needs CurrentUpgradeType to be settled above: for an event item it returns without
        // touching the safe level.
        ComputeSafeLevel();
        // An item that is not an event item takes the tab out of the Event family. GetItemType had
        // given None for it there, so a cash item gets its kind only now.
        if (Now_Upgrade_Type == Upgrade_Type.Event && Now_Item_Type != Upgrade_Item_Type.Event)
        {
            Now_Upgrade_Type = Upgrade_Type.Normal;
            if (row.IsCash)
                Now_Item_Type = Upgrade_Item_Type.Cash;
        }
        // Copied before TabSetting rebuilds the buttons. The local index also survives a call to
        // ForgetMaterial made on the way, which would set the field to 0.
        var (material, charms) = (
            m_MaterialIndex,
            (
                m_UpgradeMaterialContainer.ButtonOf(MainItemIndex.LuckyCharm).Image_CheckMark.Active,
                m_UpgradeMaterialContainer.ButtonOf(MainItemIndex.MapeaLuckyCharm).Image_CheckMark.Active
            )
        );
        m_UpgradeMaterialContainer.TabSetting(Now_Upgrade_Type, Now_Item_Type);
        // Rebuilding the buttons keeps the marks that the player had set.
        if (material != 0)
            m_UpgradeMaterialContainer.ButtonOf(material).Image_CheckMark.Active = true;
        (
            m_UpgradeMaterialContainer.ButtonOf(MainItemIndex.LuckyCharm).Image_CheckMark.Active,
            m_UpgradeMaterialContainer.ButtonOf(MainItemIndex.MapeaLuckyCharm).Image_CheckMark.Active
        ) = charms;
        // Comes last, so that the panel answers with the restored marks in place.
        GetSettingCheckMark();
    }

    private void Unchoose(ulong unique)
    {
        if (m_bUpgradeCheck)
            return;
        m_UpgradeItemDataDic.Remove(unique);
        dic_DrawItemData.Remove(unique);
        if (m_FirstSelectItemData?.keyUnique == unique)
        {
            // The dictionary keeps the order of choice, so after A, B and C the removal of A makes
            // B the first. Choose let in only items of one grade, so the grade that limits the
            // cells stays the same.
            if (m_UpgradeItemDataDic.Count > 0)
                m_FirstSelectItemData = m_UpgradeItemDataDic.GetAt(0).Value;
            else
            {
                // With the last item gone the tab leaves the Event family, which it had entered
                // for that item, and SetUpgradeType below starts the choice again in the Normal
                // one.
                if (Now_Upgrade_Type == Upgrade_Type.Event)
                    Now_Upgrade_Type = Upgrade_Type.Normal;
                m_FirstSelectItemData = null;
                m_UpgradeSelectContainer.UpdateFirstSelectItem(null);
                Now_Item_Type = Upgrade_Item_Type.None;
                m_UpgradeMaterialContainer.ClearAllCheck();
                SetUpgradeType(Now_Upgrade_Type, false);
            }
        }

        // The slots are drawn from dic_DrawItemData, which also holds items that have reached
        // their level; the level and the material count go by the items still to be enchanted.
        m_UpgradeSelectContainer.UpdateUpgradeItemList(dic_DrawItemData.Values);
        m_UpgradeSelectContainer.UpdateLevel(m_UpgradeItemDataDic.Values, false);
        UpgradeCoinCheck(true);
        SetItemSelectDataAction(false);
        m_UpgradeMaterialContainer.MaterialCountCheck(Now_Upgrade_Type, Now_Item_Type, m_UpgradeItemDataDic.Count);
        CheckLuckyCharmCount(false);
    }

    /// <summary>Undoes the whole choice: the items, the level to reach and the first item.</summary>
    private void ForgetChoice()
    {
        // The family and the material are left alone here, so a caller that wants the material
        // undone has to clear its marks as well.
        m_UpgradeItemDataDic.Clear();
        dic_DrawItemData.Clear();
        (Now_Action_Type, Now_Item_Type, m_FirstSelectItemData) = (
            Upgrade_Action_Type.Idle_Start,
            Upgrade_Item_Type.None,
            null
        );
        m_UpgradeSelectContainer.UpdateFirstSelectItem(null);
        m_UpgradeSelectContainer.UpdateUpgradeItemList(m_UpgradeItemDataDic.Values);
        m_UpgradeSelectContainer.UpdateLevel(m_UpgradeItemDataDic.Values, false);
    }

    /// <summary>The first level at which a step can fail: the levels below it are reached for certain.</summary>
    private void ComputeSafeLevel()
    {
        // Without a first item, or without a row for it, m_SafeLevel keeps the value it had.
        if (
            m_FirstSelectItemData is null
            || Tables.Items.Find(Hub.inventoryItems.GetValueOrDefault(m_FirstSelectItemData.keyUnique)?.index ?? 0)
                is not { } row
        )
            return;
        if (CurrentUpgradeType != Upgrade_Type.Normal)
            return;
        var ceiling = row.IsCash ? Hub.cashEnchantMax : Hub.itemEnchantMax;
        for (var level = 0; level < ceiling; level++)
        {
            // A special material is tested first and reads its own column of the item table, even
            // for a mount; with other materials mounts have a table of their own.
            var chance =
                IsSpecialHyuncheol(0) ? EnchantMaterials.ItemRow(row.iItem_ItemRank, level)?.iEnchant_2UpPer
                : row.iItem_DetailType == ItemDetailType.MaPae
                    ? EnchantMaterials.HorseRow(row.iItem_ItemRank, level)?.iEnchant_1UpPer
                : EnchantMaterials.ItemRow(row.iItem_ItemRank, level)?.iEnchant_1UpPer;
            // The first level whose chance is not certain ends the search: if levels 0, 1 and 2
            // hold 10000 and level 3 holds less, the safe level is 3. A level without a row ends
            // it in the same way.
            if (chance != Certain)
            {
                m_UpgradeSelectContainer.m_SafeLevel = level;
                return;
            }
        }
    }
}
