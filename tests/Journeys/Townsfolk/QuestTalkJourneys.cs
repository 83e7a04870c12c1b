/*
 * Quest progress is planted straight into the client's hub, and the tests then talk to the tailor
 * or start a quest from an item. What the client decides shows in its messages and in the quest
 * requests that reach the sandbox server.
 */
namespace Sorvan.Journeys;

public sealed class QuestTalkJourneys
{
    private const int TenJerkins = 17001;
    private const int Hides = 5;

    [Fact]
    public void A_fourth_side_quest_cannot_be_accepted()
    {
        using var game = Game.EnterWorld();
        // Three running side quests fill the limit. They exist in the hub alone, and the empty
        // request list below shows that the client refuses the fourth without asking the server.
        foreach (var index in (int[])[1, 2, 3])
            game.Hub.dic_RegistSubQuestData[index] = new() { iQuestIndex = index };

        game.TalkTo(Npcs.Tailor).Expect("ten jerkins").Tap("Skip").Expect("Ten Jerkins").Tap("UI.CONFIRM.CHECK");
        game.Expect("UI.PLAY.MESSAGE.CAN_PROGRESS_SPECIAL_QUEST");
        Assert.Empty(game.Sandbox.Received<CP_Quest_Process>());
    }

    [Fact]
    public void A_merchant_trades_while_her_quest_runs_and_rewards_it_once_it_is_done()
    {
        using var game = Game.EnterWorld();
        // The variable refers to the very entry in the hub, so raising its counter later changes
        // the quest the client sees.
        var progress = game.Hub.dic_RegistSubQuestData[TenJerkins] = new() { iQuestIndex = TenJerkins };
        game.OpenShop(Npcs.Tailor).Shot("shop/tailor").Tap("Close");

        // Reaching 5 completes the goal, and the same talk now leads to the reward request instead
        // of the shop.
        progress.iGoalCnt1 = Hides;
        game.TalkTo(Npcs.Tailor).Tap("Skip").Wait(1);
        var request = game.Sandbox.Received<CP_Quest_Process>().Single();
        Assert.Equal(((int)QuestRequest.Complete, TenJerkins), (request.iType, request.iQIDX));
    }

    [Fact]
    public void An_item_offers_its_quest_only_to_one_who_has_not_had_it()
    {
        using var game = Game.EnterWorld();
        var windows = game.Hub.PlayUIManager;
        windows.QuestStartByItem(TenJerkins);
        // Cancelling leaves the quest untaken, so the next call starts from a clean registry.
        game.Expect("ten jerkins").Tap("Skip").Tap("UI.CONFIRM.CANCEL");

        game.Hub.dic_RegistSubQuestData[TenJerkins] = new() { iQuestIndex = TenJerkins };
        windows.QuestStartByItem(TenJerkins);
        game.Expect("UI.PLAY.MESSAGE.ALREADY_PROGRESS_QUEST");

        // The quest is now listed as both running and completed, and the completed state must win.
        game.Hub.listCompleteSubQIDX.Add(TenJerkins);
        windows.QuestStartByItem(TenJerkins);
        game.Expect("UI.PLAY.MESSAGE.ALREADY_COMPELETE_QUEST");
        Assert.False(windows.NpcTalkUIContainer.IsOpen);
    }
}
