namespace Sorvan.Client;

/// <summary>A guild that holds or challenges a castle.</summary>
public sealed class class_MunpaSimpleInfo
{
    public uint uMUnique { get; set; }
    public string strName { get; set; } = "";
    public string strMasterName { get; set; } = "";
    public int iMarkIDX { get; set; }
}

/// <summary>A castle: its taxes, its owner and its challengers.</summary>
public sealed class class_CastleInfo
{
    public int iCastleID { get; set; }
    public int iDefenseSucCnt { get; set; }
    public int iTaxRate { get; set; }
    public int iTaxRate_Tribute { get; set; }
    public int iDistributableTax_Dia { get; set; }
    public int iAccumTax_Dia { get; set; }
    public long i64DistributableTax_Coin { get; set; }
    public ulong ui64AccumTax_Coin { get; set; }

    /// <summary>1 when the player is hired by the defender, 2 when by the first challenger.</summary>
    public int iMyMercenary { get; set; }

    /// <summary>The guild that holds the castle.</summary>
    public class_MunpaSimpleInfo m_MunpaSimpleInfo { get; set; } = new();

    public class_MunpaSimpleInfo?[] m_MunpaSimpleInfo_Challenge { get; } = new class_MunpaSimpleInfo?[6];

    // When the challengers and the mercenaries were last fetched, on the game clock.
    public float fChallengeDataCheckTime { get; set; }
    public float fMercenaryDataCheckTime { get; set; }
}

/// <summary>A challenger's standing: each of its values, followed by the points that it earns.</summary>
public sealed class class_CastleChallengeInfo
{
    public int iRank { get; set; }
    public class_MunpaSimpleInfo m_MunpaSimpleInfo { get; set; } = new();
    public int iMunpaMemberCnt { get; set; }
    public int iMunpaMemberCntPoint { get; set; }
    public ulong ui64MunpaExp { get; set; }
    public ulong ui64MunpaExpPoint { get; set; }
    public int iMunpaLevel { get; set; }
    public int iMunpaLevelPoint { get; set; }
    public int iChallengeDeposit_Dia { get; set; }
    public int iChallengeDeposit_DiaPoint { get; set; }
    public ulong ui64ChallengeDeposit_Coin { get; set; }
    public int iChallengeDeposit_CoinPoint { get; set; }
    public int iOccupiedTerritoryCnt { get; set; }
    public int iOccupiedTerritoryCntPoint { get; set; }
    public ulong ui64MunpaContribution { get; set; }
    public ulong ui64MunpaContributionPoint { get; set; }
    public ulong m_ui64CastleBattleExp { get; set; }
    public ulong ui64CastleBattleExpScore { get; set; }
}

/// <summary>A mercenary, and what the siege earned that mercenary.</summary>
public sealed class class_MercenaryList
{
    public uint uUnique { get; set; }
    public int iRank { get; set; }
    public int iLevel { get; set; }
    public int Job { get; set; }
    public string strName { get; set; } = "";
    public int iContribution { get; set; }
    public int iRewardDia { get; set; }
    public int iRewardCoin { get; set; }
}

/// <summary>A guild's call for mercenaries.</summary>
public sealed class class_MercenaryRecruitList
{
    public int iCastleID { get; set; }
    public uint uMunpaUnique { get; set; }
    public int iMercenaryCnt { get; set; }
    public int iBounty_Dia { get; set; }
    public int iBounty_Coin { get; set; }
    public int iRequestMercenary { get; set; }
}

/// <summary>A row of the list of who holds which castle, across servers.</summary>
public sealed class CastleOccupationInfo
{
    public int i32OwnerGroupNum { get; set; }
    public int i32CastleIndex { get; set; }
    public long i64CumulativeGold { get; set; }
    public long i64CumulativeDia { get; set; }
    public int i32CommonTaxRate { get; set; }
    public int i32ContinueConquer { get; set; }
    public int i32MunpaSymbol { get; set; }
    public string strMunpaName { get; set; } = "";
    public string strMunpaOwnerName { get; set; } = "";
}
