/*
 * Handles what a player changes about his guild: introduction and notice, leaving or disbanding,
 * joining rules, requests to join, mark and name. In general a click checks the player's right and
 * opens a dialog, the answer is kept in a field and sent, and a result method later puts it into
 * the guild data and the labels. Fields such as uApplyUnique and strIntro hold a single pending
 * action, so a result is applied to the last one kept. ManagePage builds the controls that the
 * management methods write to.
 */
namespace Sorvan.Client;

// The information page's actions and the management page: texts, leaving, joining rules, requests, mark and name.
public sealed partial class MunpaUIContainer
{
    /// <summary>
    /// Lowest guild level at which ManageMethodSet enables the mark and name buttons.
    /// </summary>
    private const int MarkAndNameLevel = 5;

    private Label Text_JoinMethod = null!;
    private Label Text_Recruit = null!;
    private Button m_Button_MarkChange = null!;
    private Button m_Button_NameChange = null!;
    private Label m_Text_Manage_MunpaName = null!;
    private Image m_Image_Manage_MunpaMark = null!;
    private RecyclingList<ListItem_MunpaRequest, MunpaRequestData> _RequestList = null!;
    private TabBar _ManageTabs = null!;
    private Node _ManageMembers = null!;

    public void ComingSoon() => Tell(Localized("SYSTEM.CHAT.MESSAGE.READY"));

    /// <summary>
    /// Opens the editor with the texts now on the page. A player without a guild gets no response,
    /// one who may not edit gets a message.
    /// </summary>
    public void ClickIntroNotice()
    {
        if (!InGuild)
            return;
        if (!Leads)
        {
            Tell(Localized("SYSTEM.MUNPA.CAN_SET_MUNJU_BUMUNJU"));
            return;
        }
        Windows.ConfirmManager3.SetConfirm_IntroNotice(
            DialogButtons.ConfirmOrCancel,
            Text_Info_Intro.Text,
            Text_Info_Notice.Text,
            MunpaIntroNotice_ConfirmRecive,
            Localized("UI.MUNPA.CHANGE_INFO_METHOD")
        );
    }

    public void MunpaIntroNotice_ConfirmRecive(bool bConfirm, string intro, string notice)
    {
        if (!bConfirm)
            return;
        // A forbidden word in either text refuses both, and nothing is kept or sent.
        if (Hub.CheckProhibitWords(intro) || Hub.CheckProhibitWords(notice))
        {
            Tell(Localized("SYSTEM.MESSAGE.FORBIDDEN_WORD"));
            return;
        }
        (strIntro, strNotice) = (intro, notice);
        // The labels still show the old texts; the new ones wait in strIntro and strNotice for
        // MunpaIntroNotiveResult.
        Network.MunpaIntroNotice(intro, notice);
    }

    /// <summary>
    /// Shows the texts kept by the last confirmed edit, so MunpaIntroNotice_ConfirmRecive must have
    /// run first.
    /// </summary>
    public void MunpaIntroNotiveResult() => (Text_Info_Intro.Text, Text_Info_Notice.Text) = (strIntro, strNotice);

    public void ClickBreakUp()
    {
        if (!InGuild)
            return;
        // A master disbands the guild, anyone else leaves it. The class is read once, so the
        // question, the title and the request agree even if MyClass changes while the dialog is
        // open.
        var isMaster = MyClass == (int)MunpaMemberClass.Master;
        Ask(
            Localized(isMaster ? "SYSTEM.MUNPA.BREAK_UP" : "SYSTEM.MUNPA.LEAVE"),
            () => Network.MunpaProcess(0, isMaster ? MunpaRequest.Disband : MunpaRequest.Leave),
            Localized(isMaster ? "UI.MUNPA.BREAK_UP_MUNPA" : "UI.MUNPA.LEAVE_MUNPA")
        );
    }

    /// <summary>
    /// Level 1 is used while there is no guild data.
    /// </summary>
    public void ClickMunpaLevelInfo() => Windows.ConfirmManager2.SetConfirm_StatsByLevel(MyMunpaData?.lv ?? 1);

