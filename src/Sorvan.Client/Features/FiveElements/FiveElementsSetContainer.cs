namespace Sorvan.Client;

/// <summary>
/// The set bonus: a row for each stat of each set level, lit once the five levels together reach it. Only the first
/// row of a set level names the level.
/// </summary>
public sealed partial class FiveElementsSetContainer : View
{
    private Node _Content_LevelStats = null!;

    public Label _Text_Main { get; private set; } = null!;
    public List<ListItem_FiveElements_Stats> _ListItem_FiveElements_LevelStats { get; } = [];

    public void Open()
    {
        SetActive(true);
        _Text_Main.Text = Localized("UI.FIVE_ELEMENTS.SET_EFFECT.EXPLAIN");
        SetContainer();
    }

    public void Close() => SetActive(false);

    /// <summary>The rows are made once; every later opening only colours them.</summary>
    public void SetContainer()
    {
        var total = CalSetBonus();
        var sets = Tables.Get<TextData_FiveElementsSet>().m_dicTextData_FiveElementsSet.Values;
        if (_ListItem_FiveElements_LevelStats.Count == 0)
        {
            foreach (var set in sets)
            {
                foreach (var (position, stat) in set.List_SetBonus.Index())
                {
                    if (stat == 0)
                        continue;
                    var row = ListItem_FiveElements_Stats.ForSet(_Content_LevelStats);
                    row.SetTextData(
                        Tables.Items.GetStatName(stat, -1, -1),
                        $"{set.i32SetLevel}",
                        FiveElementsUIContainer.GetValueByStatIndex(true, stat, set.List_SetBonusAmount[position])
                    );
                    row.Open();
                    _ListItem_FiveElements_LevelStats.Add(row);
                }
            }
        }

        var index = 0;
        foreach (var set in sets)
        {
            var first = true;
            foreach (var stat in set.List_SetBonus)
            {
                if (stat == 0 || index >= _ListItem_FiveElements_LevelStats.Count)
                    continue;
                var row = _ListItem_FiveElements_LevelStats[index++];
                row.SetActiveColor(total >= set.i32SetLevel);
                if (!first)
                    row.SetActiveLevelFrame(false);
                first = false;
            }
        }
    }

    /// <summary>The five levels together.</summary>
    public static int CalSetBonus() => Hub._fiveElementsInfo.fiveElementData?.Sum(element => element.i32Level) ?? 0;

    protected override Node Build() =>
        Kit.Column(
                Kit.Text(out var main, Theme.Quiet).Also(_ => _Text_Main = main),
                // The headings stand over the rows' columns: in by the well's margin and the row's own, and on the
                // right by the scroll bar's room too.
                Kit.Row(
                        Kit.Text("UI.FIVE_ELEMENTS.SET_EFFECT.LEVEL", Theme.Caption)
                            .OneLine()
                            .Width(ListItem_FiveElements_Stats.LevelWidth),
                        Kit.Text("UI.FIVE_ELEMENTS.SET_EFFECT.STAT", Theme.Caption).OneLine().Grow(),
                        Kit.Text("UI.FIVE_ELEMENTS.SET_EFFECT.VALUE", Theme.Caption)
                            .OneLine()
                            .Width(ListItem_FiveElements_Stats.NumberWidth)
                    )
                    .AlongList(4 * Theme.Unit),
                Kit.Well(Kit.Scroll(Kit.Column().Gap(Theme.Unit).Ref(out _Content_LevelStats)).Grow()).Grow()
            )
            .Gap(Theme.Unit)
            .Stretch();
}
