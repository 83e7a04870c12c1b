namespace Sorvan.Client;

public enum enum_ESCombineMode
{
    Combine = 0,
    Decom = 1,
}

/// <summary>A kind of stone placed as material, in which material slot, and how many.</summary>
public sealed class CombineData : ICombineMaterial
{
    public int iArr { get; set; }
    public int iCnt { get; set; }
}

// The combine tab: stones of one grade, four a combine (two from the Legend grade), in batches of at most ten
// combines, each revealed before the next is sent; or stones of any grade decomposed into rocks.
public sealed partial class EightStoneUIContainer
{
    private const int MaterialSlots = 4;
    private const int CombinesPerBatch = 10;
    private const int FirstPairGrade = 5;
    private const int HighestAddedHere = 2;
    private const long MostRocks = 2_000_000_000;

    /// <summary>Five stones that a trial run reveals without asking the server.</summary>
    private static readonly int[] TrialResults = [1, 2, 3, 9, 10];

    public enum_ESCombineMode enum_ESCombineMode { get; private set; }

    /// <summary>The placed materials, in the order their kinds were placed.</summary>
    public OrderedDictionary<int, CombineData> dicCombineMaterials { get; } = [];

    /// <summary>The grade of the materials; -1 while none is placed.</summary>
    public int CombineGrade { get; private set; } = -1;

    public ListItem_ESCombine[] ListItem_ESCombine { get; } = new ListItem_ESCombine[MaterialSlots];

    /// <summary>The batch of the request last sent.</summary>
    public EightStone_Info[] eightStone_Info { get; } =
    [.. Enumerable.Range(0, MaterialSlots).Select(_ => new EightStone_Info())];

    public uint _ui32CheckJemul { get; private set; }

    /// <summary>The question about offerings was answered yes in this run.</summary>
    public bool _bOnCombine { get; private set; }

    public bool bTest { get; private set; }

    public Button Button_CombineTab { get; private set; } = null!;
    public Button Button_DecomTab { get; private set; } = null!;
    public Node Image_SelectedButtonTab_Combine { get; private set; } = null!;
    public Node Image_SelectedButtonTab_Decom { get; private set; } = null!;
    public Node Button_Prospect { get; private set; } = null!;
    public Node Button_AutoCombine { get; private set; } = null!;
    public Label Text_AutoRegist { get; private set; } = null!;
    public Button Button_CombineTry { get; private set; } = null!;
    public Label Text_Combine { get; private set; } = null!;
    public Label Text_ResultCnt { get; private set; } = null!;
    public Label Text_Cost { get; private set; } = null!;
    public Node CntCostCon { get; private set; } = null!;
    public Label Text_EightRockCnt { get; private set; } = null!;
    public Node DecomCostCon { get; private set; } = null!;
    public Label _textCombineSuccessPer { get; private set; } = null!;
    public Label _textAdditionalPer { get; private set; } = null!;

    /// <summary>Stones to a combine at the grade placed.</summary>
    private int PerCombine =>
        CombineGrade < FirstPairGrade ? DEFINE.MIN_COMMON_COMBINE_COUNT : DEFINE.MIN_SPECIAL_COMBINE_COUNT;

    public void ClickCombineMode(int _iType)
    {
        CombineListInit();
        enum_ESCombineMode = (enum_ESCombineMode)_iType;
        var decomposing = enum_ESCombineMode == enum_ESCombineMode.Decom;
        Button_CombineTab.Interactable = decomposing;
        Button_DecomTab.Interactable = !decomposing;
        Image_SelectedButtonTab_Combine.Active = !decomposing;
        Image_SelectedButtonTab_Decom.Active = decomposing;
        Button_Prospect.Active = !decomposing;
        Button_AutoCombine.Active = true;
        Text_AutoRegist.Text = Localized(decomposing ? "UI.BUTTON.AUTO_REGIST" : "UI.BUTTON.AUTO_COMBINE");
        Text_Combine.Text = Localized(decomposing ? "UI.EIGHTSTONE.DECOMPOSE" : "UI.EIGHTSTONE.COMBINE");
        Text_EightRockCnt.Text = "0";
        CntCostCon.Active = !decomposing;
        DecomCostCon.Active = decomposing;
        _JemulConfirm.SetActive(!decomposing);
        SetEightStoneList(AllGrades);
    }

