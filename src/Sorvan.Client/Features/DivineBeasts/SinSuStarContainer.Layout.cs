/*
 * Builds the node tree of the stellate panel and keeps references to the nodes that change later.
 * Build puts the star tabs above one shared area holding the overview, the chosen board and the
 * list of boards, then adds the summary, the padlock and a marker. Taps go to the class's click
 * handlers, star tabs by the key in _starTabKeys and boards by slot number. The node references,
 * and the elements of the node arrays, are null until Build has run.
 */
namespace Sorvan.Client;

public sealed partial class SinSuStarContainer
{
    private const int StarTabs = 4;
    /// <summary>
    /// The boards of a star tab share these six slots, so code that fills them must stay within 0
    /// to 5.
    /// </summary>
    private const int SubTabSlots = 6;
    private const int MinCountRows = 3;
    private const float BoardWidth = 920;

    private readonly Label[] _starTabNames = new Label[StarTabs];

    /// <summary>The star tab that each button opens.</summary>
    private readonly int[] _starTabKeys = new int[StarTabs];

    /// <summary>
    /// The whole tab, button and mark together, so switching it off removes the tab; StarCheckMark
    /// switches only the mark.
    /// </summary>
    public Node[] StarTabContainer { get; } = new Node[StarTabs];
    /// <summary>
    /// An array element can be an out argument, so the tab loop fills these directly, where a
    /// property needs a local and an Also callback.
    /// </summary>
    public Node[] StarCheckMark { get; } = new Node[StarTabs];
    public Node StarSubTabList { get; private set; } = null!;
    /// <summary>
    /// Each slot has its own Active beneath that of StarSubTabList: a board's button is seen only
    /// when both are on.
    /// </summary>
    public Node[] SubTabCon { get; } = new Node[SubTabSlots];
    public Label[] Text_SubTabName { get; } = new Label[SubTabSlots];
    /// <summary>
    /// The board node itself, BoardWidth wide, whereas StellateContentsRectTr is the scroll view's
    /// own content.
    /// </summary>
    public Node Rect_StellateContent { get; private set; } = null!;
    public ScrollView Scroll { get; private set; } = null!;
    public Node StellateContentsRectTr => Scroll.Content;
    /// <summary>
    /// Lies beside the scroll view in a stack, not inside its content, so it stays put while the
    /// board scrolls.
    /// </summary>
    public Image Image_Bg { get; private set; } = null!;
    public Node StellateMainContainer { get; private set; } = null!;
    public Node StellateSujibCon { get; private set; } = null!;
    public SinsuStellateRegistInfo _SinsuStellateRegistInfo { get; private set; } = null!;
    /// <summary>
    /// The same view as _SinsuStellateRegistInfo under its base type, so switching one switches
    /// both.
    /// </summary>
    public View StellateRegistInfoCon => _SinsuStellateRegistInfo;
    public Label Text_StellateSujibEff { get; private set; } = null!;
    public Label Text_Progress { get; private set; } = null!;
    public Image Image_Progress { get; private set; } = null!;
    public Label Text_StellateTitle { get; private set; } = null!;
    public Label Text_StellateInfoTilte { get; private set; } = null!;
    public Label Text_TryInfo { get; private set; } = null!;
    public Label Text_StellateCnt { get; private set; } = null!;
    public Image Image_StellateItem { get; private set; } = null!;
    public ListItem_StarMinCntEff[] ListItem_StarMinCntEff { get; } = new ListItem_StarMinCntEff[MinCountRows];
    public Node Rect_MinCon { get; private set; } = null!;
    /// <summary>
    /// Rect_View and StellateMinCon are one node, the scroll view; Rect_MinCon is the column of
    /// rows inside it. Hiding StellateMinCon therefore hides the rows but not the heading row with
    /// the fold buttons.
    /// </summary>
    public Node Rect_View { get; private set; } = null!;
    public Node StellateMinCon { get; private set; } = null!;
    /// <summary>
    /// Shown while the rows are unfolded, and folds them: its tap runs ClickStellateMinEffClose.
    /// Button_MinEffClose is the reverse and starts hidden, so the panel begins unfolded.
    /// </summary>
    public Node Button_MinEffOpen { get; private set; } = null!;
    public Node Button_MinEffClose { get; private set; } = null!;
    public Node StellateAllStatCon { get; private set; } = null!;
    public AllStellateStatContainer AllStellateStatContainer { get; private set; } = null!;
    /// <summary>
    /// Text_AllStat and Rect_AllStat are second references to nodes of AllStellateStatContainer,
    /// copied once when Summary runs, so a change to either shows in that view.
    /// </summary>
    public Label Text_AllStat { get; private set; } = null!;
    public Node Rect_AllStat { get; private set; } = null!;
    public Button Button_StellateTry { get; private set; } = null!;
    public Button Button_StellateReset { get; private set; } = null!;
    public ItemIcon ResetItemIcon { get; private set; } = null!;
    public Node ContentLcokCon { get; private set; } = null!;
    public Node SelectStellateEffRectTr { get; private set; } = null!;
    private SimpleVerticalCoolManager verticalCool = null!;

