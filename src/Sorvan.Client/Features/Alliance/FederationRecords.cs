namespace Sorvan.Client;

/// <summary>The player's federation; its id is 0 when there is none.</summary>
public sealed class FederationInfo
{
    public int i32MasterUnique { get; set; }
    public int iFederationUnique { get; set; }
    public int imarkIDX { get; set; }
    public int iLevel { get; set; }
    public int iEXP { get; set; }
    public int iFederationDia { get; set; }
    public int iMemberCnt { get; set; }
    public int iRank { get; set; }
    public int iMaintenaceCost { get; set; }
    public int iSetting { get; set; }
    public string strFederationname { get; set; } = "";
    public string i32CentralMunpaName { get; set; } = "";
    public string strProduceMsg { get; set; } = "";
    public string strNotice { get; set; } = "";
    public int iCentralMunopaMarkIDX { get; set; }
    public string strCentralMunpaMasterName { get; set; } = "";

    /// <summary>Forgets the federation, all but its master's id.</summary>
    public void Clear()
    {
        iFederationUnique = imarkIDX = iLevel = iEXP = iFederationDia = 0;
        iMemberCnt = iRank = iMaintenaceCost = iSetting = iCentralMunopaMarkIDX = 0;
        strFederationname = i32CentralMunpaName = strProduceMsg = strNotice = strCentralMunpaMasterName = "";
    }
}

/// <summary>An allied or enemy federation.</summary>
public sealed class FederationRelation
{
    public int i32FederationUnique { get; set; }
    public int i32FederationMark { get; set; }
    public string wcFederationName { get; set; } = "";
    public string wcFederationMasterName { get; set; } = "";
}

/// <summary>A guild that belongs to a federation, or asks to.</summary>
public sealed class FederationMunpa
{
    public int i32GameServerNum { get; set; }
    public int i32MunpaUnique { get; set; }
    public int i32MunpaMark { get; set; }
    public int i32MunpaLevel { get; set; }
    public int i32MunpaMemberCount { get; set; }
    public int i32MunpaMasterUnique { get; set; }
    public int i32JoinTimeStamp { get; set; }
    public string wcMunpaName { get; set; } = "";
    public string wcMunpaMasterName { get; set; } = "";
}

/// <summary>The guilds of one federation, and when they were fetched.</summary>
public sealed class FederationMunpaList
{
    public List<FederationMunpa> List_FederationMunpa { get; } = [];
    public uint ui32PrevTimeStamp { get; set; }

    public void Clear()
    {
        List_FederationMunpa.Clear();
        ui32PrevTimeStamp = 0;
    }
}

/// <summary>A member of one of the federation's guilds.</summary>
public sealed class FederationMunpaMember
{
    public int i32JobCode { get; set; }
    public int i32Grade { get; set; }
    public string wcName { get; set; } = "";
    public int i32Level { get; set; }
}

/// <summary>The members of one guild, and when they were fetched.</summary>
public sealed class FederationMunpaMemberList
{
    public List<FederationMunpaMember> List_FederationMunpaMember { get; } = [];
    public uint ui32PrevTimeStamp { get; set; }

    public void Clear()
    {
        List_FederationMunpaMember.Clear();
        ui32PrevTimeStamp = 0;
    }
}

/// <summary>A row of the federation list or ranking.</summary>
public sealed class FederationListInfo
{
    public int i32FederationUnique { get; set; }
    public int i32Mark { get; set; }
    public int i32Level { get; set; }
    public int i32Exp { get; set; }
    public int i32MunpaCount { get; set; }
    public int i32MemberCount { get; set; }
    public int i32Rank { get; set; }
    public int i32Setting { get; set; }
    public string wcName { get; set; } = "";
    public string wcCentralMunpaMasterName { get; set; } = "";
    public string wcProduceMsg { get; set; } = "";
}

/// <summary>The federation's effects, and the points left to raise them.</summary>
public sealed class FederationEffectInfo
{
    public int i32Point { get; set; }

    /// <summary>The level of each effect.</summary>
    public OrderedDictionary<int, int> DicFederationEffect { get; } = [];
}

/// <summary>A row of the federation's history.</summary>
public sealed class FederationLog
{
    public int i32Type { get; set; }
    public int i32TimeStamp { get; set; }
    public int i32Val { get; set; }
    public string wcNameFirst { get; set; } = "";
    public string wcNameSecond { get; set; } = "";
}
