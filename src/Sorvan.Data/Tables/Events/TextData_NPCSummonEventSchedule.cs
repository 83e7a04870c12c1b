/*
 * Loads the NPC summon event, whose table mixes two shapes of data. One value line holds settings
 * for the whole event, which ReadSettings puts on the table object itself. The ordinary rows are
 * places, each with a map, a position on it and a mark position, and Add files them by index.
 * Callers get both from the one object that TextDataHolder returns.
 */
namespace Sorvan.Data;

/// <summary>A place where the event's NPC appears.</summary>
public sealed class _TextData_NPCSummonEventSchedule
{
    [Column(0, "index")]
    public int iSummonEvent_iIndex { get; init; }

    [Localized("Text_Place_", "area")]
    public string sSummonEvent_AreaText { get; init; } = "";

    [Localized("Text_Detail_Place_", "place")]
    public string sSummonEvent_MapText { get; init; } = "";

    [Column(3)]
    public string sSummonEvent_AreaIndex { get; init; } = "";

    [Column(4, "map"), Refers(To.Map)]
    public int iSummonEvent_MapIndex { get; init; }

    /// <summary>
    /// These four have private setters because two cells carry them in pairs; ReadPositions splits
    /// the pairs.
    /// </summary>
    public float fSummonEvent_MapPosX { get; private set; }
    public float fSummonEvent_MapPosY { get; private set; }
    public float fSummonEvent_MarkPosX { get; private set; }
    public float fSummonEvent_MarkPosY { get; private set; }

    /// <summary>
    /// Takes two cells starting at column 5, each an X and a Y joined by a slash: "12/34" gives X
    /// 12 and Y 34. The default "0/0" supplies both parts, since a cell with one part would fail at
    /// index 1.
    /// </summary>
    [Column(5, Default = "0/0")]
    private void ReadPositions(float[] mapPosition, float[] markPosition)
    {
        (fSummonEvent_MapPosX, fSummonEvent_MapPosY) = (mapPosition[0], mapPosition[1]);
        (fSummonEvent_MarkPosX, fSummonEvent_MarkPosY) = (markPosition[0], markPosition[1]);
    }
}

/// <summary>The summon event: one line of settings, then its places.</summary>
[Table("NPCSummonEventSchedule", Keys = KeyRule.SkipEmpty)]
public sealed class TextData_NPCSummonEventSchedule : Table<_TextData_NPCSummonEventSchedule>
{
    public string sButtonName { get; private set; } = "";
    public string sEventName { get; private set; } = "";
    public string sSummonText { get; private set; } = "";
    public uint uTimestemp_Start { get; private set; }
    public uint uTimestemp_End { get; private set; }
    public string sBackgroundName { get; private set; } = "";
    public int iBackgroundType { get; private set; }
    public string sMarkImageName { get; private set; } = "";
    public int iRewardItemIndex { get; private set; }
    public int iRewardGachaGroupIndex { get; private set; }

    public TableMap<int, _TextData_NPCSummonEventSchedule> m_dicTextData_NPCSummonSchedule { get; } = new();

    protected override void Add(_TextData_NPCSummonEventSchedule row) =>
        m_dicTextData_NPCSummonSchedule.Add(row.iSummonEvent_iIndex, row);

    /// <summary>
    /// Parameters match the line's cells by position from cell 3 on, so reordering them changes
    /// what each setting receives.
    /// </summary>
    [ValueLine(0, FirstCell = 3)]
    private void ReadSettings(
        TableCell period,
        [Refers(To.Sprite)] string background,
        int backgroundType,
        [Refers(To.Sprite)] string mark,
        [Refers(To.Item)] int reward,
        int rewardDraw
    )
    {
        // The three texts come from fixed text keys, not from the line. The period cell must hold
        // at least two numbers, start then end.
        sButtonName = Text("Text_SummonEvent_Button_Name_1");
        sEventName = Text("Text_SummonEvent_Name_1");
        sSummonText = Text("Text_SummonEvent_Explain_1");
        (uTimestemp_Start, uTimestemp_End) = (period.UInts()[0], period.UInts()[1]);
        (sBackgroundName, iBackgroundType, sMarkImageName) = (background, backgroundType, mark);
        (iRewardItemIndex, iRewardGachaGroupIndex) = (reward, rewardDraw);
    }
}

public partial class TextDataHolder
{
    public static TextData_NPCSummonEventSchedule GetTextData_NPCSummonEventSchedule() =>
        Instance().Get<TextData_NPCSummonEventSchedule>();
}
