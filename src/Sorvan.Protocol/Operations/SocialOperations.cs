namespace Sorvan.Protocol;

/// <summary>What <see cref="CP_UserBlock"/> asks for.</summary>
public enum BlockRequest
{
    Block = 1,
    Unblock = 2,
}

/// <summary>What <see cref="CP_Friend"/> asks for.</summary>
public enum FriendRequest
{
    Ask = 1,
    Withdraw = 2,
    Accept = 3,
    AddAlert = 4,
    DeleteAlert = 5,
    DeleteFriend = 6,
    Refuse = 7,
}

/// <summary>What <see cref="CP_Mail"/> asks for.</summary>
public enum MailRequest
{
    TakeOne = 1,
    TakeAll = 2,
}

/// <summary>What <see cref="CP_Party"/> asks for.</summary>
public enum PartyRequest
{
    Create = 0,
    ChangeSettings = 1,
    Invite = 2,
    WithdrawInvitation = 3,
    RefuseApplicant = 4,
    Leave = 5,
    Expel = 6,
    AcceptApplicant = 7,
    Apply = 10,
    WithdrawApplication = 11,
    AcceptInvitation = 12,
    RefuseInvitation = 13,
    HandOverLead = 14,
}

/// <summary>What <see cref="SP_Party_Process"/> tells one side of a request that the other side made.</summary>
public enum PartyNews
{
    Invited = 2,
    ApplicationWithdrawn = 3,
    ApplicationRefused = 4,
    Expelled = 6,
    ApplicationAccepted = 7,
    Applied = 10,
    InvitationWithdrawn = 11,
    InvitationAccepted = 12,
    InvitationRefused = 13,
}
