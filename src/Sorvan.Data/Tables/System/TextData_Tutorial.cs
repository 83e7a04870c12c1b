namespace Sorvan.Data;

/// <summary>A step of the tutorial.</summary>
public sealed class _TextData_Tutorial
{
    [Column(0)]
    public int iTutorial_Index { get; init; }

    /// <summary>Steps that share a group other than 0 follow one another.</summary>
    [Column(1)]
    public int iTutorial_Group { get; init; }

    [Column(2, "box")]
    public int iTutorial_UIPos { get; init; }

    [Column(3, "frame")]
    public int iTutorial_UIType { get; init; }

    [Column(4)]
    public int iTutorial_Alpha { get; init; }

    /// <summary>Seconds before the step is shown.</summary>
    [Column(5)]
    public float fTutorial_Delay { get; init; }

    [Column(6)]
    public float fTutorial_Delay_Click { get; init; }

    [Localized("Text_Tutorial_Msg_")]
    public string strTutorial_Explain { get; init; } = "";
}

/// <summary>The tutorial's steps.</summary>
[Table("TutorialInfo", LfOnly = true)]
public sealed class TextData_Tutorial : Table<_TextData_Tutorial>
{
    public TableMap<int, _TextData_Tutorial> m_dicTextData_Tutorial { get; } = new();

    protected override void Add(_TextData_Tutorial row) => m_dicTextData_Tutorial.Add(row.iTutorial_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_Tutorial GetTextData_Tutorial() => Instance().Get<TextData_Tutorial>();
}
