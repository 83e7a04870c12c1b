using System.Collections;

namespace Sorvan.Sandbox;

/// <summary>
/// The sales of both markets, in the order they were made, with those of each item at each level and those of each
/// hero at hand, so that no request reads every sale. An item at a level keeps its last <see cref="KeptPerItem"/>
/// sales, the most that its trade history shows: an older one is forgotten by its market prices and by the records of
/// both sides alike. Each kept sale knows its place in the order and in both sides' records, so forgetting it reads no
/// other sale. Saved as a plain list, so a world saved before reads as it was written.
/// </summary>
public sealed class SaleBook : ICollection<Sale>, IReadOnlyCollection<Sale>
{
    public const int KeptPerItem = DEFINE.MAX_TRADE_RECORD_LIST;

    /// <summary>Where a kept sale stands: in the order of all sales, and in its seller's and its buyer's.</summary>
    private sealed record Places(
        LinkedListNode<Sale> InAll,
        LinkedListNode<Sale> OfSeller,
        LinkedListNode<Sale>? OfBuyer
    );

    private readonly LinkedList<Sale> _all = [];
    private readonly Dictionary<(int Zone, int Index, int Enchant), List<Sale>> _byItem = [];
    private readonly Dictionary<uint, LinkedList<Sale>> _byHero = [];

    /// <summary>By the very sale kept, not by its values: two sales may be alike in every field.</summary>
    private readonly Dictionary<Sale, Places> _places = new(ReferenceEqualityComparer.Instance);

    public int Count => _all.Count;

    public bool IsReadOnly => false;

    /// <summary>The kept sales of an item at a level on a market, oldest first.</summary>
    public IReadOnlyList<Sale> Of(int zone, int index, int enchant) =>
        _byItem.GetValueOrDefault((zone, index, enchant)) ?? [];

    /// <summary>The kept sales that a hero made or bought, on both markets, oldest first.</summary>
    public IReadOnlyCollection<Sale> Of(uint hero) => _byHero.GetValueOrDefault(hero) ?? [];

    public void Add(Sale sale)
    {
        // The same sale added again is kept again, as a sale of its own.
        if (_places.ContainsKey(sale))
            sale = sale with { };
        var key = (sale.Zone, sale.Index, sale.Enchant);
        if (!_byItem.TryGetValue(key, out var ofItem))
            _byItem[key] = ofItem = [];
        ofItem.Add(sale);
        var ofBuyer = sale.Buyer != 0 && sale.Buyer != sale.Seller ? Recorded(sale.Buyer).AddLast(sale) : null;
        _places[sale] = new(_all.AddLast(sale), Recorded(sale.Seller).AddLast(sale), ofBuyer);
        if (ofItem.Count > KeptPerItem)
            Forget(ofItem, 0);
    }

    /// <summary>Forgets the first sale of these values, in the lists at hand as well.</summary>
    public bool Remove(Sale sale)
    {
        if (!_byItem.TryGetValue((sale.Zone, sale.Index, sale.Enchant), out var ofItem))
            return false;
        // A sale's values name its item and level, so the first of them is the first in that item's sales.
        var place = ofItem.IndexOf(sale);
        if (place < 0)
            return false;
        Forget(ofItem, place);
        return true;
    }

    public void Clear()
    {
        _all.Clear();
        _byItem.Clear();
        _byHero.Clear();
        _places.Clear();
    }

    public bool Contains(Sale sale) => Of(sale.Zone, sale.Index, sale.Enchant).Contains(sale);

    public void CopyTo(Sale[] array, int arrayIndex) => _all.CopyTo(array, arrayIndex);

    public IEnumerator<Sale> GetEnumerator() => _all.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Forget(List<Sale> ofItem, int place)
    {
        var sale = ofItem[place];
        ofItem.RemoveAt(place);
        _places.Remove(sale, out var places);
        _all.Remove(places!.InAll);
        _byHero[sale.Seller].Remove(places.OfSeller);
        if (places.OfBuyer is { } ofBuyer)
            _byHero[sale.Buyer].Remove(ofBuyer);
    }

    private LinkedList<Sale> Recorded(uint hero)
    {
        if (!_byHero.TryGetValue(hero, out var sales))
            _byHero[hero] = sales = [];
        return sales;
    }
}
