/*
 * Checks the rules of the exchange that need no open window, by calling data objects and static
 * functions directly. ExchangeSearchOption keeps state, so each call there builds on the one
 * before and the order of the steps counts. The keypad functions keep none: they take the text so
 * far and a key and return the new text. Keys 0 to 9 are digits, 100 clears and 101 deletes the
 * last digit, while the effect of 102 depends on the field.
 */
namespace Sorvan.Client.Tests;

public sealed class ExchangeRuleTests : HubTest
{
    /// <summary>
    /// Falling order by remaining time has no code of its own name: it gives RecentRegist.
    /// </summary>
    [Theory]
    [InlineData(ENUM_EXCHANGE_SEARCH_SORT.RemainTime, true, SearchingCondition_Sort.LowRemainTime)]
    [InlineData(ENUM_EXCHANGE_SEARCH_SORT.RemainTime, false, SearchingCondition_Sort.RecentRegist)]
    [InlineData(ENUM_EXCHANGE_SEARCH_SORT.EachPrice, true, SearchingCondition_Sort.LowEachPrice)]
    [InlineData(ENUM_EXCHANGE_SEARCH_SORT.EachPrice, false, SearchingCondition_Sort.HighEachPrice)]
    [InlineData(ENUM_EXCHANGE_SEARCH_SORT.Price, true, SearchingCondition_Sort.LowPrice)]
    [InlineData(ENUM_EXCHANGE_SEARCH_SORT.Price, false, SearchingCondition_Sort.HighPrice)]
    public void A_sort_header_and_its_direction_give_the_sort_code(
        ENUM_EXCHANGE_SEARCH_SORT header,
        bool ascending,
        SearchingCondition_Sort code
    )
    {
        // Starts from a code that no case expects, so a call that changed nothing would fail.
        var option = new ExchangeSearchOption { SearchingCondition_Sort = SearchingCondition_Sort.HighUpgrade };
        option.SetSortOption((int)header, ascending);
        Assert.Equal(code, option.SearchingCondition_Sort);

        // An unknown header leaves the last code standing instead of falling back to a default.
        option.SetSortOption(7, ascending);
        Assert.Equal(code, option.SearchingCondition_Sort);
    }

    [Fact]
    public void The_filter_toggles_flip_the_enchant_filter_and_the_private_sales()
    {
        var option = new ExchangeSearchOption();
        // Condition 0 flips the enchant filter and 1 flips the private sales, both from off to on.
        option.SetSortCondition(0);
        option.SetSortCondition(1);
        Assert.Equal(
            (SearchingCondition_Metallurgy.Enchant, 1),
            (option.SearchingCondition_Metallurgy, option.bySpecialTrade)
        );

        // The second 0 flips the enchant filter back to All. The 5 acts on the same switch as the
        // 1 did and turns the private sales off again.
        option.SetSortCondition(0);
        option.SetSortCondition(5);
        Assert.Equal(
            (SearchingCondition_Metallurgy.All, 0),
            (option.SearchingCondition_Metallurgy, option.bySpecialTrade)
        );
    }

    /// <summary>
    /// The third decimal is rounded, so 2 / 3 gives 0.667, and a whole price shows no decimals. A
    /// count of 0 gives "0" instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(1000, 3, "333.333")]
    [InlineData(2, 3, "0.667")]
    [InlineData(1_234_567, 1, "1,234,567")]
    [InlineData(10, 0, "0")]
    public void A_price_of_one_piece_keeps_three_decimals(long total, long count, string text) =>
        Assert.Equal(text, ExchangePrices.Each(total, count));

    /// <summary>
    /// The cases fit 8 marks for each full hundred of the price: 250 holds two hundreds and costs
    /// 16, and 99 holds none and is free.
    /// </summary>
    [Theory]
    [InlineData(250, 16)]
    [InlineData(99, 0)]
    [InlineData(1000, 80)]
    public void A_listing_on_the_shared_market_costs_honour_marks_by_its_price(long price, long fee) =>
        Assert.Equal(fee, ExchangeFees.Of(price));

    [Fact]
    public void A_record_handed_back_is_cleared_for_its_next_use()
    {
        var record = new ExchangeItemData().FilledFrom(
            new Trade_Item
            {
                m_ProductID = 7,
                m_Price = 900,
                m_i32SellCount = 2,
                m_bPassword = true,
                m_ItemInfo = new ItemInfo
                {
                    index = 102,
                    reinforcement = 3,
                    qtx = 1,
                },
            }
        );
        Assert.Equal((7u, 102, 3, true), (record.m_ProductID, record.ItemID, record.ItemUp, record.m_bPassword));

        // The same object is filled again later, so whatever Reset left behind, such as the
        // password flag, would show up in the next listing.
        record.Reset();
        Assert.Equal(
            (0u, 0, 0, 0u, false),
            (record.m_ProductID, record.ItemID, record.ItemUp, record.m_Price, record.m_bPassword)
        );
    }

    /// <summary>
    /// A seventh digit is ignored. Clearing leaves an empty text, not a "0", because a password may
    /// begin with zero.
    /// </summary>
    [Theory]
    [InlineData("12345", 6, "123456")]
    [InlineData("123456", 7, "123456")]
    [InlineData("12", 100, "")]
    [InlineData("12", 101, "1")]
    [InlineData("", 101, "")]
    [InlineData("12", 102, "12")]
    public void The_keypad_writes_at_most_six_digits_of_a_password(string text, int key, string result) =>
        Assert.Equal(result, ExchangeSellUICon.PasswordKey(text, (ENUM_EXCHANGE_KEY_PAD)key));

    /// <summary>
    /// The result is capped at 2,000,000,000, so 300000000 with a 0 added does not become three
    /// billion. A text of twelve digits takes no further digit and comes back as it was, without
    /// the cap. Deleting the last digit leaves "0".
    /// </summary>
    [Theory]
    [InlineData("0", 7, "7")]
    [InlineData("300000000", 0, "2000000000")]
    [InlineData("123456789012", 5, "123456789012")]
    [InlineData("7", 101, "0")]
    [InlineData("150", 101, "15")]
    [InlineData("150", 100, "0")]
    [InlineData("150", 102, "150")]
    public void The_keypad_drops_a_leading_zero_of_the_price_and_caps_it(string text, int key, string result) =>
        Assert.Equal(result, ExchangeSellUICon.PriceKey(text, (ENUM_EXCHANGE_KEY_PAD)key));

    /// <summary>
    /// A count above the stack becomes the stack, as 379 becomes 37. Key 102 chooses the whole
    /// stack here, while it leaves a password or a price unchanged.
    /// </summary>
    [Theory]
    [InlineData("1", 0, 37, "10")]
    [InlineData("37", 9, 37, "37")]
    [InlineData("1", 102, 37, "37")]
    [InlineData("5", 101, 37, "0")]
    [InlineData("25", 100, 37, "0")]
    public void The_keypad_keeps_the_count_within_the_stack(string text, int key, long most, string result) =>
        Assert.Equal(result, ExchangeSellUICon.CountKey(text, (ENUM_EXCHANGE_KEY_PAD)key, most));
}
