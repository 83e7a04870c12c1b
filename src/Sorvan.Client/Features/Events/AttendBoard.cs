using System.Text;

namespace Sorvan.Client;

/// <summary>
/// The daily attendance board, as both the popup (<see cref="AttendUIContainer"/>) and the event window's tab
/// (<see cref="AttendCon"/>) show it: a cell for each day of the cycle, a cell for each milestone of an unbroken run,
/// the day's stamp and the marks of the days before, and a box that explains a tapped cell. The two differ in their
/// period line, in which cells get a stamp object, and in how they close; <see cref="IsTab"/> says which this is.
/// </summary>
public sealed partial class AttendBoard : View
{
    /// <summary>Keys from here on are milestones, drawn in the continuous grid.</summary>
    public const int FirstMilestoneKey = 100;

    /// <summary>Beyond this many days the board opens at its bottom, where the milestones are.</summary>
    private const int DaysShownAtTop = 20;

    private const float TodayLabelDelay = 2;
    private const int CycleDay = 0;
    private const int MilestoneDay = 1;

    private const int Diamonds = 0;
    private const int Coins = 1;
    private const int ItemReward = 2;

    private const int CoinsInFullBelow = 100_000;

    private const float CycleBoxGap = 30;
    private const float MilestoneBoxMargin = 16;
    private const float MilestoneBoxDrop = 50;

    /// <summary>The event window's tab, rather than the popup.</summary>
    public bool IsTab { get; set; }

    /// <summary>The board has been drawn since the last day change.</summary>
    public bool bAttendServerCheck { get; set; }

    public int Arr1 { get; private set; }
    public int Arr2 { get; private set; }
    public StringBuilder StrBuilder { get; } = new();

    private static TextData_AttendInfo Table => Tables.Get<TextData_AttendInfo>();

    public void ServerCheckResult(int result, int attend, int continuousAtt, int continuousAtt_Rewrad)
    {
        EnsureBuilt();
        if (result >= 2)
        {
            Closes?.Invoke();
            return;
        }

        Windows.BadgeManager.AttendCheck();
        bAttendServerCheck = true;
        CancelCalls(OnText_TodayAttend);
        CallAfter(TodayLabelDelay, OnText_TodayAttend);
        GridLayoutGroup_Attend.Active = true;
        GridLayoutGroup_Continuous.Active = true;

        var range = EventPanelTexts.Range(Table.uTimestemp_Start, Table.uTimestemp_End);
        StrBuilder.Clear();
        StrBuilder.Append(
            IsTab
                ? $"{Localized("UI.EVENT.PERIOD")}\n{range}"
                : Localized("UI.ATTENDUI.EVENT.VALUE").Replace("$!", range)
        );
        if (Table.iRepeat == 1)
            StrBuilder.Append(Localized("UI.ATTENDUI.REPEAT"));
        Text_EventPeriod.Text = StrBuilder.ToString();
        Text_Continuous.Text = Localized("UI.ATTENDUI.CONTINUOUS").Replace("$!", $"{continuousAtt}");

        ListItem_Attend.ForEach(cell => cell.SetActive(false));
        ListItem_Attend_C.ForEach(cell => cell.SetActive(false));
        (Arr1, Arr2) = (0, 0);
        foreach (var (key, info) in Table.m_dicTextData_AttendInfo)
        {
            ListItem_Attend cell;
            if (key < FirstMilestoneKey)
            {
                cell = Arr1 < ListItem_Attend.Count ? ListItem_Attend[Arr1] : CreateListItem_ListItem_Attend1();
                Arr1++;
            }
            else
            {
                cell = Arr2 < ListItem_Attend_C.Count ? ListItem_Attend_C[Arr2] : CreateListItem_ListItem_Attend2();
                Arr2++;
            }
            SetListItem(info, cell, result, attend, continuousAtt, continuousAtt_Rewrad);
        }

        if (attend > DaysShownAtTop)
            AttendScrollRect.Progress = 1;
    }

    public void SetListItem(
        _TextData_AttendInfo info,
        ListItem_Attend listItem,
        int result,
        int attend,
        int continuousAtt,
        int continuousAtt_Rewrad
    )
    {
        listItem.SetActive(true);
        listItem.AttendIDX = info.iAttend_Index;
        var isCycleDay = info.iAttend_Type == CycleDay;
        listItem.Text_Day.Text = isCycleDay
            ? $"{info.iAttend_Day}"
            : Localized("UI.TIME.DAY.VALUE").Replace("$", $"{info.iAttend_Day}");
        var v = isCycleDay ? attend : continuousAtt_Rewrad;
        if (IsTab)
            listItem.MakeStamp(_Eff_Stamp);
        listItem.StampEffect(false);

        var day = info.iAttend_Day;
        if (v < day)
            listItem.Image_AttendBg.Active = false;
        else if (v > day || result != 0 || (continuousAtt != continuousAtt_Rewrad && info.iAttend_Type == MilestoneDay))
            listItem.Image_AttendBg.Active = true;
        else
        {
            listItem.MakeStamp(_Eff_Stamp);
            listItem.Image_AttendBg.Active = false;
            listItem.StampEffect(true);
        }

        switch (info.iAttend_RewardType)
        {
            case Diamonds:
                listItem.ItemIcon.SetDirectly(EventPanelTexts.Diamonds, info.iAttend_Var.Grouped());
                break;
            case Coins:
                var coins =
                    info.iAttend_Var < CoinsInFullBelow
                        ? info.iAttend_Var.Grouped()
                        : $"{(int)(info.iAttend_Var * 0.0001)}{Localized("UI.MONEY.10000.COUNT")}";
                listItem.ItemIcon.SetDirectly(EventPanelTexts.Coins, coins);
                break;
            case ItemReward when Tables.Items.Find(EventPanelTexts.JobItem(info.list_RewardItemIDX)) is { } item:
                listItem.ItemIcon.SetItemIcon(item.iItem_Index, info.iAttend_Var, bJob: true);
                break;
        }
    }

