namespace Sorvan.Client;

/// <summary>What a collection view needs to know of one kind of collection (the divine beasts', the forms').</summary>
public interface ICollectionKind<TSet>
{
    int Grade(TSet set);
    int Index(TSet set);
    IReadOnlyList<int> Members(TSet set);
    int Stat(TSet set);
    int Value(TSet set);

    /// <summary>The member is a known piece: it gets a slot.</summary>
    bool Known(int member);

    bool Held(int member);

    IEnumerable<TSet> Rows { get; }

    IReadOnlyList<int> Complete { get; }
}

/// <summary>
/// The order and the totals that every collection view shows: started collections by grade (highest first) and by
/// pieces held (most first, 1 to 7 counted), the rest in the order gathered, the complete ones last; and the summed
/// effects of every complete collection with the share complete.
/// </summary>
public static class CollectionBook
{
    private const int MaxClass = 999;

    /// <summary>Held counts from 7 down to 1 are ordered; more are not.</summary>
    private const int MaxItemCount = 8;

    /// <summary>One grade in table order, or every grade from the highest down, each in table order.</summary>
    public static List<TSet> Gather<TSet>(ICollectionKind<TSet> kind, int? only, Func<TSet, bool> keep)
    {
        var rows = kind.Rows.Where(keep).ToList();
        if (only is { } single)
            return [.. rows.Where(set => kind.Grade(set) == single)];
        return
        [
            .. Enumerable
                .Range(0, MaxClass + 1)
                .Reverse()
                .SelectMany(grade => rows.Where(set => kind.Grade(set) == grade)),
        ];
    }

    public static List<TSet> Ordered<TSet>(ICollectionKind<TSet> kind, List<TSet> rows)
        where TSet : notnull
    {
        var complete = rows.Where(set => kind.Complete.Contains(kind.Index(set))).ToList();
        var walked = rows.Except(complete).Concat(complete).ToList();
        var counted = new Dictionary<TSet, int>();
        foreach (var set in walked.Except(complete))
        {
            var held = kind.Members(set).Count(kind.Held);
            if (held > 0)
                counted[set] = held;
        }

        var order = new List<TSet>();
        for (var grade = MaxClass; grade >= 0 && order.Count < counted.Count; grade--)
        {
            for (var held = MaxItemCount - 1; held >= 1; held--)
                order.AddRange(walked.Where(set => kind.Grade(set) == grade && counted.GetValueOrDefault(set) == held));
        }
        order.AddRange(walked.Except(order));
        return order;
    }

    /// <summary>
    /// The effects of the complete collections summed by stat, one line each in the stat list's order (a stat it does
    /// not name is not shown); the bar's fill and its label "complete / all (percent)".
    /// </summary>
    public static (string Effects, float Fill, string Achieved) Totals<TSet>(
        ICollectionKind<TSet> kind,
        IReadOnlyDictionary<int, TSet> sets,
        OrderedDictionary<int, int> sums
    )
    {
        sums.Clear();
        foreach (var set in kind.Complete.Where(sets.ContainsKey).Select(id => sets[id]))
            sums[kind.Stat(set)] = sums.GetValueOrDefault(kind.Stat(set)) + kind.Value(set);

        var text = new System.Text.StringBuilder();
        foreach (var stat in Tables.Get<TextData_SujibStatInfo>().List_StatSort.Where(sums.ContainsKey))
            text.Append(Tables.Get<TextData_DogamInfo>().GetDogamEffString(stat, sums[stat])).Append('\n');

        var done = kind.Complete.Count;
        var fill = sets.Count == 0 ? 0 : (float)done / sets.Count;
        return (text.ToString(), fill, $"{done} / {sets.Count} ({fill.AsPercent("P2")})");
    }

    /// <summary>The effect of a collection: the stat's name, its value, and "%" for the stats counted in hundredths.</summary>
    public static string Effect(int stat, int value) =>
        $"{Tables.Items.GetStatName(stat, value, -1)}{EffectBoxes.PercentSign(stat)}";

    /// <summary>A collection row: name and effect on the left, its members in a grid, the complete mark, a red dot.</summary>
    public static Node Row(
        float width,
        float height,
        Node[] cells,
        out Label name,
        out Label effect,
        out Node done,
        out Node badge
    ) =>
        Kit.Stack(
                Kit.Picture("Card").Stretch(),
                Kit.Row(
                        Kit.Column(
                                Kit.Text(out name, Theme.Subheading).OneLine(),
                                Kit.Text(out effect, Theme.Body.In(Theme.Gain)).OneLine()
                            )
                            .Gap(Theme.Unit)
                            .Width(360),
                        Kit.Grid(4, cells).Gap(Theme.Unit).Grow(),
                        Kit.Icon("Icon_Check", 56).Tinted(Theme.Gold).Hidden().Ref(out done)
                    )
                    .Gap(2 * Theme.Unit)
                    .Pad(Theme.Unit)
                    .Stretch(),
                Kit.Badge(out badge)
            )
            .Size(width, height);

    /// <summary>A member's cell: the icon, dimmed while the member is not held, and a dot kept hidden.</summary>
    public static Node Cell(Node icon, out Node dim, out Node badge) =>
        Kit.Stack(icon.Stretch(), Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out dim), Kit.Badge(out badge)).Size(84);
}
