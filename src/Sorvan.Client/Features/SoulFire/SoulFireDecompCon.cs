namespace Sorvan.Client;

/// <summary>
/// The soul fire's decomposition tab, twin of the five elements' own: the bag's items that break down into souls, by
/// grade, and a row of slots to register them in, whole or in part, by hand or by the ticked settings. One request
/// breaks every registered item down; the server decides, and the bag is read again after its answer. Unlike its twin
/// it leaves the item's name shown through taps of its buttons: the next touch anywhere hides it.
/// </summary>
public sealed partial class SoulFireDecompCon : UIContainer
{
    public const int MAX_ITEM_DECOMP_COUNT = RandomResultUIContainer.MAX_ITEM_DECOMP_COUNT;
    private const int AutoRegisterBudget = 10;
    private const int IntoSouls = 0;
    private const int FromThisWindow = 0;

    public OrderedDictionary<int, OrderedDictionary<int, List<ItemLiveData>>> dic_Inventory_Item_Type { get; } = [];
    public OrderedDictionary<bool, OrderedDictionary<int, List<ItemLiveData>>> dic_Inventory_Item_Attribution { get; } =
    [];
    public List<ItemLiveData> list_Inventory_Item { get; private set; } = [];
    public List<ListItem_SoulFire_Item> list_Inven_Rows { get; } = [];
    public OrderedDictionary<ulong, ListItem_SoulFire_Item> dic_Inven_Item { get; } = [];
    public bool m_bIsSetting { get; private set; }
    public ItemInfo[] m_ItemInfos { get; } =
    [.. Enumerable.Range(0, MAX_ITEM_DECOMP_COUNT).Select(_ => new ItemInfo())];
    public int m_iDecompCost { get; private set; }
    public int m_iType { get; private set; } = 1;
    public List<string> list_sResult { get; } = [];

    /// <summary>The player asked not to be warned again.</summary>
    public bool _bSkip { get; private set; }

    /// <summary>The values are not read.</summary>
    public override void Open(params object[] values)
    {
        base.Open(values);
        m_iType = ListButton_SoulFire_ViewType.AllRanks;
        m_Obj_TabBadge.Active = false;
        if (!m_bIsSetting)
        {
            m_bIsSetting = true;
            LoadInventory(false);
            m_InvenSettingCon.Init();
        }

        EnsureRows(dic_Inventory_Item_Type.Values.Sum(byType => byType.Values.Sum(items => items.Count)));
        foreach (var slot in list_Decomp_Item)
            slot.ListItemInit();
        m_InvenSettingCon.SetEffectView("");
        (m_Text_SoulGain.Text, m_Text_DecompCost.Text) = ("0", "0");
        ClickButtonTypeTab(ListButton_SoulFire_ViewType.AllRanks);
        SimpleExplainOff();
    }

    /// <summary>The next opening reads the bag again, with the settings as they begin.</summary>
    public override void Close()
    {
        m_MultiUseCon.Close();
        m_InvenSettingCon.Init();
        m_bIsSetting = false;
        m_iType = 1;
        base.Close();
    }

