namespace Sorvan.Harness;

public sealed partial class Game
{
    public Game OpenFiveElements() =>
        (CanTap("UI.MENU.FIVE_ELEMENTS") ? this : Tap("Menu").Wait(0.3f)).Tap("UI.MENU.FIVE_ELEMENTS").Frames(3);

    /// <summary>An item's row in the five elements' list of what can be broken down.</summary>
    public static Target ElementsBagRow(int item) =>
        Target.Of<ListItem_FiveElements_Item>(row => row._bIsInvenItem && row._ItemLiveData?.index == item);

    /// <summary>The decomposition slot that holds an item.</summary>
    public static Target ElementsSlot(int item) =>
        Target.Of<ListItem_FiveElements_Item>(row => !row._bIsInvenItem && row._ItemLiveData?.index == item);
}
