namespace Sorvan.Client;

/// <summary>
/// Shows any number of items through a few rows of one size. Make one with <c>Kit.List</c>, or derive from it
/// and override <see cref="Draw"/>.
/// </summary>
public class RecyclingList<TRow, TItem> : InfiniteScrollBase
    where TRow : View, new()
{
    private readonly List<TRow> _rows = [];

    /// <summary>Draws an item into a row. Rows are reused, so it sets everything that can differ.</summary>
    public Action<TRow, TItem>? OnDraw { get; init; }

    /// <summary>Draws an empty cell.</summary>
    public Action<TRow>? OnDrawEmpty { get; init; }

    public IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>The pooled rows by slot, whatever they show.</summary>
    public IReadOnlyList<TRow> Rows => _rows;

    /// <summary>Shows a copy of the items from a line, which counts from 1.</summary>
    public void Show(IEnumerable<TItem> items, int line = 1)
    {
        Take(items);
        SetLine(line);
    }

    /// <summary>Shows changed items where the list stands. <see cref="SetData"/> redraws the same ones.</summary>
    public void Refresh(IEnumerable<TItem> items)
    {
        Take(items);
        SetData();
    }

    /// <summary>Scrolls so that the line of an item comes first.</summary>
    public void ShowItemAt(int index) => SetLine(index / ColCount + 1);

    /// <summary>The row that shows an item now; null while it is scrolled away.</summary>
    public TRow? RowAt(int index)
    {
        var place = index - CurrentLine * ColCount;
        return index < Items.Count && place >= 0 && place < _rows.Count
            ? _rows[(CurrentItemIndex + place) % _rows.Count]
            : null;
    }

    public override void SetItemData(int slot, int element, bool active)
    {
        base.SetItemData(slot, element, active);
        if (element >= 0)
            Draw(_rows[slot], Items[element], element);
        else if (active)
            DrawEmpty(_rows[slot]);
    }

    /// <inheritdoc cref="OnDraw"/>
    protected virtual void Draw(TRow row, TItem item, int index) => OnDraw?.Invoke(row, item);

    /// <inheritdoc cref="OnDrawEmpty"/>
    protected virtual void DrawEmpty(TRow row) => OnDrawEmpty?.Invoke(row);

    protected override Node MakeRow()
    {
        _rows.Add(Create<TRow>());
        return _rows[^1].Node;
    }

    private void Take(IEnumerable<TItem> items)
    {
        Items = [.. items];
        ItemCount = Items.Count;
        ComputeDataCount();
    }
}
