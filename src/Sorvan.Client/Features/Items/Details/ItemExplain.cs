/*
 * Fills the blocks of an item's description and switches between them. The forms that take an item
 * index or a record reach FillMain, which writes every line of the main block; the Dogam, SuJib,
 * upgrade and exchange forms let it run first and then overwrite single lines, so that order must
 * be kept. Write hides a line whose text is empty, and ShowDividers reads that visibility, so it
 * has to run after the lines it depends on.
 */
namespace Sorvan.Client;

/// <summary>The pages of an item's description.</summary>
public enum ExplainBlock
{
    /// <summary>
    /// The values index _blocks and the window's _blockToggles, and both arrays take their size
    /// from Upgrade, so Upgrade must stay the highest. Main must stay 0, since OpenBlock starts at
    /// that default.
    /// </summary>
    Main,
    SetItem,
    Potential,
    PowerHorse,
    Upgrade,
}

/// <summary>
/// Everything that is known of one item, in a scrolling panel that shows one block at a time. A fill opens its block,
/// unless it is told that it is only an update; so fill the main block last.
/// </summary>
public sealed partial class ItemExplain : View
{
    /// <summary>The stat by which a jewel strengthens all of an item's own options.</summary>
    private const int EfficiencyStat = 309;

    /// <summary>The item of the main block.</summary>
    private int _index;

    public ExplainBlock OpenBlock { get; private set; }

    /// <summary>Called by the upgrade block's plus (true) and minus buttons.</summary>
    public Action<bool>? UpgradeStepClicked { get; set; }

    /// <summary>
    /// This limits both the levels that SetupUpgradeExplain accepts and the steps of the detail
    /// window's plus and minus buttons.
    /// </summary>
    public static int MostEnchant(_TextData_ItemInfo row) => row.IsCash ? Hub.cashEnchantMax : Hub.itemEnchantMax;

    public void Open(ExplainBlock block)
    {
        OpenBlock = block;
        for (var kind = 0; kind < _blocks.Length; kind++)
            _blocks[kind].Active = kind == (int)block;
        // The blocks share one scroll view, so without this a new block would appear scrolled as
        // far as the last one was.
        ScrollRect.Offset = 0;
    }

    /// <summary>Without a record, the unique is looked up in both bags.</summary>
    public void SetupMainExplain(
        int i32ItemIndex,
        ulong ui64ItemUnique,
        ItemLiveData? itemLiveData = null,
        bool bItemUpdate = false
    )
    {
        if (!bItemUpdate)
            Open(ExplainBlock.Main);
        FillMain(i32ItemIndex, ui64ItemUnique, itemLiveData ?? Hub.FindCarried(ui64ItemUnique));
    }

    public void SetupMainExplain(_TextData_ItemInfo? itemInfo, ulong ui64ItemUnique)
    {
        if (itemInfo is not null)
        {
            SetupMainExplain(itemInfo.iItem_Index, ui64ItemUnique);
            return;
        }

        // With no row there is nothing to describe, so every child goes, the dividers and the list
        // button included. The open block does not change.
        foreach (var line in _blocks[(int)ExplainBlock.Main].Children)
            line.Active = false;
    }

    /// <summary>This form opens no block.</summary>
    public void SetupMainExplain(ItemInfo stItemInfo) =>
        FillMain(stItemInfo.index, stItemInfo.u64ItemUnique, new ItemLiveData(stItemInfo));

    public void SetupDogamExplain(_TextData_DogamInfo dogamInfo, int i32ItemIndex, ulong ui64ItemUnique)
    {
        SetupMainExplain(i32ItemIndex, ui64ItemUnique);
        // FillMain has just cleared this line, so the reward can only be written after
        // SetupMainExplain. The dividers are then worked out again, as the second one follows this
        // line.
        Write(
            Text_DogamRewardValue,
            Tables.Get<TextData_DogamInfo>().GetDogamEffString(dogamInfo.iDogam_Effect, dogamInfo.iDogam_EffectVar)
        );
        ShowDividers();
    }

    /// <summary>
    /// The item's iItem_DogamID must be in the table, as the indexer throws on a missing key.
    /// </summary>
    public void SetupDogamExplain(_TextData_ItemInfo itemInfo, ulong ui64ItemUnique) =>
        SetupDogamExplain(
            Tables.Get<TextData_DogamInfo>().m_dicTextData_DogamInfo[itemInfo.iItem_DogamID],
            itemInfo.iItem_Index,
            ui64ItemUnique
        );

    /// <summary>The main block, with the options of a given enchant level.</summary>
    public void SetupAddUpgradeMainExplain(int i32ItemIndex, int i32UpgradeLevel, ulong ui64ItemUnique = 0)
    {
        SetupMainExplain(i32ItemIndex, ui64ItemUnique);
        // Replaces the options that FillMain wrote for the item's own level. A carried +3 item
        // asked for at level 7 shows the options of level 7, with an efficiency of 0 in place of
        // its jewels' bonus.
        Write(Text_OptionValue, Tables.Items.GetItemOptionText(i32ItemIndex, i32UpgradeLevel, 0));
        ShowDividers();
    }

    public void SetupSuJibExplain(_TextData_SuJibInfo_Item suJibInfoItem) =>
        SetupAddUpgradeMainExplain(suJibInfoItem.iSuJibItem_ItemIndex, suJibInfoItem.iSuJibItem_Var);

    /// <summary>
    /// The index must exist in the table, as the indexer throws on a missing key.
    /// </summary>
    public void SetupSuJibExplain(int i32SuJibIndex) =>
        SetupSuJibExplain(Tables.Get<TextData_SuJibInfo_Item>().m_dicTextData_SuJibInfo_Item[i32SuJibIndex]);

