/*
 * Hands each reply to the mailbox if that window is open, and drops it otherwise. The mailbox then
 * updates its stores and pages itself.
 */
namespace Sorvan.Client;

// The mailbox's replies, which only an open mailbox takes. The claim's reply is the HUD's.
public sealed partial class NetworkMain
{
    private const byte SingleNoteDeleted = 0;

    [Reply(Unlock.After)]
    private void On(SP_Mail_List reply) => Windows.IfOpen<MailUIContainer>()?.MailListResult(reply.m_MailList);

    [Reply(Unlock.After)]
    private void On(SP_Note_List reply) => Windows.IfOpen<MailUIContainer>()?.NoteListResult(reply.m_NoteList);

    [Reply(Unlock.After)]
    private void On(SP_Note_Read reply)
    {
        // On any other result the read view does not open.
        if (reply.m_iResult == 0)
            Windows.IfOpen<MailUIContainer>()?.NoteReadResult(reply.m_NoteUnique, reply.m_wszComment);
    }

    [Reply(Unlock.After)]
    private void On(SP_Note_Send reply) => Windows.IfOpen<MailUIContainer>()?.NoteSendResult(reply.m_iResult);

    [Reply(Unlock.After)]
    private void On(SP_NoteDel reply)
    {
        if (reply.m_iResult != 0 || Windows.IfOpen<MailUIContainer>() is not { } mailbox)
            return;

        // One packet answers both requests; byType tells whether to remove the note in uTempUnique
        // or those in arrDel.
        if (reply.byType == SingleNoteDeleted)
            mailbox.NoteDelResult();
        else
            mailbox.AllNoteDelResult();
    }
}
