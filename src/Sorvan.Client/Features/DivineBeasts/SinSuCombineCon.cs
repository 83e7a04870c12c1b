namespace Sorvan.Client;

public enum enum_SinsuCombineMode
{
    Combine = 0,
    Decom = 1,
}

/// <summary>A beast placed as material, in which slot, and how many copies.</summary>
public sealed class SinSuCombineData : ICombineMaterial
{
    public int iArr { get; set; }
    public int iCnt { get; set; }
}

/// <summary>
/// The fusion tab: spare copies of beasts of one grade, four a fusion (two from the Legend grade), sent in batches of at
/// most ten and each revealed before the next; or copies of up to four beasts of any grade released into energy. The
/// last copy of a beast always stays, and a locked beast never goes in.
/// </summary>
public sealed partial class SinSuCombineCon : View, IJemulHost
{
    public const int MaterialSlots = DEFINE.MAX_SINSU_COMBINE;
    private const int CombinesPerBatch = DEFINE.MAX_SINSU_COMBINE_RESULT;
    private const int FirstPairGrade = 5;
    private const int HighestAddedHere = 2;
    private const long MostEnergy = 2_000_000_000;
    private const int BeastJemul = 1;
    private const int AnnouncedGrade = 3;
    private const int SystemChatBeast = 10;

    public enum_SinsuCombineMode enum_SinsuCombineMode { get; private set; }

    /// <summary>The placed beasts, in the order they were placed.</summary>
    public OrderedDictionary<int, SinSuCombineData> dicCombineMaterials { get; } = [];

    /// <summary>The batch of the request last sent.</summary>
    public SinSu_Info[] SinSu_Info { get; } = [.. Enumerable.Range(0, MaterialSlots).Select(_ => new SinSu_Info())];

    /// <summary>The grade of the materials; -1 while none is bound.</summary>
    public int CombineGrade { get; private set; } = -1;

    public enum_RankTab CurGradeTab { get; private set; } = enum_RankTab.All;

    /// <summary>The ranks that the automatic run over several ranks has still to fuse.</summary>
    public List<int> List_AutoCombine { get; } = [];

    public uint _ui32CheckJemul { get; private set; }

    /// <summary>The question about sacrifices was answered yes since the tab opened.</summary>
    public bool _bOnCombine { get; private set; }

    public ListItem_SinSuCombine[] ListItem_SinSuCombine { get; } = new ListItem_SinSuCombine[MaterialSlots];

    private static TextData_SinSuInfo Table => Tables.Get<TextData_SinSuInfo>();

    private static _TextData_SinSuInfo? Beast(int id) => Table.m_dicTextData_SinSuInfo.GetValueOrDefault(id);

    private bool Combining => enum_SinsuCombineMode == enum_SinsuCombineMode.Combine;

    /// <summary>Copies to a fusion at the grade placed.</summary>
    private int PerCombine => PerCombineAt(CombineGrade);

    private static int PerCombineAt(int grade) =>
        grade < FirstPairGrade ? DEFINE.MIN_COMMON_COMBINE_COUNT : DEFINE.MIN_SPECIAL_COMBINE_COUNT;

    private static SinsuList? List => Windows.SinSuUIContainer?.SinsuList;

    public void CombineOpen()
    {
        EnsureBuilt();
        SetActive(true);
        CombineListInit();
        _JemulConfirm.SetJemulInit(BeastJemul);
        List_AutoCombine.Clear();
        _bOnCombine = false;
        ClickCombineMode((int)enum_SinsuCombineMode);
        Image_EnergyItem.Sprite = Windows.GetSprite("ITEM08906");
        Windows.SinSuUIContainer?._GachaFailRewardCon.SetReward(COMBINE_TYPE.SINSU);
        if (CombineDetailPercentageContainer.IsShown)
            CombineDetailPercentageContainer.Close();
    }

