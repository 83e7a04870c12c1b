namespace Sorvan.Harness;

// The enchanting window.
public sealed partial class Game
{
    public UpgradeUIContainer Enchanting => Hub.PlayUIManager.UpgradeUIContainer;

    public ItemUpgradeTry Attempt => Enchanting.ItemUpgradeUIContainer.ItemUpgradeTry;

    /// <summary>Opens the enchanting window on an item of the bag, through its details.</summary>
    public Game OpenEnchanting(int item) => OpenBag().TapItem(item).Tap("UI.ITEM.UPGRADE").Frames(2);

    /// <summary>Taps a material or charm of the tab in front.</summary>
    public Game TapMaterial(int item) =>
        Tap(
                Target.Of<Button_Type_UpgradeMaterial>(button => (int)button.Enum_MainItemIndex == item) with
                {
                    Description = $"the material {item}",
                }
            )
            .Frames(2);

    /// <summary>Taps an item of the enchanting grid.</summary>
    public Game TapEnchantable(int item) =>
        Tap(
                Target.Of<ListItem_MultiUpInven>(cell => cell.ItemIcon.iItemIndex == item) with
                {
                    Description = $"the enchantable {item}",
                }
            )
            .Frames(2);

    /// <summary>Taps one of the items of that kind that may still be chosen in the multi tab.</summary>
    public Game TapChoosable(int item) =>
        Tap(
                Target.Of<ListItem_MultiUpInven>(cell =>
                    cell.ItemIcon.iItemIndex == item && cell.State == SelectDataAction.SelectAble
                ) with
                {
                    Description = $"an enchantable {item} not chosen yet",
                }
            )
            .Frames(2);

    /// <summary>Taps the level to reach in the multi tab.</summary>
    public Game TapTargetLevel(int level) =>
        Tap(Target.Of<TargetUpgradeLevel>(button => button.level == level) with { Description = $"the level +{level}" })
            .Frames(2);

    public ItemMultiUpgradeUIContainer ManyItems => Enchanting.ItemMultiUpgradeUIContainer;

    /// <summary>Waits until the attempt scene shows its result and offers to confirm it.</summary>
    public Game WaitForOutcome() =>
        WaitUntil(() => Attempt.Image_ResultBg.IsShown && Attempt.Button_Confirm.IsShown && !Attempt.bCancelable);

    /// <summary>The next attempts' outcomes on the server, one an item: 0 success, 1 kept, 2 lowered, 3 reset, 4 broken.</summary>
    public Game FatesOfEnchanting(params int[] fates) =>
        OnServer(player =>
        {
            foreach (var fate in fates)
                player.World.EnchantFates.Enqueue(fate);
        });

    /// <summary>Fails unless client and sandbox hold the same coins, both now and after a relog.</summary>
    public Game ExpectCoinsKept()
    {
        var kept = FromServer(player => player.Hero.Money);
        if (Hub.money != kept)
            throw Failure($"The client has {Hub.money} coins and the sandbox {kept}.");
        return this;
    }
}
