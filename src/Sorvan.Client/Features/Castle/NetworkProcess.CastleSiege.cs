namespace Sorvan.Client;

// The siege's lists, its schedule, and what the top bar is told during a war.
public sealed partial class NetworkProcess
{
    /// <summary>The challengers of one castle replace those known. A guild listed twice keeps its first entry.</summary>
    public void CastleChallengeInfoResult(
        int result,
        int castleID,
        CastleChallengeInfo _MyInfo,
        CastleChallengeInfo[] _Info
    )
    {
        if (result != 0)
            return;

        Hub.dic_CastleChallenge.Remove(castleID);
        var challengers = new OrderedDictionary<uint, class_CastleChallengeInfo>();
        Hub.dic_CastleChallenge[castleID] = challengers;
        foreach (var entry in _Info.Where(entry => entry.m_MunpaSimpleInfo.uMUnique != 0))
        {
            if (!challengers.TryAdd(entry.m_MunpaSimpleInfo.uMUnique, ChallengerOf(entry)))
                Debug.LogError(
                    $"CastleChallengeInfoResult ( duplicated munpa unique ){entry.m_MunpaSimpleInfo.uMUnique}"
                );
        }

        if (_MyInfo.iRank != 0 && Hub.myPC.munpaInfo.MunpaUnique != 0)
            challengers.TryAdd(_MyInfo.m_MunpaSimpleInfo.uMUnique, ChallengerOf(_MyInfo));

        Windows.CastleUIContainer.CastleInfoContainer.ChallengeMunpaDataResult();
    }

    /// <summary>The levels of a castle's defenders, asked for once: a castle already known keeps its levels.</summary>
    public void CastleUpgradeInfoResult(int result, int castleID, int[] up)
    {
        if (result != 0 || Hub.dic_CastleUpgradeInfo.ContainsKey(castleID))
            return;
        if (!Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo.TryGetValue(castleID, out var row))
            return;

        var levels = new OrderedDictionary<int, int>();
        foreach (var (slot, npc) in UpgradableNpcs(row))
            levels.TryAdd(npc, up.ElementAtOrDefault(slot));
        Hub.dic_CastleUpgradeInfo[castleID] = levels;
        Windows.CastleUIContainer.CastleManageContainer.UpgradeDataResult();
    }

    /// <summary>The defenders that a castle may raise, each with its place in the server's list of levels.</summary>
    public static IEnumerable<(int Slot, int Npc)> UpgradableNpcs(_TextData_CastleInfo row)
    {
        var isWorld = row.iCastle_Index == WorldCastle;
        yield return (0, row.iCastle_NPCID_Gate);
        if (!isWorld)
            yield return (1, row.iCastle_NPCID_GuardianTower_Def);
        yield return (2, row.iCastle_NPCID_EscortWarrior);
        yield return (3, row.iCastle_NPCID_Gatekeeper_SwordsMan);
        yield return (4, row.iCastle_NPCID_Gatekeeper_Archer);
        if (!isWorld)
            yield break;
        yield return (5, row.iCastle_NPCID_WorldGuardianTower_Def1.FirstOrDefault());
        yield return (6, row.iCastle_NPCID_WorldGuardianTower_Def2.FirstOrDefault());
        yield return (7, row.iCastle_NPCID_WorldGuardianTower_Def3.FirstOrDefault());
        yield return (8, row.iCastle_NPCID_RedEar);
        yield return (9, row.iCastle_NPCID_BlueEar);
    }

    /// <summary>A phase of one kind of siege, or the announcement of one; the low four bits say which.</summary>
    public void CastleSchedules(uint var, uint varT)
    {
        switch (Hub.GetOut_InBits(var, 0xF, 0))
        {
            case 0:
                Hub.CastleProcess_StrongPoint.SetCastleState(var, varT);
                break;
            case 1:
                Hub.CastleProcess.SetCastleState(var, varT);
                break;
            case 4:
                Hub.CastleProcess_World.SetCastleState(var, varT);
                break;
            default:
                BroadcastOf(var)?.CastleBroadCast(varT);
                break;
        }

        if (Windows.IfOpen<CastleUIContainer>() is { } window)
            window.CastleInfoContainer.TimeProgress();
    }

