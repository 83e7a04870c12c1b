/*
 * Opens the menu beside a chosen row and carries out its buttons. SelectedFriend stores the
 * player's id and the kind of row, shows the buttons that MenuOf names for that kind and redraws
 * the list. Each button then goes through Clicked, which checks the stored pair against the hub's
 * lists before a request is sent, because the lists can change while the menu is open.
 */
namespace Sorvan.Client;

// The menu of a row, and what its buttons do.
public sealed partial class FriendUIContainer
{
    /// <summary>The menu's buttons, by their place; the third is never shown.</summary>
    private enum MenuButton
    {
        Party = 0,
        Whisper = 1,
        FriendDel = 3,
        RequestAccept = 4,
        RequestReject = 5,
        RequestCancel = 6,
        AlertDel = 7,
    }

    /// <summary>
    /// Every kind of row needs an entry, since SelectedFriend reads this map without a fallback.
    /// </summary>
    private static readonly Dictionary<FriendRowKind, MenuButton[]> MenuOf = new()
    {
        [FriendRowKind.Friend] = [MenuButton.Party, MenuButton.Whisper, MenuButton.FriendDel],
        [FriendRowKind.Received] = [MenuButton.RequestAccept, MenuButton.RequestReject],
        [FriendRowKind.Sent] = [MenuButton.RequestCancel],
        [FriendRowKind.Alert] = [MenuButton.AlertDel],
    };

    private static OrderedDictionary<uint, FriendData> ListOf(FriendRowKind kind) =>
        kind switch
        {
            FriendRowKind.Friend => Hub.dic_Friend,
            FriendRowKind.Received => Hub.dic_FriendAccept,
            FriendRowKind.Sent => Hub.dic_FriendRequest,
            _ => Hub.dic_Alert,
        };

    private FriendRowKind _clickedKind;

    public void SelectedFriend(uint unique, ListItem_Friend row)
    {
        // The kinds share one set of buttons, so all are hidden first; otherwise a sent request
        // opened after a friend would still offer party, whisper and delete.
        foreach (var button in FriendClickedBtn)
            button.Active = false;
        // The row may outlive its entry; if the player has left the list, the menu closes and the
        // stored choice stays as it was.
        if (!ListOf(row.Kind).ContainsKey(unique))
        {
            FriendClickedConClose();
            return;
        }

        foreach (var button in MenuOf[row.Kind])
            FriendClickedBtn[(int)button].Active = true;
        Windows.bFriendClickedCon = false;
        // The flag is raised by a callback, not within this call, so until that runs it reads
        // false although the menu is already active.
        CallAfter(0, () => Windows.bFriendClickedCon = true);
        (uClickedFriendUnique, _clickedKind) = (unique, row.Kind);
        FriendClickedCon.Active = true;
        FriendClickedCon.PlaceBeside(row.Node);
        // Redrawn last, because IsChosen marks the row only once the id is stored and the menu is
        // active.
        _list.SetData();
    }

    /// <summary>
    /// SetListItem calls this too, so drawing a tab closes the menu. The stored id remains, but
    /// IsChosen turns false with the menu hidden.
    /// </summary>
    public void FriendClickedConClose()
    {
        FriendClickedCon.Active = false;
        _list.SetData();
    }

    public bool IsChosen(uint unique) => FriendClickedCon.Active && unique == uClickedFriendUnique;

    /// <summary>The clicked player's entry, while it is still on the list that the menu was opened for.</summary>
    private FriendData? Clicked(FriendRowKind kind)
    {
        // The kind must match as well as the id, so a button acts only on the list its menu was
        // opened for.
        if (_clickedKind == kind && ListOf(kind).TryGetValue(uClickedFriendUnique, out var friend))
            return friend;
        FriendClickedConClose();
        return null;
    }

    public void ClickParty()
    {
        if (Clicked(FriendRowKind.Friend) is not { } friend)
            return;

        // Without a party the player is asked about one; a plain member may not invite. In any
        // other state room decides: 3 of 4 members sends the invitation, 4 of 4 shows the message
        // that the party is full.
        var party = Windows.PartyTabUIContainer;
        if (party.PartyState == PartyState.None)
            party.PartyJoinAsk(friend.strName);
        else if (party.PartyState == PartyState.PartyMember)
            Toast("SYSTEM.MESSAGE.CANT_INVITE_PARTY");
        else if (party.curMemberCnt < party.LimitMemberCnt)
            Network.Party(0, PartyRequest.Invite, name: friend.strName);
        else
            Toast("SYETEM.MESSAGE.PARTY_EXCEEDED");
    }

    public void ClickWhisper()
    {
        if (Clicked(FriendRowKind.Friend) is { } friend)
            Network.GetWhisperUnique(friend.strName);
    }

    public void ClickFriendDel() => Send(FriendRowKind.Friend, FriendRequest.DeleteFriend);

    public void ClickRequestAccept() => Send(FriendRowKind.Received, FriendRequest.Accept);

    public void ClickRequestReject() => Send(FriendRowKind.Received, FriendRequest.Refuse);

    public void ClickRequestCancel() => Send(FriendRowKind.Sent, FriendRequest.Withdraw);

    public void ClickAlertDel() => Send(FriendRowKind.Alert, FriendRequest.DeleteAlert);

    /// <summary>
    /// Sends the request by the player's id with an empty name, and sends nothing if the entry has
    /// gone.
    /// </summary>
    private void Send(FriendRowKind kind, FriendRequest request)
    {
        if (Clicked(kind) is not null)
            Network.FriendOrAlert("", request, uClickedFriendUnique);
    }
}
