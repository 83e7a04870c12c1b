/*
 * Builds the window's node tree: a full-screen page with the title bar, two tabs and the stacked
 * info and decomposition panels, and beside that page in the layer the rule panel. The three
 * panels start inactive and wait for ClickTab or ClickRuleInfoContainer to open them. Build also
 * fills the fields that the window's other methods use, so it must run before Open.
 */
namespace Sorvan.Client;

public sealed partial class FiveElementsUIContainer
{
    /// <summary>
    /// The tabs are added in the order of InfoTab (0) and DecompTab (1), because EnableTabCheckmark
    /// selects them by those numbers.
    /// </summary>
    private TabBar _MainTabs = null!;

    public Node _TitleContainer { get; private set; } = null!;
    public FiveElementsInfoContainer _FiveElementsInfoContainer { get; private set; } = null!;
    public FiveElementsDecompContainer _FiveElementsDecompContainer { get; private set; } = null!;
    public RuleInfoContainer _FiveElementsRuleInfoContainer { get; private set; } = null!;

    protected override Node Build() =>
        Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar("UI.FIVE_ELEMENTS.TITLE", Close, Kit.IconButton("Icon_Info", ClickRuleInfoContainer))
                    .Ref(out var title)
                    .Also(_ => _TitleContainer = title),
                Kit.Tabs(
                    out _MainTabs,
                    ("UI.FIVE_ELEMENTS.TAB.INFO", () => ClickTab(InfoTab)),
                    ("UI.FIVE_ELEMENTS.TAB.DECOMP", () => ClickTab(DecompTab))
                ),
                Kit.Stack(
                        Kit.View(out FiveElementsInfoContainer info, active: false)
                            .Stretch()
                            .Also(_ => _FiveElementsInfoContainer = info),
                        Kit.View(out FiveElementsDecompContainer decomp, active: false)
                            .Stretch()
                            .Also(_ => _FiveElementsDecompContainer = decomp)
                    )
                    .Grow()
            ),
            Kit.View(out RuleInfoContainer rules, active: false)
                .Stretch()
                .Also(_ => _FiveElementsRuleInfoContainer = rules)
        );
}
