/*
 * Feeds server replies to Network.Dispatch and checks what they leave in Hub: the jewel and power
 * inventories, held items, chat and badges, along with toasts and sent packets. Hold prepares a
 * stock of jewels through a gain packet, Give puts a real item into the inventory, and Item builds
 * the copy of an item that a reply carries, tied to the held one by its unique number. Fields left
 * out of a packet are zero, which several refusal cases use: a count of zero would visibly drop
 * the jewel if the reply were applied.
 */
namespace Sorvan.Client.Tests;

public sealed class JewelReplyTests : PlayScreenTest
{
    private const int Rough = 1;
    private const int Cut = 2;
    private const int Fine = 3;
    /// <summary>
    /// Indexes the power inventory, which is numbered apart from the jewels, so sharing 1 with
    /// Rough is no clash.
    /// </summary>
    private const int Stamina = 1;
    private const int AdvancementAnnouncement = 22;

    public JewelReplyTests()
        : base(FixtureFolder()) { }

    /// <summary>
    /// The pairs keep the dictionary's enumeration order, so the assertions on them check order as
    /// well as content.
    /// </summary>
    private static (int, int)[] Jewels => [.. Hub.Dic_JewelInven.Select(pair => (pair.Key, pair.Value.iQtx))];

    private static (int, int)[] Powers => [.. Hub.Dic_PowerInven.Select(pair => (pair.Key, pair.Value.iQtx))];

    /// <summary>
    /// The packet carries the new total, not an increase: Hold(jewel, 4) leaves four whatever was
    /// held before.
    /// </summary>
    private static void Hold(int jewel, int count) =>
        Network.Dispatch(
            new SP_JEWELY_GACHA
            {
                i32JewelyIndex = jewel,
                i32Count = count,
                i32Type = 0,
            }
        );

    private static ItemInfo Item(ulong unique, short jewel) =>
        new()
        {
            index = Sword,
            u64ItemUnique = unique,
            stMetallurgySlot = [new() { byJewelryIndex = jewel, i16Value = 7 }],
            byColor = [1],
        };

    [Fact]
    public void The_lists_keep_only_known_stones_with_a_count()
    {
        // Fine is held beforehand to show that the list replaces the inventory. Its entry of -2 is
        // dropped, as are the zero and the unknown 77, while the later entry for Rough still
        // counts after its zero one.
        Hold(Fine, 9);
        Network.Dispatch(
            new SP_JEWELY_LIST
            {
                stJewelyList =
                [
                    new() { i16JewelryIndex = Cut, i16Qtx = 3 },
                    new() { i16JewelryIndex = Rough, i16Qtx = 0 },
                    new() { i16JewelryIndex = Fine, i16Qtx = -2 },
                    new() { i16JewelryIndex = 77, i16Qtx = 5 },
                    new() { i16JewelryIndex = Rough, i16Qtx = 4 },
                ],
            }
        );
        Assert.Equal([(Cut, 3), (Rough, 4)], Jewels);
        Assert.All(Hub.Dic_JewelInven.Values, jewel => Assert.False(jewel.bLock));

        Network.Dispatch(
            new SP_POWERHORSE_LIST
            {
                stPowerHorseInfo = [new() { i16Index = 2, i16Count = 1 }, new() { i16Index = 9, i16Count = 1 }],
            }
        );
        Assert.Equal([(2, 1)], Powers);
    }

    [Fact]
    public void A_gain_sets_the_total_badges_every_time_and_only_a_find_is_written_to_the_chat()
    {
        // Chat is compared with its starting length, so lines already there do not matter. The
        // gain of type 2 adds no line and the one of type 1 adds one.
        var lines = Hub.dicChat.Count;
        Network.Dispatch(
            new SP_JEWELY_GACHA
            {
                i32JewelyIndex = Cut,
                i32Count = 2,
                i32Type = 2,
            }
        );
        Assert.Equal(lines, Hub.dicChat.Count);
        Network.Dispatch(
            new SP_JEWELY_GACHA
            {
                i32JewelyIndex = Cut,
                i32Count = 5,
                i32Type = 1,
            }
        );
        Assert.Equal(lines + 1, Hub.dicChat.Count);
        Assert.Contains("Cut Amethyst", Hub.dicChat.Values.Last().strMsg);
        Network.Dispatch(
            new SP_JEWELY_GACHA
            {
                i32JewelyIndex = 50,
                i32Count = 5,
                i32Type = 1,
            }
        );

        // The second gain sets 5 rather than adding up to 7, each of the two known gains leaves a
        // badge entry, and the unknown jewel 50 leaves neither stock nor badge.
        Assert.Equal([(Cut, 5)], Jewels);
        Assert.Equal([Cut, Cut], PlayUI.BadgeManager._List_Badge_MetallurgyCombine);

        // A gained power is kept even with a count of 0, unlike a jewel in the list packet.
        var gain = new SP_POWERHORSE_GACHA
        {
            stPowerHorseInfo = new() { i16Index = Stamina, i16Count = 0 },
        };
        Network.Dispatch(gain);
        Assert.Equal([(Stamina, 0)], Powers);
        Assert.Equal([Stamina], PlayUI.BadgeManager._List_Badge_EmpowerHorseCombine);
    }

