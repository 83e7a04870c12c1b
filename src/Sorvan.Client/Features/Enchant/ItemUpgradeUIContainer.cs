/*
 * Drives the enchanting panel from selection to a ready start button. Open fixes the target,
 * rebuilds the list and sets the tab, then UpdateItemInfo, the central refresh, resets the view,
 * recounts materials, offers buttons and picks a material. Taps on materials, items and tabs
 * change the selection and go through that refresh again, except charm taps, which only change the
 * tick and the charm's stack. Both ClickMaterial overloads share the tick marks on the buttons,
 * and ChooseCost turns those ticks into stack ids, a cost and the start button's state. The
 * upgrade or downgrade mode and the item tab live in Frame and are read afresh at each step.
 */
namespace Sorvan.Client;

/// <summary>
/// The panel of the enchanting window that works on one item: it raises a level with a material, or lowers one with
/// the dull ore in the downgrade tab. It lists the eligible items, offers the materials that fit, shows the chances and
/// the cost, and mirrors the server's result in the bag.
/// </summary>
public sealed partial class ItemUpgradeUIContainer : View
{
    /// <summary>The slot of each material in <see cref="Button_Mat"/>.</summary>
    private static readonly MainItemIndex[] Slots = EnchantMaterials.Slots;

    /// <summary>
    /// Materials whose held amounts are refreshed into dic_MatCnt. One that is missing here reads
    /// as 0 through GetValueOrDefault, so its button would be put away even with a stack in the
    /// bag.
    /// </summary>
    private static readonly MainItemIndex[] Counted =
    [
        MainItemIndex.Hyuncheol,
        MainItemIndex.JinHyuncheol,
        MainItemIndex.SpecialHyuncheol_Weapon,
        MainItemIndex.SpecialHyuncheol_Armor,
        MainItemIndex.SpecialHyuncheol_Accessorie,
        MainItemIndex.CheongGangseog,
        MainItemIndex.LuckyCharm,
        MainItemIndex.MapeaLuckyCharm,
        MainItemIndex.ShineLuckyCharm,
        MainItemIndex.DownHyuncheol,
        MainItemIndex.HyulGangseok,
    ];

    /// <summary>
    /// Rebuilt by EquipInventorySetting; between rebuilds SetItemSelectDataAction changes just the
    /// dataAction of the entries in place.
    /// </summary>
    private readonly List<UpgradeItemData> _lstUpgradeItemData = [];

    /// <summary>
    /// Id of the target in the bag, where 0 means no target.
    /// </summary>
    public ulong UpgradeItemUnique { get; private set; }
    public int UpgradeItemIndex { get; private set; }
    /// <summary>
    /// Stack id of the chosen material; 0 keeps the start button off, see ChooseCost.
    /// </summary>
    public ulong MaterialUnique { get; private set; }
    /// <summary>
    /// Stack id of the ticked charm, or 0 for none. ChooseCost clears it and derives it again from
    /// the tick marks, so a charm without a tick does not last past the next cost update.
    /// </summary>
    public ulong LuckyCharmUnique { get; private set; }
    public MainItemIndex _SelectedMaterialIndex { get; private set; }
    /// <summary>
    /// The special ore that fits the target's equipment slot, set by SetItemType. GetMaterialInfo
    /// reads it, so it has to be current before that call.
    /// </summary>
    public MainItemIndex MainItemIndex_SpecialHyunCheol { get; private set; } = MainItemIndex.SpecialHyuncheol_Weapon;
    public Dictionary<MainItemIndex, int> dic_MatCnt { get; } = [];
    public OrderedDictionary<ulong, ItemTotalData> _dicItemTotalData { get; } = [];
    public IReadOnlyList<UpgradeItemData> Listed => _lstUpgradeItemData;
    /// <summary>
    /// Stays on the last item shown after the selection is cleared, together with _iteminfo, so
    /// code that needs a live target tests HasTarget as well.
    /// </summary>
    public ItemLiveData? _data { get; private set; }
    public _TextData_ItemInfo? _iteminfo { get; private set; }

    private static UpgradeUIContainer Frame => Windows.UpgradeUIContainer;
    private static bool IsDowngrade => Frame._CurrentUpgradeTab == UpgradeTabType.TYPE_DOWN;
    /// <summary>
    /// A nonzero id is not enough: the item may have left the bag since it was chosen, and then
    /// this turns false by itself.
    /// </summary>
    private bool HasTarget => UpgradeItemUnique != 0 && Hub.inventoryItems.ContainsKey(UpgradeItemUnique);

    /// <summary>
    /// The order matters. The target must be known before EquipInventorySetting, which derives the
    /// tab from it, and the tab must be set before UpdateItemInfo, which offers materials by tab. A
    /// true bHold keeps the ticked material and charm; bResetLine is passed to the list and has
    /// effect only together with bHold.
    /// </summary>
    public void Open(ulong keyUnique, bool bHold, bool bResetLine)
    {
        SetActive(true);
        InvenTabsSetting();
        UpgradeItemUnique = GetKeyUnique(keyUnique);
        EquipInventorySetting(bHold, bResetLine);
        UpdateItemInfo(UpgradeItemUnique, bHold);
    }

