/*
 * Lays out the collection panel and defines the two small views it uses as tabs and inner entries.
 * Build makes the tree with both bubbles hidden, adds the fixed tabs and the first inner entries,
 * then wires the side's buttons to the container's handlers. A tap travels from a tab or entry
 * back to ClickTab or ClickInnerTab, which decide what is visible. The view lists are only
 * appended to, because the rest of the class uses a view's position as its number.
 */
namespace Sorvan.Client;

public sealed partial class SuJibContainer
{
    private const float SideWidth = 600;
    private const float InnerListWidth = 320;

    /// <summary>Inner entries 0 to 6 come with the panel; the events' entries are added as it is shown.</summary>
    private const int BuiltInnerEntries = 7;

    /// <summary>Second-level entries, one for each detail tab in use.</summary>
    private const int SecondLevelCount = 6;

    /// <summary>
    /// In the general kind a tab's position is also its TabID; in the other kinds TabID carries the
    /// table's id, while _iCurTab keeps the position. Spare tabs are hidden, not removed.
    /// </summary>
    private readonly List<SujibTab> _Sujib_Tab = [];
    private readonly List<SujibInnerTab> _InnerSuJibTab = [];
    private readonly List<SujibInnerTab> _InnerSuJibTab2 = [];

    private Node _tabRow = null!;
    private Node _innerColumn = null!;
    private Node _InnerTabContainer = null!;
    private Node _InnerTab2Container = null!;
    private Label _Text_SelectStat = null!;
    private VariableList<ListItem_SuJib, _TextData_SuJibInfo> _list = null!;
    private SuJibSide _side = null!;

    public StatOptionCon _StatOptionCon { get; private set; } = null!;

    public IReadOnlyList<SujibTab> Tabs => _Sujib_Tab;

    public IReadOnlyList<SujibInnerTab> InnerTabs => _InnerSuJibTab;

    public SuJibSide Side => _side;

    protected override Node Build()
    {
        var node = Kit.Layer(
            Kit.Column(
                    Kit.Row(
                        Kit.Row().Gap(Theme.Unit).Ref(out _tabRow).Grow(),
                        Kit.Button(
                                ClickButtonStatOption,
                                ButtonKind.Plain,
                                Kit.Icon("Icon_Sort", 32),
                                Kit.Text(out _Text_SelectStat, Theme.Strong).OneLine()
                            )
                            .Named("StatFilter")
                            .Width(280)
                    ),
                    SuJibSide.Board(out _list, out _side, SideWidth, "UI.SUJIB.EMPTY").Grow()
                )
                .Gap(2 * Theme.Unit)
                .Stretch(),
            Kit.Bubble(Kit.Column().Gap(Theme.Unit).Ref(out _innerColumn))
                .Width(InnerListWidth)
                .At(Align.TopLeft, 0, Theme.ControlHeight + Theme.Unit)
                .Hidden()
                .Ref(out _InnerTabContainer),
            Kit.Bubble(
                    Kit.Column(Enumerable.Range(0, SecondLevelCount).Select(entry => SecondLevelEntry(entry)))
                        .Gap(Theme.Unit)
                )
                .Width(InnerListWidth)
                .At(Align.TopLeft, InnerListWidth + Theme.Unit, Theme.ControlHeight + Theme.Unit)
                .Hidden()
                .Ref(out _InnerTab2Container),
            Kit.View(out StatOptionCon filter, active: false)
        );
        _StatOptionCon = filter;
        // Clearing the selection moves the frame back to FrameHome, so this must be set before the
        // first Select(null).
        _side.FrameHome = node;
        node.With(_side.Frame);

        for (var tab = 0; tab < FixedTabs; tab++)
            AddTab();
        // Each entry lands at the index equal to its id. ClickTab shows 0 to 5 under tabs 0 to 5
        // and from 7 on under the events, so entry 6 only fills its place.
        for (var entry = 0; entry < BuiltInnerEntries; entry++)
            AddInnerTab(entry, Localized($"UI.SUJIB.INNER_TAB.{entry}"));

        // The arguments all have type Action, so the compiler would not notice two of them
        // swapped.
        _side.Wire(CloseDetailInfo, ClickSetInfo, ClickAcquireInfo, SuJibRegist, GoExchange, SetSuJibDetail);
        return node;
    }

    private SujibTab AddTab()
    {
        var tab = Engine.View.Create<SujibTab>();
        tab.TabID = _Sujib_Tab.Count;
        _tabRow.With(tab.Node);
        _Sujib_Tab.Add(tab);
        return tab;
    }

    /// <summary>
    /// The id must equal the list's current count, since ClickInnerTab and the badges index the
    /// list by it. The tap passes type 0, the first level.
    /// </summary>
    private void AddInnerTab(int id, string label)
    {
        var entry = Engine.View.Create<SujibInnerTab>();
        (entry.TabID, entry.ButtonText.Text, entry.Clicked) = (id, label, () => ClickInnerTab(id, 0));
        entry.Badge.Active = false;
        _innerColumn.With(entry.Node);
        _InnerSuJibTab.Add(entry);
    }

    /// <summary>
    /// Called in the order 0 to 5 as Build's range is enumerated, which makes the index match the
    /// detail tab. Entries start hidden until CheckGetInnerTab2 turns some on.
    /// </summary>
    private Node SecondLevelEntry(int id)
    {
        var entry = Engine.View.Create<SujibInnerTab>();
        (entry.TabID, entry.ButtonText.Text, entry.Clicked) = (
            id,
            Localized($"UI.SUJIB.DETAIL_TAB.{id}"),
            () => ClickInnerTab(id, 1)
        );
        _InnerSuJibTab2.Add(entry);
        return entry.Node.Hidden();
    }
}

/// <summary>A tab of the collection panel; what it stands for depends on the kind shown.</summary>
public sealed class SujibTab : View
{
    private Tab _tab = null!;

    public int TabID { get; set; }

    public Label ButtonText => _tab.Label;

    public Node Badge => _tab.Badge;

    public bool IsOn
    {
        get => _tab.IsOn;
        set => _tab.IsOn = value;
    }

    public void Show(bool shown, int id)
    {
        SetActive(shown);
        TabID = id;
    }

    /// <summary>
    /// Reads TabID at the time of the tap, so a tab that SuJibOpen has given another id opens the
    /// new one.
    /// </summary>
    public void TabClick() => Windows.DogamUIContainer?.SuJibContainer.ClickTab(TabID);

    protected override Node Build() =>
        Kit.View(out _tab).Named("CollectionTab").Also(_ => (_tab.Button.Clicked, _tab.IsOn) = (TabClick, false));
}

/// <summary>An entry of the list that a general tab opens, or of its second level.</summary>
public sealed class SujibInnerTab : View
{
    private Label _label = null!;
    private Node _badge = null!;

    public int TabID { get; set; }

    public Label ButtonText => _label;

    public Node Badge => _badge;

    public Action Clicked { get; set; } = () => { };

    public void TabClick()
    {
        if (Windows.DogamUIContainer is not null)
            Clicked();
    }

    protected override Node Build() =>
        Kit.Stack(Kit.Text(out _label, Theme.Body).OneLine().Centered(), Kit.Badge(out _badge))
            .Backed("ButtonPlain")
            .Named("InnerTab")
            .Height(Theme.SmallControlHeight)
            .OnClick(TabClick);
}
