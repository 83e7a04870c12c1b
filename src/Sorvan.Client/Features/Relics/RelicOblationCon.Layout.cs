/*
 * Lays out the offering tab and keeps the references through which the rest of the class fills it.
 * Build puts the grade tabs and the scrolling grid of held offerings on the left, and the detail
 * panel over the offering panel on the right. The references are null until Build and its helpers
 * have run, so nothing may touch them earlier. Input leaves here through the button callbacks:
 * SelectInnerTab, AutoResistClick and OblationButtonClick.
 */
namespace Sorvan.Client;

public sealed partial class RelicOblationCon
{
    private const int Columns = 6;
    private const float SidePanelWidth = 600;

    private Node _rows = null!;
    /// <summary>
    /// One highlight serves the whole list: SetSelectTribute hangs it on the chosen row's icon, and
    /// ClearSelectTribute brings it back under the view's own node.
    /// </summary>
    private Node _selection = null!;

    /// <summary>The chosen look of the grade tabs 0 to 5 and of the tab of every grade.</summary>
    public Node[] InnerTabButtons { get; } = new Node[GradeCount + 1];

    /// <summary>
    /// Indexed like InnerTabButtons: 0 to 5 by grade, and AllGrades for the last one.
    /// </summary>
    public Node[] Image_Badge_Relic_GradeTab { get; } = new Node[GradeCount + 1];
    public Node MainTabBadge { get; private set; } = null!;
    public List<ListItem_RelicOblation> OblationList { get; } = [];
    public Node TributeDetailInfoCon { get; private set; } = null!;
    /// <summary>
    /// The help text, shown while no offering is selected; it and TributeDetailInfoCon swap
    /// visibility.
    /// </summary>
    public Node TributeEffectlInfoCon { get; private set; } = null!;
    public Label TributeNameText { get; private set; } = null!;
    public Label TributeInfoText { get; private set; } = null!;
    public RelicTributeIcon TributeIcon { get; private set; } = null!;
    public Label OblationInfoText { get; private set; } = null!;
    public Label OblationCostText { get; private set; } = null!;
    public Label OblationResultText { get; private set; } = null!;
    public Button OblationButton { get; private set; } = null!;

    protected override Node Build()
    {
        var node = Kit.Row(
                Kit.Panel(
                        Kit.Row(Enumerable.Range(0, GradeCount + 1).Select(GradeTab)).Gap(Theme.Unit),
                        Kit.Well(Kit.Scroll(Kit.Grid(Columns, new Vector2(Theme.ItemSize)).Ref(out _rows)).Grow())
                            .Grow()
                    )
                    .Grow(),
                Kit.Column(Detail(), Offering().Grow()).Gap(2 * Theme.Unit).Width(SidePanelWidth)
            )
            .Gap(2 * Theme.Unit)
            .Stretch();
        // Needs _rows, which the tree above assigns, so it can't move before it. RowAt makes
        // further rows when the list needs them.
        TributeList.Add(View.Create<ListItem_RelicTribute>(_rows));
        _selection = Kit.Picture("Selection").Stretch().Hidden();
        _selection.SetParent(node);
        return node;
    }

    private Node GradeTab(int grade)
    {
        // AllGrades is no real grade and has no grade name to look up, so tab 6 takes a key of its
        // own.
        var key = grade == AllGrades ? "UI.RELIC_OBLATION.TAB.ALL" : Grades.NameKey(grade)!;
        return Kit.Stack(
            Kit.SmallButton(key, () => SelectInnerTab(grade)),
            Kit.Selection(out InnerTabButtons[grade]),
            Kit.Badge(out Image_Badge_Relic_GradeTab[grade])
        );
    }

    /// <summary>
    /// The details start hidden and the help visible, which matches SelectTribute being null at
    /// first. A property can't be passed as an out argument, so each control lands in a local and
    /// Also copies it over.
    /// </summary>
    private Node Detail() =>
        Kit.Panel(
                Kit.Row(
                        Kit.View(out RelicTributeIcon icon).Also(_ => TributeIcon = icon),
                        Kit.Column(
                                Kit.Text(out var name, Theme.Subheading).OneLine().Also(_ => TributeNameText = name),
                                Kit.Text(out var info, Theme.Body).Also(_ => TributeInfoText = info)
                            )
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit)
                    .Hidden()
                    .Ref(out var detail)
                    .Also(_ => TributeDetailInfoCon = detail),
                Kit.Literal(Localized("UI.RELIC_OBLATION.HELP").WithLineBreaks(), Theme.Quiet)
                    .Ref(out var help)
                    .Also(_ => TributeEffectlInfoCon = help)
            )
            .Height(240);

    private Node Offering()
    {
        // The sequence is lazy: the places are made and added to OblationList while it is walked,
        // so walking it a second time would add four more.
        var slots = Enumerable
            .Range(0, OblationSlots)
            .Select(_ => Kit.View(out ListItem_RelicOblation slot).Also(_ => OblationList.Add(slot)));
        return Kit.Panel(
            Kit.Text("UI.RELIC_OBLATION.OFFERING", Theme.Subheading),
            Kit.Row(slots).Gap(Theme.Unit).Centered(),
            Kit.Well(Kit.Scroll(Kit.Text(out var lines, Theme.Body).Also(_ => OblationInfoText = lines)).Grow()).Grow(),
            Kit.Cost("UI.RELIC_OBLATION.COST", out var cost, "Goods_00").Also(_ => OblationCostText = cost),
            Kit.Cost("UI.RELIC_OBLATION.RESULT", out var result, "Goods_Relic").Also(_ => OblationResultText = result),
            Kit.Row(
                    Kit.Button("UI.RELIC_OBLATION.AUTO", AutoResistClick).Grow(),
                    Kit.Button(out var offer, "UI.RELIC_OBLATION.TRIBUTE", OblationButtonClick, ButtonKind.Primary)
                        .Grow()
                        .Also(_ => OblationButton = offer)
                )
                .Gap(Theme.Unit),
            Kit.Badge(out var badge).Also(_ => MainTabBadge = badge)
        );
    }
}
