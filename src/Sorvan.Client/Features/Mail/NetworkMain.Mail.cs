/*
 * Wraps each mailbox action in its packet and passes it to Request with a UILock value for that
 * kind of action. Nothing is returned; the answers arrive in the On handlers.
 */
namespace Sorvan.Client;

// Requests for system mail and for notes between players.
public sealed partial class NetworkMain
{
    public void GetMailList() => Request(new CP_Mail_List(), UILock.GetMailList);

    /// <summary>
    /// TakeAll comes with number 0, as no single mail is meant.
    /// </summary>
    public void GetMail(uint uUnique, MailRequest type) =>
        Request(new CP_Mail { m_iType = (int)type, m_NoteUnique = uUnique }, UILock.GetMail);

    public void GetNoteList() => Request(new CP_Note_List(), UILock.GetNoteList);

    public void NoteRead(uint uUnique) => Request(new CP_Note_Read { m_NoteUnique = uUnique }, UILock.NoteRead);

    public void NoteSend(int type, string name, string title, string content) =>
        Request(
            new CP_Note_Send
            {
                m_iType = type,
                m_wszName = name,
                m_wszTitle = title,
                m_wszComment = content,
            },
            UILock.NoteSend
        );

    public void NoteDel(uint uUnique) => Request(new CP_NoteDel { m_NoteUnique = uUnique }, UILock.NoteDel);

    /// <summary>
    /// Shares its lock with NoteDel, as SP_NoteDel answers both.
    /// </summary>
    public void AllNoteDel(uint[] uUnique) => Request(new CP_NoteDel_Many { m_NoteUnique = uUnique }, UILock.NoteDel);
}
