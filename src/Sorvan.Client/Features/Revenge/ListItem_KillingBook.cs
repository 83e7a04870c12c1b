/*
 * Shows one fight as a row of the killing book's list and carries the values the window needs once
 * the row is chosen. The window owns a fixed pool of these rows and calls SetListItem to refill
 * them, so a row stands for different fights over time. A click goes back to the window, which
 * sets IsSelected on the rows and redraws the details.
 */
namespace Sorvan.Client;

/// <summary>A fight of the killing book's list: when, won or lost, and against whom.</summary>
public sealed class ListItem_KillingBook : View
{
    private Label Text_Time = null!;
    private Label Text_Result = null!;
    private Label Text_Name = null!;
    private Label Text_Munpa = null!;
    private Image Image_ResultIcon = null!;
    private Image Image_Job = null!;
    private Image Image_Munpa = null!;
    private Node _Selected = null!;

    /// <summary>
    /// The record's result as it came; the window offers a revenge request only when it is not 0.
    /// </summary>
    public int iState { get; private set; }
    public int iKillingBookArrID { get; private set; }
    public int iKillingRecordIndex { get; private set; }
    public uint iPKTimeStamp { get; private set; }
    public bool bRevengeQuestButtonActive { get; private set; }

    public string Name => Text_Name.Text;

    /// <summary>
    /// Kept in the selection node itself, so the mark on screen and the value cannot differ.
    /// </summary>
    public bool IsSelected
    {
        get => _Selected.Active;
        set => _Selected.Active = value;
    }

    /// <summary>
    /// The key finds the fight in the window's Records, while the index taken from the data names
    /// it in revenge requests. Both must be copied before the window selects the row.
    /// </summary>
    public void SetListItem(int key, KillingBookData data)
    {
        (iKillingBookArrID, iKillingRecordIndex, iState) = (key, data.iIndex, data.iResult);
        (bRevengeQuestButtonActive, iPKTimeStamp) = (data.bRevengeQuestButton, data.uPKTime);
        Text_Time.Text = $"{Hub.GetDateTime(data.uPKTime):yyyy-M-d HH:mm}";
        Text_Result.Text = Localized(data.IsDeath ? "UI.KILLING_BOOK.DEAD_RESULT" : "UI.KILLING_BOOK.KILL_RESULT");
        Image_ResultIcon.Sprite = Windows.GetSprite(data.IsDeath ? "Icon_Dead" : "Icon_Kill");
        Text_Name.Text = data.strName;
        // The icon is changed only when the job gives a non-empty sprite name.
        if (Hub.GetJobAttackIcon((PCJob)data.iKillerJob) is { Length: > 0 } job)
            Image_Job.Sprite = Windows.GetSprite(job);
        RankWording.SetGuild(Image_Munpa, Text_Munpa, data.iMunpaIcon, data.strMunpaName);
    }

    protected override Node Build()
    {
        var row = Kit.ListRow(
                Kit.Icon(out Image_ResultIcon, 48),
                Kit.Column(
                        Kit.Text(out Text_Result, Theme.Strong).OneLine(),
                        Kit.Text(out Text_Time, Theme.Caption).OneLine()
                    )
                    .Width(220),
                Kit.Icon(out Image_Job, 48),
                Kit.Text(out Text_Name, Theme.Strong).OneLine().Grow(),
                Kit.Icon(out Image_Munpa, 40),
                Kit.Text(out Text_Munpa, Theme.Quiet).OneLine().Width(180),
                Kit.Selection(out _Selected)
            )
            .Height(88)
            .OnClick(ClickItem);
        // Both labels hold names that come with the record and not from the game's own texts, so
        // rich text is off.
        Text_Name.Rich = Text_Munpa.Rich = false;
        return row;
    }

    private void ClickItem() => Windows.KillingBookUIContainer.ListItemClick(this);
}
