/*
 * Builds the skill window: tabs, a grid of skills and the proficiency button on the left, the
 * detail of the selected skill on the right. Build makes all cells once and stores the controls
 * that the window's logic fills on each opening and change of tab. The selection frame is a single
 * node that moves between the cells.
 */
namespace Sorvan.Client;

public sealed partial class SkillUIContainer
{
    /// <summary>As many rows as the longest list of a job's skills can need.</summary>
    private const int RowCount = 24;

    /// <summary>
    /// With 24 cells this gives six lines.
    /// </summary>
    private const int Columns = 4;
    private const float Width = 1240;
    private const float ListWidth = 520;

    private TabBar Image_Tab = null!;
    private ScrollView _scroll = null!;
    /// <summary>
    /// Holds the selection frame while no skill is selected.
    /// </summary>
    private Node _selectionHome = null!;

    public SkillListItem[] SkillListItems { get; } = new SkillListItem[RowCount];
    public Node Image_Selected { get; private set; } = null!;
    public Label Text_SkillPoint { get; private set; } = null!;
    public Label Text_SkillProficiency { get; private set; } = null!;
    public Button Button_Proficiency { get; private set; } = null!;

    public SkillDetailUIContainer SkillDetailUIContainer { get; private set; } = null!;

    // What the tutorial points at.
    public Node GridLayoutGroup { get; private set; } = null!;
    public Node TopContainer { get; private set; } = null!;
    /// <summary>
    /// Searched for on the first read and then kept, so Build must have run by then. First throws
    /// if the title bar has no node of that name.
    /// </summary>
    public Node Button_Close => field ??= TopContainer.SelfAndDescendants().First(node => node.Name == "Close");

    protected override Node Build()
    {
        // Lazy, so the cells and the array entries come into being when the grid walks the
        // sequence.
        var grid = Kit.Grid(Columns, Enumerable.Range(0, RowCount).Select(slot => Kit.View(out SkillListItems[slot])))
            .Gap(2 * Theme.Unit);
        GridLayoutGroup = grid;
        // The tabs stand in the order of ActiveTab and PassiveTab. The proficiency button gets no
        // caption here; SetText writes it.
        var list = Kit.Column(
            Kit.Tabs(
                out Image_Tab,
                ("UI.SKILL.TAB_ACTIVE", () => SetSkilllist(ActiveTab)),
                ("UI.SKILL.TAB_PASSIVE", () => SetSkilllist(PassiveTab))
            ),
            Kit.Well(Kit.Scroll(out _scroll, grid).Grow()).Grow(),
            Kit.Text(out var points, Theme.Strong).OneLine(),
            Kit.Button(out var proficiency, "", ClickProficiency).Ref(out Label caption)
        );
        (Text_SkillPoint, Text_SkillProficiency, Button_Proficiency) = (points, caption, proficiency);

        // The detail lies over the hint and starts inactive, so the hint shows until a skill is
        // opened.
        var detail = Kit.Stack(
                Kit.Text("UI.SKILL.CHOOSE", Theme.Quiet).Centered(),
                Kit.View(out SkillDetailUIContainer detailPanel, active: false).Stretch()
            )
            .Backed("Well");
        SkillDetailUIContainer = detailPanel;

        return Kit.Layer(
                Kit.Window(
                        TopContainer = Kit.TitleBar("UI.MENU.SKILLS", CloseClick),
                        Kit.Row(list.Width(ListWidth), detail.Grow()).Gap(3 * Theme.Unit).Grow()
                    )
                    // The quick slots stay in reach: a chosen skill is put into one with a tap.
                    .Docked(Align.Left, Width, clear: HudRegion.QuickSlots.Y + HudRegion.QuickSlots.Height),
                new Node("SelectionHome").With(Kit.Selection(out var selected)).Ref(out _selectionHome)
            )
            .Also(_ => Image_Selected = selected);
    }
}
