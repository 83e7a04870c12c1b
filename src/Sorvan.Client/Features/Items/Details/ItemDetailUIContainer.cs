namespace Sorvan.Client;

/// <summary>One item that the player carries, beside the worn piece that it would replace, and all that can be done with it.</summary>
public sealed partial class ItemDetailUIContainer : Window
{
    /// <summary>The worn item to compare with; 0 for none.</summary>
    private ulong CompareEquipUnique;

    private int _i32CurrentUpgradeExplainLevel;
    private int _i32DefaultUpgradeExplainLevel;

    public ulong ItemUnique { get; private set; }
    public int ItemIndex { get; private set; }

    /// <summary>It was opened from the equipment window.</summary>
    public bool bEquip { get; private set; }

    /// <summary>The player has comparing switched on. This outlives the item and the window's closing.</summary>
    public bool bCompareUser { get; set; }

    /// <param name="bItemUpdate">Redraws in place: the open block and the contents list stay.</param>
    public void ItemDetailOpen(ulong keyUnique, bool bEquipOpen, bool bItemUpdate)
    {
        bEquip = bEquipOpen;
        if (Hub.FindCarried(keyUnique) is not { Row: { } row } item)
            return;

        (ItemUnique, ItemIndex, _i32DefaultUpgradeExplainLevel) = (keyUnique, item.index, item.reinforcement);
        _heading.Show(row, item);
        CompareEquipUnique = RivalOf(item, row)?.unique ?? 0;
        ShowComparison();
        HighlightPotionSlot(row.IsCash ? null : row.iItem_DetailType);
        ShowButtons(item, row);

        _explain.SetupPotentialExplain(item, bItemUpdate);
        _explain.SetupPowerHorseExplain(item, bItemUpdate);
        _explain.SetupSetItemExplain(ItemIndex, bItemUpdate);
        _explain.SetupMainExplain(ItemIndex, ItemUnique, item, bItemUpdate);
        LightOpenBlock();
        if (!bItemUpdate)
            Windows.IfOpen<ItemListUIContainer>()?.Close();
    }

    public void ItemDetailUpdate() => ItemDetailOpen(ItemUnique, bEquip, bItemUpdate: false);

    public override void Close()
    {
        Windows.IfOpen<InvenUIContainer>()?.DeSelect();
        Windows.IfOpen<EquipStatUIContainer>()?.EquipContainer.DeSelect();
        Windows.IfOpen<ItemListUIContainer>()?.Close();
        HighlightPotionSlot(null);
        base.Close();
    }

    public void ClickCompare()
    {
        bCompareUser = !bCompareUser;
        ShowComparison();
    }

    public void CompareClose()
    {
        bCompareUser = false;
        _comparison.Close();
        ShowComparison();
    }

    /// <summary>Shows a block of the description, or goes back from it to the main one.</summary>
    public void ClickBlock(ExplainBlock block)
    {
        if (block == _explain.OpenBlock)
            _explain.Open(ExplainBlock.Main);
        else if (block == ExplainBlock.Upgrade)
            PreviewLevel(_i32DefaultUpgradeExplainLevel);
        else
            _explain.Open(block);
        LightOpenBlock();
    }

    public void ClickUpgradeStepPlusButton(bool bPlus)
    {
        if (Tables.Items.Find(ItemIndex) is { } row)
            PreviewLevel(
                Math.Clamp(_i32CurrentUpgradeExplainLevel + (bPlus ? 1 : -1), 0, ItemExplain.MostEnchant(row))
            );
    }

    /// <summary>The worn piece whose place this one would take. A weapon and a bow count as one place.</summary>
    private static ItemLiveData? RivalOf(ItemLiveData item, _TextData_ItemInfo row)
    {
        if (!row.IsEquipment || Hub.IsWorn(item.unique) || !Hub.CheckJobBit((int)row.iItem_Job))
            return null;

        return Hub.WornItems.FirstOrDefault(worn => PlaceOf(worn.Position) == PlaceOf(row.iItem_EquipLoc)).Item;

        static ItemEquipPos PlaceOf(ItemEquipPos position) =>
            position == ItemEquipPos.bow ? ItemEquipPos.weapon : position;
    }

    private static void HighlightPotionSlot(ItemDetailType? kind)
    {
        var hud = Windows.MainUIContainer;
        hud.Image_Selected_TopHp.Active = kind == ItemDetailType.HpPotion;
        hud.Image_Selected_TopMp.Active = kind == ItemDetailType.MpPotion;
    }

    private void ShowComparison()
    {
        Button_Compare.SetActive(CompareEquipUnique != 0);
        Button_Compare.IsOn = bCompareUser;
        _comparison.SetActive(bCompareUser && Hub.FindCarried(CompareEquipUnique) is not null);
        if (_comparison.Node.Active)
            _comparison.DetailOpen_Inven(CompareEquipUnique);
    }

    private void PreviewLevel(int level)
    {
        _i32CurrentUpgradeExplainLevel = level;
        _explain.SetupUpgradeExplain(ItemIndex, level, ItemUnique);
    }

    private void LightOpenBlock()
    {
        for (var block = 0; block < _blockToggles.Length; block++)
            _blockToggles[block]?.IsOn = block == (int)_explain.OpenBlock;
    }
}
