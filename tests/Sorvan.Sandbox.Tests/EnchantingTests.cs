/*
 * Checks enchanting through a client talking to an in-process server: what a refusal leaves
 * untouched, what a charm saves, and how a batch is answered. A test seats one hero with a known
 * bag, looks up the server-made unique ids, sends a request built from them, then compares the
 * reply with the hero's state on the server. Where the roll matters, its outcome is queued in
 * world.EnchantFates before the request that uses it. The helpers find the hero with Single, so a
 * test can have just one hero playing.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class EnchantingTests : IDisposable
{
    /// <summary>
    /// These indexes name kinds of item, while requests carry the unique id of one held item, so
    /// ids can be looked up only after the bag is filled.
    /// </summary>
    private const int Sword = 104;
    private const int Stone = 12001;
    private const int Charm = 14008;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_refused_enchant_spends_nothing()
    {
        using var client = Smith(money: 10, lockedStone: false);
        var (sword, stone) = Uniques();
        var broke = client.Ask<SP_ItemEnchant>(
            new CP_ItemEnchant { u64ItemUnique_Target = sword, u64ItemUnique_Material = stone }
        );
        // Locks the stone while the money stays at 10. The answer changes from 5 to 13, which
        // shows that a locked stone is reported ahead of missing coins.
        _sandbox.Run(world => world.Playing.Single().Hero.Bag.Single(item => item.Index == Stone).IsLocked = true);
        var refused = client.Ask<SP_ItemEnchant>(
            new CP_ItemEnchant { u64ItemUnique_Target = sword, u64ItemUnique_Material = stone }
        );

        Assert.Equal((5, 13), (broke.iResult, refused.iResult));
        Assert.Equal((4, 3, 10L), Hero(hero => (hero.FindItem(sword)!.Enchant, hero.CountOf(Stone), hero.Money)));
    }

    [Fact]
    public void A_charm_turns_a_loss_into_a_kept_level_and_is_spent_with_the_stone_and_the_coins()
    {
        using var client = Smith(money: 100_000, lockedStone: false);
        var (sword, stone) = Uniques();
        var charm = Hero(hero => hero.Bag.Single(item => item.Index == Charm).Unique);
        // Scripts a losing roll. With the charm in the request it comes back as result 1 and the
        // sword stays at level 4, but 4,000 coins, one of the three stones and the charm are gone.
        _sandbox.Run(world => world.EnchantFates.Enqueue(4));

        var replies = client.Ask(
            new CP_ItemEnchant
            {
                u64ItemUnique_Target = sword,
                u64ItemUnique_Material = stone,
                u64ItemUnique_LuckyCharm = charm,
            }
        );

        Assert.Equal(1, replies.OfType<SP_ItemEnchant>().Single().iResult);
        Assert.Equal(100_000 - 4000, replies.OfType<SP_Money>().Single().iMoney);
        Assert.Equal(
            (4, 2, 0),
            Hero(hero => (hero.FindItem(sword)!.Enchant, hero.CountOf(Stone), hero.CountOf(Charm)))
        );
    }

    [Fact]
    public void Many_items_take_one_stone_each_and_answer_item_by_item()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero => hero.Holding(Sword, 2, enchant: 1).Holding(Stone, 5).Money = 100_000
        );
        var (swords, stone) = Hero(hero =>
            (
                hero.Bag.Where(item => item.Index == Sword).Select(item => item.Unique).ToArray(),
                hero.Bag.Single(item => item.Index == Stone).Unique
            )
        );
        // Fates are used in the order of the ids: the first sword takes 0 and goes from level 1 to
        // 2, the second takes 3 and answers 3 with detail 0.
        _sandbox.Run(world => world.EnchantFates.Enqueue(0));
        _sandbox.Run(world => world.EnchantFates.Enqueue(3));

        // Two ids and 16 zeros fill 18 places. The zeros cost nothing: 5 stones less one for each
        // sword leaves 3.
        var reply = client.Ask<SP_ITEMMULTIENCHANT>(
            new CP_ITEMMULTIENCHANT { u64ItemUniques = [.. swords, .. new ulong[16]], u64ItemUnique_Material = stone }
        );

        Assert.Equal((0, 0, 3), (reply.iResult, reply.iResults[0], reply.iResults[1]));
        Assert.Equal((2, 0), (reply.iDetails[0], reply.iDetails[1]));
        Assert.Equal(swords, reply.u64ItemUniques.Take(2));
        Assert.Equal(3, Hero(hero => hero.CountOf(Stone)));
    }

    private BareClient Smith(long money, bool lockedStone) =>
        BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                hero.Holding(Sword, enchant: 4).Holding(Stone, 3).Holding(Charm).Money = money;
                hero.Bag.Single(item => item.Index == Stone).IsLocked = lockedStone;
            }
        );

    private (ulong Sword, ulong Stone) Uniques() =>
        Hero(hero =>
            (hero.Bag.Single(item => item.Index == Sword).Unique, hero.Bag.Single(item => item.Index == Stone).Unique)
        );

    /// <summary>
    /// Reads inside Run, so the value is taken on the server's side; return plain values or tuples
    /// from it, as the tests compare them afterwards.
    /// </summary>
    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
