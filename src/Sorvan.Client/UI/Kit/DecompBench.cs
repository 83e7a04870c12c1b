namespace Sorvan.Client;

/// <summary>What a decomposition tab's auto-register setting answers: which boxes are ticked, and the summary it shows.</summary>
public interface IDecompSettings
{
    /// <summary>The boxes as they begin.</summary>
    void Init();

    void SetEffectView(string s);

    /// <summary>Whether any box is ticked.</summary>
    bool GetAbleRankCheck();

    /// <summary>Whether box <paramref name="i"/> is ticked; a box that does not exist is not.</summary>
    bool GetItemRankCheck(int i);

    void SetButtonStateChange(int i32ButtonIndex, bool bCheck);
}

/// <summary>The parts of a decomposition tab that its <see cref="DecompBench{TRow}"/> works on.</summary>
public interface IDecompPanel<TRow>
    where TRow : DecompItemRow
{
    /// <summary>The decomposition slots, in order.</summary>
    TRow[] Slots { get; }

    /// <summary>Where the bag's rows are made.</summary>
    Node BagContent { get; }

    DecompGradeFilter[] GradeFilters { get; }
    IDecompSettings Settings { get; }
    DecompCountPicker CountPicker { get; }
    Label GainText { get; }
    Label CostText { get; }
    Button DecompButton { get; }

    /// <summary>A single piece has just been registered from <paramref name="row"/>: its name may be shown.</summary>
    void ShowName(TRow row);

    /// <summary>A tap that moves on from a registered piece: a shown name may go.</summary>
    void NameAway();
}

/// <summary>What one decomposition tab does otherwise than the other.</summary>
public sealed record DecompRules
{
    /// <summary>The items this tab breaks down.</summary>
    public required ItemDecompType Kind { get; init; }

    /// <summary>What the request asks the items to become.</summary>
    public required int RequestType { get; init; }

    /// <summary>The summary's line for the items of one grade, "$!" the amount.</summary>
    public required string GradeLineKey { get; init; }

    /// <summary>From this grade up, a grade's line begins with the grade's name.</summary>
    public required int NamedFromGrade { get; init; }

    /// <summary>Kinds of item the summary counts apart from the grades, each in its colour, in the order listed.</summary>
    public required IReadOnlyList<(ItemDetailType Type, Func<string> Colour, string Key)> CountedApart { get; init; }

    /// <summary>The toast of an auto register with no box ticked.</summary>
    public required string NothingTickedKey { get; init; }

    /// <summary>The auto register's first pass: whether it takes this item before any by grade.</summary>
    public required Func<_TextData_ItemInfo, bool> TakenFirst { get; init; }

    /// <summary>Kinds of item the auto register never takes by their grade.</summary>
    public required ItemDetailType[] NeverByGrade { get; init; }

    /// <summary>The grades, lowest and highest, that the auto register may take by their box.</summary>
    public required (int Lowest, int Highest) ByGrade { get; init; }

    /// <summary>Items from this grade up are warned of before they go, but for the kinds named here.</summary>
    public required int WarnFromGrade { get; init; }

    public required ItemDetailType[] NoWarning { get; init; }
    public required string WarningKey { get; init; }
    public required string SkipKey { get; init; }

    /// <summary>The reply's line, "$!" what the items gave, and the title above it.</summary>
    public required string SuccessKey { get; init; }

    public required string SuccessTitleKey { get; init; }
}