    public void Close()
    {
        EnsureBuilt();
        List_AutoCombine.Clear();
        enum_SinsuCombineMode = enum_SinsuCombineMode.Combine;
        CombineCostCon.Active = true;
        DecomCostCon.Active = false;
        _SinsuAutoCombineCon.Close();
        if (CombineDetailPercentageContainer.IsShown)
            CombineDetailPercentageContainer.Close();
        SetActive(false);
    }

    public void CombineListInit()
    {
        EnsureBuilt();
        CombineGrade = -1;
        CurGradeTab = Windows.SinSuUIContainer?.CurSinSuClass ?? enum_RankTab.All;
        dicCombineMaterials.Clear();
        Button_CombineTry.Interactable = false;
        Text_ResultCnt.Text = Localized("UI.ITEM.COUNT.ZERO");
        Text_Cost.Text = "0";
        Text_Cost.Color = Theme.Parchment;
        UpdateCombineSuccessPercentageText(0);
        UpdateAddtionalPercentageText();
        Text_EnergyCnt.Text = "0";
        foreach (var slot in ListItem_SinSuCombine)
        {
            slot.Empty();
            slot.SetActive(true);
        }
    }

    public void ClickCombineMode(int _iType)
    {
        CombineListInit();
        enum_SinsuCombineMode = (enum_SinsuCombineMode)_iType;
        var decomposing = !Combining;
        Button_CombineTab.Interactable = decomposing;
        Button_DecomTab.Interactable = !decomposing;
        Image_SelectButtonTab_Combine.Active = !decomposing;
        Image_SelectButtonTab_Decom.Active = decomposing;
        Text_Combine.Text = Localized(decomposing ? "UI.SINSU.DECOMPOSE" : "UI.SINSU.COMBINE");
        Text_AutoRegist.Text = Localized(decomposing ? "UI.BUTTON.AUTO_REGIST" : "UI.BUTTON.AUTO_COMBINE");
        Button_Prospect.Active = !decomposing;
        CombineCostCon.Active = !decomposing;
        DecomCostCon.Active = decomposing;
        _JemulConfirm.SetActive(!decomposing);
        List?.UpdateList(true);
    }

    /// <summary>How many copies of a beast the slots hold, counted while its grade is the one bound or on release.</summary>
    public int SearchSinsu(int beast)
    {
        if (Beast(beast) is not { } row || (Combining && row.iSinSu_Class != CombineGrade))
            return 0;
        return dicCombineMaterials.GetValueOrDefault(beast)?.iCnt ?? 0;
    }

    public void AddCombineList(ListItem_SinSu listItem)
    {
        var id = listItem.ID;
        if (Beast(id) is not { } beast || Hub.dicSinSu_HoldData.GetValueOrDefault(id) is not { } held)
            return;
        if (held.iSinSu_Cnt <= 1)
            return;
        if (Hub.List_SinsuLock.Contains(id))
        {
            SetErrorMsg(Localized("UI.AUTO_LOCK.ADD_COMBINE.ERROR"));
            return;
        }
        if (!Combining && beast.iSinsu_EnergyItemCnt <= 0)
        {
            SetErrorMsg(Localized("UI.SINSU.ADD_DECOM.ERROR"));
            return;
        }
        if (CombineGrade == -1)
            CombineGrade = beast.iSinSu_Class;
        else if (Combining && beast.iSinSu_Class != CombineGrade)
        {
            SetErrorMsg(Localized("UI.SINSU.ERROR.SAME_GRADE"));
            return;
        }

        if (Combining)
        {
            var limit = _JemulConfirm.GetCombinelimitCntByJemulItem();
            if (limit >= 1 && GetRemainMaterialCnt() / PerCombine >= limit)
            {
                SetErrorMsg(Localized("SYSTEM.EIGHTSTONE.NOT_ENOUGH.JEMUL"));
                return;
            }
        }
        else if (DecomposeGain() + beast.iSinsu_EnergyItemCnt > MostEnergy)
        {
            SetErrorMsg(Localized("UI.AUTO.STELLATE.OVER"));
            return;
        }

        if (dicCombineMaterials.TryGetValue(id, out var placed))
        {
            if (placed.iCnt >= held.iSinSu_Cnt - 1)
            {
                SetErrorMsg(Localized("UI.SINSU.ERROR.CANT_REGISTER"));
                return;
            }
            placed.iCnt++;
        }
        else if (dicCombineMaterials.Count >= MaterialSlots)
        {
            SetErrorMsg(Localized("UI.SINSU.ERROR.CANT_REGISTER"));
            return;
        }
        else
        {
            var usable = Combining && CombineGrade >= FirstPairGrade ? 2 : MaterialSlots;
            var free = Enumerable
                .Range(0, usable)
                .Where(slot => dicCombineMaterials.Values.All(material => material.iArr != slot))
                .DefaultIfEmpty(-1)
                .First();
            if (free < 0)
                return;
            dicCombineMaterials[id] = placed = new() { iArr = free, iCnt = 1 };
        }

        Redraw();
        ListItem_SinSuCombine[placed.iArr].CoverAni.Play("ItemFlash");
        Hub.SoundEffect("EquipStone");
        var left = held.iSinSu_Cnt - placed.iCnt;
        if (left < 1)
            listItem.SetActive(false);
        else
            listItem.Text_Cnt.Text = $"{left}";
        List?.UpdateList(true);
    }

