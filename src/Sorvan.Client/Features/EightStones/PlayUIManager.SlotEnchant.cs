namespace Sorvan.Client;

// The eight-stone slot enchant and option redraw, which the eight-stone window's tabs open.
public sealed partial class PlayUIManager
{
    public ESSlotEnchantContainer? ESSlotEnchantContainer => Existing<ESSlotEnchantContainer>();

    public void EightStoneSlotEnchantOpen() => Show<ESSlotEnchantContainer>().Open();

    public EightStoneRedrawCon? EightStoneRedrawCon => Existing<EightStoneRedrawCon>();

    public void EightStoneRedrawOpen() => Show<EightStoneRedrawCon>().Open();
}
