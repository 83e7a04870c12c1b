namespace Sorvan.Client;

// The server's description of the own character: it builds the figure, and fills the hub.
public sealed partial class GameMain
{
    private const float PkCoolDownSeconds = 180;
    private const int PvpRankIcon = 3;

    /// <summary>Builds the own character, hidden until it appears; a later description starts it afresh under a new id.</summary>
    public void CreateMyCharacter(SP_MyCharacterInfo _Info)
    {
        if (liveFieldDic.ContainsKey(_Info.dwFieldUnique))
            Debug.LogWarning(
                "ReCreateMyCharacter liveFieldDic.ContainsKey _Info.dwFieldUnique : Ignore when getting into World Castle "
            );
        bInit = false;

        if (!myPC.Exists)
            BuildMyPC(_Info);
        else if (!ReenterMyPC(_Info.dwFieldUnique))
            return;

        playerControl.AllStateClear();
        ResetPools();
        TakeState(_Info);
        DescribeMyPC(_Info);
        ShowState(_Info);
    }

    /// <summary>A lighter way to go on under a new id: the field, the buffs and most of the hub stay as they are.</summary>
    public void ReCreateMyCharacter(SP_MyCharacterInfo _Info)
    {
        if (liveFieldDic.ContainsKey(_Info.dwFieldUnique))
        {
            Debug.LogError("ReCreateMyCharacter liveFieldDic.ContainsKey _Info.dwFieldUnique");
            return;
        }
        if (!UnregisterMyPC())
            return;

        playerControl.AllStateClear();
        TakeStayTimes(_Info);
        dungeonEndTimeStamp = dungeonRemainSec + dungeonChargeSec + GetTimestampNow_ByServer();
        RegisterMyPCAnew(_Info.dwFieldUnique);
    }

    /// <summary>The answer to the notice that a worn item is missing. Whatever it is, the character cannot be played on.</summary>
    public void ConfirmRecive_LogOut(bool bConfirm) => networkMain.SendLogout(LogoutRequest.SignIn);

    /// <summary>Notes what the set in use wears. An item that the bag lacks ends the visit.</summary>
    public void RebuildWornDisplay()
    {
        myPC.equipedDisplay.Clear();
        foreach (var (unique, position) in equipedSet.GetValueOrDefault(applyingItemSet) ?? [])
        {
            if (inventoryItems.TryGetValue(unique, out var item))
                myPC.equipedDisplay[position] = item.index;
            else
                Tell(Localized("SYSTEM.ERROR.MESSAGE.WEARING_NOT_EXIST"), () => ConfirmRecive_LogOut(true));
        }
    }

    private void BuildMyPC(SP_MyCharacterInfo info)
    {
        myPC = PCPoolManager.OutPool(PCTemplate)!.Get<PC>();
        myPC.Node.Add<XrayMaker>();
        MyCharacterEff.Node.SetParent(myPC.Node);
        MyCharacterEff.Node.Position = Vector2.Zero;
        ResetPC(myPC, isMe: true);
        myPC.atkSpeed = AtkSpeedOf(info.balanceInfo.iaSpeed);
        myPC.SetActive(false);
        liveFieldDic[info.dwFieldUnique] = myPC;
    }

    /// <summary>Lets go of everything from the last visit.</summary>
    private bool ReenterMyPC(uint unique)
    {
        if (!UnregisterMyPC())
            return false;

        RemoveAllFieldObject();
        RegisterMyPCAnew(unique);
        myPC.ClearApplyBuff();
        myPC.ClearApplyBujeog(false);
        myPC.SetSummonSinSu(0, 0, 0, 0);
        myPC.SetTransformDoongap(0, 0, 0, 0, false);
        return true;
    }

    private bool UnregisterMyPC()
    {
        if (liveFieldDic.Remove(myPC.unique))
            return true;

        Debug.LogError("ReCreateMyCharacter !liveFieldDic.ContainsKey GameMain.instance.myPC.Unique");
        return false;
    }

    /// <summary>Under a new id the character is on foot, in no party, and has heard nothing yet.</summary>
    private void RegisterMyPCAnew(uint unique)
    {
        myPC.unique = unique;
        liveFieldDic[unique] = myPC;
        RefreshInstancePanels();
        if (myPC.standType == PCStandType.Horse)
            DequipPC(unique, PCPartType.horse);

        Windows.PartyTabUIContainer.PartyNone();
        dicChat.Clear();
        Windows.IfOpen<ChattingUIContainer>()?.ChatOpen();
    }

    private void DescribeMyPC(SP_MyCharacterInfo info)
    {
        var vitals = info._PC_Info._Character_Info;
        (myPC.currentHP, myPC.currentMP) = (Math.Min(maxHp, vitals.currentHP), Math.Min(maxMp, vitals.currentMP));
        (myPC.unique, myPC.myType, myPC.serverNumber) = (info.dwFieldUnique, CharacterType.YOU, info.iGroupServerID);
        (myPC.iFederationMarkIndex, myPC.iFederationUnique) = (info.iFederationMarkIndex, info.iFederationUnique);
        TakeIdentity(myPC, info._PC_Info, info.level);
        RebuildWornDisplay();
        Dress(myPC, info._PC_Info.index);
        myPC.SetHp();
        myPC.SetMp();

        CountProficiencyPoints();
        strJopSkillType = myPC.job switch
        {
            PCJob.SwordsMan or PCJob.Archer or PCJob.Gunner or PCJob.Fighter => Localized("UI.SKILL.MUGONG"),
            PCJob.Magician or PCJob.Monk => Localized("UI.SKILL.DOSUL"),
            _ => strJopSkillType,
        };
    }

    /// <summary>Starts the pieces of the HUD that hang on this state. The HUD as a whole comes up with the quests.</summary>
    private void ShowState(SP_MyCharacterInfo info)
    {
        var hud = Windows.MainUIContainer;
        SetInventoryLimitWeight();
        Windows.IfOpen<Panel_BG_SaveMode>()?.SetInvenWeight();
        hud.Slider_Exp.SetSlider();
        hud.SetLvImage();
        playerControl.CreateFOVDebug();
        Windows.BadgeManager.StartServerSet(info.dwBadgeInfo);
        Windows.BuffInfoManager.SetEffectIcon(PvpRankIcon, false);
        Windows.BuffInfoManager.SkillProficiencyBuff();
        SetAddedSkillLv(false);
        hud.ShowPkCoolDown(info.m_iPKOnTimestamp / 1000f, PkCoolDownSeconds);
    }
}
