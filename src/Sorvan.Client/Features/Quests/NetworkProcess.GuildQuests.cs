/*
 * Applies the answers on taking, dropping and refreshing guild quests to Hub, the guild page, the
 * tracker and the journal. A refused answer toasts and changes nothing; otherwise the record
 * changes before the redraws that follow.
 */
namespace Sorvan.Client;

// Guild quests. Their answers always succeed, and carry what is left of the day's limit.
public sealed partial class NetworkProcess
{
    private const int GuildQuestRefused = -1;

    private static MunpaQuest GuildQuestPage => Windows.MunpaUIContainer.MunpaQuest;

    private static void TakeGuildQuest(int qidx, int left)
    {
        // The refusal is tested first, so a refused quest is never added. One already held also
        // ends in the toast.
        if (left == GuildQuestRefused || !Hub.dicQuest_Munpa.TryAdd(qidx, new() { iQuestIndex = qidx }))
        {
            Toast("UI.NETWORK_PROCESS.QUEST_PROCESS.ERROR.REGISTER_MUNPA");
            return;
        }

        GuildQuestPage.iLimitCnt = left;
        GuildQuestPage.RedrawIfShown();
        Tracker.QuestSetWithMarks();
        OpenJournal?.GoalUpdate(qidx);
        GuildQuestPage.RowOf(qidx)?.ClickQuestFeed(true);
    }

    private static void DropGuildQuest(int qidx, int left)
    {
        if (left == GuildQuestRefused || !Hub.dicQuest_Munpa.Remove(qidx))
        {
            Toast("UI.NETWORK_PROCESS.QUEST_PROCESS.ERROR.CANCEL_MUNPA");
            return;
        }

        GuildQuestPage.iLimitCnt = left;
        GuildQuestPage.RowOf(qidx)?.ClickQuestFeed(false);
        Tracker.QuestSetWithMarks();
        OpenJournal?.DeleteQuest(qidx);
        Windows.BadgeManager.CheckMunpaQuestBadge();
        GuildQuestPage.RedrawIfShown();
    }

    private static void RefreshGuildQuests(int left)
    {
        // Tests the count from before this answer: going from 1 to 0 passes, but a further answer
        // at 0 is turned down.
        if (left == GuildQuestRefused || GuildQuestPage.iResetCnt == 0)
        {
            Toast("UI.NETWORK_PROCESS.QUEST_PROCESS.ERROR.REFRESH_MUNPA");
            return;
        }

        GuildQuestPage.iResetCnt = left;
        GuildQuestPage.RedrawIfShown();
    }
}