    /// <summary>
    /// The overview, the board and the sub tabs share one stack, and Active decides which is seen.
    /// Of these only the overview starts visible; the other two are built hidden.
    /// </summary>
    protected override Node Build()
    {
        // A stack, not a layer: the window's padding holds only the content that it lays out, and a stretched root
        // would carry the tab row and the board out to the window's edges.
        var panel = Kit.Stack(
            Kit.Column(StarTabBar(), Kit.Stack(Overview(), BoardView(), SubTabs()).Grow()).Gap(2 * Theme.Unit),
            Summary(),
            Kit.Padlock(out var padlock, 96)
                .With(Kit.Text("UI.SINSU.STELLATE.LOCKED", Theme.Heading).At(Align.Center, 0, -100))
                .Also(_ => ContentLcokCon = padlock),
            Kit.Picture("Selection").Tinted(Theme.Highlight).Stretch(-16).Pulsing().Hidden().Ref(out var marker)
        );
        SelectStellateEffRectTr = marker;
        return panel;
    }

    /// <summary>
    /// Every tab starts hidden with a key of 0, so a tab needs its name and key filled in before it
    /// is shown.
    /// </summary>
    private Node StarTabBar()
    {
        var row = Kit.Row().Gap(Theme.Unit);
        for (var position = 0; position < StarTabs; position++)
        {
            // A for loop has one variable for all its turns. A tap that read position would find
            // 4, past the end of _starTabKeys, so each lambda keeps its own copy. The key is read
            // at the tap, not at build, so later changes to _starTabKeys take effect.
            var at = position;
            row.With(
                Kit.Stack(
                        Kit.Button(
                            () => ClickInnerTab(_starTabKeys[at]),
                            ButtonKind.Plain,
                            Kit.Text(out _starTabNames[at], Theme.Strong).OneLine().Centered()
                        ),
                        Kit.Selection(out StarCheckMark[at])
                    )
                    .Width(260)
                    .Hidden()
                    .Ref(out StarTabContainer[at])
            );
        }
        return row.With(Kit.Spacer(), Kit.Button("UI.SINSU.STELLATE.ALL_STAT", ClickAllStellateOpen));
    }

