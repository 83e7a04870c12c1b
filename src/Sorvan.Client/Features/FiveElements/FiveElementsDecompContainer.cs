namespace Sorvan.Client;

/// <summary>
/// The decomposition tab: the bag's items that break down into element force, by grade, and a row of slots to register
/// them in, whole or in part, by hand or by the ticked grades. One request breaks every registered item down; the
/// server decides, and the bag is read again after its answer.
/// </summary>
public sealed partial class FiveElementsDecompContainer : View
{
    public const int MAX_ITEM_DECOMP_COUNT = RandomResultUIContainer.MAX_ITEM_DECOMP_COUNT;
    private const int AutoRegisterBudget = 10;
    private const int IntoElementForce = 1;
    private const int FromThisWindow = 0;
    private const float ExplainDelay = 0.1f;

    public OrderedDictionary<int, OrderedDictionary<int, List<ItemLiveData>>> _Dic_Inventory_ItemType { get; } = [];
    public OrderedDictionary<bool, OrderedDictionary<int, List<ItemLiveData>>> _Dic_Inventory_ItemAttribution { get; } =
    [];
    public List<ItemLiveData> _List_InventoryItem { get; private set; } = [];
    public List<ListItem_FiveElements_Item> _InventoryRows { get; } = [];
    public OrderedDictionary<ulong, ListItem_FiveElements_Item> _Dic_InventoryItem { get; } = [];
    public bool _bIsSetting { get; private set; }
    public ItemInfo[] _ItemInfos { get; } = [.. Enumerable.Range(0, MAX_ITEM_DECOMP_COUNT).Select(_ => new ItemInfo())];
    public int _i32DecompCost { get; private set; }
    public int _i32Type { get; private set; } = 1;
    public List<string> _List_GetResult { get; } = [];

    /// <summary>The player asked not to be warned again.</summary>
    public bool _bSkip { get; private set; }

    public Routine? _CoFiveElements_ItemExplain { get; private set; }

    public void Open()
    {
        SetActive(true);
        _i32Type = ListItem_FiveElements_ViewRank.AllRanks;
        _Obj_TabBadge.Active = false;
        if (!_bIsSetting)
        {
            _bIsSetting = true;
            LoadInventory(false);
            _FiveElementsDecompSettingContainer.Init();
        }

        EnsureRows(_Dic_Inventory_ItemType.Values.Sum(byType => byType.Values.Sum(items => items.Count)));
        foreach (var slot in _Arr_ListItem_Decomp)
            slot.ListItemInit();
        _FiveElementsDecompSettingContainer.SetEffectView("");
        (_Text_ElementGain.Text, _Text_DecompCost.Text) = ("0", "0");
        ClickButtonTypeTab(ListItem_FiveElements_ViewRank.AllRanks);
        ItemExplainClose();
    }

    /// <summary>The next opening reads the bag again, with the settings as they begin.</summary>
    public void Close()
    {
        _FiveElementsMultiDecompContainer.Close();
        _FiveElementsDecompSettingContainer.Init();
        _bIsSetting = false;
        _i32Type = 1;
        ItemExplainClose();
        SetActive(false);
    }

    /// <summary>
    /// Reads the bag and then the curios: neither worn nor locked items that break down into element force, the higher
    /// grades first, in the order found within a grade.
    /// </summary>
    public void LoadInventory(bool _Reload)
    {
        _Dic_Inventory_ItemType.Clear();
        _Dic_Inventory_ItemAttribution.Clear();
        _List_InventoryItem =
        [
            .. Hub
                .inventoryItems.Values.Concat(Hub.sujibItems.Values)
                .Where(item =>
                    !Hub.IsEquipItem(item.unique)
                    && !item.IsLocked
                    && item.Row?.iItem_DecompType == ItemDecompType.FiveElements
                )
                .OrderByDescending(item => item.Row!.iItem_ItemRank),
        ];

        foreach (var item in _List_InventoryItem)
        {
            var row = item.Row!;
            var byType = _Dic_Inventory_ItemType.GetValueOrDefault(row.iItem_ItemRank) ?? [];
            _Dic_Inventory_ItemType[row.iItem_ItemRank] = byType;
            var key = (int)row.iItem_EquipType;
            if (!byType.TryGetValue(key, out var items))
                byType[key] = items = [];
            items.Add(item);
        }

        // The auto register meets what cannot be traded first, and the lower grades first.
        _Dic_Inventory_ItemAttribution[false] = [];
        _Dic_Inventory_ItemAttribution[true] = [];
        for (var i = _List_InventoryItem.Count - 1; i >= 0; i--)
        {
            var item = _List_InventoryItem[i];
            var row = item.Row!;
            var byRank = _Dic_Inventory_ItemAttribution[row.iItem_DealType.HasFlag(ItemDeal.Exchange)];
            if (!byRank.TryGetValue(row.iItem_ItemRank, out var items))
                byRank[row.iItem_ItemRank] = items = [];
            items.Add(item);
        }

        if (!_Reload)
            return;
        _FiveElementsDecompSettingContainer.SetEffectView("");
        (_Text_ElementGain.Text, _Text_DecompCost.Text) = ("0", "0");
        ClickButtonTypeTab(_i32Type);
    }

