using System.Collections;

namespace Sorvan.Sandbox;

/// <summary>
/// The sales of both markets, in the order they were made, with those of each item at each level and those of each
/// hero at hand, so that no request reads every sale. An item at a level keeps its last <see cref="KeptPerItem"/>
/// sales, the most that its trade history shows: an older one is forgotten by its market prices and by the records of
/// both sides alike. Saved as a plain list, so a world saved before reads as it was written.
/// </summary>
public sealed class SaleBook : ICollection<Sale>, IReadOnlyList<Sale>
{
    public const int KeptPerItem = DEFINE.MAX_TRADE_RECORD_LIST;

    private readonly List<Sale> _all = [];
    private readonly Dictionary<(int Zone, int Index, int Enchant), List<Sale>> _byItem = [];
    private readonly Dictionary<uint, List<Sale>> _byHero = [];

    public int Count => _all.Count;

    public bool IsReadOnly => false;

    public Sale this[int index] => _all[index];

    /// <summary>The kept sales of an item at a level on a market, oldest first.</summary>
    public IReadOnlyList<Sale> Of(int zone, int index, int enchant) =>
        _byItem.GetValueOrDefault((zone, index, enchant)) ?? [];

    /// <summary>The kept sales that a hero made or bought, on both markets, oldest first.</summary>
    public IReadOnlyList<Sale> Of(uint hero) => _byHero.GetValueOrDefault(hero) ?? [];

    public void Add(Sale sale)
    {
        _all.Add(sale);
        var ofItem = Listed(_byItem, (sale.Zone, sale.Index, sale.Enchant));
        ofItem.Add(sale);
        Listed(_byHero, sale.Seller).Add(sale);
        if (sale.Buyer != 0 && sale.Buyer != sale.Seller)
            Listed(_byHero, sale.Buyer).Add(sale);
        if (ofItem.Count > KeptPerItem)
            Remove(ofItem[0]);
    }

    /// <summary>Forgets the first sale of these values, in the lists at hand as well.</summary>
    public bool Remove(Sale sale)
    {
        var place = _all.IndexOf(sale);
        if (place < 0)
            return false;
        var kept = _all[place];
        _all.RemoveAt(place);
        RemoveFrom(_byItem[(kept.Zone, kept.Index, kept.Enchant)], kept);
        RemoveFrom(_byHero[kept.Seller], kept);
        if (kept.Buyer != 0 && kept.Buyer != kept.Seller)
            RemoveFrom(_byHero[kept.Buyer], kept);
        return true;
    }

    public void Clear()
    {
        _all.Clear();
        _byItem.Clear();
        _byHero.Clear();
    }

    public bool Contains(Sale sale) => _all.Contains(sale);

    public void CopyTo(Sale[] array, int arrayIndex) => _all.CopyTo(array, arrayIndex);

    public IEnumerator<Sale> GetEnumerator() => _all.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static List<Sale> Listed<TKey>(Dictionary<TKey, List<Sale>> lists, TKey key)
        where TKey : notnull
    {
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        return list;
    }

    /// <summary>Takes out this very sale, not another of the same values, which the other lists still hold.</summary>
    private static void RemoveFrom(List<Sale> sales, Sale sale) =>
        sales.RemoveAt(sales.FindIndex(kept => ReferenceEquals(kept, sale)));
}
