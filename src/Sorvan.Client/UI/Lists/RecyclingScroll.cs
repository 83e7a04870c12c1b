namespace Sorvan.Client;

/// <summary>
/// What the recycling lists share: a clipped viewport with a bar, and a ring of rows that is just large enough to cover
/// it. Distances along the list count from its start and grow towards its end, whichever way it runs.
/// </summary>
public abstract partial class RecyclingScroll : View
{
    private const float BarRoom = 2 * Theme.Unit;

    private readonly List<Node> _rows = [];
    private Vector2 _ownRowSize;
    private Vector2 _fittedViewSize;
    private Node? _emptyNote;

    public SCROLL_TYPE ScrollType { get; init; } = SCROLL_TYPE.VERTICAL;
    public ITEM_SIZE_STATE ItemSizeState { get; set; } = ITEM_SIZE_STATE.FIXED_SIZE;

    /// <summary>The margin round the rows.</summary>
    public float BoxPadding { get; set; } = Theme.Unit / 2;

    /// <summary>The gap between rows.</summary>
    public float Padding { get; set; } = Theme.Unit;

    /// <summary>The key of a text that stands in the middle while there is nothing to list.</summary>
    public string? EmptyKey { get; init; }

    public Node ViewTransform { get; private set; } = null!;
    public Node ContentsTransform { get; private set; } = null!;
    public InfiniteScrollBar ScrollBar { get; private set; } = null!;

    /// <summary>The pooled rows, by slot.</summary>
    public IReadOnlyList<Node> BaseItems => _rows;

    public Node OriginItem => _rows[0];

    /// <summary>
    /// Lines in the pool, as the list is set up. A viewport that shows more, partly, raises it, since a line in view
    /// must have a row.
    /// </summary>
    public int RowCount { get; set; }

    /// <summary>How many entries carry data.</summary>
    public int ElementCount
    {
        get;
        set
        {
            field = value;
            _emptyNote?.Active = ShowsEmptyNote(value);
        }
    }

    /// <summary>Whether the empty note stands while this many entries carry data: by default when there are none.</summary>
    protected virtual bool ShowsEmptyNote(int count) => count == 0;

    /// <summary>The first line that the pool holds.</summary>
    public int CurrentLine { get; protected set; }

    public int MaxLine { get; protected set; }

    /// <summary>The slot at which the ring starts.</summary>
    public int CurrentItemIndex { get; protected set; }

    /// <summary>From one row to the next, gap included.</summary>
    public float ItemWidth { get; private set; }

    /// <inheritdoc cref="ItemWidth"/>
    public float ItemHeight { get; private set; }

    /// <summary>True until the pool is built.</summary>
    public bool bInit { get; private set; } = true;

    protected bool IsVertical => ScrollType == SCROLL_TYPE.VERTICAL;
    protected float Pitch => IsVertical ? ItemHeight : ItemWidth;
    protected float CrossPitch => IsVertical ? ItemWidth : ItemHeight;
    protected float ViewLength => MathF.Max(0, Along(ViewTransform.Rect.Size));
    protected float ViewBreadth => Across(ViewTransform.Rect.Size);

    private protected abstract int SlotsPerLine { get; }

    /// <summary>How broad the list must be, bar and margins with it, for the slots of a line to come out this size across.</summary>
    public float BreadthFor(float across) =>
        SlotsPerLine * across + Padding * (SlotsPerLine - 1) + 2 * BoxPadding + BarRoom;

    /// <summary>Builds the pool, the first time it is called.</summary>
    public virtual void Init()
    {
        if (!bInit)
            return;
        var first = AddRow();
        _ownRowSize = new Vector2(first.PreferredWidth, first.PreferredHeight(Canvas.ReferenceSize.X));
        Node.LayOutNow();
        FitPool();
        bInit = false;
    }

    /// <summary>Fits the pool to the viewport and keeps the list's place. It runs by itself when the size changes.</summary>
    public void Resize()
    {
        Init();
        var oldPitch = Pitch;
        FitPool();
        Refit(Pitch / oldPitch);
    }

    /// <summary>Refills every slot without moving the list.</summary>
    public abstract void SetData();

