namespace Sorvan.Client;

/// <summary>Whether a combine tray combines its pieces or releases them for their yield.</summary>
public enum CombineBenchMode
{
    Combine = 0,
    Decom = 1,
}

/// <summary>A piece placed on a combine tray: in which slot, and how many copies.</summary>
public class CombineMaterial : ICombineMaterial
{
    public int iArr { get; set; }
    public int iCnt { get; set; }
}

/// <summary>What a combine tray needs to know of the pieces it combines (eight stones, divine beasts, transformation forms).</summary>
public interface ICombinePieces
{
    AutoCombineKind Kind { get; }
    CombineDetailType Rates { get; }
    GachaResultType Reveal { get; }
    COMBINE_TYPE FailReward { get; }

    /// <summary>The sacrifices' kind in <see cref="JemulConfirm"/>.</summary>
    int JemulKind { get; }

    /// <summary>The system chat line that announces a high result.</summary>
    int AnnounceChat { get; }

    /// <summary>The sprite of the yield of a release.</summary>
    string YieldSprite { get; }

    /// <summary>The pieces in table order: id, grade and the yield of one released copy.</summary>
    IEnumerable<(int Id, int Grade, int Yield)> Rows { get; }

    (int Grade, int Yield)? Row(int id);

    /// <summary>Copies held; none when the piece is not held.</summary>
    int? Held(int id);

    /// <summary>
    /// The last copy of a piece always stays in the holding (companions); otherwise every copy may go, and a piece
    /// whose copies are all spent leaves the holding (eight stones).
    /// </summary>
    bool KeepsLastCopy { get; }

    void SetHeld(int id, int count);

    /// <summary>A lower result the tray adds itself: a copy more, or a new piece held once.</summary>
    void AddResult(int id);

    List<int> Locks { get; }

    /// <summary>The name the error report gives the count, "iSinSu_Cnt" and the like.</summary>
    string CountName { get; }

    /// <summary>
    /// The messages: no yield (none where a piece without a yield may still be released), another grade, no more room,
    /// and a release past the most yield.
    /// </summary>
    (string? NoYield, string OtherGrade, string NoRoom, string TooMuchYield) Refusals { get; }
}