    /// <summary>
    /// Reads the bag and then the curios: neither worn nor locked items that break down into souls, the higher grades
    /// first, in the order found within a grade.
    /// </summary>
    public void LoadInventory(bool _Reload)
    {
        dic_Inventory_Item_Type.Clear();
        dic_Inventory_Item_Attribution.Clear();
        list_Inventory_Item =
        [
            .. Hub
                .inventoryItems.Values.Concat(Hub.sujibItems.Values)
                .Where(item =>
                    !Hub.IsEquipItem(item.unique)
                    && !item.IsLocked
                    && item.Row?.iItem_DecompType == ItemDecompType.SoulFire
                )
                .OrderByDescending(item => item.Row!.iItem_ItemRank),
        ];

        foreach (var item in list_Inventory_Item)
        {
            var row = item.Row!;
            var byType = dic_Inventory_Item_Type.GetValueOrDefault(row.iItem_ItemRank) ?? [];
            dic_Inventory_Item_Type[row.iItem_ItemRank] = byType;
            var key = (int)row.iItem_EquipType;
            if (!byType.TryGetValue(key, out var items))
                byType[key] = items = [];
            items.Add(item);
        }

        // The auto register meets what cannot be traded first, and the lower grades first.
        dic_Inventory_Item_Attribution[false] = [];
        dic_Inventory_Item_Attribution[true] = [];
        for (var i = list_Inventory_Item.Count - 1; i >= 0; i--)
        {
            var item = list_Inventory_Item[i];
            var row = item.Row!;
            var byRank = dic_Inventory_Item_Attribution[row.iItem_DealType.HasFlag(ItemDeal.Exchange)];
            if (!byRank.TryGetValue(row.iItem_ItemRank, out var items))
                byRank[row.iItem_ItemRank] = items = [];
            items.Add(item);
        }

        if (!_Reload)
            return;
        m_InvenSettingCon.SetEffectView("");
        (m_Text_SoulGain.Text, m_Text_DecompCost.Text) = ("0", "0");
        ClickButtonTypeTab(m_iType);
    }

    /// <summary>Shows one grade, or all (999). The registered items go back.</summary>
    public void ClickButtonTypeTab(int i32Type)
    {
        m_iType = i32Type;
        foreach (var button in list_Button_ViewGrade)
            button.SetSelectedCheck(i32Type);
        foreach (var row in list_Inven_Rows)
        {
            row.ListItemInit();
            row.SetActive(false);
        }
        foreach (var slot in list_Decomp_Item)
            slot.ListItemInit();

        List<ItemLiveData> shown =
            i32Type == ListButton_SoulFire_ViewType.AllRanks
                ? [.. dic_Inventory_Item_Type.Values.SelectMany(byType => byType.Values.SelectMany(items => items))]
            : dic_Inventory_Item_Type.TryGetValue(i32Type, out var ofRank)
                ? [.. ofRank.Values.SelectMany(items => items)]
            : [];

        EnsureRows(shown.Count);
        dic_Inven_Item.Clear();
        foreach (var (place, item) in shown.Index())
        {
            var row = list_Inven_Rows[place];
            row.ListItemSetting(item);
            row.SetActive(true);
            dic_Inven_Item[item.unique] = row;
        }
        SetValueInit();
    }

    /// <summary>Rows are made only when the list outgrows them, and never removed.</summary>
    private void EnsureRows(int count)
    {
        while (list_Inven_Rows.Count < count)
        {
            var row = View.Create<ListItem_SoulFire_Item>(rt_Inven_Content);
            row.m_bIsInvenItem = true;
            row.ListItemInit();
            row.SetActive(false);
            list_Inven_Rows.Add(row);
        }
    }

    public bool CheckRegistAble() => list_Decomp_Item.Any(slot => slot.m_ItemLiveData is null);

    public bool CheckRegistUnique(ulong u) => list_Decomp_Item.Any(slot => slot.m_ItemLiveData?.unique == u);

    /// <summary>More pieces join the item's slot; a new item takes the first empty one.</summary>
    public void SetDecompItem(ItemLiveData item, int count)
    {
        if (
            item.unique != 0
            && list_Decomp_Item.FirstOrDefault(slot => slot.m_ItemLiveData?.unique == item.unique) is { } same
        )
        {
            same.ListItemValueAdd(count);
            return;
        }
        list_Decomp_Item.FirstOrDefault(slot => slot.m_ItemLiveData is null)?.ListItemDecompSetting(item, count);
    }

    public void SetInvenItem(ItemLiveData item, int value) =>
        dic_Inven_Item.GetValueOrDefault(item.unique)?.ListItemValueChange(value);

