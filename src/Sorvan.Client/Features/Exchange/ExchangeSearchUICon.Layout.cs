/*
 * Lays out the search view: two heading rows for the two kinds of results, the results list and
 * the favourites stacked in one place, and a bottom row with back, filters and paging. Build fills
 * the node fields as it creates the tree, and the view's stage and click methods then show, hide,
 * recolour and turn those nodes. Nothing may use the fields before Build has run.
 */
namespace Sorvan.Client;

public sealed partial class ExchangeSearchUICon
{
    private ExchangeSearchList _list = null!;
    private ExchangeHotListUICon _hotList = null!;
    private Node _botContainer = null!;
    private Node _summaryHeaders = null!;
    private Node _listingHeaders = null!;
    /// <summary>
    /// An empty space as wide as the rows' favourite button, which keeps the other headings over
    /// their columns; it is hidden for stages whose rows have no such button.
    /// </summary>
    private Node _favouriteHeading = null!;
    /// <summary>
    /// Moves the headings right by the favourites' side column. Its width leaves out one LineGap,
    /// because the row adds that gap after it.
    /// </summary>
    private Node _favouritesSide = null!;

    /// <summary>
    /// How far the results' cells stand in from the panel's inside: the list's own margin and the row's; the headings
    /// take it and the rows' gaps, so that each stands over its column.
    /// </summary>
    private const float LineInset = Theme.Unit / 2 + 2 * Theme.Unit;

    private const float LineGap = 2 * Theme.Unit;
    private Node _PrevButtonCon = null!;
    private Node _SortConditionCon = null!;
    /// <summary>
    /// Indexed by the condition's type, 0 for enchanted and 1 for special, the same number that
    /// Option.SetSortCondition takes.
    /// </summary>
    private readonly Node[] _conditionMarks = new Node[2];
    /// <summary>
    /// Indexed, like the arrows, by ENUM_EXCHANGE_SEARCH_SORT. SortHeader fills one place per
    /// header, and ClickSortOption walks them all, so a missing header would leave a null there.
    /// </summary>
    private readonly Label[] _sortLabels = new Label[3];
    private readonly Node[] _sortArrows = new Node[3];

    /// <summary>
    /// The nodes that depend on the stage start hidden, apart from the summary headings, and
    /// SetExchangeSearchType decides about them later.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
                Kit.AlongList(
                        Kit.Row(
                                // The favourites' own column stands left of their rows.
                                Kit.Space(ExchangeHotListUICon.SideWidth - LineGap + ExchangeHotListUICon.SideGap)
                                    .Hidden()
                                    .Ref(out _favouritesSide),
                                Kit.Text("UI.EXCHANGE.HEADER.ITEM", Theme.Caption).OneLine().Grow(),
                                Kit.Text("UI.EXCHANGE.HEADER.MIN_PRICE", Theme.Caption)
                                    .OneLine()
                                    .Width(ListItem_Exchange.ColumnWidth),
                                Kit.Text("UI.EXCHANGE.HEADER.SALES", Theme.Caption)
                                    .OneLine()
                                    .Width(ListItem_Exchange.CountWidth),
                                Kit.Space(ListItem_Exchange.FavouriteWidth).Ref(out _favouriteHeading)
                            )
                            .Gap(LineGap),
                        LineInset
                    )
                    .Ref(out _summaryHeaders),
                Kit.AlongList(
                        Kit.Row(
                                Kit.Text("UI.EXCHANGE.HEADER.ITEM", Theme.Caption).OneLine().Grow(),
                                SortHeader("UI.EXCHANGE.HEADER.REMAIN_TIME", ENUM_EXCHANGE_SEARCH_SORT.RemainTime),
                                SortHeader("UI.EXCHANGE.HEADER.EACH_PRICE", ENUM_EXCHANGE_SEARCH_SORT.EachPrice),
                                SortHeader("UI.EXCHANGE.HEADER.TOTAL_PRICE", ENUM_EXCHANGE_SEARCH_SORT.Price)
                            )
                            .Gap(LineGap),
                        LineInset
                    )
                    .Hidden()
                    .Ref(out _listingHeaders),
                Kit.Stack(Kit.View(out _list).Stretch(), Kit.View(out _hotList).Stretch()).Grow(),
                Kit.Row(
                    Kit.SmallButton("UI.EXCHANGE.PREV_STAGE", ClickPrevStage).Hidden().Ref(out _PrevButtonCon),
                    Kit.Spacer(),
                    Kit.Row(Condition("UI.EXCHANGE.ONLY_ENCHANTED", 0), Condition("UI.EXCHANGE.ONLY_SPECIAL", 1))
                        .Hidden()
                        .Ref(out _SortConditionCon),
                    Kit.Row(
                            Kit.IconButton("Icon_Left", () => Window.ClickPage(-1)).Named("PreviousPage"),
                            Kit.IconButton("Icon_Right", () => Window.ClickPage(1)).Named("NextPage")
                        )
                        .Hidden()
                        .Ref(out _botContainer)
                )
            )
            .Gap(Theme.Unit);

    /// <summary>
    /// The header's enum value serves both as the index of its label and arrow and as the argument
    /// of the click. The arrow is a single icon whose rotation, 0 or 180, shows the direction.
    /// </summary>
    private Node SortHeader(string key, ENUM_EXCHANGE_SEARCH_SORT header) =>
        Kit.Button(
                () => ClickSortOption((int)header),
                ButtonKind.Plain,
                Kit.Text(out _sortLabels[(int)header], key, Theme.Small).OneLine(),
                Kit.Icon("Icon_Up", 24).Ref(out _sortArrows[(int)header])
            )
            .Width(ListItem_Exchange.ColumnWidth);

    /// <summary>
    /// The check mark starts hidden to match a filter that is off. ClickSortCondition flips the
    /// mark and the option separately, so the two must start alike.
    /// </summary>
    private Node Condition(string key, int type) =>
        Kit.Stack(
            Kit.SmallButton(key, () => ClickSortCondition(type)),
            Kit.Icon("Icon_Check", 28).At(Align.TopRight, 0, 0).Hidden().Ref(out _conditionMarks[type])
        );
}
