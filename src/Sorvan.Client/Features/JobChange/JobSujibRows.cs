namespace Sorvan.Client;

/// <summary>
/// One collection in the collection step: its name in the colour of its grade, its bonus, a cell for each item and a
/// mark that says it is complete or already taken. The step's list and its targets use it, and the last page twice a line.
/// </summary>
public sealed class ListItem_SujibChange : View
{
    /// <summary>The layout of the step's list and targets, and of the last page.</summary>
    public const int ListLayout = 0;

    public const int ConfirmLayout = 1;

    public const float ListWidth = 488;

    private const int CellsPerLine = 4;
    private const float CellSize = 56;

    private static readonly (float Width, float Tall, float Short)[] Sizes = [(ListWidth, 250, 175), (690, 175, 100)];

    private Label Text_Name = null!;
    private Label Text_Eff = null!;
    private Label Text_Complete = null!;
    private Node Image_Complete = null!;

    public JobSujibItem[] SuJibItemCon { get; } = new JobSujibItem[ListItem_SuJib.MostSlots];

    /// <summary>The collection shown; 0 for none.</summary>
    public int iSujibIndex { get; private set; }

    /// <summary>Set on the step's target rows: a tap picks a target rather than an own collection.</summary>
    public bool bToChangeSujib { get; set; }

    public string Name => Text_Name.Text;
    public bool Complete => Image_Complete.Active;
    public string CompleteText => Text_Complete.Text;
    public Vector2 _RectTr => Node.Size;

    public void SetData(_TextData_SuJibInfo? SujibInfo, int itype)
    {
        if (SujibInfo is null)
        {
            Node.Size(1136, 0);
            SetActive(false);
            return;
        }

        if (itype < Sizes.Length)
        {
            var (width, tall, @short) = Sizes[itype];
            Node.Size(width, SujibInfo.List_SuJibItem.Count > CellsPerLine ? tall : @short);
        }
        Text_Eff.Text = JobSujibResultContainer.StatText(SujibInfo);
        Text_Name.Text = JobSujibResultContainer.ColouredName(SujibInfo);

        foreach (var cell in SuJibItemCon)
            cell.SetActive(false);
        foreach (var (place, entryId) in SujibInfo.List_SuJibItem.Take(SuJibItemCon.Length).Index())
        {
            if (CollectionRules.Slot(entryId) is not { } entry)
                continue;
            SuJibItemCon[place].SetActive(true);
            SuJibItemCon[place].SetData(entry);
        }
        iSujibIndex = SujibInfo.iSuJib_Index;
    }

    public void SetComplete(bool bComplete, string strMessage)
    {
        Image_Complete.Active = bComplete;
        Text_Complete.Text = strMessage;
    }

    /// <summary>
    /// Makes this a row that only shows its collection, as those of the last page are: a tap picks nothing in the step
    /// behind it, and the item cells answer as items do.
    /// </summary>
    public void OnlyShows()
    {
        Content.Find<Button>()?.Destroy();
        Content.Find<WidgetLook>()?.Destroy();
    }

    public void ClickListItem()
    {
        if (Windows._JobChangeUIContainer?._JobSujibContainer is not { } step)
            return;
        if (bToChangeSujib)
            step.SetChangeSujibIndex(iSujibIndex, this);
        else
            step.SetChangeSujibUI(iSujibIndex, this);
    }

    protected override Node Build()
    {
        for (var place = 0; place < SuJibItemCon.Length; place++)
            SuJibItemCon[place] = Engine.View.Create<JobSujibItem>();

        return Kit.Stack(
                Kit.ListRow(
                        Kit.Column(
                                Kit.Text(out Text_Name, Theme.Strong),
                                Kit.Text(out Text_Eff, Theme.Small.In(Theme.Highlight)),
                                Kit.Row(
                                        Kit.Icon("Icon_Check", 32).Tinted(Theme.Jade),
                                        Kit.Text(out Text_Complete, Theme.Small.In(Theme.Jade)).OneLine()
                                    )
                                    .Hidden()
                                    .Ref(out Image_Complete)
                                    .Named("CollectionMark")
                            )
                            .Gap(0)
                            .Grow(),
                        Kit.Grid(CellsPerLine, new(CellSize, CellSize), SuJibItemCon.Select(cell => cell.Node))
                            .Width(CellsPerLine * (CellSize + Theme.Unit))
                    )
                    .Stretch()
            )
            .Named("CollectionRow")
            .Height(Sizes[ListLayout].Short)
            .OnClick(ClickListItem);
    }
}

/// <summary>An item of a collection, dimmed while it is not registered.</summary>
public sealed class JobSujibItem : View
{
    private ItemIcon _icon = null!;
    private Node _Image_InActive = null!;