    public void Close()
    {
        (UpgradeItemUnique, UpgradeItemIndex, _SelectedMaterialIndex, MaterialUnique, LuckyCharmUnique) = (
            0,
            0,
            0,
            0,
            0
        );
        // Drops the bag's selection only while the bag window is not open, so a bag still on
        // screen keeps what the player selected there.
        if (Windows.IfOpen<InvenUIContainer>() is null)
            Windows.Existing<InvenUIContainer>()?.DeSelect();
        // Same rule for the equipment window, which counts as open only if its EquipContainer is
        // shown too.
        if (Windows.IfOpen<EquipStatUIContainer>() is not { EquipContainer.IsShown: true })
            Windows.Existing<EquipStatUIContainer>()?.EquipContainer.DeSelect();
        Hub.networkProcess.SetDogamBadgeInfo(false);
        ItemUpgradeTry.UIOFF();
        SetActive(false);
    }

    /// <summary>
    /// Forgets the chosen stacks but leaves the target and the tick marks on the buttons as they
    /// are.
    /// </summary>
    public void ClearMaterialData() => (_SelectedMaterialIndex, MaterialUnique, LuckyCharmUnique) = (0, 0, 0);

    /// <summary>
    /// Redraws the panel for one item. Counting comes before MaterialButtonsSetting, which puts
    /// away buttons by those counts. An id that is not in the bag, such as 0, ends in the empty
    /// view, with the start button still disabled by UIReset.
    /// </summary>
    public void UpdateItemInfo(ulong ui64KeyUnique, bool bHold)
    {
        UIReset();
        UpdateMaterialCountDictionary();
        MaterialButtonsSetting(bHold);
        if (!Hub.inventoryItems.TryGetValue(ui64KeyUnique, out var item) || item.Row is not { } row)
        {
            UpgradeInfoContainer.InfoSetting(null, null, true, false, true);
            DowngradeInfoContainer.InfoSetting(null, null, true, false, true);
            ItemIcon_Upgrade.Image_ItemIcon.SetActive(false);
            ItemIcon_Downgrade.Image_ItemIcon.SetActive(false);
            Text_Explain.Text = Localized("UI.UPGRADE.SELECT_ITEM");
            return;
        }

        (_data, _iteminfo, UpgradeItemUnique, UpgradeItemIndex, MaterialUnique, LuckyCharmUnique) = (
            item,
            row,
            item.unique,
            item.index,
            0,
            0
        );
        if (!row.IsEquipment)
        {
            // The fields were already filled with this item, so Close is needed here to clear the
            // target again as well as to shut the panel.
            Debug.LogError("ItemUpgradeUI Error : 잘못된 아이템을 열었다.");
            Close();
            return;
        }

        // Must run before GetMaterialInfo, which may offer the special ore chosen here.
        SetItemType(row);
        // From this level on the skip tick is cleared even under a hold. In the downgrade tab
        // ChooseCost sets it again when the dull ore is ticked.
        if (item.reinforcement >= Hub.upgradeSkipLevel)
            EffSkip_CheckMark.Active = false;
        ItemIcon_Upgrade.SetItemIcon(item, ItemIconPlace.Single);
        ItemIcon_Downgrade.SetItemIcon(item, ItemIconPlace.Single);
        SetTitle(Text_Upgrade_Title, item, row);
        if (!bHold)
            EffSkip_CheckMark.Active = false;
        if (IsDowngrade)
        {
            DowngradeContainer.Active = true;
            SetDowngrade(item, row);
            return;
        }

        UpgradeContainer.Active = true;
        OnOffLuckyCharmContainer();
        // Both stack ids were zeroed above; the ClickMaterial calls below fill them again through
        // ChooseCost.
        var (charm, material, available) = GetMaterialInfo();
        var level = item.reinforcement;
        // The limit is inclusive: with a limit of 5, a mount at level 5 still gets the charm and
        // one at level 6 does not.
        if (charm == MainItemIndex.MapeaLuckyCharm && level > Hub.useMapeaLuckyCharm)
            ButtonOf(MainItemIndex.MapeaLuckyCharm).Hide();
        if (charm == MainItemIndex.LuckyCharm && level > Hub.useLuckyCharm)
            ButtonOf(MainItemIndex.LuckyCharm).Hide();
        // This charm goes with Hyuncheol alone, so it is put away when the default is another
        // material.
        if (material != MainItemIndex.Hyuncheol)
            ButtonOf(MainItemIndex.ShineLuckyCharm).Hide();
        if (bHold)
        {
            // The remembered material replaces the default only if its button is still ticked and
            // a stack remains. When the last piece has been used up, the default from
            // GetMaterialInfo stands. The test against 0 comes first so that ButtonOf is not asked
            // for a material that was never chosen.
            if (
                _heldMaterial != 0
                && ButtonOf(_heldMaterial).Image_CheckMark.Active
                && dic_MatCnt.GetValueOrDefault(_heldMaterial) >= 1
            )
                material = _heldMaterial;
            // FirstOrDefault gives 0 when no charm is chosen. The charm is ticked before the
            // material because this overload of ClickMaterial sets only the tick for a charm; the
            // material click that follows runs ChooseCost, which reads the tick and stores the
            // stack id.
            var ticked = Slots.Where(EnchantMaterials.IsCharm).FirstOrDefault(c => ButtonOf(c).IsChosen);
            if (charm != 0 && ticked != 0 && dic_MatCnt.GetValueOrDefault(ticked) >= 1)
                ClickMaterial(ticked, true);
        }

        // Sets _SelectedMaterialIndex, on which the two calls below depend: the list is greyed by
        // the material's category and the chances are filled by its kind.
        ClickMaterial(material, available);
        SetItemSelectDataAction(UpgradeItemUnique);
        SetTextRate();
        // Checked last because ClickMaterial has already written a text to Text_Explain, which the
        // message about missing materials has to replace.
        if (IsMaterialsEmpty())
        {
            UpgradeInfoContainer.InfoSetting(null, null, true, true, false);
            Text_Explain.Text = Localized("UI.UPGRADE.MATERIAL.EMPTY");
        }
        else
            UpgradeInfoContainer.InfoSetting(item, row, true, false, false);
    }