    /// <summary>Shows one grade, or all (999). The registered items go back.</summary>
    public void ClickButtonTypeTab(int i32Type)
    {
        _i32Type = i32Type;
        foreach (var button in _Arr_ListItem_ViewGrade)
            button.SetSelectedCheck(i32Type);
        foreach (var row in _InventoryRows)
        {
            row.ListItemInit();
            row.SetActive(false);
        }
        foreach (var slot in _Arr_ListItem_Decomp)
            slot.ListItemInit();

        List<ItemLiveData> shown =
            i32Type == ListItem_FiveElements_ViewRank.AllRanks
                ? [.. _Dic_Inventory_ItemType.Values.SelectMany(byType => byType.Values.SelectMany(items => items))]
            : _Dic_Inventory_ItemType.TryGetValue(i32Type, out var ofRank)
                ? [.. ofRank.Values.SelectMany(items => items)]
            : [];

        EnsureRows(shown.Count);
        _Dic_InventoryItem.Clear();
        foreach (var (place, item) in shown.Index())
        {
            var row = _InventoryRows[place];
            row.ListItemSetting(item);
            row.SetActive(true);
            _Dic_InventoryItem[item.unique] = row;
        }
        SetValueInit();
    }

    /// <summary>Rows are made only when the list outgrows them, and never removed.</summary>
    private void EnsureRows(int count)
    {
        while (_InventoryRows.Count < count)
        {
            var row = View.Create<ListItem_FiveElements_Item>(_Content_Inventory);
            row._bIsInvenItem = true;
            row.ListItemInit();
            row.SetActive(false);
            _InventoryRows.Add(row);
        }
    }

    public bool CheckRegistAble() => _Arr_ListItem_Decomp.Any(slot => slot._ItemLiveData is null);

    public bool CheckRegistUnique(ulong u) => _Arr_ListItem_Decomp.Any(slot => slot._ItemLiveData?.unique == u);

    /// <summary>More pieces join the item's slot; a new item takes the first empty one.</summary>
    public void SetDecompItem(ItemLiveData item, int count)
    {
        if (
            item.unique != 0
            && _Arr_ListItem_Decomp.FirstOrDefault(slot => slot._ItemLiveData?.unique == item.unique) is { } same
        )
        {
            same.ListItemValueAdd(count);
            return;
        }
        _Arr_ListItem_Decomp.FirstOrDefault(slot => slot._ItemLiveData is null)?.ListItemDecompSetting(item, count);
    }

    public void SetInvenItem(ItemLiveData item, int value) =>
        _Dic_InventoryItem.GetValueOrDefault(item.unique)?.ListItemValueChange(value);

    /// <summary>A stack asks how many; a last piece, or a piece of equipment, goes in at once.</summary>
    public void ClickButtonInvenItem(ListItem_FiveElements_Item row)
    {
        if (row._ItemLiveData is not { } item)
            return;
        var registered = CheckRegistUnique(item.unique);
        if (!row._bIsEquipType && row._i32NowItemCount != 1)
        {
            if (row._i32NowItemCount > 1 && (registered || CheckRegistAble()))
                _FiveElementsMultiDecompContainer.Open(row);
            SetRegistItemElement();
            return;
        }
        if (!row._bIsEquipType && !registered && !CheckRegistAble() || row._bIsEquipType && !CheckRegistAble())
        {
            SetRegistItemElement();
            return;
        }

        SetDecompItem(item, 1);
        row.ListItemValueChange(0);
        StartItemExplain(row);
        SetRegistItemElement();
    }

    /// <summary>The mark over a registered bag row takes all its pieces back.</summary>
    public void ClickButtonInvenCheck(ListItem_FiveElements_Item row)
    {
        if (row._ItemLiveData is not { } item)
            return;
        SetInvenItem(item, row._i32MaxItemCount);
        _Arr_ListItem_Decomp.FirstOrDefault(slot => slot._ItemLiveData?.unique == item.unique)?.ListItemValueChange(0);
        SetRegistItemElement();
        ItemExplainClose();
    }