    /// <summary>A stack asks how many; a last piece, or a piece of equipment, goes in at once.</summary>
    public void ClickButtonInvenItem(ListItem_SoulFire_Item row)
    {
        if (row.m_ItemLiveData is not { } item)
            return;
        var registered = CheckRegistUnique(item.unique);
        if (!row.m_bIsEquipType && row.m_iNowItemCount != 1)
        {
            if (row.m_iNowItemCount > 1 && (registered || CheckRegistAble()))
                m_MultiUseCon.Open(row);
            SetRegistItemSoul();
            return;
        }
        if (!row.m_bIsEquipType && !registered && !CheckRegistAble() || row.m_bIsEquipType && !CheckRegistAble())
        {
            SetRegistItemSoul();
            return;
        }

        SetDecompItem(item, 1);
        row.ListItemValueChange(0);
        StartItemExplain(row);
        SetRegistItemSoul();
    }

    /// <summary>The mark over a registered bag row takes all its pieces back.</summary>
    public void ClickButtonInvenCheck(ListItem_SoulFire_Item row)
    {
        if (row.m_ItemLiveData is not { } item)
            return;
        SetInvenItem(item, row.m_iMaxItemCount);
        list_Decomp_Item.FirstOrDefault(slot => slot.m_ItemLiveData?.unique == item.unique)?.ListItemValueChange(0);
        SetRegistItemSoul();
    }

    /// <summary>A tapped slot gives its item back to the bag's list.</summary>
    public void ClickButtonDecompItem(ListItem_SoulFire_Item slot)
    {
        if (slot.m_ItemLiveData is not { } item)
            return;
        SetInvenItem(item, slot.m_bIsEquipType ? 0 : slot.m_iMaxItemCount);
        slot.ListItemValueChange(0);
        SetRegistItemSoul();
    }

    /// <summary>
    /// What the registered items give, grade by grade, the enhancement materials and the soul-fire items apart, the
    /// total and its cost, and whether they can go.
    /// </summary>
    public void SetRegistItemSoul()
    {
        long cost = 0;
        var total = 0;
        var materials = 0;
        var soulFireOnly = 0;
        var byRank = new int[(int)ItemRank.Myth + 1];
        foreach (var slot in list_Decomp_Item)
        {
            if (slot.m_ItemLiveData?.Row is not { } row)
                continue;
            var count = slot.m_iNowItemCount;
            cost += (long)row.iItem_DecompCost * count;
            var gain = row.iItem_DecompValue * count;
            total += gain;
            if (row.iItem_DetailType == ItemDetailType.ReinforceItem)
                materials += gain;
            else if (row.iItem_DetailType == ItemDetailType.SoulfireItem)
                soulFireOnly += gain;
            else if (row.iItem_ItemRank >= 0 && row.iItem_ItemRank < byRank.Length)
                byRank[row.iItem_ItemRank] += gain;
        }

        var summary = new System.Text.StringBuilder();
        for (var rank = byRank.Length - 1; rank >= 0; rank--)
        {
            if (byRank[rank] == 0)
                continue;
            summary
                .Append(Tables.Items.GetItemHexColorCodes(rank))
                .Append(Tables.Items.GetItemRank(rank))
                .Append(' ')
                .Append(Localized("UI.SOULFIRE_DECOMP.REGISTER_ITEM").Replace("$!", byRank[rank].Grouped()));
        }
        if (materials > 0)
            summary
                .Append(Tables.Items.GetItemHexColorCodes((int)ItemRank.Normal))
                .Append(Localized("UI.SOULFIRE_DECOMP.REGISTER_UPGRADE_MATERIAL").Replace("$!", materials.Grouped()));
        if (soulFireOnly > 0)
            summary
                .Append(Tables.Items.GetItemTypeGexColorCodes(ItemDetailType.SoulfireItem))
                .Append(Localized("UI.SOULFIRE_DECOMP.REGISTER_ONLY_SOULFIRE").Replace("$!", soulFireOnly.Grouped()));

        m_InvenSettingCon.SetEffectView(summary.ToString().TrimEnd('\n'));
        m_Text_SoulGain.Text = total.Grouped();
        m_Text_DecompCost.Text = cost.Grouped();
        var affordable = Hub.money >= cost;
        m_Button_DecompTry.Interactable = total >= 1 && affordable;
        m_Text_DecompCost.Color = total >= 1 && !affordable ? Theme.Danger : Theme.Parchment;
        m_iDecompCost = (int)Math.Min(cost, int.MaxValue);
    }

