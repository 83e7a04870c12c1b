namespace Sorvan.Client;

// Requests for chat and for operators' commands.
public sealed partial class NetworkMain
{
    /// <summary>The name of the whisper partner being looked up, which the reply does not repeat.</summary>
    public string strTemp { get; set; } = "";

    /// <summary>Says a line; <paramref name="unique"/> is the partner of a whisper.</summary>
    public void SendChat(string strChat, enum_Chat iType, uint unique = 0) =>
        SendNetwork(
            new CP_Chat
            {
                iType = (int)ChannelHere(iType),
                Msg = strChat,
                dwCharUnique = unique,
            }
        );

    /// <summary>Has the server announce a result of the player's: its kind, a table index and a value.</summary>
    public void SendSystemChat(int isystemType, int index, int up) =>
        SendNetwork(
            new CP_Chat_System
            {
                iSystemType = isystemType,
                iIndex = index,
                iUp = up,
            }
        );

    public void GetWhisperUnique(string strName)
    {
        strTemp = strName;
        Request(new CP_Chat_Whisper { name = strName }, UILock.GetWhisperUnique);
    }

    public void SendChat_Notice(string strChat) => SendNetwork(new CP_Chat_Notice { Msg = strChat });

    public void SendGMChat(int iType, int iIndex, int iCnt, int iCnt2, string _Name) =>
        SendNetwork(
            new CP_GM_Msg
            {
                iType = iType,
                iIndex = iIndex,
                iCnt = iCnt,
                iCnt2 = iCnt2,
                name = _Name,
            }
        );

    public void AdminCommand(int type, int param1) => SendNetwork(new CP_Admin { type = type, param1 = param1 });

    /// <summary>In an event world one speaks to those nearby, or during its war to the own side.</summary>
    private static enum_Chat ChannelHere(enum_Chat wanted)
    {
        const int PeacefulEvent = 0;
        const int WarEvent = 1;

        if (!IsOnMap(enum_MapType.EventWorld))
            return wanted;

        return Hub.CurrentWorldEvent?._iEvent_Type switch
        {
            WarEvent when Windows.WorldWarPointUIContainer.bWorldWar => enum_Chat.CastleAlly,
            WarEvent or PeacefulEvent => enum_Chat.Normal,
            _ => wanted,
        };
    }
}
