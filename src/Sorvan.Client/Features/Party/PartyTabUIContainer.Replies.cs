/*
 * Applies the answers to the player's party requests and the news about others to the party panel,
 * and keeps the mark over the party's target. PartyResult and PartyProcess each switch on a type
 * number, then change the role, the hub's dungeon values, the dialog or the invitation's wait.
 * That wait lives in corRoutine: PartyInviteWait starts it, and an answer, a withdrawal, the end
 * of its time or PartyNone ends it through StopInviteWait. For the target, ClickPartyTarget only
 * sends a request, while SetPartyTarget stores the id and shows or hides the mark.
 */
namespace Sorvan.Client;

// The answers to the party's requests, what the server tells of the others, the invitation's wait and the target.
public sealed partial class PartyTabUIContainer
{
    /// <summary>
    /// Text keys by the result code of a refused request. A code that is not listed, such as 5, is
    /// dropped by PartyResult without a message.
    /// </summary>
    private static readonly Dictionary<int, string> Refusals = new()
    {
        [3] = "UI.PARTY.MESSAGE.PARTY.LOGOFF",
        [7] = "UI.PARTY.MESSAGE.PARTY.FAIL_CHANGE_OPTION",
        [11] = "UI.PARTY.MESSAGE.PARTY.ALREADY_PARTY",
        [12] = "UI.PARTY.MESSAGE.PARTY.NO_PLACE",
        [13] = "UI.PARTY.MESSAGE.PARTY.STATE_NO_INVITE",
        [14] = "UI.PARTY.MESSAGE.PARTY.STATE_NO_REQEST",
        [103] = "UI.PARTY.MESSAGE.PARTY.CANT_ENEMY",
        [105] = "UI.PARTY.MESSAGE.PARTY.CANT_IN_DUNGEON",
    };

    /// <summary>
    /// A result other than 0 changes nothing here beyond the message. The meaning of iVar1 depends
    /// on the type: the member limit for ChangeSettings, the invited player's job for Invite. iVar2
    /// is the share of the loot for Create and ChangeSettings.
    /// </summary>
    public void PartyResult(int result, int type, uint unique, string name, int iVar1, int iVar2)
    {
        if (result != 0)
        {
            if (Refusals.TryGetValue(result, out var key))
                Toast(key);
            return;
        }

        switch ((PartyRequest)type)
        {
            case PartyRequest.Create:
                PartyState = PartyState.PartyLeader;
                // The new leader keeps the hub's dungeon stage and type; the other calls here
                // clear them.
                LeaveDungeonPlans(keepsDungeon: true);
                Windows.LeftTabUIContainer.ClickTab((int)QuestTab.Party);
                SetShare(iVar2);
                break;
            case PartyRequest.ChangeSettings:
                LimitMemberCnt = iVar1;
                SetShare(iVar2);
                break;
            // With the rows at the limit, say 4 of 4, the guard fails, no case matches and no wait
            // starts. The name comes from the player in view if there is one, else from the
            // packet.
            case PartyRequest.Invite when curMemberCnt < LimitMemberCnt:
                var shown = Hub.liveFieldDic.GetValueOrDefault(unique) is PC player ? player.userName : name;
                PartyInviteWait(InviteSeconds, shown, (PCJob)iVar1);
                break;
            case PartyRequest.WithdrawInvitation:
                StopInviteWait();
                break;
            case PartyRequest.RefuseApplicant:
                LeaveDungeonPlans(keepsDungeon: false);
                break;
            case PartyRequest.Leave:
                // PartyNone empties dicPartyMember, so the icons are updated after it.
                PartyNone();
                Hub.PCPartyIconUpdate();
                LeaveDungeonPlans(keepsDungeon: false);
                break;
            case PartyRequest.Apply:
                Windows.PartyUIContainer.Open(PartyUIState.PartyJoinRequest, name, unique);
                break;
            case PartyRequest.AcceptInvitation:
                PartyState = PartyState.PartyMember;
                LeaveDungeonPlans(keepsDungeon: false);
                Windows.LeftTabUIContainer.ClickTab((int)QuestTab.Party);
                break;
        }
    }

    public void PartyProcess(int type, string name, int charUnique)
    {
        // Null if there is no dialog yet, so that news which only closes it does not have to
        // create one.
        var dialog = Windows.Existing<PartyUIContainer>();
        switch ((PartyNews)type)
        {
            case PartyNews.Invited:
                // Kept before the dialog opens, since the dialog is given only the name.
                _i32PartyLeaderCharUnique = charUnique;
                Windows.PartyUIContainer.Open(PartyUIState.PartyInvitedResponse, name);
                break;
            case PartyNews.ApplicationWithdrawn:
                Toast("UI.PARTY.MESSAGE.PROCESS.CANCEL_REQUEST");
                dialog?.Close();
                break;
            case PartyNews.ApplicationRefused:
                Toast("UI.PARTY.MESSAGE.PROCESS.SORRY");
                dialog?.Close();
                break;
            case PartyNews.Expelled:
                ClearDungeon();
                Toast("UI.PARTY.MESSAGE.PROCESS.BAN");
                PartyNone();
                Hub.PCPartyIconUpdate();
                break;
            case PartyNews.ApplicationAccepted:
                dialog?.Close();
                Windows.LeftTabUIContainer.ClickTab((int)QuestTab.Party);
                break;
            case PartyNews.Applied:
                Windows.PartyUIContainer.Open(PartyUIState.PartyJoinResponse, name);
                break;
            case PartyNews.InvitationWithdrawn:
                Toast("UI.PARTY.MESSAGE.PROCESS.CANCEL_INVITE");
                dialog?.Close();
                break;
            case PartyNews.InvitationAccepted:
                StopInviteWait();
                dialog?.Close();
                break;
            case PartyNews.InvitationRefused:
                StopInviteWait();
                Toast("UI.PARTY.MESSAGE.PROCESS.NO_INVITE");
                dialog?.Close();
                break;
        }
        // Runs after every kind of news, including a type that matches no case.
        Windows.LeftTabUIContainer.TargetSearchUIContainer.TargetPKChange();
    }

