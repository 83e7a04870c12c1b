/*
 * Builds the transformation window: a title bar, the main tabs, the grade tabs and, below them,
 * panels that share one area. Those panels start inactive, and _ClickMainTab and _ClickInnerTab
 * decide which are shown. Build creates the widgets, copies them to the properties, then moves the
 * popups up to the window's root and registers what closes on back. A main tab's mark and dot are
 * placed by the numeric value of DoongapMainTab, a grade's mark by MarkOf.
 */
namespace Sorvan.Client;

public sealed partial class DoongapUIContainer
{
    private const float ListWidth = 680;

    /// <summary>The grade tabs in the order shown.</summary>
    private static readonly int[] GradeTabs =
    [
        (int)enum_RankTab.All,
        (int)enum_RankTab.Normal,
        (int)enum_RankTab.Middle,
        (int)enum_RankTab.High,
        (int)enum_RankTab.Rare,
        (int)enum_RankTab.Hero,
        (int)enum_RankTab.Legend,
        (int)enum_RankTab.Myth,
        (int)enum_RankTab.Event,
    ];

    /// <summary>
    /// The order must follow the enum's values: _ClickMainTab uses (int)tab as the index of both
    /// the tab bar and the marks, and MainBadge places a dot by it.
    /// </summary>
    private static readonly (DoongapMainTab Tab, string Key)[] MainTabs =
    [
        (DoongapMainTab.Doongap, "UI.DOONGAP.TAB.LIST"),
        (DoongapMainTab.LookChange, "UI.DOONGAP.TAB.LOOK"),
        (DoongapMainTab.Combine, "UI.DOONGAP.TAB.COMBINE"),
        (DoongapMainTab.Collection, "UI.DOONGAP.TAB.COLLECTION"),
        (DoongapMainTab.Confirmation, "UI.DOONGAP.TAB.REDRAW"),
        (DoongapMainTab.Meditation, "UI.DOONGAP.TAB.MEDITATION"),
    ];

    private TabBar _mainTabs = null!;

    public Node _TitleContainer { get; private set; } = null!;

    /// <summary>One mark a main tab, by tab.</summary>
    public Node[] _Checkmark_Main { get; } = new Node[MainTabs.Length];

    /// <summary>One mark a grade, then the event grade's, then every grade's.</summary>
    public Node[] _Checkmark_Inner { get; } = new Node[GradeTabs.Length];

    public Node _InnerTab { get; private set; } = null!;
    /// <summary>
    /// Kept apart from the other grade tabs because OpenGradedTab hides it for combining, and for
    /// collections when none has the event grade.
    /// </summary>
    public Node _EventTab { get; private set; } = null!;
    public Node _Image_Badge_DoongapTab { get; private set; } = null!;
    public Node _Image_Badge_CombineTab { get; private set; } = null!;
    public Node _Image_Badge_CollectionTab { get; private set; } = null!;
    public Node _Image_Badge_ConfirmationTab { get; private set; } = null!;

    /// <summary>One red dot a grade.</summary>
    public Node[] _Image_Badge_Doongap_GradeTab { get; } = new Node[(int)enum_RankTab.Myth + 1];

    public GachaFailRewardCon _GachaFailRewardCon { get; private set; } = null!;
    public DoongapList DoongapList { get; private set; } = null!;
    public DoongapInfoCon DoongapInfoCon { get; private set; } = null!;
    public DoongapLookChangeCon DoongapLookChangeCon { get; private set; } = null!;
    public DoongapCombineCon DoongapCombineCon { get; private set; } = null!;
    public DoongapSuJibContainer DoongapSuJibContainer { get; private set; } = null!;
    public OwnDoongapSujibCon _OwnDoongapSujibCon { get; private set; } = null!;
    public DoongapConfirmationCon DoongapConfirmationCon { get; private set; } = null!;
    public DoongapMeditationCon DoongapMeditationCon { get; private set; } = null!;
    public DoongapQuickRegistCon DoongapQuickRegistCon { get; private set; } = null!;
    public JadeContainer _JadeContainer { get; private set; } = null!;
    public JadeResultContainer JadeResultContainer { get; private set; } = null!;
    public DoongapSuccessionContainer DoongapSuccessionContainer { get; private set; } = null!;
    public DoongapRuleInfo DoongapRuleInfo { get; private set; } = null!;

    /// <summary>
    /// Runs on a click, by which time Build has set DoongapRuleInfo; the help opens on its first
    /// page.
    /// </summary>
    public void RuleInfoOpen() => DoongapRuleInfo.Open();

