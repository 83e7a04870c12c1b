/*
 * Holds the state of one equipment upgrade from the choice of recipe to the hand-off.
 * SetMakeUIContainer resets everything and lays out the recipe; the picker's choices then arrive
 * through SetMainListItem, SetSubListItem and SetMaterialListItem. Those three keep one owned
 * piece from filling two slots and end in EquipmentUpgradeCheck, which decides whether the button
 * is enabled. The button leads through one or two confirmations to HandOff, which gathers the
 * materials from the slots and opens the attempt scene. A null upgradeInfo means that no recipe is
 * shown, and the setters then do nothing.
 */
namespace Sorvan.Client;

/// <summary>
/// The chosen recipe: what it makes, the main piece, the second piece, the materials, the cost and the chance. It
/// keeps the player's choices, enables the upgrade once they are complete and paid for, asks twice when a piece
/// carries a potential, and hands the choices to the attempt scene.
/// </summary>
public sealed partial class EquipmentUpgradeMakeUIContainer : View
{
    /// <summary>
    /// The success probability counts in parts of 100,000, so 65,000 is 65 percent.
    /// </summary>
    private const int Certain = 100_000;

    /// <summary>How many material slots the hand-off reads.</summary>
    private const int HandedMaterials = 2;

    /// <summary>
    /// Set from outside and compared with the recipe's item type when owned pieces are sought, so
    /// it must be right before SetMakeUIContainer runs. A reset leaves it alone; Close puts it back
    /// to Weapon.
    /// </summary>
    public Enum_EquipmentUpgradeInfo_Tab enum_Tab { get; set; }
    /// <summary>
    /// Not cleared by a reset, so test upgradeInfo rather than this to learn whether a recipe is on
    /// show.
    /// </summary>
    public int iItemIndex { get; private set; }
    public int iItemCost { get; private set; }
    /// <summary>
    /// The three chosen uniques are keys into Hub.inventoryItems, with 0 for no choice.
    /// </summary>
    public ulong iMainUnique { get; private set; }
    public ulong iSubUnique { get; private set; }
    /// <summary>
    /// The last material taken through the picker. Materials filled in by ShowMaterials do not set
    /// it, and HandOff reads the slots instead.
    /// </summary>
    public ulong iMaterialUnique { get; private set; }
    public List<ulong> iMatterUnique { get; } = [];
    public List<int> iMatterIndex { get; } = [];
    /// <summary>
    /// The kind of slot that the picker is open for; it also decides which of the chosen uniques
    /// the picker frames.
    /// </summary>
    public ENUM_EquipmentUpgradeItemType iEquipmentUpgrade_MaterialItemType { get; private set; }
    public _TextData_ItemInfo? itemInfo { get; private set; }
    public _TextData_EquipmentUpgradeInfo? upgradeInfo { get; private set; }

    /// <summary>Whether the upgrade may be asked for now.</summary>
    public bool CanUpgrade => _upgrade.Interactable;

    private static ItemEquipmentUpgradeInfoUIContainer? Window => Windows.ItemEquipmentUpgradeInfoUIContainer;

    public void Open()
    {
        SetActive(true);
        ResetMakeUIContainer();
    }

    public void ResetMakeUIContainer()
    {
        // Runs on opening, on closing and before each recipe, so new per-recipe state has to be
        // cleared here or it will carry over to the next recipe.
        iEquipmentUpgrade_MaterialItemType = ENUM_EquipmentUpgradeItemType.MainItem;
        (iItemCost, iSubUnique, iMaterialUnique, iMainUnique) = (0, 0, 0, 0);
        UpgradeItem.Init();
        ListItem_MainItem.SetListItem(0, 0, false, 0);
        ListItem_MainItem.ItemActiveCheck.Active = false;
        ListItem_SubItem.ResetListItem();
        foreach (var slot in ListItem_MatterItem)
            slot.ResetListItem();
        Text_UpgradeItemCost.Text = 0.ToString("#,##0");
        _upgrade.Interactable = false;
        MarkSlot(null);
        foreach (var slot in ListItem_MatterItem)
            slot.SetListItem(0, 0, false, 0);
        // Blanks the rows on show but keeps the candidate records; SubItemInvenCheck returns those
        // to the pool when the picker is next opened.
        ClearPickerRows();
        Select_ListItem_MatterItem = ListItem_MatterItem[0];
        MakeItemListCon.Active = SubItemListCon.Active = false;
        _hint.Active = true;
        Text_UpgradeItemName.Text = "";
        (itemInfo, upgradeInfo) = (null, null);
        _TextFail.Node.Active = false;
    }

