/*
 * Drives the exchange panel, where event tokens are traded for products with a limit on each. The
 * events and their products live in Hub's dictionaries; SetExchangeEvent draws them into rows, and
 * ClickExchange sends a request for one row. EventRewardResult then either counts the exchange and
 * takes the tokens or leaves both alone. The last tests cover events that cannot be shown and when
 * the explanation appears.
 */
namespace Sorvan.Client.Tests;

public sealed class ExchangeEventTests : HubTest
{
    private const uint Far = 2145916800;
    private const int Token = 7;
    private const int Tonic = 8;

    public ExchangeEventTests()
        : base(FixtureFolder()) { }

    private static EventUIContainer Events => Hub.PlayUIManager.EventUIContainer;
    private static ExchangeEventCon Panel => Events.ExchangeEventCon;

    /// <summary>
    /// Packs both numbers into one value: the maximum in the low 16 bits and the count done above
    /// them. Limit(2, 5) is 2 * 65536 + 5 = 131077. The shift binds tighter than the or, so no
    /// parentheses are needed, but max must stay below 65536.
    /// </summary>
    private static uint Limit(int done, int max) => (uint)(max | done << 16);

    /// <summary>The first exchange event, with this many tokens held and these products.</summary>
    private static void Running(int tokens, params EventData2[] products)
    {
        Hub.dic_Event[enum_EventData.Exchange1] = new()
        {
            uStartTime = 1767225600,
            uEndTime = Far,
            iVar1 = Token,
            iVar2 = tokens,
        };
        // Products are keyed by their order number, so two products with the same order would
        // overwrite each other.
        foreach (var product in products)
            Hub.dic_Event_Exchange1[product.m_byType] = product;
    }

    /// <summary>
    /// The general event fields carry the product: iVar1 the item, iVar3 the price in tokens and
    /// uEUnique the packed limit rather than an id.
    /// </summary>
    private static EventData2 Product(byte order, int price, uint limit, int item = Tonic) =>
        new()
        {
            m_byType = order,
            iVar1 = item,
            iVar2 = 5,
            iVar3 = price,
            uEUnique = limit,
        };

    private static ListItem_Event_Exchange Row(int i) => Panel.list_ListItem_Event_Exchange[i];

    [Fact]
    public void Rows_show_the_limit_and_whether_the_tokens_held_pay_the_price()
    {
        // Ten tokens are set against a price of exactly 10, a price of 11, a used-up limit, an
        // item the tables do not know and a plain product, one case for each row.
        Running(
            tokens: 10,
            Product(0, price: 10, Limit(2, 5)),
            Product(1, price: 11, Limit(0, 1)),
            Product(2, price: 1, Limit(5, 5)),
            Product(3, price: 1, Limit(0, 5), item: 999),
            Product(4, price: 1, Limit(0, 9))
        );
        Panel.SetExchangeEvent(enum_EventData.Exchange1);

        Assert.Equal("[2 / 5]", Row(0).Text_Limit.Text);
        Assert.True(Row(0).Button_Type1_Buy.Usable());
        Assert.Equal(Theme.Parchment, Row(0).Text_Price.Color);
        Assert.Equal("10", Row(0).Text_Price.Text);

        Assert.False(Row(1).Button_Type1_Buy.Usable());
        Assert.Equal(Theme.Danger, Row(1).Text_Price.Color);

        // A used-up limit hides the buy button altogether, while a price that is too high only
        // makes it unusable.
        Assert.Equal("[5 / 5]", Row(2).Text_Limit.Text);
        Assert.False(Row(2).Button_Type1_Buy.Active);
        Assert.True(Row(2).Text_Complete.Node.Active);

        // An unknown reward leaves its row empty, and the next product takes the row after it.
        Assert.False(Row(3).Node.Active);
        Assert.Equal("[0 / 9]", Row(4).Text_Limit.Text);
        // The count takes in the hidden row of the unknown item, which keeps its place: five
        // products end at 5 although four rows are visible.
        Assert.Equal(5, Panel.arr);
        Assert.False(Row(5).Node.Active);
        Assert.Equal("10", Panel.GoodsCount);
        Assert.Equal(Localized("ExchangeEvent1_Title"), Panel.EventTitle);
        Assert.Equal(Localized("ExchangeEvent1_GoodsName"), Panel.GoodsName);
        Assert.True(Panel.ExplainShown);
    }

