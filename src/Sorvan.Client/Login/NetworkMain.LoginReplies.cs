namespace Sorvan.Client;

// The dispatcher's rows from a fresh link to the choice of a character, and for leaving again.
public sealed partial class NetworkMain
{
    private const float RedundantConnectSeconds = 15;
    private const uint OperatorAccount = 1;

    /// <summary>Null once the player is in the world, where a late reply for these screens means nothing.</summary>
    private static LoginUIMnanger? LoginUI => Hub.LoginUIMnanger.Exists ? Hub.LoginUIMnanger : null;

    /// <summary>Closes the link on purpose, so that nothing offers to reconnect.</summary>
    public void ForceDisconnect()
    {
        bForceDisconnect = true;
        disconnected();
    }

    [Reply(Unlock.After)]
    private void On(SP_Connected _) => Login();

    [Reply(Unlock.No)]
    private void On(SP_Login reply)
    {
        // It answers the sign-in screen. Taken in the world, it would turn the player back to signing in, unable to act.
        if (LoginUI is null)
        {
            Debug.LogError("A sign-in reply came in the world");
            return;
        }

        // An accepted sign-in goes on waiting for the list of servers, which the server sends unasked; the server
        // screen takes the panel down. Any other answer has a word of its own to show.
        var accepted = (LoginResult)reply.byResult == LoginResult.Accepted;
        LoginUI.Panel_Loading.Active = accepted;
        Handlers.LoginProcess(reply);
        if (!accepted)
            return;

        var urls = DEFINE_URL.instance;
        urls.isGM = reply._ui32AccType == OperatorAccount;
        urls.notice_webView_ID = reply._ui32ID;
        urls.notice_webView_hash = GenerateSHA256(StoredSignIn.GameToken);
    }

    [Reply(Unlock.No)]
    private void On(SP_ChannelInfo reply)
    {
        var screen = LoginUI?.SelectServerManager;
        screen?.m_dicServerInfo[reply.ChannelInfo.Index] = new ServerInfo(reply.ChannelInfo);
        if (reply.curChannel != reply.totalCnt)
            return;

        if (Controller.uinetworkLock == UILock.GetServerList)
            ReleaseLock();
        screen?.ServersListed(reply.SelectedServer);
    }

    [Reply(Unlock.No)]
    private void On(SP_ChannelSelect reply)
    {
        if (LoginUI is not { } login)
            return;

        if (reply.iResult != 0)
        {
            ReleaseLock();
            login.Panel_Loading.Active = false;
            Handlers.ServerSelectFail(reply.iResult);
            return;
        }

        reply.arrServerNums.CopyTo(login._arrServerNums, 0);
        foreach (var server in reply.arrServerNums.Where(number => number > 0))
            login.SelectCharManager.dicServerInfo[server] = [];
        login.SelectCharManager.i32CurSelectServerNum = login._arrServerNums[0];
    }

    [Reply(Unlock.No)]
    private void On(SP_CharINFO reply)
    {
        if (LoginUI?.FindAllCharManager is { bIsClickFindMyChar: true } finder)
            SelectChar(finder.iCharUnique);
        else if (LoginUI is not null)
            Handlers.GetCharList(reply);
    }

    [Reply(Unlock.No)]
    private void On(SP_CharCreate reply)
    {
        var type = (CharCreateRequest)reply.iType;
        var refusal = (type, reply.iResult) switch
        {
            (CharCreateRequest.Delete, 1) => "UI.NETWORKMAIN.CHAR_CREATE.CONFIRM.CANT_DELETE_BY_MUNPA",
            (CharCreateRequest.Delete, 2) => "UI.NETWORKMAIN.CHAR_CREATE.CONFIRM.CAN_DELETE_400",
            (CharCreateRequest.CancelDeletion, 1) => "UI.NETWORKMAIN.CHAR_CREATE.CONFIRM.ALREADY",
            _ => null,
        };
        if (type == CharCreateRequest.CheckName)
            LoginUI?.CreateCharManager.CreateResult(reply.iResult, reply.iCharUnique);
        else if (refusal is not null)
            LoginUI?.Tell(Localized(refusal));
        else
            LoginUI?.LoadCharacters();
    }

    [Reply(Unlock.First)]
    private void On(SP_FINDCHARACTER_INFO reply)
    {
        if (LoginUI is not { } login)
            return;
        login.Panel_Loading.Active = false;
        Handlers.FindCharacter(reply);
    }

    [Reply(Unlock.No)]
    private void On(SP_JWT reply)
    {
        Hub.CharJWT = reply.szJWT;
        CharTokenLogin();
    }

    [Reply(Unlock.After)]
    private void On(SP_CharToken reply) => Handlers.TokenProcess(reply.iResult);

    [Reply(Unlock.No)]
    private void On(SP_DuplicateKill reply)
    {
        if (reply.iResult != 0)
        {
            Stage.Quit();
            return;
        }

        ForceDisconnect();
        if (LoginUI is { } login)
            login.RedundantConnectWait(RedundantConnectSeconds);
        else
            Hub.GoServerSelect();
    }

    [Reply(Unlock.No)]
    private void On(SP_Close reply)
    {
        ForceDisconnect();
        Handlers.Disconnect(reply.iType);
    }

    [Reply(Unlock.After)]
    private void On(SP_RETURN_CHARSELECT reply)
    {
        if (reply._i32Result != 0)
            return;

        Action leave = (LogoutRequest)reply._i32Type switch
        {
            LogoutRequest.CharacterSelection => Hub.GoCharSelect,
            LogoutRequest.SignIn => Hub.Logout,
            LogoutRequest.ServerSelection => Hub.GoServerSelect,
            _ => Stage.Quit,
        };
        leave();
    }
}
