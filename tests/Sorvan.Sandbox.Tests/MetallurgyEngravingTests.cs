using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class MetallurgyEngravingTests : IDisposable
{
    private const int RareSword = 104;
    private const int HeroSword = 105;
    private const int IronHammer = 8951;
    private const int MasterHammer = 8952;
    private const int LockStone = 8938;
    private const int SuccessionStone = 8939;
    private const int RoughAmethyst = 1;
    private const int RoughJade = 3;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    private static void Outfit(Hero hero)
    {
        hero.Holding(RareSword).Holding(HeroSword).Holding(IronHammer, 3).Holding(MasterHammer, 3);
        hero.Holding(LockStone, 2).Holding(SuccessionStone).HoldingJewel(RoughAmethyst, 2).Money = 1_000_000;
        var sword = hero.Bag.First(item => item.Index == RareSword);
        sword.JewelSlots =
        [
            new()
            {
                Colour = 2,
                Jewel = RoughJade,
                Value = 30,
            },
            new()
            {
                Colour = 1,
                Jewel = RoughAmethyst,
                Value = 2,
            },
            new() { Colour = 3 },
        ];
    }

    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));

    private ulong Unique(int index) => Hero(hero => hero.Bag.First(item => item.Index == index).Unique);

    [Fact]
    public void Locked_slots_come_back_first_and_the_hammer_stones_and_coins_are_spent()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", Outfit);
        var replies = client.Ask(
            new CP_METALLURGY_ENGRAVE
            {
                i32EngraveLock = 0b010,
                ui64UseLockItemUniuqe = Unique(LockStone),
                ui64UseHammerItemUnique = Unique(MasterHammer),
                ui64MaterialItemUnique = Unique(RareSword),
            }
        );

        var reply = replies.OfType<SP_METALLURGY_ENGRAVE>().Single();
        Assert.Equal((0, 1), (reply.i32Result, reply.i32LockCount));
        Assert.Equal(
            (RoughAmethyst, 2, 1),
            (
                reply.stResultItem.stMetallurgySlot[0].byJewelryIndex,
                reply.stResultItem.stMetallurgySlot[0].i16Value,
                reply.stResultItem.byColor[0]
            )
        );
        Assert.InRange(reply.stResultItem.byColor.Count(colour => colour != 0), 2, 5);
        Assert.Equal(1, reply.stResultItem.i32MetallurgyLimitCount);
        Assert.Equal(
            (2, 1, 1_000_000L - 5_000),
            Hero(hero => (hero.CountOf(MasterHammer), hero.CountOf(LockStone), hero.Money))
        );
        Assert.True(replies.IndexOf(reply) > replies.FindIndex(record => record is SP_Item));
    }

    [Theory]
    [InlineData("more locks than the hammer allows", 0b011, IronHammer, 1)]
    [InlineData("a lock on a closed slot", 0b1000, MasterHammer, 1)]
    [InlineData("locks without their stones", 0b111, MasterHammer, 6)]
    public void A_refused_engraving_changes_nothing(string refusal, int mask, int hammer, int code)
    {
        using var client = BareClient.Playing(_sandbox, "Mira", Outfit);
        Assert.False(string.IsNullOrEmpty(refusal));
        var reply = client
            .Ask(
                new CP_METALLURGY_ENGRAVE
                {
                    i32EngraveLock = mask,
                    ui64UseLockItemUniuqe = Unique(LockStone),
                    ui64UseHammerItemUnique = Unique(hammer),
                    ui64MaterialItemUnique = Unique(RareSword),
                }
            )
            .OfType<SP_METALLURGY_ENGRAVE>()
            .Single();
        Assert.Equal(code, reply.i32Result);
        Assert.Equal(
            (3, 2, 1_000_000L, 3),
            Hero(hero =>
                (
                    hero.CountOf(hammer),
                    hero.CountOf(LockStone),
                    hero.Money,
                    hero.Bag.First(item => item.Index == RareSword).JewelSlots.Count
                )
            )
        );
    }

    [Fact]
    public void Succession_moves_every_slot_onto_the_target_and_spends_a_stone()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", Outfit);
        var (stone, source, target) = (Unique(SuccessionStone), Unique(RareSword), Unique(HeroSword));
        var replies = client.Ask(
            new CP_METALLURGY_SUCCESSION
            {
                ui32MaterialItemUnique = (uint)stone,
                ui32SuccssionMaterialItemUnique = (uint)source,
                ui32SuccessionedItemUnique = (uint)target,
            }
        );

        var reply = replies.OfType<SP_METALLURGY_SUCCESSION>().Single();
        Assert.Equal((0, target), (reply.i32Result, reply.stResultItem.u64ItemUnique));
        Assert.Equal([2, 1, 3, 0, 0], reply.stResultItem.byColor.Select(colour => (int)colour));
        Assert.Equal((0, 0), Hero(hero => (hero.CountOf(SuccessionStone), hero.FindItem(source)!.JewelSlots.Count)));

        var again = client
            .Ask(
                new CP_METALLURGY_SUCCESSION
                {
                    ui32MaterialItemUnique = (uint)stone,
                    ui32SuccssionMaterialItemUnique = (uint)target,
                    ui32SuccessionedItemUnique = (uint)source,
                }
            )
            .OfType<SP_METALLURGY_SUCCESSION>()
            .Single();
        Assert.Equal(6, again.i32Result);
    }
}
