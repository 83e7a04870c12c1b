namespace Sorvan.Client;

/// <summary>A jewel placed in a combine: the combine slot it takes, and how many of it.</summary>
public sealed class JewelCombineData
{
    public int iArr { get; set; }
    public int iCnt { get; set; }
}

/// <summary>
/// The combine tab of jewel metallurgy. Held jewels of one grade are placed in four slots; every four make one combine,
/// and a placing beyond ten combines goes out in requests of ten, each revealed before the next is sent. The panel never
/// changes the hold: the server tells every new count, and the panel rebuilds itself from the hold when it opens again.
/// </summary>
public sealed partial class MetallurgyCombineCon : View
{
    private const int Slots = DEFINE.MAX_JEWELY_COMBNIE_SLOT;
    private const int PerCombine = DEFINE.MIN_COMMON_COMBINE_COUNT;
    private const int MostPerRequest = DEFINE.MAX_AUTO_COMBINE_COUNT;
    private const int AllTab = (int)enum_MetallurgySlotColor.All;
    private const float StatWidth = 420;
    private const float EmptyStatHeight = 88;
    private const float StatLine = 30;
    private const float StatPadding = 58;

    /// <summary>Working copies of the held jewels, less what is placed, in the order they are listed.</summary>
    public OrderedDictionary<int, JewelLiveData> Dic_JewelData { get; } = [];

    /// <summary>The copies that the current tab lists.</summary>
    public OrderedDictionary<int, JewelLiveData> Dic_JewelView { get; } = [];

    /// <summary>The placing, by jewel, in the order the jewels were placed.</summary>
    public OrderedDictionary<int, JewelCombineData> dicCombineMaterials { get; } = [];

    /// <summary>The request last sent.</summary>
    public Jewel_Info[] Jewel_Info { get; } = new Jewel_Info[Slots];

    public int iSelectJewelIndex { get; private set; }
    public int CurGradeTab { get; private set; } = AllTab;

    /// <summary>The grade of the placing; -1 while nothing is placed.</summary>
    public int CombineGrade { get; private set; } = -1;

    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        Dic_JewelData.Clear();
        dicCombineMaterials.Clear();
        CombineGrade = -1;
        if (CombineDetailPercentageContainer.Node.Active)
            CombineDetailPercentageContainer.Close();

