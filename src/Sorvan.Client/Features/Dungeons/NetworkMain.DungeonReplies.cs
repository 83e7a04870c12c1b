/*
 * Takes the server's dungeon messages and passes them to the handlers of NetworkProcess or
 * straight to the windows. The type of the message picks the On overload, and the Unlock value
 * beside it says how the request lock is treated. The temple's replies go on only if their result
 * code counts as a success.
 */
namespace Sorvan.Client;

// The replies of the dungeon board, the training cave and the temple.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_Dungeon_Info reply) => Handlers.GetDungeonInfoResult(reply);

    [Reply(Unlock.After)]
    private void On(SP_Dungeon_Start reply) =>
        Handlers.DungeonStartResult(reply.iResult, reply.i32Type, reply.uRemainSec);

    [Reply(Unlock.No)]
    private void On(SP_UNIONDUNGEON_ACTIVE notice) => Handlers.SetSpecialDungeonActive(notice);

    [Reply(Unlock.No)]
    private void On(SP_SPECIALDUNGEON_STATE notice)
    {
        var shortcut = Windows.MainUIContainer._Button_SpecialDungeon;
        // An end time of 0 is no time but the sign that the shortcut should disappear.
        if (notice.i32EndTimestamp != 0)
            shortcut.SetData((uint)notice.i32EndTimestamp, notice.i32MapIndex);
        else
            shortcut.SetActive(false);
    }

    [Reply(Unlock.After)]
    private void On(SP_SURYUN_INFO reply)
    {
        // The cave's page and the skip dialog each keep their own view of this reply, so both must
        // get it.
        var board = Windows.DungeonUIContainer;
        board.traningCaveCon.SetTrainingInfo(reply);
        board._TrainingSkipUIContainer.SetTrainingInfo(reply);
    }

    /// <summary>Only an entry or a leaving took the lock; the reports of a run that follow carry none.</summary>
    [Reply(Unlock.No)]
    private void On(SP_SURYUN_TRY reply)
    {
        if ((CaveTry)reply.iType is CaveTry.Enter or CaveTry.Leave)
            ReleaseLock();
        Handlers.TrainingTry(reply);
    }

    [Reply(Unlock.After)]
    private void On(SP_SURYUN_CLEAR reply) => Handlers.TrainingClear(reply.iResult);

    [Reply(Unlock.First)]
    private void On(SP_PARTYDUNGEON_REWARD_UPDATE reply) => Handlers.PartyDungeonRewardData(reply);

    [Reply(Unlock.After)]
    private void On(SP_YELLOW_DRAGON_TEMPLE_PROCESS reply)
    {
        // The check belongs here, because SetYellowDragonTempleProcess does not look at the result
        // itself.
        if (Handlers.Succeeded(reply.i32Result))
            Handlers.SetYellowDragonTempleProcess(reply);
    }

    [Reply(Unlock.After)]
    private void On(SP_YELLOW_DRAGON_TEMPLE_INFO reply)
    {
        // A refusal must stop here: the handler clears the floors in Hub before it refills them.
        if (Handlers.Succeeded(reply.i32Result))
            Handlers.SetYellowDragonTempleInfo(reply);
    }

    [Reply(Unlock.After)]
    private void On(SP_YELLOW_DRAGON_TEMPLE_RANK_LIST reply)
    {
        if (Handlers.Succeeded(reply.i32Result))
            Handlers.SeYellowDragonTempleList(reply);
    }
}
