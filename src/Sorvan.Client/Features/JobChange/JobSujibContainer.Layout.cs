/*
 * Builds the panel for moving collections and keeps its tab buttons in step with the book shown.
 * Own collections are listed on the left, a fixed set of target rows stands in the middle, and the
 * results are on the right. Build makes the target rows, the marks and the first inner entries;
 * Init later adds the events' entries once, and calls ShowTabs on each run. Tab buttons are
 * pooled: they are created when a book needs more and hidden when it needs fewer. The two
 * selection marks move between rows and rest under a hidden node.
 */
namespace Sorvan.Client;

public sealed partial class JobSujibContainer
{
    /// <summary>Each own collection offers at most this many targets.</summary>
    public const int TargetCount = 6;

    /// <summary>Inner entries 0 to 6 come with the panel; the events' entries, as many as the settings say, follow.</summary>
    private const int BuiltInnerEntries = 7;

    /// <summary>
    /// Shared by the own list and the targets, whose rows use the same list layout.
    /// </summary>
    private const float ColumnWidth = ListItem_SujibChange.ListWidth + 7 * Theme.Unit;
    private const float InnerListWidth = 320;

    /// <summary>
    /// Grows to the largest number of tabs needed so far; the surplus is hidden, so its count is
    /// not the number of tabs shown.
    /// </summary>
    private readonly List<JobSujibTab> _Sujib_Tab = [];
    /// <summary>
    /// An entry's position equals its TabID, which lets InnerTabName look up a label by inner tab
    /// number.
    /// </summary>
    private readonly List<JobSujibInnerTab> _InnerSuJibTab = [];
    /// <summary>
    /// The book the tabs were last laid out for; null before the first time, so that the first
    /// ShowTabs always does its work.
    /// </summary>
    private int? _tabsBook;

    private Node _tabRow = null!;
    private Node _innerColumn = null!;
    private Node _InnerTabContainer = null!;
    /// <summary>
    /// A hidden parent for marks not in use. HideMark brings them back here, so they don't stay
    /// attached to a list row that is drawn again for another collection.
    /// </summary>
    private Node _markHome = null!;
    private ScrollView _Change_Scroll = null!;
    private VariableList<ListItem_SujibChange, _TextData_SuJibInfo> _list = null!;
    private Label _CostText = null!;
    /// <summary>
    /// Stands in the targets' column while no own collection is picked.
    /// </summary>
    private Node _pickHint = null!;

    /// <summary>
    /// Row n shows entry n of the picked collection's options, and hides if that entry is missing
    /// or 0.
    /// </summary>
    public ListItem_SujibChange[] ListItem_ChangeSujib { get; } = new ListItem_SujibChange[TargetCount];
    /// <summary>
    /// These two are made with the object, not in Build, and are then moved from row to row instead
    /// of being created again.
    /// </summary>
    public Node Image_MYSujibSelected { get; } = Kit.Selection(out _).Named("OwnCollectionMark");
    public Node Image_Selected { get; } = Kit.Selection(out _).Named("TargetCollectionMark");
    public Node Button_Select { get; private set; } = null!;
    public Node Button_SelectComplete { get; private set; } = null!;
    public JobSujibResultContainer _JobSujibResultContainer { get; private set; } = null!;
    public Node _Change_Content { get; private set; } = null!;
    public Node InnerTabContainer => _InnerTabContainer;
    public IReadOnlyList<JobSujibTab> Tabs => _Sujib_Tab;
    public IReadOnlyList<JobSujibInnerTab> InnerTabs => _InnerSuJibTab;
    public string CostText => _CostText.Text;

    public VariableList<ListItem_SujibChange, _TextData_SuJibInfo> List => _list;