    public void Close()
    {
        ResetMakeUIContainer();
        enum_Tab = Enum_EquipmentUpgradeInfo_Tab.Weapon;
        SetActive(false);
    }

    /// <summary>Shows a recipe with its pieces at their defaults and the materials held already chosen.</summary>
    public void SetMakeUIContainer(int _iItemIndex)
    {
        // Must come first, because it also clears itemInfo and upgradeInfo, which are set just
        // below.
        ResetMakeUIContainer();
        MakeItemListCon.Active = true;
        _hint.Active = false;
        iItemIndex = _iItemIndex;
        itemInfo = Tables.Items.Find(_iItemIndex);
        upgradeInfo = Tables
            .Get<TextData_EquipmentUpgradeInfo>()
            .m_dicTextData_EquipmentUpgradeInfo.GetValueOrDefault(_iItemIndex);
        // For an index without a recipe the panel stays blank and the upgrade button stays off, as
        // the reset left it.
        if (upgradeInfo is not { } recipe)
            return;
        UpgradeItem.SetItemIcon(iItemIndex, 0, true);

        MainDefault();
        ListItem_MainItem.Button_Select.Active = true;
        // Greys the main slot when no copy of the item is free of the equipment sets. This asks
        // less than GetDicInvenList, which also looks at locks, grade and tier once the picker
        // opens.
        ListItem_MainItem.ItemActiveCheck.Active = !Hub.inventoryItems.Values.Any(item =>
            item.index == recipe.iItemMainIndex && !Hub.IsEquipItem(item.unique)
        );

        SubDefault();
        // Collected into dic_GetItem rather than the picker's own map, so that the count does not
        // add to List_DropCheckList.
        GetDicInvenList(dic_GetItem, recipe, (int)ENUM_EquipmentUpgradeItemType.SubItem);
        var hasSub = dic_GetItem.Count > 0;
        // With a fitting piece the slot offers the picker; without one it is greyed, offers the
        // obtain list instead and carries the recipe's index.
        ListItem_SubItem.iUpItemIndex = hasSub ? 0 : recipe.iItemIndex;
        ListItem_SubItem.ItemActiveCheck.Active = !hasSub;
        ListItem_SubItem.Button_Select.Active = hasSub;
        ListItem_SubItem.Button_GetList.Active = !hasSub;

        ShowMaterials(recipe);
        ShowName(0);
        // Must precede ShowCost, which formats and compares this field.
        iItemCost = recipe.iCoinCost;
        ShowCost();
        // The chance is shown just for recipes that can fail: 65,000 / 100,000 gives 0.65,
        // formatted as a percentage without decimals.
        _TextFail.Node.Active = recipe.iSuccessprobability != Certain;
        if (recipe.iSuccessprobability != Certain)
            _TextFail.Text = Localized("UI.ITEM_EQUIPMENT_UPGRADE.SUCCESS_PROBABILITY")
                .Replace("$!", ((double)recipe.iSuccessprobability / Certain).AsPercent("P0"));
    }

    public void SetMainListItem(int _iIndex, ulong _iUnique, ListItem_EquipmentUpgradeList _ItemTr)
    {
        if (upgradeInfo is not { } recipe)
            return;
        // One owned piece cannot fill two slots. If piece 7 was the second piece and is now picked
        // as the main one, the second slot falls back to its default before 7 is stored here.
        if (_iUnique == iSubUnique || _iUnique == iMaterialUnique)
        {
            (iSubUnique, iMaterialUnique) = (0, 0);
            SubDefault();
            MarkCandidate(null);
        }
        iMainUnique = _iUnique;
        ListItem_MainItem.SetListItem(_iIndex, recipe.iItemMainCount, true, _iUnique);
        MarkCandidate(_ItemTr);
        MarkSlot(ListItem_MainItem);
        // The name previews the level left after the upgrade. If LevelsLost gives 3, a +12 piece
        // shows +9, and a +2 piece comes to -1, which ShowName prints without a prefix.
        var level = Hub.inventoryItems.GetValueOrDefault(iMainUnique)?.reinforcement ?? 0;
        ShowName(iMainUnique == 0 ? 0 : level - EquipmentUpgradeKinds.LevelsLost(recipe.iItemRank));
        // Comes last because it judges the slots as they now stand.
        EquipmentUpgradeCheck();
    }

