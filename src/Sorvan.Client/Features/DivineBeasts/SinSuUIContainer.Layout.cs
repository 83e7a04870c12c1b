/*
 * Builds the window's node tree and keeps the references through which the rest of the class
 * reaches its parts. Build lays out the title, the main tabs, the grade tabs and the beast list
 * beside a stack of right-hand panels, then adds the panels that cover the window. GradeTabBar and
 * Detail make two of these pieces and, like Build, assign the properties through Also callbacks.
 * Until Build has run, the node and view properties are null and Bodies is empty. Clicks on the
 * tabs lead to ClickMainTab and ClickInnerTab, which switch these nodes on and off.
 */
namespace Sorvan.Client;

public sealed partial class SinSuUIContainer
{
    private const float ListWidth = 560;
    private const float DetailIconSide = 160;

    /// <summary>
    /// Build gives Kit.Tabs its entries in the order of SinSuMainTab, because the badge properties
    /// and _ClickMainTab use the enum value as the position. A tab inserted out of that order would
    /// make them light and select the wrong one.
    /// </summary>
    private TabBar _mainTabs = null!;

    public Node TitleContainer { get; private set; } = null!;
    public Label Text_EnergyCount { get; private set; } = null!;
    /// <summary>
    /// Holds the whole grade bar. _ClickInnerTab hides it at each switch, and the beast, look,
    /// combine and collection tabs show it again; on the orb, expedition and redraw tabs it stays
    /// hidden.
    /// </summary>
    public Node InnerTabContainer { get; private set; } = null!;
    /// <summary>
    /// One child of the grade bar, kept apart because it comes and goes by itself: shown on the
    /// beast and look tabs, on the collection tab if some set has the event grade, and hidden on
    /// the combine tab.
    /// </summary>
    public Node _EventTab { get; private set; } = null!;
    /// <summary>
    /// Lies beside the stack of panels and is not in Bodies, so ShowOnly leaves it alone and the
    /// code for a tab has to set its Active.
    /// </summary>
    public Node ListContainer { get; private set; } = null!;

    /// <summary>One mark per grade tab, in the order of <see cref="GradeTabs"/>.</summary>
    public Node[] Checkmark_Inner { get; } = new Node[GradeTabs.Length];

    /// <summary>The badge of each of the seven grades.</summary>
    public Node[] Image_Badge_SinSu_GradeTab { get; } = new Node[(int)enum_RankTab.Myth + 1];

    public Node Image_Badge_SinSuTab => _mainTabs[(int)SinSuMainTab.SinSu].Badge;
    public Node Image_Badge_CombineTab => _mainTabs[(int)SinSuMainTab.Combine].Badge;
    public Node Image_Badge_CollectionTab => _mainTabs[(int)SinSuMainTab.Collection].Badge;
    public Node Image_Badge_ConfirmationTab => _mainTabs[(int)SinSuMainTab.Confirmation].Badge;
    public Node _Image_Badge_ExploreTab => _mainTabs[(int)SinSuMainTab.Explore].Badge;

    public Node SinSuInfoCon { get; private set; } = null!;
    /// <summary>
    /// The row of the two effect columns inside the scroll, not the detail panel itself, which is
    /// SinSuInfoCon.
    /// </summary>
    public Node RectTransform_Detail { get; private set; } = null!;
    public SinSuIcon SinSuIcon { get; private set; } = null!;
    /// <summary>
    /// The same label as Text_SinSuName_R: Detail assigns one node to both, so a text written to
    /// either replaces the other's.
    /// </summary>
    public Label Text_SinSuName { get; private set; } = null!;
    public Label Text_SinSuName_R { get; private set; } = null!;
    public Label Text_SinSuFrontName { get; private set; } = null!;
    public Label Text_SinSuEff { get; private set; } = null!;
    public Label Text_SinSeongEff { get; private set; } = null!;
    public Label Text_SinEvolEff { get; private set; } = null!;
    public Label Text_OrbEff { get; private set; } = null!;
    public Label Text_SinSuBuJeogCnt { get; private set; } = null!;
    public Node SinSuEffCon { get; private set; } = null!;
    public Node SinSeongEffCon { get; private set; } = null!;
    public Node SinSuEvolEffCon { get; private set; } = null!;
    public Node OrbEffCon { get; private set; } = null!;
    public Image Image_ViewEvol { get; private set; } = null!;
    public Image Image_SelectEvol { get; private set; } = null!;
    public Button Button_Type1_SinSung_Buyeo { get; private set; } = null!;
    public Button Button_Type1_QuickRegist { get; private set; } = null!;
    public Button Button_Type1_Summon { get; private set; } = null!;
    public Button Button_Evolution { get; private set; } = null!;

