namespace Sorvan.Client;

// The currencies that many features spend. One that belongs to a single feature is kept with that feature.
public sealed partial class GameMain
{
    /// <summary>Coins.</summary>
    public long money { get; set; }

    /// <summary>The premium currency.</summary>
    public int rubies { get; set; }

    public int mileage { get; set; }

    /// <summary>The charm currency.</summary>
    public int dangun { get; set; }

    /// <summary>The coins as text. Very large amounts are shortened to a count of larger units.</summary>
    public string GetMyMoney() =>
        money switch
        {
            >= 1_000_000_000_000 => money / 1_000_000_000_000 + Localized("UI.COIN.TRILLION"),
            >= 10_000_000_000 => money / 100_000_000 + Localized("UI.COIN.TENBILLION"),
            _ => money.ToString("#,##0"),
        };

    /// <summary>Adds to a growth currency. One that reaches its ceiling stays there, with a toast.</summary>
    private static int AddCapped(int held, int gained, string fullKey)
    {
        const int ceiling = 2_000_000_000;
        if ((long)held + gained < ceiling)
            return held + gained;

        Toast(fullKey);
        return ceiling;
    }
}