    public void SetSubListItem(int _iIndex, ulong _iUnique, ListItem_EquipmentUpgradeList _ItemTr)
    {
        if (upgradeInfo is not { } recipe)
            return;
        // The same exclusion as for the main piece. Losing the main piece also removes the level
        // from the result's name, as there is no longer a piece to take it from.
        if (_iUnique == iMainUnique || _iUnique == iMaterialUnique)
        {
            (iMainUnique, iMaterialUnique) = (0, 0);
            MainDefault();
            ShowName(0);
            MarkCandidate(null);
        }
        iSubUnique = _iUnique;
        ListItem_SubItem.SetListItem(_iIndex, recipe.iItemSubCount, true, _iUnique);
        MarkCandidate(_ItemTr);
        MarkSlot(ListItem_SubItem);
        EquipmentUpgradeCheck();
    }

    public void SetMaterialListItem(
        int _iIndex,
        ulong _iUnique,
        int iMatterCount,
        ListItem_EquipmentUpgradeList _ItemTr
    )
    {
        if (upgradeInfo is null)
            return;
        // A material that was serving as the main or second piece sends both of those slots back
        // to their defaults.
        if (_iUnique == iMainUnique || _iUnique == iSubUnique)
        {
            (iMainUnique, iSubUnique) = (0, 0);
            MainDefault();
            SubDefault();
            ShowName(0);
            MarkCandidate(null);
        }
        iMaterialUnique = _iUnique;
        // Goes to the slot for which SubItemInvenCheck last opened the picker. The count comes
        // from the caller because alternatives of one group can need different amounts.
        Select_ListItem_MatterItem.SetListItem(_iIndex, iMatterCount, true, _iUnique);
        MarkCandidate(_ItemTr);
        MarkSlot(Select_ListItem_MatterItem);
        EquipmentUpgradeCheck();
    }

    /// <summary>Enables the upgrade once every slot holds enough of an owned item and the coins suffice.</summary>
    public void EquipmentUpgradeCheck()
    {
        // Switched off first, so that every early return below leaves the upgrade disabled.
        _upgrade.Interactable = false;
        ShowCost();
        if (upgradeInfo is not { } recipe || !ListItem_MainItem.ListItemCheck() || !ListItem_SubItem.ListItemCheck())
            return;
        for (var group = 0; group < recipe.dic_Matter.Count; group++)
        {
            // A group that is missing, empty or led by index 0 needs nothing.
            var needs =
                recipe.dic_Matter.GetValueOrDefault(group) is { Count: > 0 } alternatives
                && alternatives[0].iMatterIndex != 0;
            // A needed group with no slot to show it keeps the upgrade disabled.
            if (needs && (group >= ListItem_MatterItem.Length || !ListItem_MatterItem[group].ListItemCheck()))
                return;
        }
        // Having exactly the cost is enough.
        if (Hub.money >= iItemCost)
            _upgrade.Interactable = true;
    }

