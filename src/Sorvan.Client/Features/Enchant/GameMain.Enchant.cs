namespace Sorvan.Client;

// The limits of enchanting, which the HUD reads from the definition table when it starts.
public sealed partial class GameMain
{
    public int itemEnchantMax { get; set; }
    public int cashEnchantMax { get; set; }

    /// <summary>The enchant level from which a lucky charm can be used.</summary>
    public int useLuckyCharm { get; set; }

    /// <summary>The same for the ID-tag charm.</summary>
    public int useMapeaLuckyCharm { get; set; }

    /// <summary>The enchant level up to which the animation can be skipped.</summary>
    public int upgradeSkipLevel { get; set; }
}
