/*
 * Builds the rebirth skill window: a title bar, a column of tabs, the five-node tree, the detail
 * card and the rules panel. Build calls Tabs, Tree and Detail in turn, and they fill the labels,
 * buttons and lists that the rest of the class reads, so Open calls EnsureBuilt before touching
 * them. Tabs and nodes are made once and then reused: switching tabs only gives the same five
 * nodes other skills. The lists are appended to and not cleared, so a second Build would double
 * them.
 */
namespace Sorvan.Client;

public sealed partial class RebirthSkillUIContainer
{
    public const string UpgradeItemIcon = "Item_RebirthLotus";

    /// <summary>
    /// The rows are made up front and inactive; SetOriginSkills shows one for each origin skill, up
    /// to this count.
    /// </summary>
    private const int TabRows = 4;
    private const float TabsWidth = 380;
    private const float TreeWidth = 560;
    private const float TreeHeight = 640;
    /// <summary>
    /// Step between the tops of two rows. With icons 112 high it leaves 100 for the connecting
    /// lines, and the last row ends at 24 + 2 * 212 + 112 = 560, inside TreeHeight.
    /// </summary>
    private const float NodeGap = 212;

    /// <summary>Where each node's icon stands in the tree, as the centre's x and the top's depth.</summary>
    private static readonly (float X, float Top)[] NodePlaces =
    [
        (TreeWidth / 2, 24),
        (TreeWidth / 4, 24 + NodeGap),
        (TreeWidth * 3 / 4, 24 + NodeGap),
        (TreeWidth / 4, 24 + 2 * NodeGap),
        (TreeWidth * 3 / 4, 24 + 2 * NodeGap),
    ];

    /// <summary>
    /// Open shows either this or _noTree, by whether the job has any origin skill.
    /// </summary>
    private Node _tree = null!;
    private Node _noTree = null!;
    private Node _lines = null!;

    /// <summary>
    /// Kept because Open lends this bar to the main UI, and Close asks for it back.
    /// </summary>
    public Node _TitleContainer { get; private set; } = null!;
    public Label _Text_Title { get; private set; } = null!;
    public Label _Text_TopButton { get; private set; } = null!;
    public Label _Text_ItemCount { get; private set; } = null!;
    public List<ListItem_RebirthSkillTab> _RebirthSkillTabs { get; } = [];
    public List<RebirthSkill> _SkillNodes { get; } = [];
    public RebirthSkillInfoContainer _InfoContainer { get; } = Create<RebirthSkillInfoContainer>(active: false);
    private Label _Text_NeedItemCount = null!;
    private Label _Text_NeedCost = null!;
    private Label _Text_Percentage = null!;
    public Label NeedItemCount => _Text_NeedItemCount;
    public Label NeedCost => _Text_NeedCost;
    public Label Percentage => _Text_Percentage;
    public Button _Button_Active { get; private set; } = null!;
    public Button _Button_Upgrade { get; private set; } = null!;

