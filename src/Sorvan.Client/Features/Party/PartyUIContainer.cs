namespace Sorvan.Client;

/// <summary>What the party dialog is showing.</summary>
public enum PartyUIState
{
    PartySetting = 0,
    PartyInvite = 1,
    PartyInvitedResponse = 2,
    PartyJoinRequest = 3,
    PartyJoinResponse = 4,
    MunpaAllianceAsk = 5,
}

/// <summary>
/// The party's small dialog: its options, an invitation to type, and the answer to an invitation, a request to join or
/// a guild's offer of alliance, which has ten seconds.
/// </summary>
public sealed partial class PartyUIContainer : Window
{
    private const float AnswerSeconds = 10;
    private const int FewestMembers = 2;

    private Routine? corRoutine;

    public PartyUIState UIState { get; private set; }

    private int memberCnt;
    private int shareMethod_Auto;
    private string strResponsName = "";

    /// <summary>The guild that offers an alliance.</summary>
    private uint returnUnique;

    private static PartyTabUIContainer Party => Windows.PartyTabUIContainer;

    private static PartyState State => Party.PartyState;

    public void Open(PartyUIState state, string name = "", uint unique = 0)
    {
        (UIState, strResponsName) = (state, name);
        if (state == PartyUIState.PartySetting && State == PartyState.PartyMember)
        {
            Close();
            return;
        }

        var look = Looks[state];
        Text_Title.Text = Localized(look.Title);
        PartySettingCon.Active = state == PartyUIState.PartySetting;
        PartyInviteCon.Active = state == PartyUIState.PartyInvite;
        PartyResponseCon.Active = state >= PartyUIState.PartyInvitedResponse;
        Button_Type1_Confirm.Active = look.Confirm is not null;
        if (look.Confirm is not null)
            Text_Confirm.Text = Localized(look.Confirm);
        Text_Cancel.Text = Localized(look.Cancel);
        SetActive(true);

        switch (state)
        {
            case PartyUIState.PartySetting:
                ClickMemberCnt(Party.LimitMemberCnt);
                ClickShareMethod(Party.ShareMethod_Auto);
                break;
            case PartyUIState.PartyInvite:
                Text_InviteInput.Text = "";
                Text_InviteInput.Focus();
                break;
            case PartyUIState.PartyJoinRequest:
                var shown = Hub.liveFieldDic.GetValueOrDefault(unique) is PC player ? player.userName : name;
                Text_JoinMsg.Text = Localized(look.Message!).Replace("$", ChatStyle.Defused(shown));
                break;
            case PartyUIState.MunpaAllianceAsk:
                returnUnique = unique;
                break;
        }
        if (look.Message is not null && state != PartyUIState.PartyJoinRequest)
            Text_JoinMsg.Text = Localized(look.Message).Replace("$", ChatStyle.Defused(name));
        if (look.Message is not null)
            PartyJoinWait(AnswerSeconds);
    }

    public override void Close()
    {
        corRoutine?.Stop();
        base.Close();
    }

    public void ClickConfirm()
    {
        switch (UIState)
        {
            case PartyUIState.PartySetting when State == PartyState.PartyLeader:
                Network.Party(Hub.charUnique, PartyRequest.ChangeSettings, memberCnt, shareMethod_Auto);
                break;
            case PartyUIState.PartySetting when State == PartyState.None:
                Network.Party(Hub.charUnique, PartyRequest.Create, memberCnt, shareMethod_Auto);
                break;
            case PartyUIState.PartyInvite when State == PartyState.PartyLeader:
                Network.Party(0, PartyRequest.Invite, name: Text_InviteInput.Text);
                break;
            case PartyUIState.PartyInvitedResponse when State == PartyState.None:
                Network.Party(
                    (uint)Party._i32PartyLeaderCharUnique,
                    PartyRequest.AcceptInvitation,
                    name: strResponsName
                );
                break;
            case PartyUIState.PartyJoinResponse when State == PartyState.PartyLeader:
                Network.Party(0, PartyRequest.AcceptApplicant, name: strResponsName);
                break;
            case PartyUIState.MunpaAllianceAsk:
                Network.MunpaAlliance(returnUnique, MunpaAllianceRequest.Accept);
                break;
        }
        Close();
    }

