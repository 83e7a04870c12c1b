/*
 * Lays out the attendance board and its cells as node trees. The board's Build makes the labels, a
 * scroll with two empty grids, and a hidden layer for the explanation bubble, then hands them to
 * the properties that the drawing code writes to. Cells join the grids only when ServerCheckResult
 * draws the server's answer. The properties stay null until Build has run, so ServerCheckResult
 * calls EnsureBuilt before it touches them.
 */
namespace Sorvan.Client;

public sealed partial class AttendBoard
{
    /// <summary>
    /// Columns in both grids: a cycle of 20 days takes three rows, the last with six cells.
    /// </summary>
    private const int DaysALine = 7;
    private const float CellHeight = 228;
    private const float ExplainWidth = 480;

    public Label Text_EventPeriod { get; private set; } = null!;
    public Label Text_Continuous { get; private set; } = null!;

    /// <summary>"Today's attendance is in", shown once the board has been drawn.</summary>
    public Label Text_TodayAttend { get; private set; } = null!;

    /// <summary>
    /// AttendCon.Open may hide both grids while it waits for the server; ServerCheckResult shows
    /// them again.
    /// </summary>
    public Node GridLayoutGroup_Attend { get; private set; } = null!;
    public Node GridLayoutGroup_Continuous { get; private set; } = null!;
    /// <summary>
    /// Cells are kept between draws: each draw hides them all, reuses them in order by Arr1, and
    /// adds more only when the table has more days than cells.
    /// </summary>
    public List<ListItem_Attend> ListItem_Attend { get; } = [];
    public List<ListItem_Attend> ListItem_Attend_C { get; } = [];

    /// <summary>The explanation of a tapped cell; a press on it closes it, and so does any release over the popup.</summary>
    public Node SimpleExplain { get; private set; } = null!;

    public Label Text_SimpleExplain { get; private set; } = null!;
    public ScrollView AttendScrollRect { get; private set; } = null!;

    /// <summary>
    /// The bubble that PlaceBox measures and moves; SimpleExplain is the layer around it, which is
    /// what gets shown and hidden.
    /// </summary>
    private Node _ExplainBox = null!;

    /// <summary>The day's stamp: a seal pressed onto the cell.</summary>
    private static Node _Eff_Stamp() => Kit.Icon("Attend_Stamp", 150).Named("Stamp").FadingIn(0.2f);

    /// <summary>
    /// A property can't be an out argument, so the parts land in locals and Also copies them over;
    /// _ExplainBox is a field and is set directly.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
                Kit.Column(
                        Kit.Row(
                            Kit.Text(out var period, Theme.Quiet).Grow(),
                            Kit.Text(out var run, Theme.Strong).OneLine()
                        ),
                        Kit.Well(
                                Kit.Scroll(
                                        out var scroll,
                                        Grid().Ref(out var cycle),
                                        Kit.Section("UI.ATTENDUI.MILESTONES"),
                                        Grid().Ref(out var milestones)
                                    )
                                    .Grow()
                            )
                            .Grow(),
                        Kit.Text(out var today, "UI.ATTENDUI.TODAY", Theme.Strong.In(Theme.Gold))
                            .OneLine()
                            .Centered()
                            .Hidden()
                    )
                    .Pad(2 * Theme.Unit, 2 * Theme.Unit)
                    .Gap(2 * Theme.Unit)
                    .Stretch(),
                Kit.Layer(
                        Kit.Bubble(Kit.Text(out var explain, Theme.Body))
                            .At(Align.BottomLeft)
                            .Width(ExplainWidth)
                            .OnClick(SimpleExplainOff)
                            .Ref(out _ExplainBox)
                    )
                    .Hidden()
                    .Ref(out var box)
            )
            .Also(_ =>
            {
                (Text_EventPeriod, Text_Continuous, Text_TodayAttend, AttendScrollRect) = (period, run, today, scroll);
                (GridLayoutGroup_Attend, GridLayoutGroup_Continuous) = (cycle, milestones);
                (SimpleExplain, Text_SimpleExplain) = (box, explain);
            })
            .Stretch();

    private static Node Grid() => Kit.Grid(DaysALine, new Vector2(0, CellHeight)).Gap(2 * Theme.Unit);
}

public sealed partial class ListItem_Attend
{
    public ItemIcon ItemIcon { get; private set; } = null!;
    public Label Text_Day { get; private set; } = null!;

    /// <summary>The mark of a day attended.</summary>
    public Node Image_AttendBg { get; private set; } = null!;

    /// <summary>
    /// Parent of the stamp that MakeStamp adds and DropStamp destroys, kept apart from the day and
    /// icon.
    /// </summary>
    private Node _StampPlace = null!;

    /// <summary>
    /// The check starts hidden. SetListItem shows it at once for earlier days, while a day being
    /// stamped gets it from EffEnd, 0.5 + 1 = 1.5 seconds later.
    /// </summary>
    protected override Node Build() =>
        Kit.Button(
                ClickInfo,
                ButtonKind.Plain,
                Kit.Column(
                        Kit.Text(out var day, Theme.Strong).OneLine().Centered(),
                        Kit.Stack(
                            Kit.Item(out var icon),
                            Kit.Icon("Icon_Check", 96).Tinted(Theme.Jade).Hidden().Ref(out var attended)
                        )
                    )
                    .Gap(Theme.Unit)
            )
            .Height(CellSize)
            .With(new Node("StampPlace").Stretch().Ref(out _StampPlace))
            .Also(_ => (ItemIcon, Text_Day, Image_AttendBg) = (icon, day, attended));

    /// <summary>
    /// Eight less than the grid's CellHeight of 228, so change the two together.
    /// </summary>
    private const float CellSize = 220;
}
