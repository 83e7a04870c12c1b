namespace Sorvan.Data;

/// <summary>One speech of an NPC.</summary>
public sealed class _TextData_NPCTalkInfo
{
    [Column(0)]
    public int iNPCTalk_Index { get; init; }

    [Column(1, "npc"), Refers(To.Npc)]
    public int iNPCTalk_NpcIndex { get; init; }

    /// <summary>The portrait: 1 the player's own figure, 2 a named figure, else a still picture.</summary>
    [Column(2)]
    public int iNPCTalk_Type { get; init; }

    [Column(3, "portrait")]
    public string strNPCTalk_FileName { get; init; } = "";

    [Localized("Text_NPCTalk_Name_")]
    public string strNPCTalk_Name { get; init; } = "";

    /// <summary>Each "@" starts a new page.</summary>
    [Localized("Text_NPCTalk_")]
    public string strNPCTalk_Talk { get; init; } = "";

    [Column(6, "voice"), Refers(To.Sound)]
    public string strNPCTalk_VoiceClip
    {
        get;
        init => field = value.TrimEnd();
    } = "";
}

/// <summary>What NPCs say in the talk box.</summary>
[Table("NPCTalkInfo", LfOnly = true)]
public sealed class TextData_NPCTalkInfo : Table<_TextData_NPCTalkInfo>
{
    public TableMap<int, _TextData_NPCTalkInfo> m_dicTextData_NPCTalkInfo { get; } = new();

    protected override void Add(_TextData_NPCTalkInfo row) => m_dicTextData_NPCTalkInfo.Add(row.iNPCTalk_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_NPCTalkInfo GetTextData_NPCTalkInfo() => Instance().Get<TextData_NPCTalkInfo>();
}
