namespace Sorvan.Client;

/// <summary>
/// Imbues a held form with jade: its lines, up to three of them locked to survive the roll, the jade stacks of the bag
/// as material, the coin price, and the roll. The server rolls; the result panel shows the lines and asks.
/// </summary>
public sealed partial class JadeContainer : View, IClosable
{
    /// <summary>The detail type of jade items.</summary>
    public const int iJadeItemDetailType = 71;

    /// <summary>The imbue control's type that honours its cool-down.</summary>
    public const int CooledRoll = 1;

    private const int MostLocks = 3;

    /// <summary>The form shown.</summary>
    public int _OpenDoongapID { get; private set; }

    /// <summary>The chosen material row; it always shows <see cref="SelectedUnique"/>.</summary>
    public ListItem_BuyeoItem? SelectedBuyeoItem { get; private set; }

    /// <summary>
    /// The stack chosen. The choice follows the stack, not the row: a refill may sort the stacks anew, and a row that
    /// then shows another stack must not spend that one.
    /// </summary>
    public ulong SelectedUnique { get; private set; }

    /// <summary>The stat of each line shown, and whether it is locked.</summary>
    public Dictionary<int, bool> StatLockDic { get; } = [];

    /// <summary>The jade stacks listed, in the order shown.</summary>
    public List<ulong> _sortList { get; } = [];

    private readonly List<int> _removeStatList = [];

    public JadeResultContainer ResultContainer { get; set; } = null!;

    private static TableMap<int, _TextData_DoongapJadeInfo> JadeRows =>
        TextDataHolder.GetTextData_DoongapJadeInfo().m_dicTextData_DoongapJadeInfo;

    private static DoongapData? Held(int form) => Hub.dicDoongap_HoldData.GetValueOrDefault(form);

    /// <summary>A form not in the table or not held closes the panel, and the window returns to the form shown before.</summary>
    public void Open(int DoongapID, long itemUnique)
    {
        EnsureBuilt();
        if (
            !TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo.TryGetValue(DoongapID, out var row)
            || Held(DoongapID) is not { } form
        )
        {
            Close();
            return;
        }
        _Image_Selected.SetParent(Node);
        _Image_Selected.Position = Vector2.Zero;
        _Image_Selected.Active = false;
        StatLockDic.Clear();
        DropSelection();
        _OpenDoongapID = DoongapID;

        _Text_Title.Text = Localized("UI.DOONGAP.JADE")
            .Replace("$", Tables.Items.GetItemHexColorCodes(row.iDoongap_Class))
            .Replace("^", row.strName);
        _DoongapIcon.SetIcon(DoongapID, form.iDoongap_Level);
        _Image_EffAlpha_Before.Active = false;
        foreach (var line in _Jade_Stat_Before)
            line.SetActive(false);
        ShowLines(form);
        SetBuyeoItemList();
    }

    /// <summary>The form's lines in their stored order; a stat seen before keeps its lock, a new one comes unlocked.</summary>
    private void ShowLines(DoongapData form)
    {
        foreach (var line in Jade_Stat.Show(_Jade_Stat_Before, form))
        {
            StatLockDic.TryAdd(line.iStat, false);
            line.SetLockImage(StatLockDic[line.iStat]);
        }
    }

    private void DropSelection() => (SelectedBuyeoItem, SelectedUnique) = (null, 0);

    public void SetBuyeoItemList()
    {
        foreach (var row in _ListItem_BuyeoItem)
            row.SetActive(false);
        _sortList.Clear();
        foreach (var stack in Hub.inventoryItems.Values)
        {
            if ((int?)stack.Row?.iItem_DetailType == iJadeItemDetailType)
                _sortList.Add(stack.unique);
        }
        SortByGrade(_sortList);

        var chosen = SelectedUnique;
        DropSelection();
        for (var at = 0; at < _sortList.Count && at < _ListItem_BuyeoItem.Count; at++)
        {
            var stack = Hub.inventoryItems[_sortList[at]];
            var row = _ListItem_BuyeoItem[at];
            row.SetActive(true);
            row.ImageInActive.Active = false;
            row.ItemID = stack.index;
            row.ItemUnique = stack.unique;
            var jade = JadeRows.GetValueOrDefault(stack.index);
            var need = jade?.JadeLockList.ElementAtOrDefault(GetLockCnt()) ?? 0;
            row.SetInfo(stack, need);
            row.ImageCheck.Active = stack.unique == chosen && need != 0;
            if (need != 0)
            {
                row.Cost = jade!.iCost;
                if (row.ImageCheck.Active)
                    (SelectedBuyeoItem, SelectedUnique) = (row, stack.unique);
            }
            else
                row.ImageInActive.Active = true;
        }
        SetBuyeoBtn(SelectedUnique);
    }

    /// <summary>Highest grade first. Stacks of one grade end in the order this sort leaves them, not the bag's.</summary>
    public static void SortByGrade(List<ulong> uniques)
    {
        int Grade(ulong unique) => Hub.inventoryItems.GetValueOrDefault(unique)?.Row?.iItem_ItemRank ?? 0;
        Sort(0, uniques.Count - 1);

        void Sort(int first, int last)
        {
            while (first < last)
            {
                var pivot = Grade(uniques[last]);
                var front = first;
                for (var at = first; at < last; at++)
                {
                    if (Grade(uniques[at]) >= pivot)
                    {
                        (uniques[front], uniques[at]) = (uniques[at], uniques[front]);
                        front++;
                    }
                }
                (uniques[front], uniques[last]) = (uniques[last], uniques[front]);
                Sort(first, front - 1);
                first = front + 1;
            }
        }
    }

