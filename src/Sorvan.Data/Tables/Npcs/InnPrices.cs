namespace Sorvan.Data;

/// <summary>What a rest at the inn costs: a rising list of coin prices each day, and diamonds after those.</summary>
public sealed class InnPrices(TextData_Define define)
{
    private readonly string[] _coins = define.Find("INNYeopjeonCost")?.Split('/') ?? [];

    public int CoinRestsPerDay => _coins.Length;

    /// <summary>The price of the next rest: in coins while any of those are left, else in diamonds.</summary>
    public int With(int coinRestsLeft)
    {
        if (coinRestsLeft == 0)
            return define.Int("INNDiaCost");

        var taken = Math.Max(0, CoinRestsPerDay - coinRestsLeft);
        return int.TryParse(_coins.ElementAtOrDefault(taken), out var price) ? price : 0;
    }
}
