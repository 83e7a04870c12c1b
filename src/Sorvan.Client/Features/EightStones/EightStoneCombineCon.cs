namespace Sorvan.Client;

/// <summary>
/// The combine tab of the eight-stone window on the kit's tray: stones of one grade, four a combine (two from the
/// Legend grade), or stones of any grade decomposed into rocks. Unlike a companion, every copy of a stone may go in,
/// and a stone that gives no rock may still be decomposed. The list, the chosen stone and the tutorial are the
/// window's.
/// </summary>
public sealed class EightStoneCombineCon() : CombineBench<CombineData>(StonePieces.Kind)
{
    /// <summary>Five stones that a trial run reveals without asking the server.</summary>
    private static readonly int[] TrialResults = [1, 2, 3, 9, 10];

    public ListItem_ESCombine[] ListItem_ESCombine { get; } = new ListItem_ESCombine[MaterialSlots];

    public EightStoneAutoCombineCon AutoCombineCon { get; private set; } = null!;

    private EightStoneUIContainer Window => Node.FindOwner<EightStoneUIContainer>()!;

    public override ICombineSlot Slot(int at) => ListItem_ESCombine[at];

    protected override void RefreshList() => Window.SetEightStoneList(EightStoneUIContainer.AllGrades);

    /// <summary>The grade filter is the window's own, read where it is needed.</summary>
    protected override void ReadGradeTab() { }

    protected override bool OnAllTab => Window.CurGradeTab == EightStoneUIContainer.AllGrades;

    protected override int GradeTab => Window.CurGradeTab;

    protected override bool SkipsEventGrade(bool allTab) => false;

    protected override void ShowWindowAgain() => Window.ShowAgain();

    protected override GachaFailRewardCon? FailRewardLine => Window._GachaFailRewardCon;

    protected override bool SacrificesHearEveryPlacing => false;

    protected override bool TakingBackKeepsReleaseButton => false;

    protected override CombineModeKeys ModeKeys =>
        new("UI.EIGHTSTONE.COMBINE", "UI.EIGHTSTONE.DECOMPOSE", "UI.BUTTON.AUTO_COMBINE", "UI.BUTTON.AUTO_REGIST");

    protected override CombineLayoutKeys LayoutKeys =>
        new(
            "UI.EIGHTSTONE.MODE.COMBINE",
            "UI.EIGHTSTONE.MODE.DECOMPOSE",
            "UI.EIGHTSTONE.PROSPECT",
            "UI.EIGHTSTONE.COMBINES",
            "UI.EIGHTSTONE.COST",
            "UI.EIGHTSTONE.ROCKS_GAINED"
        );

    protected override Node SlotNode(int at) => Kit.View(out ListItem_ESCombine[at]);

    protected override Node AutoPanel() =>
        Kit.View(out EightStoneAutoCombineCon auto, active: false)
            .Stretch()
            .ClosesOnBack(BackFloor.SubWindow, () => auto.Close())
            .Also(_ => AutoCombineCon = auto);

    /// <summary>The tab always opens in combine mode, on every grade.</summary>
    protected override void OnOpen()
    {
        Mode = CombineBenchMode.Combine;
        Window.SetEightStoneList(EightStoneUIContainer.AllGrades);
        Window.SetBadge();
    }

    protected override void OnClose() => AutoCombineCon.Close();

    /// <summary>Clearing the tray also lets go of the stone chosen and its frames.</summary>
    protected override void Cleared() => Window.ClearChoice();

    protected override void CombineReady() =>
        QuestSteps.AnswerTutorial(enum_TutorialProcess.BuJeogCombine4, (int)enum_Quest.BujeogCombine);

    protected override void Trial() =>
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

    /// <summary>A combine refused under the combining lesson lets the lesson go, so that its notice can be read.</summary>
    protected override void NotSent()
    {
        if (Windows.Existing<TutorialUIContainer>() is { enum_Process: enum_TutorialProcess.BuJeogCombine5 } lesson)
            lesson.LetGo();
    }

    public bool bTest => Testing;

    public Label Text_EightRockCnt => YieldText;

    /// <summary>A piece more of the tapped stone; its row in the list shows the pieces still free.</summary>
    public void AddCombineList(ListItem_ESHold row)
    {
        var id = row.ID;
        if (Place(id) is not { } placed)
            return;
        ListItem_ESCombine[placed.iArr].CoverAni.Play("ItemFlash");
        Window.RefreshHeldRow(id);
    }

    public void CombineListItemClick(ListItem_ESCombine slot) => TakeBack(slot);

    /// <summary>A combine of this window is revealed; one sent by the automatic combine announces its high results.</summary>
    public void CombineNetworkResult(int _iRequestType, int[] Id, int[] iJemulCnt)
    {
        var grades = ApplyCombine(Id, iJemulCnt, out var awaited);
        if (_iRequestType == 0 && awaited)
            Reveal(Id, grades);
        else
            Announce(Id);
    }

    /// <summary>The rank picker was confirmed: the automatic combine takes over.</summary>
    public override void ClickAutoCombine(bool bCheck)
    {
        Windows.AutoCombineConfirmManager.Close();
        if (bCheck)
            AutoCombineCon.Open();
    }

