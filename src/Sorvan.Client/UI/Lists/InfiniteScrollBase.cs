namespace Sorvan.Client;

/// <summary>
/// A recycling list or grid whose rows are all one size. Most lists want <see cref="RecyclingList{TRow,TItem}"/>, which
/// does the filling in the right order: Init, ItemCount, ComputeDataCount, then SetLine or SetData.
/// </summary>
public abstract class InfiniteScrollBase : RecyclingScroll
{
    private const float FrictionBeyondAnEnd = 0.4f;
    private const int PoolLines = 10;

    protected InfiniteScrollBase() => RowCount = PoolLines;

    /// <summary>Entries to a line.</summary>
    public int ColCount { get; init; } = 1;

    /// <summary>Empty cells follow the entries up to this many.</summary>
    public int MinItemCount { get; set; }

    /// <summary>Whether empty cells also finish the last line and fill the viewport.</summary>
    public bool FillsPage { get; init; }

    /// <summary>Set to the number of entries; <see cref="ComputeDataCount"/> then adds the empty cells.</summary>
    public int ItemCount { get; set; }

    /// <summary>A node that follows the last line of a vertical list while it is active, such as a "more slots" button.</summary>
    public Node? Footer
    {
        get;
        set
        {
            field = value;
            ContentsTransform.With(value?.At(Align.TopLeft));
        }
    }

    private protected override int SlotsPerLine => ColCount;
    private protected override float Friction => IsBeyondAnEnd ? FrictionBeyondAnEnd : base.Friction;
    private protected override (float Start, float End) Ends => (ScrollTop, Scrollbottom);
    private protected override (float Start, float End) BarRange => Ends;
    private protected override float NearestLineStart => Pitch * MathF.Floor(Offset / Pitch + 0.5f);

    private int LineInView => Math.Clamp((int)(Offset / Pitch), 0, MaxLine);

    /// <summary>Works out the lines and the scrolling range from <see cref="ItemCount"/>.</summary>
    public virtual void ComputeDataCount()
    {
        Init();
        ElementCount = ItemCount;
        ComputeRange();
    }

    /// <summary>Stops and shows a line first. Lines count from 1, and 0 also means the top.</summary>
    public void SetLine(int line)
    {
        Init();
        var first = Math.Max(0, line - 1);
        CurrentLine = Math.Min(first, MaxLine);
        Offset = MathF.Min(Scrollbottom, Pitch * first);
        Stop();
        ComputeScrollBarPos();
        SetData();
    }

    public override void SetData()
    {
        // The pool's lines are counted before it is built; one asked to draw first builds it.
        Init();
        CurrentItemIndex = 0;
        for (var i = 0; i < RowCount; i++)
            FillLine(i * ColCount, CurrentLine + i);
    }

    public override bool ViewUpdate()
    {
        if (LineInView == CurrentLine)
            return false;
        UpdateData(CurrentLine < LineInView);
        return true;
    }

    public override void UpdateData(bool bDown)
    {
        if (bDown)
        {
            FillLine(CurrentItemIndex, CurrentLine++ + RowCount);
            CurrentItemIndex = (CurrentItemIndex + ColCount) % BaseItems.Count;
        }
        else
        {
            CurrentItemIndex = (CurrentItemIndex - ColCount + BaseItems.Count) % BaseItems.Count;
            FillLine(CurrentItemIndex, --CurrentLine);
        }
    }

    private protected override InfiniteScrollBar MakeBar() => new(this);

    private protected override void Refit(float stretch)
    {
        Offset *= stretch;
        ComputeRange();
        SetData();
    }

    private protected override void CatchUp()
    {
        if (Math.Abs(LineInView - CurrentLine) < RowCount)
        {
            base.CatchUp();
            return;
        }
        CurrentLine = LineInView;
        SetData();
    }

    private void ComputeRange()
    {
        ItemCount = Math.Max(ElementCount, MinItemCount);
        var lines = (ItemCount + ColCount - 1) / ColCount;
        if (FillsPage)
        {
            lines = Math.Max(lines, (int)((ViewLength - 2 * BoxPadding + Padding) / Pitch));
            ItemCount = lines * ColCount;
        }

        var length = 2 * BoxPadding + Pitch * lines - Padding + PlaceFooter(BoxPadding + Pitch * lines);
        Scrollbottom = MathF.Max(0, length - ViewLength);
        MaxLine = Math.Max(0, lines - RowCount);
        // A list that has shrunk must not be left looking at nothing.
        if (state == SCROLL_STATE.SCROLL_STOP)
            Offset = WithinEnds(Offset);
        CurrentLine = LineInView;
        ComputeScrollBarSize();
    }

    /// <summary>Returns the length that the footer adds.</summary>
    private float PlaceFooter(float along)
    {
        if (Footer is not { Active: true })
            return 0;
        Footer.Width = MathF.Max(0, ViewBreadth - 2 * BoxPadding);
        Place(Footer, along, BoxPadding);
        return Padding + Footer.PreferredHeight(Footer.Width);
    }

    private void FillLine(int firstSlot, int line)
    {
        for (var column = 0; column < ColCount; column++)
        {
            var (slot, element) = (firstSlot + column, line * ColCount + column);
            if (element < ItemCount)
                FillSlot(slot, element < ElementCount ? element : -1);
            else
                SetItemData(slot, -1, false);
            Place(BaseItems[slot], BoxPadding + Pitch * line, BoxPadding + CrossPitch * column);
        }
    }
}