    /// <summary>Shows who is invited, and the time left to answer, in the place of the control button.</summary>
    public void PartyInviteWait(float ftime, string name, PCJob job)
    {
        // An earlier wait must stop first, or two loops would drive the same gauge and the older
        // one would end the newer invitation.
        corRoutine?.Stop();
        Image_InviteJobIcon.Sprite = Windows.GetSprite(Hub.GetJobIcon(job));
        (strInviteName, Text_InviteName.Text) = (name, name);
        InviteControl.SetActive(true);
        Button_PartyControl.SetActive(false);
        corRoutine = Run(InviteWait(ftime));
    }

    /// <summary>
    /// Drains the gauge from full to empty: with 10 seconds in all and 7.5 left, the fill is 0.75.
    /// A time of 0 or less skips the loop, and with it the division, and ends the wait at once.
    /// </summary>
    private IEnumerable<Wait> InviteWait(float ftime)
    {
        for (var remaining = ftime; remaining > 0; remaining -= Time.Delta)
        {
            Invite_Fill.Fill = remaining / ftime;
            yield return Wait.FixedStep;
        }
        StopInviteWait();
    }

    /// <summary>
    /// Can be called when no wait is running, as PartyNone does. InviteControl must be hidden
    /// before SetPartyControlBtn, which keeps the control button hidden while InviteControl is
    /// active.
    /// </summary>
    private void StopInviteWait()
    {
        corRoutine?.Stop();
        corRoutine = null;
        InviteControl.SetActive(false);
        (strInviteName, Invite_Fill.Fill) = ("", 0);
        SetPartyControlBtn();
    }

    /// <summary>Joining, making or leaving a party ends what was planned for a party dungeon.</summary>
    private void LeaveDungeonPlans(bool keepsDungeon)
    {
        // The hub's stage and type depend on the flag, but PartyDungeonInfo is replaced and the
        // confirm panel made unready and hidden in both cases.
        if (!keepsDungeon)
            ClearDungeon();
        PartyDungeonInfo = new();
        if (Windows.Existing<PartyDungeonConfirm>() is { } panel)
        {
            panel.bReady = false;
            panel.SetActive(false);
        }
    }

    /// <summary>
    /// Leaves PartyDungeonInfo and the panel's visibility alone; LeaveDungeonPlans or PartyNone
    /// takes care of those.
    /// </summary>
    private static void ClearDungeon()
    {
        (Hub.iPartyDungeonStage, Hub.iPartyDungeonType) = (0, 0);
        Windows.Existing<PartyDungeonConfirm>()?.bReady = false;
    }

    // The party's target.

    public void ClickPartyTarget()
    {
        // A player who no longer leads loses the button on the click; SetPartyControlBtn shows it
        // again for a leader.
        if (PartyState != PartyState.PartyLeader)
        {
            Button_Type2_PartyTarget.SetActive(false);
            return;
        }
        if (Hub.playerControl.TargetClickable is not { } target)
            return;

        // A click on the character already marked asks for target 0, which takes the mark away.
        // Otherwise party members are refused, and anyone else is requested. uPartyTargetUnique
        // stays as it is until SetPartyTarget is called.
        if (uPartyTargetUnique != 0 && target.unique == uPartyTargetUnique)
            Network.PartyTarget(0);
        else if (Hub.CheckPartyFieldUnique(target.unique))
            Toast("UI.PARTY.MESSAGE.CANT_TARGET_PARTY");
        else
            Network.PartyTarget(target.unique);
    }

    public void SetPartyTarget(uint unique)
    {
        uPartyTargetUnique = unique;
        // An id that is not in view is kept and only the mark is hidden, so PartyTargetDisPlay can
        // still place it when that character appears. A thing in view that is no NPC or PC, or
        // that belongs to the party, makes the panel forget the id as well.
        if (!Hub.liveFieldDic.TryGetValue(unique, out var thing))
            InitPartTarget(false);
        else if (thing.myType is CharacterType.NPC or CharacterType.PC && !Hub.CheckPartyFieldUnique(unique))
            PartyTargetDisPlay(thing);
        else
            InitPartTarget(true);
    }

    /// <summary>Puts the mark over the party's target, as it comes into view.</summary>
    public void PartyTargetDisPlay(Clickable target)
    {
        if (uPartyTargetUnique == 0 || target.unique != uPartyTargetUnique)
            return;

        // The mark hangs 15 below a player's plate and 30 below an NPC's; other things have no
        // plate here and leave the mark untouched.
        var (plate, drop) = target switch
        {
            PC player => (player.PCHudCanvas.Node, -15f),
            NPC npc => (npc.NPCHudCanvas.Node, -30f),
            _ => ((Node?)null, 0f),
        };
        if (plate is null)
            return;
        // Hidden on the way, so that a monster's plate that it leaves no longer counts it.
        Image_PartyTarget.Active = false;
        Image_PartyTarget.SetParent(plate);
        Image_PartyTarget.At(Align.Bottom, 0, drop);
        Image_PartyTarget.Active = true;
    }

    /// <summary>
    /// Hides the mark and takes it back from the character's plate to the panel's own node. Pass
    /// false to keep the id for a target that is only out of view.
    /// </summary>
    public void InitPartTarget(bool bUniqueReset)
    {
        if (bUniqueReset)
            uPartyTargetUnique = 0;
        Image_PartyTarget.Active = false;
        Image_PartyTarget.SetParent(Node);
    }
}
