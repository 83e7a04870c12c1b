namespace Sorvan.Client;

public enum enum_SinsuCombineMode
{
    Combine = 0,
    Decom = 1,
}

/// <summary>A beast placed as material, in which slot, and how many copies.</summary>
public sealed class SinSuCombineData : CombineMaterial;

/// <summary>
/// The fusion tab: spare copies of beasts of one grade, four a fusion (two from the Legend grade), sent in batches of at
/// most ten and each revealed before the next; or copies of up to four beasts of any grade released into energy. The
/// last copy of a beast always stays, and a locked beast never goes in.
/// </summary>
public sealed partial class SinSuCombineCon() : CombineBench<SinSuCombineData>(BeastPieces.Kind)
{
    public enum_SinsuCombineMode enum_SinsuCombineMode => (enum_SinsuCombineMode)Mode;

    /// <summary>The placed beasts, in the order they were placed.</summary>
    public OrderedDictionary<int, SinSuCombineData> dicCombineMaterials => Materials;

    public int CombineGrade => Grade;

    public enum_RankTab CurGradeTab { get; private set; } = enum_RankTab.All;

    /// <summary>The ranks that the automatic run over several ranks has still to fuse.</summary>
    public List<int> List_AutoCombine { get; } = [];

    public ListItem_SinSuCombine[] ListItem_SinSuCombine { get; } = new ListItem_SinSuCombine[MaterialSlots];

    public Label Text_EnergyCnt => YieldText;
    public Image Image_EnergyItem => YieldIcon;
    public SinsuAutoCombineCon _SinsuAutoCombineCon { get; private set; } = null!;

    private static SinsuList? List => Windows.SinSuUIContainer?.SinsuList;

    public override ICombineSlot Slot(int at) => ListItem_SinSuCombine[at];

    protected override void RefreshList() => List?.UpdateList(true);

    protected override void ReadGradeTab() => CurGradeTab = Windows.SinSuUIContainer?.CurSinSuClass ?? enum_RankTab.All;

    protected override bool OnAllTab => CurGradeTab == enum_RankTab.All;

    protected override int GradeTab => (int)CurGradeTab;

    /// <summary>Festival beasts are released only from their own tab.</summary>
    protected override bool SkipsEventGrade(bool allTab) => allTab;

    protected override void ShowWindowAgain() => Windows.SinSuUIContainer?.ShowAgain();

    protected override GachaFailRewardCon? FailRewardLine => Windows.SinSuUIContainer?._GachaFailRewardCon;

    protected override CombineModeKeys ModeKeys =>
        new("UI.SINSU.COMBINE", "UI.SINSU.DECOMPOSE", "UI.BUTTON.AUTO_COMBINE", "UI.BUTTON.AUTO_REGIST");

    protected override CombineLayoutKeys LayoutKeys =>
        new(
            "UI.SINSU.MODE.COMBINE",
            "UI.SINSU.MODE.DECOMPOSE",
            "UI.SINSU.PROSPECT",
            "UI.SINSU.COMBINES",
            "UI.SINSU.COST",
            "UI.SINSU.ENERGY_GAINED"
        );

    protected override Node SlotNode(int at) => Kit.View(out ListItem_SinSuCombine[at]);

    protected override Node AutoPanel() =>
        Kit.View(out SinsuAutoCombineCon auto, active: false).Stretch().Also(_ => _SinsuAutoCombineCon = auto);

    protected override void OnOpen() => List_AutoCombine.Clear();

    protected override void OnClose()
    {
        List_AutoCombine.Clear();
        _SinsuAutoCombineCon.Close();
    }

    /// <summary>How many copies of a beast the slots hold, counted while its grade is the one bound or on release.</summary>
    public int SearchSinsu(int beast) => Search(beast);

