/*
 * Lays out the ID tag window: a title bar and one tab above a row that holds the grade filters and
 * tag tiles on the left and the promotion panel on the right. Build fills the fields through out
 * arguments and Ref, so the properties that expose them are usable only after it has run. A tap on
 * a filter goes through ProcessClickGrade to ProcessViewUpdate, which refills the tiles and
 * relights the filter marks.
 */
namespace Sorvan.Client;

public sealed partial class HopeUIContainer
{
    private const int Columns = 5;

    private Node _title = null!;
    private TabBar _tabs = null!;
    private HopePromotionCon _panel = null!;
    private RecyclingList<ListItem_Hope, (HopeData Hope, bool ItemOut)> _list = null!;
    private Node _marker = null!;
    private Label _markerText = null!;
    /// <summary>
    /// ProcessViewUpdate lights the mark whose grade equals ViewGrade; at 999 that is the mark of
    /// the first filter.
    /// </summary>
    private readonly List<(Node Mark, int Grade)> _gradeButtons = [];

    public HopePromotionCon HopePromotionCon => _panel;
    public Node TitleContainer => _title;
    public Node[] Checkmarks { get; private set; } = [];
    public Node[] Containers { get; private set; } = [];
    public IReadOnlyList<ListItem_Hope> ShownRows => _list.Rows;

    /// <summary>The filter buttons: every grade, then the grades that tags come in.</summary>
    private static readonly (string Key, int Grade)[] GradeFilters =
    [
        ("UI.HOPAE.RANK.ALL", AllGrades),
        ("DATA.ITEM_RANK.MIDDLE", (int)ItemRank.Middle),
        ("DATA.ITEM_RANK.SUPERIOR", (int)ItemRank.High),
        ("DATA.ITEM_RANK.RARE", (int)ItemRank.Rare),
        ("DATA.ITEM_RANK.HERO", (int)ItemRank.Hero),
        ("DATA.ITEM_RANK.LEGEND", (int)ItemRank.Legend),
    ];

    protected override Node Build()
    {
        // Select is lazy: the buttons are made, and _gradeButtons filled, only as Kit.Row walks
        // this sequence. Walking it twice would add a second set of marks.
        var filters = GradeFilters.Select(filter =>
            Kit.Stack(Kit.SmallButton(filter.Key, () => ProcessClickGrade(filter.Grade)), Kit.Selection(out var mark))
                .Also(_ => _gradeButtons.Add((mark, filter.Grade)))
        );
        var promotion = Kit.Row(
                Kit.Panel(
                        Kit.Row(filters).Gap(Theme.Unit),
                        Kit.Well(
                                Kit.Tiles(
                                        out _list,
                                        Columns,
                                        (row, entry) =>
                                            row.SetListItem(entry.Hope.keyUnique, entry.Hope.itemIndex, entry.ItemOut)
                                    )
                                    .Grow()
                            )
                            .Grow()
                    )
                    .Width(760),
                Kit.View(out _panel).Grow()
            )
            .Gap(2 * Theme.Unit)
            .Grow();
        Containers = [promotion];
        var node = Kit.FullScreen(
            Kit.TitleBar("UI.HOPAE.TITLE", Close).Ref(out _title),
            Kit.Tabs(out _tabs, ("UI.HOPAE.TAB.PROMOTION", () => ClickMainTab(0))),
            promotion
        );
        // ClickMainTab uses one index for both Containers and Checkmarks, so a new tab needs an
        // entry in each, in the same order.
        Checkmarks = [_tabs.Node];
        _marker = Kit.Stack(
                Kit.Picture("Selection").Stretch(),
                Kit.Text(out _markerText, Theme.Small.In(Theme.Highlight)).OneLine().At(Align.Bottom, 0, -30)
            )
            .Stretch()
            .Hidden();
        // One marker serves all rows and slots: it waits here, hidden, until Set_Image_Selected
        // moves it onto one of them.
        _marker.SetParent(node);
        return node;
    }
}
