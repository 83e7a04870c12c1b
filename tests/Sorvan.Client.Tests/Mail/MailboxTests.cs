/*
 * Tests the mailbox's notes and mails by feeding it server lists, marking or claiming entries, and
 * reading back its lists and the packets it sends. The box is made active before a list is given
 * to it. Note deletion is checked on the outgoing packet, mail claiming on the count left after a
 * reply.
 */
namespace Sorvan.Client.Tests;

public sealed class MailboxTests : PlayScreenTest
{
    private static MailUIContainer Mailbox => PlayUI.MailUIContainer;

    private static NoteList Note(uint unique) =>
        new()
        {
            m_NoteUnique = unique,
            m_wszSendName = "Joon",
            m_wszTitle = $"Note {unique}",
            m_dwLimitTime = Hub.GetTimestampNow() + 3600,
        };

    [Fact]
    public void Marked_notes_go_in_list_order_in_all_fifty_slots_and_the_select_all_mark_follows_the_rows()
    {
        Mailbox.SetActive(true);
        // The blank note and the second 31 are dropped, so five entries become three, and 31 keeps
        // its first position.
        Mailbox.NoteListResult([Note(31), new(), Note(12), Note(31), Note(20)]);
        Assert.Equal([31u, 12, 20], Mailbox.Notes.Select(note => note.m_NoteUnique));

        // 20 is marked before 31, yet the packet below has 31 first: the order comes from the
        // list, not from the clicks.
        Mailbox.NoteDelCheck(20, true);
        Mailbox.NoteDelCheck(31, true);
        Assert.False(Mailbox.IsAllMarked);
        Mailbox.NoteDelCheck(12, true);
        Assert.True(Mailbox.IsAllMarked);
        Mailbox.NoteDelCheck(12, false);
        Assert.False(Mailbox.IsAllMarked);
        Assert.True(Mailbox.MayDeleteMarked);

        Mailbox.ClickAllNoteDel();

        var sent = Assert.Single(Sent<CP_NoteDel_Many>()).m_NoteUnique;
        // The packet has a fixed length, so two marked notes are followed by MAX_NOTE_LIST - 2
        // zeros.
        Assert.Equal([31u, 20, .. new uint[DEFINE.MAX_NOTE_LIST - 2]], sent);
    }

    [Fact]
    public void A_note_that_runs_out_leaves_the_marks_on_the_others()
    {
        Mailbox.SetActive(true);
        Mailbox.NoteListResult([Note(31), Note(12), Note(20)]);
        Mailbox.NoteDelCheck(31, true);
        Mailbox.NoteDelCheck(12, true);

        // Removing the unmarked note must not shift or clear marks, which belong to the note's
        // unique and not to its row.
        Mailbox.TimeOut_Note(20);

        Assert.Equal([31u, 12], Mailbox.Notes.Select(note => note.m_NoteUnique));
        Assert.True(Mailbox.IsMarked(31) && Mailbox.IsMarked(12) && Mailbox.MayDeleteMarked);
        Mailbox.ClickAllNoteDel();
        Assert.Equal(
            [31u, 12, .. new uint[DEFINE.MAX_NOTE_LIST - 2]],
            Assert.Single(Sent<CP_NoteDel_Many>()).m_NoteUnique
        );
    }

    [Fact]
    public void Claiming_one_mail_drops_only_it_and_claiming_all_empties_the_box()
    {
        Mailbox.SetActive(true);
        var soon = Hub.GetTimestampNow() + 3600;
        Mailbox.MailListResult([
            new() { m_MailUnique = 4, m_dwLimitTime = soon },
            new() { m_MailUnique = 5, m_dwLimitTime = soon },
        ]);

        Mailbox.MailGain(5);
        // The result call gets a request kind and a code but no mail, so MailGain(5) has to come
        // first to say which mail is being claimed.
        Hub.networkProcess.GetMailResult(MailRequest.TakeOne, 0);
        Assert.Equal(1, Mailbox.MailCount);

        Mailbox.AllMailGain();
        // A nonzero code is a refusal and leaves the box as it was; the 0 that follows empties it.
        Hub.networkProcess.GetMailResult(MailRequest.TakeAll, 1);
        Assert.Equal(1, Mailbox.MailCount);
        Hub.networkProcess.GetMailResult(MailRequest.TakeAll, 0);
        Assert.Equal(0, Mailbox.MailCount);
    }
}
