/*
 * Builds the window of the buff tabs: a title bar with the points and an info button, the tab bar,
 * the buff list, and a rules page that starts hidden. Build fills the properties that the rest of
 * the class uses, so none of them can be read before it has run.
 */
namespace Sorvan.Client;

public sealed partial class BulgulUIContainner
{
    /// <summary>The tabs that the window offers; the table decides which of them have buffs.</summary>
    private static readonly string[] TabKeys = ["UI.BULGUL.TAB.0", "UI.BULGUL.TAB.1"];

    private TabBar _tabs = null!;

    public Node TitleContainer { get; private set; } = null!;
    public Label _Text_Bulgul { get; private set; } = null!;
    public BulgulBuffList _BulgulBuffList { get; private set; } = null!;
    public RuleInfoContainer _BulgulRuleInfoContainer { get; private set; } = null!;

    /// <summary>The tabs, by tab number; the chosen one is lit.</summary>
    public IReadOnlyList<Tab> _TabCheckObject => _tabs.Tabs;

    protected override Node Build()
    {
        // The info button looks up _BulgulBuffList at the click, because the list is created
        // further down in this same expression.
        var node = Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar(
                        "UI.BULGUL.TITLE",
                        Close,
                        Kit.Currency(out var points, "Goods_05").Also(_ => _Text_Bulgul = points),
                        Kit.IconButton("Icon_Info", () => _BulgulBuffList.ClickInfoButton())
                    )
                    .Ref(out var title)
                    .Also(_ => TitleContainer = title),
                Kit.Tabs(out _tabs, Kit.TabsAt(TabKeys, ClickTab)),
                Kit.Stack(Kit.View(out BulgulBuffList list).Stretch().Also(_ => _BulgulBuffList = list)).Grow()
            ),
            Kit.View(out RuleInfoContainer rules, active: false).Stretch().Also(_ => _BulgulRuleInfoContainer = rules)
        );
        // The list reaches its window through this link for the reset button and the rules page,
        // so it must be set before either is clicked.
        list.Container = this;
        return node;
    }
}