    /// <summary>Draws an entry into a slot; entry -1 is an empty cell. Overrides call this one first.</summary>
    public virtual void SetItemData(int slot, int element, bool active) => _rows[slot].Active = active;

    /// <summary>Called with false before a slot is refilled, and with true once it holds its new entry.</summary>
    public virtual void CurrentSelectItem(int slot, bool select) { }

    protected abstract Node MakeRow();

    protected override Node Build()
    {
        ContentsTransform = new Node("Rows").At(Align.TopLeft);
        ViewTransform = new Node("Viewport")
            .Stretch(IsVertical ? new Edges(0, 0, BarRoom, 0) : new Edges(0, 0, 0, BarRoom))
            .Solid()
            .Clipped()
            .With(ContentsTransform);
        ScrollBar = MakeBar();
        _emptyNote = EmptyKey is null ? null : Kit.Text(EmptyKey, Theme.Quiet).Centered().Stretch(2 * Theme.Unit);
        var bar = new Node("Bar").Along(IsVertical ? Align.Right : Align.Bottom, BarRoom).With(ScrollBar);
        return new Node("List").With(ViewTransform, bar, _emptyNote);
    }

    protected override void OnLateFrame()
    {
        if (bInit)
            return;
        Node.LayOutNow();
        if (ViewTransform.Rect.Size != _fittedViewSize)
            Resize();
    }

    protected float Along(Vector2 size) => IsVertical ? size.Y : size.X;

    protected void Place(Node row, float along, float across) =>
        row.Position = IsVertical ? new Vector2(across, -along) : new Vector2(along, -across);

    private protected abstract InfiniteScrollBar MakeBar();

    /// <summary>Lays the entries out again after the lines' pitch has changed by a factor.</summary>
    private protected abstract void Refit(float stretch);

    private protected void FillSlot(int slot, int element)
    {
        CurrentSelectItem(slot, false);
        SetItemData(slot, element, true);
        if (element >= 0)
            CurrentSelectItem(slot, true);
    }

    /// <summary>Gives a row the list's size. One that measures itself keeps its length free.</summary>
    private protected virtual void SizeRow(Node row, Vector2 size) => row.Size = size;

    private float Across(Vector2 size) => IsVertical ? size.X : size.Y;

    private Node AddRow()
    {
        var row = MakeRow().Hidden().At(Align.TopLeft);
        _rows.Add(row);
        ContentsTransform.With(row);
        return row;
    }

    private void FitPool()
    {
        _fittedViewSize = ViewTransform.Rect.Size;
        var (size, scale) = FittedRow();
        (ItemWidth, ItemHeight) = (Padding + size.X * scale, Padding + size.Y * scale);
        RowCount = Math.Max(RowCount, LinesInView);
        while (_rows.Count < RowCount * SlotsPerLine)
            AddRow();
        foreach (var row in _rows)
        {
            SizeRow(row, size);
            row.Scale = new Vector2(scale);
        }
    }

    /// <summary>The most lines that the viewport can show at once: those that fit, and those cut at its ends.</summary>
    private int LinesInView => (int)MathF.Ceiling(ViewLength / MathF.Max(1, Pitch)) + LinesCutAtTheEnds;

    /// <summary>Rows of one length leave one line cut, shared by the two ends.</summary>
    private protected virtual int LinesCutAtTheEnds => 1;

    private (Vector2 Size, float Scale) FittedRow()
    {
        var room = (ViewBreadth - 2 * BoxPadding - Padding * (SlotsPerLine - 1)) / SlotsPerLine;
        // A list that has never been shown has no size yet; it is fitted again when it gets one.
        var rule = room > 0 ? ItemSizeState : ITEM_SIZE_STATE.CUSTOM_SIZE;
        return rule switch
        {
            ITEM_SIZE_STATE.FIXED_SIZE => (
                IsVertical ? _ownRowSize with { X = room } : _ownRowSize with { Y = room },
                1
            ),
            ITEM_SIZE_STATE.RATIO_SIZE => (_ownRowSize * room / Across(_ownRowSize), 1),
            ITEM_SIZE_STATE.SCALING_SIZE => (_ownRowSize, room / Across(_ownRowSize)),
            _ => (_ownRowSize, 1),
        };
    }
}
