namespace Sorvan.Client;

/// <summary>Like <see cref="RecyclingList{TRow,TItem}"/>, for rows that are as long as what is drawn into them.</summary>
public class VariableList<TRow, TItem> : VariableScrollBase
    where TRow : View, new()
{
    /// <inheritdoc cref="RecyclingList{TRow,TItem}.OnDraw"/>
    public Action<TRow, TItem>? OnDraw { get; init; }

    public IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>Shows a copy of the items from the first, or from the last.</summary>
    public void Show(IEnumerable<TItem> items, bool fromEnd = false)
    {
        Take(items);
        if (fromEnd)
            SetBottom();
        else
            SetTop();
    }

    /// <summary>Shows changed items where the list stands. <see cref="VariableScrollBase.DataUpdate"/> redraws the same ones.</summary>
    public void Refresh(IEnumerable<TItem> items)
    {
        Take(items);
        DataUpdate();
    }

    public override void SetItemData(int slot, int element, bool active)
    {
        base.SetItemData(slot, element, active);
        if (element >= 0)
            Draw(BaseItems[slot].Get<TRow>(), Items[element], element);
    }

    /// <inheritdoc cref="OnDraw"/>
    protected virtual void Draw(TRow row, TItem item, int index) => OnDraw?.Invoke(row, item);

    protected override Node MakeRow() => Create<TRow>().Node;

    private void Take(IEnumerable<TItem> items)
    {
        Items = [.. items];
        ElementCount = Items.Count;
    }
}
