/*
 * Loads the quests that give season pass points and files each row twice: in the list of its
 * group, and under the quest that it refers to. Callers start from either key and get the same row
 * object.
 */
namespace Sorvan.Data;

/// <summary>A quest that earns season pass points.</summary>
public sealed class _TextData_SeasonPassQuestInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1)]
    public int iGroup { get; init; }

    [Column(2)]
    public int iQuestType { get; init; }

    [Column(3, "quest"), Refers(To.Quest)]
    public int QuestIndex { get; init; }

    /// <summary>
    /// Add does not look at this value, so the group lists are not sorted by it here.
    /// </summary>
    [Column(4)]
    public int iOrder { get; init; }

    [Column(5)]
    public int iPoint { get; init; }
}

/// <summary>The quests of the season pass.</summary>
[Table("SeasonPassQuest")]
public sealed class TextData_SeasonPassQuestInfo : Table<_TextData_SeasonPassQuestInfo>
{
    /// <summary>By quest, not by the row's own index.</summary>
    public TableMap<int, _TextData_SeasonPassQuestInfo> m_dicTextData_SeasonPassQuestInfo { get; } = new();

    /// <summary>By group.</summary>
    public TableMap<int, TableList<_TextData_SeasonPassQuestInfo>> m_mapping_SeasonPassQuestInfo { get; } = new();

    protected override void Add(_TextData_SeasonPassQuestInfo row)
    {
        // Many rows may share a group, hence a list; the quest map below holds one row per quest.
        m_mapping_SeasonPassQuestInfo.At(row.iGroup).Add(row);
        m_dicTextData_SeasonPassQuestInfo.Add(row.QuestIndex, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_SeasonPassQuestInfo GetTextData_SeasonPassQuestInfo() =>
        Instance().Get<TextData_SeasonPassQuestInfo>();
}
