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

        var replies = client.Ask(
            new CP_ItemUse
            {
                ItemIndex = StoneCasket,
                u64ItemUnique = casket,
                ItemCount = 3,
            }
        );

        var drawn = replies.OfType<SP_Random>().Single();
        Assert.Equal([HeavenStone, HeavenStone, HeavenStone], drawn.RandomIDX.Where(id => id != 0));
        Assert.Equal(
            (0, 3),
            Hero(hero => (hero.CountOf(StoneCasket), hero.EightStones.GetValueOrDefault(HeavenStone)))
        );
    }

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
                hero.AtLevel(5).Money = 10_000;
            }
        );

        var reply = client.Ask(new CP_Skill_Learn { iSkillID = skill }).OfType<SP_Skill_Learn>().Single();

        Assert.Equal(taught, reply.iResult == 0);
        Assert.Equal(taught, Hero(hero => hero.Skills.ContainsKey(skill)));
    }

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
        Assert.Equal((ItemJob)(1 << ((int)job - 1)), practiceJobs);
        Assert.Equal(_sandbox.Run(world => world.ItemRow(weapon).iItem_DetailType), practiceKind);
    }

    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
