/*
 * Sends the requests that take the player from signing in, through the choice of server and
 * character, into the world and out again. The answers arrive in the On handlers of this class,
 * which often send the next request. Requests made with a UILock wait for a reply that releases
 * it.
 */
namespace Sorvan.Client;

// The requests that lead from a fresh link into the world, and out of it again.
public sealed partial class NetworkMain
{
    /// <summary>The key of the game token in the secret store.</summary>
    public const string GameTokenKey = "Token_JWT";

    /// <summary>Signs in with the game token, or after a lost link with the character token.</summary>
    public void Login() =>
        SendNetwork(
            string.IsNullOrEmpty(Hub.CharJWT)
                ? new CP_Login { token = Secrets.Get(GameTokenKey) }
                : new CP_CharToken { token = Hub.CharJWT, iType = 1 }
        );

    /// <summary>Asks the server to end the account's other login.</summary>
    public void DuplicateKill() => SendNetwork(new CP_DuplicateKill { token = Secrets.Get(GameTokenKey) });

    /// <summary>
    /// Called by On(SP_JWT) once the new token is in Hub.CharJWT, so the token must be set first.
    /// </summary>
    public void CharTokenLogin()
    {
        SendNetwork(new CP_CharToken { token = Hub.CharJWT, i32TutorialSkip = Hub.bTutorialSkip ? 1 : 0 });
        // The packet already holds the flag as 1 or 0; clearing it makes a skip count for one
        // login only.
        Hub.bTutorialSkip = false;
    }

    /// <summary>
    /// On(SP_ChannelInfo) releases this lock, and only when the last server of the list has come.
    /// </summary>
    public void UpdateServerState() => Request(new CP_Get_ServerList(), UILock.GetServerList);

    public void SendFindCharacter() => Request(new CP_FINDCHARACTER_INFO(), UILock.FindCharacter);

    /// <summary>Asks for the characters on the chosen server, and forgets those listed so far.</summary>
    public void SelectServer()
    {
        var login = Hub.LoginUIMnanger;
        // All this is reset before the request goes out, because GetCharList counts upwards to
        // number the slots. With a count left at 3, the first new character would land in slot 4.
        login.SelectCharManager.dicServerInfo.Clear();
        login.i32MainServerCharCnt = 0;
        login.i32SubServerCharCnt = 0;
        Hub.myChannel = login.SelectServerManager.SelectedServer;
        SendNetwork(new CP_ChannelSelect { channelSelect = Hub.myChannel });
    }

    public void SelectChar(uint unique) =>
        Request(
            new CP_CharSelect
            {
                dwSelectUnique = unique,
                ClientVer = Hub.sceneProcess.iVersion_Client,
                BundleVer = Hub.sceneProcess.iVersion_SVN,
            },
            UILock.CharSelect
        );

    /// <summary>
    /// One packet serves several requests, told apart by iType; arguments a request has no use for
    /// keep their defaults. On(SP_CharCreate) gets the type back and reloads the characters, unless
    /// it was a name check or a refusal it has a text for.
    /// </summary>
    public void CharCreate(
        CharCreateRequest type,
        uint unique = 0,
        int job = 0,
        int gender = 0,
        string name = "",
        int i32ServerNum = 0
    ) =>
        SendNetwork(
            new CP_CharCreate
            {
                iType = (int)type,
                iDelUnique = unique,
                Job = job,
                Gender = gender,
                Name = name,
                i32ServerNum = i32ServerNum,
            }
        );

    public void MapLoadReady()
    {
        if (Windows.IfOpen<Panel_BG_SaveMode>() is { } saveMode)
        {
            saveMode.SetMapName();
            saveMode.SetChangedMap();
        }
        SendTimeStampRequest();
        SendNetwork(new CP_MapLoad_End());
        Windows.IfOpen<ConfirmManager>()?.SetActive(false);
        if (Hub.myPC.Exists)
            Hub.myPC.PCEffectCoStop();
    }

    public void SendTimeStampRequest() =>
        SendNetwork(new CP_TIMESTAMP_REQUEST { dwTimestamp_client = Hub.GetTimestampNow() });

    public void SendNameChange(ulong _i64ItemUnique, string _ChangeName, NameChangeRequest _Type)
    {
        SendNetwork(
            new CP_ChangeName
            {
                iResult = (int)_Type,
                i64ItemUnique = _i64ItemUnique,
                m_strChangeName = _ChangeName,
            }
        );
        if (_Type != NameChangeRequest.Decline)
            Windows.UILock_On(UILock.ItemUse);
    }

    /// <summary>
    /// The reply returns the type, which picks the place to go; a result other than 0 leaves the
    /// player where they are.
    /// </summary>
    public void SendLogout(LogoutRequest iType) =>
        Request(new CP_RETURN_CHARSELECT { _i32Type = (int)iType }, UILock.Logout);
}