        AllJewelListUpdate();
        EmptySlots();
        ShowTotals(0);
        JewelDataInfo(0);
        CilckTapType(AllTab);
    }

    public void Close()
    {
        JewelAutoCombienCon.Close();
        if (CombineDetailPercentageContainer.Node.Active)
            CombineDetailPercentageContainer.Close();
        SetActive(false);
    }

    /// <summary>Copies of every held jewel, by grade from the highest, then by slot colour, then by index.</summary>
    public void AllJewelListUpdate()
    {
        Dic_JewelData.Clear();
        foreach (var jewel in Ordered(Hub.Dic_JewelInven.Values))
            Dic_JewelData[jewel.JewelInfo.iIndex] = Copy(jewel);
    }

    /// <summary>Tabs 1 to 6 list the jewels of one slot colour, 7 all. A new tab takes the placing back.</summary>
    public void CilckTapType(int tab)
    {
        foreach (var (number, mark) in Tab_Active)
            mark.Active = number == tab;
        CurGradeTab = tab;
        CombineListInit();
        ShowList();
    }

    /// <summary>Takes every placed jewel back into the list, and empties the slots.</summary>
    public void CombineListInit()
    {
        iSelectJewelIndex = 0;
        foreach (var jewel in dicCombineMaterials.Keys)
        {
            if (!Hub.Dic_JewelInven.TryGetValue(jewel, out var held))
                continue;
            if (Dic_JewelData.TryGetValue(jewel, out var copy))
                copy.iQtx = held.iQtx;
            else
                Dic_JewelData[jewel] = Copy(held);
        }
        JewelViewListUpdate(0);

        CombineGrade = -1;
        dicCombineMaterials.Clear();
        ShowTotals(0);
        EmptySlots();
    }

    /// <summary>0 lists the tab afresh; a jewel's index puts its copy into the list, if the tab shows its colour.</summary>
    public void JewelViewListUpdate(int index)
    {
        if (index == 0)
        {
            Dic_JewelView.Clear();
            foreach (var (key, copy) in Dic_JewelData.Where(pair => OnTab(pair.Value)))
                Dic_JewelView[key] = copy;
        }
        else if (Dic_JewelData.TryGetValue(index, out var copy) && OnTab(copy))
            Dic_JewelView[index] = copy;

        var ordered = Ordered(Dic_JewelView.Values).ToList();
        Dic_JewelView.Clear();
        foreach (var copy in ordered)
            Dic_JewelView[copy.JewelInfo.iIndex] = copy;
    }

    /// <summary>Names the jewel and its stats; 0 empties the box.</summary>
    public void JewelDataInfo(int index)
    {
        if (index == 0 || Rows.GetValueOrDefault(index) is not { } row)
        {
            _statBox.Size = new(StatWidth, EmptyStatHeight);
            Text_JewelName.Text = "";
            Text_JewelStat.Text = "-";
            return;
        }
        iSelectJewelIndex = index;
        Text_JewelName.Text = JewelWords.ColouredName(row);
        Text_JewelStat.Text = JewelWords.StatLines(row);
        _statBox.Size = new(StatWidth, row.dic_Stat.Count * StatLine + StatPadding);
    }

    /// <summary>Places one more of a listed jewel, refusing a locked one, another grade, and a fifth kind.</summary>
    public void AddCombineList(ListItem_JewelItem row)
    {
        var index = row.Data.JewelInfo.iIndex;
        if (Rows.GetValueOrDefault(index) is not { } jewel || !Hub.Dic_JewelInven.TryGetValue(index, out var held))
            return;
        if (Hub.List_JewelLock.Contains(index))
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.AUTO_LOCK.ADD_COMBINE.ERROR"), false, 3);
            return;
        }
        if (held.iQtx <= 0)
            return;
        if (CombineGrade == -1)
            CombineGrade = jewel.iRank;
        if (CombineGrade != jewel.iRank)
        {
            SetErrorMsg(Localized("UI.METALLURGY.ERROR.SAME_GRADE"));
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
            SetErrorMsg(Localized("UI.SINSU.ERROR.CANT_REGISTER"));
            return;
        }
        else
        {
            var free = Enumerable.Range(0, Slots).First(slot => dicCombineMaterials.Values.All(at => at.iArr != slot));
            dicCombineMaterials[index] = placed = new() { iArr = free, iCnt = 1 };
        }

        ShowSlots();
        ListItem_JewelCombine[placed.iArr].CoverAni.Play("ItemFlash");
        Hub.SoundEffect("EquipStone");

        var remaining = held.iQtx - placed.iCnt;
        ShowTotals(GetRemainMaterialCnt());
        if (remaining < 1)
            Dic_JewelData.Remove(index);
        else if (Dic_JewelData.TryGetValue(index, out var copy))
            copy.iQtx = remaining;
        JewelViewListUpdate(0);
        JewelDataInfo(index);
        ShowList(keepPlace: true);
    }

    /// <summary>Takes one piece of a placed jewel back into the list; the last one frees its slot.</summary>
    public void CombineListItemClick(ListItem_JewelItem slot)
    {
        var index = slot.Data.JewelInfo.iIndex;
        if (!dicCombineMaterials.TryGetValue(index, out var placed) || Rows.GetValueOrDefault(index) is not { } jewel)
            return;
        placed.iCnt--;
        var shown = ListItem_JewelCombine[placed.iArr];
        shown.Data.iQtx = placed.iCnt;
        shown.Text_Cnt.Text = $"{placed.iCnt}";
        if (placed.iCnt <= 0)
        {
            dicCombineMaterials.Remove(index);
            shown.SetListItem(null);
            shown.JewelIcon.SetActive(false);
            shown.Text_Cnt.Text = "";
        }

        var sum = GetRemainMaterialCnt();
        if (sum == 0)
            CombineGrade = -1;
        ShowTotals(sum);

        if (Dic_JewelData.TryGetValue(index, out var copy))
            copy.iQtx++;
        else
        {
            Dic_JewelData[index] = JewelLiveData.Of(jewel);
            Dic_JewelData[index].iQtx = 1;
        }
        JewelViewListUpdate(0);
        JewelDataInfo(0);
        ShowList(keepPlace: true);
    }

    /// <summary>
    /// Sends the first forty placed pieces. The coins are checked for the whole placing, even when it goes out in
    /// several requests.
    /// </summary>
    public void CilckCombine()
    {
        var sum = GetRemainMaterialCnt();
        if (dicCombineMaterials.Count > Slots || sum < PerCombine || sum % PerCombine != 0)
            return;
        if (Hub.money < GetCombineCost(CombineGrade, sum / PerCombine))
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.NOT_ENOUGH_YEOPJEON"),
                Normal_ConfirmRecive
            );
            return;
        }

        Button_CombineTry.Interactable = false;
        TakeRequest();
        Network.SendJewelCombine(0, Jewel_Info);
    }

    /// <summary>Any refusal ends the run: the pieces it took stay out of the placing until the panel opens again.</summary>
    public void CombineReuslt(SP_COMBINE_JEWELY reply)
    {
        if (!Hub.networkProcess.Succeeded(reply.iResult, "UI.AUTO_COMBINE.ERROR"))
        {
            Windows.UILock_Off();
            return;
        }
        Windows.RandomResultUIContainer.ResultStart(
            RevealKinds.Jewels,
            0,
            reply.i32ResultJewelList,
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
    public void ClickAutoCombine() =>
        Windows.AutoCombineConfirmManager.Open((int)AutoCombineKind.Jewel, ClickSetAutoCombineRank);

    public void ClickSetAutoCombineRank(bool bCheck)
    {
        Windows.AutoCombineConfirmManager.Close();
        if (bCheck)
            JewelAutoCombienCon.Open();
    }

    public void ClickDetailPercentage() =>
        CombineDetailPercentageContainer.Open(CombineDetailType.Jewel, ItemRank.Myth);

    public void Normal_ConfirmRecive(bool bConfirm) => Debug.Log($"SelectChar_ConfirmRecive : {bConfirm}");

    public int GetRemainMaterialCnt() => dicCombineMaterials.Values.Sum(placed => placed.iCnt);

    public long GetCombineCost(int grade, int count) =>
        grade is >= 0 and < AutoCombineBatches.Grades
            ? AutoCombineBatches.Cost(AutoCombineKind.Jewel, grade, count)
            : 0;

    public void SetErrorMsg(string text) => Windows.SimpleAlarmManager.SetAlarm(text, false, 3);

    private static TableMap<int, _TextData_MetallurgyInfo> Rows =>
        TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo;

    private static JewelLiveData Copy(JewelLiveData jewel)
    {
        var copy = new JewelLiveData();
        copy.DataCopy(jewel);
        return copy;
    }

    /// <summary>Grade from the highest, then slot colour, then index.</summary>
    private static IEnumerable<JewelLiveData> Ordered(IEnumerable<JewelLiveData> jewels) =>
        jewels
            .OrderByDescending(jewel => jewel.JewelInfo.iRank)
            .ThenBy(jewel => jewel.JewelInfo.iSlotType)
            .ThenBy(jewel => jewel.JewelInfo.iIndex);

    private bool OnTab(JewelLiveData jewel) => CurGradeTab == AllTab || jewel.JewelInfo.iSlotType == CurGradeTab;

    private void ShowList(bool keepPlace = false)
    {
        if (keepPlace)
            _list.Refresh(Dic_JewelView.Values);
        else
            _list.Show(Dic_JewelView.Values);
    }

    private void ShowSlots()
    {
        foreach (var (index, placed) in dicCombineMaterials)
        {
            if (!Dic_JewelData.TryGetValue(index, out var copy) && !Hub.Dic_JewelInven.TryGetValue(index, out copy))
                continue;
            var slot = ListItem_JewelCombine[placed.iArr];
            slot.SetListItem(copy);
            slot.Data.iQtx = placed.iCnt;
            slot.Text_Cnt.Text = $"{placed.iCnt}";
        }
    }

    private void EmptySlots()
    {
        foreach (var slot in ListItem_JewelCombine)
        {
            slot.SetListItem(null);
            slot.JewelIcon.SetActive(false);
            slot.Text_Cnt.Text = "";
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

    /// <summary>The first forty placed pieces, in placing order; the last jewel may give only part of itself.</summary>
    private void TakeRequest()
    {
        Array.Fill(Jewel_Info, default);
        var total = 0;
        var pair = 0;
        foreach (var (index, placed) in dicCombineMaterials.ToList())
        {
            if (total + placed.iCnt > MostPerRequest)
            {
                Jewel_Info[pair] = new(index, MostPerRequest - total);
                placed.iCnt -= MostPerRequest - total;
                break;
            }
            Jewel_Info[pair++] = new(index, placed.iCnt);
            dicCombineMaterials.Remove(index);
            total += placed.iCnt;
            if (total >= MostPerRequest)
                break;
        }
    }
}

public sealed partial class MetallurgyUIContainer
{
    /// <summary>The combine tab, which stands over the window.</summary>
    public MetallurgyCombineCon MetallurgyCombineCon => Windows.MetallurgyCombineCon;
}