    /// <summary>A tap on a material button.</summary>
    public void ClickMaterial(Button_Type_UpgradeMaterial button)
    {
        // Charms toggle on their own and do not refresh the panel, while a material changes the
        // cost, the chances and the items that can be chosen.
        var type = button.Enum_MainItemIndex;
        if (EnchantMaterials.IsCharm(type))
        {
            if (button.Image_InActive.Active)
                return;
            if (button.Image_CheckMark.Active)
                (button.Image_CheckMark.Active, LuckyCharmUnique) = (false, 0);
            else
            {
                // Charms exclude each other, so the ticks of all are cleared before this one is
                // set.
                foreach (var charm in EnchantMaterials.Charms)
                    ButtonOf(charm).Image_CheckMark.Active = false;
                (button.Image_CheckMark.Active, LuckyCharmUnique) = (true, EnchantMaterials.StackOf(type));
            }
            return;
        }

        if (button.Image_InActive.Active)
            return;
        OnOffLuckyCharmContainer();
        // A second tap on the ticked material lets go of everything: false clears the charm ticks
        // too, and the target is dropped before the refresh.
        if (button.Image_CheckMark.Active)
        {
            OffMaterialButtonCheckMarks(false);
            Text_Explain.Text = Localized("SYSTEM.UPGRADE_MATERIAL.SELECT");
            UpgradeItemUnique = 0;
            SetItemSelectDataAction(0);
            UpdateItemInfo(0, true);
            return;
        }

        // Has to come before the new choice is stored, since it also resets _SelectedMaterialIndex
        // and MaterialUnique. True leaves the charm ticked.
        OffMaterialButtonCheckMarks(true);
        button.Image_CheckMark.Active = true;
        _SelectedMaterialIndex = _heldMaterial = type;
        if (type != MainItemIndex.Hyuncheol)
            ButtonOf(MainItemIndex.ShineLuckyCharm).Hide();
        MaterialUnique = EnchantMaterials.StackOf(type);
        // A special ore works on one category of equipment. If the target's i32ItemTab is another
        // category, the target is dropped but the ore stays chosen, and the list then offers the
        // items that fit it.
        if (
            EnchantMaterials.IsSpecial(type)
            && _iteminfo is { } row
            && HasTarget
            && row.i32ItemTab != (int)EnchantMaterials.CategoryOf(type)
        )
            UpgradeItemUnique = 0;
        SetItemSelectDataAction(UpgradeItemUnique);
        // The hold lets the refresh find the new tick and _heldMaterial and keep this material
        // instead of going back to the default.
        UpdateItemInfo(UpgradeItemUnique, true);
        if (!HasTarget)
            return;
        // The tick is read again, not assumed, because the refresh may have replaced this material
        // with the default when none of it is held.
        ChooseCost(type, ButtonOf(type).Image_CheckMark.Active);
    }

    /// <summary>Chooses a material, or a charm, from the code.</summary>
    public void ClickMaterial(MainItemIndex type, bool bOn)
    {
        var button = ButtonOf(type);
        if (EnchantMaterials.IsCharm(type))
        {
            if (button.Image_InActive.Active)
                return;
            // Read before the loop clears the ticks. With bOn true the charm ends up ticked in any
            // case; with bOn false it toggles, so an unticked charm gets ticked and a ticked one
            // is cleared.
            var wasOn = button.Image_CheckMark.Active;
            foreach (var charm in EnchantMaterials.Charms)
                ButtonOf(charm).Image_CheckMark.Active = false;
            button.Image_CheckMark.Active = bOn || !wasOn;
            return;
        }

        // Only materials are unticked here. The charm's tick has to survive, because ChooseCost at
        // the end takes the charm from it.
        if (bOn)
            foreach (var other in Slots.Where(slot => !EnchantMaterials.IsCharm(slot)))
                ButtonOf(other).Image_CheckMark.Active = false;
        else
            Text_Explain.Text = Localized("SYSTEM.UPGRADE_MATERIAL.SELECT");
        button.Image_CheckMark.Active = bOn;
        _SelectedMaterialIndex = bOn ? type : 0;
        // Switching a material off does not erase the memory of it; the tick check in
        // UpdateItemInfo keeps it from being used while it is off.
        if (bOn)
            _heldMaterial = type;
        if (!(bOn && type == MainItemIndex.Hyuncheol))
            ButtonOf(MainItemIndex.ShineLuckyCharm).Hide();
        ChooseCost(type, bOn);
    }

