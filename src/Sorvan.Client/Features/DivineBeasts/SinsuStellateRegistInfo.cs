/*
 * Lists a star board's steps with their stats and keeps the list scrolled to the chosen one.
 * SetInfo does the main work: it writes the steps into one text, splits that into pieces, fills a
 * reused row with each, marks the chosen row and scrolls to it. The arrows only set flags on press
 * and release; OnFrame reads those flags, moves the list and decides which arrows to show. Both
 * sides share the scroll's position, and SetInfo clears the flags so that a held scroll does not
 * carry over.
 */
namespace Sorvan.Client;

/// <summary>
/// The steps of a board beside it, each with its stats: grey until the board reaches it, green after, the chosen
/// star's step marked and brought to the top. Two arrows scroll it while held.
/// </summary>
public sealed class SinsuStellateRegistInfo : View
{
    private const string Unreached = "<color=#A4A4A4>";
    private const string Reached = "<color=#00ff00>";
    private const int StarStone = 8905;
    private const float RowGap = 20;
    /// <summary>
    /// Applied once a frame, so scrolling from one end to the other takes about 100 frames.
    /// </summary>
    private const float ArrowStep = 0.01f;

    private ScrollView _ScrollRect = null!;

    public Node _ContentTr { get; private set; } = null!;
    public Node _ViewRectTr => _ScrollRect.Node;
    public Node _UpArrow { get; private set; } = null!;
    public Node _DownArrow { get; private set; } = null!;
    public Label _Text_MatterItem { get; private set; } = null!;
    public Image _Image_MatterItem { get; private set; } = null!;
    public List<ListItem_SinsuStarRegistInfo> _ListItem { get; } = [];
    public string[] _strStat { get; private set; } = [];
    public bool bUpScroll { get; private set; }
    public bool bDownScroll { get; private set; }

    private readonly System.Text.StringBuilder strText = new();