    public void CombineListItemClick(ListItem_SinSuCombine listItem)
    {
        if (!dicCombineMaterials.TryGetValue(listItem.ID, out var placed))
            return;
        var id = listItem.ID;
        placed.iCnt--;
        listItem.ShowCount(placed.iCnt);
        if (placed.iCnt <= 0)
        {
            dicCombineMaterials.Remove(id);
            listItem.Empty();
        }
        if (GetRemainMaterialCnt() == 0)
            CombineGrade = -1;

        var button = Button_CombineTry.Interactable;
        Redraw();
        if (!Combining)
            Button_CombineTry.Interactable = button;
        List?.UpdateList(true);
    }

    /// <summary>The slots, and the fusions with their coins and chance, or the energy a release gives.</summary>
    private void Redraw()
    {
        var pairs = Combining && CombineGrade >= FirstPairGrade;
        for (var slot = 0; slot < MaterialSlots; slot++)
        {
            if (pairs && slot >= 2)
            {
                ListItem_SinSuCombine[slot].Empty();
                ListItem_SinSuCombine[slot].SetActive(false);
            }
            else
                ListItem_SinSuCombine[slot].SetActive(true);
        }
        foreach (var (beast, material) in dicCombineMaterials)
            ListItem_SinSuCombine[material.iArr].Show(beast, material.iCnt);

        Text_Cost.Color = Theme.Parchment;
        if (!Combining)
        {
            Text_EnergyCnt.Text = DecomposeGain().Grouped();
            Button_CombineTry.Interactable = GetRemainMaterialCnt() > 0;
            return;
        }

        var placed = GetRemainMaterialCnt();
        var size = PerCombine;
        if (placed < size)
        {
            Text_ResultCnt.Text = Localized("UI.ITEM.COUNT.ZERO");
            Text_Cost.Text = "0";
            UpdateCombineSuccessPercentageText(-1);
            UpdateAddtionalPercentageText();
            Button_CombineTry.Interactable = false;
        }
        else
        {
            var combines = placed / size;
            Text_ResultCnt.Text = Localized("UI.COUNT").Replace("$", $"{combines}");
            var cost = GetCombineCost(CombineGrade, combines);
            Text_Cost.Text = cost.Grouped();
            Text_Cost.Color = Hub.money < cost ? Theme.Danger : Theme.Parchment;
            UpdateCombineSuccessPercentageText(
                Tables
                    .Get<TextData_GachaRateInfo>()
                    .GetCombineSuccessPercentage(CombineDetailType.Sinsu, CombineGrade, 0)
            );
            UpdateAddtionalPercentageText();
            Button_CombineTry.Interactable = placed % size == 0;
        }
        _JemulConfirm.UpdateCombineJemulItem(placed / size);
    }

