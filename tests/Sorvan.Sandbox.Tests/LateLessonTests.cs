/*
 * Walks the quest chain on a sandbox server and plays two of its lessons through a client. The
 * chain test reads the world directly, while the other two put the hero on a lesson, send one
 * request and look for the resulting news among the SP_Quest_Process replies.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>The later lessons' quests: where the story starts after them, and the goals that only they count.</summary>
public sealed class LateLessonTests : IDisposable
{
    private const int Combining = 1014;
    private const int LevelLesson = 1013;
    private const int HeavenStone = 1;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void The_story_past_its_end_is_its_own_last_quest_though_the_later_lessons_are_numbered_above_it()
    {
        var (last, lessons) = _sandbox.Run(world =>
        {
            var hero = world.CreateHero(world.AccountOf("Mira"), "Mira").PastStory();
            var chain = new List<int>();
            // Follows iQuest_NextIndex until no quest is found, so a chain that looped back would
            // never let this test finish.
            for (
                var quest = world.Quests.Find(Hero.FirstLaterLesson);
                quest is not null;
                quest = world.Quests.Find(quest.iQuest_NextIndex)
            )
                chain.Add(quest.iQuest_Index);
            return (hero.MainQuest, chain);
        });

        Assert.Equal(399, last);
        // The chain runs from 1001 to 1017 and then from 389 to 399. It therefore ends on 399,
        // although 1017 is the higher number.
        Assert.Equal([.. Enumerable.Range(1001, 17), .. Enumerable.Range(389, 11)], lessons);
    }

    [Fact]
    public void A_combine_of_eight_stones_meets_the_combining_lessons_goal()
    {
        // The lesson must already be accepted for the combine to count. One combine of four stones
        // brings both the progress and the met goal.
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero => hero.OnQuest(Combining, accepted: true).HoldingStone(HeavenStone, 4).Money = 100_000
        );

        var replies = client.Ask(
            new CP_EightStone_Combine { EightStone_Info = [new EightStone_Info { index = HeavenStone, cnt = 4 }] }
        );

        var news = replies.OfType<SP_Quest_Process>().Select(reply => ((QuestNews)reply.iType, reply.iQIDX)).ToList();
        Assert.Contains((QuestNews.Progress, Combining), news);
        Assert.Contains((QuestNews.MainGoalsMet, Combining), news);
    }

    /// <summary>
    /// The lesson asks for level 10. The hero is on the quest but has not accepted it, so the news
    /// has to come from accepting and not from a level gained later.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void A_level_that_is_already_reached_is_told_when_the_lesson_is_taken(int level, bool isMet)
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AtLevel(level).OnQuest(LevelLesson));

        var replies = client.Ask(new CP_Quest_Process { iType = (int)QuestRequest.AcceptMain, iQIDX = LevelLesson });

        var met = replies.OfType<SP_Quest_Process>().Any(reply => reply.iType == (int)QuestNews.MainGoalsMet);
        Assert.Equal(isMet, met);
    }
}
