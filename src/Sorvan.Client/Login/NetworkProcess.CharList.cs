/*
 * Files the characters that the server sends and opens the screen that suits them. For the chosen
 * server they come one record at a time: NetworkMain.SelectServer clears the old list,
 * On(SP_ChannelSelect) adds an empty one for each server number, GetCharList fills them, and the
 * last record leads to ShowCharacters. A search over all servers comes as a single reply, which
 * FindCharacter turns into its own list.
 */
namespace Sorvan.Client;

// The account's characters: those of the chosen server, and those of all servers.
public sealed partial class NetworkProcess
{
    private const float CharBgmDelay = 2;

    /// <summary>Files one character. The last of a list opens the character screen, or creation if there is none.</summary>
    public void GetCharList(SP_CharINFO record)
    {
        var login = Hub.LoginUIMnanger;
        (login.MonthlyCharCnt, login.MonthlyCharLimitCnt) = (
            record.i16MonthlyCharacterCreateCount,
            record.i32MonthlyCreateLimitCount
        );
        login.SelectCharManager.CharCreateLimitInfo.InitLimitCharTime();
        // A record with server number 0 files nothing but still reaches the check below, so a list
        // with both counts at 0 opens creation.
        if (record.i32CharServerNum > 0)
        {
            // Each server has its own count, raised before use, so slots start at 1 on both.
            var slot =
                record.i32CharServerNum == record.i16ServerNum
                    ? ++login.i32MainServerCharCnt
                    : ++login.i32SubServerCharCnt;
            login.SelectCharManager.dicServerInfo[record.i32CharServerNum][slot] = new SelectCharInfo(record);
        }

        if (record.CurCharNum == record.CharCnt)
            ShowCharacters(login, record);
    }

    public void FindCharacter(SP_FINDCHARACTER_INFO reply)
    {
        var servers = new Dictionary<int, ServerInfo>();
        // An Index of 0 ends the list: 3, 5, 0, 7 gives servers 3 and 5.
        foreach (var channel in reply._ChannelInfo.TakeWhile(channel => channel.Index != 0))
            servers[channel.Index] = new ServerInfo(channel);

        var login = Hub.LoginUIMnanger;
        login.FindAllCharManager.SetActive(true);
        login.LoginUI_SelectServer.Active = false;
        // Characters whose server is not in the reply are dropped first, since the lookup in
        // Select needs the key.
        login.FindAllCharManager.SetListCharacters(
            reply
                ._CharList.TakeWhile(character => character.i32GroupNum != 0)
                .Where(character => servers.ContainsKey(character.i32GroupNum))
                .Select(character => new FindCharInfo(character, servers[character.i32GroupNum]))
        );
    }

    /// <summary>A quick player has left the character screens by now, for a place with music of its own.</summary>
    private static void CharBgm()
    {
        if (Hub.LoginUIMnanger is { Exists: true, SpineCharContainer.IsShown: true })
            Hub.BGMProcess("BGM_Deep Forest", bQuick: true, bLoop: true);
    }

    private void ShowCharacters(LoginUIMnanger login, SP_CharINFO last)
    {
        login.Panel_Loading.Active = login.LoginUI_SelectServer.Active = false;
        if (last.CharCnt > 0)
        {
            (login.i32MainServerCharSlotCnt, login.i32SubServerCharSlotCnt) = (
                last.CharSlotCnt,
                last.i32SubCharSlotCnt
            );
            login.LoginUI_CreateChar.Active = false;
            login.SelectCharManager.Open();
        }
        else
        {
            login.LoginUI_SelectChar.Active = false;
            login.CreateCharManager.Open();
        }

        login.SetLoginBGEffects(false);
        Hub.SoundEffect("GameStart", bBGMStop: true);
        // The sound above has stopped the title music; the new music follows two seconds later, if
        // the characters are still showing.
        CallAfter(CharBgmDelay, CharBgm);
    }
}