    public void ClickCancel()
    {
        switch (UIState)
        {
            case PartyUIState.PartyInvitedResponse when State == PartyState.None:
                Network.Party(0, PartyRequest.RefuseInvitation, name: strResponsName);
                break;
            case PartyUIState.PartyJoinRequest when State == PartyState.None:
                Network.Party(0, PartyRequest.WithdrawApplication, name: strResponsName);
                break;
            case PartyUIState.PartyJoinResponse when State == PartyState.PartyLeader:
                Network.Party(0, PartyRequest.RefuseApplicant, name: strResponsName);
                break;
            case PartyUIState.MunpaAllianceAsk:
                Network.MunpaAlliance(returnUnique, MunpaAllianceRequest.Refuse);
                break;
        }
        Close();
    }

    public void ClickMemberCnt(int cnt)
    {
        memberCnt = cnt;
        for (var i = 0; i < Checkmark_Member.Length; i++)
            Checkmark_Member[i].SetSilently(i == cnt - FewestMembers);
    }

    public void ClickShareMethod(int auto)
    {
        shareMethod_Auto = auto;
        Checkmark_Normal.SetSilently(auto == 0);
        Checkmark_Auto.SetSilently(auto != 0);
    }

    /// <summary>The time to answer. An alliance left unanswered is refused; an invitation or a request just lapses.</summary>
    private void PartyJoinWait(float seconds)
    {
        corRoutine?.Stop();
        corRoutine = Run(AnswerWait(seconds));
    }

    private IEnumerable<Wait> AnswerWait(float seconds)
    {
        Image_ResponsFill.Fill = 0;
        for (var remaining = seconds; remaining > 0; remaining -= Time.Delta)
        {
            Image_ResponsFill.Fill = remaining / seconds;
            yield return Wait.FixedStep;
        }

        Image_ResponsFill.Fill = 0;
        if (UIState == PartyUIState.MunpaAllianceAsk)
            Network.MunpaAlliance(returnUnique, MunpaAllianceRequest.Refuse);
        corRoutine = null;
        Close();
    }

    private sealed record Look(string Title, string? Confirm, string Cancel, string? Message);

    private static readonly Dictionary<PartyUIState, Look> Looks = new()
    {
        [PartyUIState.PartySetting] = new("UI.PARTY.SET_PARTY_OPTION", "UI.CONFIRM.CHECK", "UI.CONFIRM.CANCEL", null),
        [PartyUIState.PartyInvite] = new("UI.PARTY.INVITE", "UI.CONFIRM.CHECK", "UI.CONFIRM.CANCEL", null),
        [PartyUIState.PartyInvitedResponse] = new(
            "UI.PARTY.INVITE",
            "UI.BUTTON.ACCEPT",
            "UI.PARTY.NO",
            "UI.PARTY.JOIN_MESSAGE"
        ),
        [PartyUIState.PartyJoinRequest] = new(
            "UI.PARTY.JOIN_REQUEST",
            null,
            "UI.BUTTON.CANCEL",
            "UI.PARTY.JOIN_MESSAGE_JOIN_REQUEST"
        ),
        [PartyUIState.PartyJoinResponse] = new(
            "UI.PARTY.JOIN_REQUEST",
            "UI.BUTTON.ACCEPT",
            "UI.PARTY.NO",
            "UI.PARTY.JOIN_MESSAGE_JOIN_REQUESTED"
        ),
        [PartyUIState.MunpaAllianceAsk] = new(
            "UI.PARTY.REQUEST_ALLIANCE",
            "UI.BUTTON.ACCEPT",
            "UI.PARTY.NO",
            "UI.PARTY.MESSAGE.REQUEST_ALLIANCE"
        ),
    };
}