    public void CombineListInit()
    {
        ClickedID = 0;
        Set_Image_Selected(null);
        Set_Image_Selected_RegistLoc(-1);
        CombineGrade = -1;
        dicCombineMaterials.Clear();
        Button_CombineTry.Interactable = false;
        Text_ResultCnt.Text = Localized("UI.ITEM.COUNT.ZERO");
        Text_Cost.Text = "0";
        Text_Cost.Color = Theme.Parchment;
        UpdateCombineSuccessPercentageText(0);
        UpdateAddtionalPercentageText();
        foreach (var slot in ListItem_ESCombine)
        {
            slot.Empty();
            slot.SetActive(true);
        }
    }

    public void AddCombineList(ListItem_ESHold row)
    {
        var id = row.ID;
        if (Stone(id) is not { } stone || !Hub.dicEightStone_HoldData.TryGetValue(id, out var held) || held.iESCnt < 1)
            return;
        if (Hub.List_EightStoneLock.Contains(id))
        {
            Toast("UI.AUTO_LOCK.ADD_COMBINE.ERROR");
            return;
        }

        var combining = enum_ESCombineMode == enum_ESCombineMode.Combine;
        if (CombineGrade == -1)
            CombineGrade = stone.iES_Grade;
        else if (combining && stone.iES_Grade != CombineGrade)
        {
            SetErrorMsg(Localized("SYSTEM.EIGHTSTONE.GRADE"));
            return;
        }

        if (combining)
        {
            var limit = _JemulConfirm.GetCombinelimitCntByJemulItem();
            if (limit > 0 && GetRemainMaterialCnt() / PerCombine >= limit)
            {
                SetErrorMsg(Localized("SYSTEM.EIGHTSTONE.NOT_ENOUGH.JEMUL"));
                return;
            }
        }
        else if (DecomposeGain() + stone.iES_GainCount > MostRocks)
        {
            ToastText(Localized("UI.EIGHTSTONE.DECOMPOSE.TOO_MANY"));
            return;
        }

        if (dicCombineMaterials.TryGetValue(id, out var placed))
        {
            if (placed.iCnt >= held.iESCnt)
            {
                SetErrorMsg(Localized("SYSTEM.EIGHTSTONE.CANT"));
                return;
            }
            placed.iCnt++;
        }
        else if (dicCombineMaterials.Count < MaterialSlots)
        {
            var usable = combining && CombineGrade >= FirstPairGrade ? 2 : MaterialSlots;
            var free = Enumerable
                .Range(0, usable)
                .Where(slot => dicCombineMaterials.Values.All(material => material.iArr != slot))
                .DefaultIfEmpty(-1)
                .First();
            if (free < 0)
                return;
            dicCombineMaterials[id] = placed = new() { iArr = free, iCnt = 1 };
        }
        else
        {
            SetErrorMsg(Localized("SYSTEM.EIGHTSTONE.CANT"));
            return;
        }

        RefreshAfterPlacing(id, placed);
    }

    public void CombineListItemClick(ListItem_ESCombine slot)
    {
        if (!dicCombineMaterials.TryGetValue(slot.ID, out var placed))
            return;
        var id = slot.ID;
        placed.iCnt--;
        slot.ShowCount(placed.iCnt);
        if (placed.iCnt <= 0)
        {
            dicCombineMaterials.Remove(id);
            slot.Empty();
        }

        if (GetRemainMaterialCnt() == 0)
            CombineGrade = -1;
        Text_Cost.Color = Theme.Parchment;
        if (enum_ESCombineMode == enum_ESCombineMode.Decom)
            ShowDecomposeGain();
        else
        {
            ShowCombineNumbers();
            _JemulConfirm.UpdateCombineJemulItem(GetRemainMaterialCnt() / PerCombine);
        }
        SetEightStoneList(AllGrades);
    }