    public ListItem_Attend CreateListItem_ListItem_Attend1() => AddCell(GridLayoutGroup_Attend, ListItem_Attend);

    public ListItem_Attend CreateListItem_ListItem_Attend2() => AddCell(GridLayoutGroup_Continuous, ListItem_Attend_C);

    public void ClickAttendItem(ListItem_Attend listItem)
    {
        if (Table.m_dicTextData_AttendInfo.GetValueOrDefault(listItem.AttendIDX) is not { } info)
            return;
        Run(Explain(info, listItem));
    }

    public void SimpleExplainOff() => SimpleExplain.Active = false;

    public void OnText_TodayAttend() => Text_TodayAttend.Node.Active = true;

    /// <summary>Drops the stamp object of every cell of both grids.</summary>
    public void DestroyStamps()
    {
        foreach (var cell in ListItem_Attend.Concat(ListItem_Attend_C))
            cell.DropStamp();
    }

    private IEnumerable<Wait> Explain(_TextData_AttendInfo info, ListItem_Attend cell)
    {
        yield return Wait.Frame;
        SimpleExplain.Active = true;
        Text_SimpleExplain.Color = Color.White;
        switch (info.iAttend_RewardType)
        {
            case Diamonds:
                Text_SimpleExplain.Text = $"{Localized("UI.MONEY.DIAMOND")} {info.iAttend_Var.Grouped()}";
                break;
            case Coins:
                Text_SimpleExplain.Text = $"{Localized("UI.MONEY.YEOPJEON")} {info.iAttend_Var.Grouped()}";
                break;
            case ItemReward:
                if (Tables.Items.Find(EventPanelTexts.JobItem(info.list_RewardItemIDX)) is not { } item)
                {
                    SimpleExplain.Active = false;
                    yield break;
                }
                Text_SimpleExplain.Text =
                    item.iItem_EquipType != 0
                        ? $"{item.strItem_Name} {Localized("UI.COUNT").Replace("$", $"{info.iAttend_Var}")}"
                    : info.iAttend_Var < 1 ? item.strItem_Name
                    : $"+{info.iAttend_Var} {item.strItem_Name}";
                Text_SimpleExplain.Color = Tables.Items.GetItemColor(item.iItem_ItemRank);
                break;
        }

        PlaceBox(cell, info.iAttend_Type == CycleDay);
    }

    /// <summary>
    /// A day's box stands just beyond its cell; a milestone's, which sits at the right of the board, stands at the
    /// board's right edge, a little below the cell. Either stays on the board.
    /// </summary>
    private void PlaceBox(ListItem_Attend cell, bool isCycleDay)
    {
        _ExplainBox.LayOutNow();
        var board = Node.Rect;
        var min = Node.ToLocal(cell.Node.WorldBounds.Min) - board.Min;
        var max = Node.ToLocal(cell.Node.WorldBounds.Max) - board.Min;
        var box = _ExplainBox.Rect.Size;
        var (x, y) = isCycleDay
            ? (max.X + CycleBoxGap, min.Y)
            : (board.Width - box.X - MilestoneBoxMargin, min.Y - MilestoneBoxDrop);
        _ExplainBox.Position = new Vector2(
            Math.Clamp(x, 0, Math.Max(0, board.Width - box.X)),
            Math.Clamp(y, 0, Math.Max(0, board.Height - box.Y))
        );
    }

    private static ListItem_Attend AddCell(Node grid, List<ListItem_Attend> cells)
    {
        var cell = Create<ListItem_Attend>(grid);
        cell.Node.Scale = Vector2.One;
        cells.Add(cell);
        return cell;
    }

    /// <summary>What the owner does when the server says the board is closed.</summary>
    public Action? Closes { get; set; }
}

/// <summary>One cell of the attendance board: a day of the cycle or a milestone of the run.</summary>
public sealed partial class ListItem_Attend : View
{
    private const float StampDelay = 0.5f;
    private const float StampLength = 1;

    /// <summary>The table key that the cell shows.</summary>
    public int AttendIDX { get; set; }

    /// <summary>The cell's own stamp, made from the board's template on first need.</summary>
    public Node? EFF_Stamp { get; private set; }

    public void ClickInfo() => Node.FindAbove<AttendBoard>()?.ClickAttendItem(this);

    public void MakeStamp(Func<Node> template)
    {
        if (EFF_Stamp is not null)
            return;
        EFF_Stamp = template().At(Align.Center).Hidden();
        _StampPlace.With(EFF_Stamp);
    }

    public void DropStamp()
    {
        CancelCalls(EffStart);
        CancelCalls(EffEnd);
        EFF_Stamp?.Destroy();
        EFF_Stamp = null;
    }

    public void StampEffect(bool bEff)
    {
        CancelCalls(EffStart);
        CancelCalls(EffEnd);
        EFF_Stamp?.Active = false;
        if (bEff)
            CallAfter(StampDelay, EffStart);
    }

    public void EffStart()
    {
        EFF_Stamp?.Active = true;
        CallAfter(StampLength, EffEnd);
    }

    public void EffEnd()
    {
        EFF_Stamp?.Active = false;
        Image_AttendBg.Active = true;
    }
}