    public void ManageMethodSet()
    {
        // For joining, 1 means by approval and any other value reads as free; for recruiting, 1
        // means closed and any other value reads as open.
        Text_JoinMethod.Text = Localized(iMunpaJoinMethod == 1 ? "UI.MUNPA.RECOGNIZE_JOIN" : "UI.MUNPA.FREE_JOIN");
        Text_Recruit.Text = Localized(iMunpaRecruit == 1 ? "UI.MUNPA.NO_RECRUIT" : "UI.MUNPA.RECRUIT");
        // A vice master is not enough here, although he counts as one who leads. Level 4 keeps the
        // buttons off and level 5 turns them on; with no guild data the comparison with null is
        // false, so they stay off.
        var may = MyClass == (int)MunpaMemberClass.Master && MyMunpaData?.lv >= MarkAndNameLevel;
        m_Button_MarkChange.Interactable = m_Button_NameChange.Interactable = may;
        m_Text_Manage_MunpaName.Text = MyMunpaData?.name ?? "";
        // Without guild data the name is blank and mark 1 is drawn.
        m_Image_Manage_MunpaMark.Sprite = Windows.GetMunpaIcon(MyMunpaData?.markIDX ?? 1);
    }

    public void ClickManageMethod()
    {
        if (!Leads)
        {
            Tell(Localized("SYSTEM.MUNPA.CAN_SET_MUNJU_BUMUNJU"));
            return;
        }
        // The dialog starts from the rules in force, and its answer goes to
        // MunpaMethod_ConfirmRecive.
        Windows.ConfirmManager.SetConfirm_MunpaSet(
            DialogButtons.ConfirmOrCancel,
            iMunpaJoinMethod,
            iMunpaRecruit,
            MunpaMethod_ConfirmRecive,
            Localized("UI.MUNPA.CHANGE_JOIN_METHOD")
        );
    }

    public void MunpaMethod_ConfirmRecive(bool bConfirm, int join, int recruit)
    {
        if (!bConfirm)
            return;
        (tempVar1, tempVar2) = (join, recruit);
        // The choice is kept in tempVar1 and tempVar2, not in iMunpaJoinMethod and iMunpaRecruit,
        // so the page goes on showing the old rules after this call.
        Network.MunpaProcess(0, MunpaRequest.ChangeJoinSettings, join, recruit);
    }

    public void ClickMarkChange()
    {
        // The window opens on the present guild, so without guild data the click does nothing.
        if (MyMunpaData is not null)
            m_markChangeCon.Open(MyMunpaData);
    }

    public void ClickNameChange() => _MunpaNameChangeUIContainer.Open();

    /// <summary>
    /// Replaces the held requests with the list received and restarts their wait. Entries with
    /// character id 0 are skipped, and if an id comes twice the first one counts.
    /// </summary>
    public void SetMunpaRequestListData(MunpaRequestList[] _List)
    {
        dicMunpaRequestData.Clear();
        fRequestCheckTime = Time.Now + fCheckWaitTime_100;
        foreach (var entry in _List.Where(entry => entry.uCUnique != 0))
            dicMunpaRequestData.TryAdd(
                entry.uCUnique,
                new()
                {
                    uCUnique = entry.uCUnique,
                    lv = entry.lv,
                    job = entry.job,
                    name = entry.name,
                    msg = entry.msg,
                }
            );
        SetRequestList();
    }

    /// <summary>
    /// Draws what the dictionary holds at this moment; code that changes a request has to call it
    /// again, as UpdateMemberList does.
    /// </summary>
    public void SetRequestList() => _RequestList.Show(dicMunpaRequestData.Values);

    public void MunpaRequestApproved(uint unique) => AnswerRequest(unique, MunpaRequest.Approve);

    public void MunpaRequestReject(uint unique) => AnswerRequest(unique, MunpaRequest.Refuse);

    /// <summary>
    /// Approving and refusing share this path. A plain member is turned away without a message, any
    /// other class may answer. uApplyUnique, a guild's id when the player applies himself, holds
    /// the applicant's character id here, and RequestAnswered reads it.
    /// </summary>
    private void AnswerRequest(uint unique, MunpaRequest answer)
    {
        if (MyClass == (int)MunpaMemberClass.Member)
            return;
        uApplyUnique = unique;
        Network.MunpaProcess(unique, answer);
    }

    private void RequestAnswered(bool approved)
    {
        if (approved)
        {
            // Elsewhere these times are set ahead of Time.Now; 0 lies in the past, so the guild
            // information and the member list, both changed by the newcomer, count as due again.
            fInfoCheckTime = fMemberCheckTime = 0;
            // The name has to be read before the request is removed below. If the request is no
            // longer held, no message is shown.
            if (dicMunpaRequestData.GetValueOrDefault(uApplyUnique) is { } applicant)
                Tell(applicant.name + Localized("SYSTEM.MUNPA.JOINED_PEOPLE"));
        }
        dicMunpaRequestData.Remove(uApplyUnique);
        // The badge stays on while other requests wait and goes off with the last one.
        if (dicMunpaRequestData.Count == 0)
            Windows.BadgeManager.OffMunpaManageBadge();
        // Reopens the present tab, so that it no longer shows the answered request.
        TabClick(UIType);
    }