    public void ClickJemulItemCheckBox(int iArr)
    {
        if (!_JemulConfirm.CanTick(iArr) || _JemulConfirm.Held(iArr) is not { } item)
            return;
        if (item.qtx < GetRemainMaterialCnt() / PerCombine)
            return;
        _JemulConfirm.Toggle(iArr);
        UpdateAddtionalPercentageText();
    }

    public void ClickCombine() => Combine(false);

    public void Combine(bool test)
    {
        if (test)
            return;
        if (!Combining)
        {
            SendDecomposition();
            return;
        }

        var placed = GetRemainMaterialCnt();
        var size = PerCombine;
        if (dicCombineMaterials.Count > size || placed < size || placed % size != 0)
            return;
        if (Hub.money < GetCombineCost(CombineGrade, placed / size))
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.NOT_ENOUGH_YEOPJEON"),
                Normal_ConfirmRecive
            );
            return;
        }

        Button_CombineTry.Interactable = false;
        TakeBatch(size);
        _ui32CheckJemul = _JemulConfirm.Mask(SinSu_Info.Sum(entry => entry.cnt) / size);
        JemulConfirm.SendOrAsk(_ui32CheckJemul, _bOnCombine, () => SendCombine(0), Confirm_UseJemulCombine);
    }

    public void Confirm_UseJemulCombine(bool bConfirm)
    {
        if (!bConfirm)
        {
            CombineOpen();
            return;
        }
        _bOnCombine = true;
        SendCombine(0);
    }

    public void Normal_ConfirmRecive(bool bConfirm) { }

    /// <summary>
    /// The server took the batch: its copies leave the holding, results of the lower grades join it (the higher ones
    /// come with their own gain reply), the sacrifices left are counted, and the results are revealed.
    /// </summary>
    public void CombineNetworkResult(int _iRequestType, int[] Id, int[] iJemulCnt)
    {
        var grades = new List<int>();
        var run = 0;
        foreach (var entry in SinSu_Info.Where(entry => entry.index != 0))
        {
            if (Hub.dicSinSu_HoldData.GetValueOrDefault(entry.index) is not { } held)
                continue;
            if (Beast(entry.index) is { } row)
            {
                run += entry.cnt;
                for (var size = PerCombineAt(row.iSinSu_Class); run >= size; run -= size)
                    grades.Add(row.iSinSu_Class);
            }
            held.iSinSu_Cnt -= entry.cnt;
            if (held.iSinSu_Cnt < 1)
                Debug.LogError($"iSinSu_Cnt < 1 - ID : {entry.index}");
        }

        foreach (var result in Id.Where(result => result != 0))
        {
            if (Beast(result) is not { } row || row.iSinSu_Class > HighestAddedHere)
                continue;
            if (Hub.dicSinSu_HoldData.GetValueOrDefault(result) is { } held)
                held.iSinSu_Cnt++;
            else
            {
                Hub.dicSinSu_HoldData[result] = new() { iSinSu_Index = result, iSinSu_Cnt = 1 };
                Hub.networkProcess.SetSinSuSuJibAttain();
                Windows.BadgeManager.GetSinSu(result);
            }
        }

        _JemulConfirm.UsedJemulItemUpdate(iJemulCnt);
        if (_iRequestType == 0)
        {
            Windows.RandomResultUIContainer.ResultStart(
                (int)GachaResultType.Sinsu,
                0,
                Id,
                1,
                Recive_RandomResult,
                GetRemainMaterialCnt(),
                0,
                false,
                0,
                0,
                0,
                grades
            );
            Windows.UILock_Off();
            return;
        }

        foreach (var result in Id.Where(result => Beast(result)?.iSinSu_Class >= AnnouncedGrade))
            Network.SendSystemChat(SystemChatBeast, result, 0);
        AutoCombine(List_AutoCombine, null);
    }

    /// <summary>A refused batch has already left the materials: the tab starts again, and a later reveal ends.</summary>
    public void CombineRefused()
    {
        Windows.RandomResultUIContainer.EndRun();
        if (IsShown)
            CombineOpen();
    }

    /// <summary>After a reveal the next batch follows while a fusion's worth is placed; otherwise the tab starts again.</summary>
    public void Recive_RandomResult()
    {
        Windows.SinSuUIContainer?.ShowAgain();
        if (GetRemainMaterialCnt() < DEFINE.MIN_COMMON_COMBINE_COUNT)
            CombineOpen();
        else
            Combine(false);
    }

    /// <summary>The released copies leave the holding, and the tab starts again.</summary>
    public void DecomResult()
    {
        foreach (var entry in SinSu_Info.Where(entry => entry.index != 0))
        {
            if (Hub.dicSinSu_HoldData.GetValueOrDefault(entry.index) is not { } held)
                continue;
            held.iSinSu_Cnt -= entry.cnt;
            if (held.iSinSu_Cnt < 1)
                Debug.LogError($"iSinSu_Cnt < 1 - ID : {entry.index}");
        }
        CombineListInit();
        List?.UpdateList(true);
    }

    public int GetRemainMaterialCnt() => dicCombineMaterials.Values.Sum(material => material.iCnt);

    public int GetCombineCost(int grade, int cnt) =>
        grade is >= 0 and < AutoCombineBatches.Grades
            ? (int)AutoCombineBatches.Cost(AutoCombineKind.SinSu, grade, cnt)
            : 0;

    public void SetErrorMsg(string strMsg) => Windows.SimpleAlarmManager.SetAlarm(strMsg, false, 3);

    public void UpdateCombineSuccessPercentageText(float fPercentage) =>
        _textCombineSuccessPer.Text = Localized("UI.TEXT.COMBINE.SUCCESS_PERCENTAGE")
            .Replace("$!", fPercentage <= 0 ? "-" : fPercentage.ToString("0.#0"));

    public void UpdateAddtionalPercentageText() =>
        CombineTray.ShowAddedPercentage(
            _textCombineSuccessPer,
            _textAdditionalPer,
            _JemulConfirm,
            CombineDetailType.Sinsu,
            CombineGrade
        );

    public void ClickDetailPercentage() =>
        CombineDetailPercentageContainer.Open(CombineDetailType.Sinsu, ItemRank.Legend);

    public void ClickCombineProspectResult() => Windows.ItemMakeAcquireInfo.SinSuAcquireOpen(CombineGrade);

    private long DecomposeGain() =>
        ListItem_SinSuCombine
            .Where(slot => slot.ID != 0)
            .Sum(slot => (long)(Beast(slot.ID)?.iSinsu_EnergyItemCnt ?? 0) * slot.CombineCnt);

    private void SendDecomposition()
    {
        if (dicCombineMaterials.Count > MaterialSlots || GetRemainMaterialCnt() < 1)
            return;
        Button_CombineTry.Interactable = false;
        ClearBatch();
        foreach (var (position, (beast, material)) in dicCombineMaterials.Index())
            (SinSu_Info[position].index, SinSu_Info[position].cnt) = (beast, material.iCnt);
        Network.SendSinsuDecom([.. SinSu_Info.Select(entry => new SinSu_Info(entry.index, entry.cnt))]);
    }

    /// <summary>Takes up to ten fusions in placing order; the last beast may give only part of its copies.</summary>
    private void TakeBatch(int size)
    {
        ClearBatch();
        CombineTray.TakeBatch(
            dicCombineMaterials,
            CombinesPerBatch * size,
            (position, beast, count) => (SinSu_Info[position].index, SinSu_Info[position].cnt) = (beast, count)
        );
    }

    private void ClearBatch()
    {
        foreach (var entry in SinSu_Info)
            (entry.index, entry.cnt) = (0, 0);
    }

    private void SendCombine(int requestType) =>
        Network.SinSu_Combine(
            requestType,
            [.. SinSu_Info.Select(entry => new SinSu_Info(entry.index, entry.cnt))],
            _ui32CheckJemul
        );
}