    /// <summary>The upgrade button: the first question.</summary>
    public void ClickEquipmentUpgrade() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.EQUIP_UPGRADE.PROGRESS.STEP1") + Localized("SYSTEM.EQUIP_UPGRADE.PROGRESS.STEP2"),
            EquipmentUpgradeCall
        );

    /// <summary>After the first question: a piece with a potential asks again.</summary>
    public void EquipmentUpgradeCall(bool _bConfirm)
    {
        // Cancelling leaves the choices in place, so the player can change them or ask again.
        if (!_bConfirm)
            return;
        // A unique that is not in the inventory counts as carrying no potential.
        var (main, sub) = (CarriesPotential(iMainUnique), CarriesPotential(iSubUnique));
        // The case of both pieces is tested first, so the player gets one question that names both
        // instead of two in a row.
        var key =
            main && sub ? "UI.EQUIPMENT_UPGRADE_MAKE_UI.CONFIRM.MAIN_SUB_POTENTIAL"
            : main ? "UI.EQUIPMENT_UPGRADE_MAKE_UI.CONFIRM.MAIN_POTENTIAL"
            : sub ? "UI.EQUIPMENT_UPGRADE_MAKE_UI.CONFIRM.SUB_POTENTIAL"
            : null;
        if (key is null)
            HandOff();
        else
            Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, Localized(key), ConfirmPotentialMessage);
    }

    public void ConfirmPotentialMessage(bool _bConfirm)
    {
        if (_bConfirm)
            HandOff();
    }

    private static bool CarriesPotential(ulong unique) =>
        Hub.inventoryItems.TryGetValue(unique, out var item) && EquipmentUpgradeKinds.HasPotential(item);

    /// <summary>The choices go to the attempt scene, which sends the request.</summary>
    private void HandOff()
    {
        if (upgradeInfo is not { } recipe || Window is not { } window)
            return;
        // The lists live as long as the view, so entries from an earlier attempt must go first.
        iMatterIndex.Clear();
        iMatterUnique.Clear();
        for (var slot = 0; slot < HandedMaterials; slot++)
        {
            // The index list gets an entry for both places, with 0 for an empty one, while the
            // unique list skips empty places. With item 501 in the first slot alone, the indexes
            // are 501 and 0 and there is a single unique, so the two lists cannot be paired by
            // position.
            var index = slot < ListItem_MatterItem.Length ? ListItem_MatterItem[slot].iItemIndex : 0;
            iMatterIndex.Add(index);
            // Looked up again from the item index, since iMaterialUnique remembers one material
            // and the recipe may use two.
            if (index != 0)
                iMatterUnique.Add(Hub.GetMakePossibleAmountItemUnique(index));
        }
        var data = new EquipmentUpgradeData(recipe, iMainUnique, iSubUnique, iMatterUnique, iMatterIndex);
        window.EquipmentUpgradeTry.SetActive(true);
        window.EquipmentUpgradeTry.Open(data, false);
    }

    /// <summary>
    /// Changes just the slot's display, to the recipe's item with no owned piece behind it. Callers
    /// clear iMainUnique themselves.
    /// </summary>
    private void MainDefault()
    {
        if (upgradeInfo is { } recipe)
            ListItem_MainItem.SetListItem(recipe.iItemMainIndex, recipe.iItemMainCount, true, 0);
    }

    /// <summary>
    /// A second index of 0 means that the recipe names no particular second item, so the main item
    /// is displayed; the picker then accepts any piece that meets the other conditions.
    /// </summary>
    private void SubDefault()
    {
        if (upgradeInfo is { } recipe)
            ListItem_SubItem.SetListItem(
                recipe.iItemSubIndex == 0 ? recipe.iItemMainIndex : recipe.iItemSubIndex,
                recipe.iItemSubCount,
                true,
                0
            );
    }

    /// <summary>
    /// Each group that names a material fills the next slot with its first alternative, already chosen when it is
    /// held. A group of alternatives can be changed through the picker; a group whose first entry is 0 needs nothing.
    /// </summary>
    private void ShowMaterials(_TextData_EquipmentUpgradeInfo recipe)
    {
        foreach (var slot in ListItem_MatterItem)
            (slot.ItemActiveCheck.Active, slot.Button_GetList.Active) = (false, false);
        foreach (var slot in ListItem_MatterItem)
            slot.SetActive(false);
        // Counts the slots used, not the groups passed, because groups that need nothing are
        // skipped.
        var filled = 0;
        foreach (var alternatives in recipe.dic_Matter.Values)
        {
            if (alternatives.Count == 0 || alternatives[0].iMatterIndex == 0)
                continue;
            if (filled >= ListItem_MatterItem.Length)
                break;
            var slot = ListItem_MatterItem[filled++];
            slot.SetActive(true);
            var first = alternatives[0];
            slot.SetListItem(
                first.iMatterIndex,
                first.iMatterCount,
                true,
                Hub.GetMakePossibleAmountItemUnique(first.iMatterIndex)
            );
            slot.iCheck = (int)ENUM_EquipmentUpgradeItemType.MaterialItem;
            // With a single alternative there is nothing to choose, so the slot has no select
            // button.
            slot.Button_Select.Active = alternatives.Count >= 2;
        }
        _materials.Active = filled > 0;
    }

    /// <summary>The result's name, with the level that the main piece will keep.</summary>
    private void ShowName(int level)
    {
        var name = itemInfo?.strItem_Name ?? "";
        // Zero and negative levels show the plain name, which is why callers pass 0 when no main
        // piece is chosen.
        Text_UpgradeItemName.Text = level >= 1 ? $"+{level} {name}" : name;
        Text_UpgradeItemName.Color = Tables.Items.GetItemColor(itemInfo?.iItem_ItemRank ?? 0);
    }

    private void ShowCost()
    {
        var cost = iItemCost.ToString("#,##0");
        // Red marks a price above the coins held. The comparison is made when this runs, so a
        // change in coins shows at the next call.
        Text_UpgradeItemCost.Text = Hub.money < iItemCost ? $"<color=#ff0000>{cost}</color>" : cost;
    }

    /// <summary>
    /// Frames the given slot and clears the others; null clears them all.
    /// </summary>
    private void MarkSlot(ListItem_EquipmentUpgradeList? slot)
    {
        ListItem_MainItem.Selection.Active = slot == ListItem_MainItem;
        ListItem_SubItem.Selection.Active = slot == ListItem_SubItem;
        foreach (var material in ListItem_MatterItem)
            material.Selection.Active = slot == material;
    }
}
