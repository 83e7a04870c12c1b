namespace Sorvan.Client;

/// <summary>One reward slot of a step: diamonds, coins or an item, each in its own slot.</summary>
public sealed class RewardItemCon : View
{
    public ItemIcon ItemIcon { get; private set; } = null!;

    /// <summary>Diamonds or coins, shown from 1 up; gives the amount that the reward popup is to name, 0 when hidden.</summary>
    public int ShowAmount(string sprite, int amount)
    {
        Node.Active = amount >= 1;
        if (amount < 1)
            return 0;
        ItemIcon.SetDirectly(sprite, EventPanelTexts.Shortened(amount));
        return amount;
    }

    /// <summary>A step's progress in its colour, in the place of its claim button.</summary>
    public static void ShowProgress(Label progress, Node claim, string text, Color colour)
    {
        progress.Node.Active = true;
        progress.Color = colour;
        progress.Text = text;
        claim.Active = false;
    }

    protected override Node Build() => Kit.Item(out var icon).Also(_ => ItemIcon = icon);
}
