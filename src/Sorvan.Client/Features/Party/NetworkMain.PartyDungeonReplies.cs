/*
 * Receives the server's answers about party dungeons and turns them into panel changes. Replies of
 * the floor dungeon are worked out here, while the staged dungeon's go on to Handlers. The Reply
 * attribute sets how the UI lock is treated, and the one handler that releases it by hand does so
 * because its request takes the lock for a reward claim only.
 */
namespace Sorvan.Client;

// The replies of both kinds of party dungeon.
public sealed partial class NetworkMain
{
    private const int RewardRequested = -1,
        RewardAlreadyTaken = 2;

    /// <summary>Only a claim of the floor's reward took the lock, and only its failure comes back here.</summary>
    [Reply(Unlock.No)]
    private void On(SP_PARTYDUNGEON reply)
    {
        if (reply.iResult != 0)
        {
            ToastText(Localized("SYSTEM.ERROR.PARTY_DUNGEON.REWARD").Replace("$", $"{reply.iResult}"));
            if (reply.iType == (int)PartyDungeonRequest.ClaimReward)
                ReleaseLock();
            return;
        }

        var panel = Windows.PartyDungeonConfirm;
        panel.SetDunsoenInfo(reply);
        // Start and Leave hide the panel and other types show it, after it has been filled from
        // the reply. Leave also closes the reward panel, if there is one.
        panel.SetActive(reply.iType is not ((int)PartyDungeonRequest.Start or (int)PartyDungeonRequest.Leave));
        if (reply.iType == (int)PartyDungeonRequest.Leave)
            Windows.Existing<PartyDungeonRewardUICon>()?.SetActive(false);
    }

    [Reply(Unlock.No)]
    private void On(SP_PARTYDUNGEON_UPDATE update) => Windows.LeftTabUIContainer.PartyDungeonCon.SetQuest(update);

    [Reply(Unlock.After)]
    private void On(SP_PARTYREWARD reward)
    {
        // The guarded case has to stand before the plain 0, which would otherwise take type 0 too.
        // Type 0 opens the reward panel and fills it; other types only refill it.
        switch (reward.iResult)
        {
            case 0 when reward.iType == 0:
                Windows.PartyDungeonRewardContainer.SetActive(true);
                Windows.PartyDungeonRewardContainer.SetReward(reward);
                break;
            case 0:
                Windows.PartyDungeonRewardContainer.SetReward(reward);
                break;
            case RewardRequested:
                Windows.LeftTabUIContainer.PartyDungeonCon.ShowNotice("DungeonQuest_Notice_2");
                break;
            case RewardAlreadyTaken:
                Toast("UI.NETWORKMAIN.PARTY_REWARD.MESSAGE.ALREADY_GET");
                // The value passed is looked up as a key of the floor quest table, so the floor's
                // bit gets set on the client as well.
                Handlers.MarkFloorTaken(reward.iDungeonIndex);
                break;
            default:
                ToastText(Localized("SYSTEM.ERROR.DUNGEON.REWARD").Replace("$", $"{reward.iResult}"));
                break;
        }
    }

    [Reply(Unlock.No)]
    private void On(SP_PARTYDUNGEON_READY_STATE state) => Handlers.PartyDungeonReadyState(state);

    [Reply(Unlock.First)]
    private void On(SP_PARTYDUNGEON_PROCESS reply) => Handlers.PartyDungeonProcess(reply);

    [Reply(Unlock.First)]
    private void On(SP_PARTYDUNGEON_REWARD reward) => Handlers.PartyDungeonReward(reward);

    [Reply(Unlock.First)]
    private void On(SP_MAP_QUEST_INFO quests) => Handlers.PartyDungeonQuest(quests);

    [Reply(Unlock.No)]
    private void On(SP_TREAD_TRIGGER_TILE tile) => Handlers.TriggerTileTread(tile);

    [Reply(Unlock.No)]
    private void On(SP_PARTY_DUNGEON_INFO_UPDATE update) => Handlers.PartyDungenInfoUpdate(update);
}
