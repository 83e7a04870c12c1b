/*
 * Receives the server's answers about revenge quests and carries them to the Hub and to whatever
 * views are showing. Each On handler passes its packet to a NetworkProcess method, and all but the
 * counters packet first check the result code. The lists and counters are written to the Hub
 * before a view is touched, so a killing book built later finds them there. The board's dictionary
 * is shared: both the list packet and the counters packet rebuild it through FillBoard.
 */
namespace Sorvan.Client;

// The revenge quests: the answers to the player's actions, and the lists the server sends whole.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_PK_REVENGE_QEUST reply)
    {
        if (Handlers.Succeeded(reply.i32Result))
            Handlers.RevengeQuestResult((RevengeAction)reply.i32Type);
    }

    [Reply(Unlock.No)]
    private void On(SP_PK_REVENGE_MY_LIST_UPDATE notice)
    {
        if (Handlers.Succeeded(notice.i32Result))
            Handlers.SetMyRevengeRequest(notice);
    }

    [Reply(Unlock.No)]
    private void On(SP_PK_REVENGE_OTHER_LIST_UPDATE notice)
    {
        if (Handlers.Succeeded(notice.i32Result))
            Handlers.SetRevengeQuest(notice);
    }

    [Reply(Unlock.No)]
    private void On(SP_PK_REVENGE_REVENGE_INFO notice) => Handlers.SetPKRevengeInfo(notice);
}

public sealed partial class NetworkProcess
{
    /// <summary>The quests' pages, once the killing book has been built; the lists wait on the hub until then.</summary>
    private static RevengeQuestContainer? RevengeQuests => Windows.Existing<KillingBookUIContainer>()?._RevengeQuest;

    /// <summary>
    /// Accept, Refresh and Move have no case, so their success shows nothing here. Cancel and
    /// Acknowledge reopen the player's own requests, or do nothing to the view while the killing
    /// book is unbuilt.
    /// </summary>
    public void RevengeQuestResult(RevengeAction action)
    {
        switch (action)
        {
            case RevengeAction.Request:
                Tell(Localized("UI.KILLING_BOOK.REVENGE_QUEST.CONFIRM_1"));
                break;
            case RevengeAction.Rerequest:
                Tell(Localized("UI.KILLING_BOOK.REVENGE_QUEST.CONFIRM_2"));
                break;
            case RevengeAction.Cancel:
                Tell(Localized("UI.KILLING_BOOK.REVENGE_QUEST.CONFIRM_5"));
                RevengeQuests?._MyRevengeContainer.Open();
                break;
            case RevengeAction.Acknowledge:
                RevengeQuests?._MyRevengeContainer.Open();
                break;
            case RevengeAction.TakeReward:
                ToastSuccess("SYSTEM.EVENT.DRAW.SENDREWARD");
                break;
        }
    }

    /// <summary>The player's own requests, whole; a request index that comes twice keeps its first.</summary>
    public void SetMyRevengeRequest(SP_PK_REVENGE_MY_LIST_UPDATE notice)
    {
        // The Hub is refilled before the test for a visible view, since a hidden view has to find
        // the new data when it opens.
        Hub._dicMyRevengeRequest.Clear();
        foreach (var entry in notice.stRevengeQuestInfo.Where(entry => entry.i32Index != 0))
        {
            var request = new MyRevengeRequest();
            request.SetData(entry);
            Hub._dicMyRevengeRequest.TryAdd(entry.i32Index, request);
        }
        if (RevengeQuests?._MyRevengeContainer is not { Node.IsShown: true } mine)
            return;
        mine.SetList();
        mine.SetRemainText();
        // The detail is redrawn for a chosen item whose request index is not 0, because 0 marks an
        // empty slot.
        if (mine.Selecteditem is { _revengeRequestData.i32Index: not 0 } chosen)
            mine.SetMyRevengeData(chosen);
    }

    public void SetRevengeQuest(SP_PK_REVENGE_OTHER_LIST_UPDATE notice)
    {
        FillBoard(notice.stRevengeQuestInfo);
        var quests = RevengeQuests;
        if (quests?._RevengeBoardContainer._RevengeQuestList is { Node.IsShown: true } board)
            board.SetListData();
        // An empty board lights no badge. CheckBadge accepts null, so quests that come before the
        // book is built still light it.
        if (Hub._dicRevengeData.Count > 0)
            RevengeQuestContainer.CheckBadge(quests);
    }

    /// <summary>The counters and rewards; the board empties until its next list comes.</summary>
    public void SetPKRevengeInfo(SP_PK_REVENGE_REVENGE_INFO notice)
    {
        FillBoard([]);
        (Hub._iRevengeLeftAcceptCount, Hub._iTrustPoint, Hub._iRevengeRewardBit) = (
            notice.i32LeftAcceptCount,
            notice.i32TrustPoint,
            notice.i32RewardBit
        );
        Hub._stPkRevengeQuestReward.Clear();
        Hub._stPkRevengeQuestReward.AddRange(notice.stRewardInfo.Where(reward => reward.i32ItemIndex != 0));
        if (RevengeQuests?._RevengeBoardContainer._RevengeQuestList is { Node.IsShown: true } list)
            list.SetRewardItem();
    }

    /// <summary>
    /// Replaces the whole board. Index 0 is an empty slot and is skipped, and TryAdd keeps the
    /// first of a repeated index: 7, 0, 7, 9 leaves two quests, 7 and 9.
    /// </summary>
    private static void FillBoard(IEnumerable<stRevengeQuestInfo> entries)
    {
        Hub._dicRevengeData.Clear();
        foreach (var entry in entries.Where(entry => entry.i32Index != 0))
        {
            var quest = new OtherRevengeData();
            quest.SetData(entry);
            Hub._dicRevengeData.TryAdd(entry.i32Index, quest);
        }
    }
}