    /// <summary>
    /// One list serves the beast, look and combine tabs; _ClickInnerTab calls SetList with the tab
    /// and grade at each switch.
    /// </summary>
    public SinsuList SinsuList { get; private set; } = null!;
    public SinSuCombineCon SinSuCombineCon { get; private set; } = null!;
    public SinsuLookChangeCon SinsuLookChangeCon { get; private set; } = null!;
    public SinSuSuJibContainer SinSuSuJibContainer { get; private set; } = null!;
    public OwnSinSuSuJibCon OwnSinSuSuJibCon { get; private set; } = null!;
    public QuickRegistCon QuickRegistCon { get; private set; } = null!;
    /// <summary>
    /// When this panel closes itself it calls Open on this window again with its beast, so Open
    /// also runs on a window that is already open.
    /// </summary>
    public SinSungContainer SinSungContainer { get; private set; } = null!;
    public SinSungSuccessionContainer SinSungSuccessionContainer { get; private set; } = null!;
    public SinsuEvolutionCon m_SinSuEvolutionCon { get; private set; } = null!;
    public SinsuOrbContainer m_SinsuOrbContainer { get; private set; } = null!;
    public SinsuExploreCon _SinsuExploreCon { get; private set; } = null!;
    public SinSuConfirmation m_SinSuConfirmation { get; private set; } = null!;
    public GachaFailRewardCon _GachaFailRewardCon { get; private set; } = null!;

    /// <summary>The right-hand panels, one shown at a time.</summary>
    private Node[] Bodies { get; set; } = [];

