namespace Sorvan.Client;

/// <summary>
/// A recycling list whose rows take the length of their content. A row is measured only once it is filled, so the
/// list knows just the block that is laid out, and its bar spans what has been seen so far. Most such lists want
/// <see cref="VariableList{TRow,TItem}"/>.
/// </summary>
public abstract class VariableScrollBase : RecyclingScroll
{
    /// <summary>The furthest offsets seen towards the start and the end.</summary>
    public float ScrollStart { get; private set; }

    /// <inheritdoc cref="ScrollStart"/>
    public float ScrollEnd { get; private set; }

    /// <summary>The length of the laid-out rows, with the gap after each.</summary>
    public float ListHeight { get; private set; }

    /// <summary>Whether the list stands at its end.</summary>
    public bool bLast => CurrentLine == MaxLine && Offset >= Scrollbottom;

    private protected override int SlotsPerLine => 1;

    /// <summary>Rows differ in length, so the template's pitch only guesses how many are in view.</summary>
    private protected override int LinesCutAtTheEnds => 2;
    private protected override bool CanScroll => base.CanScroll && ListHeight >= ViewLength;
    private protected override (float Start, float End) BarRange => (ScrollStart, ScrollEnd);

    private protected override (float Start, float End) Ends =>
        (
            CurrentLine == 0 ? MathF.Min(ScrollTop, Scrollbottom) : float.NegativeInfinity,
            CurrentLine == MaxLine ? MathF.Max(ScrollTop, Scrollbottom) : float.PositiveInfinity
        );

    private protected override float NearestLineStart
    {
        get
        {
            var (start, slot) = (ScrollTop, CurrentItemIndex);
            for (var i = 0; i < RowCount && Offset >= start + LengthOf(slot) / 2; i++)
                (start, slot) = (start + LengthOf(slot) + Padding, (slot + 1) % RowCount);
            return start;
        }
    }

    private int LastItemIndex => (CurrentItemIndex + RowCount - 1) % RowCount;

    public void SetTop() => Restart(atEnd: false);

    /// <summary>Shows the last entries. Too few to fill the viewport, they rest against its end.</summary>
    public void SetBottom() => Restart(atEnd: true);

    /// <summary>Refills the rows, whose lengths may have changed, and leaves the first one where it is.</summary>
    public void DataUpdate()
    {
        SetData();
        if (state == SCROLL_STATE.SCROLL_STOP)
        {
            CatchUp();
            Offset = CanScroll ? WithinEnds(Offset) : ScrollTop;
        }
        WidenRange();
    }

    public override void SetData()
    {
        Init();
        MaxLine = Math.Max(0, ElementCount - RowCount);
        (CurrentLine, CurrentItemIndex, ListHeight) = (Math.Min(CurrentLine, MaxLine), 0, 0);
        for (var slot = 0; slot < RowCount; slot++)
        {
            if (CurrentLine + slot < ElementCount)
                Append(slot, CurrentLine + slot);
            else
                SetItemData(slot, -1, false);
        }
        MeasureBlock();
    }

    public override bool ViewUpdate()
    {
        var step =
            Offset < ScrollTop ? -1
            : Offset > Scrollbottom ? 1
            : 0;
        if (Math.Clamp(CurrentLine + step, 0, MaxLine) == CurrentLine)
            return false;
        UpdateData(step > 0);
        WidenRange();
        return true;
    }

    public override void UpdateData(bool bDown)
    {
        var slot = bDown ? CurrentItemIndex : LastItemIndex;
        var leaving = LengthOf(slot) + Padding;
        ListHeight -= leaving;
        if (bDown)
        {
            ScrollTop += leaving;
            Append(slot, CurrentLine++ + RowCount);
            CurrentItemIndex = (slot + 1) % RowCount;
        }
        else
        {
            Prepend(slot, --CurrentLine);
            CurrentItemIndex = slot;
        }
        MeasureBlock();
    }

    private protected override InfiniteScrollBar MakeBar() => new VariableScrollBar(this);

    private protected override void SizeRow(Node row, Vector2 size)
    {
        if (IsVertical)
            row.Width = size.X;
        else
            row.Height = size.Y;
    }

    private protected override void Refit(float stretch)
    {
        if (bLast && Offset != ScrollTop)
            SetBottom();
        else if (Offset == ScrollStart && CurrentLine == 0)
            SetTop();
        else
            DataUpdate();
    }

    private void Restart(bool atEnd)
    {
        (CurrentLine, ScrollTop) = (atEnd ? ElementCount : 0, 0);
        SetData();
        (Offset, ScrollStart, ScrollEnd) = (atEnd ? Scrollbottom : 0, 0, Scrollbottom);
        Stop();
        WidenRange();
    }

    private void Append(int slot, int element)
    {
        FillSlot(slot, element);
        Place(BaseItems[slot], BoxPadding + ScrollTop + ListHeight, BoxPadding);
        ListHeight += LengthOf(slot) + Padding;
    }

    private void Prepend(int slot, int element)
    {
        FillSlot(slot, element);
        var length = LengthOf(slot) + Padding;
        (ScrollTop, ListHeight) = (ScrollTop - length, ListHeight + length);
        Place(BaseItems[slot], BoxPadding + ScrollTop, BoxPadding);
    }

    private void MeasureBlock() => Scrollbottom = ScrollTop + ListHeight - ViewLength;

    private void WidenRange()
    {
        ScrollStart = CurrentLine == 0 ? ScrollTop : MathF.Min(ScrollStart, ScrollTop);
        ScrollEnd = CurrentLine == MaxLine ? Scrollbottom : MathF.Max(ScrollEnd, Scrollbottom);
        ComputeScrollBarSize();
    }

    private float LengthOf(int slot)
    {
        var row = BaseItems[slot];
        return (IsVertical ? row.PreferredHeight(row.Width) : row.PreferredWidth) * row.Scale.X;
    }
}