    /// <summary>A copy more of the tapped beast; its row in the list shows the copies still free.</summary>
    public void AddCombineList(ListItem_SinSu listItem)
    {
        var id = listItem.ID;
        if (Place(id) is not { } placed)
            return;
        ListItem_SinSuCombine[placed.iArr].CoverAni.Play("ItemFlash");
        var left = Hub.dicSinSu_HoldData[id].iSinSu_Cnt - placed.iCnt;
        if (left < 1)
            listItem.SetActive(false);
        else
            listItem.Text_Cnt.Text = $"{left}";
        List?.UpdateList(true);
    }

    public void CombineListItemClick(ListItem_SinSuCombine listItem) => TakeBack(listItem);

    /// <summary>A single fusion is revealed; a step of the run over several ranks announces and goes on.</summary>
    public void CombineNetworkResult(int _iRequestType, int[] Id, int[] iJemulCnt)
    {
        var grades = ApplyCombine(Id, iJemulCnt, out var awaited);
        if (!awaited)
        {
            Windows.UILock_Off();
            return;
        }
        if (_iRequestType == 0)
        {
            Reveal(Id, grades);
            return;
        }
        Announce(Id);
        AutoCombine(List_AutoCombine, null);
    }

    public override void ClickCombineProspectResult() => Windows.ItemMakeAcquireInfo.SinSuAcquireOpen(CombineGrade);

    private void SendCombine(int requestType, (int Index, int Count)[] batch) =>
        Network.SinSu_Combine(
            requestType,
            [.. batch.Select(entry => new SinSu_Info(entry.Index, entry.Count))],
            _ui32CheckJemul
        );

    protected override void SendCombine(int requestType) => SendCombine(requestType, Batch);

    protected override void SendDecom() =>
        Network.SendSinsuDecom([.. Batch.Select(entry => new SinSu_Info(entry.Index, entry.Count))]);
}

/// <summary>The divine beasts as the combine tray reads them.</summary>
internal sealed class BeastPieces : ICombinePieces
{
    public static readonly BeastPieces Kind = new();

    private static TextData_SinSuInfo Table => Tables.Get<TextData_SinSuInfo>();

    AutoCombineKind ICombinePieces.Kind => AutoCombineKind.SinSu;
    public CombineDetailType Rates => CombineDetailType.Sinsu;
    public GachaResultType Reveal => GachaResultType.Sinsu;
    public COMBINE_TYPE FailReward => COMBINE_TYPE.SINSU;
    public int JemulKind => 1;
    public int AnnounceChat => 10;
    public string YieldSprite => "ITEM08906";

    public IEnumerable<(int Id, int Grade, int Yield)> Rows =>
        Table.m_dicTextData_SinSuInfo.Values.Select(row =>
            (row.iSinSu_Index, row.iSinSu_Class, row.iSinsu_EnergyItemCnt)
        );

    public (int Grade, int Yield)? Row(int id) =>
        Table.m_dicTextData_SinSuInfo.GetValueOrDefault(id) is { } row
            ? (row.iSinSu_Class, row.iSinsu_EnergyItemCnt)
            : null;

    public int? Held(int id) => Hub.dicSinSu_HoldData.GetValueOrDefault(id)?.iSinSu_Cnt;

    public bool KeepsLastCopy => true;

    public void SetHeld(int id, int count) => Hub.dicSinSu_HoldData[id].iSinSu_Cnt = count;

    public void AddResult(int id)
    {
        if (Hub.dicSinSu_HoldData.GetValueOrDefault(id) is { } held)
        {
            held.iSinSu_Cnt++;
            return;
        }
        Hub.dicSinSu_HoldData[id] = new() { iSinSu_Index = id, iSinSu_Cnt = 1 };
        Hub.networkProcess.SetSinSuSuJibAttain();
        Windows.BadgeManager.GetSinSu(id);
    }

    public List<int> Locks => Hub.List_SinsuLock;

    public string CountName => "iSinSu_Cnt";

    public (string? NoYield, string OtherGrade, string NoRoom, string TooMuchYield) Refusals =>
        (
            "UI.SINSU.ADD_DECOM.ERROR",
            "UI.SINSU.ERROR.SAME_GRADE",
            "UI.SINSU.ERROR.CANT_REGISTER",
            "UI.AUTO.STELLATE.OVER"
        );
}