    [Fact]
    public void An_exchange_sends_the_product_and_token_and_its_success_counts_it()
    {
        // Orders 3 and 6 land in rows 0 and 1, so a request that sent the row number instead of
        // the product's order would be caught.
        Running(tokens: 4, Product(3, price: 4, Limit(2, 3)), Product(6, price: 5, Limit(0, 2)));
        Panel.SetExchangeEvent(enum_EventData.Exchange1);

        // This product costs 5 and only 4 tokens are held, so the click must send nothing even
        // though ClickExchange is called directly.
        Panel.ClickExchange(Row(1));
        Assert.Empty(Sent<CP_Event>());

        Panel.ClickExchange(Row(0));
        var request = Assert.Single(Sent<CP_Event>());
        Assert.Equal(
            ((int)EventRequest.ItemExchange, 3, (uint)Token),
            (request.iEventType, request.iRewardOrder, request.uEUnique)
        );

        // The reply does not name product 3, so the product to count is the one last asked for.
        // Success raises its limit from 2 to 3 and takes the price from the tokens, 4 - 4 = 0,
        // without new event data.
        Hub.networkProcess.EventRewardResult(0, (int)EventRequest.ItemExchange, 0);

        Assert.Equal("[3 / 3]", Row(0).Text_Limit.Text);
        Assert.True(Row(0).Text_Complete.Node.Active);
        Assert.Equal(Limit(3, 3), Hub.dic_Event_Exchange1[3].uEUnique);
        Assert.Equal("0", Panel.GoodsCount);
        Assert.Equal(0, Hub.dic_Event[enum_EventData.Exchange1].iVar2);
        Assert.Contains(Localized("SYSTEM.EVENT.EXCHANGE.SENDPRODUCT"), Toasts);
    }

    [Fact]
    public void A_refused_exchange_changes_no_count()
    {
        Running(tokens: 9, Product(0, price: 4, Limit(1, 3)));
        Panel.SetExchangeEvent(enum_EventData.Exchange1);
        Panel.ClickExchange(Row(0));

        // A result other than 0 must leave both the limit and the tokens as they were.
        Hub.networkProcess.EventRewardResult(401, (int)EventRequest.ItemExchange, 0);

        Assert.Equal("[1 / 3]", Row(0).Text_Limit.Text);
        Assert.Equal(9, Hub.dic_Event[enum_EventData.Exchange1].iVar2);
    }

    [Fact]
    public void An_event_not_begun_hides_only_its_own_tab()
    {
        // No start or end time is given, so both stay 0 and the event does not count as running.
        Hub.dic_Event[enum_EventData.Exchange3] = new() { iVar1 = Token };
        foreach (var tab in new[] { enum_EventTab.Exchange1, enum_EventTab.Exchange2, enum_EventTab.Exchange3 })
            Events.Button_Tab[(int)tab].SetActive(true);

        Panel.SetExchangeEvent(enum_EventData.Exchange3);

        Assert.False(Events.Button_Tab[(int)enum_EventTab.Exchange3].Node.Active);
        Assert.True(Events.Button_Tab[(int)enum_EventTab.Exchange1].Node.Active);
        Assert.True(Events.Button_Tab[(int)enum_EventTab.Exchange2].Node.Active);
        Assert.False(Panel.Node.Active);
    }

    [Theory]
    [InlineData(enum_EventData.Exchange2, Token, false)]
    [InlineData(enum_EventData.Exchange1, 999, null)]
    public void The_explanation_shows_only_when_it_says_something_and_an_unknown_token_hides_the_panel(
        enum_EventData kind,
        int token,
        bool? explained
    )
    {
        Hub.dic_Event[kind] = new()
        {
            uStartTime = 1,
            uEndTime = Far,
            iVar1 = token,
        };
        // The panel is switched on first, so finding it inactive afterwards proves that the
        // unknown token hid it.
        Panel.SetActive(true);
        Panel.SetExchangeEvent(kind);

        Assert.Equal(explained is not null, Panel.Node.Active);
        if (explained is { } shown)
            Assert.Equal(shown, Panel.ExplainShown);
    }
}
