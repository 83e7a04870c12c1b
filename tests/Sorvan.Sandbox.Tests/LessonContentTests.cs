/*
 * Checks the game content that the opening lessons rely on, partly by playing it and partly by
 * reading item rows. The casket and skill tests send requests as a client and then compare the
 * reply with the hero's state. The weapon and kit tests need no client: they ask the world for a
 * new hero's worn items or for the rows of fixed item ids.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>What the first lessons hand a new hero: the stone casket, and the skills of the first quick slots.</summary>
public sealed class LessonContentTests : IDisposable
{
    private const int StoneCasket = 6001;
    private const int HeavenStone = 1;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void The_apprentices_casket_always_holds_the_heaven_stone_that_the_stones_window_shows_first()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Holding(StoneCasket, 3));
        var casket = Hero(hero => hero.Bag.Single(item => item.Index == StoneCasket).Unique);

        // All three caskets are opened with one request, which must give three draws in a single
        // SP_Random.
        var replies = client.Ask(
            new CP_ItemUse
            {
                ItemIndex = StoneCasket,
                u64ItemUnique = casket,
                ItemCount = 3,
            }
        );

        var drawn = replies.OfType<SP_Random>().Single();
        // Zeros in RandomIDX are unused places. Every draw must be the heaven stone, so three in a
        // row guard against a casket that only sometimes gives it.
        Assert.Equal([HeavenStone, HeavenStone, HeavenStone], drawn.RandomIDX.Where(id => id != 0));
        Assert.Equal(
            (0, 3),
            Hero(hero => (hero.CountOf(StoneCasket), hero.EightStones.GetValueOrDefault(HeavenStone)))
        );
    }

    /// <summary>
    /// Skill 10 is open to both monk and magician but not to the swordsman, while 401 is open to
    /// the monk and refused to the magician.
    /// </summary>
    [Theory]
    [InlineData(PCJob.Monk, 401, true)]
    [InlineData(PCJob.Monk, 10, true)]
    [InlineData(PCJob.Magician, 301, true)]
    [InlineData(PCJob.Magician, 10, true)]
    [InlineData(PCJob.Magician, 401, false)]
    [InlineData(PCJob.SwordsMan, 10, false)]
    public void The_skills_of_the_first_quick_slots_are_taught_to_taoists_and_monks(PCJob job, int skill, bool taught)
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                hero.Job = job;
                // Every row gets the same level and coins, so the job and the skill alone decide
                // the outcome.
                hero.AtLevel(5).Money = 10_000;
            }
        );

        var reply = client.Ask(new CP_Skill_Learn { iSkillID = skill }).OfType<SP_Skill_Learn>().Single();

        Assert.Equal(taught, reply.iResult == 0);
        // A refusal must also leave the skill out of the hero's list, not just answer with an
        // error.
        Assert.Equal(taught, Hero(hero => hero.Skills.ContainsKey(skill)));
    }

    /// <summary>
    /// In each row the practice weapon's id is the worn weapon's id plus 6, for example 101 and
    /// 107.
    /// </summary>
    [Theory]
    [InlineData(PCJob.SwordsMan, 1, 7)]
    [InlineData(PCJob.Archer, 101, 107)]
    [InlineData(PCJob.Magician, 201, 207)]
    [InlineData(PCJob.Monk, 301, 307)]
    [InlineData(PCJob.Gunner, 40001, 40007)]
    [InlineData(PCJob.Fighter, 40101, 40107)]
    public void A_new_hero_wears_the_weapon_that_the_first_lesson_looks_for_and_may_practise_on_its_own(
        PCJob job,
        int weapon,
        int practice
    )
    {
        var (worn, practiceJobs, practiceKind) = _sandbox.Run(world =>
        {
            var hero = world.CreateHero(world.AccountOf("Mira"), "Mira", job);
            var row = world.ItemRow(practice);
            return (hero.WornItems().Select(item => item.Index).ToList(), row.iItem_Job, row.iItem_DetailType);
        });

        Assert.Contains(weapon, worn);
        // ItemJob holds one bit per job, at the job's number less one: job 1 gives 1, job 2 gives
        // 2, job 3 gives 4. Plain equality means that the practice weapon belongs to this job and
        // no other.
        Assert.Equal((ItemJob)(1 << ((int)job - 1)), practiceJobs);
        // Both weapons must be of the same kind, or the hero would practise with something unlike
        // the weapon worn.
        Assert.Equal(_sandbox.Run(world => world.ItemRow(weapon).iItem_DetailType), practiceKind);
    }

    /// <summary>What the dressing lessons look for in the bag, by calling: weapon, hood, jacket, both cuts of trousers, sandals.</summary>
    public static TheoryData<PCJob, int[]> Kits =>
        new()
        {
            { PCJob.SwordsMan, [1, 401, 801, 1201, 1202, 1601] },
            { PCJob.Archer, [101, 501, 901, 1301, 1302, 1701] },
            { PCJob.Magician, [201, 601, 1001, 1401, 1402, 1801] },
            { PCJob.Monk, [301, 701, 1101, 1501, 1502, 1901] },
            { PCJob.Gunner, [40001, 40201, 40401, 40601, 40602, 40801] },
            { PCJob.Fighter, [40101, 40301, 40501, 40701, 40702, 40901] },
        };

    /// <summary>
    /// The rows come from Kits. Here HasFlag is enough, so a piece may also be open to other jobs,
    /// unlike the practice weapon above.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kits))]
    public void Every_piece_that_the_dressing_lessons_look_for_is_worn_by_its_calling_in_its_own_place(
        PCJob job,
        int[] kit
    )
    {
        var places = _sandbox.Run(world =>
            kit.Select(index => world.ItemRow(index))
                .Select(row => (row.iItem_Job.HasFlag((ItemJob)(1 << ((int)job - 1))), row.iItem_EquipLoc))
                .ToList()
        );

        Assert.All(places, place => Assert.True(place.Item1));
        // Six pieces fill five places, because the two cuts of trousers share one and everything
        // else has its own.
        Assert.Equal(5, places.Select(place => place.Item2).Distinct().Count());
    }

    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
