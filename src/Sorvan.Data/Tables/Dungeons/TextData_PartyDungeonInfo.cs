/*
 * Holds the quest-chain party dungeons in one map keyed by dungeon index, the key that rows of
 * TextData_PartyDungeonQuestInfo refer to. Values bind straight from their columns, with no
 * methods that split cells, and Add files each row.
 */
namespace Sorvan.Data;

/// <summary>A party dungeon that is played as a chain of quests.</summary>
public sealed class _TextData_PartyDungeonInfo
{
    [Column(0)]
    public int iPartyDungeon_Index { get; init; }

    /// <summary>
    /// Comes from localized text under this prefix, which is why no column number is given.
    /// </summary>
    [Localized("Text_Dungeon_Name_", "name")]
    public string strDungeonName { get; init; } = "";

    [Column(4, "scene")]
    public int iSceneIndex { get; init; }

    [Column(5, "startScene")]
    public int iStartSceneIndex { get; init; }

    [Column(6, "startMap")]
    public int iStartMapIndex { get; init; }

    [Column(7, "quest"), Refers(To.Quest)]
    public int iCondition_QuestIndex { get; init; }

    /// <summary>
    /// Takes columns 16, 17 and 18, one talk each, so a talk's position in the list follows from
    /// its column.
    /// </summary>
    [Column(16, "talk", Repeat = 3), Refers(nameof(TextData_NPCTalkInfo))]
    public IReadOnlyList<int> iNPC_TalkIndex { get; init; } = [];
}

/// <summary>The quest-chain party dungeons. Those with floors are in <see cref="TextData_NewPartyDungeonInfo"/>.</summary>
[Table("Dungeon", LfOnly = true)]
public sealed class TextData_PartyDungeonInfo : Table<_TextData_PartyDungeonInfo>
{
    public TableMap<int, _TextData_PartyDungeonInfo> m_dicTextData_PartyDungeonInfo { get; } = new();

    protected override void Add(_TextData_PartyDungeonInfo row) =>
        m_dicTextData_PartyDungeonInfo.Add(row.iPartyDungeon_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_PartyDungeonInfo GetTextData_PartyDungeonInfo() =>
        Instance().Get<TextData_PartyDungeonInfo>();
}
