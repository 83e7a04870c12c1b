/*
 * Applies the staged party dungeon's replies to the state in Hub and to the tracker, confirm,
 * reward and death panels. A ready state opens the confirm panel, and a successful start empties
 * the quest list and closes that panel again. Quest replies then refill the list, while info
 * updates set the dungeon and stage and tell the tracker what to show. MarkFloorTaken serves the
 * floor dungeon instead, changing the flags kept by the party panel.
 */
namespace Sorvan.Client;

// The party dungeon of floors: the ready state, the answers to its requests, its quests, tiles and stages.
public sealed partial class NetworkProcess
{
    private const int TriggerTileMap = 6001;
    private const int TalkToNpcRefused = 76;
    private const int FirstEntryError = 9;
    /// <summary>
    /// HasTalk passes over talk rows with a key above this.
    /// </summary>
    private const int HighestTalk = 10000;

    private static PartyDungeonCon DungeonTracker => Windows.LeftTabUIContainer.PartyDungeonCon;

    /// <summary>A dungeon that the tables do not know has been refused by the panel, which stays hidden.</summary>
    public void PartyDungeonReadyState(SP_PARTYDUNGEON_READY_STATE state)
    {
        Windows.AllUIOff(false);
        var panel = Windows.PartyDungeonConfirm;
        panel.SetPartyDunsoenInfo(state);
        // The pattern fails both for a missing first floor and for a row whose index is 0, so
        // either counts as unknown.
        var isKnown = PartyDungeonConfirm.FloorOf(state.i32PartyDungeonIndex, 1) is { iIndex: not 0 };
        if (!panel.IsPanelShown && isKnown)
            panel.SetActive(true);
    }

    public void PartyDungeonProcess(SP_PARTYDUNGEON_PROCESS reply)
    {
        var type = (PartyDungeonStageRequest)reply.i32Type;
        if (reply.i16Result != 0)
        {
            // This refusal is not shown as an error when the NPC has a talk of its own: the talk
            // opens instead. Without one, it falls through to the usual error message.
            if (
                reply.i16Result == TalkToNpcRefused
                && type == PartyDungeonStageRequest.TalkToNpc
                && HasTalk(Windows.iPartyDungeonNPCIndex)
            )
                Windows.PartyDungeonNPCTalk();
            else
                Succeeded(reply.i16Result, "UI.NETWORK_PROCESS.ERROR.PARTY_DUNGEON");
            return;
        }

        // The switch is on the raw number because the field carries values of two enums, the
        // requests and the server's own news. Types from 9 up are entry errors even though the
        // result was 0; a type that matches no case does nothing.
        switch (reply.i32Type)
        {
            case (int)PartyDungeonStageRequest.Start:
                // With the list empty, the first quest of the new run counts as new and can bring
                // its offer talk, even if an earlier run had the same one.
                Hub.dic_PartyDungeonQuest.Clear();
                Windows.Existing<PartyDungeonConfirm>()?.SetActive(false);
                break;
            case (int)PartyDungeonStageRequest.PickReward:
                Windows.PartyDungeonRewardContainer.NewPartyDungeonRewardClick(reply.i16Value);
                break;
            case (int)PartyDungeonProcessNews.Died:
                var death = Windows.DeathUIContainer;
                death.SetActive(true);
                death.DeathUIOpen(reply.i16Value, Hub.iPartyDungeonType);
                break;
            case >= FirstEntryError:
                Toast("UI.NETWORK_PROCESS.ERROR.ENTER_PARTY_DUNGEON");
                break;
        }
    }

    public void PartyDungeonReward(SP_PARTYDUNGEON_REWARD reward)
    {
        Windows.PartyDungeonRewardContainer.SetActive(true);
        Windows.PartyDungeonRewardContainer.NewPartyDungeonSetReward(reward);
    }

