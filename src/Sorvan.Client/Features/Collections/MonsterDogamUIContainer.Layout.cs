/*
 * Builds the collection window: title, mode tabs with a progress gauge, area and floor buttons,
 * and one page for each mode. A page holds an area view and a monster list, of which the list
 * starts hidden. Build creates the pages first, lays them out and finishes with Prepare;
 * LiftPopups, AddSubButton and AddFloorButton serve the window's later setup. The two small button
 * views below hold only their numbers and pass clicks back to the window.
 */
namespace Sorvan.Client;

public sealed partial class MonsterDogamUIContainer
{
    private const float ProgressWidth = 560;

    private TabBar _modeTabs = null!;
    private Node SubTabContainer = null!;
    private Node InnerTabContainer = null!;
    private Node _floorRow = null!;
    private Label Text_MonDogamPeriod = null!;
    private Label Text_Progress = null!;
    private Image Image_Progress = null!;
    private Node DogamPage = null!;
    private Node WantedPage = null!;

    public Node TitleContainer { get; private set; } = null!;
    public MonsterDogamSubButton DogamAllType { get; private set; } = null!;
    /// <summary>
    /// This list and the floor buttons' list grow only through the Add methods below, in the same
    /// order as the buttons are created in their rows.
    /// </summary>
    public List<MonsterDogamSubButton> List_DogamSubType { get; } = [];
    public List<MonsterDogamInnerTab> List_MonsterDogamInnerTab { get; } = [];
    public MonsterDogamAreaContainer MonsterDogamAreaContainer { get; private set; } = null!;
    public MonsterDogamMonsterContainer MonsterDogamMonsterContainer { get; private set; } = null!;
    public MonsterDogamAreaContainer WantedAreaContainer { get; private set; } = null!;
    public MonsterDogamMonsterContainer WantedMonsterContainer { get; private set; } = null!;
    public MonsterDogamRuleInfo RuleInfoCon { get; private set; } = null!;

    /// <summary>
    /// The pages are made before the tree that places their nodes. The mode tabs pass 0 and 1, the
    /// numeric values of Dogam and Wanted, so the order of that enum matters here.
    /// </summary>
    protected override Node Build()
    {
        TitleContainer = Kit.TitleBar(
            "UI.MONSTER_DOGAM.TITLE",
            Close,
            Kit.Text(out Text_MonDogamPeriod, Theme.Quiet).OneLine(),
            Kit.IconButton("Icon_Help", RuleInfoOpen).Named("BestiaryHelp")
        );
        MonsterDogamAreaContainer = Page(MonsterDogamMode.Dogam, out var bookAreas, out var bookList);
        WantedAreaContainer = Page(MonsterDogamMode.Wanted, out var bountyAreas, out var bountyList);
        (MonsterDogamMonsterContainer, WantedMonsterContainer) = (bookList, bountyList);
        // Prepare hangs on the outermost node because it uses DogamAllType and RuleInfoCon, which
        // are assigned while the inner nodes are being built.
        return Kit.Layer(
                Kit.FullScreen(
                    TitleContainer,
                    Kit.Row(
                        Kit.Tabs(
                                out _modeTabs,
                                ("UI.MONSTER_DOGAM.MODE.BOOK", () => ClickModeType(0)),
                                ("UI.MONSTER_DOGAM.MODE.WANTED", () => ClickModeType(1))
                            )
                            .Width(640),
                        Kit.Spacer(),
                        Kit.Text("UI.MONSTER_DOGAM.PROGRESS", Theme.Quiet).OneLine(),
                        Kit.Gauge(out Image_Progress, out Text_Progress, Theme.Jade, 40).Width(ProgressWidth)
                    ),
                    Kit.Row(
                            Kit.View(out MonsterDogamSubButton all).Also(_ => DogamAllType = all),
                            Kit.Row().Gap(Theme.Unit).Ref(out SubTabContainer)
                        )
                        .Gap(Theme.Unit),
                    Kit.Row(
                            Kit.Text("UI.MONSTER_DOGAM.CHOOSE_FLOOR", Theme.Quiet).OneLine(),
                            Kit.Row().Ref(out _floorRow)
                        )
                        .Hidden()
                        .Ref(out InnerTabContainer),
                    new Node("Pages")
                        .With(
                            new Node("BookPage").Stretch().With(bookAreas, bookList.Node).Ref(out DogamPage),
                            new Node("BountyPage")
                                .Stretch()
                                .With(bountyAreas, bountyList.Node)
                                .Hidden()
                                .Ref(out WantedPage)
                        )
                        .Grow()
                ),
                Kit.View(out MonsterDogamRuleInfo help, active: false).Also(_ => RuleInfoCon = help)
            )
            .Also(_ => Prepare());
    }