    public bool InActive => _Image_InActive.Active;

    public void SetData(_TextData_SuJibInfo_Item info)
    {
        _icon.SetItemIcon(info.iSuJibItem_ItemIndex, info.iSuJibItem_Var, false);
        _Image_InActive.Active = !Hub.listSuJibAttain_Item.Contains(info.iSuJibItem_Index);
    }

    protected override Node Build() =>
        Kit.Stack(Kit.Item(out _icon, 56), Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out _Image_InActive)).Size(56);
}

/// <summary>A tab of the collection step.</summary>
public sealed class JobSujibTab : View
{
    private Tab _tab = null!;

    public int TabID { get; set; }

    public Label ButtonText => _tab.Label;

    public bool IsOn
    {
        get => _tab.IsOn;
        set => _tab.IsOn = value;
    }

    public void TabClick() => Windows._JobChangeUIContainer?._JobSujibContainer.ClickTab(TabID);

    protected override Node Build() =>
        Kit.View(out _tab).Named("CollectionTab").Also(_ => (_tab.Button.Clicked, _tab.IsOn) = (TabClick, false));
}

/// <summary>An entry of the list that a general tab opens.</summary>
public sealed class JobSujibInnerTab : View
{
    private Label _label = null!;

    public int TabID { get; set; }

    public Label ButtonText => _label;

    public void TabClick() => Windows._JobChangeUIContainer?._JobSujibContainer.ClickInnerTab(TabID);

    protected override Node Build() =>
        Kit.Stack(Kit.Text(out _label, Theme.Body).OneLine().Centered())
            .Backed("ButtonPlain")
            .Named("InnerTab")
            .Height(Theme.SmallControlHeight)
            .OnClick(TabClick);
}

/// <summary>The moves chosen in the collection step, one line each, in the order in which they were first chosen.</summary>
public sealed class JobSujibResultContainer : View
{
    private RecyclingList<ListItem_SujibResult, JobChangeSujib> _list = null!;

    public List<JobChangeSujib> List_ChangeJobList { get; } = [];

    public RecyclingList<ListItem_SujibResult, JobChangeSujib> List => _list;

    public void Open(int count)
    {
        SetActive(true);
        _list.Show(List_ChangeJobList.Take(count));
    }

    public void Clear() => List_ChangeJobList.Clear();

    public void Add(JobChangeSujib move) => List_ChangeJobList.Add(move);

    public void Remove(short own) => List_ChangeJobList.RemoveAll(move => move.i16SourIndex == own);

    /// <summary>A move given another target keeps its place.</summary>
    public void Replace(JobChangeSujib move)
    {
        var place = List_ChangeJobList.FindIndex(held => held.i16SourIndex == move.i16SourIndex);
        if (place >= 0)
            List_ChangeJobList[place] = move;
    }

    /// <summary>The bonus of a collection, with its unit.</summary>
    public static string StatText(_TextData_SuJibInfo info) =>
        Tables.Items.GetStatName(info.iSuJib_Stat, info.iSuJib_Var, -1) + StatCodes.Unit(info.iSuJib_Stat);

    public static string ColouredName(_TextData_SuJibInfo info) =>
        $"{Tables.Items.GetItemHexColorCodes(info.iSuJib_Class)}{info.strSuJib_Name}</color>";

    protected override Node Build() =>
        Kit.Well(Kit.List(out _list, (row, move) => row.SetData(move), emptyKey: "UI.JOB_CHANGE.SUJIB.NO_MOVE").Grow());
}

/// <summary>A move: the collection that moves, and the one it becomes.</summary>
public sealed class ListItem_SujibResult : View
{
    private Label Text_PrevSujib = null!;
    private Label Text_NextSujib = null!;

    public string NextText => Text_NextSujib.Text;

    public void SetData(JobChangeSujib move)
    {
        Text_PrevSujib.Text = CollectionRules.Collection(move.i16SourIndex) is { } own
            ? $"{Tables.Items.GetItemHexColorCodes(own.iSuJib_Class)}{own.strSuJib_Name}\n</color>"
                + JobSujibResultContainer.StatText(own)
            : "";
        Text_NextSujib.Text = CollectionRules.Collection(move.i16DestIndex) is { } target
            ? JobSujibResultContainer.ColouredName(target) + "\n" + JobSujibResultContainer.StatText(target)
            : "";
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out Text_PrevSujib, Theme.Body).Grow(),
                Kit.Icon("Icon_Right", 40),
                Kit.Text(out Text_NextSujib, Theme.Body).Grow()
            )
            .Height(112);
}