    /// <summary>Too little coin turns the price red; too few jade, or none chosen, only disables the button.</summary>
    public void SetBuyeoBtn(ulong ItemUnique)
    {
        var price = SelectedBuyeoItem?.Cost ?? 0;
        _Text_Cost.Text = price.Grouped();
        _Text_My.Text = Hub.GetMyMoney();
        if (Hub.money < price)
        {
            _Text_Cost.Color = new Color(1, 0, 0, 1);
            _Button_Type1_JadeBuyeo.Node.Wear(ButtonSprites.Unusable);
            return;
        }
        _Text_Cost.Color = Color.White;
        var stack = ItemUnique == 0 ? null : Hub.inventoryItems.GetValueOrDefault(ItemUnique);
        var need = stack is null
            ? 0
            : JadeRows.GetValueOrDefault(stack.index)?.JadeLockList.ElementAtOrDefault(GetLockCnt()) ?? 0;
        var usable = stack is not null && need != 0 && stack.qtx >= need;
        _Button_Type1_JadeBuyeo.Node.Wear(usable ? ButtonSprites.Ready : ButtonSprites.Unusable);
    }

    public void ClickBuyeoItem(ListItem_BuyeoItem ListItem)
    {
        if (ListItem.ImageInActive.Active)
            return;
        (SelectedBuyeoItem, SelectedUnique) = (ListItem, ListItem.ItemUnique);
        foreach (var row in _ListItem_BuyeoItem)
            row.ImageCheck.Active = false;
        ListItem.ImageCheck.Active = true;
        SetBuyeoBtn(ListItem.ItemUnique);
    }

    public void ClickBuyeoItemIcon() { }

    public int GetLockCnt() => StatLockDic.Values.Count(locked => locked);

    public bool GetLockPossible() => GetLockCnt() < MostLocks;

    /// <summary>The first jade that can roll with one more line locked, 0 for none.</summary>
    public int GetLockInfo() =>
        JadeRows.Values.FirstOrDefault(row => row.JadeLockList.ElementAtOrDefault(GetLockCnt() + 1) > 0)?.iJade_Index
        ?? 0;

    /// <summary>A bit for each shown line that is locked, by the line's place.</summary>
    public int GetLockBit()
    {
        var bits = 0;
        for (var place = 0; place < _Jade_Stat_Before.Count; place++)
        {
            var line = _Jade_Stat_Before[place];
            if (line.Node.Active && StatLockDic.GetValueOrDefault(line.iStat))
                bits |= 1 << place;
        }
        return bits;
    }

    /// <summary>Unlocking always works, locking only below three; the needed counts follow, so the list is refilled.</summary>
    public void SetLockList(int stat)
    {
        if (StatLockDic.GetValueOrDefault(stat))
            StatLockDic[stat] = false;
        else if (StatLockDic.ContainsKey(stat) && GetLockPossible())
            StatLockDic[stat] = true;
        SetBuyeoItemList();
    }

    public void ClickJadeBuyeo(int iType)
    {
        if (iType == CooledRoll && _CoolTime.Image_Cool.Node.Active)
            return;
        if (SelectedBuyeoItem is not { } chosen)
            return;
        ResultContainer.SetActive(true);
        ResultContainer.Open(_OpenDoongapID, 0);
        Network.SendJade_Buyeo(_OpenDoongapID, (long)chosen.ItemUnique, GetLockBit(), iType);
        if (iType == CooledRoll)
            _CoolTime.CoolStart();
    }

    public void ClickOpenEnchantGachaRateUICon() => EnchantGachaRateUICon.Open(2);

    /// <summary>The same answers as the result panel's, which asks them.</summary>
    public void ClickConfirm() => ResultContainer.ClickConfirm();

    public void ClickCancel() => ResultContainer.ClickCancel();

    public void Close_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Network.SendApply_Jade_Buyeo(GrantAnswer.Close);
    }

    /// <summary>A stack spent away drops the choice; the rows themselves wait for the next refill.</summary>
    public void ItemUpdate()
    {
        if (SelectedBuyeoItem is not null && !Hub.inventoryItems.ContainsKey(SelectedUnique))
            DropSelection();
        SetBuyeoBtn(SelectedUnique);
    }

    /// <summary>After a result: lines the form lost drop their locks, the others keep them.</summary>
    public void UpdateSinSung()
    {
        foreach (var line in _Jade_Stat_Before)
            line.SetActive(false);
        if (Held(_OpenDoongapID) is not { } form)
            return;
        _removeStatList.Clear();
        _removeStatList.AddRange(StatLockDic.Keys.Where(stat => !form.dic_JadeStat.ContainsKey(stat)));
        foreach (var stat in _removeStatList)
            StatLockDic.Remove(stat);
        ShowLines(form);
        SetBuyeoItemList();
    }

    public void SetEff() => Kit.Restart(_Image_EffAlpha_Before);

    public void ClickClose() => Close();

    /// <summary>The window comes back on the form shown here.</summary>
    public void Close()
    {
        Windows.DoongapUIContainer?.Open(_OpenDoongapID);
        StatLockDic.Clear();
        DropSelection();
        SetActive(false);
    }
}
