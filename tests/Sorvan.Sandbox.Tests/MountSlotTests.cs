using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class MountSlotTests : IDisposable
{
    private const int BlackHorse = 3504;
    private const int BrassHorse = 3501;
    private const int JadeSteed = 21600;
    private const int DragonSteed = 21601;
    private const int Codex = 21190;
    private const int BoundCodex = 21191;
    private const int IronGuard = 21200;
    private const int MythicGuard = 21206;
    private const long Coins = 1_000_000;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    private BareClient Playing(Action<Hero>? more = null) =>
        BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                hero.Holding(DragonSteed).Holding(JadeSteed).Holding(BlackHorse).Holding(Codex, 4);
                hero.HoldingPower(IronGuard, 2).HoldingPower(MythicGuard, 1).Money = Coins;
                more?.Invoke(hero);
            }
        );

    private ulong Unique(int index) =>
        _sandbox.Run(world => world.Playing.Single().Hero.CarriedItems().First(item => item.Index == index).Unique);

    private List<JewelSlot> Slots(int index) =>
        _sandbox.Run(world =>
            world.Playing.Single().Hero.CarriedItems().First(item => item.Index == index).JewelSlots.ToList()
        );

    private SP_UNLOCKPOWER_HORSE Roll(BareClient client, int mount, int locks = 0, int book = Codex) =>
        client
            .Ask(
                new CP_UNLOCKPOWER_HORSE
                {
                    ui64HorseItemUnique = Unique(mount),
                    ui64UseItemUnique = Unique(book),
                    i32SlotLockNum = locks,
                }
            )
            .OfType<SP_UNLOCKPOWER_HORSE>()
            .Single();

    private SP_EMPOWER_HORSE Grant(BareClient client, int mount, int slot, int power) =>
        client
            .Ask(
                new CP_EMPOWER_HORSE
                {
                    i64HorseItemunique = Unique(mount),
                    i32SlotIndex = slot,
                    i32PowerHorseIndex = power,
                }
            )
            .OfType<SP_EMPOWER_HORSE>()
            .Single();

    [Fact]
    public void A_roll_opens_the_grades_places_and_two_locked_places_keep_their_power_through_the_next()
    {
        using var client = Playing();
        var rolled = Roll(client, DragonSteed);
        Assert.Equal(0, rolled.i32Result);
        Assert.Equal(1, rolled.stHorseItemInfo.byEngraved);
        Assert.All(rolled.stHorseItemInfo.byColor, colour => Assert.InRange(colour, 1, 7));
        Assert.Equal(Coins - 80_000, Hero(hero => hero.Money));

        var granted = Grant(client, DragonSteed, 1, IronGuard);
        Assert.Equal(
            (0, IronGuard, 1),
            (granted.i32Result, granted.stPowerHorseInfo.i16Index, granted.stPowerHorseInfo.i16Count)
        );
        Assert.InRange(granted.stHorseItemInfo.stMetallurgySlot[1].i16Value, 5, 12);
        var kept = Slots(DragonSteed).Take(2).Select(slot => (slot.Colour, slot.Jewel, slot.Value)).ToList();

        var again = Roll(client, DragonSteed, locks: 0b11);
        Assert.Equal((0, 0b11), (again.i32Result, again.i32SlotLockNum));
        Assert.Equal(kept, Slots(DragonSteed).Take(2).Select(slot => (slot.Colour, slot.Jewel, slot.Value)));
        Assert.Equal(0, Hero(hero => hero.CountOf(Codex)));
        Assert.Equal(Coins - 2 * 80_000 - 500, Hero(hero => hero.Money));
    }

    [Theory]
    [InlineData("locks on a heroic steed", JadeSteed, 0b1, 1)]
    [InlineData("three locks", DragonSteed, 0b111, 1)]
    [InlineData("a lock outside the places", DragonSteed, 0b100000, 1)]
    [InlineData("a mount below the heroic grade", BrassHorse, 0, 1)]
    [InlineData("a locked place that never opened", DragonSteed, 0b1, 1)]
    public void A_refused_roll_takes_nothing(string refusal, int mount, int locks, int code)
    {
        using var client = Playing(hero => hero.Holding(BrassHorse));
        Assert.False(string.IsNullOrEmpty(refusal));

        var reply = Roll(client, mount, locks);
        Assert.Equal(code, reply.i32Result);
        Assert.Equal((4, Coins), Hero(hero => (hero.CountOf(Codex), hero.Money)));
        Assert.All(Slots(DragonSteed), slot => Assert.Equal(0, slot.Colour));
    }

    [Fact]
    public void Two_locks_need_three_codices_and_a_bound_codex_rolls_as_well()
    {
        using var client = Playing(hero => hero.Holding(BoundCodex, 2));
        Assert.Equal(0, Roll(client, DragonSteed, book: BoundCodex).i32Result);
        Assert.Equal(6, Roll(client, DragonSteed, locks: 0b11, book: BoundCodex).i32Result);
        Assert.Equal(1, Hero(hero => hero.CountOf(BoundCodex)));
    }

    [Fact]
    public void A_power_goes_only_into_an_open_place_above_its_grade_and_never_while_kept_from_combining()
    {
        using var client = Playing(hero => hero.AutoCombineLocks[4] = [IronGuard]);
        Assert.Equal(1, Grant(client, DragonSteed, 0, MythicGuard).i32Result);

        Roll(client, DragonSteed);
        var placeBelowMythic = Slots(DragonSteed).FindIndex(slot => slot.Colour < 7);
        Assert.Equal(1, Grant(client, DragonSteed, 0, IronGuard).i32Result);
        if (placeBelowMythic >= 0)
            Assert.Equal(1, Grant(client, DragonSteed, placeBelowMythic, MythicGuard).i32Result);
        Assert.Equal(1, Grant(client, DragonSteed, 7, MythicGuard).i32Result);
        Assert.Equal((2, 1), Hero(hero => (hero.MountPowers[IronGuard], hero.MountPowers[MythicGuard])));
        Assert.All(Slots(DragonSteed), slot => Assert.Equal(0, slot.Jewel));
    }

    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
