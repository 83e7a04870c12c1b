namespace Sorvan.Client;

// Requests for the five elements.
public sealed partial class NetworkMain
{
    public void SendFiveElementsLoad() => Request(new CP_LOAD_FIVE_ELEMENT(), UILock.FIVE_ELEMENTS);

    /// <summary>Enchants an element once (0) or as far as possible (1).</summary>
    public void SendFiveElementsEnchant(int i32Type, int i32FiveElementType) =>
        Request(
            new CP_ENCHANT_FIVE_ELEMENT { i32Type = i32Type, i32FiveElementType = i32FiveElementType },
            UILock.FIVE_ELEMENTS
        );
}
