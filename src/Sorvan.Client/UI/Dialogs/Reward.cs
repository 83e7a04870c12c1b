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
    public static Reward Of(_TextData_QuestInfo quest)
    {
        var reward = new Reward()
            .WithAmount(CoinIcon, quest.iQuest_RewardCoin)
            .WithExp(quest.iQuest_RewardExp, quest.iQuest_RewardExpRebirth);
        if (Hub.myPC.job is >= PCJob.SwordsMan and < PCJob.JobEnd)
        {
            foreach (var (index, count) in quest.RewardItems(Hub.myPC.job))
                reward.WithItem(index, count);
        }
        return reward;
    }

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
        // Loops rather than queries over the pairs: those are compiled on the frame that first shows a reward.
        foreach (var (index, count) in items)
            WithItem(index, count);
        return this;
    }

    private void WithItem(int index, int count)
    {
        if (Tables.Items.Find(index) is not null)
            Items.Add((index, count));
    }
}
