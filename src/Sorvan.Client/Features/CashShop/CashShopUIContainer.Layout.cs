/*
 * Builds the shop window once and makes its tab buttons and product rows on demand. Build lays out
 * the main tabs, the inner-tab column, the two product lists and three hidden sub-windows, and
 * keeps the nodes that the other methods show, hide and fill. Line, RelayRow, InnerButton and
 * RelayButton take a position and return the view there, creating it first if needed. Views are
 * reused and not removed, so a caller hides the old ones, then activates and fills those it needs.
 */
namespace Sorvan.Client;

public sealed partial class CashShopUIContainer
{
    private const float InnerTabWidth = 280;

    /// <summary>A step package's button holds its name on two lines, as the table breaks it, with a margin round them.</summary>
    private static readonly Vector2 StepButtonSize = new(InnerTabWidth, 13 * Theme.Unit);

    /// <summary>
    /// These four lists grow as needed and match the order of the children under their parent
    /// nodes. A view's place in its list is the position it is asked for by.
    /// </summary>
    private readonly List<CashShopInnerTab> _innerButtons = [];
    private readonly List<CashShopInnerTab> _relayButtons = [];
    private readonly List<ListItem_CashShopGroup> _lines = [];
    private readonly List<ListItem_CashShop> _relayRows = [];

    private TabBar _mainTabs = null!;
    /// <summary>
    /// Hidden when a main tab has a single inner tab, since there is nothing to choose.
    /// </summary>
    private Node _innerColumn = null!;
    private Node _innerContent = null!;
    private Node _groupList = null!;
    private Node _groupContent = null!;
    private Node _relayTabs = null!;
    /// <summary>
    /// Shown in place of _groupList for the steps of one package. ShownRows reads its Active flag
    /// to decide which rows are on screen, so the two lists must be switched together.
    /// </summary>
    private Node _relayList = null!;
    private Node _relayContent = null!;

    public Node TitleContainer { get; private set; } = null!;
    public CashShopGoldBundleUIContainer CashShopGoldBundleUIContainer { get; private set; } = null!;
    public CashShopLockerUIContainer CashShopLockerUIContainer { get; private set; } = null!;
    public ServerChangeUIContainer ServerChangeUI { get; private set; } = null!;

    protected override Node Build()
    {
        var window = Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar(Kit.Text("UI.CASH_SHOP.TITLE", Theme.Heading), Close).Ref(out var title),
                Kit.Row(
                    Kit.Tabs(out _mainTabs, Kit.TabsAt(MainTabCount, tab => $"{MainTabKey}{tab}", CashShopTab)).Grow(),
                    Kit.SmallButton("UI.CASH_SHOP.GOLD_BUNDLE", ClickGoldBundleOpen),
                    Kit.Stack(
                        Kit.SmallButton("UI.CASH_SHOP.LOCKER", ClickLockerOpen),
                        Kit.Badge(Windows.BadgeManager.Image_Badge_CashShopLocker)
                    ),
                    Kit.SmallButton("UI.CASH_SHOP.DETAIL", ClickDetail)
                ),
                Kit.Row(
                        Kit.Panel(Kit.Scroll(Kit.Column().Ref(out _innerContent)).Grow())
                            .Width(InnerTabWidth)
                            .Ref(out _innerColumn),
                        Kit.Column(
                                Kit.Row().Gap(2 * Theme.Unit).Hidden().Ref(out _relayTabs),
                                Kit.Scroll(Kit.Column().Gap(2 * Theme.Unit).Ref(out _groupContent))
                                    .Grow()
                                    .Ref(out _groupList),
                                Kit.Scroll(Kit.Column().Gap(2 * Theme.Unit).Ref(out _relayContent))
                                    .Grow()
                                    .Hidden()
                                    .Ref(out _relayList)
                            )
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow()
            ),
            Kit.View(out CashShopGoldBundleUIContainer _bundle, active: false),
            Kit.View(out CashShopLockerUIContainer _locker, active: false),
            Kit.View(out ServerChangeUIContainer _move, active: false)
        );
        // Ties the badges of tabs 0 to 7 to the badge manager's nodes by number, so its array
        // needs an entry for each of them.
        for (var tab = 0; tab < MainTabCount; tab++)
            _mainTabs[tab].Badge.Follows(Windows.BadgeManager.Image_Badge_CashShopTab[tab]);
        (TitleContainer, CashShopGoldBundleUIContainer, CashShopLockerUIContainer, ServerChangeUI) = (
            title,
            _bundle,
            _locker,
            _move
        );
        return window;
    }

    private ListItem_CashShopGroup Line(int index)
    {
        while (_lines.Count <= index)
        {
            _groupContent.With(Kit.View(out ListItem_CashShopGroup line, active: false));
            _lines.Add(line);
        }
        return _lines[index];
    }

    /// <summary>
    /// Returns a row of the step list, where one product takes a whole line, so the position is the
    /// product's own count.
    /// </summary>
    private ListItem_CashShop RelayRow(int index)
    {
        while (_relayRows.Count <= index)
        {
            _relayContent.With(Kit.View(out ListItem_CashShop row, active: false).Height(ListItem_CashShop.Height));
            _relayRows.Add(row);
        }
        return _relayRows[index];
    }

    private CashShopInnerTab InnerButton(int index) => TabButton(_innerButtons, index, _innerContent);

    /// <summary>
    /// Step buttons get a fixed size and sit in the bar above the lists, while inner-tab buttons
    /// keep the size they build with.
    /// </summary>
    private CashShopInnerTab RelayButton(int index) => TabButton(_relayButtons, index, _relayTabs, StepButtonSize);

    private static CashShopInnerTab TabButton(
        List<CashShopInnerTab> buttons,
        int index,
        Node parent,
        Vector2? size = null
    )
    {
        // Fills any gap up to the position: asking for 2 in an empty list makes buttons 0, 1 and 2
        // and returns the last. They start hidden, so the extra ones do not show.
        while (buttons.Count <= index)
        {
            var node = Kit.View(out CashShopInnerTab button, active: false);
            // The size is applied at creation, so a reused button keeps the one it was made with.
            parent.With(size is { } fixedSize ? node.Size(fixedSize.X, fixedSize.Y) : node);
            buttons.Add(button);
        }
        return buttons[index];
    }
}
