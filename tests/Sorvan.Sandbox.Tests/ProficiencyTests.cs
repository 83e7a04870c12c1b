/*
 * Drives a sandbox server through a bare client and checks registering, feeding and resetting a
 * skill's proficiency. Each test prepares the hero through Playing, sends one request, then
 * compares the replies with the hero the world holds. Refusals come back as a nonzero result, so
 * the tests check the state left behind as well as the code.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>The server's side of proficiency: what it refuses, and what a feed and a reset take.</summary>
public sealed class ProficiencyTests : IDisposable
{
    private const int CleavingStrike = 101;
    private const int WhirlingBlade = 102;
    private const int PiercingArrow = 201;
    private const int Vitality = 20;
    private const int SwordManual = 8001;
    private const int Commentary = 14062;
    private const int Draught = 14025;

    /// <summary>
    /// xUnit builds a new instance for every test case, so each theory row gets its own server and
    /// Dispose ends it.
    /// </summary>
    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// The level and skill given here are applied before prepare runs, so a test can override them:
    /// the row with level 9 replaces the 30.
    /// </summary>
    private BareClient Playing(Action<Hero> prepare) =>
        BareClient.Playing(_sandbox, "Mira", hero => prepare(hero.AtLevel(30).Knowing(CleavingStrike)));

    [Theory]
    [InlineData(WhirlingBlade, 30, 1)] // not learned
    [InlineData(PiercingArrow, 30, 1)] // another job's
    [InlineData(CleavingStrike, 9, 1)] // no slot open yet
    [InlineData(CleavingStrike, 30, 0)]
    public void A_skill_is_put_in_a_slot_only_when_learned_of_the_job_and_a_slot_is_open(
        int skill,
        int level,
        int result
    )
    {
        // PiercingArrow is taught in every row, so its refusal must come from the job.
        // WhirlingBlade is left untaught, so its refusal comes from not knowing it.
        using var client = Playing(hero => hero.AtLevel(level).Knowing(PiercingArrow));

        var reply = client.Ask<SP_SKILL_PROFICIENCY_INFO>(new CP_SKILL_PROFICIENCY_REGIST { i32SkillIndex = skill });

        Assert.Equal(result, reply.iResult);
        // Entries with index 0 are empty places in the list and are dropped before comparing.
        Assert.Equal(
            result == 0 ? [skill] : [],
            reply.stSkillProficiencyList.Select(entry => (int)entry.i16SkillIndex).Where(index => index != 0)
        );
    }

    /// <summary>
    /// A book costs 500 coins and gives 100 experience. Two books need 1,000, so 500 coins are
    /// refused, while exactly 1,000 pass and leave none. The hero holds 5 books, so feeding 6 is
    /// refused however rich he is.
    /// </summary>
    [Theory]
    [InlineData(500, 2, 2, 0)] // too poor: the books and the coins stay
    [InlineData(5_000, 6, 6, 0)] // more books than held
    [InlineData(1_000, 2, 0, 200)]
    public void A_feed_takes_its_books_and_coins_only_when_it_goes_through(long money, int fed, int result, int exp)
    {
        using var client = Playing(hero =>
        {
            hero.Training(CleavingStrike).Holding(SwordManual, 5).Money = money;
        });

        var heard = client.Ask(
            new CP_SKILL_PROFICIENCY_FEED_EXP
            {
                i32SkillIndex = CleavingStrike,
                stSkillProficiencyList = [new() { i16SkillBookIndex = SwordManual, i16ItemCount = (ushort)fed }],
            }
        );

        var fedReply = Assert.Single(heard.OfType<SP_SKILL_PROFICIENCY_FEED_EXP>());
        Assert.Equal(result, fedReply.iResult);
        var kept = _sandbox.Run(world => world.FindHero("Mira")!.Proficiencies.Single());
        // The 200 experience of the accepted row also lifts the step from 0 to 1; a refused feed
        // leaves both at 0.
        Assert.Equal((exp, exp == 0 ? 0 : 1), (kept.Exp, kept.Step));
        Assert.Equal(result == 0 ? money - fed * 500 : money, fedReply.i64YeobJeon);
    }

    [Fact]
    public void A_reset_spends_a_draught_frees_the_slot_and_gives_back_a_commentary_from_the_second_step()
    {
        // Two skills are in training so that the reset can be seen to remove one and leave the
        // other.
        using var client = Playing(hero =>
            hero.Knowing(Vitality)
                .Training(CleavingStrike, step: 3, exp: 600)
                .Training(Vitality, step: 1, exp: 100)
                .Holding(Draught)
        );
        // The request names the draught by its unique number, not its item index, so the number is
        // read from the bag first.
        var draught = _sandbox.Run(world => world.FindHero("Mira")!.Bag.Single(item => item.Index == Draught).Unique);

        var heard = client.Ask(
            new CP_SKILL_PROFICIENCY_INIT { i32SkillIndex = CleavingStrike, i64ItemUnique = draught }
        );

        Assert.Equal(0, Assert.Single(heard.OfType<SP_SKILL_PROFICIENCY_INIT>()).iResult);
        // The list follows, without the skill that was reset.
        var list = Assert.Single(heard.OfType<SP_SKILL_PROFICIENCY_INFO>());
        Assert.Equal(
            [Vitality],
            list.stSkillProficiencyList.Where(entry => entry.i16SkillIndex != 0)
                .Select(entry => (int)entry.i16SkillIndex)
        );
        var hero = _sandbox.Run(world => world.FindHero("Mira")!);
        Assert.Equal([Vitality], hero.Proficiencies.Select(entry => entry.Skill));
        Assert.Equal((0, 1), (hero.CountOf(Draught), hero.CountOf(Commentary)));
    }
}
