/*
 * Builds the window's node tree and hands the panels to the rest of the class through the out
 * parameters of the Kit calls. The five step panels share one stack and start inactive, so the tab
 * logic decides which one shows, while the skill details and the rules hang over the whole window.
 * A tab click arrives as a bare index, which ClickTab casts to STATE. The view properties are null
 * until Build has run, so nothing may use them earlier.
 */
namespace Sorvan.Client;

public sealed partial class JobChangeUIContainer
{
    private TabBar _tabs = null!;
    private Label _CurrentMoney = null!;

    public Node TitleContainer { get; private set; } = null!;
    public JobSelectedContainer _JobSelectedContainer { get; private set; } = null!;
    public JobSkillContainer _JobSkillContainer { get; private set; } = null!;
    public JobSelectContainer _JobSelectContainer { get; private set; } = null!;
    public JobConfirmContainer _JobConfirmContainer { get; private set; } = null!;
    public JobSujibContainer _JobSujibContainer { get; private set; } = null!;
    public DetailSkillList _DetailSkillList { get; private set; } = null!;
    public RuleInfoContainer _RuleInfoContainer { get; private set; } = null!;

    /// <summary>The step whose tab is marked.</summary>
    public int TabCeckMark => _tabs.Selected;

    /// <summary>
    /// The order is that of STATE, since the index of a key is the tab number that ClickTab
    /// receives and SetTab marks: index 4 is SKILL here and Skill there. A step added to one must
    /// go into the other at the same place.
    /// </summary>
    private static readonly string[] TabKeys =
    [
        "UI.JOB_CHANGE.TAB.EQUIP",
        "UI.JOB_CHANGE.TAB.ACCESSORIES",
        "UI.JOB_CHANGE.TAB.HORSE",
        "UI.JOB_CHANGE.TAB.HOPAE",
        "UI.JOB_CHANGE.TAB.SKILL",
        "UI.JOB_CHANGE.TAB.SUJIB",
        "UI.JOB_CHANGE.TAB.CONFIRM",
    ];

    protected override Node Build()
    {
        var title = Kit.TitleBar(
                "UI.JOB_CHANGE.TITLE",
                Close,
                Kit.Currency(out _CurrentMoney, "Goods_06").Tooltip("UI.JOB_CHANGE.CURRENCY"),
                Kit.IconButton("Icon_Help", ClickRule).Named("JobChangeHelp")
            )
            .Ref(out var titleBar);
        TitleContainer = titleBar;

        // Back on the selection panel asks for the current tab again, which brings up the leave
        // question because _IsSelect is set there; back on the confirm panel goes one step down.
        var node = Kit.FullScreen(
            title,
            Kit.Tabs(out _tabs, Kit.TabsAt(TabKeys, ClickTab)),
            Kit.Stack(
                    Panel(out JobSelectedContainer overview).ClosesOnBack(BackFloor.SubWindow, Close),
                    Panel(out JobSkillContainer skills).ClosesOnBack(BackFloor.SubWindow, Close),
                    Panel(out JobSelectContainer select)
                        .ClosesOnBack(BackFloor.SubWindow, () => ClickTab((int)_CurrentTab)),
                    Panel(out JobSujibContainer collections).ClosesOnBack(BackFloor.SubWindow, Close),
                    Panel(out JobConfirmContainer confirm).ClosesOnBack(BackFloor.Top, PreviousStep)
                )
                .Grow()
        );
        Kit.View(out DetailSkillList details, active: false).ClosesOnBack(BackFloor.Top).SetParent(node);
        Kit.View(out RuleInfoContainer rules, active: false).SetParent(node);
        (_JobSelectedContainer, _JobSkillContainer, _JobSelectContainer) = (overview, skills, select);
        (_JobSujibContainer, _JobConfirmContainer, _DetailSkillList, _RuleInfoContainer) = (
            collections,
            confirm,
            details,
            rules
        );
        return node;
    }

    private static Node Panel<T>(out T panel)
        where T : View, new() => Kit.View(out panel, active: false).Stretch();
}
