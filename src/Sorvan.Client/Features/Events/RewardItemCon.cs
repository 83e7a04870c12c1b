namespace Sorvan.Client;

/// <summary>One reward slot of a step: diamonds, coins or an item, each in its own slot.</summary>
public sealed class RewardItemCon : View
{
    public ItemIcon ItemIcon { get; private set; } = null!;

    protected override Node Build() => Kit.Item(out var icon).Also(_ => ItemIcon = icon);
}
