namespace Sorvan.Client;

public enum enum_DoongapCombineMode
{
    Combine = 0,
    Decom = 1,
}

/// <summary>A form placed as material, in which slot, and how many copies.</summary>
public sealed class DoongapCombineData : CombineMaterial
{
    public int _iArr => iArr;
    public int _iCnt => iCnt;
}

/// <summary>
/// The combine tab of the transformations: spare copies of forms of one grade, four a combine (two from the Legend
/// grade), sent in batches of at most ten and each revealed before the next; or copies of up to four forms of any
/// grade released into spirit. The last copy of a form always stays, a locked form never goes in, and the event grade
/// is never placed for release on its own. Its automatic button opens the rank picker and then the automatic combine.
/// </summary>
public sealed class DoongapCombineCon() : CombineBench<DoongapCombineData>(FormPieces.Kind)
{
    public enum_DoongapCombineMode enum_DoongapCombineMode => (enum_DoongapCombineMode)Mode;

    public OrderedDictionary<int, DoongapCombineData> _dicCombineMaterials => Materials;

    public int _iCombineGrade => Grade;

    public enum_RankTab _iCurGradeTab { get; private set; }

    public ListItem_DoongapCombine[] _ListItem_DoongapCombine { get; } = new ListItem_DoongapCombine[MaterialSlots];

    /// <summary>The batch of the request last sent.</summary>
    public Doongap_Info[] _Doongap_Info => [.. Batch.Select(entry => new Doongap_Info(entry.Index, entry.Count))];

    public Button _Button_CombineTry => Button_CombineTry;
    public Label _Text_ResultCnt => Text_ResultCnt;
    public Label _Text_Cost => Text_Cost;
    public Label Text_SpiritCnt => YieldText;
    public Image Image_SpiritItem => YieldIcon;
    public Label Text_MySpirit { get; private set; } = null!;
    public Image Image_MySpirit { get; private set; } = null!;
    public DoongapAutoCombineCon _DoongapAutoCombineCon { get; private set; } = null!;

    private static DoongapList? List => Windows.DoongapUIContainer?.DoongapList;

    public override ICombineSlot Slot(int at) => _ListItem_DoongapCombine[at];

    protected override void RefreshList() => List?.UpdateList(true);

    protected override void ReadGradeTab() =>
        _iCurGradeTab = (enum_RankTab)(Windows.DoongapUIContainer?._CurDoongapClass ?? (int)enum_RankTab.Normal);

    protected override bool OnAllTab => _iCurGradeTab == enum_RankTab.All;

    protected override int GradeTab => (int)_iCurGradeTab;

    /// <summary>Event forms are never released by the automatic placing, not even from their own tab.</summary>
    protected override bool SkipsEventGrade(bool allTab) => true;

    protected override void ShowWindowAgain() => Windows.DoongapUIContainer?.ShowAgain();

    protected override GachaFailRewardCon? FailRewardLine => Windows.DoongapUIContainer?._GachaFailRewardCon;

    protected override CombineModeKeys ModeKeys =>
        new("UI.DOONGAP.COMBINE", "UI.DOONGAP.DECOMPOSE", "UI.BUTTON.AUTO_COMBINE", "UI.BUTTON.AUTO_REGIST");

    protected override CombineLayoutKeys LayoutKeys =>
        new(
            "UI.DOONGAP.MODE.COMBINE",
            "UI.DOONGAP.MODE.DECOMPOSE",
            "UI.SINSU.PROSPECT",
            "UI.DOONGAP.COMBINES",
            "UI.SINSU.COST",
            "UI.DOONGAP.SPIRIT_GAINED"
        );

    protected override Node SlotNode(int at) => Kit.View(out _ListItem_DoongapCombine[at]);

    protected override Node Extra() =>
        Kit.Row(
                Kit.Text("UI.DOONGAP.SPIRIT_HELD", Theme.Quiet).OneLine(),
                Kit.Currency(out var held, out var icon, FormPieces.Kind.YieldSprite)
                    .Also(_ => (Text_MySpirit, Image_MySpirit) = (held, icon))
            )
            .Gap(Theme.Unit)
            .Centered();

    protected override Node AutoPanel() =>
        Kit.View(out DoongapAutoCombineCon auto, active: false).Stretch().Also(_ => _DoongapAutoCombineCon = auto);

    protected override void OnClose() => _DoongapAutoCombineCon.Close();

    /// <summary>The spirit held, wherever it changes.</summary>
    public void SetSpirit()
    {
        EnsureBuilt();
        Text_MySpirit.Text = Hub.iSpiritCount.Grouped();
        Image_MySpirit.Sprite = Windows.GetSprite(FormPieces.Kind.YieldSprite);
    }

