namespace Sorvan.Client;

public static partial class Kit
{
    /// <summary>
    /// The body of every automatic-combine panel: the pieces to combine on the left; on the right the stats of the one
    /// picked, one line for each grade, and the total.
    /// </summary>
    public static Node AutoCombineBody<TRow, TItem>(
        out RecyclingList<TRow, TItem> list,
        Action<TRow, TItem> draw,
        Action<TRow> drawEmpty,
        out Node statBox,
        out Label stat,
        AutoCombineRankInfo[] ranks,
        out Label total
    )
        where TRow : View, new() =>
        AutoCombineBody(out list, draw, drawEmpty, Well(Text(out stat, Theme.Body)).Ref(out statBox), ranks, out total);

    /// <summary>The same body, with a detail of the panel's own above the grades.</summary>
    public static Node AutoCombineBody<TRow, TItem>(
        out RecyclingList<TRow, TItem> list,
        Action<TRow, TItem> draw,
        Action<TRow> drawEmpty,
        Node detail,
        AutoCombineRankInfo[] ranks,
        out Label total
    )
        where TRow : View, new() =>
        Row(
                Well(Tiles(out list, 5, draw, drawEmpty).Grow()).Width(5 * Theme.ItemSize + 8 * Theme.Unit),
                Column(
                        detail,
                        Column(Enumerable.Range(0, ranks.Length).Select(rank => View(out ranks[rank])))
                            .Gap(Theme.Unit / 2),
                        Text(out total, Theme.Strong).OneLine()
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow()
            )
            .Gap(2 * Theme.Unit)
            .Height(600);
}