    /// <summary>The two views of a mode's page.</summary>
    private static MonsterDogamAreaContainer Page(
        MonsterDogamMode mode,
        out Node areasNode,
        out MonsterDogamMonsterContainer list
    )
    {
        var areas = Engine.View.Create<MonsterDogamAreaContainer>();
        // Both views of a page must get the same mode; the list passes through SetMode, the area
        // view takes it as a plain property.
        areas.MonsterDogamMode = mode;
        areasNode = areas.Node;
        // Created inactive, so a page opens on its areas and the list doesn't cover them.
        list = Engine.View.Create<MonsterDogamMonsterContainer>(active: false);
        list.SetMode(mode);
        return areas;
    }

    private void Prepare()
    {
        DogamAllType.Text_Name.Text = Localized("UI.MONSTER_DOGAM.ALL_AREAS");
        // -1 can't collide with an area's button, whose number is a place counted from 0.
        DogamAllType.iType = -1;
        // Kind 0 selects the window's own help text. It must be set before the help first opens,
        // since the text is filled in only once.
        RuleInfoCon.iOpenType = 0;
    }

    /// <summary>The panels' popups cover the whole window, not only the panel's column.</summary>
    private void LiftPopups()
    {
        // Covers both modes' panels, three popups each, so six nodes move. The panels must already
        // be built, as their popups are read here.
        foreach (
            var panel in (MonsterDogamRewardContainer[])
                [
                    MonsterDogamMonsterContainer.MonsterDogamRewardContainer,
                    WantedMonsterContainer.MonsterDogamRewardContainer,
                ]
        )
        {
            foreach (
                var popup in (Node[])
                    [
                        panel.DropItemCon.Node,
                        panel.MonsterWantedStepReward.Node,
                        panel.MonsterWantedLevelUpConfirmCon.Node,
                    ]
            )
            {
                // The parent changes first, because the front position counts among the children
                // of the new parent.
                popup.SetParent(Node);
                popup.BringToFront();
            }
        }
        // Comes after the loop so that the help ends up above the popups just lifted.
        RuleInfoCon.Node.BringToFront();
    }

    /// <summary>
    /// Makes a button without a name or number; both have to be set before it is of use, as iType
    /// starts at 0, the first area.
    /// </summary>
    private void AddSubButton()
    {
        var button = Engine.View.Create<MonsterDogamSubButton>(SubTabContainer);
        List_DogamSubType.Add(button);
    }

    private void AddFloorButton()
    {
        // The parent is the inner row, not InnerTabContainer, so the buttons stay together after
        // the "choose floor" label.
        var button = Engine.View.Create<MonsterDogamInnerTab>(_floorRow);
        List_MonsterDogamInnerTab.Add(button);
    }
}

/// <summary>A button of an area, or of all areas.</summary>
public sealed class MonsterDogamSubButton : View
{
    private Tab _tab = null!;

    /// <summary>
    /// Label, badge and state all belong to the inner tab, so they can be used only after Build has
    /// created it.
    /// </summary>
    public Label Text_Name => _tab.Label;

    public Node Image_Badge => _tab.Badge;

    /// <summary>The area's place among the mode's areas; -1 for all.</summary>
    public int iType { get; set; }

    public bool IsOn
    {
        get => _tab.IsOn;
        set => _tab.IsOn = value;
    }

    /// <summary>
    /// Does nothing when there is no window. iType is read at the click, so it may be set after the
    /// button is built.
    /// </summary>
    public void ClickTab() => Windows.MonsterDogamUIContainer?.ClickSubTab(iType);

    /// <summary>Names the button, and hides it.</summary>
    public void SetOpen(string strName)
    {
        Text_Name.Text = strName;
        // Showing the button is a separate step for the caller.
        SetActive(false);
    }

    protected override Node Build() =>
        Kit.View(out _tab).Named("BestiaryArea").Width(260).Also(_ => _tab.Button.Clicked = ClickTab);
}

/// <summary>A button of a floor of an area.</summary>
public sealed class MonsterDogamInnerTab : View
{
    private Label _label = null!;

    public Label ButtonText => _label;
    /// <summary>
    /// i32TabID and i32Type together say which floor of which area is meant.
    /// </summary>
    public int i32TabID { get; set; }
    public int i32Type { get; set; }

    /// <summary>
    /// The type goes first and the tab second. Both are plain integers, so swapping them would
    /// still compile.
    /// </summary>
    public void ClickTab() => Windows.MonsterDogamUIContainer?.ClickDogamType(i32Type, i32TabID);

    protected override Node Build() =>
        Kit.SmallButton(out _label, "UI.MONSTER_DOGAM.FLOOR", ClickTab).Named("BestiaryFloor").Width(160);
}