    /// <summary>A tap on a listed item chooses it as the target; a second tap lets it go.</summary>
    public void ClickInvenItem(ListItem_MultiUpInven row)
    {
        if (Hub.playerControl.IsStun || !Hub.inventoryItems.ContainsKey(row.KeyUnique))
            return;
        // The tick is tested besides the id, because UpgradeItemUnique can still hold this row's
        // id after the row was let go. The next tap then chooses it again.
        var selection = row.KeyUnique == UpgradeItemUnique && row.IsTicked ? 0 : row.KeyUnique;
        SetItemSelectDataAction(selection);
        UpdateItemInfo(selection, true);
    }

    public void ClickItemTab(int i32ClickedTab)
    {
        var tab = (UpgradeItemTabType)i32ClickedTab;
        // Cash items cannot be lowered, as IsListed also rules, so their tab does not react in the
        // downgrade mode.
        if (tab == Frame._i32CurrentInvenTab || (tab == UpgradeItemTabType.TYPE_CASH && IsDowngrade))
            return;
        // Goes first because UpdateItemInfo offers materials by the current tab. The list is not
        // rebuilt for a tab change; the same entries are handed to the inventory container below.
        SetCurrentTab(tab);
        (UpgradeItemUnique, _SelectedMaterialIndex, MaterialUnique, LuckyCharmUnique) = (0, 0, 0, 0);
        UpdateItemInfo(0, false);
        OffMaterialButtonCheckMarks(false);
        SetItemSelectDataAction(0);
        _UpgradeInventoryContainer.UpdateInvenItem(_lstUpgradeItemData, true);
    }

    public void InActivateUpgradeStartButton() => _start.Interactable = false;

    public void ActivateUpgradeStartButton() => _start.Interactable = true;

    /// <summary>The coins that a material costs on the target at its level; 0 for one without a cost.</summary>
    public int GetCost(MainItemIndex material)
    {
        if (_data is not { } item || _iteminfo is not { } row)
            return 0;
        var (grade, level) = (row.iItem_ItemRank, item.reinforcement);
        var isMount = row.iItem_DetailType == ItemDetailType.MaPae;
        // Costs are looked up by grade and current level, so they change after each enchant. A
        // level without a row costs 0.
        var enchant = EnchantMaterials.ItemRow(grade, level);
        // The material picks the column: Hyuncheol reads the 1Up cost, JinHyuncheol the 2Up cost
        // and a special ore the 3Up cost. The dull ore serves mounts and other equipment alike, so
        // it alone needs isMount to choose the table.
        return material switch
        {
            MainItemIndex.Hyuncheol or MainItemIndex.CheongGangseog => enchant?.iEnchant_1UpCost ?? 0,
            MainItemIndex.JinHyuncheol => enchant?.iEnchant_2UpCost ?? 0,
            _ when EnchantMaterials.IsSpecial(material) => enchant?.iEnchant_3UpCost ?? 0,
            MainItemIndex.DownHyuncheol => isMount
                ? EnchantMaterials.HorseRow(grade, level)?.iEnchant_1DownCost ?? 0
                : enchant?.iEnchant_1DownCost ?? 0,
            MainItemIndex.HyulGangseok => EnchantMaterials.HorseRow(grade, level)?.iEnchant_1UpCost ?? 0,
            _ => 0,
        };
    }

    /// <summary>The charm and the default material that fit the target, and whether that material is held.</summary>
    public (MainItemIndex Charm, MainItemIndex Material, bool Available) GetMaterialInfo()
    {
        int Held(MainItemIndex material) => dic_MatCnt.GetValueOrDefault(material);
        // Equipment tries its materials in a fixed order: Hyuncheol, JinHyuncheol, then the
        // special ore of its slot. With 0 Hyuncheol and 4 JinHyuncheol the result is LuckyCharm,
        // JinHyuncheol, true. With none of the three it names Hyuncheol with false, so the caller
        // leaves it unticked. Without an item the last arm applies.
        return _iteminfo?.UpgradeItemTab switch
        {
            UpgradeItemTabType.TYPE_CASH => (0, MainItemIndex.CheongGangseog, Held(MainItemIndex.CheongGangseog) > 0),
            UpgradeItemTabType.TYPE_HORSE => (
                MainItemIndex.MapeaLuckyCharm,
                MainItemIndex.HyulGangseok,
                Held(MainItemIndex.HyulGangseok) > 0
            ),
            UpgradeItemTabType.TYPE_EQUIP when Held(MainItemIndex.Hyuncheol) >= 1 => (
                MainItemIndex.LuckyCharm,
                MainItemIndex.Hyuncheol,
                true
            ),
            UpgradeItemTabType.TYPE_EQUIP when Held(MainItemIndex.JinHyuncheol) > 0 => (
                MainItemIndex.LuckyCharm,
                MainItemIndex.JinHyuncheol,
                true
            ),
            UpgradeItemTabType.TYPE_EQUIP when Held(MainItemIndex_SpecialHyunCheol) >= 1 => (
                MainItemIndex.LuckyCharm,
                MainItemIndex_SpecialHyunCheol,
                true
            ),
            UpgradeItemTabType.TYPE_EQUIP => (MainItemIndex.LuckyCharm, MainItemIndex.Hyuncheol, false),
            _ => (0, MainItemIndex.Hyuncheol, false),
        };
    }

