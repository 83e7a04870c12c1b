/*
 * Opens a menu beside a clicked sender's name and carries out its four actions. ClickChatName
 * stores the line's number, not the name, and each action looks the sender up again through
 * ClickedName. An action that goes through ends in ChatNameClickedConClose, which resets the
 * number and the highlight.
 */
namespace Sorvan.Client;

// The menu for the sender of a line.
public sealed partial class ChattingUIContainer
{
    /// <summary>
    /// StoreChat numbers lines from 1, so looking this up finds nothing and ClickedName is null.
    /// </summary>
    private const int NoLine = -1;

    private int ClickedChatKey = NoLine;

    /// <summary>The sender whose menu is open, for as long as the store holds the line.</summary>
    private string? ClickedName => Hub.dicChat.TryGetValue(ClickedChatKey, out var line) ? GetName(line) : null;

    public void ClickChatName(ListItem_Chatting row)
    {
        if (!Hub.dicChat.TryGetValue(row.ChatDicKey, out var line) || !HasMenu(line))
            return;

        // Closing first takes the highlight off the row chosen before. It also resets
        // ClickedChatKey, so it must come before the new key is set.
        ChatNameClickedConClose();
        CallAfter(0, () => Windows.bChatNameClickedCon = true);
        (ClickedChatKey, row.IsSelected) = (row.ChatDicKey, true);
        Text_Name.Text = RankOf(line) + GetName(line);
        ChatNameClickedCon.Active = true;
        ChatNameClickedCon.PlaceBeside(row.Text_Name.Node);
    }

    public void ChatNameClickedConClose()
    {
        ClickedChatKey = NoLine;
        Windows.bChatNameClickedCon = ChatNameClickedCon.Active = false;
        foreach (var row in RectTransform_Chat.AllBelow<ListItem_Chatting>())
            row.IsSelected = false;
    }

    public void ClickFriend()
    {
        if (ClickedName is not { } name || Windows.ServerControl_Under_Maintenance(ServerControl.Block))
            return;
        if (name == Hub.myPC.userName)
        {
            Tell(Localized("SYSTEM.CHAT.MESSAGE.CANT_ADD_FRIEND"));
            return;
        }

        Network.FriendOrAlert(name, FriendRequest.Ask);
        ChatNameClickedConClose();
    }

    public void ClickParty()
    {
        if (ClickedName is not { } name || Unbuilt.Says<PartyTabUIContainer>())
            return;

        // Without a party this asks to join the sender's; a plain member may not invite; in any
        // other state an invitation goes out while there is room.
        var party = Windows.PartyTabUIContainer;
        if (party.PartyState == PartyState.None)
            party.PartyJoinAsk(name);
        else if (party.PartyState == PartyState.PartyMember)
            Toast("SYSTEM.MESSAGE.CANT_INVITE_PARTY");
        else if (party.curMemberCnt < party.LimitMemberCnt)
            Network.Party(0, PartyRequest.Invite, name: name);
        else
            Toast("SYETEM.MESSAGE.PARTY_EXCEEDED");
        ChatNameClickedConClose();
    }

    public void ClickBlock()
    {
        if (ClickedName is not { } name || Windows.ServerControl_Under_Maintenance(ServerControl.Block))
            return;

        Network.UserBlock(name, BlockRequest.Block);
        ChatNameClickedConClose();
    }

    public void ClickWhisper()
    {
        if (ClickedName is not { } name)
            return;

        SendSelect(enum_Chat.Whisper);
        // The name is set at once, but the id stays as it was until GetWhisperUniqueResult brings
        // the answer.
        Network.GetWhisperUnique(strWhisperName = name);
        ChatNameClickedConClose();
    }

    private static string GetName(ChatData line) =>
        NetworkMain.GetBasicName(line.strName).Replace(ChatData.ReceivedMark, "").Replace(ChatData.SentMark, "");

    /// <summary>
    /// GetName strips the sent mark, so the last test has to look at the raw strName. The pattern
    /// on GetName both refuses an empty name and captures it for the comparison with the player's
    /// own.
    /// </summary>
    private static bool HasMenu(ChatData line) =>
        (enum_Chat)line.iType
            is not (enum_Chat.System or enum_Chat.Munpa_Kill or enum_Chat.Munpa_Death or enum_Chat.Federation)
        && GetName(line) is not "" and var name
        && name != Hub.myPC.userName
        && line.iUnique != Hub.myPC.unique
        && !line.strName.Contains(ChatData.SentMark);

    /// <summary>
    /// Empty for all but Munpa lines of grade 1 to 3, so callers can put it before a name
    /// unconditionally.
    /// </summary>
    private static string RankOf(ChatData line) =>
        ((enum_Chat)line.iType, line.iGrade) switch
        {
            (enum_Chat.Munpa, 1) => Localized("UI.CHAT.MUNPA.MUNJU"),
            (enum_Chat.Munpa, 2) => Localized("UI.CHAT.MUNPA.BUMUNJU"),
            (enum_Chat.Munpa, 3) => Localized("UI.CHAT.MUNPA.JANGLO"),
            _ => "",
        };
}