    /// <summary>
    /// The detail panels lie in one stack beside the list, so switching between them can leave the
    /// list in place; collections, redraws and meditation stretch over the whole area, list
    /// included. The registration panel comes last in its stack because it covers the info panel.
    /// </summary>
    protected override Node Build()
    {
        var node = Kit.FullScreen(
            Kit.TitleBar("UI.DOONGAP.TITLE", Close, Kit.IconButton("Icon_Help", RuleInfoOpen)).Ref(out var title),
            Kit.Stack(
                Kit.Tabs(out _mainTabs, Kit.TabsOf(MainTabs, ClickMainTab)),
                MainBadge(DoongapMainTab.Doongap, out var listBadge),
                MainBadge(DoongapMainTab.Combine, out var combineBadge),
                MainBadge(DoongapMainTab.Collection, out var collectionBadge),
                MainBadge(DoongapMainTab.Confirmation, out var redrawBadge)
            ),
            Kit.Row(Enumerable.Range(0, GradeTabs.Length).Select(GradeTab)).Gap(Theme.Unit).Ref(out var gradeRow),
            Kit.Stack(
                    Kit.Row(
                            Kit.View(out DoongapList list, active: false).Width(ListWidth),
                            Kit.Stack(
                                    Kit.View(out DoongapInfoCon info, active: false).Stretch(),
                                    Kit.View(out DoongapLookChangeCon look, active: false).Stretch(),
                                    Kit.View(out DoongapCombineCon combine, active: false).Stretch(),
                                    Kit.View(out DoongapQuickRegistCon register, active: false).Stretch()
                                )
                                .Grow()
                        )
                        .Gap(2 * Theme.Unit)
                        .Stretch(),
                    Kit.View(out DoongapSuJibContainer collections, active: false).Stretch(),
                    Kit.View(out DoongapConfirmationCon redraws, active: false).Stretch(),
                    Kit.View(out DoongapMeditationCon meditation, active: false).Stretch()
                )
                .Grow()
        );
        _TitleContainer = title;
        _InnerTab = gradeRow;
        (_Image_Badge_DoongapTab, _Image_Badge_CombineTab, _Image_Badge_CollectionTab, _Image_Badge_ConfirmationTab) = (
            listBadge,
            combineBadge,
            collectionBadge,
            redrawBadge
        );
        (DoongapList, DoongapInfoCon, DoongapLookChangeCon, DoongapCombineCon, DoongapQuickRegistCon) = (
            list,
            info,
            look,
            combine,
            register
        );
        (DoongapSuJibContainer, DoongapConfirmationCon, DoongapMeditationCon) = (collections, redraws, meditation);
        // ShowOnly writes Active on each entry, so a slot left null would throw as soon as a tab
        // is shown.
        for (var tab = 0; tab < _Checkmark_Main.Length; tab++)
            _Checkmark_Main[tab] = new Node("TabMark", node).Hidden();

        // The combine tab's popups and the awakening panel stand over the whole window, not over their panel.
        var auto = combine._DoongapAutoCombineCon;
        auto.Node.SetParent(node);
        auto.Node.ClosesOnBack(BackFloor.SubWindow, auto.Close);
        combine.CombineDetailPercentageContainer.Node.SetParent(node);
        info.DoongapEvolutionCon.Node.SetParent(node);
        // The reward view sits in a slot of the combine panel, not under the root, and so comes
        // and goes with that panel.
        Kit.View(out GachaFailRewardCon rewards).SetParent(combine.FailRewardSlot);
        Kit.View(out JadeContainer jade, active: false).Stretch().SetParent(node);
        jade.Node.ClosesOnBack(BackFloor.SubWindow);
        Kit.View(out DoongapSuccessionContainer succession, active: false).Stretch().SetParent(node);
        succession.Node.ClosesOnBack(BackFloor.SubWindow);
        DoongapSuccessionContainer = succession;
        Kit.View(out OwnDoongapSujibCon own, active: false).Stretch().SetParent(node);
        own.Node.ClosesOnBack(BackFloor.SubWindow, own.Close);
        _OwnDoongapSujibCon = own;
        Kit.View(out JadeResultContainer result, active: false).Stretch().SetParent(node);
        result.Node.ClosesOnBack(BackFloor.Top);
        (_GachaFailRewardCon, _JadeContainer, JadeResultContainer) = (rewards, jade, result);
        // The jade panel is created before the result panel, so the link between them is set once
        // both exist.
        jade.ResultContainer = result;
        Kit.View(out DoongapRuleInfo rules, active: false).Stretch().SetParent(node);
        rules.Node.ClosesOnBack(BackFloor.Top);
        DoongapRuleInfo = rules;
        return node;
    }

    /// <summary>
    /// Puts the dot two units left of the tab's right edge: value 0 gives 300 less two units, value
    /// 3 gives 1200 less two units. This holds while the tabs are equally wide and their number
    /// matches the 6 in TabWidth.
    /// </summary>
    private static Node MainBadge(DoongapMainTab tab, out Node badge) =>
        Kit.Badge(out badge).At(Align.TopLeft, ((int)tab + 1) * TabWidth - 2 * Theme.Unit, 0);

    /// <summary>The width a main tab takes in the row.</summary>
    private const float TabWidth = 1800f / 6;

    /// <summary>
    /// Called for each position in GradeTabs as the row is built; on the way it stores the tab's
    /// mark, its dot and the event tab in the properties.
    /// </summary>
    private Node GradeTab(int at)
    {
        var grade = GradeTabs[at];
        // The ! relies on Grades.NameKey knowing the ordinary grades; All and Event have keys of
        // their own and do not reach it.
        var key = grade switch
        {
            (int)enum_RankTab.All => "UI.DOONGAP.TAB.ALL",
            (int)enum_RankTab.Event => "UI.DOONGAP.TAB.EVENT",
            _ => Grades.NameKey(grade)!,
        };
        // Place on screen and slot of the mark differ: All comes first in the row but has slot 8
        // of the nine, Event has slot 7, and another grade uses its own value. _ClickInnerTab
        // finds the mark through the same MarkOf.
        var tab = Kit.Stack(
                Kit.SmallButton(key, () => ClickInnerTab(grade)),
                Kit.Selection(out _Checkmark_Inner[MarkOf(grade)])
            )
            .Grow();
        if (grade == (int)enum_RankTab.Event)
            _EventTab = tab;
        // The test matches the dot array, which has Myth + 1 slots; a grade outside it gets no
        // dot, where indexing would throw.
        if (grade is >= 0 and <= (int)enum_RankTab.Myth)
            Kit.Badge(out _Image_Badge_Doongap_GradeTab[grade]).SetParent(tab);
        return tab;
    }
}
