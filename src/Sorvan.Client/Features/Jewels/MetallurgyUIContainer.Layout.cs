/*
 * Builds the metallurgy window's node tree once and keeps the nodes that the window's other
 * methods switch, fill and move. Build lays out a title bar, four tabs and a stack of three tab
 * bodies, then hangs the potential panel, the rules and the jewel name bubble on the root. The
 * properties are null until Build has run, so Open, ClickMainTab and ResetSuccessList depend on
 * it. Tab bodies start hidden, and ClickMainTab shows the chosen one; the combine tab has no body
 * here because its panel comes from Windows.
 */
namespace Sorvan.Client;

public sealed partial class MetallurgyUIContainer
{
    private TabBar _tabs = null!;

    public Node TitleContainer { get; private set; } = null!;
    /// <summary>
    /// One mark per tab, indexed by the tab constants 0 to 3. Entries are null until Build fills
    /// them, and ClickMainTab walks them all.
    /// </summary>
    public Node[] Tab_Active { get; } = new Node[4];
    public MetallurgyEngraveCon MetallurgyEngraveCon { get; private set; } = null!;
    public MetallurgyPotentialCon MetallurgyPotentialCon { get; private set; } = null!;

    /// <summary>The all-potentials view, which stands over the window.</summary>
    public MetallurgyAllPotentialCon MetallurgyAllPotentialCon => Windows.MetallurgyAllPotentialCon;
    public MetallurgyJewelList MetallurgyJewelList { get; private set; } = null!;
    /// <summary>
    /// Root of the succession tab alone: ClickMainTab turns it on for SuccessionTab and off for the
    /// others.
    /// </summary>
    public Node MetallurgyContainer { get; private set; } = null!;
    public MetallurgySuccessionMatterList MetallurgySuccessionMatterList { get; private set; } = null!;
    public MetallurgySuccessionResultList MetallurgySuccessionResultList { get; private set; } = null!;
    public ItemIcon ItemIcon { get; private set; } = null!;
    /// <summary>
    /// Pressable only with a stone in the bag and an item chosen in both lists, as
    /// SuccessionBtnCheck decides.
    /// </summary>
    public Button Button_Succession { get; private set; } = null!;
    public Label Text_Succession { get; private set; } = null!;
    public Node Image_Badge_Engrave { get; private set; } = null!;

    /// <summary>The red dot of the combine tab, for jewels gained.</summary>
    public Node Image_Badge_Combine { get; private set; } = null!;

    public Node Image_Badge_Succession { get; private set; } = null!;
    public Node SimpleExplain { get; private set; } = null!;
    public Label Text_SimpleExplain { get; private set; } = null!;
    /// <summary>
    /// SimpleExplain_Co shifts the bubble right by half of this.
    /// </summary>
    public float fListItemWidth { get; } = Theme.ItemSize;
    public MetallurgyRuleInfo RuleInfoContainer { get; private set; } = null!;

    protected override Node Build()
    {
        var title = Kit.TitleBar("UI.METALLURGY.TITLE", Close, Kit.IconButton("Icon_Help", RuleInfoOpen))
            .Ref(out var titleBar);
        TitleContainer = titleBar;
        // The order must match EngraveTab to SuccessionTab, since ClickMainTab also uses the
        // constant as the selected tab's index. Badges step by 200 per tab: the first, third and
        // fourth sit at 200, 600 and 800, and the jewels tab, which would be at 400, has none.
        var tabs = Kit.Stack(
            Kit.Tabs(
                out _tabs,
                ("UI.METALLURGY.TAB.ENGRAVE", () => ClickMainTab(EngraveTab)),
                ("UI.METALLURGY.TAB.JEWELS", () => ClickMainTab(JewelTab)),
                ("UI.METALLURGY.TAB.COMBINE", () => ClickMainTab(CombineTab)),
                ("UI.METALLURGY.TAB.SUCCESSION", () => ClickMainTab(SuccessionTab))
            ),
            Kit.Badge(out var engraveBadge).At(Align.TopLeft, 200, 0),
            Kit.Badge(out var combineBadge).At(Align.TopLeft, 600, 0),
            Kit.Badge(out var successionBadge).At(Align.TopLeft, 800, 0)
        );
        (Image_Badge_Engrave, Image_Badge_Combine, Image_Badge_Succession) = (
            engraveBadge,
            combineBadge,
            successionBadge
        );
        for (var tab = 0; tab < Tab_Active.Length; tab++)
            Tab_Active[tab] = new Node("TabMark").Hidden();

        var node = Kit.FullScreen(
            title,
            tabs,
            Kit.Stack(
                    Kit.View(out MetallurgyEngraveCon engrave, active: false).Stretch(),
                    Kit.View(out MetallurgyJewelList jewels, active: false).Stretch(),
                    Succession().Stretch().Hidden().Ref(out var succession)
                )
                .Grow()
        );
        (MetallurgyEngraveCon, MetallurgyJewelList, MetallurgyContainer) = (engrave, jewels, succession);
        foreach (var mark in Tab_Active)
            mark.SetParent(node);

        // Hung on the root and not in the tab stack, so a change of tab leaves it alone; the
        // window's Close closes it.
        Kit.View(out MetallurgyPotentialCon potential, active: false).Stretch().SetParent(node);
        // Back goes through the panel's own ClickClose, while the rules below pass no handler.
        potential.Node.ClosesOnBack(BackFloor.SubWindow, potential.ClickClose);
        Kit.View(out MetallurgyRuleInfo rules, active: false).Stretch().SetParent(node);
        rules.Node.ClosesOnBack(BackFloor.Top);
        (MetallurgyPotentialCon, RuleInfoContainer) = (potential, rules);

        SimpleExplain = Kit.Plate(Kit.Text(out var bubble, Theme.Small).OneLine()).OnClick(SimpleExplainOff).Hidden();
        // SimpleExplain_Co places the bubble by the tapped icon's world position, so the root's
        // layout must not arrange it.
        SimpleExplain.IgnoresLayout = true;
        SimpleExplain.SetParent(node);
        Text_SimpleExplain = bubble;
        return node;
    }

    /// <summary>
    /// Both lists are built active, so hiding this column is what hides them. The Also calls store
    /// each part as the tree is made, before ResetSuccessList can use it.
    /// </summary>
    private Node Succession() =>
        Kit.Column(
                Kit.Row(
                        Kit.View(out MetallurgySuccessionMatterList matter).Grow(),
                        Kit.View(out MetallurgySuccessionResultList result).Grow()
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow()
                    .Also(_ => (MetallurgySuccessionMatterList, MetallurgySuccessionResultList) = (matter, result)),
                Kit.Row(
                        Kit.Item(out var stone).Also(_ => ItemIcon = stone),
                        Kit.Button(
                                out var start,
                                "UI.METALLURGY.SUCCESSION.BUTTON",
                                ClickSuccession,
                                ButtonKind.Primary
                            )
                            .Also(_ => Button_Succession = start),
                        Kit.Text(out var count, Theme.Body).OneLine().Also(_ => Text_Succession = count)
                    )
                    .Gap(2 * Theme.Unit)
                    .Centered()
            )
            .Gap(2 * Theme.Unit);
}