    /// <summary>
    /// The dull ore is split off first because it is not tied to a category of equipment;
    /// SetItemSelectDataAction lets it work on each listed item.
    /// </summary>
    public UpgradeItemType GetCurrentUpgradeItemType() =>
        _SelectedMaterialIndex == MainItemIndex.DownHyuncheol
            ? UpgradeItemType.TYPE_DOWN
            : EnchantMaterials.CategoryOf(_SelectedMaterialIndex);

    public bool IsSpecialHyuncheol() => EnchantMaterials.IsSpecial(_SelectedMaterialIndex);

    /// <summary>The material last chosen, which a hold keeps while it is ticked and held.</summary>
    private MainItemIndex _heldMaterial;

    /// <summary>
    /// Turns an id that cannot be a target into 0: one not in the bag, or a cash item while
    /// downgrading.
    /// </summary>
    private static ulong GetKeyUnique(ulong keyUnique) =>
        !Hub.inventoryItems.TryGetValue(keyUnique, out var item)
        || (IsDowngrade && item.Row?.UpgradeItemTab == UpgradeItemTabType.TYPE_CASH)
            ? 0
            : keyUnique;

    private void InvenTabsSetting()
    {
        // Labels are indexed by the value of UpgradeItemTabType, whose tabs start at 1, so index 0
        // is skipped.
        for (var tab = 1; tab < _tabNames.Length; tab++)
            _tabNames[tab].Color = Theme.Parchment;
        if (IsDowngrade)
            _tabNames[(int)UpgradeItemTabType.TYPE_CASH].Color = Theme.Muted.WithAlpha(0.5f);
    }

    private void EquipInventorySetting(bool bHold, bool bResetLine)
    {
        _dicItemTotalData.Clear();
        _lstUpgradeItemData.Clear();
        // IsListed rejects items without a row, which is what makes Row! valid here and below. The
        // sort is stable, so items of equal rank keep the order of the bag.
        var listed = Hub.inventoryItems.Values.Where(IsListed).OrderByDescending(item => item.Row!.iItem_ItemRank);
        foreach (var (position, item) in listed.Index())
        {
            _lstUpgradeItemData.Add(UpgradeItemData.Of(position, item, item.Row!, SelectDataAction.None));
            _dicItemTotalData[item.unique] = new ItemTotalData(item.unique);
        }

        if (bHold)
            _UpgradeInventoryContainer.UpdateInvenItem(_lstUpgradeItemData, bResetLine);
        else
            _UpgradeInventoryContainer.SetScrollSetting(_lstUpgradeItemData);

        // A target brings up its own tab. _data may still describe the item shown before, so
        // _iteminfo is used only when the ids match, and otherwise the row comes from the bag.
        // Without a target a hold stays on the current tab and a fresh opening starts at
        // equipment.
        var tab = HasTarget
            ? _data?.unique == UpgradeItemUnique
                ? _iteminfo!.UpgradeItemTab
                : Hub.inventoryItems[UpgradeItemUnique].Row!.UpgradeItemTab
            : bHold
                ? Frame._i32CurrentInvenTab
                : UpgradeItemTabType.TYPE_EQUIP;
        SetCurrentTab(tab);
        // The entries were created with SelectDataAction.None, so the selection state has to be
        // worked out once the list is complete.
        SetItemSelectDataAction(UpgradeItemUnique);
    }

    /// <summary>Equipment that may be enchanted, unlocked; in the downgrade tab only what has a level to lose.</summary>
    private static bool IsListed(ItemLiveData item)
    {
        // Mind the direction of i32Upgradable: a value other than 0 keeps the item out, as does a
        // durability above 0.
        if (
            item.Row is not { IsEquipment: true } row
            || row.iItem_Durability > 0
            || row.i32Upgradable != 0
            || item.IsLocked
        )
            return false;
        // Hopea are left out at every rank, mounts only at the rank Myth.
        if (
            row.iItem_EquipLoc == ItemEquipPos.hopea
            || (row.iItem_EquipLoc == ItemEquipPos.horse && row.iItem_ItemRank == (int)ItemRank.Myth)
        )
            return false;
        if (IsDowngrade)
            return !row.IsCash && item.reinforcement >= 1;
        // The same caps as in IsAtLimit, so an item at its cap is missing from the next list; with
        // a cap of 10, level 9 is listed and level 10 is not.
        return item.reinforcement < (row.IsCash ? Hub.cashEnchantMax : Hub.itemEnchantMax);
    }

