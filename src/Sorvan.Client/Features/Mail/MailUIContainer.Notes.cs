/*
 * Keeps the notes, the delete marks and the read view in step with the server's replies. A list
 * reply refills dicNote and drops the marks; opening a note sends a request, and the view appears
 * only when NoteReadResult brings the full text. Deletions also wait: the number in uTempUnique or
 * the numbers in arrDel must stay as sent until the reply, because the results remove notes by
 * them.
 */
namespace Sorvan.Client;

// Notes from players: the list, the read view and deleting.
public sealed partial class MailUIContainer
{
    private readonly uint[] arrDel = new uint[DEFINE.MAX_NOTE_LIST];

    /// <summary>The notes whose delete mark is on.</summary>
    private readonly HashSet<uint> _marked = [];

    /// <summary>
    /// Kept apart from the note, so reply and block still have the name if the note leaves dicNote.
    /// </summary>
    private string _shownSender = "";

    public void NoteListResult(NoteList[] list)
    {
        dicNote.Clear();
        // An entry numbered 0 is no note, and of two notes with one number the first is kept.
        foreach (var note in list.Where(note => note.m_NoteUnique != 0))
            dicNote.TryAdd(note.m_NoteUnique, NoteData.Of(note));
        SetNoteList();
    }

    public void SetNoteList()
    {
        _marked.Clear();
        _selectAll.SetSilently(false);
        Button_Del.Interactable = false;
        _notes.Refresh(dicNote.Values);
    }

    public void NoteRead(uint unique)
    {
        if (dicNote.ContainsKey(unique))
            Network.NoteRead(unique);
    }

    public void NoteReadResult(uint uUnique, string strComment)
    {
        if (!dicNote.TryGetValue(uUnique, out var note))
        {
            // The note may have expired while the request was on its way; the tab is opened again
            // to fetch a fresh list.
            MainTab(MailTab.Note, "");
            return;
        }

        uTempUnique = uUnique;
        note.m_byRead = 1;
        // No row may be showing the note; the flag stored above then shows when one is next filled
        // with it.
        _notes.Rows.FirstOrDefault(row => row.unique == uUnique)?.SetRead(true);
        (NoteContainer.Active, NoteReadContainer.Active) = (false, true);
        for (var type = 0; type < Image_FromType.Length; type++)
            Image_FromType[type].Color = type == (int)note.m_byType ? Theme.Gold : Theme.Muted;

        _shownSender = note.m_wszSendName;
        Text_ReadSender.Text = Localized("UI.MAIL.SENDER.VALUE").Replace("$", note.m_wszSendName);
        Text_ReadTitle.Text = note.m_wszTitle;
        Text_ReadContent.Text = strComment;
        SetBlockButton();
        // An expiry of 1,702,592,000 less 2,592,000 gives a sending time of 1,700,000,000.
        var sent = Hub.GetDateTime(note.m_dwLimitTime - NoteData.KeptSeconds);
        Text_SendTime.Text = Localized("UI.MAIL.SEND_TIME.VALUE")
            .Replace("$", string.Format(Localized("SYSTEM.TIME.FORMAT.YEAR.MONTH.DAY.HOUR.MINUTE"), sent));
        CheckBadges();
    }

    /// <summary>The sender of the note on show has been blocked.</summary>
    public void BlockResult(string strName) => SetBlockButton();

    public void ClickBack()
    {
        (NoteContainer.Active, NoteReadContainer.Active) = (true, false);
        CheckBadges();
    }

    public void ClickReply() => MainTab(MailTab.NoteWriting, _shownSender);

    public void ClickBlock() => Network.UserBlock(_shownSender, BlockRequest.Block);

    public void ClickDel() => Network.NoteDel(uTempUnique);

    public void NoteDelResult()
    {
        if (!dicNote.Remove(uTempUnique))
            return;

        uTempUnique = 0;
        MainTab(MailTab.Note, "");
        CheckBadges();
    }

    /// <summary>The select-all mark has been flipped; every note's mark follows it.</summary>
    public void ClickAllNoteDelCheck(bool isOn)
    {
        _marked.Clear();
        if (dicNote.Count == 0)
        {
            _selectAll.SetSilently(false);
            Button_Del.Interactable = false;
            return;
        }

        if (isOn)
            _marked.UnionWith(dicNote.Keys);
        Button_Del.Interactable = isOn;
        // Fills the rows again, so that each asks IsMarked for its new state.
        _notes.SetData();
    }

    public void NoteDelCheck(uint unique, bool isMarked)
    {
        if (isMarked)
        {
            _marked.Add(unique);
            Button_Del.Interactable = true;
            // With three notes, marking the third turns select-all on by itself, silently so that
            // ClickAllNoteDelCheck does not run.
            _selectAll.SetSilently(dicNote.Keys.All(_marked.Contains));
            return;
        }

        _marked.Remove(unique);
        _selectAll.SetSilently(false);
        if (_marked.Count == 0)
            Button_Del.Interactable = false;
    }

    public bool IsMarked(uint unique) => _marked.Contains(unique);

    public bool IsAllMarked => _selectAll.IsOn;

    public bool MayDeleteMarked => Button_Del.Interactable;

    /// <summary>Sends all fifty slots: the marked notes in list order, then zeros.</summary>
    public void ClickAllNoteDel()
    {
        Array.Clear(arrDel);
        // Follows dicNote's order and stops at the array's length; with three marks, slots 0 to 2
        // are filled and the rest stay 0.
        var marked = dicNote.Keys.Where(_marked.Contains).Take(arrDel.Length).ToArray();
        marked.CopyTo(arrDel, 0);
        if (marked.Length > 0)
            Network.AllNoteDel(arrDel);
    }

    public void AllNoteDelResult()
    {
        foreach (var unique in arrDel.Where(unique => unique != 0))
            dicNote.Remove(unique);
        SetNoteList();
        CheckBadges();
    }

    /// <summary>A note's time ran out while it was on show: only its row goes; the marks on the others stay.</summary>
    public void TimeOut_Note(uint unique)
    {
        if (!dicNote.Remove(unique))
            return;

        _marked.Remove(unique);
        // Not SetNoteList, which would clear the remaining marks.
        _notes.Refresh(dicNote.Values);
    }

    private void SetBlockButton() => Button_Block.Interactable = !Hub.dic_BlockUser.ContainsKey(_shownSender);
}
