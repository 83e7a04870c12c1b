/*
 * Maps each bonus index to a row with a localised name and a value, and builds from them the
 * damage line that describes the bonus.
 */
namespace Sorvan.Data;

/// <summary>A bonus that an item gives to a skill.</summary>
public sealed class _TextData_SkillUpgradeInfo
{
    [Column(0)]
    public int iSkillUpInfo_Index { get; init; }

    [Column(1)]
    public int iSkillUpInfo_DataIndex { get; init; }

    /// <summary>In tenths of a percent.</summary>
    [Column(3)]
    public int iSkillUpInfo_Value { get; init; }

    [Localized("Text_Skillupgrade_Skill_Name_")]
    public string sSkillUpInfo_Name { get; init; } = "";
}

/// <summary>The skill bonuses of upgraded items.</summary>
[Table("SkillUpgradeInfo", LfOnly = true)]
public sealed class TextData_SkillUpgradeInfo : Table<_TextData_SkillUpgradeInfo>
{
    public TableMap<int, _TextData_SkillUpgradeInfo> m_dicTextData_SkillUpgradeInfo { get; } = new();

    /// <summary>
    /// An index without a row gives an empty string. The value is stored in tenths of a percent and
    /// the division is between integers, so the text gets whole percents with the rest cut off: 150
    /// gives 15, and 157 gives 15 as well.
    /// </summary>
    public string GetSkillInfo(int index) =>
        m_dicTextData_SkillUpgradeInfo.TryGetValue(index, out var row)
            ? Text("TEXTDATA.SKILL_UPGRADE_INFO.DAMAGE").Fill(row.sSkillUpInfo_Name, row.iSkillUpInfo_Value / 10)
            : "";

    protected override void Add(_TextData_SkillUpgradeInfo row) =>
        m_dicTextData_SkillUpgradeInfo.Add(row.iSkillUpInfo_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_SkillUpgradeInfo GetTextData_SkillUpgradeInfo() =>
        Instance().Get<TextData_SkillUpgradeInfo>();
}
