namespace Sorvan.Client;

/// <summary>
/// One stat line: its name, the value now and, after an arrow, the value at the next level. In the set list the line
/// begins with the set level in its own frame, and the value follows the name.
/// </summary>
public sealed partial class ListItem_FiveElements_Stats : View
{
    public const float LevelWidth = 120;
    public const float NumberWidth = 150;

    private static readonly Color Active = new(0, 1, 0);
    private static readonly Color Inactive = new(0.5f, 0.5f, 0.5f);

    private Node _levelFrame = null!;

    public Label _Text_StatName { get; private set; } = null!;
    public Label _Text_CurrentNumber { get; private set; } = null!;
    public Label _Text_Arrow { get; private set; } = null!;
    public Label _Text_NextNumber { get; private set; } = null!;
    public Label _Text_Temp { get; private set; } = null!;

    /// <summary>The level frame's texts while it is emptied.</summary>
    public string[] strBackup { get; } = ["", ""];

    /// <summary>A line of the set list: the set level first, in its frame, and no arrow.</summary>
    public static ListItem_FiveElements_Stats ForSet(Node parent)
    {
        var row = Create<ListItem_FiveElements_Stats>(parent);
        row._levelFrame.SiblingIndex = 0;
        row._Text_Temp.Text = Localized("UI.FIVE_ELEMENTS.SET_EFFECT.LV");
        row._Text_Arrow.Text = "";
        return row;
    }

    public void Open() => SetActive(true);

    public void Close() => SetActive(false);

    /// <summary>The arrow and the next value show only when there is a next value.</summary>
    public void SetTextData(string strStatName, string strCurrentNumber, string strNextNumber)
    {
        var hasNext = strNextNumber != "";
        _Text_Arrow.Node.Active = hasNext;
        _Text_NextNumber.Node.Active = hasNext;
        _Text_StatName.Text = strStatName;
        _Text_CurrentNumber.Text = strCurrentNumber;
        _Text_NextNumber.Text = strNextNumber;
    }

    public void SetActiveColor(bool bActive)
    {
        foreach (var text in Texts)
            text.Color = SetTextComponentColor(bActive);
    }

    public static Color SetTextComponentColor(bool bActive) => bActive ? Active : Inactive;

    /// <summary>Empties the level frame, keeping its texts, or writes them back.</summary>
    public void SetActiveLevelFrame(bool bActive)
    {
        if (!bActive)
        {
            (strBackup[0], strBackup[1]) = (_Text_Temp.Text, _Text_CurrentNumber.Text);
            (_Text_Temp.Text, _Text_CurrentNumber.Text) = ("", "");
            return;
        }
        (_Text_Temp.Text, _Text_CurrentNumber.Text) = (strBackup[0], strBackup[1]);
    }

    private Label[] Texts => [_Text_StatName, _Text_CurrentNumber, _Text_Arrow, _Text_NextNumber, _Text_Temp];

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out var name, Theme.Body).OneLine().Grow().Also(_ => _Text_StatName = name),
                Kit.Row(
                        Kit.Text(out var temp, Theme.Caption).OneLine().Also(_ => _Text_Temp = temp),
                        Kit.Text(out var current, Theme.Strong).OneLine().Also(_ => _Text_CurrentNumber = current)
                    )
                    .Gap(Theme.Unit / 2)
                    .Width(LevelWidth)
                    .Ref(out _levelFrame),
                Kit.Literal("→", Theme.Strong.In(Theme.Muted))
                    .OneLine()
                    .Ref(out Label arrow)
                    .Also(_ => _Text_Arrow = arrow),
                Kit.Text(out var next, Theme.Strong.In(Theme.Gain))
                    .OneLine()
                    .Width(NumberWidth)
                    .Also(_ => _Text_NextNumber = next)
            )
            .Gap(Theme.Unit);
}
