/*
 * Passes small received records on to the shared handlers, each row unpacking the fields that its
 * handler takes. The dispatcher picks the row by the record's protocol number. Rows marked
 * Unlock.After have the request lock released once they end, even if they fail; the others leave
 * it held unless they release it themselves.
 */
namespace Sorvan.Client;

// The rows of notices, and of the small replies that belong to no feature.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_Server_ErrorNotice notice)
    {
        // Released before the handler runs, so a lock that the handler takes is not undone here.
        if (((ServerNoticeBits)notice.dwBitMsgType).HasFlag(ServerNoticeBits.ReleasesLock))
            ReleaseLock();
        Handlers.ServerErrorNotice(notice.ServerMsg, notice.dwBitMsgType);
    }

    [Reply(Unlock.No)]
    private void On(SP_NOTICE notice) => Handlers.NoticeProcess(notice);

    [Reply(Unlock.No)]
    private void On(SP_Schedule schedule) => Handlers.Schedule(schedule.npcID, schedule.dwScheduleTS);

    [Reply(Unlock.No)]
    private void On(SP_ICON_ALARM alarm) => Handlers.SetIconAlarm(alarm);

    [Reply(Unlock.No)]
    private void On(SP_PVP_Rank rank) => Handlers.SetPastPvpRank(rank.iMyRank);

    [Reply(Unlock.No)]
    private void On(SP_TempBlock block) =>
        Handlers.SetTempBlock(UncombineX(block._poition), UncombineY(block._poition));

    [Reply(Unlock.After)]
    private void On(SP_Coupon reply) => Handlers.CoupunResult(reply.iResult);

    [Reply(Unlock.No)]
    private void On(SP_ItemRestoreCount count) => Handlers.GetItemRestoreCount(count.iItemRestoreExpCnt);

    [Reply(Unlock.No)]
    private void On(SP_LOAD_TUTORIAL_SKIP offer)
    {
        if (offer.i32Tutorial_Skip == 1)
            Handlers.SetConfirmTutorialSkip();
    }

    [Reply(Unlock.After)]
    private void On(SP_ITEM_USE_RESULT_LIST reply)
    {
        // Any other result shows nothing, yet the lock is still released.
        if (reply.i32Result == 0)
            Handlers.SetGainResultProcess(reply);
    }
}