/// <summary>
/// The combine tab of a window: spare copies of pieces of one grade, four a combine (two from the Legend grade), sent in
/// batches of at most ten and each revealed before the next; or copies of up to four pieces of any grade released for
/// their yield. A locked piece never goes in. Each kind gives its pieces, its slots and its window's hooks, and the
/// settings below where it differs; the rest is the same for all.
/// </summary>
public abstract partial class CombineBench<TMaterial> : View, IJemulHost
    where TMaterial : CombineMaterial, new()
{
    public const int MaterialSlots = 4;
    protected const int CombinesPerBatch = 10;
    protected const int FirstPairGrade = 5;
    private const int HighestAddedHere = 2;
    protected const long MostYield = 2_000_000_000;
    protected const int AnnouncedGrade = 3;

    protected CombineBench(ICombinePieces pieces)
    {
        Pieces = pieces;
        _reply = new AwaitedReply(CombineEnded);
    }

    /// <summary>The combine or the release that is out; the link going with it is taken as its refusal.</summary>
    private readonly AwaitedReply _reply;

    /// <summary>The reply to the request that is out has come: whether the bench waited on it, and so goes on with it.</summary>
    public bool ReplyCame() => _reply.Answered();

    protected ICombinePieces Pieces { get; }

    public CombineBenchMode Mode { get; protected set; }

    /// <summary>The placed pieces, in the order they were placed.</summary>
    public OrderedDictionary<int, TMaterial> Materials { get; } = [];

    /// <summary>The batch of the request last sent: piece and copies, 0 for none.</summary>
    public (int Index, int Count)[] Batch { get; } = new (int, int)[MaterialSlots];

    /// <summary>The grade of the materials; -1 while none is bound.</summary>
    public int Grade { get; protected set; } = -1;

    public uint _ui32CheckJemul { get; protected set; }

    /// <summary>The question about sacrifices was answered yes since the tab opened.</summary>
    public bool _bOnCombine { get; protected set; }

    /// <summary>The last combine asked for was a trial run, whose reveal sends nothing after it.</summary>
    protected bool Testing { get; private set; }

    protected bool Combining => Mode == CombineBenchMode.Combine;

    protected int PerCombine => PerCombineAt(Grade);

    protected static int PerCombineAt(int grade) =>
        grade < FirstPairGrade ? DEFINE.MIN_COMMON_COMBINE_COUNT : DEFINE.MIN_SPECIAL_COMBINE_COUNT;

    /// <summary>The copies of a piece that may go in.</summary>
    private int Spare(int held) => Pieces.KeepsLastCopy ? held - 1 : held;

    /// <summary>The sacrifices hear of every copy placed, or only once a whole combine is placed.</summary>
    protected virtual bool SacrificesHearEveryPlacing => true;

    /// <summary>A copy taken back in release mode leaves the button as it was, or enables it while any copy is placed.</summary>
    protected virtual bool TakingBackKeepsReleaseButton => true;

    /// <summary>The tray was cleared, before the window's list follows.</summary>
    protected virtual void Cleared() { }

    /// <summary>The combine button became ready: a whole number of combines is placed.</summary>
    protected virtual void CombineReady() { }

    /// <summary>A trial run of the reveal, that sends nothing; none by default.</summary>
    protected virtual void Trial() { }

    /// <summary>The combine button found nothing to send.</summary>
    protected virtual void NotSent() { }

    public abstract ICombineSlot Slot(int at);

    /// <summary>The window's list, redrawn after every change of the tray.</summary>
    protected abstract void RefreshList();

    /// <summary>The window's grade tab, read when the tray starts again.</summary>
    protected abstract void ReadGradeTab();

    protected abstract void ShowWindowAgain();

    protected abstract GachaFailRewardCon? FailRewardLine { get; }

    protected abstract CombineModeKeys ModeKeys { get; }

    protected abstract void SendCombine(int requestType);

    protected abstract void SendDecom();

    /// <summary>The copies of a release: which grade it takes, and whether the event grade is left out.</summary>
    protected abstract bool SkipsEventGrade(bool allTab);

    protected abstract bool OnAllTab { get; }

    protected abstract int GradeTab { get; }

    /// <summary>The rank picker was confirmed in combine mode.</summary>
    public abstract void ClickAutoCombine(bool bCheck);

    protected abstract void OnClose();

    public void CombineOpen()
    {
        EnsureBuilt();
        SetActive(true);
        CombineListInit();
        _JemulConfirm.SetJemulInit(Pieces.JemulKind);
        OnOpen();
        _bOnCombine = false;
        ClickCombineMode((int)Mode);
        YieldIcon.Sprite = Windows.GetSprite(Pieces.YieldSprite);
        FailRewardLine?.SetReward(Pieces.FailReward);
        if (CombineDetailPercentageContainer.IsShown)
            CombineDetailPercentageContainer.Close();
    }

    protected virtual void OnOpen() { }

    public void Close()
    {
        EnsureBuilt();
        Mode = CombineBenchMode.Combine;
        CombineCostCon.Active = true;
        DecomCostCon.Active = false;
        OnClose();
        if (CombineDetailPercentageContainer.IsShown)
            CombineDetailPercentageContainer.Close();
        SetActive(false);
    }

    public void CombineListInit()
    {
        EnsureBuilt();
        Cleared();
        Grade = -1;
        ReadGradeTab();
        Materials.Clear();
        Button_CombineTry.Interactable = false;
        Text_ResultCnt.Text = Localized("UI.ITEM.COUNT.ZERO");
        Text_Cost.Text = "0";
        Text_Cost.Color = Theme.Parchment;
        UpdateCombineSuccessPercentageText(0);
        UpdateAddtionalPercentageText();
        YieldText.Text = "0";
        for (var at = 0; at < MaterialSlots; at++)
        {
            Slot(at).Empty();
            Slot(at).SetActive(true);
        }
    }

    public void ClickCombineMode(int _iType)
    {
        CombineListInit();
        Mode = (CombineBenchMode)_iType;
        var decomposing = !Combining;
        Button_CombineTab.Interactable = decomposing;
        Button_DecomTab.Interactable = !decomposing;
        Image_SelectButtonTab_Combine.Active = !decomposing;
        Image_SelectButtonTab_Decom.Active = decomposing;
        Text_Combine.Text = Localized(decomposing ? ModeKeys.Decompose : ModeKeys.Combine);
        Text_AutoRegist.Text = Localized(decomposing ? ModeKeys.AutoRegist : ModeKeys.AutoCombine);
        Button_Prospect.Active = !decomposing;
        CombineCostCon.Active = !decomposing;
        DecomCostCon.Active = decomposing;
        _JemulConfirm.SetActive(!decomposing);
        RefreshList();
    }

    /// <summary>How many copies of a piece the slots hold, counted while its grade is the one bound or on release.</summary>
    public int Search(int id)
    {
        if (Pieces.Row(id) is not { } row || (Combining && row.Grade != Grade))
            return 0;
        return Materials.GetValueOrDefault(id)?.iCnt ?? 0;
    }

    /// <summary>Places one copy more of a piece; the placed entry, or none when it was refused.</summary>
    protected TMaterial? Place(int id)
    {
        if (Pieces.Row(id) is not { } row || Pieces.Held(id) is not { } held)
            return null;
        if (Spare(held) < 1)
            return null;
        if (Pieces.Locks.Contains(id))
            return Refuse("UI.AUTO_LOCK.ADD_COMBINE.ERROR");
        if (!Combining && row.Yield <= 0 && Pieces.Refusals.NoYield is { } noYield)
            return Refuse(noYield);
        if (Grade == -1)
            Grade = row.Grade;
        else if (Combining && row.Grade != Grade)
            return Refuse(Pieces.Refusals.OtherGrade);

        if (Combining)
        {
            var limit = _JemulConfirm.GetCombinelimitCntByJemulItem();
            if (limit >= 1 && GetRemainMaterialCnt() / PerCombine >= limit)
                return Refuse("SYSTEM.EIGHTSTONE.NOT_ENOUGH.JEMUL");
        }
        else if (DecomposeGain() + row.Yield > MostYield)
            return Refuse(Pieces.Refusals.TooMuchYield);

        if (Materials.TryGetValue(id, out var placed))
        {
            if (placed.iCnt >= Spare(held))
                return Refuse(Pieces.Refusals.NoRoom);
            placed.iCnt++;
        }
        else if (Materials.Count >= MaterialSlots)
            return Refuse(Pieces.Refusals.NoRoom);
        else
        {
            var usable = Combining && Grade >= FirstPairGrade ? 2 : MaterialSlots;
            var free = Enumerable
                .Range(0, usable)
                .Where(slot => Materials.Values.All(material => material.iArr != slot))
                .DefaultIfEmpty(-1)
                .First();
            if (free < 0)
                return null;
            Materials[id] = placed = new() { iArr = free, iCnt = 1 };
        }

        Redraw(placing: true);
        Hub.SoundEffect("EquipStone");
        return placed;
    }

    private TMaterial? Refuse(string key)
    {
        SetErrorMsg(Localized(key));
        return null;
    }

    public void TakeBack(ICombineSlot slot)
    {
        if (!Materials.TryGetValue(slot.ID, out var placed))
            return;
        var id = slot.ID;
        placed.iCnt--;
        slot.ShowCount(placed.iCnt);
        if (placed.iCnt <= 0)
        {
            Materials.Remove(id);
            slot.Empty();
        }
        if (GetRemainMaterialCnt() == 0)
            Grade = -1;

        var button = Button_CombineTry.Interactable;
        Redraw(placing: false);
        if (!Combining && TakingBackKeepsReleaseButton)
            Button_CombineTry.Interactable = button;
        RefreshList();
    }

    /// <summary>The slots, and the combines with their coins and chance, or the yield a release gives.</summary>
    private void Redraw(bool placing)
    {
        var pairs = Combining && Grade >= FirstPairGrade;
        for (var at = 0; at < MaterialSlots; at++)
        {
            if (pairs && at >= 2)
            {
                Slot(at).Empty();
                Slot(at).SetActive(false);
            }
            else
                Slot(at).SetActive(true);
        }
        foreach (var (piece, material) in Materials)
            Slot(material.iArr).Show(piece, material.iCnt);

        Text_Cost.Color = Theme.Parchment;
        if (!Combining)
        {
            YieldText.Text = DecomposeGain().Grouped();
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
            var cost = GetCombineCost(Grade, combines);
            Text_Cost.Text = cost.Grouped();
            Text_Cost.Color = Hub.money < cost ? Theme.Danger : Theme.Parchment;
            UpdateCombineSuccessPercentageText(
                Tables.Get<TextData_GachaRateInfo>().GetCombineSuccessPercentage(Pieces.Rates, Grade, 0)
            );
            UpdateAddtionalPercentageText();
            Button_CombineTry.Interactable = placed % size == 0;
            if (Button_CombineTry.Interactable)
                CombineReady();
        }
        if (!placing || SacrificesHearEveryPlacing || placed >= size)
            _JemulConfirm.UpdateCombineJemulItem(placed / size);
    }

    public void ClickJemulItemCheckBox(int iArr)
    {
        if (_JemulConfirm.TryToggle(iArr, GetRemainMaterialCnt() / PerCombine))
            UpdateAddtionalPercentageText();
    }

    public void ClickCombine() => Combine(false);

    public void Combine(bool test)
    {
        Testing = test;
        if (test)
        {
            Trial();
            return;
        }
        if (!Combining)
        {
            SendDecomposition();
            return;
        }

        var size = PerCombine;
        var costOf = (int combines) => (long)GetCombineCost(Grade, combines);
        if (!CombinePlacing.CanSend(Materials.Count, size, GetRemainMaterialCnt(), size, costOf, Normal_ConfirmRecive))
        {
            NotSent();
            return;
        }

        Button_CombineTry.Interactable = false;
        TakeBatch(size);
        _ui32CheckJemul = _JemulConfirm.Mask(Batch.Sum(entry => entry.Count) / size);
        JemulConfirm.SendOrAsk(_ui32CheckJemul, _bOnCombine, () => AskCombine(0), Confirm_UseJemulCombine);
    }

    public void Confirm_UseJemulCombine(bool bConfirm)
    {
        if (!bConfirm)
        {
            CombineOpen();
            return;
        }
        _bOnCombine = true;
        AskCombine(0);
    }

    /// <summary>Sends the batch taken, of the kind of request given, and waits on its reply.</summary>
    protected void AskCombine(int requestType)
    {
        SendCombine(requestType);
        _reply.Asked();
    }

    public void Normal_ConfirmRecive(bool bConfirm) { }

    /// <summary>
    /// The server took the batch: its copies leave the holding, results of the lower grades join it (the higher ones
    /// come with their own gain reply), the sacrifices left are counted, and a single combine's results are revealed.
    /// The grades of the combines are returned for the reveal, and whether the bench waited on the reply: one that it
    /// gave up on is taken into the holding all the same, and revealed no more.
    /// </summary>
    protected List<int> ApplyCombine(int[] results, int[] sacrificesLeft, out bool awaited)
    {
        awaited = ReplyCame();
        var grades = new List<int>();
        var run = 0;
        foreach (var (index, count) in Batch.Where(entry => entry.Index != 0))
        {
            if (Pieces.Held(index) is not { } held)
                continue;
            if (Pieces.Row(index) is { } row)
            {
                run += count;
                for (var size = PerCombineAt(row.Grade); run >= size; run -= size)
                    grades.Add(row.Grade);
            }
            TakeHeld(index, held, count);
        }

        foreach (var result in results.Where(result => result != 0))
        {
            if (Pieces.Row(result) is not { } row || row.Grade > HighestAddedHere)
                continue;
            Pieces.AddResult(result);
        }
        _JemulConfirm.UsedJemulItemUpdate(sacrificesLeft);
        return grades;
    }

    /// <summary>Reveals a single combine's results; the reveal's confirmation goes on with the next batch.</summary>
    protected void Reveal(int[] results, List<int> grades)
    {
        Windows.RandomResultUIContainer.ResultStart(
            (int)Pieces.Reveal,
            0,
            results,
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
    }

    protected void Announce(int[] results)
    {
        foreach (var result in results.Where(result => Pieces.Row(result)?.Grade >= AnnouncedGrade))
            Network.SendSystemChat(Pieces.AnnounceChat, result, 0);
    }

    private void TakeHeld(int index, int held, int count)
    {
        Pieces.SetHeld(index, held - count);
        if (Pieces.KeepsLastCopy && held - count < 1)
            Debug.LogError($"{Pieces.CountName} < 1 - ID : {index}");
    }

    /// <summary>A refused batch has already left the materials: the tab starts again, and a later reveal ends.</summary>
    public void CombineRefused()
    {
        if (ReplyCame())
            CombineEnded();
    }

    /// <summary>A refusal, or the link gone with the request, ends the combine as a refusal does.</summary>
    private void CombineEnded()
    {
        Windows.RandomResultUIContainer.EndRun();
        if (IsShown)
            CombineOpen();
    }

    /// <summary>
    /// After a reveal the next batch follows while a combine's worth is placed; otherwise the tab starts again. A trial
    /// run's reveal only gives the window back.
    /// </summary>
    public void Recive_RandomResult()
    {
        ShowWindowAgain();
        if (Testing)
        {
            Testing = false;
            return;
        }
        if (GetRemainMaterialCnt() < DEFINE.MIN_COMMON_COMBINE_COUNT)
            CombineOpen();
        else
            Combine(false);
    }

    /// <summary>The released copies leave the holding, and the tab starts again.</summary>
    public void DecomResult()
    {
        var awaited = ReplyCame();
        foreach (var (index, count) in Batch.Where(entry => entry.Index != 0))
        {
            if (Pieces.Held(index) is { } held)
                TakeHeld(index, held, count);
        }
        if (!awaited)
            return;
        CombineListInit();
        RefreshList();
    }

    public int GetRemainMaterialCnt() => Materials.Values.Sum(material => material.iCnt);

    public int GetCombineCost(int grade, int cnt) =>
        grade is >= 0 and < AutoCombineBatches.Grades ? (int)AutoCombineBatches.Cost(Pieces.Kind, grade, cnt) : 0;

    public void SetErrorMsg(string strMsg) => Windows.SimpleAlarmManager.SetAlarm(strMsg, false, 3);

    public void UpdateCombineSuccessPercentageText(float fPercentage) =>
        _textCombineSuccessPer.Text = Localized("UI.TEXT.COMBINE.SUCCESS_PERCENTAGE")
            .Replace("$!", fPercentage <= 0 ? "-" : NumberWording.Format(fPercentage, "0.#0"));

    public void UpdateAddtionalPercentageText() =>
        CombineTray.ShowAddedPercentage(_textCombineSuccessPer, _textAdditionalPer, _JemulConfirm, Pieces.Rates, Grade);

    public void ClickDetailPercentage() => CombineDetailPercentageContainer.Open(Pieces.Rates, ItemRank.Legend);

    protected long DecomposeGain()
    {
        long gain = 0;
        for (var at = 0; at < MaterialSlots; at++)
        {
            if (Slot(at).ID != 0)
                gain += (long)(Pieces.Row(Slot(at).ID)?.Yield ?? 0) * Slot(at).CombineCnt;
        }
        return gain;
    }

    private void SendDecomposition()
    {
        if (Materials.Count > MaterialSlots || GetRemainMaterialCnt() < 1)
            return;
        Button_CombineTry.Interactable = false;
        ClearBatch();
        foreach (var (position, (piece, material)) in Materials.Index())
            Batch[position] = (piece, material.iCnt);
        SendDecom();
        _reply.Asked();
    }

    /// <summary>Takes up to ten combines in placing order; the last piece may give only part of its copies.</summary>
    protected void TakeBatch(int size)
    {
        ClearBatch();
        CombineTray.TakeBatch(
            Materials,
            CombinesPerBatch * size,
            (position, piece, count) => Batch[position] = (piece, count)
        );
    }

    private void ClearBatch() => Array.Fill(Batch, (0, 0));

    /// <summary>
    /// In combine mode the rank picker opens; in release mode the slots fill with spare copies of one grade: with a
    /// negative grade the grade is chosen by the tab, otherwise it is the one given.
    /// </summary>
    public void ClickAutoRegist(int _iCurGrade)
    {
        if (Combining)
        {
            Windows.AutoCombineConfirmManager.Open((int)Pieces.Kind, ClickAutoCombine);
            return;
        }
        FillForDecomposing(_iCurGrade);
    }

    /// <summary>
    /// Places, in table order, the copies that the count found, all of the grade it chose. Without a grade given the
    /// tray starts again first and the slots are drawn; with one the count has already started it.
    /// </summary>
    private void FillForDecomposing(int given)
    {
        var (grade, counted) = CountForDecomposing(given);
        if (counted == 0)
            return;

        var drawn = given < 0;
        if (drawn)
        {
            CombineListInit();
            Hub.SoundEffect("EquipStone");
        }
        Button_CombineTry.Interactable = true;
        Grade = grade;
        Text_Cost.Color = Theme.Parchment;
        var remaining = counted;
        foreach (var row in Pieces.Rows)
        {
            if (remaining < 1 || Materials.Count >= MaterialSlots)
                break;
            if (row.Grade != grade || !Releasable(row.Id, row.Yield))
                continue;
            var spare = Spare(Pieces.Held(row.Id)!.Value);
            if (spare < 1)
                continue;
            var copies = Math.Min(spare, remaining);
            var slot = Materials.Count;
            Materials[row.Id] = new() { iArr = slot, iCnt = copies };
            remaining -= copies;
            if (!drawn)
                continue;
            Slot(slot).Show(row.Id, copies);
            Slot(slot).CoverAni.Play("ItemFlash");
        }
        YieldText.Text = DecomposeGain().Grouped();
        ShowPlaced();
        _JemulConfirm.UpdateCombineJemulItem(GetRemainMaterialCnt() / DEFINE.MIN_COMMON_COMBINE_COUNT);
    }

    /// <summary>The window's list after an automatic placing; the whole list by default.</summary>
    protected virtual void ShowPlaced() => RefreshList();

    /// <summary>
    /// Counts, in table order, the spare copies that fit under the cap of the yield: of the tab's grade, or on the all
    /// tab of the first grade that has any; at most four pieces. The grade and the copies; none counted, 0.
    /// </summary>
    protected virtual (int Grade, int Copies) CountForDecomposing(int given)
    {
        long gain = 0;
        var (counted, rows, grade) = (0, 0, -1);
        foreach (var row in Pieces.Rows)
        {
            if (!Releasable(row.Id, row.Yield))
                continue;
            if (row.Grade == (int)enum_RankTab.Event && SkipsEventGrade(OnAllTab))
                continue;
            if (OnAllTab)
            {
                if (row.Grade != grade)
                {
                    if (counted > 0)
                        break;
                    (grade, counted, rows) = (row.Grade, 0, 0);
                }
            }
            else if (row.Grade != GradeTab)
                continue;
            else
                grade = GradeTab;

            var spare = Spare(Pieces.Held(row.Id)!.Value);
            if (spare <= 0 || rows == MaterialSlots)
                continue;
            for (var copy = 0; copy < spare; copy++)
            {
                gain += row.Yield;
                if (gain > MostYield)
                    break;
                counted++;
            }
            rows++;
        }
        return (grade, counted);
    }

    /// <summary>A piece may go into a release: held, not locked, and with a yield.</summary>
    protected bool Releasable(int id, int yield) =>
        Pieces.Held(id) is not null && !Pieces.Locks.Contains(id) && yield >= 1;

    public abstract void ClickCombineProspectResult();
}