    public void ClickJemulItemCheckBox(int iArr)
    {
        if (_JemulConfirm.TryToggle(iArr, GetRemainMaterialCnt() / PerCombine))
            UpdateAddtionalPercentageText();
    }

    public void ClickJemulItemAll()
    {
        for (var slot = 0; slot < JemulConfirm.Slots; slot++)
            ClickJemulItemCheckBox(slot);
    }

    /// <summary>Combine mode asks which grades to combine automatically; decompose mode fills the slots.</summary>
    public void CombineMaterialAutoRegist(int _iCurGrade)
    {
        if (enum_ESCombineMode == enum_ESCombineMode.Combine)
        {
            Windows.AutoCombineConfirmManager.Open((int)AutoCombineKind.EightStone, ClickSetAutoCombineRank);
            return;
        }
        FillForDecomposing(_iCurGrade);
    }

    public void ClickSetAutoCombineRank(bool bCheck)
    {
        Windows.AutoCombineConfirmManager.Close();
        if (bCheck)
            _EightStoneAutoCombineCon.Open();
    }

    public void Combine(bool test)
    {
        bTest = test;
        if (test)
        {
            Windows.RandomResultUIContainer.ResultStart(
                (int)GachaResultType.EightStone,
                0,
                TrialResults,
                1,
                Recive_RandomResult,
                0,
                0,
                false,
                0,
                0,
                0,
                null
            );
            return;
        }

        if (enum_ESCombineMode == enum_ESCombineMode.Decom)
        {
            SendDecomposition();
            return;
        }

        var size = PerCombine;
        var costOf = (int combines) => (long)GetCombineCost(CombineGrade, combines);
        var kinds = dicCombineMaterials.Count;
        if (!CombinePlacing.CanSend(kinds, size, GetRemainMaterialCnt(), size, costOf, Normal_ConfirmRecive))
        {
            // A combine refused under the combining lesson lets the lesson go, so that its notice can be read.
            if (Windows.Existing<TutorialUIContainer>() is { enum_Process: enum_TutorialProcess.BuJeogCombine5 } lesson)
                lesson.LetGo();
            return;
        }

        Button_CombineTry.Interactable = false;
        TakeBatch(size);
        var batch = eightStone_Info.Sum(entry => entry.cnt);
        _ui32CheckJemul = _JemulConfirm.Mask(batch / size);
        JemulConfirm.SendOrAsk(_ui32CheckJemul, _bOnCombine, SendCombine, Confirm_UseJemulCombine);
    }

    public void Confirm_UseJemulCombine(bool bConfirm)
    {
        if (!bConfirm)
        {
            CombineTab();
            return;
        }
        _bOnCombine = true;
        SendCombine();
    }

    public void Normal_ConfirmRecive(bool bConfirm) { }