    private void MunpaMarkChange()
    {
        if (MyMunpaData is null)
            return;
        // The selection is read from the mark window while it is still open; it is closed at the
        // end of the method.
        MyMunpaData.markIDX = m_markChangeCon.m_SelectMIDX;
        m_Image_Manage_MunpaMark.Sprite = Windows.GetMunpaIcon(MyMunpaData.markIDX);
        Hub.RenewMyGuildTag(mark: MyMunpaData.markIDX, rank: MyClass);
        // The message is optional: none is shown if the table lacks the key or its text is empty.
        // GetMunpaInfo is handed to Tell as a callback and is not called here.
        if (Tables.Get<TextData_Define>().Has("MunpaMark_ChangeSuccessMsg"))
        {
            var message = Localized("MunpaMark_ChangeSuccessMsg").WithLineBreaks();
            if (message.Length > 0)
                Tell(message, Network.GetMunpaInfo);
        }
        m_markChangeCon.ForceClose();
        Close();
    }

    private void MunpaNameChange()
    {
        if (MyMunpaData is null)
            return;
        // Takes the name from the name window into the guild data and the player's tag. The label
        // on the management page is written by ManageMethodSet, not here.
        MyMunpaData.name = _MunpaNameChangeUIContainer._ChangeName;
        Hub.RenewMyGuildTag(name: MyMunpaData.name);
        Close();
    }

    /// <summary>
    /// Tab 0 is the guild's settings and requests, tab 1 is _ManageContainer. Both fill the same
    /// space, so one must be hidden when the other is shown. Show runs after SetActive, once the
    /// container is active.
    /// </summary>
    private void ClickManageTab(int tab)
    {
        _ManageTabs.Selected = tab;
        _ManageMembers.Active = tab == 0;
        _ManageContainer.SetActive(tab == 1);
        if (tab == 1)
            _ManageContainer.Show();
    }

    /// <summary>
    /// Builds the management page and sets its fields through out parameters. The two pages are
    /// stretched over one node, with _ManageContainer inactive at first, so the guild page is the
    /// one seen until ClickManageTab switches. Rich is turned off for the guild's name, which is a
    /// player's own text and not markup.
    /// </summary>
    private Node ManagePage() =>
        Kit.Column(
                Kit.Tabs(
                        out _ManageTabs,
                        ("UI.MUNPA.MANAGE.TAB.GUILD", () => ClickManageTab(0)),
                        ("UI.MUNPA.MANAGE.TAB.HALL", () => ClickManageTab(1))
                    )
                    .Width(560),
                new Node("Pages")
                    .With(
                        _ManageMembers = Kit.Row(
                                Kit.Card(
                                        Kit.Row(
                                            Kit.Icon(out m_Image_Manage_MunpaMark, 96),
                                            Kit.Text(out m_Text_Manage_MunpaName, Theme.Heading).OneLine().Grow()
                                        ),
                                        Fact("UI.MUNPA.MANAGE.JOINING", out Text_JoinMethod),
                                        Fact("UI.MUNPA.MANAGE.RECRUITING", out Text_Recruit),
                                        Kit.Button("UI.MUNPA.CHANGE_JOIN_METHOD", ClickManageMethod),
                                        Kit.Spacer(),
                                        Kit.Button(out m_Button_MarkChange, "UI.MUNPA.MARK_CHANGE", ClickMarkChange),
                                        Kit.Button(out m_Button_NameChange, "UI.MUNPA.NAME_CHANGE", ClickNameChange),
                                        Kit.Text("UI.MUNPA.MANAGE.MARK_NAME_LEVEL", Theme.Caption)
                                    )
                                    .Width(InfoCardWidth),
                                Kit.Column(
                                        Kit.Section("UI.MUNPA.MANAGE.REQUESTS"),
                                        Kit.Well(
                                                Kit.List(
                                                        out _RequestList,
                                                        (row, request) => row.SetMunpaRequestListItem(request),
                                                        emptyKey: "UI.MUNPA.MANAGE.NO_REQUESTS"
                                                    )
                                                    .Grow()
                                            )
                                            .Grow()
                                    )
                                    .Grow()
                            )
                            .Stretch(),
                        Kit.View(out _ManageContainer, active: false).Stretch()
                    )
                    .Grow()
            )
            .Also(_ => m_Text_Manage_MunpaName.Rich = false);
}
