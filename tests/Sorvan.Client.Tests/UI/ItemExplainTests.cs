/*
 * Fills the item explanation with an item of three prepared slots and reads the label texts of one
 * block. One test covers jewels and the other mount powers, and between them they show both values
 * of bItemUpdate: false brings the filled block to the front, true leaves the open block where it
 * is.
 */
namespace Sorvan.Client.Tests;

public sealed class ItemExplainTests() : HubTest(FixtureFolder())
{
    private const int RoughJade = 3;
    private const int Gallop = 3;

    [Fact]
    public void Only_the_open_slots_of_an_engraved_item_show_and_a_slot_without_a_value_has_no_line()
    {
        var explain = View.Create<ItemExplain>();

        explain.SetupPotentialExplain(Engraved(isEngraved: true), bItemUpdate: false);

        Assert.Equal(ExplainBlock.Potential, explain.OpenBlock);
        // Slot 0 is closed and yields no label; slot 2 is open but has no value, so its label is
        // there with an empty text.
        Assert.Equal([$"{Tables.Items.GetStatName(10)} +40", ""], Lines(explain));

        explain.SetupPotentialExplain(Engraved(isEngraved: false), bItemUpdate: false);

        Assert.Equal(["No jewel is engraved."], Lines(explain));
    }

    [Fact]
    public void A_mount_power_names_its_stat_with_a_percent_sign_where_the_stat_is_a_rate_and_a_refresh_keeps_the_block()
    {
        var explain = View.Create<ItemExplain>();
        explain.Open(ExplainBlock.Main);

        // Main was opened beforehand, so a refresh that switched blocks would show. The power
        // block is filled all the same and can be read while another is open.
        explain.SetupPowerHorseExplain(Engraved(isEngraved: true), bItemUpdate: true);

        Assert.Equal(ExplainBlock.Main, explain.OpenBlock);
        Assert.Equal([$"{Tables.Items.GetStatName(78)} +40%", ""], Lines(explain, ExplainBlock.PowerHorse));
    }

    /// <summary>Slot 0 closed, slot 1 with a valued jewel or power, slot 2 open and empty.</summary>
    private static ItemLiveData Engraved(bool isEngraved)
    {
        // The same index serves both tests: read as a jewel it gives stat 10, read as a mount
        // power stat 78.
        var item = new ItemLiveData { bEngraved = isEngraved };
        (item.MetallurgySlot[1].byOpen, item.MetallurgySlot[1].byJewelryIndex) = (2, RoughJade);
        item.MetallurgySlot[1].i16Value = isEngraved ? (short)40 : (short)0;
        item.MetallurgySlot[2].byOpen = 1;
        return item;
    }

    /// <summary>
    /// Single makes the test fail if the block's node is missing or appears twice.
    /// </summary>
    private static string[] Lines(ItemExplain explain, ExplainBlock block = ExplainBlock.Potential) =>
        [
            .. explain
                .Node.SelfAndDescendants()
                .Single(node => node.Name == $"{block}")
                .AllBelow<Label>()
                .Select(label => label.Text),
        ];
}