    [Fact]
    public void A_use_that_takes_the_last_stone_drops_it_and_an_item_not_held_is_not_added()
    {
        Hold(Rough, 1);
        Hold(Cut, 4);
        var held = Give(Sword);
        // A remaining count of 0 removes Rough altogether, and the held item takes over the slot
        // from the reply's copy.
        Network.Dispatch(
            new SP_ENGRAVE_JEWELY
            {
                i32JewelIndex = Rough,
                i32JewelCount = 0,
                stItem = Item(held.unique, Rough),
            }
        );
        Assert.Equal([(Cut, 4)], Jewels);
        Assert.Equal(Rough, Hub.inventoryItems[held.unique].MetallurgySlot[0].byJewelryIndex);

        Network.Dispatch(new SP_METALLURGY_ENGRAVE { stResultItem = Item(999, Cut) });
        Assert.False(Hub.inventoryItems.ContainsKey(999));

        // With a result other than 0 nothing may be applied. The missing count reads as 0, so Cut
        // would vanish from the inventory if it were.
        Network.Dispatch(
            new SP_ENGRAVE_JEWELY
            {
                i32Result = 1,
                i32JewelIndex = Cut,
                stItem = Item(held.unique, Cut),
            }
        );
        Assert.Equal([(Cut, 4)], Jewels);
        Assert.Equal(Rough, Hub.inventoryItems[held.unique].MetallurgySlot[0].byJewelryIndex);
    }

    [Fact]
    public void A_grant_keeps_a_power_with_one_left_and_drops_one_used_up()
    {
        Network.Dispatch(
            new SP_POWERHORSE_GACHA
            {
                stPowerHorseInfo = new() { i16Index = Stamina, i16Count = 2 },
            }
        );
        Network.Dispatch(
            new SP_POWERHORSE_GACHA
            {
                stPowerHorseInfo = new() { i16Index = 2, i16Count = 1 },
            }
        );
        var horse = Give(Sword);

        // The counts in these replies are what remains: Stamina goes from 2 to 1 and stays, the
        // other power goes from 1 to 0 and is removed. Both replies name the same item, so its
        // slot ends up with the second one's value.
        Network.Dispatch(
            new SP_EMPOWER_HORSE
            {
                stPowerHorseInfo = new() { i16Index = Stamina, i16Count = 1 },
                stHorseItemInfo = Item(horse.unique, Stamina),
            }
        );
        Network.Dispatch(
            new SP_EMPOWER_HORSE
            {
                stPowerHorseInfo = new() { i16Index = 2, i16Count = 0 },
                stHorseItemInfo = Item(horse.unique, 2),
            }
        );
        Assert.Equal([(Stamina, 1)], Powers);
        Assert.Equal(2, Hub.inventoryItems[horse.unique].MetallurgySlot[0].byJewelryIndex);
    }

    [Fact]
    public void An_advancement_is_announced_only_above_grade_two_and_stops_on_a_failure_or_a_missing_item()
    {
        Hold(Cut, 5);
        Hold(Fine, 5);
        var held = Give(Sword);

        // Spending Cut, which is of grade 2, sends no announcement although the item now holds
        // Fine.
        Network.Dispatch(
            new SP_JEWEL_ADVANCEMENT
            {
                i32Result = 0,
                i32JewelIndex = Cut,
                i32JewelCount = 1,
                stItemInfo = Item(held.unique, Fine),
            }
        );
        Assert.Empty(Sent<CP_Chat_System>());
        Assert.Equal([(Cut, 1), (Fine, 5)], Jewels);

        Network.Dispatch(
            new SP_JEWEL_ADVANCEMENT
            {
                i32Result = 0,
                i32JewelIndex = Fine,
                i32JewelCount = 0,
                stItemInfo = Item(held.unique, 4),
            }
        );
        // The announcement names the jewel now in the slot, 4, not the spent Fine. It is the
        // single one sent in the whole test, which also confirms that the first advancement stayed
        // silent.
        Assert.Equal(
            [(AdvancementAnnouncement, 4)],
            Sent<CP_Chat_System>().Select(chat => (chat.iSystemType, chat.iIndex))
        );
        Assert.Equal([(Cut, 1)], Jewels);
        Assert.Equal(4, Hub.inventoryItems[held.unique].MetallurgySlot[0].byJewelryIndex);

        Network.Dispatch(
            new SP_JEWEL_ADVANCEMENT
            {
                i32Result = 5,
                i32JewelIndex = Cut,
                stItemInfo = Item(held.unique, Cut),
            }
        );
        // The result is 0 here, so only the unknown item stops it. Cut keeps its count of 1
        // although the packet's count is 0, so the item has to be looked up before the stock is
        // touched.
        Network.Dispatch(new SP_JEWEL_ADVANCEMENT { i32JewelIndex = Cut, stItemInfo = Item(999, Cut) });
        Assert.Equal(["Error : 5", $"Not in Inventory : {Tables.Items.Find(Sword)?.strItem_Name}"], Toasts);
        Assert.Equal([(Cut, 1)], Jewels);
        Assert.Equal(4, Hub.inventoryItems[held.unique].MetallurgySlot[0].byJewelryIndex);
    }
}
