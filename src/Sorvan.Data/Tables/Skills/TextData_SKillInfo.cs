namespace Sorvan.Data;

/// <summary>Which skill an item teaches, and how many of the item that takes.</summary>
public sealed record _TextData_SkillNeedItem(int iSkillIndex, int iCount);

/// <summary>One level of one skill. Times are in milliseconds.</summary>
public sealed class _TextData_SKillInfo : TableMember
{
    [Column(0)]
    public int iSkill_Index { get; init; }

    [Column(1, Default = "1")]
    public int iSkill_Level { get; init; }

    [Column(2)]
    public int iSkill_Point { get; init; }

    /// <summary>Bit n - 1 is set for each job n that may learn the skill.</summary>
    [Column(3, "jobs")]
    public int iSkill_Job { get; init; }

    [Column(4, "needLevel")]
    public int iSkill_NeedCharLv { get; init; }

    [Column(5, "needSkill"), Refers(To.Skill)]
    public int iSkill_NeedHoldSIDX { get; init; }

    [Column(6)]
    public int iSkill_NeedHim { get; init; }

    [Column(7, "needMin")]
    public int iSkill_NeedMIn { get; init; }

    [Column(8)]
    public int iSkill_NeedKi { get; init; }

    [Column(9)]
    public int iSkill_NeedGi { get; init; }

    [Column(18, "coin")]
    public int iSkill_NeedCoin { get; init; }

    /// <summary><see cref="SkillType"/> flags.</summary>
    [Column(19)]
    public int iSkill_Type { get; init; }

    [Column(20)]
    public int iSkill_BuffType { get; init; }

    /// <summary>A <see cref="SkillTarget"/>.</summary>
    [Column(21)]
    public int iSkill_Target { get; init; }

    [Column(22, "area")]
    public int iSkill_AreaTile { get; init; }

    [Column(23, "range")]
    public int Skill_RangeTile { get; init; }

    [Column(24, "mp")]
    public int Skill_Cost_Dosul { get; init; }

    /// <summary>A further cost, in 1/100000 of the caster's maximum MP.</summary>
    [Column(25, "mpShare")]
    public int Skill_Cost_DosulPer { get; init; }

    [Column(26, "coolGroup")]
    public int Skill_CoolType { get; init; }

    [Column(27, "groupCool")]
    public int Skill_Type_CoolTime { get; init; }

    [Column(28, "cool")]
    public int Skill_Own_CoolTime { get; init; }

    /// <summary>0 takes part in the global cool-down.</summary>
    [Column(29, "globalCoolType")]
    public int Skill_GlobulCoolType { get; init; }

    [Column(33), Refers(To.Sprite)]
    public string Skill_Icon { get; init; } = "";

    /// <summary>The ten effect parameters. The sources number them from 0, as the effect texts do.</summary>
    [Column(34, "v", Repeat = 10, FirstNumber = 0)]
    public IReadOnlyList<float> listSkill_Var { get; init; } = [];

    [Column(44, "duration")]
    public int Skill_DurationTime { get; init; }

    [Column(45, "forcedDuration")]
    public int Skill_DurationTime_Force { get; init; }

    /// <summary>The buffs that this skill removes from its target.</summary>
    [Column(46, "releases", DropZeros = true), Refers(To.Skill)]
    public IReadOnlyList<int> list_ReleaseSID { get; init; } = [];

    [Column(47)]
    public int Skill_Resistance { get; init; }

    [Column(48, "auto")]
    public int Skill_AutoQuickSlot { get; init; }

    [Column(49, "maxLevel", Default = "1")]
    public int Skill_MaxLevelByPoint { get; init; }

    [Column(50, "attached"), Refers(To.Skill)]
    public int Skill_AttachedSID { get; init; }

    /// <summary>The place in the skill lists for each job, or -1.</summary>
    [Column(51, "places", Default = "-1/-1/-1/-1/-1/-1")]
    public IReadOnlyList<int> Skill_ListItemPos { get; init; } = [];

    /// <summary>The skill that this one is a variant of, or 0.</summary>
    [Column(52, "origin"), Refers(To.Skill)]
    public int Skill_OriginIndex { get; init; }

    [Column(53)]
    public int Skill_RebirthEnabledJob { get; init; }

