/*
 * Checks how jewels are set into a worn blade and powers into a mount, each into a slot of the
 * item. Ready gives the hero the blade, jewels, powers and 10,000 coins; the tests then look up
 * the item's unique number, send grants and compare the reply with the hero in play. Refused
 * grants come before the good one, so the final balance and counts also show that refusals cost
 * nothing.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class SlotGrantTests : IDisposable
{
    private const int MoonlightBlade = 104;
    private const int DragonSteedToken = 21601;
    private const int PolishedAmethyst = 21112;
    private const int PolishedJade = 21122;
    private const int GrandStamina = 21212;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    private static void Ready(Hero hero)
    {
        hero.Wearing(MoonlightBlade);
        // Bag[^1] is the blade only while it is the newest item, so its slots are set before
        // anything else is added. Slot 0 is open in colour 1; colour 0 marks slot 1 as not opened.
        hero.Bag[^1].JewelSlots = [new() { Colour = 1 }, new() { Colour = 0 }];
        hero.HoldingJewel(PolishedAmethyst, 1).HoldingJewel(PolishedJade, 1).HoldingPower(GrandStamina, 2);
        hero.Money = 10_000;
    }

    /// <summary>
    /// Last picks the newest item of that kind, should the hero carry several.
    /// </summary>
    private ulong Unique(int index) => Hero(hero => hero.Bag.Last(item => item.Index == index).Unique);

    [Fact]
    public void A_jewel_goes_only_into_an_opened_slot_of_its_colour_and_the_last_one_leaves_the_hold()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", Ready);
        var blade = Unique(MoonlightBlade);
        CP_ENGRAVE_JEWELY Grant(int jewel, int slot) =>
            new()
            {
                i32JewelIndex = jewel,
                i32SlotIndex = slot,
                ui64ItemUnique = blade,
            };

        // The slot is open but of another colour than the jade.
        Assert.Equal(1, client.Ask<SP_ENGRAVE_JEWELY>(Grant(PolishedJade, 0)).i32Result);
        // The jewel is the right one, but this slot has not been opened.
        Assert.Equal(1, client.Ask<SP_ENGRAVE_JEWELY>(Grant(PolishedAmethyst, 1)).i32Result);
        var reply = client.Ask<SP_ENGRAVE_JEWELY>(Grant(PolishedAmethyst, 0));
        Assert.Equal((0, 0), (reply.i32Result, reply.i32JewelCount));
        Assert.Equal(PolishedAmethyst, reply.stItem.stMetallurgySlot[0].byJewelryIndex);
        // The value is rolled, so only its range can be checked.
        Assert.InRange(reply.stItem.stMetallurgySlot[0].i16Value, 6, 18);
        // One grant costs 4,000, and only the one that succeeded was paid. The last jewel's entry
        // is removed, not kept at a count of 0.
        Assert.Equal((10_000 - 4_000L, false), Hero(hero => (hero.Money, hero.Jewels.ContainsKey(PolishedAmethyst))));
        Assert.Equal(6, client.Ask<SP_ENGRAVE_JEWELY>(Grant(PolishedAmethyst, 0)).i32Result);
    }

    [Fact]
    public void A_power_goes_only_into_a_rolled_mount_s_open_slot()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                // Ready has to run first: the token is added after it, so Bag[^1] is then the
                // mount and the blade keeps its own slots.
                Ready(hero);
                hero.Holding(DragonSteedToken);
                hero.Bag[^1].JewelSlots = [new() { Colour = 4 }];
            }
        );
        var mount = Unique(DragonSteedToken);
        CP_EMPOWER_HORSE Grant() => new() { i32PowerHorseIndex = GrandStamina, i64HorseItemunique = mount };

        Assert.Equal(1, client.Ask<SP_EMPOWER_HORSE>(Grant()).i32Result);
        // Marks the mount as rolled directly in the world, so the same request, refused a moment
        // ago, now goes through.
        _sandbox.Run(world => world.Playing.Single().Hero.FindItem(mount)!.IsEngraved = true);
        var reply = client.Ask<SP_EMPOWER_HORSE>(Grant());
        // One of the two powers is left, so the refused try used none.
        Assert.Equal(
            (0, (short)GrandStamina, (short)1),
            (reply.i32Result, reply.stPowerHorseInfo.i16Index, reply.stPowerHorseInfo.i16Count)
        );
        Assert.Equal(GrandStamina, reply.stHorseItemInfo.stMetallurgySlot[0].byJewelryIndex);
        Assert.Equal(10_000 - 4_000L, Hero(hero => hero.Money));
    }

    /// <summary>
    /// Works only while exactly one hero is in play.
    /// </summary>
    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
