/*
 * Checks that a sale book keeps at most a hundred sales of each item and stays consistent across
 * its views. The same sales can be read in overall order, by item, and by seller or buyer, so
 * forgetting one must remove it from all of them. Prices serve as labels that make the order easy
 * to compare.
 */
namespace Sorvan.Sandbox.Tests;

public sealed class SaleBookTests
{
    private const uint Seller = 7;
    private const uint Buyer = 8;
    private const uint Other = 9;

    [Fact]
    public void A_sale_past_an_items_hundredth_forgets_that_items_oldest_alone_in_the_order_and_in_both_sides_records()
    {
        var book = new SaleBook();
        var twin = Sword(price: 1);
        // Another item from the same seller but to another buyer, so it shares the seller's record
        // without counting towards the sword's hundred.
        var axe = new Sale(0, Seller, 103, 3, 1, 50, 47, 5, Other);
        // The first two sales are alike in every field; each is a sale of its own.
        book.Add(twin);
        book.Add(twin);
        book.Add(axe);
        // These 98 swords and the two twins make exactly 100, so nothing is forgotten yet.
        for (var price = 2u; price <= 99; price++)
            book.Add(Sword(price));

        Assert.Equal(100, book.Of(0, 102, 3).Count);
        book.Add(Sword(100));

        // The 101st sword pushes out one twin only, leaving prices 1 and 2 to 100.
        Assert.Equal([1u, .. Enumerable.Range(2, 99).Select(price => (uint)price)], Prices(book.Of(0, 102, 3)));
        Assert.Equal([1u, 50u, .. Enumerable.Range(2, 99).Select(price => (uint)price)], Prices(book));
        Assert.Equal(Prices(book), Prices(book.Of(Seller)));
        Assert.Equal(Prices(book.Of(0, 102, 3)), Prices(book.Of(Buyer)));
        Assert.Equal([axe], book.Of(Other));
        Assert.Equal(101, book.Count);

        // A removal by values forgets the first sale of them, and the next that pushes past the hundredth the oldest.
        Assert.True(book.Remove(Sword(50)));
        // The axe also sold for 50, but its other fields differ, so it does not match.
        Assert.False(book.Remove(Sword(50)));
        // Removal left 99 swords, so 101 fills the gap, 102 pushes out 1 and 103 pushes out 2.
        for (var price = 101u; price <= 103; price++)
            book.Add(Sword(price));
        Assert.Equal(
            [.. Enumerable.Range(3, 101).Where(price => price != 50).Select(price => (uint)price)],
            Prices(book.Of(0, 102, 3))
        );
        Assert.Equal(Prices(book.Of(0, 102, 3)), Prices(book.Of(Buyer)));
        // With prices 1 and 2 gone, the axe is now the seller's oldest sale.
        Assert.Equal([50u, .. Prices(book.Of(0, 102, 3))], Prices(book.Of(Seller)));
        Assert.Equal(Prices(book.Of(Seller)), Prices(book));
        Assert.DoesNotContain(Sword(2), book);
        Assert.Contains(Sword(3), book);
    }

    /// <summary>
    /// Swords of equal price are equal in every field, which lets a test remove or find one by
    /// building it again.
    /// </summary>
    private static Sale Sword(uint price) => new(0, Seller, 102, 3, 1, price, price, 1_000 + price, Buyer);

    private static uint[] Prices(IEnumerable<Sale> sales) => [.. sales.Select(sale => sale.Price)];
}
