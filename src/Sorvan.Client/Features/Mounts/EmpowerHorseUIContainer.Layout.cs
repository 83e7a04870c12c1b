/*
 * Builds the mount power window: a title bar, three main tabs, the pages under them, and the
 * popup, rules and name bubble laid over them. Build hands each piece to its property, which the
 * window's other methods then open, close or fill. The tabs all go through ClickMainTab, which
 * closes every page before opening one. The combine tab has no page in the stack here, as
 * ClickMainTab opens _EmpowerHorseCombineCon for it.
 */
namespace Sorvan.Client;

public sealed partial class EmpowerHorseUIContainer
{
    /// <summary>
    /// Read by position, so Build must add the tabs in the order of ListTab 0, GrantTab 1 and
    /// CombineTab 2, or badges and selection land on the wrong tab.
    /// </summary>
    private TabBar _tabs = null!;

    /// <summary>
    /// Lent to the main UI container by Open and taken back by Close, so the two calls must stay
    /// paired.
    /// </summary>
    public Node _TitleContainer { get; private set; } = null!;
    public EmpowerHorseList _EmpowerHorseList { get; private set; } = null!;
    public EmpowerHorseGrantCon EmpowerHorseGrantCon { get; private set; } = null!;
    public EmpowerHorseGrantPopup _EmpowerHorseGrantPopup { get; private set; } = null!;
    public EmpowerHorseRuleInfo _RuleInfoContainer { get; private set; } = null!;
    public Node _SimpleExplain { get; private set; } = null!;
    public Label _Text_SimpleExplain { get; private set; } = null!;

    /// <summary>The highlight of each main tab is its tab's selected look.</summary>
    public TabBar _Tab_Active => _tabs;

    /// <summary>The red dot of the grant tab.</summary>
    public Node _Image_Badge_Empower => _tabs[GrantTab].Badge;

    /// <summary>The red dot of the combine tab, for powers gained.</summary>
    public Node _Image_Badge_Combine => _tabs[CombineTab].Badge;

    /// <summary>
    /// Pages and dialogs start inactive, and the bubble hidden, until something opens them. The
    /// bubble's centre is only a starting place, since SimpleExplainLater moves it beside the
    /// tapped icon.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar(
                        "UI.EMPOWER.TITLE",
                        Close,
                        Kit.Button("UI.EMPOWER.ALL_POWER", ClickOpenAllPower),
                        Kit.IconButton("Icon_Info", RuleInfoOpen)
                    )
                    .Ref(out var title)
                    .Also(_ => _TitleContainer = title),
                Kit.Tabs(
                    out _tabs,
                    ("UI.EMPOWER.TAB.LIST", () => ClickMainTab(ListTab)),
                    ("UI.EMPOWER.TAB.GRANT", () => ClickMainTab(GrantTab)),
                    ("UI.EMPOWER.TAB.COMBINE", () => ClickMainTab(CombineTab))
                ),
                Kit.Stack(
                        Kit.View(out EmpowerHorseList list, active: false)
                            .Stretch()
                            .Also(_ => _EmpowerHorseList = list),
                        Kit.View(out EmpowerHorseGrantCon grant, active: false)
                            .Stretch()
                            .Also(_ => EmpowerHorseGrantCon = grant)
                    )
                    .Grow()
            ),
            Kit.View(out EmpowerHorseGrantPopup popup, active: false)
                .Stretch()
                .ClosesOnBack(BackFloor.SubWindow, () => popup.Close())
                .Also(_ => _EmpowerHorseGrantPopup = popup),
            Kit.View(out EmpowerHorseRuleInfo rules, active: false).Stretch().Also(_ => _RuleInfoContainer = rules),
            Kit.Bubble(Kit.Text(out var explain, Theme.Strong).OneLine().Also(_ => _Text_SimpleExplain = explain))
                .At(Align.Center)
                .Hidden()
                .Ref(out var bubble)
                .Also(_ => _SimpleExplain = bubble)
        );
}
