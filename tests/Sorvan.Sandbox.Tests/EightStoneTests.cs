/*
 * Checks the eight stone slots: setting and removing stones, enchanting a slot, the health a set
 * adds, and redrawing a bonus. Each test gives the hero its stones or currencies at login, sends
 * requests built by Regist or written out, and reads the hero back through Hero. Refusals are
 * checked both by their code and by the state staying as it was.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class EightStoneTests : IDisposable
{
    private const int Register = 1;
    private const int Remove = 2;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_stone_takes_its_own_slot_and_gives_back_the_one_it_replaces()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.HoldingStone(302, 2).HoldingStone(2));

        Assert.Equal(0, client.Ask<SP_EightStone_Regist>(Regist(Register, (1, 2))).result);
        // Slot 1 already holds stone 2, so this replaces it. Stone 2 returns to the held ones, and
        // one of the two 302s leaves them, which gives one of each.
        Assert.Equal(0, client.Ask<SP_EightStone_Regist>(Regist(Register, (1, 302))).result);
        Assert.Equal([0, 302, 0, 0, 0, 0, 0, 0], Hero(hero => hero.EightStoneSlots.ToArray()));
        Assert.Equal(
            [(2, 1), (302, 1)],
            Hero(hero => hero.EightStones.Select(held => (held.Key, held.Value)).ToArray())
        );

        Assert.Equal(0, client.Ask<SP_EightStone_Regist>(Regist(Remove, (1, 302))).result);
        // Taking 302 out empties the slot and brings the held count back from 1 to 2.
        Assert.Equal((0, 2), Hero(hero => (hero.EightStoneSlots[1], hero.EightStones[302])));
    }

    [Theory]
    [InlineData("a stone in another's slot", Register, 2, 302)]
    [InlineData("a stone not held", Register, 0, 301)]
    [InlineData("an unknown stone", Register, 0, 999)]
    [InlineData("removing what is not set", Remove, 1, 302)]
    [InlineData("nothing named", Register, 0, 0)]
    public void A_refused_registration_changes_nothing(string refusal, int type, int slot, int stone)
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.HoldingStone(302));
        // The words only name the case in the test's output; this is the one place that reads
        // them.
        Assert.False(string.IsNullOrEmpty(refusal));

        Assert.Equal(1, client.Ask<SP_EightStone_Regist>(Regist(type, (slot, stone))).result);
        // Stone 302 belongs to slot 1, so the first case offers a held stone to the wrong slot. In
        // every case no slot is filled and the single 302 is still held.
        Assert.Equal((0, 1), Hero(hero => (hero.EightStoneSlots.Count(set => set != 0), hero.EightStones[302])));
    }

    [Theory]
    [InlineData("too few rocks", 1, 0, 2, 0, 6)]
    [InlineData("too few coins", 1, 0, 2, 40, 2)]
    [InlineData("too few gems", 1, 2, 1, 40, 3)]
    [InlineData("too few rocks and coins, told as the panel tells it", 1, 0, 2, 0, 2)]
    [InlineData("a slot at its top", 1, 2, 2, 40, 1)]
    [InlineData("no such slot", 9, 0, 0, 40, 1)]
    public void A_refused_slot_enchant_says_why_and_takes_nothing(
        string refusal,
        int slot,
        int grade,
        int enchant,
        int rocks,
        int code
    )
    {
        // The scene is read from the case's words: naming coins or gems empties both purses, so
        // rewording a case can change what it tests. With no rocks the answer is 6, but with no
        // coins either it is 2, so the coins are told first.
        var broke = refusal.Contains("coins") || refusal.Contains("gems");
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                (hero.EightRocks, hero.Money, hero.Rubies) = (rocks, broke ? 0 : 1_000_000, broke ? 0 : 10_000);
                // The level is set on slot 1 even when the request names slot 9, so the check
                // below then shows that an unknown slot's request leaves slot 1 alone.
                hero.EightStoneSlotLevels[1] = new() { Grade = grade, Enchant = enchant };
            }
        );

        var answer = client.Ask<SP_EIGHTSTONE_SLOT_ENCHANT>(new CP_EIGHTSTONE_SLOT_ENCHANT { i32SlotIndex = slot });

        Assert.Equal(code, answer.i32Result);
        Assert.Equal(
            (rocks, broke ? 0 : 1_000_000L, broke ? 0 : 10_000, grade, enchant),
            Hero(hero =>
                (
                    hero.EightRocks,
                    hero.Money,
                    hero.Rubies,
                    hero.EightStoneSlotLevels[1].Grade,
                    hero.EightStoneSlotLevels[1].Enchant
                )
            )
        );
    }

    [Fact]
    public void Three_stones_of_a_high_grade_add_the_health_of_their_set_and_two_do_not()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                foreach (var stone in new[] { 301, 302, 303, 304, 305 })
                    hero.HoldingStone(stone);
            }
        );
        // Read before any stone is set, since holding stones is not the same as wearing them.
        var bare = Hero(hero => hero.Balance().ihp);

        client.Ask(Regist(Register, (0, 301), (1, 302)));
        var two = Hero(hero => hero.Balance().ihp);
        // Brings the set to five. The health is compared at two stones, where it equals the bare
        // value, and at five, where it must be higher.
        client.Ask(Regist(Register, (2, 303), (3, 304), (4, 305)));
        var five = Hero(hero => hero.Balance().ihp);

        Assert.Equal(bare, two);
        Assert.True(five > two, $"{two} {five}");
    }

    [Fact]
    public void A_bonus_redraw_once_the_deadline_has_passed_is_refused_and_costs_nothing()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                hero.Rubies = 1_000;
                // The deadline lies a day back, while changes and rubies remain, so the deadline
                // is the only thing left to refuse the redraw.
                hero.WithRedraw(1, 301, changes: 5, days: -1);
            }
        );
        // The request carries a fixed number of choices; one is named and the others stay 0.
        var picks = new int[DEFINE.SPECIAL_REDRAW_CHOICE_COUNT];
        picks[0] = 303;

        var reply = client.Ask<SP_REDRAW>(
            new CP_SPECIAL_REDRAW
            {
                i32Type = 1,
                i32RedrawUnique = 1,
                i32UserChoiceList = picks,
            }
        );

        // Code 4 is the refusal. The stone is still 301, not the chosen 303, and neither a change
        // nor a ruby was spent.
        Assert.Equal(
            (4, 301, 5, 1_000),
            (
                reply.iResult,
                Hero(hero => hero.Redraws[1].Stone),
                Hero(hero => hero.Redraws[1].Changes),
                Hero(hero => hero.Rubies)
            )
        );
    }

    /// <summary>
    /// Puts each stone at its slot's place in the array and leaves the others 0, so (1, 302)
    /// becomes 0, 302, 0 and so on. The pair (0, 0) gives an array of zeros, which is how a case
    /// names nothing. A slot past the array's end would throw here, before anything is sent.
    /// </summary>
    private static CP_EightStone_Regist Regist(int type, params (int Slot, int Stone)[] stones)
    {
        var id = new int[DEFINE.MAX_EIGHTSTONE_EQUIP];
        foreach (var (slot, stone) in stones)
            id[slot] = stone;
        return new() { type = type, id = id };
    }

    /// <summary>
    /// Reads inside Run, where the world is at hand, and needs exactly one player to be in it.
    /// </summary>
    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
