/*
 * Draws one row of the note list and passes its events up to the mailbox. Build makes the labels,
 * the toggle and the countdown once, and Show fills them again for whichever note the recycled row
 * is to present. The row keeps only the note's number; a click, a flipped mark or an expiry hands
 * that number to the MailUIContainer above it in the node tree, which owns the notes and the
 * marks.
 */
namespace Sorvan.Client;

/// <summary>One note from a player: read or not, its title, its first words, who wrote it, and its delete mark.</summary>
public sealed class ListItem_Note : View
{
    private Label Text_Read = null!;
    private Label Text_Title = null!;
    private Label Text_Content = null!;
    private Label Text_Sender = null!;
    private Label Text_Time = null!;
    private Toggle DelCheckmark = null!;
    private ExpiryCountdown _countdown = null!;

    public uint unique { get; private set; }

    public bool IsMarked => DelCheckmark.IsOn;

    public void Show(NoteData note, bool isMarked)
    {
        unique = note.m_NoteUnique;
        // Silently, so that filling a row is not taken for the player flipping the mark.
        DelCheckmark.SetSilently(isMarked);
        SetRead(note.m_byRead != 0);
        (Text_Title.Text, Text_Content.Text) = (note.m_wszTitle, note.m_wszComment);
        Text_Sender.Text = Localized("UI.MAIL.SENDER.VALUE").Replace("$", note.m_wszSendName);
        _countdown.SetTime(unique, note.m_dwLimitTime);
    }

    public void SetRead(bool isRead) => Text_Read.Text = Localized(isRead ? "UI.MAIL.READ" : "UI.MAIL.UNREAD");

    /// <summary>Room for who sent the note, a name of twenty of the widest letters, whole.</summary>
    private const float SenderWidth = 480;

    protected override Node Build()
    {
        var row = Kit.ListRow(
                Kit.Toggle(out DelCheckmark, null, NoteDelCheck).Width(Theme.ControlHeight),
                Kit.Column(
                        Kit.Row(
                            Kit.Text(out Text_Read, Theme.Caption).OneLine(),
                            Kit.Text(out Text_Title, Theme.Strong).OneLine().Grow()
                        ),
                        Kit.Text(out Text_Content, Theme.Quiet).OneLine()
                    )
                    .Gap(0)
                    .Grow(),
                Kit.Column(Kit.Text(out Text_Sender, Theme.Small).Cut(), Kit.Text(out Text_Time, Theme.Small).OneLine())
                    .Gap(0)
                    .Width(SenderWidth)
            )
            .Height(104)
            .OnClick(NoteRead);
        // Players write these texts, so tags typed into them show as plain characters.
        Text_Title.Rich = Text_Content.Rich = Text_Sender.Rich = false;
        return row.With(_countdown = new ExpiryCountdown(Text_Time, TimeOut, coloursLastDay: false));
    }

    private MailUIContainer? Mailbox => Node.FindAbove<MailUIContainer>();

    private void NoteRead() => Mailbox?.NoteRead(unique);

    private void NoteDelCheck(bool isMarked) => Mailbox?.NoteDelCheck(unique, isMarked);

    private void TimeOut(uint expired)
    {
        // Cleared first: the mailbox's refresh may fill this very row with another note, whose
        // number a later clear would wipe.
        unique = 0;
        Mailbox?.TimeOut_Note(expired);
    }
}