    /// <summary>
    /// The out variables are filled as the nested calls make the tree, and the steps after it use
    /// those views. Moving nodes and filling Bodies therefore come last.
    /// </summary>
    protected override Node Build()
    {
        // In the stack, the detail panel alone is not made inactive, which fits the beast tab that
        // Open goes to. The sub-panels are children of this layer, beside the full screen, so they
        // can cover the whole window and are no part of Bodies.
        var window = Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar(
                        "UI.SINSU.TITLE",
                        Close,
                        Kit.Currency(out var energy, "ITEM08906").Also(_ => Text_EnergyCount = energy)
                    )
                    .Ref(out var title)
                    .Also(_ => TitleContainer = title),
                Kit.Tabs(
                    out _mainTabs,
                    ("UI.SINSU.TAB.SINSU", () => ClickMainTab((int)SinSuMainTab.SinSu)),
                    ("UI.SINSU.TAB.LOOK_CHANGE", () => ClickMainTab((int)SinSuMainTab.LookChange)),
                    ("UI.SINSU.TAB.COMBINE", () => ClickMainTab((int)SinSuMainTab.Combine)),
                    ("UI.SINSU.TAB.COLLECTION", () => ClickMainTab((int)SinSuMainTab.Collection)),
                    ("UI.SINSU.TAB.CONFIRMATION", () => ClickMainTab((int)SinSuMainTab.Confirmation)),
                    ("UI.SINSU.TAB.ORB", () => ClickMainTab((int)SinSuMainTab.Orb)),
                    ("UI.SINSU.TAB.EXPLORE", () => ClickMainTab((int)SinSuMainTab.Explore))
                ),
                GradeTabBar(),
                Kit.Row(
                        Kit.Panel(Kit.View(out SinsuList list).Grow().Also(_ => SinsuList = list))
                            .Width(ListWidth)
                            .Ref(out var listBox)
                            .Also(_ => ListContainer = listBox),
                        Kit.Stack(
                                Detail().Stretch(),
                                Kit.View(out SinsuLookChangeCon look, active: false)
                                    .Stretch()
                                    .Also(_ => SinsuLookChangeCon = look),
                                Kit.View(out SinSuCombineCon combine, active: false)
                                    .Stretch()
                                    .Also(_ => SinSuCombineCon = combine),
                                Kit.View(out SinSuSuJibContainer sets, active: false)
                                    .Stretch()
                                    .Also(_ => SinSuSuJibContainer = sets),
                                Kit.View(out SinSuConfirmation redraw, active: false)
                                    .Stretch()
                                    .Also(_ => m_SinSuConfirmation = redraw),
                                Kit.View(out SinsuOrbContainer orbs, active: false)
                                    .Stretch()
                                    .Also(_ => m_SinsuOrbContainer = orbs),
                                Kit.View(out SinsuExploreCon explore, active: false)
                                    .Stretch()
                                    .Also(_ => _SinsuExploreCon = explore)
                            )
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow()
            ),
            SubPanel(out QuickRegistCon quick, BackFloor.SubWindow, panel => panel.Close)
                .Also(_ => QuickRegistCon = quick),
            SubPanel(out OwnSinSuSuJibCon own, BackFloor.SubWindow, panel => panel.Close)
                .Also(_ => OwnSinSuSuJibCon = own),
            SubPanel(out SinsuEvolutionCon evolution, BackFloor.SubWindow, panel => panel.Close)
                .Also(_ => m_SinSuEvolutionCon = evolution),
            SubPanel(out SinSungContainer powers, BackFloor.SubWindow).Also(_ => SinSungContainer = powers),
            SubPanel(out SinSungSuccessionContainer succession, BackFloor.SubWindow)
                .Also(_ => SinSungSuccessionContainer = succession),
            Kit.View(out GachaFailRewardCon rewards).Also(_ => _GachaFailRewardCon = rewards)
        );
        // The failure rewards view is made with the window but belongs inside the combine tab, so
        // it is moved into that tab's slot. This needs SinSuCombineCon to exist already.
        rewards.Node.SetParent(SinSuCombineCon.FailRewardSlot);
        // The fusion tab's popups cover the whole window, not just the tab.
        var auto = SinSuCombineCon._SinsuAutoCombineCon;
        auto.Node.SetParent(window);
        auto.Node.ClosesOnBack(BackFloor.SubWindow, auto.Close);
        SinSuCombineCon.CombineDetailPercentageContainer.Node.SetParent(window);
        // The order does not matter, as ShowOnly compares nodes, but a right-hand panel left out
        // of this array would be neither shown nor hidden by it.
        Bodies =
        [
            SinSuInfoCon,
            SinsuLookChangeCon.Node,
            SinSuCombineCon.Node,
            SinSuSuJibContainer.Node,
            m_SinSuConfirmation.Node,
            m_SinsuOrbContainer.Node,
            _SinsuExploreCon.Node,
        ];
        return window;
    }

    /// <summary>
    /// The close action belongs to a view that does not exist until Kit.View has made it, so the
    /// caller passes a function that picks the action from the view, such as panel =&gt;
    /// panel.Close. Without one, ClosesOnBack gets null, as for the granting and succession panels.
    /// </summary>
    private static Node SubPanel<T>(out T view, BackFloor floor, Func<T, Action>? close = null)
        where T : View, new()
    {
        var node = Kit.View(out view, active: false).Stretch();
        return node.ClosesOnBack(floor, close?.Invoke(view));
    }

    /// <summary>
    /// Select is lazy: the tabs are made while Kit.Row goes through the sequence, and the marks,
    /// badges and _EventTab are filled then. Going through it a second time would make new nodes
    /// and overwrite these references.
    /// </summary>
    private Node GradeTabBar()
    {
        var tabs = GradeTabs.Select(
            (grade, position) =>
            {
                // The ordinary grades take their name from Grades. A grade added to GradeTabs
                // needs a key there or a case here, since the null check is suppressed.
                var key = grade switch
                {
                    enum_RankTab.All => "UI.SINSU.GRADE.ALL",
                    enum_RankTab.Event => "UI.SINSU.GRADE.EVENT",
                    _ => Grades.NameKey((int)grade)!,
                };
                // Two numbers are in play: the click sends the grade's enum value, while the mark
                // is stored by position in GradeTabs, which MarkGradeTab finds with IndexOf.
                var tab = Kit.Stack(
                    Kit.SmallButton(key, () => ClickInnerTab((int)grade)),
                    Kit.Selection(out Checkmark_Inner[position])
                );
                // The badge array ends at Myth and is indexed by grade value, so a grade beyond it
                // must not get a badge here. LightGradeBadge keeps to the same range.
                if (grade <= enum_RankTab.Myth)
                    tab.With(Kit.Badge(out Image_Badge_SinSu_GradeTab[(int)grade]));
                if (grade == enum_RankTab.Event)
                    _EventTab = tab;
                return tab.Grow();
            }
        );
        return Kit.Row(tabs).Gap(Theme.Unit).Ref(out var bar).Also(_ => InnerTabContainer = bar);
    }

    /// <summary>
    /// From top to bottom: icon and names, the scrolling effect boxes, the charm count with
    /// collection and evolution, and the action buttons. The collection and succession buttons are
    /// not kept in properties, so ShowDetail does not switch them; ClickOwnSuJib checks the chosen
    /// beast itself.
    /// </summary>
    private Node Detail() =>
        Kit.Panel(
                Kit.Row(
                        Kit.View(out SinSuIcon icon).Size(DetailIconSide).Also(_ => SinSuIcon = icon),
                        Kit.Column(
                                Kit.Text(out var front, Theme.Quiet).OneLine().Also(_ => Text_SinSuFrontName = front),
                                Kit.Text(out var name, Theme.Heading).OneLine().Also(_ => Text_SinSuName_R = name),
                                Kit.Row(
                                        Kit.Icon(out var viewEvol, 48).Also(_ => Image_ViewEvol = viewEvol),
                                        Kit.Icon(out var selectEvol, 48).Also(_ => Image_SelectEvol = selectEvol)
                                    )
                                    .Gap(Theme.Unit)
                            )
                            .Gap(Theme.Unit)
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Scroll(
                        Kit.Row(
                                Kit.Column(
                                        EffectBox("UI.SINSU.EFF", out var main, out var mainBox)
                                            .Also(_ =>
                                                (Text_SinSuName, Text_SinSuEff, SinSuEffCon) = (name, main, mainBox)
                                            ),
                                        EffectBox("UI.SINSU.EVOL_EFF", out var evolved, out var evolvedBox)
                                            .Also(_ => (Text_SinEvolEff, SinSuEvolEffCon) = (evolved, evolvedBox))
                                    )
                                    .Gap(Theme.Unit)
                                    .Aligned(Align.TopLeft),
                                Kit.Column(
                                        EffectBox("UI.SINSU.SINSUNG_EFF", out var powers, out var powersBox)
                                            .Also(_ => (Text_SinSeongEff, SinSeongEffCon) = (powers, powersBox)),
                                        EffectBox("UI.SINSU.ORB_EFF", out var orb, out var orbBox)
                                            .Also(_ => (Text_OrbEff, OrbEffCon) = (orb, orbBox))
                                    )
                                    .Gap(Theme.Unit)
                                    .Aligned(Align.TopLeft)
                            )
                            .Gap(3 * Theme.Unit)
                            .Aligned(Align.TopLeft)
                            .Ref(out var effects)
                            .Also(_ => RectTransform_Detail = effects)
                    )
                    .Grow(),
                Kit.Row(
                        Kit.Currency(out var charms, "Item_Charm_Summon").Also(_ => Text_SinSuBuJeogCnt = charms),
                        Kit.Spacer(),
                        Kit.Button(out var collection, "UI.SINSU.BUTTON.COLLECTION", ClickOwnSuJib),
                        Kit.Button(out var evolve, "UI.SINSU.BUTTON.EVOLUTION", ClickEvolutionOpen)
                            .Also(_ => Button_Evolution = evolve)
                    )
                    .Gap(Theme.Unit),
                Kit.Row(
                        Kit.Button(out var grant, "UI.SINSU.BUTTON.SINSUNG", ClickSinSungBuyeo)
                            .Also(_ => Button_Type1_SinSung_Buyeo = grant),
                        Kit.Button("UI.SINSU.BUTTON.SUCCESSION", ClickSinSungSuccessionBuyeo),
                        Kit.Button(out var quick, "UI.SINSU.BUTTON.QUICK_REGIST", ClickQuickRegist)
                            .Also(_ => Button_Type1_QuickRegist = quick),
                        Kit.Spacer(),
                        Kit.Button(out var summon, "UI.SINSU.BUTTON.SUMMON", ClickSummon, ButtonKind.Primary)
                            .Also(_ => Button_Type1_Summon = summon)
                    )
                    .Gap(Theme.Unit)
            )
            .Gap(2 * Theme.Unit)
            .Ref(out var detail)
            .Also(_ => SinSuInfoCon = detail);

    /// <summary>
    /// A heading over a box of effect lines. The box holds the lines alone, so that its height, a line's height for each
    /// with room to spare, always takes them; the heading goes and comes with it.
    /// </summary>
    private static Node EffectBox(string headingKey, out Label text, out Node box) =>
        EffectBoxes.Box(headingKey, out text, out box);
}
