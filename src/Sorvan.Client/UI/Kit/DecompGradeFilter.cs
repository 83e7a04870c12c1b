namespace Sorvan.Client;

/// <summary>
/// A grade filter of a decomposition tab: one grade, or every grade (999). Each tab's own says what a tap on it does.
/// </summary>
public abstract class DecompGradeFilter : View
{
    public const int AllRanks = 999;

    private Label _caption = null!;

    protected Node FilterCheckMark { get; private set; } = null!;
    protected Node FilterBadge { get; private set; } = null!;
    protected int FilterType { get; set; }

    /// <summary>A tap on the filter.</summary>
    public abstract void SelectButton();

    /// <summary>Makes the filter of <paramref name="type"/>, captioned with its grade in the grade's colour.</summary>
    public static Node Make<T>(int type, out T filter)
        where T : DecompGradeFilter, new()
    {
        var node = Kit.View(out filter);
        filter.FilterType = type;
        filter._caption.Text =
            type == AllRanks ? Localized("UI.FIVE_ELEMENTS_DECOMP.RANK_ALL") : Tables.Items.GetItemRank(type);
        filter._caption.Color = type == AllRanks ? Theme.Parchment : Theme.Grade(type);
        return node;
    }

    public void SetSelectedCheck(int type)
    {
        if (type == FilterType)
        {
            FilterCheckMark.Active = true;
            FilterBadge.Active = false;
            return;
        }
        FilterCheckMark.Active = false;
    }

    public void SetBadgeCheck(int type)
    {
        if (type == FilterType)
            FilterBadge.Active = true;
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Button(
                        SelectButton,
                        ButtonKind.Plain,
                        Kit.Text(out _caption, Theme.Small with { Bold = true }).OneLine()
                    )
                    .Height(Theme.SmallControlHeight),
                Kit.Selection(out var mark).Also(_ => FilterCheckMark = mark),
                Kit.Badge(out var badge).Also(_ => FilterBadge = badge)
            )
            .Grow();
}
