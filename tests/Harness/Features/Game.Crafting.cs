namespace Sorvan.Harness;

// The crafting window.
public sealed partial class Game
{
    public ItemMakeUIContainer Workshop =>
        Hub.PlayUIManager.ItemMakeUIContainer ?? throw Failure("The crafting window is not open.");

    /// <summary>Taps the recipe of the list that makes this item.</summary>
    public Game TapCraftRecipe(int made) =>
        Tap(
                Target.Of<ListItem_MakeItem>(row => row.Node.Active && row.ItemIDX == made) with
                {
                    Description = $"the crafting recipe of {made}",
                }
            )
            .Frames(2);

    /// <summary>Waits until the crafting result has shown every row and offers to confirm.</summary>
    public Game WaitForCraftingResult() =>
        WaitUntil(
            () => Workshop.ItemMakeResultContainer.IsShown && !Workshop.ItemMakeResultContainer.bSkip,
            seconds: 15
        );

    /// <summary>Whether each of the next makes on the server succeeds.</summary>
    public Game FatesOfCrafting(params bool[] fates) =>
        OnServer(player =>
        {
            foreach (var fate in fates)
                player.World.CraftingFates.Enqueue(fate);
        });
}
