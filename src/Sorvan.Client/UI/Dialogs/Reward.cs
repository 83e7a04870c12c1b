namespace Sorvan.Client;

/// <summary>What a dialog shows as given or promised: amounts beside their icons, and items.</summary>
public sealed class Reward
{
    public const string ExpIcon = "Icon_ExpRestore";
    public const string RebirthExpIcon = "Icon_ExpRestore_Rebirth";
    public const string GuildExpIcon = "Icon_GuildExp";
    public const string CoinIcon = "Goods_00";
    public const string DiamondIcon = "Goods_01";

    public static bool IsReborn => Hub.GetRebirthCount(Hub.myPC.level) >= 1;

    public List<(string Icon, string Text)> Amounts { get; } = [];
    public List<(int Index, int Count)> Items { get; } = [];

    /// <summary>A quest's reward for the own character's job.</summary>
    public static Reward Of(_TextData_QuestInfo quest) =>
        new Reward()
            .WithAmount(CoinIcon, quest.iQuest_RewardCoin)
            .WithExp(quest.iQuest_RewardExp, quest.iQuest_RewardExpRebirth)
            .WithItems(
                Hub.myPC.job is >= PCJob.SwordsMan and < PCJob.JobEnd
                    ? quest.RewardItems(Hub.myPC.job).Select(item => (item.Key, item.Value))
                    : []
            );

    /// <summary>An amount of 0 is left out.</summary>
    public Reward WithAmount(string icon, long amount, string? text = null)
    {
        if (amount != 0)
            Amounts.Add((icon, text ?? amount.Grouped()));
        return this;
    }

    /// <summary>A reborn character earns an experience of its own kind.</summary>
    public Reward WithExp(long normal, long reborn) =>
        IsReborn ? WithAmount(RebirthExpIcon, reborn) : WithAmount(ExpIcon, normal);

    /// <summary>Items that the table lacks are left out.</summary>
    public Reward WithItems(IEnumerable<(int Index, int Count)> items)
    {
        Items.AddRange(items.Where(item => Tables.Items.Find(item.Index) is not null));
        return this;
    }
}
