namespace Sorvan.Client;

// The NPCs that stand at the two ends of a party dungeon.
public sealed partial class PlayUIManager
{
    /// <summary>The function value of a reward assistant in the floor dungeon. Any other serves a staged one.</summary>
    private const int FloorDungeonAssistant = 1;

    /// <summary>The reward assistant whose request is on its way.</summary>
    public int iPartyDungeonNPCIndex { get; private set; }
    private uint iPartyDungeonNPCUnique;

    private int CurrentPartyDungeon => PartyTabUIContainer.PartyDungeonInfo.PartyDungeonIndex;

    /// <summary>The server has answered the reward assistant, who now has a word to say.</summary>
    public void PartyDungeonNPCTalk()
    {
        if (iPartyDungeonNPCIndex != 0)
            NormalNpcTalk(iPartyDungeonNPCIndex, iPartyDungeonNPCUnique, then: OfferExitAfterLastStage);
        (iPartyDungeonNPCIndex, iPartyDungeonNPCUnique) = (0, 0);
    }

    private void AskEntryAssistant(_TextData_NPCInfo npc, uint unique)
    {
        if (npc.iNPC_FunctionVar == 0)
            return;
        if (PartyTabUIContainer.PartyState != PartyState.PartyLeader)
        {
            NormalNpcTalk(npc.iNPC_Index, unique);
            return;
        }

        var (request, dungeon) =
            CurrentPartyDungeon != 0
                ? (PartyDungeonRequest.Info, CurrentPartyDungeon)
                : (PartyDungeonRequest.TalkToNpc, npc.iNPC_FunctionVar);
        if (Tables.Get<TextData_PartyDungeonInfo>().m_dicTextData_PartyDungeonInfo.ContainsKey(dungeon))
            Network.SendPartyDungeon(request, dungeon);
    }

    private void AskRewardAssistant(_TextData_NPCInfo npc, uint unique)
    {
        var panel = LeftTabUIContainer.PartyDungeonCon;
        if (npc.iNPC_FunctionVar != FloorDungeonAssistant)
        {
            (iPartyDungeonNPCIndex, iPartyDungeonNPCUnique) = (npc.iNPC_Index, unique);
            Network.PartyDungeonProcess(
                PartyDungeonStageRequest.TalkToNpc,
                Hub.iPartyDungeonStage,
                Hub.iPartyDungeonType
            );
        }
        else if (panel.RewardCheck())
        {
            Network.SendPartyDungeon(PartyDungeonRequest.ClaimReward, CurrentPartyDungeon);
        }
        else if (panel.LastCheck())
        {
            panel.DungeonOutButtonClick();
        }
        else
        {
            Network.SendPartyDungeonReward(-1);
            NormalNpcTalk(npc.iNPC_Index, unique);
        }
    }

    /// <summary>The number of a stage that has been cleared is negative.</summary>
    private void OfferExitAfterLastStage()
    {
        var dungeons = Tables.Get<TextData_NewPartyDungeonInfo>().m_dicTextData_NewPartyDungeonInfo;
        if (dungeons.TryGetValue(Hub.iPartyDungeonType, out var stages) && Hub.iPartyDungeonStage == -stages.Count)
            LeftTabUIContainer.PartyDungeonCon.DungeonOutButtonClick();
    }
}
