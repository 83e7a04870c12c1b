using static Sorvan.Data.enum_NpcFunction;

namespace Sorvan.Client;

// What talking to an NPC means when no quest has a claim on it: its trade, or small talk.
public sealed partial class PlayUIManager
{
    /// <summary>The talks after this one belong to quests.</summary>
    private const int LastPlainTalk = 10000;

    /// <summary>A quest that concerns the NPC comes before its own function.</summary>
    public void NpcTalkProcess(int npcIndex, uint unique)
    {
        if (Tables.Npcs.Find(npcIndex) is not { } npc || !Hub.liveFieldDic.ContainsKey(unique))
            return;

        var isAboutQuest =
            TalkAboutRebirthQuest(npcIndex, unique)
            || TalkAboutMainQuest(npcIndex, unique)
            || TalkAboutRunningSubQuest(npcIndex, unique)
            || TalkAboutNewSubQuest(npcIndex);
        if (!isAboutQuest)
            FunctionNpcAction(npc, unique);
    }

    /// <summary>Plays one of the greetings that the definitions list for the NPC, if it has any.</summary>
    public void FunctionNpcVoice(int npcIndex)
    {
        if (VoiceOf(npcIndex) is not { } key || Tables.Define.Find(key)?.Split('/') is not { } lines)
            return;

        if (int.TryParse(lines[Stage.Dice.Next(lines.Length)], out var line))
            Hub.PlayVoice($"{key}_{line:00}");
    }

    private static string? VoiceOf(int npcIndex) =>
        npcIndex switch
        {
            1 => "hyangdan_voice",
            2 => "joomo_voice",
            32 => "grandma_voice",
            37 => "kimyagong_voice",
            38 => "hunjang_voice",
            60 => "kangyoon_voice",
            66 => "ari_voice",
            _ => null,
        };

    private void FunctionNpcAction(_TextData_NPCInfo npc, uint unique)
    {
        switch (npc.iNPC_Function)
        {
            case SKILL_SHOP:
                SkillShopOpen(npc.iNPC_Index);
                break;
            case >= CLOTHIER and <= FOUR_GUARDIAN_SHOP_NPC:
                NpcShopOpen(npc.iNPC_Index, unique);
                break;
            case RECOVERY:
                MainUIContainer.ClickRestoreBtn();
                break;
            case DUNGEON_ENTRY_ASSISTANT:
                AskEntryAssistant(npc, unique);
                break;
            case DUNGEON_REWARD_ASSISTANT:
                AskRewardAssistant(npc, unique);
                break;
            case RAID_ENTRY_ASSISTANT:
                MunpaRaidOpen();
                break;
            case WAREHOUSE:
                WarehouseOpen(npc.iNPC_Index);
                break;
            case INTERACTIVE:
                NormalNpcTalk(npc.iNPC_Index, unique);
                break;
            case INN:
                OpenINNConfirm();
                break;
        }
    }

    /// <summary>The NPC's small talk, at the end of which one that has a blessing to give is asked for it.</summary>
    /// <param name="then">Runs after the talk, unless the NPC has gone meanwhile.</param>
    private void NormalNpcTalk(int npcIndex, uint unique, Action? then = null)
    {
        var talk = Tables
            .Get<TextData_NPCTalkInfo>()
            .m_dicTextData_NPCTalkInfo.Values.FirstOrDefault(row =>
                row.iNPCTalk_Index <= LastPlainTalk && row.iNPCTalk_NpcIndex == npcIndex
            );
        if (talk is not null)
            NpcTalkUIContainer.NpcTalkStart(0, talk.iNPCTalk_Index, NormalNpcTalk_ConfirmRecive);

        void NormalNpcTalk_ConfirmRecive(int order)
        {
            if (Tables.Npcs.Find(npcIndex) is not { } npc || !Hub.liveFieldDic.ContainsKey(unique))
                return;

            if (npc.Blessing != 0)
                Network.NpcBuff(npcIndex, unique);
            then?.Invoke();
        }
    }

    /// <summary>The day's first rests cost coins, each more than the last. After those, a rest costs diamonds.</summary>
    private void OpenINNConfirm()
    {
        var (cost, toPay, held) =
            Hub._i32INNRemainCount != 0
                ? (CostType.Coin, "UI.MONEY.PAY_YEOPJEON", "UI.CONFIRM.HOLD_YEOPJEON")
                : (CostType.Dia, "UI.MONEY.PAY_DIAMOND", "UI.CONFIRM2.CASH_SHOP.MYDIA");
        ConfirmManager.SetConfirm_Cost3(
            Localized("UI.CONFIRM.INN_HEALING"),
            cost,
            Localized(toPay),
            Localized(held),
            new InnPrices(Tables.Define).With(Hub._i32INNRemainCount),
            OnConfirm(Network.SendINN)
        );
    }
}