    /// <summary>A tapped slot gives its item back to the bag's list.</summary>
    public void ClickButtonDecompItem(ListItem_FiveElements_Item slot)
    {
        if (slot._ItemLiveData is not { } item)
            return;
        SetInvenItem(item, slot._bIsEquipType ? 0 : slot._i32MaxItemCount);
        slot.ListItemValueChange(0);
        SetRegistItemElement();
        ItemExplainClose();
    }

    /// <summary>What the registered items give, grade by grade, the total and its cost, and whether they can go.</summary>
    public void SetRegistItemElement()
    {
        long cost = 0;
        var total = 0;
        var elementOnly = 0;
        var byRank = new int[(int)ItemRank.Myth + 1];
        foreach (var slot in _Arr_ListItem_Decomp)
        {
            if (slot._ItemLiveData?.Row is not { } row)
                continue;
            var count = slot._i32NowItemCount;
            cost += (long)row.iItem_DecompCost * count;
            var gain = row.iItem_DecompValue * count;
            total += gain;
            if (row.iItem_DetailType == ItemDetailType.ElementItem)
                elementOnly += gain;
            else if (row.iItem_ItemRank >= 0 && row.iItem_ItemRank < byRank.Length)
                byRank[row.iItem_ItemRank] += gain;
        }

        var summary = new System.Text.StringBuilder();
        for (var rank = byRank.Length - 1; rank >= 0; rank--)
        {
            if (byRank[rank] == 0)
                continue;
            summary.Append(Tables.Items.GetItemHexColorCodes(rank));
            if (rank >= (int)ItemRank.Rare)
                summary.Append(Tables.Items.GetItemRank(rank)).Append(' ');
            summary.Append(Localized("UI.FIVE_ELEMENTS_DECOMP.REGISTER_ITEM").Replace("$!", byRank[rank].Grouped()));
        }
        if (elementOnly > 0)
            summary
                .Append(Tables.Items.GetItemTypeGexColorCodes(ItemDetailType.ElementItem))
                .Append(Localized("UI.ELEMENT_DECOMP.REGISTER_ONLY_ELEMENT").Replace("$!", elementOnly.Grouped()));

        _FiveElementsDecompSettingContainer.SetEffectView(summary.ToString().TrimEnd('\n'));
        _Text_ElementGain.Text = total.Grouped();
        _Text_DecompCost.Text = cost.Grouped();
        var affordable = Hub.money >= cost;
        _Button_DecompTry.Interactable = total >= 1 && affordable;
        _Text_DecompCost.Color = total >= 1 && !affordable ? Theme.Danger : Theme.Parchment;
        _i32DecompCost = (int)Math.Min(cost, int.MaxValue);
    }

    public void SetValueInit()
    {
        _FiveElementsDecompSettingContainer.SetEffectView("");
        (_Text_ElementGain.Text, _Text_DecompCost.Text) = ("0", "0");
        _Button_DecompTry.Interactable = false;
        _Text_DecompCost.Color = Theme.Parchment;
    }