    protected override Node Build()
    {
        // The rows must exist before the tree below, which takes their nodes. The own list uses
        // the same row class, so bToChangeSujib sets these apart as targets. They stay hidden
        // until an own collection is picked.
        for (var column = 0; column < TargetCount; column++)
        {
            ListItem_ChangeSujib[column] = Engine.View.Create<ListItem_SujibChange>();
            ListItem_ChangeSujib[column].bToChangeSujib = true;
            ListItem_ChangeSujib[column].Node.Named("CollectionTarget").Hidden();
        }

        // The bubble with the inner entries is a sibling of the panel, not part of its rows, so
        // opening it doesn't shift the layout. The offset given here is its starting place;
        // ClickTab moves it below the tab pressed.
        var node = Kit.Layer(
            Kit.Panel(
                    Kit.Row().Gap(Theme.Unit).Ref(out _tabRow),
                    Kit.Row(
                            Kit.Column(
                                    Kit.Text("UI.JOB_CHANGE.SUJIB.MINE", Theme.Subheading).OneLine(),
                                    Kit.Well(Kit.List(out _list, SetItemData, "UI.JOB_CHANGE.SUJIB.NONE_HERE").Grow())
                                        .Grow()
                                )
                                .Width(ColumnWidth),
                            Kit.Icon("Icon_Right", 48),
                            Kit.Column(
                                    Kit.Text("UI.JOB_CHANGE.SUJIB.TARGETS", Theme.Subheading).OneLine(),
                                    Kit.Well(
                                            Kit.Scroll(
                                                    out _Change_Scroll,
                                                    Kit.Column([
                                                            Kit.Text("UI.JOB_CHANGE.SUJIB.PICK_OWN", Theme.Quiet)
                                                                .Ref(out _pickHint),
                                                            .. ListItem_ChangeSujib.Select(row => row.Node),
                                                        ])
                                                        .Gap(Theme.Unit)
                                                        .Ref(out var targets)
                                                )
                                                .Grow()
                                        )
                                        .Grow()
                                )
                                .Width(ColumnWidth),
                            Kit.Column(
                                    Kit.Text("UI.JOB_CHANGE.SUJIB.RESULT", Theme.Subheading).OneLine(),
                                    Kit.View(out JobSujibResultContainer results).Grow()
                                )
                                .Grow()
                        )
                        .Gap(2 * Theme.Unit)
                        .Grow(),
                    Kit.Row(
                            Kit.Cost("UI.JOB_CHANGE.COST", out _CostText, "Goods_06").Width(480),
                            Kit.Spacer(),
                            Kit.Button("UI.JOB_CHANGE.PREVIOUS", () => Flow?.PreviousStep()).Named("JobChangePrevious"),
                            Kit.Button("UI.JOB_CHANGE.SUJIB.SELECT", ClickSujibSelect, ButtonKind.Primary)
                                .Named("CollectionSelect")
                                .Ref(out var select),
                            Kit.Button("UI.JOB_CHANGE.SUJIB.SELECT_COMPLETE", ClickSelectComplete, ButtonKind.Primary)
                                .Named("CollectionComplete")
                                .Ref(out var complete)
                        )
                        .Gap(2 * Theme.Unit)
                )
                .Stretch(),
            Kit.Bubble(Kit.Column().Gap(Theme.Unit).Ref(out _innerColumn))
                .Width(InnerListWidth)
                .At(Align.TopLeft, 0, Theme.ControlHeight + Theme.Unit)
                .ClosesOnBack(BackFloor.Top)
                .Hidden()
                .Ref(out _InnerTabContainer),
            new Node("Marks").Hidden().Ref(out _markHome)
        );
        // Both marks start parked, since no row is picked yet.
        _markHome.With(Image_MYSujibSelected, Image_Selected);
        (_JobSujibResultContainer, _Change_Content, Button_Select, Button_SelectComplete) = (
            results,
            targets,
            select,
            complete
        );
        // Neither button has anything to act on yet. Picking a target changes the look of the
        // first, and ShowCompleteButton that of the second.
        Button_Select.Wear(ButtonSprites.Unusable);
        Button_SelectComplete.Wear(ButtonSprites.Unusable);

        // These must come before AddEventEntries, because AddInnerTab numbers entries by how many
        // exist; the other order would shift the events' numbers.
        for (var entry = 0; entry < BuiltInnerEntries; entry++)
            AddInnerTab(Localized($"UI.SUJIB.INNER_TAB.{entry}"));
        return node;
    }

    /// <summary>The events' entries, named by their number as the collection book names them.</summary>
    private void AddEventEntries()
    {
        // The setting acts as the highest entry number, not as how many to add. With 9, the seven
        // built entries are followed by 7, 8 and 9, ten in total; with 6 or less nothing is added.
        var count = Tables.Get<TextData_Define>().Int("SujipEventTapCount");
        while (_InnerSuJibTab.Count <= count)
            AddInnerTab(Localized("SujipEventTapName") + _InnerSuJibTab.Count);
    }

    /// <summary>
    /// The number is taken before the entry joins the list, which keeps TabID equal to its
    /// position. The entry starts hidden, and ClickTab shows those that suit the tab.
    /// </summary>
    private void AddInnerTab(string label)
    {
        var button = Engine.View.Create<JobSujibInnerTab>();
        (button.TabID, button.ButtonText.Text) = (_InnerSuJibTab.Count, label);
        _innerColumn.With(button.Node.Hidden());
        _InnerSuJibTab.Add(button);
    }

    /// <summary>Lays out the tabs of the book shown: the seven general ones, or one for each tab of another book.</summary>
    private void ShowTabs()
    {
        // For the same book the buttons stay untouched, including the lit one and any inner tab
        // name added to a label. Setting _iMainTab changes nothing on screen until this runs.
        if (_tabsBook == _iMainTab)
            return;
        _tabsBook = _iMainTab;

        // General tab ids are simply 0 upwards, so place and id agree there. Other books take
        // their ids from the table, where the two may differ; a book without a mapping gets no
        // tabs.
        List<int> ids =
            _iMainTab == General
                ? [.. Enumerable.Range(0, GeneralTabKeys.Length)]
                : [.. Table.m_MainTab_Mapping.GetValueOrDefault(_iMainTab) ?? []];
        // Only the shortfall is created: going from seven tabs to four hides three, and going back
        // to seven reuses them.
        while (_Sujib_Tab.Count < ids.Count)
        {
            var button = Engine.View.Create<JobSujibTab>();
            _tabRow.With(button.Node);
            _Sujib_Tab.Add(button);
        }
        foreach (var (place, button) in _Sujib_Tab.Index())
        {
            button.SetActive(place < ids.Count);
            // Surplus buttons are reset to id 0 and an empty label, so nothing of the previous
            // book stays on them.
            button.TabID = place < ids.Count ? ids[place] : 0;
            button.ButtonText.Text = place < ids.Count ? TabName(place, button.TabID) : "";
            // _iCurTab is compared with the place, not the id, because ClickTab stores the place
            // for books other than the general one.
            button.IsOn = place == _iCurTab;
        }
    }
}
