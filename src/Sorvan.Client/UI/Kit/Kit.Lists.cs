namespace Sorvan.Client;

// A list has no size of its own: give it one, or let it grow.
public static partial class Kit
{
    /// <summary>A recycling list whose rows fill its width, or share it in columns.</summary>
    public static Node List<TRow, TItem>(
        out RecyclingList<TRow, TItem> list,
        Action<TRow, TItem> draw,
        int columns = 1,
        string? emptyKey = null
    )
        where TRow : View, new() =>
        new Node("List").With(
            new()
            {
                OnDraw = draw,
                ColCount = columns,
                EmptyKey = emptyKey,
            },
            out list
        );

    /// <summary>A recycling list that runs sideways; its rows fill its height.</summary>
    public static Node SideList<TRow, TItem>(
        out RecyclingList<TRow, TItem> list,
        Action<TRow, TItem> draw,
        string? emptyKey = null
    )
        where TRow : View, new() =>
        new Node("List").With(
            new()
            {
                OnDraw = draw,
                ScrollType = SCROLL_TYPE.HORIZONTAL,
                EmptyKey = emptyKey,
            },
            out list
        );

    /// <summary>
    /// A recycling grid of cells that keep their shape. Given <paramref name="drawEmpty"/>, empty cells fill the page,
    /// unless <paramref name="fillsPage"/> is false: then only the list's minimum count of cells shows.
    /// </summary>
    public static Node Tiles<TRow, TItem>(
        out RecyclingList<TRow, TItem> list,
        int columns,
        Action<TRow, TItem> draw,
        Action<TRow>? drawEmpty = null,
        bool fillsPage = true
    )
        where TRow : View, new() =>
        new Node("List").With(
            new()
            {
                OnDraw = draw,
                OnDrawEmpty = drawEmpty,
                FillsPage = drawEmpty is not null && fillsPage,
                ColCount = columns,
                ItemSizeState = ITEM_SIZE_STATE.RATIO_SIZE,
            },
            out list
        );

    /// <summary>A recycling list whose rows differ in height.</summary>
    public static Node List<TRow, TItem>(
        out VariableList<TRow, TItem> list,
        Action<TRow, TItem> draw,
        string? emptyKey = null
    )
        where TRow : View, new() => new Node("List").With(new() { OnDraw = draw, EmptyKey = emptyKey }, out list);
}