    public override void ClickCombineProspectResult() => Windows.ItemMakeAcquireInfo.EightStoneAcquireOpen(Grade);

    protected override void SendCombine(int requestType)
    {
        Network.EightStoneCombine(
            requestType,
            [.. Batch.Select(entry => new EightStone_Info { index = entry.Index, cnt = entry.Count })],
            _ui32CheckJemul
        );
        QuestSteps.AnswerTutorial(enum_TutorialProcess.BuJeogCombine5, (int)enum_Quest.BujeogCombine);
    }

    protected override void SendDecom() =>
        Network.SendEightStoneDecomp([.. Batch.Select(entry => entry.Index)], [.. Batch.Select(entry => entry.Count)]);

    /// <summary>The rows of the placed stones that the list shows follow what is still free.</summary>
    protected override void ShowPlaced()
    {
        foreach (var id in Materials.Keys)
            Window.RefreshHeldRow(id);
    }

    /// <summary>
    /// Counts the stones that a decomposition takes, in table order, while the rocks stay within two billion: with a
    /// grade filter, that grade's stones; on every grade without a grade given, the stones of the first grade found;
    /// with a grade given, the list shows every grade, the tray starts again, and that grade's stones count.
    /// </summary>
    protected override (int Grade, int Copies) CountForDecomposing(int given)
    {
        int? chosen = null;
        if (given >= 0)
        {
            RefreshList();
            CombineListInit();
            chosen = given;
        }

        var (kinds, copies) = (0, 0);
        long rocks = 0;
        foreach (var (id, grade, gain) in Pieces.Rows)
        {
            if (!Releasable(id, gain))
                continue;
            if (!OnAllTab)
            {
                if (grade != GradeTab)
                    continue;
                chosen = GradeTab;
            }
            else if (given < 0)
            {
                if (chosen is null)
                    chosen = grade;
                else if (grade != chosen)
                {
                    if (kinds > 0)
                        break;
                    chosen = grade;
                }
            }
            else if (grade < given)
                continue;
            else if (grade > given)
                break;

            if (kinds >= MaterialSlots)
                break;
            var held = Pieces.Held(id)!.Value;
            var pieces = 0;
            while (pieces < held && rocks + gain <= MostYield)
            {
                pieces++;
                rocks += gain;
            }
            if (pieces == 0)
                continue;
            kinds++;
            copies += pieces;
        }
        return chosen is { } fillGrade ? (fillGrade, copies) : (-1, 0);
    }
}

/// <summary>The eight stones as the combine tray reads them.</summary>
internal sealed class StonePieces : ICombinePieces
{
    public static readonly StonePieces Kind = new();

    private static TextData_EightStoneInfo Table => Tables.Get<TextData_EightStoneInfo>();

    AutoCombineKind ICombinePieces.Kind => AutoCombineKind.EightStone;
    public CombineDetailType Rates => CombineDetailType.EightStone;
    public GachaResultType Reveal => GachaResultType.EightStone;
    public COMBINE_TYPE FailReward => COMBINE_TYPE.EIGHTSTONE;
    public int JemulKind => (int)COMBINE_TYPE.EIGHTSTONE;
    public int AnnounceChat => 6;

    /// <summary>The rocks' own item picture.</summary>
    public string YieldSprite => Tables.Items.Find(NetworkProcess.EightRockItem)?.strItem_Sprite ?? "Goods_00";

    public IEnumerable<(int Id, int Grade, int Yield)> Rows =>
        Table.m_dicTextData_EightStoneInfo.Values.Select(stone =>
            (stone.iES_Index, stone.iES_Grade, stone.iES_GainCount)
        );

    public (int Grade, int Yield)? Row(int id) =>
        Table.m_dicTextData_EightStoneInfo.GetValueOrDefault(id) is { } stone
            ? (stone.iES_Grade, stone.iES_GainCount)
            : null;

    public int? Held(int id) => Hub.dicEightStone_HoldData.GetValueOrDefault(id)?.iESCnt;

    public bool KeepsLastCopy => false;

    public void SetHeld(int id, int count)
    {
        if (count < 1)
            Hub.dicEightStone_HoldData.Remove(id);
        else
            Hub.dicEightStone_HoldData[id].iESCnt = count;
    }

    /// <summary>A stone new to the hold is badged as new, in the window's tabs too.</summary>
    public void AddResult(int id)
    {
        if (Hub.dicEightStone_HoldData.GetValueOrDefault(id) is { } held)
        {
            held.iESCnt++;
            return;
        }
        Hub.dicEightStone_HoldData[id] = new() { iESID = id, iESCnt = 1 };
        Windows.BadgeManager.GetEightStone(id);
        Windows.EightStoneUIContainer?.SetGradeTabBadge(id);
    }

    public List<int> Locks => Hub.List_EightStoneLock;

    public string CountName => "iESCnt";

    public (string? NoYield, string OtherGrade, string NoRoom, string TooMuchYield) Refusals =>
        (null, "SYSTEM.EIGHTSTONE.GRADE", "SYSTEM.EIGHTSTONE.CANT", "UI.EIGHTSTONE.DECOMPOSE.TOO_MANY");
}
