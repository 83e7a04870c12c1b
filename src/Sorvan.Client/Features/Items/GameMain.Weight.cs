namespace Sorvan.Client;

// What the bag weighs. The collection bag and the warehouse weigh nothing.
public sealed partial class GameMain
{
    /// <summary>From this share of the limit on, the character can no longer fight or ride.</summary>
    private const int OverloadedPercent = 97;

    public float inventoryLimitWeight { get; set; } = 6000;

    /// <summary>What can still be bought without becoming overloaded. It stops a hair short of that share.</summary>
    public float WeightHeadroom => inventoryLimitWeight * 0.9699f - GetInvenTotalWeight();

    public float GetInvenTotalWeight() => inventoryItems.Values.Sum(WeightOf);

    /// <summary>The load, as a share of the limit, with some more or less in the bag.</summary>
    public float GetInvenWeight(float AdjustWeight = 0) =>
        (GetInvenTotalWeight() + AdjustWeight) / inventoryLimitWeight;

    /// <summary>Whether the bag can take so much more or, given 0, whether it is light enough to act. A toast says when not.</summary>
    public bool CheckInvenWeight(float addWeight = 0)
    {
        var weight = GetInvenTotalWeight();
        var fits =
            addWeight == 0
                ? weight < inventoryLimitWeight * OverloadedPercent / 100
                : weight + addWeight <= inventoryLimitWeight;
        return fits || Refuse("SYSTEM.MESSAGE.WEIGHT_OVER");
    }

    private static float WeightOf(ItemLiveData item) =>
        item.Row is { } row ? row.iItem_Weight * (row.Stacks ? item.qtx : 1) : 0;
}
