/*
 * Exercises the two halves of rebirth: points spent on stats, and skill trees whose nodes are
 * enchanted and activated. The small builders at the end make the requests, and Hero reads the
 * state back from the world. Chance is taken out of enchanting by queuing outcomes in RebirthFates
 * before the requests that use them. Stat requests carry the levels to add and the points the
 * client believes remain, which the server checks against its own sum.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class RebirthTests : IDisposable
{
    private const int CleavingStrike = 101;
    private const int AwakenedRoot = 21700;
    private const int SwiftNode = 21701;
    private const int UnbrokenNode = 21704;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Entering_tells_the_trees_of_the_job_and_the_confirmed_stats()
    {
        // The hero is made and its token issued by hand because the replies to entering are what
        // is under test, and the client must be the one to ask for them.
        var token = _sandbox.Run(world =>
        {
            var account = world.AccountOf("Mira");
            return world.IssueToken(account, world.CreateHero(account, "Mira").AsReborn());
        });
        using var client = new BareClient(_sandbox);

        var entry = client.Ask(new CP_CharToken { token = token });

        var trees = Assert.Single(entry.OfType<SP_REBIRTH_SKILL>()).SkillInfo;
        Assert.Equal([CleavingStrike, 105], trees.Select(tree => tree.i32SkillIndex));
        // A reborn hero starts with 25 free points, the figure the other tests reckon from.
        Assert.Equal(25, Assert.Single(entry.OfType<SP_CharRebirthStat>()).RebirthCharInfo.iBonusRebirthPoint);
    }

    /// <summary>
    /// The nth level of a stat costs n points. Three levels cost 1 + 2 + 3 = 6, one more than the 5
    /// left in the first row. Six cost 21 and leave 4, so that row's sum is right and only the
    /// level is refused. One level in each stat costs 2 and leaves 23, not the 20 claimed in the
    /// last row.
    /// </summary>
    [Theory]
    [InlineData("more points than are free", 3, 0, -1)]
    [InlineData("a level past the top", 6, 0, 4)]
    [InlineData("fewer levels than confirmed", -1, 0, 24)]
    [InlineData("free points that do not add up", 1, 1, 20)]
    public void A_refused_allocation_changes_nothing(string refusal, int melee, int spell, int free)
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AsReborn());
        // Only this case needs a poorer hero; the others keep the full 25 points.
        if (refusal == "more points than are free")
            _sandbox.Run(world => world.Playing.Single().Hero.RebirthStats[0] = 5);

        var answer = client.Ask<SP_CharRebirthStat>(Allocation(0, melee, spell, free));

        Assert.NotEqual(0, answer.iResult);
        var kept = Hero(hero => hero.RebirthStats.ToArray());
        Assert.Equal(0, kept[1] + kept[3]);
        // A refusal answers with the free points the server still holds, not the figure that was
        // sent.
        Assert.Equal(kept[0], answer.RebirthCharInfo.iBonusRebirthPoint);
    }

    [Fact]
    public void Levels_added_are_bought_at_their_own_prices_and_a_reset_hands_them_back_for_gems()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AsReborn());
        var gems = Hero(hero => hero.Rubies);

        // Three levels of melee cost 6 and one of spell costs 1, leaving 18 of 25.
        var bought = client.Ask<SP_CharRebirthStat>(Allocation(0, melee: 3, spell: 1, free: 25 - 6 - 1));
        Assert.Equal(
            (0, 18, 3, 1),
            (
                bought.iResult,
                bought.RebirthCharInfo.iBonusRebirthPoint,
                bought.RebirthCharInfo.i32AddPhPower,
                bought.RebirthCharInfo.i32AddMaPower
            )
        );

        // The next confirm adds to the totals: one more level of melee costs the fourth level's price.
        var more = client.Ask<SP_CharRebirthStat>(Allocation(0, melee: 1, spell: 0, free: 14));
        Assert.Equal((14, 4), (more.RebirthCharInfo.iBonusRebirthPoint, more.RebirthCharInfo.i32AddPhPower));

        // A reset returns all 25 points, whatever was spent on the 4 melee levels and 1 spell
        // level.
        var reset = client.Ask<SP_CharRebirthStat>(Allocation(1, melee: 0, spell: 0, free: 14));
        Assert.Equal(
            (0, 25, 0),
            (reset.iResult, reset.RebirthCharInfo.iBonusRebirthPoint, reset.RebirthCharInfo.i32AddPhPower)
        );
        Assert.Equal(gems - 1000, Hero(hero => hero.Rubies));
    }

    [Fact]
    public void A_node_opens_only_after_the_one_before_it_is_full_and_only_a_levelled_node_becomes_active()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AsReborn());
        // Four successes are queued for the four enchants expected to go through: three on the
        // root and one on the next node.
        _sandbox.Run(world =>
        {
            for (var k = 0; k < 4; k++)
                world.RebirthFates.Enqueue(true);
        });

        Assert.NotEqual(0, client.Ask<SP_REBIRTH_SKILL_ENCHANT>(Enchant(SwiftNode)).i32Result);
        // The root has no level yet, so it cannot be made active.
        Assert.NotEqual(0, client.Ask<SP_REBIRTH_SKILL>(Activate(AwakenedRoot)).i32Result);
        for (var level = 1; level <= 3; level++)
        {
            var answer = client.Ask<SP_REBIRTH_SKILL_ENCHANT>(Enchant(AwakenedRoot));
            Assert.Equal((0, 0, level), (answer.i32Result, answer.i32EnchantResult, answer.i32EnchantLevel));
        }
        // Three levels fill the root, so a fourth is refused.
        Assert.NotEqual(0, client.Ask<SP_REBIRTH_SKILL_ENCHANT>(Enchant(AwakenedRoot)).i32Result);
        // A full root is not enough for this node, though it is for SwiftNode on the next line.
        Assert.NotEqual(0, client.Ask<SP_REBIRTH_SKILL_ENCHANT>(Enchant(UnbrokenNode)).i32Result);
        Assert.Equal(0, client.Ask<SP_REBIRTH_SKILL_ENCHANT>(Enchant(SwiftNode)).i32Result);

        var tree = client.Ask<SP_REBIRTH_SKILL>(Activate(AwakenedRoot)).SkillInfo[0];
        Assert.Equal((AwakenedRoot, 3, 1), (tree.i32ActiveIndex, tree.i32LevelList[0], tree.i32LevelList[1]));
    }

    /// <summary>
    /// Type 0 confirms the added levels and type 1 resets them. The levels are additions to the
    /// confirmed totals, not new totals.
    /// </summary>
    private static CP_CharRebirthStat Allocation(int type, int melee, int spell, int free) =>
        new()
        {
            iType = type,
            RebirthCharInfo = new stRebirthCharInfo
            {
                iBonusRebirthPoint = free,
                i32AddPhPower = melee,
                i32AddMaPower = spell,
            },
        };

    /// <summary>
    /// Enchanting and activating share one request record and differ in the type alone, but they
    /// are answered by different records.
    /// </summary>
    private static CP_REBIRTH_SKILL Enchant(int skill) => new() { i32Type = 0, i32SkillIndex = skill };

    private static CP_REBIRTH_SKILL Activate(int skill) => new() { i32Type = 1, i32SkillIndex = skill };

    /// <summary>
    /// Reads inside Run, on the world's side, and needs exactly one hero playing.
    /// </summary>
    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