    protected override Node Build()
    {
        _TitleContainer = Kit.TitleBar(
            Kit.Text(out var title, Theme.Heading).OneLine(),
            Close,
            Kit.Currency(out var held, UpgradeItemIcon),
            Kit.IconButton("Icon_Info", ClickInfo).Named("RebirthRules")
        );
        (_Text_Title, _Text_ItemCount) = (title, held);

        return Kit.Layer(
            Kit.FullScreen(
                _TitleContainer,
                Kit.Row(
                        Tabs().Width(TabsWidth),
                        Kit.Row(Tree(), Detail().Grow()).Gap(2 * Theme.Unit).Grow().Ref(out _tree),
                        Kit.Text("UI.REBIRTH_SKILL.NO_TREE", Theme.Quiet).Centered().Grow().Hidden().Ref(out _noTree)
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow()
            ),
            _InfoContainer.Node
        );
    }

    /// <summary>
    /// Select is lazy, so TabRow runs, and adds its tab to the list, only as Kit.Column enumerates
    /// the rows.
    /// </summary>
    private Node Tabs() =>
        Kit.Well(Kit.Column(Enumerable.Range(0, TabRows).Select(_ => TabRow())).Gap(Theme.Unit), Kit.Spacer());

    private Node TabRow() =>
        Kit.View(out ListItem_RebirthSkillTab tab, active: false).Also(_ => _RebirthSkillTabs.Add(tab));

    private Node Tree()
    {
        var area = new Node("Tree").Size(TreeWidth, TreeHeight);
        // Stretched over the whole area, so that centres worked out from icon positions also fit
        // the segments made in here. It is added before the icons to lie beneath them.
        _lines = new Node("Lines").Stretch();
        area.With(_lines);
        for (var place = 0; place < NodePlaces.Length; place++)
        {
            var node = View.Create<RebirthSkill>(area);
            // The place must match the index in _SkillNodes: it also picks the node's skill, its
            // level in i32LevelList, its price row and its predecessor.
            node.iNodeIndex = place;
            node.Node.Name = $"RebirthNode_{place}";
            node.Node.IgnoresLayout = true;
            // CentreOf relies on this top-left pivot, and y grows upwards, so depths are negated.
            // Place 1 stands at (140 - 56, -236) = (84, -236), and its centre comes out as (140,
            // -292).
            node.Node.AnchorMin = node.Node.AnchorMax = node.Node.Pivot = new Vector2(0, 1);
            node.Node.Position = new Vector2(NodePlaces[place].X - RebirthSkill.IconSize / 2, -NodePlaces[place].Top);
            // The nodes share one parent for their segments, so a lit line brought to the front
            // rises above other nodes' lines too.
            node._RectTr = _lines;
            node._StartTr = node;
            _SkillNodes.Add(node);
        }

        // The root leads to the second and third; each of those to the one below it.
        for (var place = 1; place < _SkillNodes.Count; place++)
        {
            var before = _SkillNodes[PredecessorOf(place)];
            _SkillNodes[place]._BeforeTr = before;
            before._TargetTr.Add(_SkillNodes[place]);
        }

        return Kit.Card(Kit.Text(out var heading, Theme.Subheading).OneLine().Centered(), area)
            .Gap(Theme.Unit)
            .Also(_ => _Text_TopButton = heading);
    }

    private Node Detail() =>
        Kit.Card(
                Kit.Text(out _Text_Title_SkillName, Theme.Heading).OneLine(),
                Kit.Well(
                        Kit.Scroll(
                                out _ScrollRect,
                                Kit.Column(
                                        Kit.Text(out _Text_Now_SkillName, Theme.Subheading).OneLine(),
                                        Kit.Column().Gap(Theme.Unit).Ref(out var now),
                                        Kit.Divider(),
                                        Kit.Text(out _Text_Next_SkillName, Theme.Subheading).OneLine(),
                                        Kit.Column().Gap(Theme.Unit).Ref(out var next)
                                    )
                                    .Gap(Theme.Unit)
                                    .Also(_ =>
                                    {
                                        // The two columns start empty; SetSkillDetail fills their
                                        // rows through these wrappers.
                                        listItem_NowSkillExplains = new SkillExplainLines(now);
                                        listItem_NextSkillExplains = new SkillExplainLines(next);
                                    })
                            )
                            .Grow()
                    )
                    .Grow(),
                Kit.Row(
                        Kit.Cost("UI.REBIRTH_SKILL.NEED_ITEM", out _Text_NeedItemCount, UpgradeItemIcon).Grow(),
                        Kit.Cost("UI.REBIRTH_SKILL.NEED_COST", out _Text_NeedCost, Reward.CoinIcon).Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Text(out _Text_Percentage, Theme.Strong).OneLine().Centered(),
                Kit.Row(
                        Kit.Button("UI.REBIRTH_SKILL.ACTIVE", ClickActive)
                            .Named("RebirthActivate")
                            .Ref(out Button active)
                            .Grow(),
                        Kit.Button("UI.REBIRTH_SKILL.UPGRADE", ClickUpgrade, ButtonKind.Primary)
                            .Named("RebirthEnchant")
                            .Ref(out Button upgrade)
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit)
                    .Also(_ => (_Button_Active, _Button_Upgrade) = (active, upgrade))
            )
            .Gap(Theme.Unit);
}
