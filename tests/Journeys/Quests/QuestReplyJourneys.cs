/*
 * Sends quest news straight from the server, including news that does not fit what the player
 * holds, and checks what the client makes of it. The last test covers the client's own check
 * before a warp, by changing the conditions while the question is open.
 */
namespace Sorvan.Journeys;

public sealed class QuestReplyJourneys
{
    private const int GuildQuest = 14001;

    [Fact]
    public void Progress_of_a_quest_that_is_not_held_changes_nothing_and_a_count_may_pass_its_goal()
    {
        using var game = Game.EnterWorld();
        game.OnServer(player =>
        {
            // The hero holds none of these, so the client has to ignore their progress.
            foreach (var quest in (int[])[Quests.Boars, Quests.Hides, Quests.AreaBoars, Deeds.ExileQuest, 777])
                player.SendQuestNews(QuestNews.Progress, quest, goal: 1, value: 3);
            // The main quest is held but has three goals, so goal 4 must be dropped rather than
            // break the counts.
            player.SendQuestNews(QuestNews.Progress, Quests.Warden, goal: 4, value: 3);
        });
        game.Frames(3).Expect("Ember Tiger defeated (0/10)");
        Assert.Equal([0, 0, 0], game.Hub.mainQuest.Counts);

        game.OnServer(player => player.SendQuestNews(QuestNews.Accepted, Quests.Hides));
        // Once accepted, the same quest takes the news, and 12 of 5 is shown as it is.
        game.OnServer(player => player.SendQuestNews(QuestNews.Progress, Quests.Hides, goal: 1, value: 12))
            .Expect("(12/5)");
    }

    [Fact]
    public void A_guild_quest_is_tracked_from_its_acceptance_to_its_reward()
    {
        using var game = Game.EnterWorld();
        game.Tap("SubTabTab").Tap("MunpaTab");
        // A value of -1 reports a refusal: a notice appears and no quest is tracked.
        game.OnServer(player => player.SendQuestNews(QuestNews.GuildAccepted, GuildQuest, value: -1));
        game.Expect("UI.NETWORK_PROCESS.QUEST_PROCESS.ERROR.REGISTER_MUNPA", "UI.QUEST.NONE");

        game.OnServer(player =>
        {
            // The news alone reaches only the client; the hero must hold the quest on the server
            // for the kills below to count.
            player.Hero.Undertaking(GuildQuest);
            player.SendQuestNews(QuestNews.GuildAccepted, GuildQuest, value: 2);
        });
        // The explanation has to appear as separate lines with no bar character left in it.
        game.Tap("[Guild] For the Banner")
            .Expect("UI.QUESTTAB.EXPLAIN_QUEST", "Hunt in your guild's name.", "The hall keeps count.")
            .ExpectNo("|")
            .Confirm();
        game.CreditKills(Npcs.Boar, 50).Tap("[Guild] For the Banner").Confirm().Expect("UI.QUEST.NONE");
    }

    [Fact]
    public void A_warp_is_checked_again_when_it_is_confirmed()
    {
        using var game = Game.EnterWorld();
        game.Tap("MainQuestCon").Expect("Travel to the quest?");
        // The cool-down starts after the question has opened, so only a second check on confirming
        // can stop the warp.
        game.Hub.PlayUIManager.MainUIContainer.ShowPkCoolDown(5, 10);
        game.Frames(2).Confirm().Expect("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_PK");
        // The refusal happens in the client: no request reaches the server.
        Assert.Empty(game.Sandbox.Received<CP_Quest_Process>());
    }
}