    private void SetCurrentTab(UpgradeItemTabType tab)
    {
        Frame._i32CurrentInvenTab = tab;
        // Tab values start at 1 and the control counts from 0, so tab 1 selects entry 0.
        _itemTabs.Selected = (int)tab - 1;
    }

    /// <summary>
    /// Brings the panel to a neutral state in which nothing can be started. Tick marks are left
    /// alone here, since a hold still needs them; MaterialButtonsSetting decides about those.
    /// </summary>
    private void UIReset()
    {
        UpgradeContainer.Active = DowngradeContainer.Active = false;
        ItemUpgradeTry.SetActive(false);
        Text_Coin_Need.Text = "0";
        Text_Coin_Need.Color = Theme.Parchment;
        InActivateUpgradeStartButton();
        foreach (var button in Button_Mat)
            button.SetActive(false);
        Text_Upgrade_Title.Text = Text_Title_Downgrade.Text = "";
        ItemIcon_Upgrade.Init();
        ItemIcon_Downgrade.Init();
        foreach (var text in _Text_UpgradeRate.Concat(_Text_FailRate))
            text.Text = EnchantMaterials.Chance(0);
    }

    private void UpdateMaterialCountDictionary()
    {
        foreach (var material in Counted)
            dic_MatCnt[material] = EnchantMaterials.CountOf(material);
    }

    private void MaterialButtonsSetting(bool bHold)
    {
        foreach (var button in Button_Mat)
        {
            button.SetActive(false);
            if (!bHold)
                button.Image_CheckMark.Active = false;
        }
        OnOffLuckyCharmContainer();
        // Downgrading overrides the tab and offers the dull ore alone. Otherwise the tab decides,
        // not the item, so materials can be chosen before there is a target.
        IEnumerable<MainItemIndex> offered = IsDowngrade
            ? [MainItemIndex.DownHyuncheol]
            : Frame._i32CurrentInvenTab switch
            {
                UpgradeItemTabType.TYPE_CASH => [MainItemIndex.CheongGangseog],
                UpgradeItemTabType.TYPE_HORSE => [MainItemIndex.HyulGangseok, MainItemIndex.MapeaLuckyCharm],
                UpgradeItemTabType.TYPE_EQUIP =>
                [
                    MainItemIndex.Hyuncheol,
                    MainItemIndex.JinHyuncheol,
                    MainItemIndex.SpecialHyuncheol_Weapon,
                    MainItemIndex.SpecialHyuncheol_Armor,
                    MainItemIndex.SpecialHyuncheol_Accessorie,
                    MainItemIndex.LuckyCharm,
                    MainItemIndex.ShineLuckyCharm,
                ],
                _ => [],
            };
        foreach (var material in offered)
        {
            ButtonOf(material).ButtonSetting(material);
            // A button is set up first and then put away if nothing is held. Materials are
            // switched off entirely, and IsMaterialsEmpty later tells from the active nodes
            // whether any is left.
            if (dic_MatCnt.GetValueOrDefault(material) > 0)
                continue;
            if (EnchantMaterials.IsCharm(material))
                ButtonOf(material).Hide();
            else
                ButtonOf(material).SetActive(false);
        }
    }

    /// <summary>
    /// Slots not named here, such as horse, keep the previous value; GetMaterialInfo reads it only
    /// for the equipment tab.
    /// </summary>
    private void SetItemType(_TextData_ItemInfo row) =>
        MainItemIndex_SpecialHyunCheol = row.iItem_EquipLoc switch
        {
            ItemEquipPos.cap
            or ItemEquipPos.hair
            or ItemEquipPos.chest
            or ItemEquipPos.shield
            or ItemEquipPos.leg
            or ItemEquipPos.shoes => MainItemIndex.SpecialHyuncheol_Armor,
            ItemEquipPos.weapon or ItemEquipPos.bow => MainItemIndex.SpecialHyuncheol_Weapon,
            ItemEquipPos.necklace or ItemEquipPos.bracelet1 or ItemEquipPos.ring1 =>
                MainItemIndex.SpecialHyuncheol_Accessorie,
            _ => MainItemIndex_SpecialHyunCheol,
        };

    private static void SetTitle(Label title, ItemLiveData item, _TextData_ItemInfo row)
    {
        title.Text = (item.reinforcement > 0 ? $"+{item.reinforcement} " : "") + row.strItem_Name;
        title.Color = Tables.Items.GetItemColor(row.iItem_ItemRank);
    }

    private void OnOffLuckyCharmContainer() =>
        LuckyCharmCon.Active = !IsDowngrade && Frame._i32CurrentInvenTab != UpgradeItemTabType.TYPE_CASH;