    public void SetValueInit()
    {
        m_InvenSettingCon.SetEffectView("");
        (m_Text_SoulGain.Text, m_Text_DecompCost.Text) = ("0", "0");
        m_Button_DecompTry.Interactable = false;
        m_Text_DecompCost.Color = Theme.Parchment;
    }

    /// <summary>
    /// Registers whole stacks by the ticked settings, at most ten items: what cannot be traded first, the lower grades
    /// first; the soul-fire items and the low curios first of all, if ticked.
    /// </summary>
    public void ClickButtonAutoRegist()
    {
        var settings = m_InvenSettingCon;
        if (!settings.GetAbleRankCheck())
        {
            ToastText(Localized("UI.SUILFIRE_DECOMP.MESSAGE.NO_SELECTED_AUTO_GRADE"));
            return;
        }

        foreach (var slot in list_Decomp_Item)
        {
            if (slot.m_ItemLiveData is { } registered)
                SetInvenItem(registered, registered.qtx);
            slot.ListItemInit();
        }

        var budget = AutoRegisterBudget;
        var candidates = dic_Inventory_Item_Attribution
            .Values.SelectMany(byRank => byRank.Values.SelectMany(items => items))
            .Where(item => m_iType == ListButton_SoulFire_ViewType.AllRanks || item.Row!.iItem_ItemRank == m_iType)
            .ToList();
        foreach (var item in candidates)
        {
            if (budget == 0)
                break;
            var row = item.Row!;
            var taken =
                row.iItem_DetailType == ItemDetailType.SoulfireItem
                    ? settings.GetItemRankCheck(SoulFireInvenSettingCon.SoulFireItems)
                    : row.iItem_DetailType == ItemDetailType.Sujib
                        && row.iItem_ItemRank <= (int)ItemRank.High
                        && settings.GetItemRankCheck(SoulFireInvenSettingCon.LowCurios);
            if (!taken)
                continue;
            RegisterWhole(item);
            budget--;
        }
        foreach (var item in candidates)
        {
            if (budget == 0)
                break;
            var row = item.Row!;
            if (
                row.iItem_DetailType
                    is ItemDetailType.SoulfireItem
                        or ItemDetailType.Sujib
                        or ItemDetailType.ReinforceItem
                        or ItemDetailType.ItemMakeMaterial
                        or ItemDetailType.PurifiedWater
                || row.iItem_DecompType != ItemDecompType.SoulFire
                || row.iItem_ItemRank > (int)ItemRank.Rare
                || !settings.GetItemRankCheck(row.iItem_ItemRank)
            )
                continue;
            RegisterWhole(item);
            budget--;
        }
        SetRegistItemSoul();
    }

    private void RegisterWhole(ItemLiveData item)
    {
        SetInvenItem(item, 0);
        SetDecompItem(item, item.qtx);
    }

