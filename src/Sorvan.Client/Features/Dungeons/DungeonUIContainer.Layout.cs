/*
 * Lays out the dungeon board and creates its pages and popups on demand. Build makes the title,
 * the tabs and two empty layers; the first read of a page or popup property creates an inactive
 * view in its layer and keeps it for later reads. ClickTab in the same class then decides which
 * page is active.
 */
namespace Sorvan.Client;

public sealed partial class DungeonUIContainer
{
    private TabBar _tabs = null!;

    public Node TitleContainer { get; private set; } = null!;
    /// <summary>
    /// Tabs are looked up by position, so the entries in Build must keep the order of the tab
    /// constants: EventTab is 2, the third entry. Open reads _DungeonInfoUIContainer first, which
    /// builds the window and so fills _tabs.
    /// </summary>
    public Node Button_Tab_EventDungeon => _tabs[EventTab].Node;
    public Node Button_Tab_PartyDungeon => _tabs[PartyTab].Node;
    public Node Button_Tab_YellowDragonTemple => _tabs[TempleTab].Node;
    public Node DungeonContents { get; private set; } = null!;

    public SpecialDungeonContainer SpecialDungeonContainer => field ??= Page<SpecialDungeonContainer>();
    public TrainingCaveCon traningCaveCon => field ??= Page<TrainingCaveCon>();
    public YellowDragonTempleCon _YellowDragonTempleCon => field ??= Page<YellowDragonTempleCon>();

    // The board's popups lie over the whole window, the info panel under the other two.
    public DungeonInfoUIContainer _DungeonInfoUIContainer => field ??= Over<DungeonInfoUIContainer>();
    public DropItemContainer DropItemContainer => field ??= Over<DropItemContainer>();
    public TrainingCaveSkipUIContainer _TrainingSkipUIContainer => field ??= Over<TrainingCaveSkipUIContainer>();

    private Node _pages = null!;
    private Node _popups = null!;

    private T Page<T>()
        where T : View, new()
    {
        // A page property may be read before the window was ever shown, when _pages would still be
        // null.
        EnsureBuilt();
        return View.Create<T>(_pages, active: false);
    }

    private T Over<T>()
        where T : View, new()
    {
        EnsureBuilt();
        return View.Create<T>(_popups, active: false);
    }

    protected override Node Build()
    {
        var board = Kit.FullScreen(
            Kit.TitleBar("UI.SPECIAL_DUNGEON.TITLE", Close).Ref(out var title),
            Kit.Tabs(
                out _tabs,
                ("UI.SPECIAL_DUNGEON.TAB.SPECIAL", () => ClickTab(SpecialTab)),
                ("UI.SPECIAL_DUNGEON.TAB.SPECIAL", () => ClickTab(MarkerOnlyTab)),
                ("UI.SPECIAL_DUNGEON.TAB.EVENT", () => ClickTab(EventTab)),
                ("UI.SPECIAL_DUNGEON.TAB.FLOORS", () => ClickTab(FloorsTab)),
                ("UI.SPECIAL_DUNGEON.TAB.HUNTS", () => ClickTab(HuntsTab)),
                ("UI.SPECIAL_DUNGEON.TAB.CAVE", () => ClickTab(CaveTab)),
                ("UI.SPECIAL_DUNGEON.TAB.PARTY", () => ClickTab(PartyTab)),
                ("UI.SPECIAL_DUNGEON.TAB.TEMPLE", () => ClickTab(TempleTab))
            ),
            Kit.Stack(DungeonContents = Kit.Well().Stretch().Hidden(), _pages = Kit.Layer()).Grow()
        );
        // The popup layer is a sibling of the board, not its child, so popups can cover the title
        // and tabs too.
        var node = Kit.Layer(board, _popups = Kit.Layer());
        TitleContainer = title;
        // The second tab has no page of its own: it only ever lights its marker.
        _tabs[MarkerOnlyTab].Node.Active = false;
        return node;
    }
}