    /// <summary>The cost of the chosen material, and whether the enchant can start.</summary>
    private void ChooseCost(MainItemIndex material, bool on)
    {
        (MaterialUnique, LuckyCharmUnique) = (0, 0);
        // Stays 0 when the material is switched off. That is affordable, but MaterialUnique is 0
        // as well, so the start button remains disabled.
        var cost = 0;
        if (on)
            (MaterialUnique, cost) = (EnchantMaterials.StackOf(material), GetCost(material));
        if (!IsDowngrade)
        {
            // Charm ticks exclude each other, so the loop finds one at most.
            foreach (var charm in EnchantMaterials.Charms.Where(charm => ButtonOf(charm).Image_CheckMark.Active))
                LuckyCharmUnique = EnchantMaterials.StackOf(charm);
            if (HasTarget && _data is { } item && _iteminfo is { } row)
                Text_Explain.Text = RiskOf(row, item.reinforcement, material).WithLineBreaks();
        }
        else if (ButtonOf(MainItemIndex.DownHyuncheol).Image_CheckMark.Active)
            EffSkip_CheckMark.Active = true;

        var affordable = Hub.money >= cost;
        Text_Coin_Need.Text = cost.Grouped();
        Text_Coin_Need.Color = affordable ? Theme.Parchment : Theme.Danger;
        // Needs the coins, an actual stack and a level that can still move. A target that has just
        // reached its cap stays on view with the button off.
        _start.Interactable = affordable && MaterialUnique != 0 && !IsAtLimit();
    }

    /// <summary>
    /// False without a target. Lowering ends at level 0, raising at the cap for cash items or for
    /// the rest.
    /// </summary>
    private bool IsAtLimit()
    {
        if (!HasTarget || _data is not { } item || _iteminfo is not { } row)
            return false;
        if (IsDowngrade)
            return item.reinforcement <= 0;
        return item.reinforcement >= (row.IsCash ? Hub.cashEnchantMax : Hub.itemEnchantMax);
    }

    /// <summary>
    /// Mounts have their own table, recognised here by the material. A missing row gives an empty
    /// text.
    /// </summary>
    private static string RiskOf(_TextData_ItemInfo row, int level, MainItemIndex material) =>
        material == MainItemIndex.HyulGangseok
            ? EnchantMaterials.HorseRow(row.iItem_ItemRank, level)?.strEnchant_UpLiskExplain ?? ""
            : EnchantMaterials.ItemRow(row.iItem_ItemRank, level)?.strEnchant_UpLiskExplain ?? "";

    /// <summary>
    /// With true the charm ticks stay and only materials are cleared. LuckyCharmUnique is not
    /// touched in either case, so a caller that drops the charm too must zero it or run ChooseCost.
    /// </summary>
    private void OffMaterialButtonCheckMarks(bool exceptLuckyCharm)
    {
        foreach (
            var button in Button_Mat.Where(button =>
                !exceptLuckyCharm || !EnchantMaterials.IsCharm(button.Enum_MainItemIndex)
            )
        )
            button.Image_CheckMark.Active = false;
        (_SelectedMaterialIndex, MaterialUnique) = (0, 0);
    }

    private void SetItemSelectDataAction(ulong selected)
    {
        var category = GetCurrentUpgradeItemType();
        // The order of the arms counts. Without a category even the selected entry is disabled,
        // and the selected one is matched before the general rules. A special ore then leaves only
        // entries of its own category selectable, while other materials leave them all selectable.
        foreach (var entry in _lstUpgradeItemData)
            entry.dataAction = category switch
            {
                UpgradeItemType.NONE => SelectDataAction.SelectDisable,
                _ when entry.keyUnique == selected => SelectDataAction.Select,
                UpgradeItemType.TYPE_DOWN => SelectDataAction.SelectAble,
                _ when !IsSpecialHyuncheol() || entry.upgradeItemType == category => SelectDataAction.SelectAble,
                _ => SelectDataAction.SelectDisable,
            };
        _UpgradeInventoryContainer.UpdateInvenItem(_lstUpgradeItemData, false);
    }

    /// <summary>
    /// Runs after the material is chosen. If the table has no row for the grade and level, the zero
    /// chances from UIReset remain.
    /// </summary>
    private void SetTextRate()
    {
        if (_data is not { } item || _iteminfo is not { } row)
            return;
        var level = item.reinforcement;
        if (row.iItem_DetailType == ItemDetailType.MaPae)
        {
            if (EnchantMaterials.HorseRow(row.iItem_ItemRank, level) is not { } mount)
                return;
            // Mounts show their three success chances whatever the material is.
            ShowRates(
                [mount.iEnchant_1UpPer, mount.iEnchant_2UpPer, mount.iEnchant_3UpPer],
                [
                    mount.iEnchant_PreservationPer,
                    mount.iEnchant_1DownPer,
                    mount.iEnchant_2DownPer,
                    mount.iEnchant_3DownPer,
                    mount.iEnchant_ResetPer,
                    mount.iEnchant_DestroyPer,
                ]
            );
            return;
        }

        if (EnchantMaterials.ItemRow(row.iItem_ItemRank, level) is not { } enchant)
            return;
        int[] ups = [enchant.iEnchant_1UpPer, enchant.iEnchant_2UpPer, enchant.iEnchant_3UpPer];
        // Positions in ups that the material can reach, counted from 0, so 1 stands for two
        // levels. With chances of 50, 30 and 20, JinHyuncheol shows 50, 30, 0 and a special ore
        // shows 0, 30, 20. The failure chances do not depend on the material.
        var filled = _SelectedMaterialIndex switch
        {
            MainItemIndex.Hyuncheol or MainItemIndex.CheongGangseog => [0],
            MainItemIndex.JinHyuncheol => [0, 1],
            _ when IsSpecialHyuncheol() => [1, 2],
            MainItemIndex.HyulGangseok => [0, 1, 2],
            _ => Array.Empty<int>(),
        };
        ShowRates(
            [.. ups.Select((chance, step) => filled.Contains(step) ? chance : 0)],
            [
                enchant.iEnchant_PreservationPer,
                enchant.iEnchant_1DownPer,
                enchant.iEnchant_2DownPer,
                enchant.iEnchant_3DownPer,
                enchant.iEnchant_ResetPer,
                enchant.iEnchant_DestroyPer,
            ]
        );
    }

