namespace Sorvan.Client;

/// <summary>
/// The combine tab of jewels and of mount powers, one design for both. Held stones of one grade are placed in four
/// slots; every four make one combine, and a placing beyond ten combines goes out in requests of ten, each revealed
/// before the next is sent. The panel never changes the hold: the server tells every new count, and the panel rebuilds
/// itself from the hold when it opens again.
/// </summary>
public abstract partial class StoneCombineCon<TStone, TIcon, TRow> : View, IClosable
    where TStone : class, IHeldStone, ICopiedStone<TStone>, new()
    where TIcon : StoneIcon, new()
    where TRow : StoneRow<TStone, TIcon>, new()
{
    protected const int Slots = DEFINE.MAX_JEWELY_COMBNIE_SLOT;
    private const int PerCombine = DEFINE.MIN_COMMON_COMBINE_COUNT;
    private const int MostPerRequest = DEFINE.MAX_AUTO_COMBINE_COUNT;
    private const float StatWidth = 420;
    private const float EmptyStatHeight = 88;
    private const float StatLine = 30;
    private const float StatPadding = 58;

    /// <summary>Working copies of the held stones, less what is placed, in the order they are listed.</summary>
    public OrderedDictionary<int, TStone> Dic_Data { get; } = [];

    /// <summary>The copies that the current tab lists.</summary>
    public OrderedDictionary<int, TStone> Dic_View { get; } = [];

    /// <summary>The placing, by stone, in the order the stones were placed.</summary>
    public OrderedDictionary<int, CombineMaterial> dicCombineMaterials { get; } = [];

    /// <summary>The request last sent, four stones and their counts; an empty place is (0, 0).</summary>
    public (int Index, int Count)[] Request { get; } = new (int, int)[Slots];

    public int SelectIndex { get; private set; }
    public int CurGradeTab { get; private set; }

    /// <summary>The grade of the placing; -1 while nothing is placed.</summary>
    public int CombineGrade { get; private set; } = -1;

    // What each kind of stone does its own way.
    protected abstract OrderedDictionary<int, TStone> Hold { get; }
    protected abstract List<int> Locks { get; }
    protected abstract AutoCombineKind AutoKind { get; }
    protected abstract int RevealKind { get; }
    protected abstract CombineDetailType RatesKind { get; }
    protected abstract string TitleKey { get; }
    protected abstract string HintKey { get; }
    protected abstract string SameGradeKey { get; }
    protected abstract string FullKey { get; }

    /// <summary>The list's filters by tab number and word; the last lists every stone.</summary>
    // An array: read through the list's interface, its pairs' code would wait for the compiler at the first opening.
    protected abstract (int Tab, string Key)[] Filters { get; }

    protected int AllTab => Filters[0].Tab;

    /// <summary>A new unlocked copy of a stone of that index, with no count; null for an index without a row.</summary>
    protected abstract TStone? Make(int index);

    /// <summary>An unlocked working copy, so the panel's counts never touch the hold's own records.</summary>
    private static TStone Copy(TStone stone)
    {
        var copy = new TStone();
        copy.DataCopy(stone);
        return copy;
    }

    /// <summary>The order of the list: grade from the highest, then the kind's own order.</summary>
    protected abstract IEnumerable<TStone> Ordered(IEnumerable<TStone> stones);

    /// <summary>The stone's name in its grade's colour, its stat lines and how many there are; null for no row.</summary>
    protected abstract (string Name, string Stats, int Lines)? Describe(int index);

    protected abstract void Send();

    private readonly AwaitedReply _reply;

    protected StoneCombineCon() => _reply = new AwaitedReply(ReplyLost);

    /// <summary>The link went with the request: the panel starts again from the hold, as the server left it.</summary>
    private void ReplyLost()
    {
        if (IsShown)
            Open();
    }

    protected abstract void SetRole(TRow row, bool isSlot);

    protected abstract StoneAutoCombineCon<TStone, TIcon, TRow> AutoPanel { get; }

    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        Dic_Data.Clear();
        dicCombineMaterials.Clear();
        CombineGrade = -1;
        if (CombineDetailPercentageContainer.Node.Active)
            CombineDetailPercentageContainer.Close();

        AllListUpdate();
        EmptySlots();
        ShowTotals(0);
        DataInfo(0);
        CilckTapType(AllTab);
    }

    public void Close()
    {
        AutoPanel.Close();
        if (CombineDetailPercentageContainer.Node.Active)
            CombineDetailPercentageContainer.Close();
        SetActive(false);
    }

    /// <summary>The player leaves the tab, by its close button or the back key.</summary>
    public void ClickClose()
    {
        Close();
        LeaveHost();
    }

    void IClosable.Close() => ClickClose();

    /// <summary>The tab is the body of its host window, so leaving it leaves the window too.</summary>
    protected virtual void LeaveHost() { }

    /// <summary>Copies of every held stone, in the list's order.</summary>
    public void AllListUpdate()
    {
        Dic_Data.Clear();
        foreach (var stone in Ordered(Hold.Values))
            Dic_Data[stone.StoneIndex] = Copy(stone);
    }

    /// <summary>A new tab takes the placing back.</summary>
    public void CilckTapType(int tab)
    {
        foreach (var (number, mark) in Tab_Active)
            mark.Active = number == tab;
        CurGradeTab = tab;
        CombineListInit();
        ShowList();
    }

    /// <summary>Takes every placed stone back into the list, and empties the slots.</summary>
    public void CombineListInit()
    {
        SelectIndex = 0;
        foreach (var index in dicCombineMaterials.Keys)
        {
            if (!Hold.TryGetValue(index, out var held))
                continue;
            if (Dic_Data.TryGetValue(index, out var copy))
                copy.iQtx = held.iQtx;
            else
                Dic_Data[index] = Copy(held);
        }
        ViewListUpdate(0);

        CombineGrade = -1;
        dicCombineMaterials.Clear();
        ShowTotals(0);
        EmptySlots();
    }

    /// <summary>0 lists the tab afresh; a stone's index puts its copy into the list, if the tab shows its kind.</summary>
    public void ViewListUpdate(int index)
    {
        if (index == 0)
        {
            Dic_View.Clear();
            foreach (var (key, copy) in Dic_Data.Where(pair => OnTab(pair.Value)))
                Dic_View[key] = copy;
        }
        else if (Dic_Data.TryGetValue(index, out var copy) && OnTab(copy))
            Dic_View[index] = copy;

        var ordered = Ordered(Dic_View.Values).ToList();
        Dic_View.Clear();
        foreach (var copy in ordered)
            Dic_View[copy.StoneIndex] = copy;
    }

    /// <summary>Names the stone and its stats; 0 empties the box.</summary>
    public void DataInfo(int index)
    {
        if (index == 0 || Describe(index) is not var (name, stats, lines))
        {
            _statBox.Size = new(StatWidth, EmptyStatHeight);
            Text_Name.Text = "";
            Text_Stat.Text = "-";
            return;
        }
        SelectIndex = index;
        Text_Name.Text = name;
        Text_Stat.Text = stats;
        _statBox.Size = new(StatWidth, lines * StatLine + StatPadding);
    }

    /// <summary>Places one more of a listed stone, refusing a locked one, another grade, and a fifth kind.</summary>
    public void AddCombineList(TRow row)
    {
        if (!row.ShowsStone)
            return;
        var index = row.Data.StoneIndex;
        if (Make(index) is not { } stone || !Hold.TryGetValue(index, out var held))
            return;
        if (Locks.Contains(index))
        {
            SetErrorMsg(Localized("UI.AUTO_LOCK.ADD_COMBINE.ERROR"));
            return;
        }
        if (held.iQtx <= 0)
            return;
        if (CombineGrade == -1)
            CombineGrade = stone.StoneRank;
        if (CombineGrade != stone.StoneRank)
        {
            SetErrorMsg(Localized(SameGradeKey));
            return;
        }

        if (dicCombineMaterials.TryGetValue(index, out var placed))
        {
            if (placed.iCnt >= held.iQtx)
                return;
            placed.iCnt++;
        }
        else if (dicCombineMaterials.Count >= Slots)
        {
            SetErrorMsg(Localized(FullKey));
            return;
        }
        else
        {
            var free = Enumerable.Range(0, Slots).First(slot => dicCombineMaterials.Values.All(at => at.iArr != slot));
            dicCombineMaterials[index] = placed = new() { iArr = free, iCnt = 1 };
        }

        ShowSlots();
        ListItem_Combine[placed.iArr].CoverAni.Play("ItemFlash");
        Hub.SoundEffect("EquipStone");

        var remaining = held.iQtx - placed.iCnt;
        ShowTotals(GetRemainMaterialCnt());
        if (remaining < 1)
            Dic_Data.Remove(index);
        else if (Dic_Data.TryGetValue(index, out var copy))
            copy.iQtx = remaining;
        ViewListUpdate(0);
        DataInfo(index);
        ShowList(keepPlace: true);
    }

    /// <summary>Takes one piece of a placed stone back into the list; the last one frees its slot.</summary>
    public void CombineListItemClick(TRow slot)
    {
        if (!slot.ShowsStone)
            return;
        var index = slot.Data.StoneIndex;
        if (!dicCombineMaterials.TryGetValue(index, out var placed) || Make(index) is not { } stone)
            return;
        placed.iCnt--;
        var shown = ListItem_Combine[placed.iArr];
        shown.Data.iQtx = placed.iCnt;
        shown.Text_Cnt.Text = $"{placed.iCnt}";
        if (placed.iCnt <= 0)
        {
            dicCombineMaterials.Remove(index);
            shown.Empty();
        }

        var sum = GetRemainMaterialCnt();
        if (sum == 0)
            CombineGrade = -1;
        ShowTotals(sum);

        if (Dic_Data.TryGetValue(index, out var copy))
            copy.iQtx++;
        else
        {
            stone.iQtx = 1;
            Dic_Data[index] = stone;
        }
        ViewListUpdate(0);
        DataInfo(0);
        ShowList(keepPlace: true);
    }

    /// <summary>
    /// Sends the first forty placed pieces. The coins are checked for the whole placing, even when it goes out in
    /// several requests.
    /// </summary>
    public void CilckCombine()
    {
        var costOf = (int combines) => GetCombineCost(CombineGrade, combines);
        var kinds = dicCombineMaterials.Count;
        if (!CombinePlacing.CanSend(kinds, Slots, GetRemainMaterialCnt(), PerCombine, costOf, Normal_ConfirmRecive))
            return;

        Button_CombineTry.Interactable = false;
        TakeRequest();
        Send();
        _reply.Asked();
    }

    /// <summary>Any refusal ends the run: the pieces it took stay out of the placing until the panel opens again.</summary>
    protected void Answered(int result, int[] results)
    {
        // A reply that the panel no longer waits on reveals nothing; its row leaves the lock to the panel.
        if (!_reply.Answered())
        {
            Windows.UILock_Off();
            return;
        }
        if (!Hub.networkProcess.Succeeded(result, "UI.AUTO_COMBINE.ERROR"))
        {
            Windows.UILock_Off();
            return;
        }
        Windows.RandomResultUIContainer.ResultStart(
            RevealKind,
            0,
            results,
            0,
            Recive_RandomResult,
            GetRemainMaterialCnt(),
            0,
            false,
            0,
            0,
            0,
            null
        );
        Windows.UILock_Off();
    }

    /// <summary>After a reveal the next request follows while a combine's worth is still placed.</summary>
    public void Recive_RandomResult()
    {
        if (GetRemainMaterialCnt() < PerCombine)
            Open();
        else
            CilckCombine();
    }

    /// <summary>Automatic combining starts with the choice of its grades.</summary>
    public void ClickAutoCombine() => Windows.AutoCombineConfirmManager.Open((int)AutoKind, ClickSetAutoCombineRank);

    public void ClickSetAutoCombineRank(bool bCheck)
    {
        Windows.AutoCombineConfirmManager.Close();
        if (bCheck)
            AutoPanel.Open();
    }

    public void ClickDetailPercentage() => CombineDetailPercentageContainer.Open(RatesKind, ItemRank.Myth);

    public void Normal_ConfirmRecive(bool bConfirm) => Debug.Log($"SelectChar_ConfirmRecive : {bConfirm}");

    public int GetRemainMaterialCnt()
    {
        var count = 0;
        for (var k = 0; k < dicCombineMaterials.Count; k++)
            count += dicCombineMaterials.GetAt(k).Value.iCnt;
        return count;
    }

    public long GetCombineCost(int grade, int count) =>
        grade is >= 0 and < AutoCombineBatches.Grades ? AutoCombineBatches.Cost(AutoKind, grade, count) : 0;

    public void SetErrorMsg(string text) => Windows.SimpleAlarmManager.SetAlarm(text, false, 3);

    private bool OnTab(TStone stone) => CurGradeTab == AllTab || stone.StoneTab == CurGradeTab;

    private void ShowList(bool keepPlace = false)
    {
        if (keepPlace)
            _list.Refresh(Dic_View.Values);
        else
            _list.Show(Dic_View.Values);
    }

    private void ShowSlots()
    {
        foreach (var (index, placed) in dicCombineMaterials)
        {
            if (!Dic_Data.TryGetValue(index, out var copy) && !Hold.TryGetValue(index, out copy))
                continue;
            var slot = ListItem_Combine[placed.iArr];
            slot.SetListItem(copy);
            slot.Data.iQtx = placed.iCnt;
            slot.Text_Cnt.Text = $"{placed.iCnt}";
        }
    }

    private void EmptySlots()
    {
        foreach (var slot in ListItem_Combine)
        {
            slot.Empty();
            slot.CoverAni.Play("ItemNoFlash");
        }
    }

    /// <summary>The combines and their coins: six pieces show one combine's cost, but only whole combines can go.</summary>
    private void ShowTotals(int sum)
    {
        _coins.Text = Hub.money.Grouped();
        Text_Cost.Color = Theme.Parchment;
        if (sum > PerCombine - 1)
        {
            Text_ResultCnt.Text = Localized("UI.COUNT").Replace("$", $"{sum / PerCombine}");
            var cost = GetCombineCost(CombineGrade, sum / PerCombine);
            Text_Cost.Text = cost.Grouped();
            if (Hub.money < cost)
                Text_Cost.Color = Theme.Danger;
        }
        else
        {
            Text_ResultCnt.Text = Localized("UI.ITEM.COUNT.ZERO");
            Text_Cost.Text = "0";
        }
        Button_CombineTry.Interactable = sum > PerCombine - 1 && sum % PerCombine == 0;
    }

    /// <summary>The first forty placed pieces, in placing order; the last stone may give only part of itself.</summary>
    private void TakeRequest()
    {
        Array.Fill(Request, default);
        CombineTray.TakeBatch(
            dicCombineMaterials,
            MostPerRequest,
            (position, index, count) => Request[position] = (index, count)
        );
    }
}