    public void SetupExchangeExplain(
        int i32ItemIndex,
        int i32UpgradeLevel,
        int i32MetallurgyCount,
        ulong ui64ItemUnique
    )
    {
        SetupAddUpgradeMainExplain(i32ItemIndex, i32UpgradeLevel, ui64ItemUnique);
        // Replaces the count taken from the item's record with the caller's. Neither divider
        // depends on this line, so ShowDividers need not run again.
        Write(Text_EngraveValue, Tables.Items.GetItemEngraveText(i32ItemIndex, i32MetallurgyCount));
    }

    public void SetupSetItemExplain(int i32ItemIndex, bool bItemUpdate)
    {
        if (!bItemUpdate)
            Open(ExplainBlock.SetItem);

        Write(Text_EquipValue, Tables.Items.GetItemEquipSetItemsText(i32ItemIndex).TrimEnd());
        // The range copies the array but not the labels in it, so writing through tiers changes
        // the real ones. Entry 0, the heading, is left out and keeps its text.
        var tiers = arr_Text_ItemSetValues[1..];
        foreach (var tier in tiers)
            tier.Text = "";
        // Gets the whole array, so that entry k still stands for k pieces. The tiers were cleared
        // first so that one left unwritten here cannot keep the previous item's text.
        Tables.Items.SetItemSetItemsOptionTexts(arr_Text_ItemSetValues, i32ItemIndex);
        foreach (var tier in tiers)
            tier.Node.Parent!.Active = tier.Text != "";
    }

    public void SetupUpgradeExplain(int i32ItemIndex, int i32ReinforcementLevel, ulong ui64ItemUnique)
    {
        // Runs before the checks, so the block opens even for an unknown item or a level outside 0
        // to MostEnchant; its labels then keep their earlier text.
        Open(ExplainBlock.Upgrade);
        if (
            Tables.Items.Find(i32ItemIndex) is not { } row
            || i32ReinforcementLevel < 0
            || i32ReinforcementLevel > MostEnchant(row)
        )
            return;

        var efficiency = EfficiencyOf(Hub.inventoryItems.GetValueOrDefault(ui64ItemUnique));
        Text_UpgradeLevelValue.Text = $"{i32ReinforcementLevel}";
        Write(Text_UpgradeOptionValue, Tables.Items.GetItemOptionText(i32ItemIndex, i32ReinforcementLevel, efficiency));
    }

    /// <summary>Lists what the box holds.</summary>
    public void ClickItemList()
    {
        // _index is the last item that FillMain accepted. If the list is already open, a click
        // changes nothing.
        if (Tables.Items.Find(_index) is { } box && Windows.ItemListUIContainer is { IsOpen: false } list)
            list.Open(box);
    }

    private static void Write(Label line, string text) => (line.Text, line.Node.Active) = (text, text != "");

    /// <summary>
    /// Takes the first jewel with the efficiency stat and ignores later ones: values of 5 and 8
    /// give 5. No item, no engraving or no such jewel gives 0.
    /// </summary>
    private static int EfficiencyOf(ItemLiveData? item) =>
        item is { bEngraved: true }
            ? item.MetallurgySlot.FirstOrDefault(slot => JewelStatOf(slot) == EfficiencyStat)?.i16Value ?? 0
            : 0;

    /// <summary>
    /// The item is null when no record was found. The lines are then written for level 0,
    /// efficiency 0, no engravings and a weight count of 1.
    /// </summary>
    private void FillMain(int index, ulong unique, ItemLiveData? item)
    {
        var items = Tables.Items;
        // An unknown index leaves the old lines and _index untouched.
        if (items.Find(index) is null)
            return;

        _index = index;
        Write(Text_DeleteValue, items.GetItemDeleteTimeText(index));
        go_ItemListValue.Active = items.GetItemListValueBool(index);
        Write(Text_ExplainValue, items.GetItemExplainText(index));
        Write(Text_OptionValue, items.GetItemOptionText(index, item?.reinforcement ?? 0, EfficiencyOf(item)));
        Write(Text_GradeValue, items.GetItemGradeText(index));
        Write(Text_JopValue, items.GetItemJobText(index));
        Write(Text_TypeValue, items.GetItemTypeText(index));
        Write(Text_EngraveValue, items.GetItemEngraveText(index, item?.iMetallurgyCount ?? 0));
        Write(Text_LevelLimitValue, items.GetItemLevelText(index));
        Write(Text_DurabilityValue, items.GetItemDurabilityText(index, unique));
        Write(Text_WeightValue, items.GetItemWeightText(index, item?.qtx ?? 1));
        Write(Text_ExchangeValue, items.GetItemExchangeText(index));
        Write(Text_KeepValue, items.GetItemKeepText(index));
        Write(Text_SaleValue, items.GetItemSaleText(index));
        // Clears the reward left by an earlier SetupDogamExplain, and must come before
        // ShowDividers, which would otherwise keep the second divider.
        Write(Text_DogamRewardValue, "");
        ShowDividers();
    }

    private void ShowDividers()
    {
        // Looks only at the children before the divider: the delete time, the list button, the
        // explanation and the options. If all four are hidden, the divider has nothing to separate
        // and is hidden too.
        DefaultEmptyObject.Active = _blocks[(int)ExplainBlock.Main]
            .Children.Take(DefaultEmptyObject.SiblingIndex)
            .Any(line => line.Active);
        DogamEmptyObject.Active = Text_DogamRewardValue.Node.Active;
    }
}