    private static CastleProcess? BroadcastOf(uint var) =>
        var switch
        {
            2 => Hub.CastleProcess_StrongPoint,
            3 => Hub.CastleProcess,
            5 => Hub.CastleProcess_World,
            _ => null,
        };

    public void Special_Npc_HpBar(int per)
    {
        var bar = Windows.MainUIContainer.CastleTopUICon;
        if (bar.Node.IsShown)
            bar.CastleHPBar(per);
    }

    /// <summary>The world castle's towers. Off a castle map the bar is filled without being opened.</summary>
    public void CastleMultiHPProcess(uint[] info)
    {
        var bar = Windows.MainUIContainer.CastleTopUICon;
        if (Hub.CurrentMap?.MapType == enum_MapType.CastleMap && !bar.Node.IsShown)
            bar.Open();
        bar.SetTopMultiBar(info);
    }

    public void SetUpdateCastleTowerShield(SP_UPDATE_CASTLE_TOWER_SHIELD shield) =>
        Windows.MainUIContainer.CastleTopUICon.SetCastleTowerShield(shield.stCastleShield);

    public void Set_MILITARY_CASTLE_UPDATE(SP_MILITARY_CASTLE_UPDATE update)
    {
        var bar = Windows.MainUIContainer.CastleTopUICon;
        bar.Open();
        bar.SetDominationBar(
            update.wcTeamName,
            update.i32TeamNumber,
            update.i32DominatePercent,
            update.i32ActivationPassedTime / 1000,
            update.i32DominationType
        );
    }

    /// <summary>
    /// Who holds each server group's world castle. It comes at entry; the castle window's page reads it when it next
    /// draws, so the window is not built for it.
    /// </summary>
    public void SetWorldCastleOccupationProcess(SP_WCASTLE_OCCUPATION occupation)
    {
        var list = Hub.lstCastleOccupationInfos;
        list.Clear();
        foreach (var entry in occupation.stCastleOccupationInfos.Where(entry => entry.strMunpaName.Length > 0))
            list.Add(
                new()
                {
                    i32OwnerGroupNum = entry.i32OwnerGroupNum,
                    i32CastleIndex = entry.i32CastleIndex,
                    i64CumulativeGold = entry.i64CumulativeGold,
                    i64CumulativeDia = entry.i64CumulativeDia,
                    i32CommonTaxRate = entry.i32CommonTaxRate,
                    i32ContinueConquer = entry.i32ContinueConquer,
                    i32MunpaSymbol = entry.i32MunpaSimbol,
                    strMunpaName = entry.strMunpaName,
                    strMunpaOwnerName = entry.strMunpaOwnerName,
                }
            );
    }

    /// <summary>The territories held are not kept: they count for nothing in the client.</summary>
    private static class_CastleChallengeInfo ChallengerOf(CastleChallengeInfo entry) =>
        new()
        {
            iRank = entry.iRank,
            m_MunpaSimpleInfo = SideOf(entry.m_MunpaSimpleInfo),
            iMunpaMemberCnt = entry.iMunpaMemberCnt,
            iMunpaMemberCntPoint = entry.iMunpaMemberCntPoint,
            ui64MunpaExp = entry.ui64MunpaExp,
            ui64MunpaExpPoint = entry.ui64MunpaExpPoint,
            iMunpaLevel = entry.iMunpaLevel,
            iMunpaLevelPoint = entry.iMunpaLevelPoint,
            iChallengeDeposit_Dia = entry.iChallengeDeposit_Dia,
            iChallengeDeposit_DiaPoint = entry.iChallengeDeposit_DiaPoint,
            ui64ChallengeDeposit_Coin = entry.ui64ChallengeDeposit_Coin,
            iChallengeDeposit_CoinPoint = entry.iChallengeDeposit_CoinPoint,
            ui64MunpaContribution = entry.ui64MunpaContribution,
            ui64MunpaContributionPoint = entry.ui64MunpaContributionPoint,
            m_ui64CastleBattleExp = entry.m_ui64CastleBattleExp,
            ui64CastleBattleExpScore = entry.ui64CastleBattleExpScore,
        };
}
