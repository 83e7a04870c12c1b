/*
 * Walks the jewel advancement panel from filling its slots to the server's answer. The constructor
 * hands the player five topazes through a packet; each test then sets the coins before it opens
 * the panel for slot 1 of item 77. Pieces go in one by one, Confirm_Advancement starts a timed
 * attempt, and the request leaves only when its bar has filled.
 */
namespace Sorvan.Client.Tests;

public sealed class JewelAdvancementTests : PlayScreenTest
{
    private const int Topaz = 9;

    private readonly MetallurgyAdvancementContainer _panel;

    public JewelAdvancementTests()
        : base(FixtureFolder())
    {
        Network.Dispatch(new SP_JEWELY_GACHA { i32JewelyIndex = Topaz, i32Count = 5 });
        _panel = PlayUI.MetallurgyAdvancementContainer;
    }

    [Fact]
    public void Without_a_cost_definition_a_legendary_jewel_asks_three_hundred_million_and_stays_off_when_short()
    {
        // One coin short of the price. The slots are all filled afterwards, so the missing coin is
        // what keeps the button off.
        Hub.money = 299_999_999;
        _panel.Open(Topaz, 1, 77);
        Assert.Equal(("300,000,000", Theme.Danger), (_panel.Text_Cost.Text, _panel.Text_Cost.Color));
        for (var piece = 0; piece < MetallurgyAdvancementContainer.Slots; piece++)
            _panel.AddJewelToSlot();
        Assert.False(_panel.Button_Advancement.Interactable);
    }

    [Fact]
    public void Pieces_run_out_with_a_toast_and_a_tap_on_any_filled_slot_takes_out_the_last()
    {
        // This count replaces the five from the constructor. The fourth attempt to add a piece
        // therefore finds none and raises the toast.
        Network.Dispatch(new SP_JEWELY_GACHA { i32JewelyIndex = Topaz, i32Count = 3 });
        Hub.money = 400_000_000;
        _panel.Open(Topaz, 1, 77);
        for (var piece = 0; piece < 4; piece++)
            _panel.AddJewelToSlot();
        Assert.Equal((3, "0"), (_panel._i32OnSlotJewelCount, _panel.ListItem_JewelItem.Text_Cnt.Text));
        Assert.Equal([Localized("SYSTEM.UI.LACK_JEWEL_ADVANCE")], Toasts);

        // The tapped slot doesn't choose the piece: tapping the first empties the third, so the
        // filled slots stay in an unbroken row.
        _panel.AdvancementSlots[0].ClickSlot();
        Assert.Equal(2, _panel._i32OnSlotJewelCount);
        Assert.True(_panel.AdvancementSlots[0].JewelIcon.Node.Active);
        Assert.False(_panel.AdvancementSlots[2].JewelIcon.Node.Active);
    }

    [Fact]
    public void A_cancel_before_the_bar_is_full_sends_nothing_and_leaves_the_pieces_in_place()
    {
        Hub.money = 400_000_000;
        _panel.Open(Topaz, 1, 77);
        for (var piece = 0; piece < MetallurgyAdvancementContainer.Slots; piece++)
            _panel.AddJewelToSlot();
        _panel.Confirm_Advancement(true);
        Game.Frames(10);
        _panel.JewelAdvancementTry.ClickClose();
        // The wait is as long as the one that completes an attempt in the refusal test, so a
        // cancelled bar that kept running would show up as a sent request.
        Game.Frames(200);

        Assert.Empty(Sent<CP_JEWEL_ADVANCEMENT>());
        Assert.True(_panel.Node.Active);
        Assert.Equal(MetallurgyAdvancementContainer.Slots, _panel._i32OnSlotJewelCount);
    }

    [Fact]
    public void A_refused_advancement_toasts_its_code_and_closes_the_attempt_only()
    {
        Hub.money = 400_000_000;
        _panel.Open(Topaz, 1, 77);
        for (var piece = 0; piece < MetallurgyAdvancementContainer.Slots; piece++)
            _panel.AddJewelToSlot();
        _panel.Confirm_Advancement(true);
        Game.Frames(200);
        // The request repeats the slot index and item unique that were passed to Open.
        Assert.Equal(
            (1, 77UL),
            Sent<CP_JEWEL_ADVANCEMENT>().Select(sent => (sent.i32JewelSlotIndex, sent.ui64ItemUnique)).Single()
        );

        Network.Dispatch(new SP_JEWEL_ADVANCEMENT { i32Result = 12, i32JewelIndex = Topaz });
        Assert.Equal(["Error : 12"], Toasts);
        // Only the attempt's window goes; the panel under it stays open.
        Assert.False(_panel.JewelAdvancementTry.Node.Active);
        Assert.True(_panel.Node.Active);
    }
}