    /// <summary>
    /// The server took the batch: its stones leave the hold, results of the lower grades join it (the higher ones come
    /// by themselves), the offerings left are counted, and the results are revealed.
    /// </summary>
    public void CombineNetworkResult(int _iRequestType, int[] Id, int[] iJemulCnt)
    {
        var grades = new List<int>();
        var run = 0;
        foreach (var entry in eightStone_Info.Where(entry => entry.index != 0))
        {
            if (!Hub.dicEightStone_HoldData.TryGetValue(entry.index, out var held))
                continue;
            var size =
                Stone(entry.index)?.iES_Grade >= FirstPairGrade
                    ? DEFINE.MIN_SPECIAL_COMBINE_COUNT
                    : DEFINE.MIN_COMMON_COMBINE_COUNT;
            run += entry.cnt;
            for (; run >= size; run -= size)
                grades.Add(Stone(entry.index)!.iES_Grade);
            held.iESCnt -= entry.cnt;
            if (held.iESCnt < 1)
                Hub.dicEightStone_HoldData.Remove(entry.index);
        }

        foreach (var result in Id.Where(result => result != 0))
        {
            if (Stone(result) is not { } stone || stone.iES_Grade > HighestAddedHere)
                continue;
            if (Hub.dicEightStone_HoldData.TryGetValue(result, out var held))
                held.iESCnt++;
            else
            {
                Hub.dicEightStone_HoldData[result] = new() { iESID = result, iESCnt = 1 };
                Windows.BadgeManager.GetEightStone(result);
                SetGradeTabBadge(result);
            }
        }

        _JemulConfirm.UsedJemulItemUpdate(iJemulCnt);
        if (_iRequestType == 0)
            Windows.RandomResultUIContainer.ResultStart(
                (int)GachaResultType.EightStone,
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
        else
            foreach (var result in Id.Where(result => Stone(result)?.iES_Grade > HighestAddedHere))
                Network.SendSystemChat(6, result, 0);
    }

    /// <summary>
    /// A refused combine shows why and sets the tab up again, since the batch has already left the materials; a refused
    /// later batch also ends the reveal of the one before.
    /// </summary>
    public void CombineRefused()
    {
        Windows.RandomResultUIContainer.EndRun();
        CombineTab();
    }

    /// <summary>A refused decomposition leaves its button off with the stones still placed: decomposing starts afresh.</summary>
    public void DecompositionRefused()
    {
        if (!IsOpen)
            return;
        CombineTab();
        ClickCombineMode((int)enum_ESCombineMode.Decom);
    }

    /// <summary>After a reveal, the next batch follows while enough stones are placed; otherwise the tab starts again.</summary>
    public void Recive_RandomResult()
    {
        ShowAgain();
        if (bTest)
        {
            bTest = false;
            return;
        }
        if (GetRemainMaterialCnt() < DEFINE.MIN_COMMON_COMBINE_COUNT)
            CombineTab();
        else
            Combine(false);
    }

    /// <summary>A reveal clears the screen for itself; the window comes back under it once it is confirmed.</summary>
    public void ShowAgain()
    {
        if (IsOpen)
            return;
        SetActive(true);
        Windows.MainUIContainer.LendTopUI(TitleContainer);
    }

    /// <summary>
    /// The reveal of a claimed failure reward closed: the window is back, and its tab is set up again for the stone that
    /// came in while it was covered.
    /// </summary>
    public void RevealEnded()
    {
        if (Windows.Existing<EightStoneUIContainer>() != this)
            return;
        ShowAgain();
        ClickTab(UIType);
    }

    public int GetRemainMaterialCnt() => dicCombineMaterials.Values.Sum(material => material.iCnt);

    public int GetCombineCost(int grade, int cnt) =>
        grade is >= 0 and < AutoCombineBatches.Grades
            ? (int)AutoCombineBatches.Cost(AutoCombineKind.EightStone, grade, cnt)
            : 0;

    public void UpdateCombineSuccessPercentageText(float fPercentage) =>
        _textCombineSuccessPer.Text = Localized("UI.TEXT.COMBINE.SUCCESS_PERCENTAGE")
            .Replace("$!", fPercentage <= 0 ? "-" : fPercentage.ToString("0.#0"));

    public void UpdateAddtionalPercentageText() =>
        CombineTray.ShowAddedPercentage(
            _textCombineSuccessPer,
            _textAdditionalPer,
            _JemulConfirm,
            CombineDetailType.EightStone,
            CombineGrade
        );

    private void RefreshAfterPlacing(int id, CombineData placed)
    {
        var pairs = enum_ESCombineMode == enum_ESCombineMode.Combine && CombineGrade >= FirstPairGrade;
        for (var slot = 0; slot < MaterialSlots; slot++)
            if (pairs && slot >= 2)
            {
                ListItem_ESCombine[slot].Empty();
                ListItem_ESCombine[slot].SetActive(false);
            }
            else
                ListItem_ESCombine[slot].SetActive(true);

        foreach (var (stone, material) in dicCombineMaterials)
            ListItem_ESCombine[material.iArr].Show(stone, material.iCnt);
        ListItem_ESCombine[placed.iArr].CoverAni.Play("ItemFlash");
        Hub.SoundEffect("EquipStone");
        if (ListItem_ESHold.FirstOrDefault(row => row.Node.Active && row.ID == id) is { } row)
            SetListItem_Hold(Array.IndexOf(ListItem_ESHold, row), id, Hub.dicEightStone_HoldData[id].iESCnt);

        Text_Cost.Color = Theme.Parchment;
        if (enum_ESCombineMode == enum_ESCombineMode.Decom)
        {
            ShowDecomposeGain();
            return;
        }
        ShowCombineNumbers();
        if (GetRemainMaterialCnt() >= PerCombine)
            _JemulConfirm.UpdateCombineJemulItem(GetRemainMaterialCnt() / PerCombine);
    }

    /// <summary>The combines, their coins and chance; the button works only on a whole number of combines.</summary>
    private void ShowCombineNumbers()
    {
        var placed = GetRemainMaterialCnt();
        var size = PerCombine;
        if (placed < size)
        {
            Text_ResultCnt.Text = Localized("UI.ITEM.COUNT.ZERO");
            Text_Cost.Text = "0";
            UpdateCombineSuccessPercentageText(0);
            UpdateAddtionalPercentageText();
            Button_CombineTry.Interactable = false;
            return;
        }

        var combines = placed / size;
        Text_ResultCnt.Text = Localized("UI.COUNT").Replace("$", $"{combines}");
        var cost = GetCombineCost(CombineGrade, combines);
        Text_Cost.Text = cost.Grouped();
        Text_Cost.Color = Hub.money < cost ? Theme.Danger : Theme.Parchment;
        UpdateCombineSuccessPercentageText(
            Tables
                .Get<TextData_GachaRateInfo>()
                .GetCombineSuccessPercentage(CombineDetailType.EightStone, CombineGrade, 0)
        );
        UpdateAddtionalPercentageText();
        Button_CombineTry.Interactable = placed % size == 0;
        if (Button_CombineTry.Interactable)
            QuestSteps.AnswerTutorial(enum_TutorialProcess.BuJeogCombine4, (int)enum_Quest.BujeogCombine);
    }

    private long DecomposeGain() =>
        ListItem_ESCombine
            .Where(slot => slot.ID != 0)
            .Sum(slot => (long)(Stone(slot.ID)?.iES_GainCount ?? 0) * slot.CombineCnt);

    private void ShowDecomposeGain()
    {
        Text_EightRockCnt.Text = DecomposeGain().Grouped();
        Button_CombineTry.Interactable = GetRemainMaterialCnt() > 0;
    }

    /// <summary>
    /// Fills the slots for decomposing: with a grade, that grade's stones; without one, the stones of the first grade
    /// found. Locked stones and stones that give no rock are left out, and the rocks stay within two billion.
    /// </summary>
    private void FillForDecomposing(int grade)
    {
        int? chosen = null;
        if (grade >= 0)
        {
            SetEightStoneList(AllGrades);
            CombineListInit();
            chosen = grade;
        }

        var counted = new OrderedDictionary<int, int>();
        long rocks = 0;
        var stones = StoneTable.m_dicTextData_EightStoneInfo.Values;
        foreach (var stone in stones)
        {
            if (!Usable(stone))
                continue;
            if (CurGradeTab != AllGrades)
            {
                if (stone.iES_Grade != CurGradeTab)
                    continue;
                chosen = CurGradeTab;
            }
            else if (grade < 0)
            {
                if (chosen is null)
                    chosen = stone.iES_Grade;
                else if (stone.iES_Grade != chosen)
                {
                    if (counted.Count > 0)
                        break;
                    chosen = stone.iES_Grade;
                }
            }
            else if (stone.iES_Grade < grade)
                continue;
            else if (stone.iES_Grade > grade)
                break;

            if (counted.Count >= MaterialSlots)
                break;
            var held = Hub.dicEightStone_HoldData[stone.iES_Index].iESCnt;
            var pieces = 0;
            while (pieces < held && rocks + stone.iES_GainCount <= MostRocks)
            {
                pieces++;
                rocks += stone.iES_GainCount;
            }
            if (pieces > 0)
                counted[stone.iES_Index] = pieces;
        }

        if (counted.Count == 0 || chosen is not { } fillGrade)
            return;
        if (grade < 0)
        {
            CombineListInit();
            Hub.SoundEffect("EquipStone");
        }
        Button_CombineTry.Interactable = true;
        CombineGrade = fillGrade;
        Text_Cost.Color = Theme.Parchment;

        var remaining = counted.Values.Sum();
        foreach (var stone in stones)
        {
            if (remaining <= 0 || dicCombineMaterials.Count >= MaterialSlots)
                break;
            if (stone.iES_Grade != CombineGrade || !Usable(stone))
                continue;
            var pieces = Math.Min(Hub.dicEightStone_HoldData[stone.iES_Index].iESCnt, remaining);
            var slot = dicCombineMaterials.Count;
            dicCombineMaterials[stone.iES_Index] = new() { iArr = slot, iCnt = pieces };
            remaining -= pieces;
            ListItem_ESCombine[slot].Show(stone.iES_Index, pieces);
            if (grade < 0)
                ListItem_ESCombine[slot].CoverAni.Play("ItemFlash");
        }

        foreach (var row in ListItem_ESHold.Where(row => row.Node.Active && dicCombineMaterials.ContainsKey(row.ID)))
            SetListItem_Hold(Array.IndexOf(ListItem_ESHold, row), row.ID, Hub.dicEightStone_HoldData[row.ID].iESCnt);
        Text_EightRockCnt.Text = DecomposeGain().Grouped();
        _JemulConfirm.UpdateCombineJemulItem(GetRemainMaterialCnt() / DEFINE.MIN_COMMON_COMBINE_COUNT);

        static bool Usable(_TextData_EightStoneInfo stone) =>
            Hub.dicEightStone_HoldData.ContainsKey(stone.iES_Index)
            && !Hub.List_EightStoneLock.Contains(stone.iES_Index)
            && stone.iES_GainCount >= 1;
    }

    private void SendDecomposition()
    {
        var placed = GetRemainMaterialCnt();
        if (dicCombineMaterials.Count > MaterialSlots || placed < 1)
            return;
        Button_CombineTry.Interactable = false;
        ClearBatch();
        foreach (var (position, (stone, material)) in dicCombineMaterials.Index())
            (eightStone_Info[position].index, eightStone_Info[position].cnt) = (stone, material.iCnt);
        Network.SendEightStoneDecomp(
            [.. eightStone_Info.Select(entry => entry.index)],
            [.. eightStone_Info.Select(entry => entry.cnt)]
        );
    }

    /// <summary>Takes up to ten combines from the materials in placing order; the last may give only part of itself.</summary>
    private void TakeBatch(int size)
    {
        ClearBatch();
        CombineTray.TakeBatch(
            dicCombineMaterials,
            CombinesPerBatch * size,
            (position, stone, count) =>
                (eightStone_Info[position].index, eightStone_Info[position].cnt) = (stone, count)
        );
    }

    private void ClearBatch()
    {
        foreach (var entry in eightStone_Info)
            (entry.index, entry.cnt) = (0, 0);
    }

    private void SendCombine()
    {
        Network.EightStoneCombine(
            0,
            [.. eightStone_Info.Select(entry => new EightStone_Info { index = entry.index, cnt = entry.cnt })],
            _ui32CheckJemul
        );
        QuestSteps.AnswerTutorial(enum_TutorialProcess.BuJeogCombine5, (int)enum_Quest.BujeogCombine);
    }
}