/// <summary>
/// The working of a decomposition tab: the bag's items that break down, by grade, and a row of slots to register them
/// in, whole or in part, by hand or by the ticked boxes; the summary of what they give and at what cost; the request
/// that breaks every registered item down, and its answer. The five elements' and the soul fire's tabs each own one,
/// which states their differences in its <see cref="DecompRules"/>.
/// </summary>
public sealed class DecompBench<TRow>(IDecompPanel<TRow> panel, DecompRules rules)
    where TRow : DecompItemRow, new()
{
    public const int MAX_ITEM_DECOMP_COUNT = RandomResultUIContainer.MAX_ITEM_DECOMP_COUNT;
    private const int AutoRegisterBudget = 10;
    private const int FromThisWindow = 0;
    private const int FirstType = 1;

    /// <summary>The items by grade, then by kind of equipment.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, List<ItemLiveData>>> ByGrade { get; } = [];

    /// <summary>The items by whether they can be traded, then by grade, in the order the auto register meets them.</summary>
    public OrderedDictionary<bool, OrderedDictionary<int, List<ItemLiveData>>> ByTrade { get; } = [];

    public List<ItemLiveData> Items { get; private set; } = [];
    public List<TRow> BagRows { get; } = [];
    public OrderedDictionary<ulong, TRow> BagRowOf { get; } = [];
    public bool IsSetting { get; private set; }
    public ItemInfo[] ItemInfos { get; } = [.. Enumerable.Range(0, MAX_ITEM_DECOMP_COUNT).Select(_ => new ItemInfo())];
    public int Cost { get; private set; }
    public int Type { get; private set; } = FirstType;
    public List<string> Results { get; } = [];

    /// <summary>The player asked not to be warned again.</summary>
    public bool Skip { get; private set; }

    /// <summary>The first opening since the last closing reads the bag; every opening shows all grades, none registered.</summary>
    public void Open()
    {
        Type = DecompGradeFilter.AllRanks;
        if (!IsSetting)
        {
            IsSetting = true;
            LoadInventory(false);
            panel.Settings.Init();
        }

        EnsureRows(ByGrade.Values.Sum(byType => byType.Values.Sum(items => items.Count)));
        foreach (var slot in panel.Slots)
            slot.ListItemInit();
        ClearTotals();
        ClickButtonTypeTab(DecompGradeFilter.AllRanks);
    }

    /// <summary>The next opening reads the bag again, with the settings as they begin.</summary>
    public void Close()
    {
        panel.CountPicker.Close();
        panel.Settings.Init();
        IsSetting = false;
        Type = FirstType;
    }

    /// <summary>
    /// Reads the bag and then the curios: neither worn nor locked items of the tab's kind, the higher grades first, in
    /// the order found within a grade.
    /// </summary>
    public void LoadInventory(bool _Reload)
    {
        ByGrade.Clear();
        ByTrade.Clear();
        Items =
        [
            .. Hub
                .inventoryItems.Values.Concat(Hub.sujibItems.Values)
                .Where(item =>
                    !Hub.IsEquipItem(item.unique) && !item.IsLocked && item.Row?.iItem_DecompType == rules.Kind
                )
                .OrderByDescending(item => item.Row!.iItem_ItemRank),
        ];

        foreach (var item in Items)
        {
            var row = item.Row!;
            var byType = ByGrade.GetValueOrDefault(row.iItem_ItemRank) ?? [];
            ByGrade[row.iItem_ItemRank] = byType;
            var key = (int)row.iItem_EquipType;
            if (!byType.TryGetValue(key, out var items))
                byType[key] = items = [];
            items.Add(item);
        }

        // The auto register meets what cannot be traded first, and the lower grades first.
        ByTrade[false] = [];
        ByTrade[true] = [];
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            var item = Items[i];
            var row = item.Row!;
            var byRank = ByTrade[row.iItem_DealType.HasFlag(ItemDeal.Exchange)];
            if (!byRank.TryGetValue(row.iItem_ItemRank, out var items))
                byRank[row.iItem_ItemRank] = items = [];
            items.Add(item);
        }

        if (!_Reload)
            return;
        ClearTotals();
        ClickButtonTypeTab(Type);
    }

    private void ClearTotals()
    {
        panel.Settings.SetEffectView("");
        (panel.GainText.Text, panel.CostText.Text) = ("0", "0");
    }

    /// <summary>Shows one grade, or all (999). The registered items go back.</summary>
    public void ClickButtonTypeTab(int i32Type)
    {
        Type = i32Type;
        foreach (var button in panel.GradeFilters)
            button.SetSelectedCheck(i32Type);
        foreach (var row in BagRows)
        {
            row.ListItemInit();
            row.SetActive(false);
        }
        foreach (var slot in panel.Slots)
            slot.ListItemInit();

        List<ItemLiveData> shown =
            i32Type == DecompGradeFilter.AllRanks
                ? [.. ByGrade.Values.SelectMany(byType => byType.Values.SelectMany(items => items))]
            : ByGrade.TryGetValue(i32Type, out var ofRank) ? [.. ofRank.Values.SelectMany(items => items)]
            : [];

        EnsureRows(shown.Count);
        BagRowOf.Clear();
        foreach (var (place, item) in shown.Index())
        {
            var row = BagRows[place];
            row.ListItemSetting(item);
            row.SetActive(true);
            BagRowOf[item.unique] = row;
        }
        SetValueInit();
    }

    /// <summary>Rows are made only when the list outgrows them, and never removed.</summary>
    private void EnsureRows(int count)
    {
        while (BagRows.Count < count)
        {
            var row = View.Create<TRow>(panel.BagContent);
            row.RowInBag = true;
            row.ListItemInit();
            row.SetActive(false);
            BagRows.Add(row);
        }
    }

    public bool CheckRegistAble() => panel.Slots.Any(slot => slot.RowItem is null);

    public bool CheckRegistUnique(ulong u) => panel.Slots.Any(slot => slot.RowItem?.unique == u);

    /// <summary>More pieces join the item's slot; a new item takes the first empty one.</summary>
    public void SetDecompItem(ItemLiveData item, int count)
    {
        if (item.unique != 0 && panel.Slots.FirstOrDefault(slot => slot.RowItem?.unique == item.unique) is { } same)
        {
            same.ListItemValueAdd(count);
            return;
        }
        panel.Slots.FirstOrDefault(slot => slot.RowItem is null)?.ListItemDecompSetting(item, count);
    }

    public void SetInvenItem(ItemLiveData item, int value) =>
        BagRowOf.GetValueOrDefault(item.unique)?.ListItemValueChange(value);

    /// <summary>A stack asks how many; a last piece, or a piece of equipment, goes in at once.</summary>
    public void ClickButtonInvenItem(TRow row)
    {
        if (row.RowItem is not { } item)
            return;
        var registered = CheckRegistUnique(item.unique);
        if (!row.RowIsEquipment && row.RowCount != 1)
        {
            if (row.RowCount > 1 && (registered || CheckRegistAble()))
                panel.CountPicker.Open(row);
            Summarise();
            return;
        }
        if (!row.RowIsEquipment && !registered && !CheckRegistAble() || row.RowIsEquipment && !CheckRegistAble())
        {
            Summarise();
            return;
        }

        SetDecompItem(item, 1);
        row.ListItemValueChange(0);
        panel.ShowName(row);
        Summarise();
    }

    /// <summary>The mark over a registered bag row takes all its pieces back.</summary>
    public void ClickButtonInvenCheck(TRow row)
    {
        if (row.RowItem is not { } item)
            return;
        SetInvenItem(item, row.RowMaxCount);
        panel.Slots.FirstOrDefault(slot => slot.RowItem?.unique == item.unique)?.ListItemValueChange(0);
        Summarise();
        panel.NameAway();
    }

    /// <summary>A tapped slot gives its item back to the bag's list.</summary>
    public void ClickButtonDecompItem(TRow slot)
    {
        if (slot.RowItem is not { } item)
            return;
        SetInvenItem(item, slot.RowIsEquipment ? 0 : slot.RowMaxCount);
        slot.ListItemValueChange(0);
        Summarise();
        panel.NameAway();
    }

    /// <summary>
    /// What the registered items give, grade by grade and the kinds counted apart, the total and its cost, and whether
    /// they can go.
    /// </summary>
    public void Summarise()
    {
        long cost = 0;
        var total = 0;
        var apart = new int[rules.CountedApart.Count];
        var byRank = new int[(int)ItemRank.Myth + 1];
        foreach (var slot in panel.Slots)
        {
            if (slot.RowItem?.Row is not { } row)
                continue;
            var count = slot.RowCount;
            cost += (long)row.iItem_DecompCost * count;
            var gain = row.iItem_DecompValue * count;
            total += gain;
            var kind = ApartIndex(row.iItem_DetailType);
            if (kind >= 0)
                apart[kind] += gain;
            else if (row.iItem_ItemRank >= 0 && row.iItem_ItemRank < byRank.Length)
                byRank[row.iItem_ItemRank] += gain;
        }

        var summary = new System.Text.StringBuilder();
        for (var rank = byRank.Length - 1; rank >= 0; rank--)
        {
            if (byRank[rank] == 0)
                continue;
            summary.Append(Tables.Items.GetItemHexColorCodes(rank));
            if (rank >= rules.NamedFromGrade)
                summary.Append(Tables.Items.GetItemRank(rank)).Append(' ');
            summary.Append(Localized(rules.GradeLineKey).Replace("$!", byRank[rank].Grouped()));
        }
        foreach (var (place, (_, colour, key)) in rules.CountedApart.Index())
        {
            if (apart[place] > 0)
                summary.Append(colour()).Append(Localized(key).Replace("$!", apart[place].Grouped()));
        }

        panel.Settings.SetEffectView(summary.ToString().TrimEnd('\n'));
        panel.GainText.Text = total.Grouped();
        panel.CostText.Text = cost.Grouped();
        var affordable = Hub.money >= cost;
        panel.DecompButton.Interactable = total >= 1 && affordable;
        panel.CostText.Color = total >= 1 && !affordable ? Theme.Danger : Theme.Parchment;
        Cost = (int)Math.Min(cost, int.MaxValue);
    }

    private int ApartIndex(ItemDetailType type)
    {
        for (var place = 0; place < rules.CountedApart.Count; place++)
        {
            if (rules.CountedApart[place].Type == type)
                return place;
        }
        return -1;
    }

    public void SetValueInit()
    {
        ClearTotals();
        panel.DecompButton.Interactable = false;
        panel.CostText.Color = Theme.Parchment;
    }

    /// <summary>
    /// Registers whole stacks by the ticked boxes, at most ten items: what cannot be traded first, the lower grades
    /// first; what the rules take first, first of all.
    /// </summary>
    public void ClickButtonAutoRegist()
    {
        panel.NameAway();
        var settings = panel.Settings;
        if (!settings.GetAbleRankCheck())
        {
            ToastText(Localized(rules.NothingTickedKey));
            return;
        }

        foreach (var slot in panel.Slots)
        {
            if (slot.RowItem is { } registered)
                SetInvenItem(registered, registered.qtx);
            slot.ListItemInit();
        }

        var budget = AutoRegisterBudget;
        var candidates = ByTrade
            .Values.SelectMany(byRank => byRank.Values.SelectMany(items => items))
            .Where(item => Type == DecompGradeFilter.AllRanks || item.Row!.iItem_ItemRank == Type)
            .ToList();
        foreach (var item in candidates)
        {
            if (budget == 0)
                break;
            if (!rules.TakenFirst(item.Row!))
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
                rules.NeverByGrade.Contains(row.iItem_DetailType)
                || row.iItem_DecompType != rules.Kind
                || row.iItem_ItemRank < rules.ByGrade.Lowest
                || row.iItem_ItemRank > rules.ByGrade.Highest
                || !settings.GetItemRankCheck(row.iItem_ItemRank)
            )
                continue;
            RegisterWhole(item);
            budget--;
        }
        Summarise();
    }

    private void RegisterWhole(ItemLiveData item)
    {
        SetInvenItem(item, 0);
        SetDecompItem(item, item.qtx);
    }

    /// <summary>Sends every registered item, warning first of the high grades or enchanted equipment.</summary>
    public void ClickButtonDecompTry()
    {
        panel.NameAway();
        for (var i = 0; i < ItemInfos.Length; i++)
            ItemInfos[i] = new ItemInfo();
        Cost = 0;
        var any = false;
        var warn = false;
        foreach (var (place, slot) in panel.Slots.Index())
        {
            if (slot.RowItem is not { Row: { } row } item || place >= ItemInfos.Length)
                continue;
            var count = slot.RowCount;
            Cost += row.iItem_DecompCost * count;
            ItemInfos[place] = new ItemInfo
            {
                u64ItemUnique = item.unique,
                index = row.iItem_Index,
                qtx = count,
            };
            any = true;
            warn |=
                row.iItem_ItemRank >= rules.WarnFromGrade && !rules.NoWarning.Contains(row.iItem_DetailType)
                || row.IsEquipment && item.reinforcement > 0;
        }
        if (!any)
            return;

        if (warn && !Skip)
            Windows.ConfirmManager_RandomSkip.SetConfirm_Check(
                DialogButtons.ConfirmOrCancel,
                Localized(rules.WarningKey),
                Localized(rules.SkipKey),
                ConfirmReceiveDecomp
            );
        else
            ConfirmReceiveDecomp(true, Skip);
    }

    public void ConfirmReceiveDecomp(bool bConfirm, bool bCheck)
    {
        if (!bConfirm)
        {
            panel.DecompButton.Interactable = true;
            return;
        }
        Skip = bCheck;
        Network.SendItemDecompList(rules.RequestType, [.. ItemInfos], FromThisWindow, Cost);
    }

    /// <summary>The reply: what the items gave, and the bag read again.</summary>
    public void SetDecompSuccess(int gained)
    {
        Results.Clear();
        Results.Add(Localized(rules.SuccessKey).Replace("$!", gained.Grouped()));
        Windows.ConfirmManager_StatResult.SetConfirm_QuestReward(null, Localized(rules.SuccessTitleKey), Results);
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
        panel.DecompButton.Interactable = true;
        Summarise();
    }

    /// <summary>Each box of the settings flips, and the setting follows it.</summary>
    public void ClickButtonRegistSetRank(DecompSettingBox toggle)
    {
        toggle.SetCheckMark(false);
        panel.Settings.SetButtonStateChange(toggle.BoxIndex, toggle.BoxTicked);
        panel.NameAway();
    }
}