    /// <summary>The quests of the floor. A quest new to the list brings its offer talk.</summary>
    public void PartyDungeonQuest(SP_MAP_QUEST_INFO info)
    {
        // Only the first entry can bring a talk, and it must be compared before the list is
        // cleared, or it would look new on every update. If the list holds quest 5, a reply
        // starting with 5 stays silent and one starting with 6 talks.
        var first = info.stMapQuestList.FirstOrDefault();
        if (
            first is { iQIDX: not 0 }
            && !Hub.dic_PartyDungeonQuest.ContainsKey(first.iQIDX)
            && Tables.Quests.Find(first.iQIDX) is { iQuest_OfferNpcTalkIdx1: not 0 } quest
        )
            DungeonTracker.PartyDungeonNpcTalk(quest, 0);

        // The list is rebuilt from the reply, so quests missing from it disappear. Entries of
        // index 0 are skipped, and of a repeated index the first is kept.
        Hub.dic_PartyDungeonQuest.Clear();
        foreach (var entry in info.stMapQuestList.Where(entry => entry.iQIDX != 0))
            Hub.dic_PartyDungeonQuest.TryAdd(
                entry.iQIDX,
                new QuestData_Main
                {
                    iQuestIndex = entry.iQIDX,
                    iGoalCnt1 = entry.iCur1,
                    iGoalCnt2 = entry.iCur2,
                    iGoalCnt3 = entry.iCur3,
                }
            );
        DungeonTracker.NewPartyDungeonQuest();
    }

    public void TriggerTileTread(SP_TREAD_TRIGGER_TILE tile)
    {
        if (tile.i32MapIndex != TriggerTileMap)
            return;
        var tiles = Tables.Get<TextData_TriggerTileInfo>().m_dicTextData_TriggerTileInfo;
        // Rows are found by map and then by tile; if either is missing, nothing is announced.
        if (tiles.GetValueOrDefault(tile.i32MapIndex)?.GetValueOrDefault(tile.i32TileIndex) is { } row)
            DungeonTracker.TriggerTileBroadcast(row.strTileMessage);
    }

    /// <summary>A stage of 1 or more is being played; below 1 the floor is done, and minus the count of floors the last.</summary>
    public void PartyDungenInfoUpdate(SP_PARTY_DUNGEON_INFO_UPDATE update)
    {
        (Hub.iPartyDungeonType, Hub.iPartyDungeonStage) = (update.i32DungeonIndex, update.i32Stage);
        Windows.LeftTabUIContainer.PartyDungeonOutCon.SetTime((uint)update.i32LimitTimeStamp);
        if (update.i32Stage >= 1)
        {
            DungeonTracker.NewPartyQuestCheck();
            return;
        }

        // With 5 floors, stage -5 gives 0 and is the last, while stage -3 gives 2 and is not.
        var isLast = update.i32Stage + PartyDungeonConfirm.FloorCount(update.i32DungeonIndex) == 0;
        var (key, fallback) = isLast
            ? ("PartyDungeon_RewardNotice_2", "UI.NETWORK_PROCESS.PARTY_DUNGEON.CLICK_NPC")
            : ("PartyDungeon_RewardNotice_1", "UI.NETWORK_PROCESS.PARTY_DUNGEON.CLICK_NPC_AND_MOVE");
        // The notice's key is used only if the define table has it; otherwise the fallback text is
        // shown.
        DungeonTracker.QuestMessageCall(
            true,
            Localized(Tables.Define.Find(key) is not null ? key : fallback).WithLineBreaks()
        );
    }

    /// <summary>A floor of the older kind whose reward the server says was taken already.</summary>
    public void MarkFloorTaken(int quest)
    {
        var quests = Tables.Get<TextData_PartyDungeonQuestInfo>();
        if (quests.m_dicTextData_PartyDungeonQuestInfo.GetValueOrDefault(quest) is not { } row)
            return;
        var list = quests.m_MappintDungeonQuestInfo.GetValueOrDefault(row.iPartyDungeon_Index)?.ToList() ?? [];
        // A floor's bit is its position in the dungeon's list, so the third floor sets 1 << 2 = 4.
        // This relies on the list's order and on at most 32 floors, since a uint shift wraps after
        // 31. An unknown dungeon gives an empty list and -1, which leaves the flags alone.
        var floor = list.FindIndex(other => other.iPartyDungeonQuest_Index == quest);
        if (floor >= 0)
            Windows.PartyTabUIContainer.PartyDungeonInfo.FloorFlag |= 1u << floor;
    }

    private static bool HasTalk(int npc) =>
        Tables
            .Get<TextData_NPCTalkInfo>()
            .m_dicTextData_NPCTalkInfo.Any(talk => talk.Key <= HighestTalk && talk.Value.iNPCTalk_NpcIndex == npc);

    private enum PartyDungeonProcessNews
    {
        Died = 7,
    }
}