/// <summary>The collection moves on the last page, with their price, which the page adds to its total.</summary>
public sealed class ListItem_SujibChangeList : View
{
    private const float MostHeight = 860;

    private VariableList<ListItem_SujibConfirm, (_TextData_SuJibInfo Prev, _TextData_SuJibInfo? Next)> _list = null!;
    private Node _ContentsRectTr = null!;
    private Label Text_Cost = null!;

    public IReadOnlyDictionary<short, short> Dic_ChangeSujibIndex { get; private set; } =
        new Dictionary<short, short>();

    public List<_TextData_SuJibInfo> _PrevSujibList { get; } = [];
    public List<_TextData_SuJibInfo?> _NextSujibList { get; } = [];
    public string CostText => Text_Cost.Text;

    public VariableList<ListItem_SujibConfirm, (_TextData_SuJibInfo Prev, _TextData_SuJibInfo? Next)> List => _list;

    public void Open(IReadOnlyDictionary<short, short> moves)
    {
        SetActive(true);
        Dic_ChangeSujibIndex = moves;
        _PrevSujibList.Clear();
        _NextSujibList.Clear();

        // A move whose own collection the table lacks is left out, so that each line keeps both of its halves.
        foreach (var (own, target) in moves)
        {
            if (CollectionRules.Collection(own) is not { } prev)
                continue;
            _PrevSujibList.Add(prev);
            _NextSujibList.Add(CollectionRules.Collection(target));
        }
        Text_Cost.Text = JobChangeCost.OfMoves(moves).Grouped();
        _list.Show(_PrevSujibList.Zip(_NextSujibList));
        var height = _PrevSujibList
            .Zip(_NextSujibList)
            .Sum(pair => ListItem_SujibConfirm.LineHeight(pair.First, pair.Second) + Theme.Unit);
        _ContentsRectTr.Height(Math.Clamp(height, ListItem_SujibConfirm.ShortHeight, MostHeight));
    }

    protected override Node Build() =>
        Kit.Card(
            Kit.Row(
                    Kit.Text("UI.JOB_CHANGE.SUJIB_CHANGE", Theme.Subheading).OneLine().Grow(),
                    Kit.Cost("UI.JOB_CHANGE.COST", out Text_Cost, "Goods_06").Width(400),
                    Kit.Button(
                            "UI.JOB_CHANGE.SUJIB.CHANGE",
                            () => Windows._JobChangeUIContainer?.ClickTab((int)JobChangeUIContainer.STATE.Sujib)
                        )
                        .Named("JobChangeSection")
                )
                .Gap(2 * Theme.Unit),
            Kit.List(out _list, (row, pair) => row.SetData(pair.Prev, pair.Next), "UI.JOB_CHANGE.SUJIB.NO_MOVE")
                .Ref(out _ContentsRectTr)
        );
}

/// <summary>A line of the moves on the last page: the collection that moves beside the one it becomes.</summary>
public sealed class ListItem_SujibConfirm : View
{
    public const float ShortHeight = 100;
    private const float TallHeight = 175;
    private const float Width = 1414;

    private ListItem_SujibChange _SelectSujib = null!;
    private ListItem_SujibChange _ChangeSujib = null!;

    public ListItem_SujibChange SelectSujib => _SelectSujib;
    public ListItem_SujibChange ChangeSujib => _ChangeSujib;

    public static float HeightFor(_TextData_SuJibInfo? collection) =>
        collection?.List_SuJibItem.Count > 4 ? TallHeight : ShortHeight;

    public void SetData(_TextData_SuJibInfo? PrevSujibInfo, _TextData_SuJibInfo? NextSujibInfo)
    {
        if (PrevSujibInfo is null)
        {
            SetActive(false);
            return;
        }
        SetActive(true);
        _SelectSujib.SetActive(true);
        _ChangeSujib.SetActive(true);
        _SelectSujib.SetData(PrevSujibInfo, ListItem_SujibChange.ConfirmLayout);
        _ChangeSujib.SetData(NextSujibInfo, ListItem_SujibChange.ConfirmLayout);
        Node.Size(Width, LineHeight(PrevSujibInfo, NextSujibInfo));
    }

    public static float LineHeight(_TextData_SuJibInfo? prev, _TextData_SuJibInfo? next) =>
        Math.Max(HeightFor(prev), HeightFor(next));

    protected override Node Build() =>
        Kit.Row(Kit.View(out _SelectSujib), Kit.Icon("Icon_Right", 34), Kit.View(out _ChangeSujib))
            .Aligned(Align.TopLeft)
            .Gap(0)
            .Height(ShortHeight)
            .Also(_ =>
            {
                _SelectSujib.OnlyShows();
                _ChangeSujib.OnlyShows();
            });
}
