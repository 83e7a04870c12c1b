/*
 * Plays the advancement of a jewel set in a worn item against an in-process sandbox server and
 * checks the reply code as well as what the hero owns afterwards. Holding prepares the hero,
 * BareClient.Playing brings that hero into the world, and the item is named by its Unique, which
 * is read back through Hero before the request goes out. Hero runs its reader on the server and
 * needs exactly one hero playing.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class JewelAdvancementTests : IDisposable
{
    private const int MoonlightBlade = 104;
    private const int LegendaryAmethyst = 21115;
    private const int MythicAmethyst = 21116;
    private const int RadiantAmethyst = 21114;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// The blade has to be put on first: Bag[^1] counts on it being the last item in the bag when
    /// its single jewel slot is filled.
    /// </summary>
    private static Action<Hero> Holding(int jewel, int pieces, long coins) =>
        hero =>
        {
            hero.Wearing(MoonlightBlade);
            hero.Bag[^1].JewelSlots =
            [
                new()
                {
                    Colour = 1,
                    Jewel = jewel,
                    Value = 20,
                },
            ];
            hero.HoldingJewel(jewel, pieces).Money = coins;
        };

    /// <summary>
    /// Each row fails for one reason only. Advancing the legendary jewel costs 300,000,000 coins,
    /// so 299,999,999 is one short, and 3 pieces are one short of the four needed.
    /// </summary>
    [Theory]
    [InlineData("a grade below legendary", RadiantAmethyst, 4, 400_000_000L, 1)]
    [InlineData("too few pieces", LegendaryAmethyst, 3, 400_000_000L, 6)]
    [InlineData("too few coins", LegendaryAmethyst, 4, 299_999_999L, 2)]
    public void A_refused_advancement_changes_nothing(string refusal, int jewel, int pieces, long coins, int code)
    {
        Assert.False(string.IsNullOrEmpty(refusal));
        using var client = BareClient.Playing(_sandbox, "Mira", Holding(jewel, pieces, coins));
        var unique = Hero(hero => hero.Bag[^1].Unique);

        var reply = client.Ask<SP_JEWEL_ADVANCEMENT>(new CP_JEWEL_ADVANCEMENT { ui64ItemUnique = unique });
        Assert.Equal(code, reply.i32Result);
        Assert.Equal(
            (jewel, pieces, coins),
            Hero(hero => (hero.FindItem(unique)!.JewelSlots[0].Jewel, hero.Jewels[jewel], hero.Money))
        );
    }

    [Fact]
    public void An_advancement_takes_four_pieces_and_the_grade_s_coins_and_rolls_the_new_jewel_s_value()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", Holding(LegendaryAmethyst, 5, 400_000_000));
        var unique = Hero(hero => hero.Bag[^1].Unique);

        var reply = client.Ask<SP_JEWEL_ADVANCEMENT>(new CP_JEWEL_ADVANCEMENT { ui64ItemUnique = unique });
        // Of the 5 pieces held, 4 are spent, so the reply names the old jewel with 1 left.
        Assert.Equal((0, LegendaryAmethyst, 1), (reply.i32Result, reply.i32JewelIndex, reply.i32JewelCount));
        Assert.Equal(MythicAmethyst, reply.stItemInfo.stMetallurgySlot[0].byJewelryIndex);
        Assert.InRange(reply.stItemInfo.stMetallurgySlot[0].i16Value, 36, 108);
        // 400,000,000 less the price of 300,000,000.
        Assert.Equal(100_000_000, Hero(hero => hero.Money));
    }

    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