    /// <summary>
    /// Pairs by position, so the arrays must follow the order of the labels. Zip stops at the
    /// shorter side, and a label left over keeps its text.
    /// </summary>
    private void ShowRates(int[] ups, int[] failures)
    {
        foreach (var (text, chance) in _Text_UpgradeRate.Zip(ups))
            text.Text = EnchantMaterials.Chance(chance);
        foreach (var (text, chance) in _Text_FailRate.Zip(failures))
            text.Text = EnchantMaterials.Chance(chance);
    }

    private void SetDowngrade(ItemLiveData item, _TextData_ItemInfo row)
    {
        if (dic_MatCnt.GetValueOrDefault(MainItemIndex.DownHyuncheol) <= 0)
        {
            // Unticking writes a prompt to choose a material, so the message about missing
            // materials has to be set after it.
            ClickMaterial(MainItemIndex.DownHyuncheol, false);
            SetItemSelectDataAction(UpgradeItemUnique);
            DowngradeInfoContainer.InfoSetting(null, null, true, true, false);
            Text_Explain.Text = Localized("UI.UPGRADE.MATERIAL.EMPTY");
            return;
        }

        ClickMaterial(MainItemIndex.DownHyuncheol, true);
        SetItemSelectDataAction(UpgradeItemUnique);
        SetTitle(Text_Title_Downgrade, item, row);
        // The table holds hundredths of a percent. Dividing by 100.0 keeps the fraction: 250 gives
        // 2.5, where integer division would give 2.
        var chance =
            (EnchantMaterials.ItemRow(row.iItem_ItemRank, item.reinforcement)?.iEnchant_CurseDownPer ?? 0) / 100.0;
        Text_Explain.Text = Localized("SYSTEM.DOWNGRADE").Replace("$", NumberWording.Format(chance, "0.##"));
        DowngradeInfoContainer.InfoSetting(item, row, true, false, false);
    }

    /// <summary>
    /// Equipment counts as empty only if both general ores and the special ore for its i32ItemTab
    /// are off. Holding just the armor ore does not help a weapon, whose value is 1. Other values
    /// of i32ItemTab are not reported as empty.
    /// </summary>
    private bool IsMaterialsEmpty() =>
        Frame._i32CurrentInvenTab switch
        {
            UpgradeItemTabType.TYPE_CASH => !ButtonOf(MainItemIndex.CheongGangseog).Node.Active,
            UpgradeItemTabType.TYPE_HORSE => !ButtonOf(MainItemIndex.HyulGangseok).Node.Active,
            UpgradeItemTabType.TYPE_EQUIP => !ButtonOf(MainItemIndex.Hyuncheol).Node.Active
                && !ButtonOf(MainItemIndex.JinHyuncheol).Node.Active
                && _iteminfo?.i32ItemTab switch
                {
                    1 => !ButtonOf(MainItemIndex.SpecialHyuncheol_Weapon).Node.Active,
                    2 => !ButtonOf(MainItemIndex.SpecialHyuncheol_Armor).Node.Active,
                    3 => !ButtonOf(MainItemIndex.SpecialHyuncheol_Accessorie).Node.Active,
                    _ => false,
                },
            _ => false,
        };

    private Button_Type_UpgradeMaterial ButtonOf(MainItemIndex material) => Button_Mat[GetUpgradeMatBtnIndex(material)];

    /// <summary>
    /// The position in Slots is also the position in Button_Mat, so both must keep the same order.
    /// An unknown material is logged and gets slot 0, which means the caller then works on the
    /// first button.
    /// </summary>
    private static int GetUpgradeMatBtnIndex(MainItemIndex mainItemIndex)
    {
        var slot = Array.IndexOf(Slots, mainItemIndex);
        if (slot >= 0)
            return slot;
        Debug.LogError(
            $"ItemUpgradeUIContainer.GetUpgradeMatBtnIndex(MainItemIndex mainItemIndex) Error / MainItemIndex : {mainItemIndex}"
        );
        return 0;
    }
}