    /// <summary>The summed stats of every board and how many are finished.</summary>
    private Node Overview() =>
        Kit.Panel(
                Kit.Text("UI.SINSU.STELLATE.SUJIB_TITLE", Theme.Heading),
                Kit.Row(
                        Kit.Text("UI.SINSU.STELLATE.PROGRESS", Theme.Body).OneLine(),
                        Kit.Gauge(out var bar, Theme.Jade).Grow().Also(_ => Image_Progress = bar),
                        Kit.Text(out var progress, Theme.Strong).OneLine().Also(_ => Text_Progress = progress)
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Text("UI.SINSU.STELLATE.CHOOSE_BOARD", Theme.Quiet),
                Kit.Well(Kit.Scroll(Kit.Text(out var sums, Theme.Body).Also(_ => Text_StellateSujibEff = sums)).Grow())
                    .Grow()
            )
            .Gap(2 * Theme.Unit)
            .Stretch()
            .Ref(out var overview)
            .Also(_ => StellateSujibCon = overview);

    /// <summary>
    /// The Board node is made empty with a starting height of 1000 and is reached later through
    /// Rect_StellateContent. The verticalCool view is a child of the try button, so it moves and
    /// hides with it.
    /// </summary>
    private Node BoardView() =>
        Kit.Row(
                Kit.Stack(
                        Kit.Picture(out var background).Stretch().Also(_ => Image_Bg = background),
                        Kit.Scroll(
                                out var scroll,
                                new Node("Board").Width(BoardWidth).Height(1000).Ref(out var content)
                            )
                            .Stretch()
                            .Also(_ => (Scroll, Rect_StellateContent) = (scroll, content))
                    )
                    .Clipped()
                    .Width(BoardWidth + 2 * Theme.Unit),
                Kit.Column(
                        Kit.Text(out var title, Theme.Heading).OneLine().Also(_ => Text_StellateTitle = title),
                        Kit.Row(
                                Kit.View(out SinsuStellateRegistInfo steps)
                                    .Width(300)
                                    .Also(_ => _SinsuStellateRegistInfo = steps),
                                Kit.Column(
                                        Kit.Text(out var infoTitle, Theme.Subheading)
                                            .OneLine()
                                            .Also(_ => Text_StellateInfoTilte = infoTitle),
                                        Kit.Text(out var tryInfo, Theme.Body).Also(_ => Text_TryInfo = tryInfo),
                                        MinCountPanel().Grow()
                                    )
                                    .Gap(Theme.Unit)
                                    .Grow()
                            )
                            .Gap(2 * Theme.Unit)
                            .Grow(),
                        Kit.Row(
                                Kit.Icon(out var stone, 48).Also(_ => Image_StellateItem = stone),
                                Kit.Text(out var count, Theme.Strong).OneLine().Also(_ => Text_StellateCnt = count),
                                Kit.Spacer(),
                                Kit.Item(out ItemIcon resetItem, 72).Also(_ => ResetItemIcon = resetItem),
                                Kit.Button(
                                        out var reset,
                                        "UI.SINSU.STELLATE.RESET",
                                        ClickStellateReset,
                                        ButtonKind.Danger
                                    )
                                    .Also(_ => Button_StellateReset = reset),
                                Kit.Button(
                                        out var attempt,
                                        "UI.SINSU.STELLATE.TRY",
                                        ClickStellateTry,
                                        ButtonKind.Primary
                                    )
                                    .With(Kit.View(out verticalCool))
                                    .Also(_ => Button_StellateTry = attempt)
                            )
                            .Gap(2 * Theme.Unit)
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow()
            )
            .Gap(2 * Theme.Unit)
            .Stretch()
            .Hidden()
            .Ref(out var board)
            .Also(_ => StellateMainContainer = board);

    /// <summary>The bonuses for finishing the board within so many tries, folded away by a button.</summary>
    private Node MinCountPanel()
    {
        var rows = Kit.Column().Gap(Theme.Unit);
        // The index is used at once and not captured by a lambda, so it needs no copy, unlike in
        // the tab loops. Rows start inactive, so a board with two bonuses need not show a blank
        // third row.
        for (var row = 0; row < MinCountRows; row++)
            rows.With(Kit.View(out ListItem_StarMinCntEff[row], active: false));
        return Kit.Column(
                Kit.Row(
                        Kit.Text("UI.SINSU.STELLATE.MIN_TITLE", Theme.Subheading).OneLine().Grow(),
                        Kit.SmallButton("UI.SINSU.STELLATE.MIN_FOLD", ClickStellateMinEffClose)
                            .Ref(out var fold)
                            .Also(_ => Button_MinEffOpen = fold),
                        Kit.SmallButton("UI.SINSU.STELLATE.MIN_UNFOLD", ClickStellateMinEffOpen)
                            .Hidden()
                            .Ref(out var unfold)
                            .Also(_ => Button_MinEffClose = unfold)
                    )
                    .Gap(Theme.Unit),
                Kit.Scroll(rows.Ref(out var minCon))
                    .Grow()
                    .Ref(out var view)
                    .Also(_ => (Rect_MinCon, Rect_View, StellateMinCon) = (minCon, view, view))
            )
            .Gap(Theme.Unit);
    }

    /// <summary>The boards of the chosen star tab, over whatever is shown.</summary>
    private Node SubTabs()
    {
        var slots = Kit.Column().Gap(Theme.Unit);
        for (var slot = 0; slot < SubTabSlots; slot++)
        {
            // Copied for the tap, as in StarTabBar; without it every button would pass 6, one past
            // the last slot.
            var at = slot;
            slots.With(
                Kit.Button(
                        () => ClickSubTab(at),
                        ButtonKind.Plain,
                        Kit.Text(out Text_SubTabName[at], Theme.Strong).OneLine().Centered()
                    )
                    .Hidden()
                    .Ref(out SubTabCon[at])
            );
        }
        // Anchored top left in the same stack as the overview and the board, so opening it moves
        // neither of them.
        return Kit.Card(Kit.Text("UI.SINSU.STELLATE.SUB_TAB_TITLE", Theme.Subheading), slots)
            .Width(420)
            .At(Align.TopLeft, 0, 0)
            .Hidden()
            .Ref(out var list)
            .Also(_ => StarSubTabList = list);
    }

    /// <summary>
    /// The back action and the view's own Closing run the same handler, so both ways out leave the
    /// panel in the same state. The view starts inactive.
    /// </summary>
    private Node Summary() =>
        Kit.View(out AllStellateStatContainer summary, active: false)
            .Stretch()
            .ClosesOnBack(BackFloor.SubWindow, ClickAllStellateClose)
            .Also(node =>
            {
                (AllStellateStatContainer, StellateAllStatCon) = (summary, node);
                (Text_AllStat, Rect_AllStat) = (summary.Text_AllStat, summary.Rect_AllStat);
                summary.Closing = ClickAllStellateClose;
            });
}
