/*
 * Builds the soul-fire window: a title with the soul held, two tabs, and the engraving and
 * decomposition views stacked in one space. Both views start inactive, and ClickButtonTab opens
 * one after closing the other. Open, Close and the badge methods use the fields filled here, so
 * Build must have run before them.
 */
namespace Sorvan.Client;

public sealed partial class SoulFireUIContainer
{
    private Node m_TitleContainer = null!;
    private Label m_Text_SoulValue = null!;
    private TabBar _tabs = null!;
    private SoulFireEngraveCon _engrave = null!;
    private SoulFireRuleInfo _rules = null!;
    /// <summary>
    /// Indexed by EngraveTab and DecompTab, so its length must cover both.
    /// </summary>
    private readonly Node[] _badges = new Node[2];

    public SoulFireEngraveCon m_EngraveCon => _engrave;
    public SoulFireDecompCon m_DecompCon { get; private set; } = null!;
    public SoulFireRuleInfo m_SoulFireRuleInfoCon => _rules;
    public Label Text_SoulValue => m_Text_SoulValue;

    protected override Node Build()
    {
        var title = Kit.TitleBar(
                "UI.SOULFIRE.TITLE",
                Close,
                Kit.Row(Kit.Icon("Menu_SoulFire", 40), Kit.Text(out m_Text_SoulValue, Theme.Strong).OneLine())
                    .Gap(Theme.Unit)
                    .Tooltip("UI.SOULFIRE.SOUL"),
                Kit.IconButton("Icon_Help", ClickButtonInfo)
            )
            .Ref(out m_TitleContainer);
        var node = Kit.FullScreen(
            title,
            Kit.Tabs(
                    out _tabs,
                    ("UI.SOULFIRE.TAB.ENGRAVE", () => ClickButtonTab(EngraveTab)),
                    ("UI.SOULFIRE.TAB.DECOMP", () => ClickButtonTab(DecompTab))
                )
                .Also(_ => (_badges[EngraveTab], _badges[DecompTab]) = (_tabs.Tabs[0].Badge, _tabs.Tabs[1].Badge)),
            Kit.Stack(
                    Kit.View(out _engrave, active: false).Stretch(),
                    Kit.View(out SoulFireDecompCon decomp, active: false).Stretch().Also(_ => m_DecompCon = decomp)
                )
                .Grow()
        );
        // The help hangs on the page, not in the tab stack, so it can open over either tab.
        Kit.View(out _rules, active: false).SetParent(node);
        return node;
    }
}