    /// <summary>
    /// Registers whole stacks by the ticked settings, at most ten items: what cannot be traded first, the lower grades
    /// first; the element items first of all, if ticked.
    /// </summary>
    public void ClickButtonAutoRegist()
    {
        ItemExplainClose();
        var settings = _FiveElementsDecompSettingContainer;
        if (!settings.GetAbleRankCheck())
        {
            ToastText(Localized("UI.FIVE_ELEMENTS_DECOMP.MESSAGE.NO_SELECT_AUTO_GRADE"));
            return;
        }

        foreach (var slot in _Arr_ListItem_Decomp)
        {
            if (slot._ItemLiveData is { } registered)
                SetInvenItem(registered, registered.qtx);
            slot.ListItemInit();
        }

        var budget = AutoRegisterBudget;
        var candidates = _Dic_Inventory_ItemAttribution
            .Values.SelectMany(byRank => byRank.Values.SelectMany(items => items))
            .Where(item => _i32Type == ListItem_FiveElements_ViewRank.AllRanks || item.Row!.iItem_ItemRank == _i32Type)
            .ToList();
        foreach (var item in candidates)
        {
            if (budget == 0)
                break;
            if (
                item.Row!.iItem_DetailType != ItemDetailType.ElementItem
                || !settings.GetItemRankCheck(FiveElementsDecompSettingContainer.ElementItems)
            )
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
                    is ItemDetailType.ElementItem
                        or ItemDetailType.ReinforceItem
                        or ItemDetailType.ItemMakeMaterial
                || row.iItem_DecompType != ItemDecompType.FiveElements
                || row.iItem_ItemRank < (int)ItemRank.Rare
                || !settings.GetItemRankCheck(row.iItem_ItemRank)
            )
                continue;
            RegisterWhole(item);
            budget--;
        }
        SetRegistItemElement();
    }

    private void RegisterWhole(ItemLiveData item)
    {
        SetInvenItem(item, 0);
        SetDecompItem(item, item.qtx);
    }

    /// <summary>Sends every registered item, warning first of legendary items or enchanted equipment.</summary>
    public void ClickButtonDecompTry()
    {
        ItemExplainClose();
        for (var i = 0; i < _ItemInfos.Length; i++)
            _ItemInfos[i] = new ItemInfo();
        _i32DecompCost = 0;
        var any = false;
        var warn = false;
        foreach (var (place, slot) in _Arr_ListItem_Decomp.Index())
        {
            if (slot._ItemLiveData is not { Row: { } row } item || place >= _ItemInfos.Length)
                continue;
            var count = slot._i32NowItemCount;
            _i32DecompCost += row.iItem_DecompCost * count;
            _ItemInfos[place] = new ItemInfo
            {
                u64ItemUnique = item.unique,
                index = row.iItem_Index,
                qtx = count,
            };
            any = true;
            warn |=
                row.iItem_ItemRank >= (int)ItemRank.Legend
                    && row.iItem_DetailType is not (ItemDetailType.ReinforceItem or ItemDetailType.ElementItem)
                || row.IsEquipment && item.reinforcement > 0;
        }
        if (!any)
            return;

        if (warn && !_bSkip)
            Windows.ConfirmManager_RandomSkip.SetConfirm_Check(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.FIVE_ELEMENTS_DECOMP.CONFIRM.DECOMP_WITH_LEGEND"),
                Localized("UI.FIVE_ELEMENTS_DECOMP.CONFIRM.SKIP"),
                ConfirmReceiveDecomp
            );
        else
            ConfirmReceiveDecomp(true, _bSkip);
    }

    public void ConfirmReceiveDecomp(bool bConfirm, bool bCheck)
    {
        if (!bConfirm)
        {
            _Button_DecompTry.Interactable = true;
            return;
        }
        _bSkip = bCheck;
        Network.SendItemDecompList(IntoElementForce, [.. _ItemInfos], FromThisWindow, _i32DecompCost);
    }

    /// <summary>The reply: what the items gave, and the bag read again.</summary>
    public void SetDecompSuccess(int i32GetElement)
    {
        _List_GetResult.Clear();
        _List_GetResult.Add(Localized("UI.FIVE_ELEMENTS_DECOMP.SUCCESS").Replace("$!", i32GetElement.Grouped()));
        Windows.ConfirmManager_StatResult.SetConfirm_QuestReward(
            null,
            Localized("UI.FIVE_ELEMENTS_DECOMP.MESSAGE.DECOMP"),
            _List_GetResult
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
        _Button_DecompTry.Interactable = true;
        SetRegistItemElement();
    }

    /// <summary>Each rank toggle of the settings flips, and the setting follows it.</summary>
    public void ClickButtonRegistSetRank(ListItem_FiveElements_RegistRank toggle)
    {
        toggle.SetCheckMark(false);
        _FiveElementsDecompSettingContainer.SetButtonStateChange(toggle._i32Index, toggle._bIsSelect);
        ItemExplainClose();
    }

    private void StartItemExplain(ListItem_FiveElements_Item row)
    {
        _CoFiveElements_ItemExplain?.Stop();
        _CoFiveElements_ItemExplain = Run(ItemExplain(row));
    }

    /// <summary>The item's name in its grade's colour, beside its row, a moment after the tap.</summary>
    private IEnumerable<Wait> ItemExplain(ListItem_FiveElements_Item row)
    {
        yield return Wait.Seconds(ExplainDelay);
        if (row._ItemLiveData?.Row is not { } item)
            yield break;
        foreach (
            var step in _Obj_SimpleExplain.ShowLater(
                item.strItem_Name,
                Tables.Items.GetItemColor(item.iItem_ItemRank),
                row.Node
            )
        )
            yield return step;
    }

    public void ItemExplainClose()
    {
        _Obj_SimpleExplain.Hide();
        _CoFiveElements_ItemExplain?.Stop();
        _CoFiveElements_ItemExplain = null;
    }
}
