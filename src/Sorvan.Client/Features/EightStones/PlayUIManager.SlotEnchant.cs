namespace Sorvan.Client;

// The eight-stone window's tabs of slot enchant and option redraw, reached through the window.
public sealed partial class PlayUIManager
{
    public ESSlotEnchantContainer? ESSlotEnchantContainer => EightStoneUIContainer?.ESSlotEnchantContainer;

    public EightStoneRedrawCon? EightStoneRedrawCon => EightStoneUIContainer?.m_RedrawCon;

    /// <summary>The slot enchant while the player sees it; a hidden panel would start a result that never plays.</summary>
    public ESSlotEnchantContainer? ShownSlotEnchant => ESSlotEnchantContainer is { IsShown: true } panel ? panel : null;

    /// <summary>The redraws while their tab is the one chosen, even when a reveal hides the window.</summary>
    public EightStoneRedrawCon? RedrawTab => EightStoneRedrawCon is { IsOpen: true } panel ? panel : null;
}