    /// <summary>The position as a board's scroll reads it: 1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        // Progress counts from the top down, so it is turned round both ways: a progress of 0.25
        // reads as 0.75.
        get => 1 - _ScrollRect.Progress;
        set => _ScrollRect.Progress = 1 - value;
    }

    public void SetInfo(int iStellateIndex, int iNodeIndex)
    {
        // The labels and the content node used below exist only after Build has run.
        EnsureBuilt();
        strText.Clear();
        (bUpScroll, bDownScroll) = (false, false);
        // Null when the hub does not hold the board, which leaves its steps grey.
        var stage = Hub.dicSinsuStellate_HoldData.GetValueOrDefault(iStellateIndex)?.iStellate_Stage;
        var parts = Tables.Get<TextData_StellatePartInfo>().m_dicTextData_StellatePartInfo.Values;
        foreach (var row in parts.Where(row => row.iStellate_Index == iStellateIndex && row.List_StatsIndex.Count > 0))
        {
            // A step equal to the stage counts as reached: at stage 3, steps 1 to 3 are green and
            // step 4 is grey.
            strText.Append(stage is not { } reached || reached < row.iSteb ? Unreached : Reached);
            strText.Append(Localized("UI.SINSU.STELLATE.STEP_LINE").Replace("$", $"{row.iSteb}")).Append('\n');
            // Stats and values are matched by position; a missing value shows as its type's
            // default instead of throwing.
            var lines = row.List_StatsIndex.Select(
                (stat, at) =>
                    $"{StatName(stat)}+{row.List_StatsValue.ElementAtOrDefault(at)}{(RedrawBonusUIContainer.IsPercentStat(stat) ? "%" : "")}"
            );
            strText.Append(string.Join("\n", lines)).Append("</color>").Append('@');
        }
        // The '@' ends each step, so the texts themselves must not contain it. The last step has
        // one too, so three steps give four pieces, the fourth empty.
        _strStat = strText.ToString().Split('@');

        SetActive(true);
        // Rows are kept between calls and hidden first, so a shorter board shows none left over
        // from a longer one.
        foreach (var row in _ListItem)
            row.SetActive(false);
        // An unknown id gives 0, as the origin does, and then no row is marked, because the first
        // row stands for step 1.
        var chosenStep =
            Tables.Get<TextData_StellatePartInfo>().m_dicTextData_StellatePartInfo.GetValueOrDefault(iNodeIndex)?.iSteb
            ?? 0;
        foreach (var (position, piece) in _strStat.Index())
        {
            if (position >= _ListItem.Count)
                _ListItem.Add(Create<ListItem_SinsuStarRegistInfo>(_ContentTr));
            _ListItem[position].SetListItem(piece);
            // Rows are matched by position, so the table must give the steps with stats in order
            // from 1 without gaps. This comes after SetListItem, which clears the mark.
            _ListItem[position]._Image.Active = position + 1 == chosenStep;
        }

        // Row and content heights are read below, so the new texts must be laid out first.
        _ContentTr.LayOutNow();
        var offset = 0f;
        if (chosenStep - 1 < _strStat.Length)
        {
            // Adds up the rows above the chosen one. For step 3 with rows 60 high that is 2 * (60
            // + 20) = 160; step 1 gives 0.
            for (var row = 0; row <= chosenStep - 2; row++)
                offset += _ListItem[row].Node.Size.Y + RowGap;
        }
        // Caps the scroll near the end of the list: content 700 high in a view of 400 stops at
        // 320.
        var furthest = _ContentTr.Size.Y - _ViewRectTr.Size.Y + RowGap;
        if (offset >= furthest)
            offset = furthest;
        _ScrollRect.ScrollTo(offset);
        if (Tables.Items.m_dicTextData_ItemInfo.GetValueOrDefault(StarStone) is { } stone)
            _Text_MatterItem.Text = stone.strItem_Name;
        // The sprite's name carries the same number as StarStone, so the two must change together.
        _Image_MatterItem.Sprite = Windows.GetSprite("ITEM08905");
    }

    /// <summary>
    /// Trimmed so that the plus sign follows the name directly.
    /// </summary>
    private static string StatName(int stat) => Tables.Items.GetStatName(stat).TrimEnd();

    public void UpScrollMouseDown() => bUpScroll = true;

    public void UpScrollMouseUp() => bUpScroll = false;

    public void DownScrollMouseDown() => bDownScroll = true;

    public void DownScrollMouseUp() => bDownScroll = false;

    protected override void OnFrame()
    {
        var position = VerticalPosition;
        if (bUpScroll && position < 1)
        {
            position = Math.Min(1, position + ArrowStep);
            // Reaching the end drops the flag, so the scroll stops even while the arrow is held
            // and needs a new press.
            bUpScroll = position < 1;
            VerticalPosition = position;
        }
        if (bDownScroll && position > 0)
        {
            position = Math.Max(0, position - ArrowStep);
            bDownScroll = position > 0;
            VerticalPosition = position;
        }
        // The small margin hides an arrow even when rounding leaves the position just short of its
        // end.
        _UpArrow.Active = position < 0.99999f;
        _DownArrow.Active = position > 0.00001f;
    }

    /// <summary>
    /// The properties are filled through Also because C# does not allow a property as an out
    /// argument; _ScrollRect is a field and is passed directly.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                        Kit.Icon(out var stone, 40).Also(_ => _Image_MatterItem = stone),
                        Kit.Text(out var material, Theme.Strong).OneLine().Grow().Also(_ => _Text_MatterItem = material)
                    )
                    .Gap(Theme.Unit),
                Kit.Stack(
                        Kit.Scroll(out _ScrollRect, Kit.Column().Gap(RowGap).Ref(out var content)).Stretch(),
                        Arrow(UpScrollMouseDown, UpScrollMouseUp, -90).At(Align.Top).Ref(out var up),
                        Arrow(DownScrollMouseDown, DownScrollMouseUp, 90).At(Align.Bottom).Ref(out var down)
                    )
                    .Grow()
                    .Also(_ => (_ContentTr, _UpArrow, _DownArrow) = (content, up, down))
            )
            .Gap(Theme.Unit);

    /// <summary>An arrow that scrolls while it is held down.</summary>
    private static Node Arrow(Action press, Action release, float turn) =>
        Kit.Icon("Icon_arrow_Main_On", 40).Solid().Also(arrow => arrow.Rotation = turn).Held(press, release);
}

/// <summary>One step of the step list: its stats, and a mark while the chosen star is of this step.</summary>
public sealed class ListItem_SinsuStarRegistInfo : View
{
    public Label _TextStat { get; private set; } = null!;
    public Node _TextRectTr => _TextStat.Node;
    public Node _RectTr => Node;
    public Node _Image { get; private set; } = null!;

    /// <summary>
    /// Clears the mark as well as setting the text, because a reused row may still carry it from an
    /// earlier choice.
    /// </summary>
    public void SetListItem(string strStat)
    {
        EnsureBuilt();
        _TextStat.Text = strStat;
        SetActive(true);
        _Image.Active = false;
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture("Selection").Tinted(Theme.Gold).Stretch().Hidden().Ref(out var mark),
                Kit.Column(Kit.Text(out var stats, Theme.Body).Also(_ => _TextStat = stats)).Pad(Theme.Unit, Theme.Unit)
            )
            .Also(_ => _Image = mark);
}
