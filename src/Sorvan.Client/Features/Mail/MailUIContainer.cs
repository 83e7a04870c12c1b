namespace Sorvan.Client;

/// <summary>
/// The mailbox: system mail with its attachments, notes from players, and the writing of a note. It keeps its own
/// two stores, each replaced whole by the list that a visit to its tab asks for.
/// </summary>
public sealed partial class MailUIContainer : Window
{
    private readonly OrderedDictionary<uint, MailData> dicMail = [];
    private readonly OrderedDictionary<uint, NoteData> dicNote = [];

    /// <summary>The claim on its way: one mail or all.</summary>
    private MailRequest _claim;

    /// <summary>The mail being claimed, or the note in the read view.</summary>
    private uint uTempUnique;

    public MailTab MailTab { get; private set; }

    public int NotReadCnt { get; private set; }

    public int MailCount => dicMail.Count;

    public IReadOnlyCollection<NoteData> Notes => dicNote.Values;

    public void Open()
    {
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        MainTab(MailTab.Mail, "");
    }

    public override void Close()
    {
        CheckBadges();
        Windows.MainUIContainer.TakeBackTopUI();
        RebuildItemBadges();
        base.Close();
    }

    /// <summary>Another window is opening: no badge work.</summary>
    public override void CallUIAllOff() => base.Close();

    public void ClickTab(MailTab tab) => MainTab(tab, "");

    public void MainTab(MailTab tab, string strReplyName)
    {
        MailTab = tab;
        _tabs.Selected = (int)tab;
        foreach (var container in (Node[])[MailContainer, NoteContainer, NoteReadContainer, NoteWritingContainer])
            container.Active = false;

        switch (tab)
        {
            case MailTab.NoteWriting:
                NoteWritingContainer.Active = true;
                NoteWritingOpen(strReplyName);
                break;
            case MailTab.Note:
                NoteContainer.Active = true;
                _notes.Show([]);
                Network.GetNoteList();
                break;
            default:
                MailContainer.Active = true;
                _mails.Show([]);
                _refreshCool.ActiveSet();
                Network.GetMailList();
                break;
        }
    }

    public void RefreshMail()
    {
        _mails.Show([]);
        _refreshCool.CoolStart(RefreshSeconds);
        Network.GetMailList();
    }

    public void MailListResult(Mail[] list)
    {
        dicMail.Clear();
        foreach (var mail in list.Where(mail => mail.m_MailUnique != 0))
            dicMail.TryAdd(mail.m_MailUnique, MailData.Of(mail));
        SetMailList();
    }

    public void SetMailList()
    {
        Button_AllGet.Interactable = dicMail.Count > 0;
        _mails.Refresh(dicMail.Values);
    }

    public void MailGain(uint unique)
    {
        if (!dicMail.ContainsKey(unique))
            return;

        (uTempUnique, _claim) = (unique, MailRequest.TakeOne);
        Network.GetMail(unique, MailRequest.TakeOne);
    }

    public void AllMailGain()
    {
        _claim = MailRequest.TakeAll;
        Network.GetMail(0, MailRequest.TakeAll);
    }

    /// <summary>The server has handed over what was claimed, or found the mail expired; no new list is asked for.</summary>
    public void MailGainResult()
    {
        if (_claim == MailRequest.TakeOne)
            dicMail.Remove(uTempUnique);
        else
            dicMail.Clear();
        SetMailList();
        CheckBadges();
        RebuildItemBadges();
    }

    /// <summary>A mail's time ran out while it was on show.</summary>
    public void TimeOut(uint unique)
    {
        if (dicMail.Remove(unique))
            SetMailList();
    }

    private void CheckBadges()
    {
        NotReadCnt = dicNote.Values.Count(note => note.m_byRead == 0);
        Windows.BadgeManager.CheckMail(dicMail.Count, NotReadCnt);
    }

    private static void RebuildItemBadges()
    {
        Hub.CreateAllItemBadge();
        Windows.ItemEquipmentUpgradeInfoUIContainer?.CreateAllItemBadge();
    }
}
