/*
 * Checks that wearing an item and learning a skill advance quest goals, and when they must not.
 * Each test puts a hero on a quest, sends requests through a bare client, and reads the goal
 * counts straight from the world. Goals are counted by position in an array, one entry for each
 * goal.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>The deeds besides fighting that the story asks for: wearing a reward, and learning from the trainer.</summary>
public sealed class QuestDeedTests : IDisposable
{
    private const int Wolves = 391;
    private const int IntoEmberdeep = 394;
    private const int HempJacket = 1101;
    private const int CleavingStrike = 101;
    private const int BoarHunt = 11001;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// Works only while exactly one player is in the world, since Single throws otherwise.
    /// </summary>
    private int[] Counts(int quest) => _sandbox.Run(world => world.Playing.Single().Hero.Quests[quest].Counts);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_jacket_counts_whether_it_was_worn_before_the_quest_was_taken_or_put_on_after(bool wornBefore)
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                // The quest is offered here but not yet accepted; the request below accepts it.
                hero.OnQuest(Wolves);
                if (wornBefore)
                    hero.Wearing(HempJacket);
                else
                    hero.Holding(HempJacket);
            }
        );

        var heard = client.Ask(new CP_Quest_Process { iType = (int)QuestRequest.AcceptMain, iQIDX = Wolves });
        // A jacket already worn is counted by the acceptance itself, while one in the bag leaves
        // the goal at 0.
        Assert.Equal(wornBefore ? 1 : 0, Counts(Wolves)[1]);
        if (!wornBefore)
        {
            var jacket = _sandbox.Run(world =>
                world.Playing.Single().Hero.Bag.Single(item => item.Index == HempJacket).Unique
            );
            // Replaces the replies to the acceptance, so the check below looks at the news caused
            // by putting the jacket on.
            heard = client.Ask(new CP_Equip { u64ItemUnique = jacket });
        }

        // Both paths must end in the same news. The goal number in it starts from 1, so goal 2 is
        // the entry at index 1 of the counts.
        var news = heard.OfType<SP_Quest_Process>().Last();
        Assert.Equal(((int)QuestNews.Progress, Wolves, 2, 1), (news.iType, news.iQIDX, news.iGoalNum, news.iVar));
        Assert.Equal([0, 1, 0], Counts(Wolves));
    }

    [Fact]
    public void What_is_worn_counts_only_for_the_quest_being_taken_not_again_for_those_already_held()
    {
        // The hero wears the jacket but the held quest still counts 0, so any recount during the
        // next acceptance would show as a 1.
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero => hero.AtLevel(5).Wearing(HempJacket).OnQuest(Wolves, accepted: true)
        );

        var heard = client.Ask(new CP_Quest_Process { iType = (int)QuestRequest.AcceptSub, iQIDX = BoarHunt });
        Assert.Contains(BoarHunt, _sandbox.Run(world => world.Playing.Single().Hero.Quests.Keys.ToList()));
        Assert.Equal([0, 0, 0], Counts(Wolves));
        Assert.DoesNotContain(heard.OfType<SP_Quest_Process>(), news => news.iQIDX == Wolves);
    }

    [Fact]
    public void A_lesson_from_the_trainer_counts_and_a_refused_one_does_not()
    {
        // Without coins the first lesson is refused. Only the money changes before the second try,
        // so that alone decides whether the lesson counts.
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero => hero.AtLevel(11).OnQuest(IntoEmberdeep, accepted: true).Money = 0
        );

        client.Ask(new CP_Skill_Learn { iSkillID = CleavingStrike });
        Assert.Equal(0, Counts(IntoEmberdeep)[2]);

        _sandbox.Run(world => world.Playing.Single().Hero.Money = 1000);
        client.Ask(new CP_Skill_Learn { iSkillID = CleavingStrike });
        Assert.Equal([0, 0, 1], Counts(IntoEmberdeep));
    }
}
