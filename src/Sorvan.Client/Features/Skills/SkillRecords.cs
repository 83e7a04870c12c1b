namespace Sorvan.Client;

/// <summary>A learned skill. The three end times are on the game clock.</summary>
public sealed class SkillData
{
    public int iSkillIndex { get; set; }
    public int iSkillLevel { get; set; }
    public float fEndTime_OwnCool { get; set; }
    public float fEndTime_TypeCool { get; set; }
    public float fEndTime_WholeCool { get; set; }
}

/// <summary>Proficiency of one kind: the step reached and the experience within it.</summary>
public sealed class SkillProData
{
    public int iStep { get; set; }
    public int iExp { get; set; }
}

/// <summary>A skill book that can be fed to a skill or a proficiency.</summary>
public sealed class SkillBookData
{
    public int iIndex { get; set; }
    public int iCount { get; set; }
    public int iSkillIndex { get; set; }
    public int iOKExp { get; set; }
    public int iNoneExp { get; set; }
    public int iMaxCount { get; set; }
    public int iRank { get; set; }
    public int iCost { get; set; }
    public bool bStepItem { get; set; }

    /// <summary>A book gives more experience to its own skill than to any other.</summary>
    public int GetExp(int skillIndex) => skillIndex == iSkillIndex ? iOKExp : iNoneExp;

    public void DataCopy(SkillBookData source)
    {
        iIndex = source.iIndex;
        iCount = source.iCount;
        iSkillIndex = source.iSkillIndex;
        iOKExp = source.iOKExp;
        iNoneExp = source.iNoneExp;
        iMaxCount = source.iMaxCount;
        iRank = source.iRank;
        iCost = source.iCost;
        bStepItem = source.bStepItem;
    }
}

/// <summary>Called when the result of a skill upgrade has arrived.</summary>
public delegate void Delegate_SkillUpResult();