    [Localized("Text_Skill_Name_")]
    public string Skill_Name { get; init; } = "";

    [Localized("Text_Skill_Explain_")]
    public string Skill_Explain { get; init; } = "";

    /// <summary>The effect text of this level, or else of the skill. "0" asks for one built from the parameters.</summary>
    [Localized("Text_Skill_Ability_Explain_", "ability")]
    public string Skill_AbilityExplain
    {
        get => Tables.Texts.Find($"Text_Skill_Ability_Explain_{iSkill_Index}_{iSkill_Level}") ?? field;
        init;
    } = "";

    /// <summary>Item to count.</summary>
    public TableMap<int, int> dicSkill_NeedItem { get; } = new();

    public SkillTarget Target => (SkillTarget)iSkill_Target;

    /// <summary>It stays on its target for a while, as a buff or a debuff does.</summary>
    public bool IsLasting => IsAny(SkillType.Buff | SkillType.DeBuff | SkillType.AnyPowerShot);

    public bool IsAny(SkillType types) => (iSkill_Type & (int)types) != 0;

    [Column(10, Repeat = 4)]
    private void AddNeededItem([Refers(To.Item)] int item, TableCell count)
    {
        if (item != 0)
            dicSkill_NeedItem.Add(item, count.Int());
    }
}

/// <summary>Every level of every skill.</summary>
[Table("SkillInfo")]
public sealed partial class TextData_SKillInfo : Table<_TextData_SKillInfo>
{
    /// <summary>By skill, then level.</summary>
    public TableMap<int, TableMap<int, _TextData_SKillInfo>> m_dicTextData_SKillInfo { get; } = new();

    /// <summary>For each item, the first skill that needs it.</summary>
    public TableMap<int, _TextData_SkillNeedItem> m_dicmapping_NeedItem { get; } = new();

    /// <summary>The row of exactly this level, if there is one.</summary>
    public _TextData_SKillInfo? Find(int index, int level) =>
        m_dicTextData_SKillInfo.GetValueOrDefault(index)?.GetValueOrDefault(level);

    /// <summary>
    /// A skill's row; a level below 1 reads as 1, and one without a row as the highest that points can buy. A skill
    /// that lacks its first level, or the level that the first names, has none.
    /// </summary>
    public _TextData_SKillInfo? GetSkillInfo(int index, int level)
    {
        if (!m_dicTextData_SKillInfo.TryGetValue(index, out var levels))
            return null;
        if (levels.GetValueOrDefault(Math.Max(level, 1)) is { } row)
            return row;
        return levels.GetValueOrDefault(1) is { } first ? levels.GetValueOrDefault(first.Skill_MaxLevelByPoint) : null;
    }

    public string GetTargetString(int iTarget, int type) =>
        (SkillTarget)iTarget switch
        {
            SkillTarget.OnlyMyself when ((SkillType)type).HasFlag(SkillType.Attack) => Text(
                "TEXTDATA.SKILLINFO.TARGET_ONLYMYSELF"
            ),
            SkillTarget.Passive or SkillTarget.OnlyMyself => Text("TEXTDATA.SKILLINFO.TARGET_PASSIVE"),
            SkillTarget.Anybody => Text("TEXTDATA.SKILLINFO.TARGET_ANYBODY"),
            SkillTarget.PC_or_NPC => Text("TEXTDATA.SKILLINFO.TARGET_PC_OR_NPC"),
            SkillTarget.Myself_or_PC => Text("TEXTDATA.SKILLINFO.TARGET_MYSELF_OR_PC"),
            SkillTarget.Other_PC => Text("TEXTDATA.SKILLINFO.TARGET_OTHER_PC"),
            SkillTarget.Other_NPC => Text("TEXTDATA.SKILLINFO.TARGET_OTHER_NPC"),
            _ => "",
        };

    protected override void Add(_TextData_SKillInfo row)
    {
        m_dicTextData_SKillInfo.At(row.iSkill_Index).Add(row.iSkill_Level, row);
        foreach (var (item, count) in row.dicSkill_NeedItem)
            m_dicmapping_NeedItem.TryAdd(item, new(row.iSkill_Index, count));
    }
}

public partial class TextDataHolder
{
    public static TextData_SKillInfo GetTextData_SKillInfo() => Instance().Get<TextData_SKillInfo>();
}
