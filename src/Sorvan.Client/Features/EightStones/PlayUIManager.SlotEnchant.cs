namespace Sorvan.Client;

// The eight-stone slot enchant, which the eight-stone window's fourth tab opens.
public sealed partial class PlayUIManager
{
    public ESSlotEnchantContainer? ESSlotEnchantContainer => Existing<ESSlotEnchantContainer>();

    public void EightStoneSlotEnchantOpen() => Show<ESSlotEnchantContainer>().Open();
}
