/*
 * Follows guild quests from the offer to the reward and then checks that the server and the client
 * agree about them. The daily limit is filled first, which lets the same run show that a fourth
 * quest is refused. One of the three is then travelled to, completed and claimed. A relog comes
 * before the comparison, so that what the client holds has been sent to it afresh.
 */
namespace Sorvan.Journeys;

public sealed class GuildQuestJourneys
{
    [Fact]
    public void A_member_asks_for_a_new_offer_takes_three_guild_quests_travels_to_one_and_claims_it()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsVeteran();
            GuildBook.Found(hero, "Willow Ford", mark: 5, level: 3);
        });
        game.OpenGuild().Tap("UI.MUNPA.TAB.QUEST").Expect("Ore for the Forge", "New offers left: 3");
        game.Shot("guild/quests");
        // A refresh uses up one of the three new offers and replaces the list: Ore for the Forge
        // must be gone afterwards.
        game.Tap("UI.MUNPA_QUEST.REFRESH").Expect("SYSTEM.QUEST.CONFRIM.REFRESH_QUEST").Confirm();
        game.Expect("Tusks by the Score", "New offers left: 2").ExpectNo("Ore for the Forge");

        foreach (var quest in new[] { "Tusks by the Score", "Rest for the Fallen", "The Wolves of the Ridge" })
            game.TapOnLine("UI.EVENT.REGISTER", quest).Tap(game.Hub.PlayUIManager.ConfirmManager2.Button_Confirm);
        game.Expect("Taken today: 3/3").Shot("guild/quests-taken");
        // With 3 of 3 taken, a fourth quest is turned down by a message, which has to be confirmed
        // before the window can be used again.
        game.TapOnLine("UI.EVENT.REGISTER", "Boar Hides for the Hall").Expect("SYSTEM.QUEST.CANT_PROGRESS").Confirm();

        game.TapOnLine("UI.EVENT.SHORTCUT", "Tusks by the Score").Expect("300").Shot("guild/quest-fare").Confirm();
        game.WaitForArrival();
        Assert.Equal(Maps.Fields, game.Hub.MyMapIndex);
        // The server is told of twenty boars at once; no fight is played for them.
        game.CreditKills(Npcs.Boar, 20);
        game.OpenGuild().Tap("UI.MUNPA.TAB.QUEST").Expect("UI.QUEST.RECEIVE_REWARD").Shot("guild/quest-done");
        game.TapOnLine("UI.QUEST.RECEIVE_REWARD", "Tusks by the Score").Expect("2,500").Shot("guild/quest-reward");

        game.Relog();
        // Reads the quests and the offer in one visit to the server, shaped as the client's
        // collections are, so they can be compared directly.
        var (held, offer) = game.FromServer(player =>
            (
                player
                    .Hero.HeldQuests(QuestType.Munpa)
                    .ToDictionary(
                        held => held.Quest.iQuest_Index,
                        held => (held.Progress.IsRewarded, held.Progress.Counts[0])
                    ),
                player.Hero.GuildQuestOffer.ToList()
            )
        );
        // Compares the order of the offer too, not only its contents.
        Assert.Equal(offer, game.Hub.listReceivedMunpaQIDX);
        Assert.Equal(
            held,
            game.Hub.dicQuest_Munpa.ToDictionary(kept => kept.Key, kept => (kept.Value.bReward, kept.Value.iGoalCnt))
        );
        Assert.True(held[14007].IsRewarded);
        game.OpenGuild()
            .Tap("UI.MUNPA.TAB.QUEST")
            .Expect("Taken today: 3/3", "UI.EVENT.COMPLETE", "New offers left: 2");
    }
}
