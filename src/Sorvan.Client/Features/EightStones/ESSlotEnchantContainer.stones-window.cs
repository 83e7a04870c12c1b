namespace Sorvan.Client;

// What the eight-stone window asks of the slot enchant's panel as it opens and leaves its tab.
public sealed partial class ESSlotEnchantContainer
{
    [NotBuilt]
    public void Open() => Toast("UI.NOT_AVAILABLE_YET");

    [NotBuilt]
    public void Close() { }
}