    /// <summary>Sends every registered item, warning first of rare items or enchanted equipment.</summary>
    public void ClickButtonDecompTry()
    {
        for (var i = 0; i < m_ItemInfos.Length; i++)
            m_ItemInfos[i] = new ItemInfo();
        m_iDecompCost = 0;
        var any = false;
        var warn = false;
        foreach (var (place, slot) in list_Decomp_Item.Index())
        {
            if (slot.m_ItemLiveData is not { Row: { } row } item || place >= m_ItemInfos.Length)
                continue;
            var count = slot.m_iNowItemCount;
            m_iDecompCost += row.iItem_DecompCost * count;
            m_ItemInfos[place] = new ItemInfo
            {
                u64ItemUnique = item.unique,
                index = row.iItem_Index,
                qtx = count,
            };
            any = true;
            warn |=
                row.iItem_ItemRank >= (int)ItemRank.Rare
                    && row.iItem_DetailType is not (ItemDetailType.ReinforceItem or ItemDetailType.SoulfireItem)
                || row.IsEquipment && item.reinforcement > 0;
        }
        if (!any)
            return;

        if (warn && !_bSkip)
            Windows.ConfirmManager_RandomSkip.SetConfirm_Check(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.SOULFIRE_DECOMP.CONFIRM.DECOMP_WITH_RARE"),
                Localized("UI.SOULFIRE_DECOMP.CONFIRM.SKIP"),
                ConfirmReceiveDecomp
            );
        else
            ConfirmReceiveDecomp(true, _bSkip);
    }

    public void ConfirmReceiveDecomp(bool bConfirm, bool bCheck)
    {
        if (!bConfirm)
        {
            m_Button_DecompTry.Interactable = true;
            return;
        }
        _bSkip = bCheck;
        Network.SendItemDecompList(IntoSouls, [.. m_ItemInfos], FromThisWindow, m_iDecompCost);
    }

    /// <summary>The reply: what the items gave, and the bag read again.</summary>
    public void SetDecompSuccess(int i32GetSoul)
    {
        list_sResult.Clear();
        list_sResult.Add(Localized("UI.SOULFIRE_DECOMP.SUCCESS").Replace("$!", i32GetSoul.Grouped()));
        Windows.ConfirmManager_StatResult.SetConfirm_QuestReward(
            null,
            Localized("UI.SOULFIRE_DECOMP.MESSAGE.DECOMP"),
            list_sResult
        );
        LoadInventory(true);
    }

    /// <summary>A refusal, by its reason; the registered items go back.</summary>
    public void SetDecompEnd(int i32Reason)
    {
        var text = i32Reason switch
        {
            1 => Localized("SYSTEM.MESSAGE.FAIL"),
            2 => Localized("SYSTEM.NOT_ENOUGH_YEOPJEON"),
            3 => Localized("UI.SOULFIRE_DECOMP.MESSAGE.CONTAIN_UNDECOMP"),
            4 => Localized("UI.SOULFIRE_DECOMP.MESSAGE.CANT_GET_ANYMORE"),
            5 => Localized("UI.FIVE_ELEMENTS_DECOMP.MESSAGE.NO_SELECT_AUTO_GRADE"),
            _ => Localized("UI.SOULFIRE_DECOMP.MESSAGE.ERROR_CODE").Replace("$!", $"{i32Reason}"),
        };
        ToastText(text);
        LoadInventory(true);
        m_Button_DecompTry.Interactable = true;
        SetRegistItemSoul();
    }

    /// <summary>Each toggle of the settings flips, and the setting follows it.</summary>
    public void ClickButtonRegistSetRank(ListButton_SoulFire_RegistRank toggle)
    {
        toggle.SetCheckMark(false);
        m_InvenSettingCon.SetButtonStateChange(toggle.m_iIndex, toggle.m_bIsSelect);
    }

    /// <summary>The item's name in its grade's colour, beside its row, a frame after the tap.</summary>
    private void StartItemExplain(ListItem_SoulFire_Item row)
    {
        if (row.m_ItemLiveData?.Row is { } item)
            Run(SimpleExplain.ShowLater(item.strItem_Name, Tables.Items.GetItemColor(item.iItem_ItemRank), row.Node));
    }

    public void SimpleExplainOff() => SimpleExplain.Hide();

    /// <summary>Any touch released while the name is shown hides it; the one that showed it has been released.</summary>
    protected override void OnFrame()
    {
        if (SimpleExplain.Node.Active && Stage.Input.PointerReleased)
            SimpleExplainOff();
    }
}
