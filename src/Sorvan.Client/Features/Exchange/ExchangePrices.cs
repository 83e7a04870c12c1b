namespace Sorvan.Client;

/// <summary>How the exchange writes its prices and what it charges for a listing.</summary>
public static class ExchangePrices
{
    /// <summary>Up to three decimals, grouped; the format of a price of less than one diamond.</summary>
    public static string Plain(double price) => price < 1 ? price.ToString("N3") : price.ToString("#,##.###");

    /// <summary>
    /// The market block under its heading: two lines of two prices, in the order that <see cref="ShowMarket"/> fills,
    /// the two of a line kept apart so that a short price does not run into the next one's name.
    /// </summary>
    public static Node MarketBlock(Label[] lines) =>
        Kit.Column(
                Kit.Section("UI.EXCHANGE.MARKET_PRICE"),
                Kit.Row(Line("UI.EXCHANGE.AVERAGE_PRICE", out lines[0]), Line("UI.EXCHANGE.MIN_PRICE", out lines[1]))
                    .Gap(4 * Theme.Unit),
                Kit.Row(
                        Line("UI.EXCHANGE.LAST_TRADE_PRICE", out lines[2]),
                        Line("UI.EXCHANGE.CUR_MIN_PRICE", out lines[3])
                    )
                    .Gap(4 * Theme.Unit)
            )
            .Gap(Theme.Unit);

    private static Node Line(string key, out Label price) => Kit.Property(key, out price).Grow();

    /// <summary>What a market price reads before the server has said it.</summary>
    public const string NotKnownYet = "-";

    /// <summary>The market block of a panel just opened, whose prices the server has yet to send.</summary>
    public static void ShowNoMarket(Label[] lines)
    {
        foreach (var line in lines)
            line.Text = NotKnownYet;
    }

    /// <summary>The average, lowest and last price of one piece sold, and the lowest now on sale, in that order.</summary>
    public static void ShowMarket(Label[] lines, double min, double last, double average, double lower)
    {
        double[] values = [average, min, last, lower];
        for (var line = 0; line < lines.Length; line++)
            lines[line].Text = Plain(values[line]);
    }

    /// <summary>The price of one piece.</summary>
    public static string Each(long total, long count) => count == 0 ? "0" : Plain((double)total / count);
}

/// <summary>The fee of a listing on the market that all servers share, in honour marks.</summary>
public static class ExchangeFees
{
    /// <summary>The highest enchant level that the search and the market prices offer.</summary>
    public static int EnchantMax => (int)Defined("ItemEnchantMax", 0);

    public static uint Divisor => Defined("iExchange_DivisionValue", 100);
    public static int Multiplier => (int)Defined("iExchange_MultiplicationValue", 8);

    /// <summary>(price / divisor) × multiplier, with integer division; a divisor of 0 gives 0.</summary>
    public static long Of(long price) => Divisor == 0 ? 0 : price / Divisor * Multiplier;

    public static uint Defined(string key, uint fallback) =>
        uint.TryParse(Tables.Get<TextData_Define>().Find(key), out var value) ? value : fallback;
}