    /// <summary>The copies of a form already placed in the slots.</summary>
    public int SearchDoongap(_TextData_DoongapInfo form) => Search(form.iDoongap_Index);

    /// <summary>A copy more of the tapped form; the list redraws the copies still free.</summary>
    public void AddCombineList(_TextData_DoongapInfo? DoongapInfo)
    {
        if (DoongapInfo is null || Place(DoongapInfo.iDoongap_Index) is null)
            return;
        foreach (var slot in _ListItem_DoongapCombine.Where(slot => slot._ID == DoongapInfo.iDoongap_Index))
            slot._CoverAni.Play("ItemFlash");
        RefreshList();
    }

    public void CombineListItemClick(ListItem_DoongapCombine ListItem)
    {
        if (Windows.DoongapUIContainer is not null)
            TakeBack(ListItem);
    }

    /// <summary>
    /// A single combine is revealed and frees the request. Nothing here sends combines over several ranks; should such
    /// a reply come, its high results are announced and the request is freed.
    /// </summary>
    public void CombineNetworkResult(int requestType, int[] results, int[] rest)
    {
        var grades = ApplyCombine(results, rest, out var awaited);
        if (requestType == 0 && awaited)
        {
            Reveal(results, grades);
            return;
        }
        Announce(results);
        Windows.UILock_Off();
    }

    /// <summary>The rank picker was confirmed: the automatic combine takes over.</summary>
    public override void ClickAutoCombine(bool bCheck)
    {
        Windows.AutoCombineConfirmManager.Close();
        if (bCheck)
            _DoongapAutoCombineCon.Open();
    }

    public override void ClickCombineProspectResult() => Windows.ItemMakeAcquireInfo.DoongapAcquireOpen(_iCombineGrade);

    protected override void SendCombine(int requestType) =>
        Network.SendDoongap_Combine(requestType, _Doongap_Info, _ui32CheckJemul);

    protected override void SendDecom() => Network.SendDoongapDecom(_Doongap_Info);
}

/// <summary>The transformation forms as the combine tray reads them.</summary>
internal sealed class FormPieces : ICombinePieces
{
    public static readonly FormPieces Kind = new();

    private static TextData_DoongapInfo Table => TextDataHolder.GetTextData_DoongapInfo();

    AutoCombineKind ICombinePieces.Kind => AutoCombineKind.Doongap;
    public CombineDetailType Rates => CombineDetailType.Doongap;
    public GachaResultType Reveal => GachaResultType.Doongap;
    public COMBINE_TYPE FailReward => COMBINE_TYPE.DOONGAP;
    public int JemulKind => 2;
    public int AnnounceChat => 14;
    public string YieldSprite => "ITEM08907";

    public IEnumerable<(int Id, int Grade, int Yield)> Rows =>
        Table.m_dicTextData_DoongapInfo.Values.Select(row =>
            (row.iDoongap_Index, row.iDoongap_Class, row.iDoongap_EnergyItemCnt)
        );

    public (int Grade, int Yield)? Row(int id) =>
        Table.m_dicTextData_DoongapInfo.GetValueOrDefault(id) is { } row
            ? (row.iDoongap_Class, row.iDoongap_EnergyItemCnt)
            : null;

    public int? Held(int id) => Hub.dicDoongap_HoldData.GetValueOrDefault(id)?.iDoongap_Cnt;

    public bool KeepsLastCopy => true;

    public void SetHeld(int id, int count) => Hub.dicDoongap_HoldData[id].iDoongap_Cnt = count;

    public void AddResult(int id)
    {
        if (Hub.dicDoongap_HoldData.GetValueOrDefault(id) is { } held)
        {
            held.iDoongap_Cnt++;
            return;
        }
        Hub.dicDoongap_HoldData[id] = new() { iDoongap_Index = id, iDoongap_Cnt = 1 };
        Hub.networkProcess.SetDoongapSuJibAttain();
        Windows.BadgeManager.GetDoongap(id);
    }

    public List<int> Locks => Hub.List_DoongapLock;

    public string CountName => "iDoongap_Cnt";

    public (string? NoYield, string OtherGrade, string NoRoom, string TooMuchYield) Refusals =>
        (
            "UI.DOONGAP.ADD_DECOM.ERROR",
            "UI.DOONGAP.JADE.MESSAGE.DIFF_GRADE",
            "UI.DOONGAP.JADE.MESSAGE.CANT",
            "UI.AUTO.STELLATE.OVER"
        );
}
